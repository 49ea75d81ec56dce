using Vespers.Game.Narrative;
using Vespers.Game.Player;

namespace Vespers.Desktop.Loop;

/// <summary>
/// Notices when the day's opening (the wake-up cinematic, which puts the child back in bed) has played and the
/// child is the player's to move.
/// </summary>
public sealed class DayOpening
{
    private bool seen;

    public bool Over { get; private set; }

    /// <summary>Looks at the game once more; true from the frame the opening is over.</summary>
    public bool Check()
    {
        if (Over)
            return true;
        bool showing = CinematicsManager.instance?.isShowingCinematic == true;
        seen |= showing;
        Over = seen && !showing && PlayerMovement.instance?.GetComponent<MyController>() is { blocked: false } && SimpleSmoothMouseLook.instance != null;
        return Over;
    }
}
