using Raylib_cs;
using EngineMesh = Vespers.Engine.Rendering.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// Copies an engine mesh to the GPU in chunks of at most 65,535 vertices (raylib indexes with 16 bits).
/// Triangle winding is reversed because the model matrix mirrors Z, which turns front faces around.
/// Missing normals are computed from the triangles; missing UVs are zero.
/// </summary>
public static class MeshUploader
{
    private const int MaxChunkVertices = ushort.MaxValue;

    /// <exception cref="InvalidDataException">The mesh's arrays do not fit together.</exception>
    public static GpuMesh Upload(EngineMesh mesh)
    {
        var vertices = mesh.vertices;
        var triangles = mesh.triangles;
        if (triangles.Length % 3 != 0)
            throw new InvalidDataException($"mesh \"{mesh.name}\" has {triangles.Length} triangle indices, not a multiple of 3");
        foreach (int index in triangles)
        {
            if ((uint)index >= (uint)vertices.Length)
                throw new InvalidDataException($"mesh \"{mesh.name}\" indexes vertex {index} of {vertices.Length}");
        }
        var normals = mesh.normals.Length == vertices.Length ? mesh.normals : ComputeNormals(vertices, triangles);
        var uv = mesh.uv.Length == vertices.Length ? mesh.uv : new Vector2[vertices.Length];
        var (min, max) = mesh.Bounds();
        return new GpuMesh(BuildChunks(vertices, normals, uv, triangles), min, max, mesh.version);
    }

    public static void Unload(GpuMesh mesh)
    {
        foreach (var chunk in mesh.Chunks)
            Raylib.UnloadMesh(chunk);
    }

    private static RlMesh[] BuildChunks(Vector3[] vertices, Vector3[] normals, Vector2[] uv, int[] triangles)
    {
        var chunks = new List<RlMesh>();
        var localIndex = new int[vertices.Length];
        var chunkVertices = new List<int>();
        var chunkTriangles = new List<ushort>();
        Array.Fill(localIndex, -1);

        for (int t = 0; t < triangles.Length; t += 3)
        {
            if (chunkVertices.Count + 3 > MaxChunkVertices)
            {
                chunks.Add(UploadChunk(chunkVertices, chunkTriangles, vertices, normals, uv));
                foreach (int v in chunkVertices)
                    localIndex[v] = -1;
                chunkVertices.Clear();
                chunkTriangles.Clear();
            }
            // Reversed order (a, c, b): see the class summary.
            foreach (int corner in (ReadOnlySpan<int>)[triangles[t], triangles[t + 2], triangles[t + 1]])
            {
                if (localIndex[corner] < 0)
                {
                    localIndex[corner] = chunkVertices.Count;
                    chunkVertices.Add(corner);
                }
                chunkTriangles.Add((ushort)localIndex[corner]);
            }
        }
        if (chunkTriangles.Count > 0)
            chunks.Add(UploadChunk(chunkVertices, chunkTriangles, vertices, normals, uv));
        return [.. chunks];
    }

    private static RlMesh UploadChunk(List<int> used, List<ushort> indices, Vector3[] vertices, Vector3[] normals, Vector2[] uv)
    {
        var mesh = new RlMesh(used.Count, indices.Count / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        var positions = mesh.VerticesAs<Vector3>();
        var meshNormals = mesh.NormalsAs<Vector3>();
        var texCoords = mesh.TexCoordsAs<Vector2>();
        for (int i = 0; i < used.Count; i++)
        {
            positions[i] = vertices[used[i]];
            meshNormals[i] = normals[used[i]];
            texCoords[i] = uv[used[i]];
        }
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(indices).CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    private static Vector3[] ComputeNormals(Vector3[] vertices, int[] triangles)
    {
        var normals = new Vector3[vertices.Length];
        for (int t = 0; t < triangles.Length; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            var faceNormal = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            normals[a] += faceNormal;
            normals[b] += faceNormal;
            normals[c] += faceNormal;
        }
        for (int i = 0; i < normals.Length; i++)
            normals[i] = normals[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normals[i]);
        return normals;
    }
}
