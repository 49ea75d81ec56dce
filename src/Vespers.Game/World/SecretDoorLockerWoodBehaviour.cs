using Vespers.Game.Adversaries;
using Vespers.Game.Interaction;

namespace Vespers.Game.World;

/// <summary>The wooden bar inside the bunker: lowered, it seals the secret door from both sides.</summary>
public sealed class SecretDoorLockerWoodBehaviour : OpenCloseBehaviour
{
    /// <summary>The secret door the bar seals.</summary>
    public OpenCloseBehaviour? door;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        if (door == null || door.state is not (openState.CLOSED_FOREVER or openState.CLOSED))
            return;
        if (state == openState.OPENED)
            PinkDoorBehaviour.EndChaseMusic();
        door.state = state == openState.CLOSED ? openState.CLOSED : openState.CLOSED_FOREVER;
        base.Touched(byPlayer, trapPlayer, zb);
    }
}
