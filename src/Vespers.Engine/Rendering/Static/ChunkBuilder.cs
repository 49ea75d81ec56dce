/*
 * Gathers the vertices and triangles of a chunk's members in shared lists and copies them to the
 * chunk's mesh at the end. Build drives it: cubes go through AddBox, which skips hidden faces and
 * hands the rest to AddGrid, while other meshes go through AddMesh. The lists are working state of
 * the instance, so one builder can do many chunks in turn but not two at once. A null baker means
 * boxes stay uncut and no light is written.
 */
namespace Vespers.Engine.Rendering;

/// <summary>
/// Builds a chunk's merged mesh from its members. Boxes are rebuilt face by face in world space: faces buried
/// in other boxes are dropped, lit faces are cut into a grid about <c>spacing</c> metres wide so the bake
/// has vertices to light, and texture coordinates are metres along the face. Other meshes are copied as they are.
/// </summary>
internal sealed class ChunkBuilder(BoxOccluders occluders, LightBaker? baker, float spacing)
{
    /// <summary>Grid cells along one side of a face, at most.</summary>
    private const int MaxCuts = 96;

    /// <summary>
    /// In each row the cross product of u and v is n, which AddBox relies on for its normals and
    /// AddGrid for its winding. u and v are whole edges of the unit cube, so their transformed
    /// lengths are the face's size in metres.
    /// </summary>
    private static readonly (Vector3 n, Vector3 u, Vector3 v)[] Faces =
    [
        (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
    ];

    /// <summary>
    /// Normals, uvs and colors run parallel to this list, so code that adds a position must add to
    /// each of them; light does too, but only with a baker.
    /// </summary>
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<Vector4> light = [];
    private readonly List<int> triangles = [];

    public void Build(StaticChunk chunk)
    {
        Clear();
        bool twoSided = chunk.key.doubleSided;
        foreach (var member in chunk.members)
        {
            int before = positions.Count;
            if (ReferenceEquals(member.mesh, Meshes.Cube))
                AddBox(member.localToWorld, member.tint, twoSided, cut: baker != null);
            else
                AddMesh(member.mesh, member.localToWorld, member.tint, twoSided);
            // Replaces the estimate made in Join with the real count, which is lower when faces
            // were dropped, so later joins see the room that is left.
            member.vertexCount = positions.Count - before;
        }
        var mesh = chunk.mesh;
        // The spreads copy into new arrays, so clearing the lists below leaves the mesh intact.
        mesh.vertices = [.. positions];
        mesh.normals = [.. normals];
        mesh.uv = [.. uvs];
        mesh.colors = [.. colors];
        mesh.bakedLight = baker != null ? [.. light] : [];
        mesh.triangles = [.. triangles];
        mesh.MarkChanged();
        chunk.dirty = false;
        Clear();
    }

    /// <summary>Vertices a box adds when cut at this spacing, to size chunks before building them.</summary>
    public static int EstimateBox(Matrix4x4 m, float spacing, bool cut)
    {
        // Counts as AddBox does but skips no face, so it is an upper bound for the same spacing:
        // an uncut box gives 6 * 4 = 24, a 4 m cube cut at 1 m gives 6 * 25 = 150.
        int total = 0;
        foreach (var (_, u, v) in Faces)
        {
            int nu = cut ? Cuts(Vector3.TransformNormal(u, m).Length(), spacing) : 1;
            int nv = cut ? Cuts(Vector3.TransformNormal(v, m).Length(), spacing) : 1;
            total += (nu + 1) * (nv + 1);
        }
        return total;
    }

    /// <summary>
    /// Taking off 0.2 lets cells stretch a little before another is added: at 1 m spacing, 2.1 m
    /// gives 2 cells and 2.5 m gives 3. The lower bound keeps AddGrid from dividing by zero. With
    /// the upper one a box has at most 6 * 97 * 97 = 56454 vertices, which is within
    /// MaxChunkVertices.
    /// </summary>
    private static int Cuts(float length, float spacing) => Math.Clamp((int)MathF.Ceiling(length / spacing - 0.2f), 1, MaxCuts);

    private void AddBox(Matrix4x4 m, Color tint, bool twoSided, bool cut)
    {
        // A negative determinant turns the cross product of the edges inward, so both the normal
        // and the triangle order must be reversed.
        bool mirrored = m.GetDeterminant() < 0f;
        foreach (var (n, u, v) in Faces)
        {
            var centre = Vector3.Transform(n * 0.5f, m);
            var faceU = Vector3.TransformNormal(u, m);
            var faceV = Vector3.TransformNormal(v, m);
            var normal = Vector3.Cross(faceU, faceV);
            // A face flattened to a line or point has no direction to normalise; a box with one
            // zero scale still keeps its two broad faces.
            if (normal.LengthSquared() < 1E-12f)
                continue;
            normal = Vector3.Normalize(mirrored ? -normal : normal);
            if (IsBuried(centre, faceU, faceV, normal))
                continue;
            int nu = cut ? Cuts(faceU.Length(), spacing) : 1;
            int nv = cut ? Cuts(faceV.Length(), spacing) : 1;
            AddGrid(centre, faceU, faceV, normal, nu, nv, mirrored, tint, twoSided);
        }
    }

    /// <summary>A face whose middle and corners all lie just inside other boxes cannot be seen.</summary>
    private bool IsBuried(Vector3 centre, Vector3 u, Vector3 v, Vector3 normal)
    {
        // One centimetre out, the probe has left the box itself, so only others can cover it.
        var probe = centre + normal * 0.01f;
        if (!occluders.IsInside(probe))
            return false;
        for (int corner = 0; corner < 4; corner++)
        {
            // Samples stay 5% in from the edges: at 0.5 they would lie right on the sides of an
            // equal neighbour, where OrientedBox.Contains answers no.
            float su = (corner & 1) == 0 ? -0.45f : 0.45f;
            float sv = (corner & 2) == 0 ? -0.45f : 0.45f;
            if (!occluders.IsInside(probe + u * su + v * sv))
                return false;
        }
        return true;
    }

    private void AddGrid(Vector3 centre, Vector3 u, Vector3 v, Vector3 normal, int nu, int nv, bool mirrored, Color tint, bool twoSided)
    {
        int start = positions.Count;
        var axisU = Vector3.Normalize(u);
        var axisV = Vector3.Normalize(v);
        for (int j = 0; j <= nv; j++)
        {
            for (int i = 0; i <= nu; i++)
            {
                var p = centre + u * (i / (float)nu - 0.5f) + v * (j / (float)nv - 0.5f);
                positions.Add(p);
                normals.Add(normal);
                // World positions measured along the edges let a texture run on unbroken between
                // boxes whose faces line up, whatever their sizes.
                uvs.Add(new Vector2(Vector3.Dot(p, axisU), -Vector3.Dot(p, axisV)));
                colors.Add(tint);
                if (baker != null)
                    light.Add(baker.LightAt(p, normal, twoSided));
            }
        }
        int row = nu + 1;
        for (int j = 0; j < nv; j++)
        {
            for (int i = 0; i < nu; i++)
            {
                // With nu = 2 a row holds 3 vertices, so the first cell is 0, 1, 4, 3 past start:
                // counter-clockwise seen from outside, unless mirrored.
                int a = start + j * row + i;
                AddQuad(a, a + 1, a + row + 1, a + row, mirrored);
            }
        }
    }

    private void AddQuad(int a, int b, int c, int d, bool mirrored)
    {
        if (mirrored)
            triangles.AddRange([a, c, b, a, d, c]);
        else
            triangles.AddRange([a, b, c, a, c, d]);
    }

    private void AddMesh(Mesh mesh, Matrix4x4 m, Color tint, bool twoSided)
    {
        int start = positions.Count;
        bool mirrored = m.GetDeterminant() < 0f;
        // The inverse transpose keeps normals at right angles to the surface under uneven scaling,
        // where m itself would tilt them.
        Matrix4x4.Invert(m, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        bool hasNormals = mesh.normals.Length == mesh.vertices.Length;
        for (int i = 0; i < mesh.vertices.Length; i++)
        {
            var p = Vector3.Transform(mesh.vertices[i], m);
            var normal = hasNormals ? Vector3.Normalize(Vector3.TransformNormal(mesh.normals[i], normalMatrix)) : Vector3.UnitY;
            positions.Add(p);
            normals.Add(normal);
            // Source arrays shorter than the vertices are filled out, with zero here and the plain
            // tint below, to keep the lists parallel.
            uvs.Add(i < mesh.uv.Length ? mesh.uv[i] : Vector2.Zero);
            colors.Add(i < mesh.colors.Length ? mesh.colors[i] * tint : tint);
            if (baker != null)
                light.Add(baker.LightAt(p, normal, twoSided));
        }
        var source = mesh.triangles;
        // Stops before an incomplete last triple. Adding start shifts the mesh's own indices past
        // the vertices already gathered.
        for (int t = 0; t + 2 < source.Length; t += 3)
        {
            triangles.Add(start + source[t]);
            triangles.Add(start + source[mirrored ? t + 2 : t + 1]);
            triangles.Add(start + source[mirrored ? t + 1 : t + 2]);
        }
    }

    private void Clear()
    {
        positions.Clear();
        normals.Clear();
        uvs.Clear();
        colors.Clear();
        light.Clear();
        triangles.Clear();
    }
}
