/*
 * Describes a sphere to the physics by turning its local centre and radius into world-space
 * geometry, which ClosestPoint then reads after a refresh.
 */
namespace Vespers.Engine;

/// <summary>A sphere in the object's local space; its radius grows with the largest scale axis.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 centerValue;
    private float radiusValue = 0.5f;

    public Vector3 center
    {
        get => centerValue;
        set => SetShape(ref centerValue, value);
    }

    public float radius
    {
        get => radiusValue;
        set => SetShape(ref radiusValue, value);
    }

    public override Vector3 ClosestPoint(Vector3 position)
    {
        RefreshGeometry();
        var offset = position - geometry.center;
        float distance = offset.Length();
        // A point inside is returned as it is, which also keeps a zero offset from being divided
        // by zero.
        return distance <= geometry.radius ? position : geometry.center + offset / distance * geometry.radius;
    }

    internal override void Describe(ColliderGeometry g)
    {
        var t = transform;
        var scale = Vector3.Abs(t.lossyScale);
        g.kind = ShapeKind.Sphere;
        g.center = t.TransformPoint(centerValue);
        g.rotation = t.rotation;
        // Mirrored scales count by size: radius 0.5 with scale (1, -3, 2) gives 1.5.
        g.radius = MathF.Abs(radiusValue) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        g.pointCount = 0;
    }
}
