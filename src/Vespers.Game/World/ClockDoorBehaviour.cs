using Vespers.Game.Adversaries;
using Vespers.Game.Interaction;

namespace Vespers.Game.World;

/// <summary>The clock room's door: the clock holds it shut until its hands are set; until then it only says so.</summary>
public sealed class ClockDoorBehaviour : OpenCloseBehaviour
{
    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        if (state != openState.CLOSED_BY_KEY)
        {
            base.Touched(byPlayer, trapPlayer, zb);
            return;
        }
        if (byPlayer)
            ShowMessage("clock_door_closed_message");
    }
}
