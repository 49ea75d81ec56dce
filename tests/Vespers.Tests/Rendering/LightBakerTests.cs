/*
 * Checks the light computed for a single surface point from its position, normal and sidedness.
 * LightAt returns a Vector4 whose X, Y and Z hold the light from lamps and whose W holds the share
 * of ambient light that reaches the point. The lamps are real components converted by
 * BakedLight.Of, so a host is created before them. Shadows and ambient shading come from the boxes
 * in BoxOccluders, which most of the cases leave empty.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Tests.Rendering;

[Collection("Host")]
public sealed class LightBakerTests
{
    private static LightBaker Baker(params Light[] lights) => new([.. lights.Select(BakedLight.Of)], new BoxOccluders([]));

    /// <summary>
    /// The lamp is along +X. A normal at right angles to it gets nothing, just like one that faces
    /// away.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, true)]
    [InlineData(0.7f, 0.7f, 0f, true)]
    [InlineData(0f, 1f, 0f, false)]
    [InlineData(-1f, 0f, 0f, false)]
    public void A_surface_is_lit_only_when_it_faces_the_light(float nx, float ny, float nz, bool lit)
    {
        using var host = RenderFixture.Host();
        var baker = Baker(RenderFixture.Lamp(new Vector3(3f, 0f, 0f)));
        var light = baker.LightAt(Vector3.Zero, Vector3.Normalize(new Vector3(nx, ny, nz)), twoSided: false);
        Assert.Equal(lit, RenderFixture.Brightness(light) > 0f);
    }

    [Fact]
    public void Facing_the_light_gets_more_than_facing_it_at_a_slant()
    {
        using var host = RenderFixture.Host();
        var baker = Baker(RenderFixture.Lamp(new Vector3(3f, 0f, 0f)));
        float straight = RenderFixture.Brightness(baker.LightAt(Vector3.Zero, Vector3.UnitX, false));
        float slanted = RenderFixture.Brightness(baker.LightAt(Vector3.Zero, Vector3.Normalize(new Vector3(1f, 1f, 0f)), false));
        Assert.True(straight > slanted);
        Assert.True(slanted > 0f);
    }

    /// <summary>
    /// The value is intensity * (1 - distance / range)^2 with a range of 10: at 4 m, 0.6^2 = 0.36,
    /// and double intensity gives 0.72. The surface faces the lamp squarely, so its angle takes
    /// nothing off.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 0.64f)]
    [InlineData(1f, 4f, 0.36f)]
    [InlineData(1f, 9f, 0.01f)]
    [InlineData(1f, 10f, 0f)]
    [InlineData(1f, 12f, 0f)]
    [InlineData(2f, 4f, 0.72f)]
    public void The_light_falls_off_with_the_square_of_the_remaining_reach_and_is_gone_at_its_range(float intensity, float distance, float expected)
    {
        using var host = RenderFixture.Host();
        var baker = Baker(RenderFixture.Lamp(new Vector3(distance, 0f, 0f), intensity, range: 10f));
        var light = baker.LightAt(Vector3.Zero, Vector3.UnitX, false);
        Assert.Equal(expected, light.X, 3);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1f, true)]
    [InlineData(3f, false)]
    public void A_spot_lights_what_lies_in_its_cone(float sideways, bool lit)
    {
        using var host = RenderFixture.Host();
        var spot = RenderFixture.Lamp(new Vector3(0f, 4f, 0f), type: LightType.Spot, range: 8f);
        // The angle is the full width of the cone, 30° to each side. From 4 m up it lights a
        // circle of radius 4 * tan 30° = 2.3 m, so 1 m is inside and 3 m outside, though still
        // within range.
        spot.spotAngle = 60f;
        spot.transform.forward = -Vector3.UnitY;
        var light = Baker(spot).LightAt(new Vector3(sideways, 0f, 0f), Vector3.UnitY, false);
        Assert.Equal(lit, light.X > 0f);
    }

    [Fact]
    public void A_box_between_the_light_and_the_surface_casts_a_shadow()
    {
        using var host = RenderFixture.Host();
        var lamp = BakedLight.Of(RenderFixture.Lamp(new Vector3(0f, 3f, 0f)));
        // The scale comes first in the product, so the box is sized about its own centre and then
        // moved. It reaches 1 m to each side halfway down from the lamp, so its shadow on the
        // floor reaches about 2 m and the point at 2.5 is clear.
        var wall = new OrientedBox(Matrix4x4.CreateScale(2f, 0.1f, 2f) * Matrix4x4.CreateTranslation(0f, 1.5f, 0f));
        var baker = new LightBaker([lamp], new BoxOccluders([wall]));
        Assert.Equal(0f, baker.LightAt(Vector3.Zero, Vector3.UnitY, false).X);
        Assert.True(baker.LightAt(new Vector3(2.5f, 0f, 0f), Vector3.UnitY, false).X > 0f);
    }

    [Fact]
    public void A_two_sided_surface_is_lit_from_behind_as_well()
    {
        using var host = RenderFixture.Host();
        var baker = Baker(RenderFixture.Lamp(new Vector3(-2f, 0f, 0f)));
        Assert.Equal(0f, baker.LightAt(Vector3.Zero, Vector3.UnitX, twoSided: false).X);
        Assert.True(baker.LightAt(Vector3.Zero, Vector3.UnitX, twoSided: true).X > 0f);
    }

    [Fact]
    public void A_corner_lets_in_less_ambient_light_than_open_floor()
    {
        // The inner faces of the two walls lie on x = 0 and z = 0, so the first point is 5 cm from
        // both.
        var walls = new BoxOccluders(
        [
            new OrientedBox(Matrix4x4.CreateScale(0.2f, 3f, 6f) * Matrix4x4.CreateTranslation(-0.1f, 1.5f, 0f)),
            new OrientedBox(Matrix4x4.CreateScale(6f, 3f, 0.2f) * Matrix4x4.CreateTranslation(0f, 1.5f, -0.1f)),
        ]);
        var baker = new LightBaker([], walls);
        float corner = baker.LightAt(new Vector3(0.05f, 0f, 0.05f), Vector3.UnitY, false).W;
        float open = baker.LightAt(new Vector3(2.5f, 0f, 2.5f), Vector3.UnitY, false).W;
        // At 2.5 m the walls take away nothing at all, so their effect on ambient light has a
        // limited reach.
        Assert.Equal(1f, open);
        Assert.InRange(corner, 0.3f, 0.9f);
    }
}
