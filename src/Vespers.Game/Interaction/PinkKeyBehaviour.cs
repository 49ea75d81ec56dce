using Vespers.Game.Adversaries;

namespace Vespers.Game.Interaction;

/// <summary>The pink key of the shooting gallery's door (item 1100). It waits in the chapter 3 drawer of the TV table until it is first taken.</summary>
public sealed class PinkKeyBehaviour : TakeableObject
{
    /// <summary>The key still lies in its chapter drawer.</summary>
    public bool inDrawer = true;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        inDrawer = false;
        base.Touched(byPlayer, trapPlayer, zb);
    }
}
