using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Vespers.Desktop.Rendering.Effects;

/// <summary>
/// Quads rebuilt on the CPU every frame and drawn in one call: a dynamic mesh with a fixed index buffer, of which
/// only the part filled this frame is sent and drawn. Quads past the capacity are dropped.
/// </summary>
public sealed class QuadBuffer : IDisposable
{
    public const int Capacity = 4096;

    private readonly Vector3[] positions = new Vector3[Capacity * 4];
    private readonly Vector2[] uvs = new Vector2[Capacity * 4];
    private readonly RlColor[] colors = new RlColor[Capacity * 4];
    private RlMesh mesh;

    public QuadBuffer()
    {
        mesh = new RlMesh(Capacity * 4, Capacity * 2);
        mesh.AllocVertices();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        mesh.AllocIndices();
        var indices = mesh.IndicesAs<ushort>();
        for (int q = 0; q < Capacity; q++)
        {
            int v = q * 4, i = q * 6;
            indices[i] = (ushort)v;
            indices[i + 1] = (ushort)(v + 1);
            indices[i + 2] = (ushort)(v + 2);
            indices[i + 3] = (ushort)v;
            indices[i + 4] = (ushort)(v + 2);
            indices[i + 5] = (ushort)(v + 3);
        }
        Raylib.UploadMesh(ref mesh, true);
    }

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Adds a quad of four corners in order around it, with texture coordinates and one colour.</summary>
    public void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvA, Vector2 uvB, Vector2 uvC, Vector2 uvD, RlColor colorA, RlColor colorD)
    {
        if (Count >= Capacity)
            return;
        int v = Count++ * 4;
        positions[v] = a;
        positions[v + 1] = b;
        positions[v + 2] = c;
        positions[v + 3] = d;
        uvs[v] = uvA;
        uvs[v + 1] = uvB;
        uvs[v + 2] = uvC;
        uvs[v + 3] = uvD;
        colors[v] = colorA;
        colors[v + 1] = colorA;
        colors[v + 2] = colorD;
        colors[v + 3] = colorD;
    }

    /// <summary>A square facing the camera around a centre, half <paramref name="half"/> wide.</summary>
    public void AddBillboard(Vector3 centre, float half, Vector3 right, Vector3 up, RlColor color)
    {
        var r = right * half;
        var u = up * half;
        Add(centre - r - u, centre + r - u, centre + r + u, centre - r + u,
            new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(1f, 0f), new Vector2(0f, 0f), color, color);
    }

    /// <summary>Sends this frame's quads and draws them with the material; the positions are in raylib's world space.</summary>
    public void Draw(RlMaterial material)
    {
        if (Count == 0)
            return;
        int vertices = Count * 4;
        Raylib.UpdateMeshBuffer(mesh, RlMesh.VboIdIndexVertices, (ReadOnlySpan<Vector3>)positions.AsSpan(0, vertices), 0);
        Raylib.UpdateMeshBuffer(mesh, RlMesh.VboIdIndexTexCoords, (ReadOnlySpan<Vector2>)uvs.AsSpan(0, vertices), 0);
        Raylib.UpdateMeshBuffer(mesh, RlMesh.VboIdIndexColors, (ReadOnlySpan<RlColor>)colors.AsSpan(0, vertices), 0);
        var part = mesh;
        part.VertexCount = vertices;
        part.TriangleCount = Count * 2;
        Raylib.DrawMesh(part, material, Matrix4x4.Identity);
    }

    public void Dispose() => Raylib.UnloadMesh(mesh);
}
