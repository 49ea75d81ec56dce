/*
 * Answers which heights a level box covers on a vertical line or over a disc, and where its top
 * is. TryCreate picks one of two forms: an axis-aligned box is answered from min and max alone,
 * while a turned one also carries a matrix into its own space. For a turned box the world bounds
 * only reject quickly; the private SpanAt then clips the line against the three pairs of faces.
 * TopAt adds a slope test to that, and SpanNear merges the spans of several lines.
 */
namespace Vespers.Engine.Navigation;

/// <summary>
/// A solid box of the level as the graph builder sees it: axis-aligned (nearly every wall and floor), or turned
/// (a ramp), in which case it is tested exactly along vertical lines.
/// </summary>
internal readonly struct NavBox
{
    /// <summary>
    /// Relative to the largest component of a matrix row, so the box's scale does not matter; it
    /// forgives rounding and tilts up to about 0.006 degrees.
    /// </summary>
    private const float AxisTolerance = 1E-4f;

    private readonly Matrix4x4 worldToBox;
    /// <summary>
    /// Half the size in the box's own units, before scaling, to match worldToBox. Both are set only
    /// when oriented is true.
    /// </summary>
    private readonly Vector3 half;

    public NavBox(Vector3 min, Vector3 max, bool walkable)
    {
        this.min = min;
        this.max = max;
        this.walkable = walkable;
        oriented = false;
        worldToBox = default;
        half = default;
    }

    private NavBox(Bounds bounds, Matrix4x4 worldToBox, Vector3 half, bool walkable)
    {
        min = bounds.min;
        max = bounds.max;
        this.walkable = walkable;
        oriented = true;
        this.worldToBox = worldToBox;
        this.half = half;
    }

    /// <summary>The world box around it.</summary>
    public readonly Vector3 min;

    public readonly Vector3 max;

    /// <summary>Its top is a floor.</summary>
    public readonly bool walkable;

    private readonly bool oriented;

    public static bool TryCreate(BoxCollider box, bool walkable, out NavBox result)
    {
        // Row vectors apply the left matrix first: the centre offset, then the transform. Box
        // space thus has its origin at the box's centre.
        var boxToWorld = Matrix4x4.CreateTranslation(box.center) * box.transform.LocalToWorld;
        var bounds = box.bounds;
        if (IsAxisAligned(boxToWorld))
        {
            result = new NavBox(bounds.min, bounds.max, walkable);
            return true;
        }
        // Fails when an axis is scaled to zero, for instance; the caller then gets false and a
        // default box.
        if (!Matrix4x4.Invert(boxToWorld, out var inverse))
        {
            result = default;
            return false;
        }
        result = new NavBox(bounds, inverse, Vector3.Abs(box.size) * 0.5f, walkable);
        return true;
    }

    /// <summary>Where the vertical line through (x, z) is inside the box.</summary>
    public bool SpanAt(float x, float z, out float lo, out float hi) => SpanAt(x, z, out lo, out hi, out _);

    /// <summary>The height of the top at (x, z), when the line meets the box there and the top is not steeper than the limit.</summary>
    public bool TopAt(float x, float z, float minUpCosine, out float top)
    {
        if (!SpanAt(x, z, out _, out top, out var normal))
            return false;
        // The normal is not of unit length, so the limit is scaled by its length. A 30 degree ramp
        // has a cosine of 0.87 and passes a limit of 0.7. The walkable flag is not looked at here.
        return !oriented || normal.Y >= minUpCosine * normal.Length();
    }

    /// <summary>The heights the box covers over a disc around (x, z), when it reaches into the disc.</summary>
    public bool SpanNear(float x, float z, float radius, out float lo, out float hi)
    {
        // Distance to the bounds along each axis, zero inside them: with X from 2 to 4, x = 1
        // gives 1 and x = 3 gives 0.
        float dx = MathF.Max(MathF.Max(min.X - x, x - max.X), 0f);
        float dz = MathF.Max(MathF.Max(min.Z - z, z - max.Z), 0f);
        lo = min.Y;
        hi = max.Y;
        if (dx * dx + dz * dz > radius * radius)
            return false;
        if (!oriented)
            return true;
        return SampleDisc(x, z, radius, out lo, out hi);
    }

    private bool SampleDisc(float x, float z, float radius, out float lo, out float hi)
    {
        // Cosine of 45 degrees, which puts the four diagonal samples on the rim as well.
        const float diagonal = 0.70710677f;
        lo = float.MaxValue;
        hi = float.MinValue;
        // The |= operator does not short-circuit, so each sample widens the range even after a
        // hit. With no hit, lo and hi stay inverted and the result is false.
        bool any = Include(x, z, ref lo, ref hi);
        any |= Include(x + radius, z, ref lo, ref hi);
        any |= Include(x - radius, z, ref lo, ref hi);
        any |= Include(x, z + radius, ref lo, ref hi);
        any |= Include(x, z - radius, ref lo, ref hi);
        float d = radius * diagonal;
        any |= Include(x + d, z + d, ref lo, ref hi);
        any |= Include(x - d, z + d, ref lo, ref hi);
        any |= Include(x + d, z - d, ref lo, ref hi);
        any |= Include(x - d, z - d, ref lo, ref hi);
        return any;
    }

    private bool Include(float x, float z, ref float lo, ref float hi)
    {
        if (!SpanAt(x, z, out float a, out float b))
            return false;
        lo = MathF.Min(lo, a);
        hi = MathF.Max(hi, b);
        return true;
    }

    private bool SpanAt(float x, float z, out float lo, out float hi, out Vector3 topNormal)
    {
        topNormal = Vector3.UnitY;
        if (!oriented)
        {
            lo = min.Y;
            hi = max.Y;
            return x >= min.X && x <= max.X && z >= min.Z && z <= max.Z;
        }
        lo = float.MinValue;
        hi = float.MaxValue;
        if (x < min.X || x > max.X || z < min.Z || z > max.Z)
            return false;
        // The line starts at world height 0 and its direction is the image of one unit up, left
        // unnormalized, so the parameter along it is the world height itself and lo and hi need no
        // conversion.
        var origin = Vector3.Transform(new Vector3(x, 0f, z), worldToBox);
        var direction = Vector3.TransformNormal(Vector3.UnitY, worldToBox);
        int exitAxis = -1;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis], d = direction[axis], h = half[axis];
            // The line runs parallel to this pair of faces: it is between them all the way or
            // misses the box.
            if (MathF.Abs(d) < 1E-9f)
            {
                if (MathF.Abs(o) > h)
                    return false;
                continue;
            }
            // Heights at which the line crosses the two faces: o = -2, d = 1, h = 0.5 gives 1.5
            // and 2.5. The box spans from the highest entry to the lowest exit.
            float t1 = (-h - o) / d, t2 = (h - o) / d;
            lo = MathF.Max(lo, MathF.Min(t1, t2));
            float far = MathF.Max(t1, t2);
            if (far < hi)
            {
                hi = far;
                // The face of the lowest exit is the top at this point, so its axis decides the
                // normal.
                exitAxis = axis;
            }
        }
        if (lo > hi)
            return false;
        if (exitAxis >= 0)
        {
            float sign = MathF.Sign(direction[exitAxis]);
            // A column of worldToBox is perpendicular to that axis's faces in the world, even
            // under uneven scale. The sign picks the face the line leaves by, so the normal points
            // upwards.
            topNormal = sign * new Vector3(Row(0)[exitAxis], Row(1)[exitAxis], Row(2)[exitAxis]);
        }
        return true;
    }

    private Vector3 Row(int row) => row switch
    {
        0 => new Vector3(worldToBox.M11, worldToBox.M12, worldToBox.M13),
        1 => new Vector3(worldToBox.M21, worldToBox.M22, worldToBox.M23),
        _ => new Vector3(worldToBox.M31, worldToBox.M32, worldToBox.M33),
    };

    private static bool IsAxisAligned(Matrix4x4 m)
        => OneAxis(m.M11, m.M12, m.M13) && OneAxis(m.M21, m.M22, m.M23) && OneAxis(m.M31, m.M32, m.M33);

    private static bool OneAxis(float a, float b, float c)
    {
        float scale = MathF.Max(MathF.Abs(a), MathF.Max(MathF.Abs(b), MathF.Abs(c))) * AxisTolerance;
        // Counts the components that matter: (0, 0, 2) gives 1, while (0.87, 0.5, 0) gives 2 and
        // an all-zero row 0, neither of which is aligned. Quarter turns pass.
        int big = (MathF.Abs(a) > scale ? 1 : 0) + (MathF.Abs(b) > scale ? 1 : 0) + (MathF.Abs(c) > scale ? 1 : 0);
        return big == 1;
    }
}
