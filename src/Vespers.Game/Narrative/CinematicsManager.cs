using System.Collections;
using Vespers.Engine.Tweening;
using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Player;
using Vespers.Game.World;

namespace Vespers.Game.Narrative;

/// <summary>
/// The staged sequences of the game scene. The wake-up flies the camera rig into the child's eyes; the
/// game over and the bunker opening are short stand-ins that call back the end panels until their sets exist.
/// </summary>
public sealed class CinematicsManager : Behaviour
{
    public static CinematicsManager? instance;

    /// <summary>While set, the player stands still.</summary>
    public bool isShowingCinematic;

    /// <summary>Where the camera rig starts the wake-up shot.</summary>
    public Vector3 camRootStartPosition;

    /// <summary>The child's eye point the wake-up ends in.</summary>
    public Transform? eyes;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void StartNewDayCinematic() => StartCoroutine(NewDayRoutine());

    public void StartGameOverCinematic() => StartCoroutine(GameOverRoutine());

    public void StartOpeningBunkerCinematic() => StartCoroutine(BunkerRoutine());

    /// <summary>The escape through the main door, started by its padlock once the master key opens it.</summary>
    public void PrepareExitSchoolCinematic()
    {
    }

    private IEnumerator NewDayRoutine()
    {
        isShowingCinematic = true;
        int day = ProgressManager.instance?.day ?? 1;
        var rig = PlayersManager.instance?.cameraRoot;
        if (rig != null && eyes != null)
        {
            rig.position = camRootStartPosition;
            rig.eulerAngles = new Vector3(10f * (day - 1), 180f, 0f);
            rig.DORotate(new Vector3(0f, 170f, 0f), 3f).SetEase(Ease.InOutSine);
            yield return rig.DOMove(eyes.position, 3f).SetEase(Ease.InOutSine).WaitForCompletion();
            rig.SetParent(eyes, true);
        }
        else
        {
            yield return new WaitForSeconds(3f);
        }
        PlayersManager.instance?.playerController?.OnFinishStartCinematic();
        isShowingCinematic = false;
        NunsManager.instance?.ResetNuns();
    }

    private IEnumerator GameOverRoutine()
    {
        isShowingCinematic = true;
        var player = PlayersManager.instance?.playerController;
        if (player != null)
            player.blocked = true;
        yield return new WaitForSeconds(3f);
        GameUIController.instance?.ShowGameOver();
    }

    private IEnumerator BunkerRoutine()
    {
        isShowingCinematic = true;
        MuseumBehaviour.instance?.StartFastCountdown();
        yield return new WaitForSeconds(2f);
        var panel = GameUIController.instance?.gamecompletePanel;
        if (panel != null)
            yield return panel.DOFade(1f, 2f).WaitForCompletion();
        yield return new WaitForSeconds(1f);
        isShowingCinematic = false;
        GameUIController.instance?.ShowFinishText();
    }
}
