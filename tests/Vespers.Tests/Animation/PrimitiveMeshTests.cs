/*
 * Checks the generated meshes for winding, normals, size and sharing. The theory takes each name
 * in Shapes, turns it into a mesh through Build and walks its triangles; the other test measures a
 * capsule and compares references. No GameHost is needed, as only mesh data is read.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Tests.Animation;

public sealed class PrimitiveMeshTests
{
    public static TheoryData<string> Shapes => ["sphere", "capsule", "cylinder", "cone", "lathe", "tapered box"];

    /// <summary>
    /// A name without its own arm falls through to the tapered box, so a new entry in Shapes needs
    /// an arm here too.
    /// </summary>
    private static Mesh Build(string shape) => shape switch
    {
        "sphere" => PrimitiveMeshes.Sphere(),
        "capsule" => PrimitiveMeshes.Capsule(0.1f, 0.6f),
        "cylinder" => PrimitiveMeshes.Cylinder(0.2f, 0.2f, 1f),
        "cone" => PrimitiveMeshes.Cylinder(0.4f, 0f, 0.8f),
        "lathe" => PrimitiveMeshes.Lathe("bell", [new(0.4f, -0.5f), new(0.25f, -0.2f), new(0.15f, 0.5f)]),
        _ => PrimitiveMeshes.TaperedBox(new Vector2(0.4f, 0.3f), new Vector2(0.2f, 0.2f), 1f, new Vector2(0f, 0.05f)),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_faces_outwards_the_way_its_normals_point(string shape)
    {
        var mesh = Build(shape);
        var (min, max) = mesh.Bounds();
        // The centre serves as an inside point, which works only for shapes whose faces can all be
        // seen from it. A deeply hollow shape could fail with correct winding.
        var centre = (min + max) / 2f;
        Assert.Equal(mesh.vertices.Length, mesh.normals.Length);
        Assert.Equal(mesh.vertices.Length, mesh.uv.Length);
        for (int i = 0; i < mesh.triangles.Length; i += 3)
        {
            int a = mesh.triangles[i], b = mesh.triangles[i + 1], c = mesh.triangles[i + 2];
            var face = Vector3.Cross(mesh.vertices[b] - mesh.vertices[a], mesh.vertices[c] - mesh.vertices[a]);
            // A triangle collapsed to a line or point has no direction to test. The limit is on
            // the squared length, so it means a cross product shorter than 1E-6.
            if (face.LengthSquared() < 1E-12f)
                continue;
            var middle = (mesh.vertices[a] + mesh.vertices[b] + mesh.vertices[c]) / 3f;
            Assert.True(Vector3.Dot(face, middle - centre) > 0f, $"{shape}: triangle {i / 3} faces inwards");
            Assert.True(Vector3.Dot(face, mesh.normals[a] + mesh.normals[b] + mesh.normals[c]) > 0f, $"{shape}: triangle {i / 3} winds against its normals");
        }
    }

    [Fact]
    public void Shapes_have_the_size_asked_for_and_the_same_parameters_share_one_mesh()
    {
        var (min, max) = PrimitiveMeshes.Capsule(0.1f, 0.6f).Bounds();
        // The 0.6 is the full height with both caps included, and the width is twice the radius of
        // 0.1.
        Assert.Equal(0.6f, max.Y - min.Y, 1E-5f);
        Assert.Equal(0.2f, max.X - min.X, 1E-5f);
        Assert.Same(PrimitiveMeshes.Capsule(0.1f, 0.6f), PrimitiveMeshes.Capsule(0.1f, 0.6f));
        Assert.NotSame(PrimitiveMeshes.Capsule(0.1f, 0.6f), PrimitiveMeshes.Capsule(0.1f, 0.7f));
    }
}
