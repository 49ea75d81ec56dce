/*
 * Answers which colliders touch a volume, as a new array, a filled buffer or a yes or no. Each
 * method pairs an OverlapQuery, which does the exact test and the collecting, with world-axis
 * bounds that enclose the volume, and hands both to the private Overlap. Without a list or buffer
 * the query ends at its first find, which is how the Check methods work. The methods returning
 * arrays gather into one shared list and copy it out.
 */
namespace Vespers.Engine;

/// <summary>Overlap queries: which colliders a sphere, capsule or box touches.</summary>
public static partial class Physics
{
    /// <summary>
    /// Shared by the methods that return arrays, which clear it first and copy it at the end. Two
    /// such queries must therefore not run at the same time.
    /// </summary>
    private static readonly List<Collider> ColliderBuffer = [];

    /// <summary>The colliders touching the sphere (a new array each call).</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        ColliderBuffer.Clear();
        var query = OverlapQuery.Sphere(position, radius, list: ColliderBuffer);
        // The bounds reach one radius each way: centre (0,1,0) and radius 0.5 give (-0.5,0.5,-0.5)
        // to (0.5,1.5,0.5). Corners of this box lie outside the sphere, which the query's own test
        // sorts out.
        Overlap(position - new Vector3(radius), position + new Vector3(radius), layerMask, queryTriggerInteraction, ref query);
        return [.. ColliderBuffer];
    }

    /// <summary>Writes the colliders touching the sphere into <paramref name="results"/>; returns how many.</summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // The query stores a find before it checks for room, so an empty array would be written
        // out of range.
        if (results.Length == 0)
            return 0;
        var query = OverlapQuery.Sphere(position, radius, buffer: results);
        Overlap(position - new Vector3(radius), position + new Vector3(radius), layerMask, queryTriggerInteraction, ref query);
        // A full array ends the query, so a count equal to its length may mean that more colliders
        // touch. Entries past the count keep their old contents.
        return query.count;
    }

    /// <summary>
    /// The default mask is DefaultRaycastLayers, whereas the methods that collect colliders default
    /// to AllLayers.
    /// </summary>
    public static bool CheckSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var query = OverlapQuery.Sphere(position, radius);
        Overlap(position - new Vector3(radius), position + new Vector3(radius), layerMask, queryTriggerInteraction, ref query);
        return query.count > 0;
    }

    /// <summary>Whether the capsule around the segment from <paramref name="start"/> to <paramref name="end"/> touches anything (head room for standing up).</summary>
    public static bool CheckCapsule(Vector3 start, Vector3 end, float radius, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var query = OverlapQuery.Shape(ShapeSupport.Capsule(start, end, radius));
        // The ends may come in either order, so the bounds take the lower and upper value per
        // axis. Ends at heights 2 and 1 with radius 0.3 span 0.7 to 2.3.
        Overlap(Vector3.Min(start, end) - new Vector3(radius), Vector3.Max(start, end) + new Vector3(radius), layerMask, queryTriggerInteraction, ref query);
        return query.count > 0;
    }

    public static Collider[] OverlapCapsule(Vector3 start, Vector3 end, float radius, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        ColliderBuffer.Clear();
        var query = OverlapQuery.Shape(ShapeSupport.Capsule(start, end, radius), list: ColliderBuffer);
        Overlap(Vector3.Min(start, end) - new Vector3(radius), Vector3.Max(start, end) + new Vector3(radius), layerMask, queryTriggerInteraction, ref query);
        return [.. ColliderBuffer];
    }

    public static bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var query = OverlapQuery.Shape(ShapeSupport.Box(center, orientation, halfExtents));
        // The half extents are along the box's own axes, so a turned box needs its reach along the
        // world axes for the bounds to enclose it.
        var reach = BoxReach(halfExtents, orientation);
        Overlap(center - reach, center + reach, layerMask, queryTriggerInteraction, ref query);
        return query.count > 0;
    }

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        ColliderBuffer.Clear();
        var query = OverlapQuery.Shape(ShapeSupport.Box(center, orientation, halfExtents), list: ColliderBuffer);
        var reach = BoxReach(halfExtents, orientation);
        Overlap(center - reach, center + reach, layerMask, queryTriggerInteraction, ref query);
        return [.. ColliderBuffer];
    }

    /// <summary>
    /// The query is a struct that counts its finds, so it goes by reference; with a copy the caller
    /// would still read a count of zero.
    /// </summary>
    private static void Overlap(Vector3 min, Vector3 max, int layerMask, QueryTriggerInteraction queryTriggerInteraction, ref OverlapQuery query)
    {
        var world = World;
        SceneQueries.Overlap(world, min, max, QueryFilter.Of(world, layerMask, queryTriggerInteraction), ref query);
    }

    /// <summary>
    /// Half the size of the world-axis box around a turned box: along each world axis, the three
    /// half extents add up, each weighted by how far its own axis points that way.
    /// </summary>
    private static Vector3 BoxReach(Vector3 half, Quaternion orientation)
    {
        // The rows of this matrix are the turned box axes, so each sum below runs down a column. A
        // quarter turn about Z takes half (1,2,3) to a reach of (2,1,3).
        var m = Matrix4x4.CreateFromQuaternion(orientation);
        return new Vector3(
            MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
            MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
            MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z);
    }
}
