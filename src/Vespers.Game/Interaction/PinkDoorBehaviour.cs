using Vespers.Game.Adversaries;

namespace Vespers.Game.Interaction;

/// <summary>
/// The plank inside the pink door. Lowered, it bars the door for everyone; lifted, the door is an ordinary closed door.
/// Barring it in the nun's face ends the chase music.
/// </summary>
public sealed class PinkDoorBehaviour : OpenCloseBehaviour
{
    /// <summary>The door the plank bars.</summary>
    public OpenCloseBehaviour? door;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        if (door == null || door.state is not (openState.CLOSED or openState.CLOSED_WITH_PLANK))
            return;
        if (state == openState.OPENED)
            EndChaseMusic();
        door.state = door.state == openState.CLOSED ? openState.CLOSED_WITH_PLANK : openState.CLOSED;
        base.Touched(byPlayer, trapPlayer, zb);
    }

    /// <summary>The nun behind a barred door gives up the chase.</summary>
    internal static void EndChaseMusic()
        => NunsManager.instance?.mainNun?.GetComponent<ZombieBehaviour>()?.FinishPersecutionMusic();
}
