/*
 * Carries a query's selection rules, resolved once by Of and then checked by the tree visitors
 * against each candidate collider.
 */
namespace Vespers.Engine;

/// <summary>Which colliders a query reports: by layer mask, the trigger rule and one collider to leave out.</summary>
internal readonly struct QueryFilter
{
    public QueryFilter(int layerMask, bool hitTriggers, Collider? exclude = null)
    {
        this.layerMask = layerMask;
        this.hitTriggers = hitTriggers;
        this.exclude = exclude;
    }

    public readonly int layerMask;
    public readonly bool hitTriggers;
    public readonly Collider? exclude;

    /// <summary>
    /// UseGlobal takes the world's setting at the time of the call.
    /// </summary>
    public static QueryFilter Of(PhysicsWorld physics, int layerMask, QueryTriggerInteraction triggers)
        => new(layerMask, triggers == QueryTriggerInteraction.Collide || triggers == QueryTriggerInteraction.UseGlobal && physics.queriesHitTriggers);

    /// <summary>
    /// Layer 2 becomes bit 4, which DefaultRaycastLayers lacks, so that layer is rejected by
    /// default.
    /// </summary>
    public bool Accepts(Collider c)
        => !ReferenceEquals(c, exclude)
            && c.isRunning
            && (layerMask & (1 << (c.gameObject.layer & 31))) != 0
            && (hitTriggers || !c.isTrigger)
            && c is not CharacterController { detectCollisions: false };
}
