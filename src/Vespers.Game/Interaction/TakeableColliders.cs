namespace Vespers.Game.Interaction;

/// <summary>Extra colliders of a carried object; their collisions with its own collider come back at its first landing.</summary>
public sealed class TakeableColliders : Behaviour
{
    public List<Collider> colliders = [];
}
