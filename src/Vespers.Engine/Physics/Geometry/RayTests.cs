/*
 * Casts one ray against one piece of a collider and reports the distance and surface normal of the
 * first hit. Hit picks the test by shape kind. The box test moves the ray into the box's frame and
 * narrows an interval through three slabs, the capsule test leans on the sphere test for its round
 * ends, and hulls go to Jitter2 through a ShapeSupport. No state is kept between calls, and the
 * out values mean something only when the result is true.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vespers.Engine;

/// <summary>
/// Exact ray tests against world-space shapes. A ray that starts inside a shape does not hit it, and mesh
/// triangles are hit from their front only. Directions are unit vectors, so distances are in metres.
/// </summary>
internal static class RayTests
{
    /// <summary>
    /// Only a triangle mesh uses the part number: its corners lie three in a row, so part 2 reads
    /// points 6, 7 and 8.
    /// </summary>
    public static bool Hit(ColliderGeometry g, int part, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
        => g.kind switch
        {
            ShapeKind.Box => Box(g, origin, direction, maxDistance, out distance, out normal),
            ShapeKind.Sphere => Sphere(g.center, g.radius, origin, direction, maxDistance, out distance, out normal),
            ShapeKind.Capsule => Capsule(g.SegmentStart, g.SegmentEnd, g.radius, origin, direction, maxDistance, out distance, out normal),
            ShapeKind.TriangleMesh => Triangle(g.points[part * 3], g.points[part * 3 + 1], g.points[part * 3 + 2], origin, direction, maxDistance, out distance, out normal),
            _ => Convex(g, origin, direction, maxDistance, out distance, out normal),
        };

    /// <summary>A box, tested in its own axes; a box lying along the world axes is its own bounds and is tested as they are.</summary>
    public static bool Box(ColliderGeometry g, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        if (g.aligned)
        {
            // Bounds from (0,0,0) to (2,4,6) give the centre (1,2,3) and the half size (1,2,3).
            // The world axes are passed on, so the normal needs no turning.
            var center = (g.min + g.max) * 0.5f;
            return Box(origin - center, direction, (g.max - g.min) * 0.5f, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, maxDistance, out distance, out normal);
        }
        var offset = origin - g.center;
        // Projecting onto the three axes turns the ray into the box's frame. The axes must be
        // perpendicular unit vectors, or distances along the turned ray would no longer be world
        // distances.
        var o = new Vector3(Vector3.Dot(offset, g.axisX), Vector3.Dot(offset, g.axisY), Vector3.Dot(offset, g.axisZ));
        var d = new Vector3(Vector3.Dot(direction, g.axisX), Vector3.Dot(direction, g.axisY), Vector3.Dot(direction, g.axisZ));
        return Box(o, d, g.halfExtents, g.axisX, g.axisY, g.axisZ, maxDistance, out distance, out normal);
    }

    /// <summary>A ray given in a box's own frame (origin relative to its centre), with the box's axes to turn the normal back.</summary>
    private static bool Box(Vector3 o, Vector3 d, Vector3 half, Vector3 axisX, Vector3 axisY, Vector3 axisZ, float maxDistance, out float distance, out Vector3 normal)
    {
        // The interval starts as the whole line and each slab cuts it down to the part between its
        // two faces; what is left after three slabs lies inside the box.
        float enter = float.NegativeInfinity;
        float exit = float.PositiveInfinity;
        var local = Vector3.Zero;
        distance = 0f;
        normal = Vector3.Zero;
        // An entry at or below zero means the ray starts in the box or on its face, or the box
        // lies behind it. With o.X = -5, d.X = 1 and a half width of 1, X alone gives entry 4,
        // exit 6 and the normal -X.
        if (!Slab(o.X, d.X, half.X, Vector3.UnitX, ref enter, ref exit, ref local)
            || !Slab(o.Y, d.Y, half.Y, Vector3.UnitY, ref enter, ref exit, ref local)
            || !Slab(o.Z, d.Z, half.Z, Vector3.UnitZ, ref enter, ref exit, ref local)
            || enter <= 0f || enter > maxDistance)
            return false;
        distance = enter;
        // The local normal is plus or minus one unit axis, so this sum picks the matching world
        // axis with its sign.
        normal = axisX * local.X + axisY * local.Y + axisZ * local.Z;
        return true;
    }

    public static bool Sphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var m = origin - center;
        float c = m.LengthSquared() - radius * radius;
        float b = Vector3.Dot(m, direction);
        // A start inside or on the sphere has c at or below zero, and a positive b means the ray
        // is moving away from the centre. Past this check the sphere can only lie ahead.
        if (c <= 0f || b > 0f)
            return false;
        float discriminant = b * b - c;
        if (discriminant < 0f)
            return false;
        // The smaller root of t² + 2bt + c = 0 is the entry point; the square term has no factor
        // because the direction is a unit vector. For a centre 5 ahead and radius 1, b = -5 and c
        // = 24, so t = 5 - 1 = 4.
        float t = -b - MathF.Sqrt(discriminant);
        if (t > maxDistance)
            return false;
        // Rounding could leave t just below zero for a start very near the surface.
        distance = MathF.Max(t, 0f);
        normal = Vector3.Normalize(origin + direction * distance - center);
        return true;
    }

    public static bool Capsule(Vector3 start, Vector3 end, float radius, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var ab = end - start;
        float abab = ab.LengthSquared();
        // Without length there is no axis to divide by, so the capsule is tested as a sphere.
        if (abab < 1E-12f)
            return Sphere(start, radius, origin, direction, maxDistance, out distance, out normal);
        var ao = origin - start;
        float abao = Vector3.Dot(ab, ao);
        // The nearest point of the segment to the origin decides whether the ray starts inside the
        // capsule, round ends included.
        float along = Math.Clamp(abao / abab, 0f, 1f);
        if (Vector3.DistanceSquared(origin, start + ab * along) <= radius * radius)
            return false;

        float abd = Vector3.Dot(ab, direction);
        // This is the squared segment length times the squared sine of the angle between ray and
        // axis. It nears zero for a ray along the axis, where the quadratic below can't be divided
        // by it.
        float a = abab - abd * abd;
        if (a > 1E-9f * abab)
        {
            float b = abab * Vector3.Dot(ao, direction) - abd * abao;
            float c = abab * ao.LengthSquared() - abao * abao - radius * radius * abab;
            float discriminant = b * b - a * c;
            // A ray that misses the endless cylinder also misses both end spheres, as they lie
            // within it.
            if (discriminant < 0f)
                return false;
            float t = (-b - MathF.Sqrt(discriminant)) / a;
            // Position along the axis scaled by the squared length: 0 at start and abab at end.
            // For a segment of length 2, abab is 4 and the middle has s = 2.
            float s = abao + t * abd;
            if (s >= 0f && s <= abab)
            {
                if (t < 0f || t > maxDistance)
                    return false;
                distance = t;
                var p = origin + direction * t;
                normal = Vector3.Normalize(p - (start + ab * (s / abab)));
                return true;
            }
            // The ray enters the endless cylinder beyond one end of the segment, so only the
            // sphere at that end can be struck first.
            return Sphere(s < 0f ? start : end, radius, origin, direction, maxDistance, out distance, out normal);
        }
        // A ray nearly parallel to the axis meets the capsule through a round end, so both are
        // tested and the nearer wins.
        bool hitStart = Sphere(start, radius, origin, direction, maxDistance, out float ts, out var ns);
        bool hitEnd = Sphere(end, radius, origin, direction, maxDistance, out float te, out var ne);
        if (hitStart && (!hitEnd || ts <= te))
        {
            distance = ts;
            normal = ns;
            return true;
        }
        distance = te;
        normal = ne;
        return hitEnd;
    }

    public static bool Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var e1 = b - a;
        var e2 = c - a;
        var p = Vector3.Cross(direction, e2);
        float det = Vector3.Dot(e1, p);
        // The determinant is positive only when the ray runs against Cross(e1, e2), which makes
        // that side the front. Rays from behind give a negative value and rays in the plane give
        // about zero. The value also grows with the triangle's area, so vanishingly small
        // triangles are dropped here too.
        if (det < 1E-12f)
            return false;
        var s = origin - a;
        // u and v are the weights of corners b and c at the crossing point; it lies in the
        // triangle when neither is negative and their sum is at most 1.
        float u = Vector3.Dot(s, p) / det;
        if (u < 0f || u > 1f)
            return false;
        var q = Vector3.Cross(s, e1);
        float v = Vector3.Dot(direction, q) / det;
        if (v < 0f || u + v > 1f)
            return false;
        float t = Vector3.Dot(e2, q) / det;
        if (t <= 0f || t > maxDistance)
            return false;
        distance = t;
        normal = Vector3.Normalize(Vector3.Cross(e1, e2));
        return true;
    }

    private static bool Convex(ColliderGeometry g, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var support = ShapeSupport.Of(g, 0);
        JVector o = origin;
        JVector d = direction;
        bool hit = NarrowPhase.RayCast(support, o, d, out distance, out JVector n);
        normal = n;
        // The cast is not given the maximum distance, so the range is checked afterwards; a
        // distance of zero counts as a miss.
        return hit && distance > 0f && distance <= maxDistance;
    }

    private static bool Slab(float o, float d, float half, Vector3 axis, ref float enter, ref float exit, ref Vector3 normal)
    {
        // A ray parallel to the faces never crosses them, so it passes only if it already runs
        // between them, and the interval stays as it was.
        if (MathF.Abs(d) < 1E-12f)
            return o >= -half && o <= half;
        float t1 = (-half - o) / d;
        float t2 = (half - o) / d;
        // A ray heading down the axis meets the far-side face first: o = 5, d = -1 and half = 1
        // give 6 and 4, swapped to 4 and 6.
        if (t1 > t2)
            (t1, t2) = (t2, t1);
        // The latest entry over the slabs is the real one, so its face gives the normal. On a tie,
        // at an edge or corner, the axis tested earlier keeps it.
        if (t1 > enter)
        {
            enter = t1;
            normal = d > 0f ? -axis : axis;
        }
        exit = MathF.Min(exit, t2);
        return enter <= exit;
    }
}
