/*
 * Turns an engine mesh into raylib meshes on the GPU and frees them again. Upload checks the
 * indices and settles which vertex arrays to use, BuildChunks splits the triangles and renumbers
 * their vertices, and UploadChunk copies one chunk into raylib's buffers and sends it. The checks
 * come before any allocation, so a rejected mesh leaves nothing to free; MeshCache catches that
 * exception and keeps an empty mesh instead.
 */
using Raylib_cs;
using EngineMesh = Vespers.Engine.Rendering.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// Copies an engine mesh to the GPU in chunks of at most 65,535 vertices (raylib indexes with 16 bits).
/// Triangle winding is reversed because the model matrix mirrors Z, which turns front faces around.
/// Missing normals are computed from the triangles; missing UVs are zero. Vertex tints go up as colours and
/// baked light as tangents, when the mesh has them.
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
            // The unsigned comparison also catches negative indices, as -1 turns into
            // 4,294,967,295.
            if ((uint)index >= (uint)vertices.Length)
                throw new InvalidDataException($"mesh \"{mesh.name}\" indexes vertex {index} of {vertices.Length}");
        }
        var normals = mesh.normals.Length == vertices.Length ? mesh.normals : ComputeNormals(vertices, triangles);
        var uv = mesh.uv.Length == vertices.Length ? mesh.uv : new Vector2[vertices.Length];
        // Tints or baked light whose length differs from the vertex count are passed as null, and
        // UploadChunk then leaves that attribute out.
        var arrays = new VertexArrays(vertices, normals, uv,
            mesh.colors.Length == vertices.Length ? mesh.colors : null,
            mesh.bakedLight.Length == vertices.Length ? mesh.bakedLight : null);
        return new GpuMesh(BuildChunks(arrays, triangles), mesh.version);
    }

    /// <summary>
    /// An empty mesh has no chunks, so nothing happens for it. The chunks must not be drawn or
    /// unloaded again afterwards.
    /// </summary>
    public static void Unload(GpuMesh mesh)
    {
        foreach (var chunk in mesh.Chunks)
            Raylib.UnloadMesh(chunk);
    }

    private static RlMesh[] BuildChunks(VertexArrays arrays, int[] triangles)
    {
        var chunks = new List<RlMesh>();
        // Maps a mesh vertex to its place in the current chunk, -1 when it is not there yet, so
        // triangles that share a vertex within a chunk share one copy.
        var localIndex = new int[arrays.Positions.Length];
        var chunkVertices = new List<int>();
        var chunkTriangles = new List<ushort>();
        Array.Fill(localIndex, -1);

        for (int t = 0; t < triangles.Length; t += 3)
        {
            // Assumes three new vertices, so a triangle is never split: at 65,532 vertices it
            // still fits, at 65,533 the chunk is closed even if its corners are already in it.
            if (chunkVertices.Count + 3 > MaxChunkVertices)
            {
                chunks.Add(UploadChunk(chunkVertices, chunkTriangles, arrays));
                // Resets just the entries this chunk used, not the whole map. A vertex needed
                // again later is copied into the next chunk too.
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
            chunks.Add(UploadChunk(chunkVertices, chunkTriangles, arrays));
        return [.. chunks];
    }

    private static RlMesh UploadChunk(List<int> used, List<ushort> indices, VertexArrays arrays)
    {
        // The index count is a multiple of 3 because corners are added by whole triangles, so the
        // division is exact and the index buffer fits the copy below.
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
            positions[i] = arrays.Positions[used[i]];
            meshNormals[i] = arrays.Normals[used[i]];
            texCoords[i] = arrays.Uv[used[i]];
        }
        if (arrays.Tints is { } tints)
        {
            mesh.AllocColors();
            var colors = mesh.ColorsAs<Raylib_cs.Color>();
            for (int i = 0; i < used.Count; i++)
                colors[i] = RaylibConvert.ToRaylib(tints[used[i]]);
        }
        if (arrays.Baked is { } baked)
        {
            mesh.AllocTangents();
            var tangents = mesh.TangentsAs<Vector4>();
            for (int i = 0; i < used.Count; i++)
                tangents[i] = baked[used[i]];
        }
        // The span reads the list's own storage, so the list must not change until the copy is
        // done.
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(indices).CopyTo(mesh.IndicesAs<ushort>());
        // Passed by reference because raylib writes the GPU buffer ids into the struct; the
        // returned copy needs them for drawing and unloading. False asks for static buffers.
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    private static Vector3[] ComputeNormals(Vector3[] vertices, int[] triangles)
    {
        var normals = new Vector3[vertices.Length];
        for (int t = 0; t < triangles.Length; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            // Left unnormalised on purpose of weighting: the cross product's length is twice the
            // triangle's area, so larger triangles pull a shared vertex's normal further.
            var faceNormal = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            normals[a] += faceNormal;
            normals[b] += faceNormal;
            normals[c] += faceNormal;
        }
        // A vertex in no triangle, or whose face normals cancel out, has a zero sum; normalising
        // that would give NaN, so it points up.
        for (int i = 0; i < normals.Length; i++)
            normals[i] = normals[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normals[i]);
        return normals;
    }

    /// <summary>The engine mesh's per-vertex arrays, the optional ones null when absent.</summary>
    private readonly record struct VertexArrays(Vector3[] Positions, Vector3[] Normals, Vector2[] Uv, Engine.Color[]? Tints, Vector4[]? Baked);
}
