namespace Vespers.Engine.Rendering;

/// <summary>
/// Triangles with normals and texture coordinates, in the object's local space. Call <see cref="MarkChanged"/>
/// after editing the arrays in place so the renderer uploads again and the bounds are recomputed.
/// </summary>
public sealed class Mesh
{
    public string name = "mesh";
    public Vector3[] vertices = [];
    public Vector3[] normals = [];
    public Vector2[] uv = [];

    /// <summary>A tint per vertex, multiplied into the material colour; empty means white.</summary>
    public Color[] colors = [];

    /// <summary>
    /// Light already arriving at each vertex: RGB from the baked lights, and in W the share of the ambient light
    /// that reaches it (less in corners). Empty when the mesh is lit at run time.
    /// </summary>
    public Vector4[] bakedLight = [];

    public int[] triangles = [];

    private Bounds cachedBounds;
    private int boundsVersion = -1;
    private Vector3[]? boundsSource;

    /// <summary>Bumped on every change so the renderer knows to upload again.</summary>
    public int version { get; private set; }

    public void MarkChanged() => version++;

    /// <summary>The local box around the vertices, computed once per version (or when the vertex array is replaced).</summary>
    public Bounds bounds
    {
        get
        {
            if (boundsVersion != version || !ReferenceEquals(boundsSource, vertices))
            {
                cachedBounds = Measure(vertices);
                boundsVersion = version;
                boundsSource = vertices;
            }
            return cachedBounds;
        }
    }

    public (Vector3 min, Vector3 max) Bounds()
    {
        var b = bounds;
        return (b.min, b.max);
    }

    private static Bounds Measure(Vector3[] points)
    {
        if (points.Length == 0)
            return default;
        var min = points[0];
        var max = points[0];
        foreach (var v in points)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        return Engine.Bounds.FromMinMax(min, max);
    }
}
