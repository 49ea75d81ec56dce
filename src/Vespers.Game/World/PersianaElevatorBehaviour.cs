using Vespers.Game.Adversaries;
using Vespers.Game.Interaction;

namespace Vespers.Game.World;

/// <summary>The elevator's shutter: it rolls only in the chapters that use the elevator.</summary>
public sealed class PersianaElevatorBehaviour : OpenCloseBehaviour
{
    public bool canUse;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        if (canUse)
            base.Touched(byPlayer, trapPlayer, zb);
        else if (byPlayer)
            ShowMessage("need_other_chapter_message");
    }
}
