/*
 * Checks when a solid box hides another box completely from an eye point, by pure geometry with no
 * host. A box counts as hidden only if it lies on the far side of the occluder and wholly inside
 * its shadow; a partly covered one is still visible.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Tests.Rendering;

public sealed class BoxOcclusionTests
{
    /// <summary>A ceiling slab 20 m square, 0.2 m thick, its underside at 3 m; the eye stands under its middle.</summary>
    private static readonly Bounds Slab = Bounds.FromMinMax(new Vector3(-10f, 3f, -10f), new Vector3(10f, 3.2f, 10f));

    private static readonly Vector3 Eye = new(0f, 1.6f, 0f);

    /// <summary>
    /// The given y is the bottom of the target. With x = 10.5 its far edge at 11.5 is seen through
    /// x = 8.9 at the underside, inside the slab's 10 m. With x = 14 the edge at 15 passes at 11.7
    /// and shows.
    /// </summary>
    [Theory]
    [InlineData(0f, 3.4f, 0f, true)]
    [InlineData(4f, 3.4f, 4f, true)]
    [InlineData(0f, 7f, 0f, true)]
    [InlineData(10.5f, 3.4f, 0f, true)]
    [InlineData(14f, 3.4f, 0f, false)]
    [InlineData(0f, 3.4f, 20f, false)]
    [InlineData(0f, 3.1f, 0f, false)]
    [InlineData(0f, 1f, 0f, false)]
    public void A_slab_hides_a_box_that_lies_wholly_in_its_shadow(float x, float y, float z, bool hidden)
    {
        var target = new Bounds(new Vector3(x, y + 0.5f, z), new Vector3(2f, 1f, 2f));
        Assert.Equal(hidden, BoxOcclusion.Hides(Slab, Eye, target));
    }

    [Fact]
    public void Seen_from_above_the_slab_hides_what_is_below_and_not_what_is_above()
    {
        var eye = new Vector3(0f, 5f, 0f);
        Assert.True(BoxOcclusion.Hides(Slab, eye, new Bounds(new Vector3(1f, 1f, 1f), Vector3.One)));
        Assert.False(BoxOcclusion.Hides(Slab, eye, new Bounds(new Vector3(1f, 4.5f, 1f), Vector3.One)));
    }

    [Fact]
    public void A_wall_hides_the_room_behind_it_but_not_one_seen_past_its_end()
    {
        var wall = Bounds.FromMinMax(new Vector3(-4f, 0f, 2f), new Vector3(4f, 3f, 2.2f));
        var eye = new Vector3(0f, 1.6f, 0f);
        Assert.True(BoxOcclusion.Hides(wall, eye, Bounds.FromMinMax(new Vector3(-1f, 0.2f, 3f), new Vector3(1f, 2f, 4f))));
        // The line to the corner at x = 7, z = 3 crosses the wall's front at x = 4.67, beyond its
        // end at 4.
        Assert.False(BoxOcclusion.Hides(wall, eye, Bounds.FromMinMax(new Vector3(3.5f, 0.2f, 3f), new Vector3(7f, 2f, 4f))));
    }
}
