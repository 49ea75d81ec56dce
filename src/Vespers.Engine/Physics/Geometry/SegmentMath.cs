/*
 * Projects a point onto a segment and clamps it to the ends, which reduces a capsule test to
 * comparing a distance with a radius.
 */
namespace Vespers.Engine;

/// <summary>Closest points on line segments, for capsules.</summary>
internal static class SegmentMath
{
    public static Vector3 ClosestPoint(Vector3 point, Vector3 start, Vector3 end)
    {
        var ab = end - start;
        float lengthSquared = ab.LengthSquared();
        // A segment with almost no length would divide by about zero.
        if (lengthSquared < 1E-12f)
            return start;
        float t = Math.Clamp(Vector3.Dot(point - start, ab) / lengthSquared, 0f, 1f);
        return start + ab * t;
    }

    public static float DistanceSquared(Vector3 point, Vector3 start, Vector3 end)
        => Vector3.DistanceSquared(point, ClosestPoint(point, start, end));
}
