using Vespers.Engine.Audio;
using Vespers.Engine.Tweening;
using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Narrative;
using Vespers.Game.Services;

namespace Vespers.Game.World.Escape;

/// <summary>
/// The steel shutter between the entrance hall and the vestibule, worked by the push button on the east pier.
/// Without power the button only clicks; with it the shutter rolls up for good and the office window can be used.
/// </summary>
public sealed class PersianaEntranceBehaviour : OpenCloseBehaviour
{
    /// <summary>How far the button goes in when pressed, and how long each half of the press takes.</summary>
    public const float ButtonTravel = 0.011f;
    public const float ButtonTime = 0.15f;

    /// <summary>The first-steps step this shutter completes.</summary>
    public const int ShutterStep = 0;

    /// <summary>The shutter has been opened.</summary>
    public bool opened;

    /// <summary>The push button that moves in and out on each press.</summary>
    public Transform? button;

    /// <summary>The main door's readable element, which the open shutter replaces as the thing to look at.</summary>
    public TouchableElement? mainDoor;

    /// <summary>The jump through the office's reception window, usable once the vestibule is open.</summary>
    public TouchableElement? windowJump;

    /// <summary>The secretary's office door, which the nun can unlock once the shutter is up.</summary>
    public OpenCloseBehaviour? secretaryDoor;

    private float buttonRestZ;

    public override void Initialize()
    {
        type = objectType.PERSIANA;
        base.Initialize();
        if (button != null)
            buttonRestZ = button.localPosition.Z;
    }

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        PressButton();
        if (opened)
            return;
        SoundManager.PlaySound3DAtVector("GarageDoorButton", button?.position ?? transform.position);
        if (ProgressManager.instance?.lightState != true)
        {
            if (byPlayer)
                ShowMessage("entrance_button_description");
            return;
        }
        base.Touched(byPlayer, trapPlayer, zb);
        AnalyticsController.instance?.OnSolvePuzzle("switch_on", 0);
        opened = true;
        interactuable = false;
        if (mainDoor != null)
            mainDoor.interactuable = false;
        if (windowJump != null)
            windowJump.interactuable = true;
        if (secretaryDoor != null)
            secretaryDoor.state = openState.CLOSED_BY_KEY;
        TipsManager.instance?.OnCompleteFirstStep(ShutterStep);
        if (enableLogs)
            Debug.Log($"{name}: the shutter opens");
    }

    private void PressButton()
    {
        if (button == null)
            return;
        button.DOKill();
        var pushed = button;
        pushed.DOLocalMoveZ(buttonRestZ - ButtonTravel, ButtonTime).SetEase(Ease.Linear)
            .OnComplete(() => pushed.DOLocalMoveZ(buttonRestZ, ButtonTime).SetEase(Ease.Linear));
    }
}
