using System.Collections.Concurrent;
using System.Globalization;

namespace Vespers.Engine.Rendering;

/// <summary>
/// Round and tapered primitives for models built from parts, centred on the origin and standing along Y.
/// Meshes are shared: the same parameters give the same mesh object.
/// </summary>
public static class PrimitiveMeshes
{
    private static readonly ConcurrentDictionary<string, Mesh> Cache = new();

    /// <summary>A sphere of diameter 1; scale it for an ellipsoid.</summary>
    public static Mesh Sphere(int segments = 14, int rings = 9)
        => Cached($"sphere {segments} {rings}", () => BuildSphere(segments, rings));

    /// <summary>A capsule of the given radius and full height (caps included), so its caps stay round.</summary>
    public static Mesh Capsule(float radius, float height, int segments = 12, int capRings = 4)
        => Cached(Key("capsule", radius, height, segments, capRings), () => BuildCapsule(radius, MathF.Max(height, 2f * radius), segments, capRings));

    /// <summary>A cylinder, or a cone's frustum when the radii differ; a radius of 0 closes that end to a point.</summary>
    public static Mesh Cylinder(float bottomRadius, float topRadius, float height, int segments = 14)
        => Lathe("cylinder", [new(bottomRadius, -height / 2f), new(topRadius, height / 2f)], segments);

    /// <summary>
    /// A solid of revolution from a profile of (radius, height) points listed from the bottom up, with smooth
    /// sides and flat caps where an end radius is above zero.
    /// </summary>
    public static Mesh Lathe(string name, ReadOnlySpan<Vector2> profile, int segments = 14)
    {
        var points = profile.ToArray();
        return Cached(Key("lathe " + name, [segments, .. points.SelectMany(p => new[] { p.X, p.Y })]), () => BuildLathe(name, points, segments));
    }

    /// <summary>A box whose bottom and top rectangles differ (full sizes on X and Z), the top shifted by <paramref name="topOffset"/>.</summary>
    public static Mesh TaperedBox(Vector2 bottom, Vector2 top, float height, Vector2 topOffset = default)
        => Cached(Key("tapered", bottom.X, bottom.Y, top.X, top.Y, height, topOffset.X, topOffset.Y), () => BuildTaperedBox(bottom / 2f, top / 2f, height / 2f, topOffset));

    private static Mesh Cached(string key, Func<Mesh> build) => Cache.GetOrAdd(key, _ => build());

    private static string Key(string kind, params float[] values)
        => kind + " " + string.Join(' ', values.Select(v => v.ToString("R", CultureInfo.InvariantCulture)));

    private static Mesh BuildSphere(int segments, int rings)
    {
        var ringsOf = new (float radius, float y, Vector2 normal)[rings + 1];
        for (int k = 0; k <= rings; k++)
        {
            float phi = -MathF.PI / 2f + MathF.PI * k / rings;
            var n = new Vector2(MathF.Cos(phi), MathF.Sin(phi));
            ringsOf[k] = (0.5f * n.X, 0.5f * n.Y, n);
        }
        var builder = new MeshBuilder();
        Revolve(builder, ringsOf, segments);
        return builder.Build("sphere");
    }

    private static Mesh BuildCapsule(float radius, float height, int segments, int capRings)
    {
        float half = height / 2f - radius;
        var ringsOf = new (float radius, float y, Vector2 normal)[2 * (capRings + 1)];
        for (int k = 0; k <= capRings; k++)
        {
            float phi = -MathF.PI / 2f + MathF.PI / 2f * k / capRings;
            var n = new Vector2(MathF.Cos(phi), MathF.Sin(phi));
            ringsOf[k] = (radius * n.X, -half + radius * n.Y, n);
            var m = new Vector2(n.X, -n.Y);
            ringsOf[^(k + 1)] = (radius * m.X, half + radius * m.Y, m);
        }
        var builder = new MeshBuilder();
        Revolve(builder, ringsOf, segments);
        return builder.Build("capsule");
    }

    private static Mesh BuildLathe(string name, Vector2[] profile, int segments)
    {
        if (profile.Length < 2)
            throw new ArgumentException("A lathe profile needs at least two points.", nameof(profile));
        var ringsOf = new (float radius, float y, Vector2 normal)[profile.Length];
        for (int i = 0; i < profile.Length; i++)
        {
            var below = i > 0 ? Outward(profile[i - 1], profile[i]) : Vector2.Zero;
            var above = i < profile.Length - 1 ? Outward(profile[i], profile[i + 1]) : Vector2.Zero;
            ringsOf[i] = (profile[i].X, profile[i].Y, Vector2.Normalize(below + above));
        }
        var builder = new MeshBuilder();
        Revolve(builder, ringsOf, segments);
        if (profile[0].X > 0f)
            Cap(builder, profile[0].X, profile[0].Y, segments, up: false);
        if (profile[^1].X > 0f)
            Cap(builder, profile[^1].X, profile[^1].Y, segments, up: true);
        return builder.Build(name);
    }

    /// <summary>The outward normal of a profile edge that runs upwards from a to b.</summary>
    private static Vector2 Outward(Vector2 a, Vector2 b)
    {
        var d = b - a;
        return Vector2.Normalize(new Vector2(d.Y, -d.X));
    }

    /// <summary>Turns rings (bottom to top) around Y; the seam repeats its vertices so the texture wraps once.</summary>
    private static void Revolve(MeshBuilder builder, (float radius, float y, Vector2 normal)[] rings, int segments)
    {
        int start = builder.VertexCount;
        int stride = segments + 1;
        for (int i = 0; i < rings.Length; i++)
        {
            var (radius, y, n) = rings[i];
            for (int j = 0; j <= segments; j++)
            {
                float angle = MathF.Tau * j / segments;
                float c = MathF.Cos(angle), s = MathF.Sin(angle);
                builder.Add(new Vector3(radius * c, y, radius * s), Vector3.Normalize(new Vector3(n.X * c, n.Y, n.X * s)), new Vector2((float)j / segments, 1f - (float)i / (rings.Length - 1)));
            }
        }
        for (int i = 0; i < rings.Length - 1; i++)
        {
            for (int j = 0; j < segments; j++)
            {
                int a = start + i * stride + j;
                int b = a + 1;
                int c = b + stride;
                int d = a + stride;
                builder.Quad(a, d, c, b);
            }
        }
    }

    private static void Cap(MeshBuilder builder, float radius, float y, int segments, bool up)
    {
        var normal = up ? Vector3.UnitY : -Vector3.UnitY;
        int centre = builder.Add(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        for (int j = 0; j <= segments; j++)
        {
            float angle = MathF.Tau * j / segments;
            float c = MathF.Cos(angle), s = MathF.Sin(angle);
            builder.Add(new Vector3(radius * c, y, radius * s), normal, new Vector2(0.5f + 0.5f * c, 0.5f + 0.5f * s));
        }
        for (int j = 0; j < segments; j++)
        {
            int p = centre + 1 + j;
            if (up)
                builder.Triangle(centre, p + 1, p);
            else
                builder.Triangle(centre, p, p + 1);
        }
    }

    private static Mesh BuildTaperedBox(Vector2 bottom, Vector2 top, float halfHeight, Vector2 offset)
    {
        Vector3 B(float x, float z) => new(x * bottom.X, -halfHeight, z * bottom.Y);
        Vector3 T(float x, float z) => new(offset.X + x * top.X, halfHeight, offset.Y + z * top.Y);
        Vector3 b0 = B(-1, -1), b1 = B(1, -1), b2 = B(1, 1), b3 = B(-1, 1);
        Vector3 t0 = T(-1, -1), t1 = T(1, -1), t2 = T(1, 1), t3 = T(-1, 1);
        var builder = new MeshBuilder();
        builder.FlatQuad(b3, b2, t2, t3);
        builder.FlatQuad(b1, b0, t0, t1);
        builder.FlatQuad(b2, b1, t1, t2);
        builder.FlatQuad(b0, b3, t3, t0);
        builder.FlatQuad(t3, t2, t1, t0);
        builder.FlatQuad(b0, b1, b2, b3);
        return builder.Build("tapered box");
    }
}
