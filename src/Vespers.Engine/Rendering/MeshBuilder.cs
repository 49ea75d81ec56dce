namespace Vespers.Engine.Rendering;

/// <summary>Collects vertices and triangles for a mesh built in code; triangles wind counter-clockwise seen from outside.</summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uv = [];
    private readonly List<int> triangles = [];

    public int VertexCount => vertices.Count;

    public int Add(Vector3 position, Vector3 normal, Vector2 texture)
    {
        vertices.Add(position);
        normals.Add(normal);
        uv.Add(texture);
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c) => triangles.AddRange([a, b, c]);

    /// <summary>Two triangles over the corners a, b, c, d in counter-clockwise order.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat four-cornered face whose normal follows its winding.</summary>
    public void FlatQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Normalize(Vector3.Cross(c - a, d - b));
        int start = Add(a, normal, new Vector2(0f, 1f));
        Add(b, normal, new Vector2(1f, 1f));
        Add(c, normal, new Vector2(1f, 0f));
        Add(d, normal, new Vector2(0f, 0f));
        Quad(start, start + 1, start + 2, start + 3);
    }

    public Mesh Build(string name) => new()
    {
        name = name,
        vertices = [.. vertices],
        normals = [.. normals],
        uv = [.. uv],
        triangles = [.. triangles],
    };
}
