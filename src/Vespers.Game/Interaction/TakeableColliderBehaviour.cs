using Vespers.Game.Adversaries;

namespace Vespers.Game.Interaction;

/// <summary>A collider that only makes <see cref="item"/> hittable by the interaction ray; touching it does nothing.</summary>
public sealed class TakeableColliderBehaviour : TouchableElement
{
    public TakeableObject? item;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
    }
}
