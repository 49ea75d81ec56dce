using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vespers.Engine;

/// <summary>Overlap, sweep and penetration tests of a query shape against one piece of a collider.</summary>
internal static class ShapeTests
{
    /// <summary>Whether a sphere overlaps the piece; exact for boxes, spheres and capsules.</summary>
    public static bool SphereOverlaps(Vector3 center, float radius, ColliderGeometry g, int part)
    {
        switch (g.kind)
        {
            case ShapeKind.Sphere:
                float reach = radius + g.radius;
                return Vector3.DistanceSquared(center, g.center) <= reach * reach;
            case ShapeKind.Capsule:
                float capsuleReach = radius + g.radius;
                return SegmentMath.DistanceSquared(center, g.SegmentStart, g.SegmentEnd) <= capsuleReach * capsuleReach;
            case ShapeKind.Box:
                var inverse = Quaternion.Conjugate(g.rotation);
                var local = Vector3.Transform(center - g.center, inverse);
                var closest = Vector3.Clamp(local, -g.halfExtents, g.halfExtents);
                return Vector3.DistanceSquared(local, closest) <= radius * radius;
            default:
                return Overlaps(ShapeSupport.Sphere(center, radius), g, part);
        }
    }

    public static bool Overlaps(in ShapeSupport query, ColliderGeometry g, int part)
    {
        var other = ShapeSupport.Of(g, part);
        return NarrowPhase.Overlap(other, query, JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>Whether a collider's shape (a mover: never a triangle mesh) overlaps one piece of another's.</summary>
    public static bool Overlaps(ColliderGeometry mover, ColliderGeometry other, int part)
    {
        if (mover.kind == ShapeKind.Sphere)
            return SphereOverlaps(mover.center, mover.radius, other, part);
        if (other.kind == ShapeKind.Sphere)
            return SphereOverlaps(other.center, other.radius, mover, 0);
        return Overlaps(ShapeSupport.Of(mover, 0), other, part);
    }

    /// <summary>
    /// When a mover swept by <paramref name="motion"/> first touches the piece: the fraction of the motion, the
    /// surface normal facing the mover and the touching point. An overlap at the start gives fraction 0 and a
    /// zero normal.
    /// </summary>
    public static bool Sweep(in ShapeSupport mover, Vector3 motion, ColliderGeometry g, int part, out float fraction, out Vector3 normal, out Vector3 point)
    {
        var obstacle = ShapeSupport.Of(g, part);
        JVector sweep = motion;
        bool hit = NarrowPhase.Sweep(obstacle, mover, JQuaternion.Identity, JVector.Zero, sweep, out JVector pointA, out _, out JVector n, out fraction);
        normal = n;
        point = pointA;
        return hit && fraction <= 1f;
    }

    /// <summary>How deep a mover sits in the piece, and the direction that frees it.</summary>
    public static bool Penetration(in ShapeSupport mover, ColliderGeometry g, int part, out Vector3 normal, out float depth)
    {
        var obstacle = ShapeSupport.Of(g, part);
        bool hit = NarrowPhase.MprEpa(obstacle, mover, JQuaternion.Identity, JVector.Zero, out _, out _, out JVector n, out depth, 0.01f);
        normal = n;
        return hit;
    }
}
