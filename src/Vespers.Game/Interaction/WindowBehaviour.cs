using Vespers.Game.Adversaries;
using Vespers.Game.Player;

namespace Vespers.Game.Interaction;

/// <summary>A window to lean out of: the view moves out to <see cref="camPosition"/> and the child stands still until it comes back.</summary>
public sealed class WindowBehaviour : OpenCloseBehaviour
{
    public static WindowBehaviour? instance;

    /// <summary>Where the camera goes to look out.</summary>
    public Transform? camPosition;

    /// <summary>The player is looking out.</summary>
    public bool isInside;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        var look = SimpleSmoothMouseLook.instance;
        var movement = PlayersManager.instance?.playerController?.movement;
        if (look == null || camPosition == null)
            return;
        isInside = !isInside;
        if (movement != null)
        {
            movement.enabled = !isInside;
            movement.joystick?.gameObject.SetActive(!isInside);
        }
        actionName = isInside ? "window_look_back" : "window_look_out";
        if (isInside)
            look.OnOpenWindow(camPosition.position);
        else
            look.OnHideWindow();
    }
}
