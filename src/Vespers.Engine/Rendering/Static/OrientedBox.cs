namespace Vespers.Engine.Rendering;

/// <summary>A unit cube carried by a world matrix (a scaled, turned, placed box) and the world box around it.</summary>
public readonly struct OrientedBox
{
    /// <summary>How far inside its faces a box starts to count, in its own units, so grazing rays pass.</summary>
    private const float Shrink = 1E-3f;

    private readonly Matrix4x4 worldToLocal;

    public OrientedBox(Matrix4x4 localToWorld)
    {
        Matrix4x4.Invert(localToWorld, out worldToLocal);
        var c = localToWorld.Translation;
        var e = new Vector3(
            0.5f * (MathF.Abs(localToWorld.M11) + MathF.Abs(localToWorld.M21) + MathF.Abs(localToWorld.M31)),
            0.5f * (MathF.Abs(localToWorld.M12) + MathF.Abs(localToWorld.M22) + MathF.Abs(localToWorld.M32)),
            0.5f * (MathF.Abs(localToWorld.M13) + MathF.Abs(localToWorld.M23) + MathF.Abs(localToWorld.M33)));
        min = c - e;
        max = c + e;
    }

    public Vector3 min { get; }

    public Vector3 max { get; }

    public Vector3 centre => (min + max) * 0.5f;

    public bool Contains(Vector3 point)
    {
        var p = Vector3.Abs(Vector3.Transform(point, worldToLocal));
        const float half = 0.5f - Shrink;
        return p.X < half && p.Y < half && p.Z < half;
    }

    /// <summary>Whether the segment from <paramref name="from"/> to <paramref name="from"/> + <paramref name="delta"/> passes through the box.</summary>
    public bool Hits(Vector3 from, Vector3 delta)
    {
        var o = Vector3.Transform(from, worldToLocal);
        var d = Vector3.TransformNormal(delta, worldToLocal);
        float enter = 0f, exit = 1f;
        const float half = 0.5f - Shrink;
        return Slab(o.X, d.X, half, ref enter, ref exit)
            && Slab(o.Y, d.Y, half, ref enter, ref exit)
            && Slab(o.Z, d.Z, half, ref enter, ref exit);
    }

    private static bool Slab(float origin, float direction, float half, ref float enter, ref float exit)
    {
        if (MathF.Abs(direction) < 1E-9f)
            return origin > -half && origin < half;
        float inverse = 1f / direction;
        float t0 = (-half - origin) * inverse;
        float t1 = (half - origin) * inverse;
        if (t0 > t1)
            (t0, t1) = (t1, t0);
        enter = MathF.Max(enter, t0);
        exit = MathF.Min(exit, t1);
        return enter < exit;
    }
}
