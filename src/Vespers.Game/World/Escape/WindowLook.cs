using Vespers.Game.Player;

namespace Vespers.Game.World.Escape;

/// <summary>Looking out of a window or through a gap: the view moves there and the child stands still until it comes back.</summary>
public static class WindowLook
{
    /// <summary>Starts or ends looking out; returns whether the player is looking out afterwards.</summary>
    public static bool Toggle(bool lookingOut, Transform? camPosition)
    {
        var child = PlayersManager.instance?.GetChild();
        var look = SimpleSmoothMouseLook.instance;
        if (lookingOut)
        {
            look?.OnHideWindow();
            if (child?.movement != null)
                child.movement.enabled = true;
            return false;
        }
        if (camPosition == null)
            return false;
        if (child?.movement != null)
            child.movement.enabled = false;
        look?.OnOpenWindow(camPosition.position);
        return true;
    }
}
