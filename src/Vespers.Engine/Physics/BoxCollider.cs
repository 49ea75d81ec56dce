/*
 * Keeps a box as a local centre and full edge lengths, and works out its world form from the
 * transform whenever bounds, ClosestPoint or Describe asks. Describe fills the geometry with a
 * turned box in world half extents, while bounds gives the axis-aligned box around it.
 */
namespace Vespers.Engine;

/// <summary>A box in the object's local space, scaled and turned with it.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 centerValue;
    private Vector3 sizeValue = Vector3.One;

    public Vector3 center
    {
        get => centerValue;
        set => SetShape(ref centerValue, value);
    }

    public Vector3 size
    {
        get => sizeValue;
        set => SetShape(ref sizeValue, value);
    }

    public override Bounds bounds
    {
        get
        {
            var m = transform.LocalToWorld;
            var half = size * 0.5f;
            var c = Vector3.Transform(center, m);
            // Each world axis sums the absolute reach of the three local half edges, so a turned
            // box stays enclosed: half edges of 1 turned 45 degrees reach 0.707 + 0.707 = 1.414.
            var extents = new Vector3(
                MathF.Abs(m.M11 * half.X) + MathF.Abs(m.M21 * half.Y) + MathF.Abs(m.M31 * half.Z),
                MathF.Abs(m.M12 * half.X) + MathF.Abs(m.M22 * half.Y) + MathF.Abs(m.M32 * half.Z),
                MathF.Abs(m.M13 * half.X) + MathF.Abs(m.M23 * half.Y) + MathF.Abs(m.M33 * half.Z));
            return new Bounds(c, extents * 2f);
        }
    }

    public override Vector3 ClosestPoint(Vector3 position)
    {
        var local = transform.InverseTransformPoint(position) - center;
        var half = size * 0.5f;
        return transform.TransformPoint(Vector3.Clamp(local, -half, half) + center);
    }

    internal override void Describe(ColliderGeometry g)
    {
        var t = transform;
        g.kind = ShapeKind.Box;
        g.center = t.TransformPoint(centerValue);
        g.rotation = t.rotation;
        // Absolute values keep mirrored boxes positive: size 2 at scale -3 gives 3.
        g.halfExtents = Vector3.Abs(sizeValue) * 0.5f * Vector3.Abs(t.lossyScale);
        g.pointCount = 0;
    }
}
