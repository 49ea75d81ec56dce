/*
 * Answers which point of a shape lies farthest in a given direction, the one question Jitter2's
 * convex tests ask. The factory methods store a shape in world coordinates and set its kind, and
 * SupportMap branches on that kind. Hulls and single mesh triangles share the point-list branch,
 * each as a range of one array. Since position and rotation are already in the stored values,
 * callers pass an identity pose for the shape.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vespers.Engine;

/// <summary>
/// The support function of one shape piece in world space, for Jitter2's convex tests (overlap, sweep,
/// penetration). Every piece is handed over at the world origin with no rotation.
/// </summary>
internal struct ShapeSupport : ISupportMappable
{
    private ShapeKind kind;
    private Vector3 center;
    private Vector3 axisX;
    private Vector3 axisY;
    private Vector3 axisZ;
    private Vector3 half;
    private float radius;
    private Vector3 segmentStart;
    private Vector3 segmentEnd;
    /// <summary>
    /// For hulls and triangles this is the collider's own array, not a copy, so points rewritten
    /// later show through an existing support.
    /// </summary>
    private Vector3[] points;
    /// <summary>
    /// Start of the range in use: 0 for a hull, part * 3 for a triangle, so part 2 covers points 6
    /// to 8.
    /// </summary>
    private int first;
    private int count;

    public static ShapeSupport Sphere(Vector3 center, float radius)
        => new() { kind = ShapeKind.Sphere, center = center, radius = radius, points = [] };

    public static ShapeSupport Capsule(Vector3 start, Vector3 end, float radius)
        => new() { kind = ShapeKind.Capsule, center = (start + end) * 0.5f, segmentStart = start, segmentEnd = end, radius = radius, points = [] };

    public static ShapeSupport Box(Vector3 center, Quaternion rotation, Vector3 halfExtents)
        => new()
        {
            kind = ShapeKind.Box,
            center = center,
            axisX = Vector3.Transform(Vector3.UnitX, rotation),
            axisY = Vector3.Transform(Vector3.UnitY, rotation),
            axisZ = Vector3.Transform(Vector3.UnitZ, rotation),
            half = halfExtents,
            points = [],
        };

    /// <summary>The support of a collider's shape, or of one triangle of a mesh collider.</summary>
    public static ShapeSupport Of(ColliderGeometry g, int part) => g.kind switch
    {
        ShapeKind.Box => Box(g.center, g.rotation, g.halfExtents),
        ShapeKind.Sphere => Sphere(g.center, g.radius),
        ShapeKind.Capsule => Capsule(g.SegmentStart, g.SegmentEnd, g.radius),
        ShapeKind.ConvexMesh => Points(g.points, 0, g.pointCount, g.center),
        _ => Points(g.points, part * 3, 3, (g.points[part * 3] + g.points[part * 3 + 1] + g.points[part * 3 + 2]) / 3f),
    };

    /// <summary>
    /// Triangles are marked ConvexMesh too, because three points are searched just as a hull is.
    /// </summary>
    private static ShapeSupport Points(Vector3[] points, int first, int count, Vector3 center)
        => new() { kind = ShapeKind.ConvexMesh, points = points, first = first, count = count, center = center };

    /// <summary>
    /// The direction need not have unit length: boxes and point lists only compare dot products,
    /// and the round shapes normalise it before adding the radius.
    /// </summary>
    public readonly void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 d = direction;
        switch (kind)
        {
            case ShapeKind.Sphere:
                result = center + SafeNormal(d) * radius;
                return;
            case ShapeKind.Capsule:
                // The end farther along the direction, pushed out by the radius; when both are
                // equally far, segmentEnd is taken.
                result = (Vector3.Dot(d, segmentEnd - segmentStart) >= 0f ? segmentEnd : segmentStart) + SafeNormal(d) * radius;
                return;
            case ShapeKind.Box:
                // Each axis picks its side on its own, and zero counts as positive. With unrotated
                // axes, half (1,2,3) and direction (1,-1,0) give the corner (1,-2,3) from the
                // centre.
                result = center
                    + axisX * (Vector3.Dot(d, axisX) >= 0f ? half.X : -half.X)
                    + axisY * (Vector3.Dot(d, axisY) >= 0f ? half.Y : -half.Y)
                    + axisZ * (Vector3.Dot(d, axisZ) >= 0f ? half.Z : -half.Z);
                return;
            default:
                int best = first;
                float bestDot = float.NegativeInfinity;
                for (int i = first; i < first + count; i++)
                {
                    float dot = Vector3.Dot(points[i], d);
                    // The strict comparison keeps the first of several equally far points, so
                    // equal input gives the same answer.
                    if (dot > bestDot)
                    {
                        bestDot = dot;
                        best = i;
                    }
                }
                result = points[best];
                return;
        }
    }

    public readonly void GetCenter(out JVector point) => point = center;

    private static Vector3 SafeNormal(Vector3 d)
    {
        float length = d.Length();
        // A zero direction has no normal; falling back to up still yields a point on the surface
        // instead of NaN.
        return length > 1E-12f ? d / length : Vector3.UnitY;
    }
}
