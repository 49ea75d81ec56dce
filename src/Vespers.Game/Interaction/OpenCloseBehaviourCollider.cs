using Vespers.Game.Adversaries;

namespace Vespers.Game.Interaction;

/// <summary>An extra collider of a door: touching it touches the door.</summary>
public sealed class OpenCloseBehaviourCollider : TouchableElement
{
    public OpenCloseBehaviour? door;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb) => door?.Touched(byPlayer, trapPlayer, null);
}
