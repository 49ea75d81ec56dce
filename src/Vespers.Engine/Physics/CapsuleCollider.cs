namespace Vespers.Engine;

/// <summary>
/// A capsule in the object's local space: a segment swept by a sphere, along the local X, Y or Z axis
/// (<see cref="direction"/> 0, 1 or 2). <see cref="height"/> is the full length, caps included.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 centerValue;
    private float radiusValue = 0.5f;
    private float heightValue = 2f;
    private int directionValue = 1;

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

    public float height
    {
        get => heightValue;
        set => SetShape(ref heightValue, value);
    }

    /// <summary>The local axis the capsule runs along: 0 = X, 1 = Y, 2 = Z.</summary>
    public int direction
    {
        get => directionValue;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, 2);
            directionValue = value;
            OnShapeChanged();
        }
    }

    public override Vector3 ClosestPoint(Vector3 position)
    {
        RefreshGeometry();
        return CapsuleMath.ClosestPoint(geometry, position);
    }

    internal override void Describe(ColliderGeometry g)
    {
        var t = transform;
        var scale = Vector3.Abs(t.lossyScale);
        float along = directionValue == 0 ? scale.X : directionValue == 1 ? scale.Y : scale.Z;
        float across = directionValue == 0 ? MathF.Max(scale.Y, scale.Z) : directionValue == 1 ? MathF.Max(scale.X, scale.Z) : MathF.Max(scale.X, scale.Y);
        g.kind = ShapeKind.Capsule;
        g.center = t.TransformPoint(centerValue);
        g.rotation = t.rotation * CapsuleMath.AxisFrame(directionValue);
        g.radius = MathF.Abs(radiusValue) * across;
        g.halfSegment = MathF.Max(0f, MathF.Abs(heightValue) * along * 0.5f - g.radius);
        g.pointCount = 0;
    }
}
