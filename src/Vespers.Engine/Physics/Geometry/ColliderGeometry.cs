namespace Vespers.Engine;

/// <summary>
/// A collider's shape in world space, refreshed whenever the collider or its transform changes. Meshes keep
/// their points in world space (hull points, or three per triangle); the other kinds a centre and a frame.
/// </summary>
internal sealed class ColliderGeometry
{
    public ShapeKind kind;
    public Vector3 center;

    /// <summary>The shape's frame; a capsule's axis is its Y.</summary>
    public Quaternion rotation = Quaternion.Identity;

    public Vector3 halfExtents;
    public float radius;

    /// <summary>Half the length of a capsule's core segment (its height less both caps, halved).</summary>
    public float halfSegment;

    /// <summary>A box's own axes in world space.</summary>
    public Vector3 axisX;
    public Vector3 axisY;
    public Vector3 axisZ;

    /// <summary>A box whose faces all face along world axes, so that it equals its bounds.</summary>
    public bool aligned;

    public Vector3[] points = [];
    public int pointCount;
    public Vector3 min;
    public Vector3 max;

    public Vector3 Axis => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 SegmentStart => center - Axis * halfSegment;

    public Vector3 SegmentEnd => center + Axis * halfSegment;

    /// <summary>How many pieces the tree holds for this shape: one, or one per triangle.</summary>
    public int PartCount => kind == ShapeKind.TriangleMesh ? pointCount / 3 : 1;

    public void SetPointCount(int count)
    {
        if (points.Length < count)
            points = new Vector3[count];
        pointCount = count;
    }

    public void UpdateBounds()
    {
        switch (kind)
        {
            case ShapeKind.Box:
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                axisX = new Vector3(m.M11, m.M12, m.M13);
                axisY = new Vector3(m.M21, m.M22, m.M23);
                axisZ = new Vector3(m.M31, m.M32, m.M33);
                aligned = IsWorldAxis(axisX) && IsWorldAxis(axisY);
                var e = new Vector3(
                    MathF.Abs(m.M11) * halfExtents.X + MathF.Abs(m.M21) * halfExtents.Y + MathF.Abs(m.M31) * halfExtents.Z,
                    MathF.Abs(m.M12) * halfExtents.X + MathF.Abs(m.M22) * halfExtents.Y + MathF.Abs(m.M32) * halfExtents.Z,
                    MathF.Abs(m.M13) * halfExtents.X + MathF.Abs(m.M23) * halfExtents.Y + MathF.Abs(m.M33) * halfExtents.Z);
                min = center - e;
                max = center + e;
                break;
            case ShapeKind.Sphere:
                min = center - new Vector3(radius);
                max = center + new Vector3(radius);
                break;
            case ShapeKind.Capsule:
                var a = SegmentStart;
                var b = SegmentEnd;
                min = Vector3.Min(a, b) - new Vector3(radius);
                max = Vector3.Max(a, b) + new Vector3(radius);
                break;
            default:
                min = max = pointCount > 0 ? points[0] : center;
                for (int i = 1; i < pointCount; i++)
                {
                    min = Vector3.Min(min, points[i]);
                    max = Vector3.Max(max, points[i]);
                }
                break;
        }
    }

    private static bool IsWorldAxis(Vector3 axis)
    {
        const float straight = 1f - 1E-6f;
        return MathF.Abs(axis.X) > straight || MathF.Abs(axis.Y) > straight || MathF.Abs(axis.Z) > straight;
    }

    /// <summary>The box around one piece: the whole shape, or one triangle of a mesh.</summary>
    public void PartBounds(int part, out Vector3 partMin, out Vector3 partMax)
    {
        if (kind != ShapeKind.TriangleMesh)
        {
            partMin = min;
            partMax = max;
            return;
        }
        var p0 = points[part * 3];
        var p1 = points[part * 3 + 1];
        var p2 = points[part * 3 + 2];
        partMin = Vector3.Min(p0, Vector3.Min(p1, p2));
        partMax = Vector3.Max(p0, Vector3.Max(p1, p2));
    }

    public WorldShape ToWorldShape() => new(
        kind,
        center,
        rotation,
        halfExtents,
        radius,
        kind == ShapeKind.Capsule ? 2f * (halfSegment + radius) : 0f,
        new ReadOnlyMemory<Vector3>(points, 0, pointCount));
}
