using Vespers.Game.Adversaries;

namespace Vespers.Game.Interaction;

/// <summary>A key that waits in its chapter's drawer of the TV table until it is first taken.</summary>
public abstract class ChapterDrawerKey : TakeableObject
{
    /// <summary>The key still lies in its chapter drawer.</summary>
    public bool inDrawer = true;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        inDrawer = false;
        base.Touched(byPlayer, trapPlayer, zb);
    }
}
