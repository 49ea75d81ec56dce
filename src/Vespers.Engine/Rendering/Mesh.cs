namespace Vespers.Engine.Rendering;

/// <summary>Triangles with normals and texture coordinates, in the object's local space.</summary>
public sealed class Mesh
{
    public string name = "mesh";
    public Vector3[] vertices = [];
    public Vector3[] normals = [];
    public Vector2[] uv = [];
    public int[] triangles = [];

    /// <summary>Bumped on every change so the renderer knows to upload again.</summary>
    public int version { get; private set; }

    public void MarkChanged() => version++;

    public (Vector3 min, Vector3 max) Bounds()
    {
        if (vertices.Length == 0)
            return (Vector3.Zero, Vector3.Zero);
        var min = vertices[0];
        var max = vertices[0];
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        return (min, max);
    }
}
