/*
 * Builds the unit cube on first use and hands out that same mesh afterwards, so editing its arrays
 * changes it for every user.
 */
namespace Vespers.Engine.Rendering;

/// <summary>Shared primitive meshes, centred on the origin with unit size.</summary>
public static class Meshes
{
    private static Mesh? cube;

    /// <summary>A 1×1×1 cube with faces wound counter-clockwise seen from outside, one UV square per face.</summary>
    public static Mesh Cube => cube ??= BuildCube();

    private static Mesh BuildCube()
    {
        // In each row u × v equals the normal, as in -Z × Y = X; a row breaking this would wind
        // its face inwards.
        var faces = new (Vector3 normal, Vector3 u, Vector3 v)[]
        {
            (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
            (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
            (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
            (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        };
        var mesh = new Mesh { name = "cube" };
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        foreach (var (n, u, v) in faces)
        {
            // Index of this face's first vertex: 0, 4, and so on up to 20. Faces share no corners,
            // because each needs its own normal and UVs.
            int start = vertices.Count;
            var centre = n * 0.5f;
            vertices.Add(centre - u * 0.5f - v * 0.5f);
            vertices.Add(centre + u * 0.5f - v * 0.5f);
            vertices.Add(centre + u * 0.5f + v * 0.5f);
            vertices.Add(centre - u * 0.5f + v * 0.5f);
            for (int i = 0; i < 4; i++)
                normals.Add(n);
            // Texture V runs against v: the two corners at -v get 1, those at +v get 0.
            uv.AddRange([new(0f, 1f), new(1f, 1f), new(1f, 0f), new(0f, 0f)]);
            triangles.AddRange([start, start + 1, start + 2, start, start + 2, start + 3]);
        }
        mesh.vertices = [.. vertices];
        mesh.normals = [.. normals];
        mesh.uv = [.. uv];
        mesh.triangles = [.. triangles];
        return mesh;
    }
}
