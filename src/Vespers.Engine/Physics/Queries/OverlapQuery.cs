namespace Vespers.Engine;

/// <summary>An overlap query: a sphere (exact fast path) or any convex shape, collecting into a list, an array or just a yes.</summary>
internal struct OverlapQuery : IOverlapTest
{
    private readonly ShapeSupport shape;
    private readonly bool sphere;
    private readonly Vector3 center;
    private readonly float radius;
    private readonly List<Collider>? list;
    private readonly Collider[]? buffer;
    public int count;

    private OverlapQuery(ShapeSupport shape, bool sphere, Vector3 center, float radius, List<Collider>? list, Collider[]? buffer)
    {
        this.shape = shape;
        this.sphere = sphere;
        this.center = center;
        this.radius = radius;
        this.list = list;
        this.buffer = buffer;
        count = 0;
    }

    /// <summary>A sphere query; with neither a list nor a buffer it stops at the first overlap.</summary>
    public static OverlapQuery Sphere(Vector3 center, float radius, List<Collider>? list = null, Collider[]? buffer = null)
        => new(default, true, center, radius, list, buffer);

    public static OverlapQuery Shape(ShapeSupport shape, List<Collider>? list = null, Collider[]? buffer = null)
        => new(shape, false, Vector3.Zero, 0f, list, buffer);

    public readonly bool Overlaps(ColliderGeometry g, int part)
        => sphere ? ShapeTests.SphereOverlaps(center, radius, g, part) : ShapeTests.Overlaps(shape, g, part);

    public bool Found(Collider c)
    {
        if (list != null)
        {
            if (!list.Contains(c))
                list.Add(c);
            count = list.Count;
            return true;
        }
        if (buffer != null)
        {
            if (Array.IndexOf(buffer, c, 0, count) < 0)
                buffer[count++] = c;
            return count < buffer.Length;
        }
        count = 1;
        return false;
    }
}
