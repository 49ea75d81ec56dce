/*
 * Casts rays and spheres at boxes, spheres, capsules and meshes and compares the hits with
 * distances worked out by hand. Most tests query right after building the shapes, so new colliders
 * must be visible without a step. Only the test that moves a parent steps the host, before each
 * round of queries. Quad supplies the one-sided mesh that the surface and facing tests share.
 */
namespace Vespers.Tests.PhysicsTests;

[Collection("Host")]
public sealed class RaycastTests : IDisposable
{
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    private static readonly float Root2 = MathF.Sqrt(2f);

    /// <summary>
    /// At 90° the 4 m side lies along X, so the face is at x = 7. At 45° the long face is 1 m from
    /// the centre along its normal, which is √2 along an axis-aligned ray. With z = 0.3 the hit is
    /// at x = 5 + 0.3 - √2, about 3.89.
    /// </summary>
    public static TheoryData<float, Vector3, Vector3, Vector3, Vector3, float> BoxRays => new()
    {
        // yaw of a 2×2×4 box at (5, 0, 0), ray origin, direction, expected point, normal, distance
        { 0f, Vector3.Zero, Vector3.UnitX, new Vector3(4f, 0f, 0f), -Vector3.UnitX, 4f },
        { 0f, new Vector3(5f, 5f, 0.5f), -Vector3.UnitY, new Vector3(5f, 1f, 0.5f), Vector3.UnitY, 4f },
        { 90f, new Vector3(8f, 0.25f, 0f), -Vector3.UnitX, new Vector3(7f, 0.25f, 0f), Vector3.UnitX, 1f },
        { 45f, new Vector3(0f, 0f, 0.3f), Vector3.UnitX, new Vector3(5.3f - Root2, 0f, 0.3f), new Vector3(-1f, 0f, 1f) / Root2, 5.3f - Root2 },
        { 45f, new Vector3(5.2f, 0f, -5f), Vector3.UnitZ, new Vector3(5.2f, 0f, 0.2f - Root2), new Vector3(1f, 0f, -1f) / Root2, 5.2f - Root2 },
    };

    [Theory]
    [MemberData(nameof(BoxRays))]
    public void A_ray_hits_a_static_box_at_the_exact_point_normal_and_distance(float yaw, Vector3 origin, Vector3 direction, Vector3 point, Vector3 normal, float distance)
    {
        var box = Scene.Box("box", new Vector3(5f, 0f, 0f), new Vector3(2f, 2f, 4f), Quat.Euler(0f, yaw, 0f));

        Assert.True(Physics.Raycast(origin, direction, out var hit, 100f));

        Assert.Same(box, hit.collider);
        Assert.Equal(distance, hit.distance, 1E-4f);
        Assert.True(Vector3.Distance(point, hit.point) < 1E-4f, $"hit at {hit.point}");
        Assert.True(Vector3.Distance(normal, hit.normal) < 1E-4f, $"normal {hit.normal}");
    }

    /// <summary>
    /// A ray at y = 0.8 passes 0.3 m above the centre of the upper cap at y = 0.5. With radius 0.5
    /// the surface is then √(0.25 - 0.09) = 0.4 m before the axis, giving 4.6.
    /// </summary>
    public static TheoryData<string, Vector3, float> OtherShapes => new()
    {
        // shape at (0, 0, 5) hit by a ray from the origin along +Z: expected distance
        { "sphere", Vector3.Zero, 4.5f },
        { "capsule-y", Vector3.Zero, 4.5f },
        { "capsule-y-cap", new Vector3(0f, 0.8f, 0f), 5f - MathF.Sqrt(0.16f) },
        { "capsule-x", new Vector3(0.3f, 0f, 0f), 4.5f },
        { "mesh-front", Vector3.Zero, 5f },
        { "hull", Vector3.Zero, 4.5f },
    };

    [Theory]
    [MemberData(nameof(OtherShapes))]
    public void A_ray_hits_spheres_capsules_and_meshes_on_their_surface(string shape, Vector3 offset, float distance)
    {
        var go = new GameObject(shape);
        go.transform.position = new Vector3(0f, 0f, 5f);
        switch (shape)
        {
            case "sphere":
                go.AddComponent<SphereCollider>().radius = 0.5f;
                break;
            case "capsule-y" or "capsule-y-cap":
                go.AddComponent<CapsuleCollider>().height = 2f;
                break;
            case "capsule-x":
                var capsule = go.AddComponent<CapsuleCollider>();
                // Direction 0 lays the capsule along X, so a ray shifted 0.3 m that way still
                // meets its straight side at 4.5. On an upright capsule the curve would put the
                // hit at 4.6.
                capsule.direction = 0;
                break;
            case "mesh-front":
                go.AddComponent<MeshCollider>().sharedMesh = Quad();
                break;
            default:
                var hull = go.AddComponent<MeshCollider>();
                hull.convex = true;
                hull.sharedMesh = Vespers.Engine.Rendering.Meshes.Cube;
                break;
        }

        Assert.True(Physics.Raycast(offset, Vector3.UnitZ, out var hit, 20f));

        Assert.Equal(distance, hit.distance, 1E-3f);
        // The normal must face back towards the ray. The bound is loose because the cap hit is
        // slanted, with a Z part of about -0.8.
        Assert.True(hit.normal.Z < -0.5f);
    }

    [Fact]
    public void A_mesh_is_hit_from_its_front_only_and_a_ray_starting_inside_a_box_passes_out()
    {
        var go = new GameObject("quad");
        go.transform.position = new Vector3(0f, 0f, 5f);
        go.AddComponent<MeshCollider>().sharedMesh = Quad();
        Scene.Box("around", Vector3.Zero, new Vector3(2f));

        // This ray comes from behind the quad and ends at z = 3, short of the box around the
        // origin, so only the quad's back could have stopped it.
        Assert.False(Physics.Raycast(new Vector3(0f, 0f, 10f), -Vector3.UnitZ, 7f));
        // The origin is inside the box, whose wall at z = 1 is nearer than the quad at 5. Getting
        // the quad shows that a box is not hit from within.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 20f));
        Assert.Equal("quad", hit.collider.name);
    }

    [Fact]
    public void A_static_box_turned_by_its_parent_is_hit_where_it_now_stands()
    {
        var hinge = new GameObject("hinge");
        var leaf = Scene.Box("leaf", Vector3.Zero, new Vector3(1f, 2f, 0.1f));
        leaf.transform.SetParent(hinge.transform, false);
        leaf.transform.localPosition = new Vector3(0.5f, 0f, 0f);
        host.Step(0.02f);
        Assert.True(Physics.Raycast(new Vector3(0.5f, 0f, -2f), Vector3.UnitZ, 5f));

        // Only the parent turns. The leaf's centre swings from (0.5, 0, 0) to (0, 0, -0.5), so the
        // collider has to follow a change made higher in the hierarchy.
        hinge.transform.rotation = Quat.Euler(0f, 90f, 0f);
        host.Step(0.02f);

        Assert.False(Physics.Raycast(new Vector3(0.5f, 0f, -2f), Vector3.UnitZ, 5f));
        Assert.True(Physics.Raycast(new Vector3(-2f, 0f, -0.5f), Vector3.UnitX, out var hit, 5f));
        // The leaf is 0.1 m thick and now faces along X, so its surface is half of that before x =
        // 0.
        Assert.Equal(-0.05f, hit.point.X, 1E-4f);
    }

    [Fact]
    public void RaycastAll_reports_each_collider_once_nearest_first_and_a_sphere_cast_stops_at_contact()
    {
        Scene.Box("near", new Vector3(0f, 0f, 3f), Vector3.One);
        Scene.Box("far", new Vector3(0f, 0f, 6f), Vector3.One);
        Scene.Box("aside", new Vector3(0.9f, 0f, 4.5f), Vector3.One);

        var hits = Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 20f);
        // The third box begins at x = 0.4, so the ray along x = 0 misses it.
        Assert.Equal(["near", "far"], hits.Select(h => h.collider.name));

        Assert.True(Physics.SphereCast(new Vector3(-3f, 0f, 4.5f), 0.25f, Vector3.UnitX, out var sweep, 10f));
        Assert.Equal("aside", sweep.collider.name);
        // The distance is how far the sphere's centre travels. The box face is at x = 0.4 and the
        // radius is 0.25, so the centre stops at 0.15, which is 3.15 from -3.
        Assert.Equal(3.15f, sweep.distance, 1E-3f);
        Assert.True(Vector3.Distance(-Vector3.UnitX, sweep.normal) < 1E-3f, $"normal {sweep.normal}");
        Assert.True(Physics.SphereCast(new Vector3(-3f, 0f, 6f), 0.25f, Vector3.UnitX, out sweep, 5f));
        Assert.Equal("far", sweep.collider.name);
        Assert.Equal(2.25f, sweep.distance, 1E-3f);
        // At x = 0 with radius 0.5 the sphere already overlaps the box face at 0.4, and a collider
        // overlapped at the start is not reported.
        Assert.False(Physics.SphereCast(new Vector3(0f, 0f, 4.5f), 0.5f, Vector3.UnitX, out _, 5f));
    }

    /// <summary>
    /// The index order makes both triangles face -Z, towards rays travelling along +Z. Reversing it
    /// would swap the front and back that the mesh tests rely on.
    /// </summary>
    private static Vespers.Engine.Rendering.Mesh Quad() => new()
    {
        vertices = [new(-1f, -1f, 0f), new(1f, -1f, 0f), new(1f, 1f, 0f), new(-1f, 1f, 0f)],
        triangles = [0, 2, 1, 0, 3, 2],
    };
}
