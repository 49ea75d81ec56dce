using Vespers.Game.Adversaries;

namespace Vespers.Game.Interaction;

/// <summary>
/// An extra collider of a carryable object that makes <see cref="item"/> hittable by the interaction ray, which
/// then offers the item itself; touching the collider does nothing.
/// </summary>
public sealed class TakeableColliderBehaviour : TouchableElement
{
    public TakeableObject? item;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
    }
}
