/*
 * Checks how static boxes are merged into chunks, how lamps are baked into the chunk vertices, and
 * what happens when something changes later. The first Sync collects the static renderers and
 * lamps that exist by then, and a test reads the resulting meshes. Later Syncs compare the scene
 * with that state: a changed lamp or box drops out, and the chunk it touched is rebuilt in place.
 * A test must therefore call Sync again after a change before it looks at the result.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Tests.Rendering;

[Collection("Host")]
public sealed class StaticGeometryTests
{
    [Fact]
    public void Boxes_of_one_look_merge_into_one_chunk_and_keep_their_own_colours()
    {
        using var host = RenderFixture.Host();
        var red = RenderFixture.Box(new Vector3(1f, 0.5f, 1f), Vector3.One, RenderFixture.Surface("wood", new Color(1f, 0f, 0f)));
        var blue = RenderFixture.Box(new Vector3(3f, 0.5f, 1f), Vector3.One, RenderFixture.Surface("wood", new Color(0f, 0f, 1f)));
        var geometry = RenderFixture.Synced(host);

        var chunk = Assert.Single(geometry.chunks);
        Assert.True(geometry.IsMerged(red) && geometry.IsMerged(blue));
        var mesh = chunk.mesh;
        // The red box ends at x = 1.5 and the blue one starts at 2.5, so x = 2 tells their
        // vertices apart. The colours move into the vertices, which is why the chunk's own
        // material must be white: any other colour would tint them.
        for (int i = 0; i < mesh.vertices.Length; i++)
            Assert.Equal(mesh.vertices[i].X < 2f ? red.material.color : blue.material.color, mesh.colors[i]);
        Assert.Equal(Color.white, chunk.material.color);
        Assert.Equal("wood", chunk.material.texture);
    }

    /// <summary>
    /// The boxes never touch. At 2.5 m apart or less they share a region, and the 30 m offset puts
    /// the second in another one.
    /// </summary>
    [Theory]
    [InlineData("wood", 0f, 1)]
    [InlineData("metal", 0f, 2)]
    [InlineData("wood", 30f, 2)]
    public void Chunks_split_by_texture_and_by_region(string secondTexture, float secondX, int expectedChunks)
    {
        using var host = RenderFixture.Host();
        RenderFixture.Box(new Vector3(0.5f, 0.5f, 0.5f), Vector3.One, RenderFixture.Surface("wood"));
        RenderFixture.Box(new Vector3(secondX + 2.5f, 0.5f, 0.5f), Vector3.One, RenderFixture.Surface(secondTexture));
        Assert.Equal(expectedChunks, RenderFixture.Synced(host).chunks.Count);
    }

    [Theory]
    [InlineData(ShaderKind.Transparent, false, false)]
    [InlineData(ShaderKind.Additive, false, false)]
    [InlineData(ShaderKind.Lit, false, false)]
    [InlineData(ShaderKind.Lit, true, true)]
    [InlineData(ShaderKind.Unlit, true, true)]
    public void Only_static_opaque_renderers_are_merged(ShaderKind shader, bool isStatic, bool merged)
    {
        using var host = RenderFixture.Host();
        var box = RenderFixture.Box(Vector3.Zero, Vector3.One, RenderFixture.Surface(shader: shader), isStatic);
        Assert.Equal(merged, RenderFixture.Synced(host).IsMerged(box));
    }

    [Fact]
    public void A_face_resting_on_another_box_is_dropped()
    {
        using var host = RenderFixture.Host();
        RenderFixture.Floor();
        RenderFixture.Box(new Vector3(0f, 0.5f, 0f), Vector3.One);
        var mesh = Assert.Single(RenderFixture.Synced(host).chunks).mesh;

        // The floor's top and the crate's underside both lie at y = 0, so the normal decides which
        // one a vertex belongs to. The floor's own underside is at -0.2 and does not match.
        bool BottomOfCrateAt(int i) => mesh.normals[i] == -Vector3.UnitY && MathF.Abs(mesh.vertices[i].Y) < 1E-4f;
        Assert.DoesNotContain(Enumerable.Range(0, mesh.vertices.Length), BottomOfCrateAt);
        // The floor must keep its upward face, since the crate covers only a part of it.
        Assert.Contains(Enumerable.Range(0, mesh.vertices.Length), i => mesh.normals[i] == Vector3.UnitY && MathF.Abs(mesh.vertices[i].Y) < 1E-4f);
    }

    [Theory]
    [InlineData(4f, 3f)]
    [InlineData(1f, 2.5f)]
    public void Texture_coordinates_of_a_merged_wall_run_in_metres(float width, float height)
    {
        using var host = RenderFixture.Host();
        RenderFixture.Box(new Vector3(0f, height / 2f, 0f), new Vector3(width, height, 0.1f));
        var mesh = Assert.Single(RenderFixture.Synced(host).chunks).mesh;

        var front = Enumerable.Range(0, mesh.vertices.Length).Where(i => mesh.normals[i] == -Vector3.UnitZ).Select(i => mesh.uv[i]).ToList();
        // The extent is compared, not the start, so the texture may begin at any offset. A wall 4
        // m wide must span 4 units, which keeps the texture the same size on walls of different
        // sizes.
        Assert.Equal(width, front.Max(uv => uv.X) - front.Min(uv => uv.X), 4);
        Assert.Equal(height, front.Max(uv => uv.Y) - front.Min(uv => uv.Y), 4);
    }

    [Fact]
    public void Large_faces_are_cut_into_a_grid_for_the_bake()
    {
        using var host = RenderFixture.Host();
        var geometry = StaticGeometry.Of(host);
        // The spacing has to be set before Sync, which does the cutting. A 10 m side at 1 m
        // spacing has 10 cells and so 11 vertices, 121 for the top face.
        geometry.bakeSpacing = 1f;
        RenderFixture.Floor();
        geometry.Sync(RenderRegistry.Of(host));
        var mesh = Assert.Single(geometry.chunks).mesh;
        Assert.Equal(11 * 11, mesh.normals.Count(n => n == Vector3.UnitY));
    }

    [Fact]
    public void The_floor_under_a_lamp_is_brighter_than_the_floor_far_from_it_and_under_a_table()
    {
        using var host = RenderFixture.Host();
        RenderFixture.Floor();
        // Seen from the lamp at 2.5 m, this table top at 1 m shades the floor from about x = 1.7
        // to x = 5, so the point at 2.5 lies in its shadow.
        RenderFixture.Box(new Vector3(2f, 1f, 0f), new Vector3(2f, 0.05f, 2f));
        RenderFixture.Lamp(new Vector3(0f, 2.5f, 0f), range: 6f);
        var geometry = RenderFixture.Synced(host);

        float underLamp = RenderFixture.Brightness(RenderFixture.BakedNear(geometry, Vector3.Zero, Vector3.UnitY));
        float underTable = RenderFixture.Brightness(RenderFixture.BakedNear(geometry, new Vector3(2.5f, 0f, 0f), Vector3.UnitY));
        // The corner is about 7.4 m from the lamp, beyond its range of 6, so the result is exactly
        // zero and not merely small.
        float far = RenderFixture.Brightness(RenderFixture.BakedNear(geometry, new Vector3(4.9f, 0f, 4.9f), Vector3.UnitY));
        Assert.True(underLamp > 0.5f);
        Assert.True(underTable < underLamp * 0.25f);
        Assert.Equal(0f, far);
    }

    [Fact]
    public void A_baked_light_that_changes_leaves_the_bake_and_the_chunks_it_reached_are_baked_again()
    {
        using var host = RenderFixture.Host();
        RenderFixture.Floor();
        var lamp = RenderFixture.Lamp(new Vector3(0f, 2.5f, 0f));
        // This lamp is 15 m from the edge of the floor with a range of 6, and it is there to show
        // that one changed lamp does not throw the others out of the bake.
        var steady = RenderFixture.Lamp(new Vector3(20f, 2.5f, 0f));
        var geometry = RenderFixture.Synced(host);
        var chunk = Assert.Single(geometry.chunks);
        int version = chunk.mesh.version;
        Assert.True(geometry.IsBaked(lamp));

        lamp.intensity = 0.2f;
        geometry.Sync(RenderRegistry.Of(host));

        Assert.False(geometry.IsBaked(lamp));
        Assert.True(geometry.IsBaked(steady));
        // The chunk object stays the same and its mesh gets a new version, by which the rebuild
        // can be noticed.
        Assert.NotEqual(version, chunk.mesh.version);
        // The changed lamp is taken out of the vertices entirely, not baked again at its new
        // intensity, and no other lamp reaches this floor.
        Assert.Equal(0f, RenderFixture.Brightness(RenderFixture.BakedNear(geometry, Vector3.Zero, Vector3.UnitY)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lights_that_are_not_static_or_are_added_later_are_never_baked(bool addedLater)
    {
        using var host = RenderFixture.Host();
        RenderFixture.Floor();
        var geometry = StaticGeometry.Of(host);
        if (addedLater)
            geometry.Sync(RenderRegistry.Of(host));
        var lamp = RenderFixture.Lamp(new Vector3(0f, 2.5f, 0f));
        // Only one reason is tested at a time: the lamp present at the first Sync is not static,
        // and the one added after it is.
        lamp.isStatic = addedLater;
        geometry.Sync(RenderRegistry.Of(host));
        Assert.False(geometry.IsBaked(lamp));
        Assert.Equal(0f, RenderFixture.Brightness(RenderFixture.BakedNear(geometry, Vector3.Zero, Vector3.UnitY)));
    }

    [Fact]
    public void A_static_box_that_moves_is_drawn_on_its_own_and_leaves_its_chunk()
    {
        using var host = RenderFixture.Host();
        RenderFixture.Floor();
        var crate = RenderFixture.Box(new Vector3(1f, 0.5f, 0f), Vector3.One);
        var geometry = RenderFixture.Synced(host);
        // The floor and the crate have the same look and so share the first chunk, whose vertex
        // count must fall when the crate leaves.
        int before = geometry.chunks[0].mesh.vertices.Length;

        crate.transform.position += Vector3.UnitX;
        geometry.Sync(RenderRegistry.Of(host));

        Assert.False(geometry.IsMerged(crate));
        Assert.True(geometry.chunks[0].mesh.vertices.Length < before);
    }

    [Fact]
    public void A_static_box_switched_off_after_the_load_leaves_its_chunk_and_comes_back_when_switched_on()
    {
        using var host = RenderFixture.Host();
        for (int i = 0; i < 40; i++)
            RenderFixture.Box(new Vector3(i * 0.2f, 0.5f, 0f), new Vector3(0.1f, 1f, 1f));
        // The door stands at z = 3, clear of the row of thin boxes around z = 0, so none of its
        // faces is dropped for touching another box.
        var door = RenderFixture.Box(new Vector3(2f, 0.5f, 3f), Vector3.One);
        var geometry = RenderFixture.Synced(host);
        var chunk = Assert.Single(geometry.chunks);
        int withDoor = chunk.mesh.vertices.Length;

        door.gameObject.SetActive(false);
        Assert.Equal(1, geometry.Sync(RenderRegistry.Of(host)));
        // A box with all its faces and no cuts has 6 * 4 = 24 vertices, and just those must go.
        Assert.Equal(withDoor - 24, chunk.mesh.vertices.Length);

        door.gameObject.SetActive(true);
        geometry.Sync(RenderRegistry.Of(host));
        // Switching back on refills the same chunk and does not open a second one. Unlike a box
        // that has moved, one that was only switched off may return.
        Assert.Same(chunk, Assert.Single(geometry.chunks));
        Assert.Equal(withDoor, chunk.mesh.vertices.Length);
    }
}
