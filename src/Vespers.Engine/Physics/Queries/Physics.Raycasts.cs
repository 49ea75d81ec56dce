/*
 * Answers ray, segment and sphere-sweep queries against the current physics world. The overloads
 * taking a Ray, a segment or no hit result forward to a few full versions, which turn the
 * direction into a unit vector, turn down unusable input and pass a layer and trigger filter to
 * SceneQueries. Queries for the nearest hit return it directly. Queries for many hits go through
 * CollectAll, which fills one shared static list that the caller copies from before returning, so
 * one such query has to finish before another starts.
 */
namespace Vespers.Engine;

/// <summary>Rays and sphere sweeps. A ray starting inside a collider does not hit that collider.</summary>
public static partial class Physics
{
    /// <summary>
    /// Scratch list shared by RaycastAll and RaycastNonAlloc. It holds the last collected hits
    /// until the next CollectAll clears it, so it must not be handed out to callers.
    /// </summary>
    private static readonly List<RaycastHit> HitBuffer = [];

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>The nearest collider along the ray within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var world = World;
        // Distances are measured along a unit vector, so the length of the direction has no
        // effect: (0, 0, 5) with a maxDistance of 10 reaches 10 units, not 50.
        var unit = direction.Normalized();
        // Written as a negated comparison so that a NaN distance is turned down along with zero
        // and negative ones; infinity passes.
        if (unit == Vector3.Zero || !(maxDistance > 0f))
        {
            // After a miss the collider is null, so the transform, rigidbody and gameObject of the
            // hit can't be read; check the return value first.
            hitInfo = default;
            return false;
        }
        return SceneQueries.Raycast(world, origin, unit, maxDistance, QueryFilter.Of(world, layerMask, queryTriggerInteraction), out hitInfo);
    }

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => Raycast(ray.origin, ray.direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => Raycast(ray.origin, ray.direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Every collider along the ray, nearest first (a new array each call).</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        if (!CollectAll(origin, direction, maxDistance, layerMask, queryTriggerInteraction))
            return [];
        // Copies the hits out, because the next collecting query overwrites the buffer.
        return [.. HitBuffer];
    }

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => RaycastAll(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>The nearest colliders along the ray, written into <paramref name="results"/>; returns how many.</summary>
    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // When nothing is hit, the caller's array is left untouched.
        if (!CollectAll(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction))
            return 0;
        // The buffer is sorted nearest first, so a short array gets the nearest hits: 5 hits and
        // room for 2 give the nearest two and a return value of 2. Entries past the count keep
        // their old contents.
        int count = Math.Min(results.Length, HitBuffer.Count);
        HitBuffer.CopyTo(0, results, 0, count);
        return count;
    }

    /// <summary>Whether anything lies on the segment from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => Linecast(start, end, out _, layerMask, queryTriggerInteraction);

    /// <summary>
    /// The separate length bounds the ray, since Raycast normalizes end - start: from (0, 0, 0) to
    /// (0, 0, 4) it casts along (0, 0, 1) for 4 units. Equal ends give no direction and return
    /// false.
    /// </summary>
    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hitInfo, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => Raycast(start, end - start, out hitInfo, Vector3.Distance(start, end), layerMask, queryTriggerInteraction);

    /// <summary>
    /// Sweeps a sphere from <paramref name="origin"/> along <paramref name="direction"/>; colliders the sphere
    /// overlaps at the start are not reported. The hit distance is how far the sphere's centre travelled.
    /// </summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var world = World;
        var unit = direction.Normalized();
        if (unit == Vector3.Zero || !(maxDistance > 0f))
        {
            hitInfo = default;
            return false;
        }
        // An infinite maxDistance is allowed here; SceneQueries cuts it to LongestSweep.
        return SceneQueries.SphereCast(world, origin, radius, unit, maxDistance, QueryFilter.Of(world, layerMask, queryTriggerInteraction), out hitInfo);
    }

    public static bool SphereCast(Ray ray, float radius, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => SphereCast(ray.origin, radius, ray.direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    public static bool SphereCast(Ray ray, float radius, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => SphereCast(ray.origin, radius, ray.direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>
    /// Fills HitBuffer with one hit per collider, nearest first, and returns whether there are any.
    /// Callers read the buffer straight afterwards.
    /// </summary>
    private static bool CollectAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction queryTriggerInteraction)
    {
        var world = World;
        var unit = direction.Normalized();
        // Cleared before the input check, so a rejected call leaves an empty buffer and not the
        // hits of the query before.
        HitBuffer.Clear();
        if (unit == Vector3.Zero || !(maxDistance > 0f))
            return false;
        SceneQueries.RaycastAll(world, origin, unit, maxDistance, QueryFilter.Of(world, layerMask, queryTriggerInteraction), HitBuffer);
        return HitBuffer.Count > 0;
    }
}
