using Vespers.Game.Adversaries;

namespace Vespers.Game.Interaction;

/// <summary>The black key of the nuns' closed room (item 1200). It waits in the chapter 1 drawer of the TV table until it is first taken.</summary>
public sealed class NunKeyBehaviour : TakeableObject
{
    /// <summary>The key still lies in its chapter drawer.</summary>
    public bool inDrawer = true;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        inDrawer = false;
        base.Touched(byPlayer, trapPlayer, zb);
    }
}
