/*
 * Builds a small scene of boxes for each case, reads the graph and checks either single nodes or
 * whether two points are joined. Most cases put values on both sides of a build limit, so they pin
 * it to a range and not to an exact number. A scene, with its layers and build settings, is
 * complete before the graph is read.
 */
using Vespers.Engine.Navigation;

namespace Vespers.Tests.Navigation;

/// <summary>What the builder makes of small box scenes: gaps, ceilings, steps, slopes, edges and layers.</summary>
[Collection("Host")]
public sealed class NavGraphBuildTests : IDisposable
{
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The walls stop at equal distances from z = 3, so a gap of 0.5 leaves 2.75 to 3.25 open. The
    /// body's radius is kept free on both sides, which closes 0.5 and leaves a way through 0.9.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.9f, true)]
    [InlineData(1.2f, true)]
    public void A_standing_body_passes_a_gap_only_when_it_is_wide_enough_for_its_radius(float gap, bool passable)
    {
        NavFixture.Floor(0f, 0f, 8f, 6f);
        NavFixture.Wall(3.9f, 0f, 4.1f, 3f - gap / 2f);
        NavFixture.Wall(3.9f, 3f + gap / 2f, 4.1f, 6f);

        Assert.Equal(passable, NavFixture.Graph.IsReachable(new Vector3(1f, 0f, 3f), new Vector3(7f, 0f, 3f), NavPathOptions.Standing));
    }

    /// <summary>
    /// Clearance is measured from the floor to the ceiling's underside. The change from crawling to
    /// standing must fall between 1.55 and 1.65 m; both kinds are walkable.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1.55f, true)]
    [InlineData(1.65f, false)]
    [InlineData(2.8f, false)]
    public void The_free_height_under_a_ceiling_makes_a_node_standing_or_crawl_only(float ceiling, bool crawlOnly)
    {
        NavFixture.Floor(0f, 0f, 6f, 6f);
        NavFixture.Box(new Vector3(1.5f, ceiling, 1.5f), new Vector3(4.5f, ceiling + 0.3f, 4.5f), "ceiling");
        var graph = NavFixture.Graph;

        var node = graph.GetNode(graph.GetNodeAt(new Vector3(3f, 0f, 3f)));
        Assert.Equal(ceiling, node.clearance, 0.01f);
        Assert.True(node.walkable);
        Assert.Equal(crawlOnly, node.crawlOnly);
    }

    [Theory]
    [InlineData(0.06f)]
    [InlineData(0.3f)]
    public void A_gap_lower_than_a_crawling_body_has_no_floor(float gap)
    {
        NavFixture.Floor(0f, 0f, 6f, 6f);
        NavFixture.Box(new Vector3(1.5f, gap, 1.5f), new Vector3(4.5f, gap + 0.3f, 4.5f), "slab");
        var graph = NavFixture.Graph;

        int node = graph.GetNodeAt(new Vector3(3f, 0f, 3f), 0.1f);
        // Either outcome will do: no node at all, or one that is not walkable. The test for a
        // negative index comes first so that GetNode is not called with it.
        Assert.True(node < 0 || !graph.GetNode(node).walkable);
    }

    /// <summary>
    /// The slabs meet at x = 3 without overlapping, so the rise is the only obstacle. The limit
    /// lies from 0.35 up to, but not including, 0.5 m.
    /// </summary>
    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.35f, true)]
    [InlineData(0.5f, false)]
    public void Neighbouring_floors_join_when_their_heights_differ_by_at_most_a_step(float rise, bool joined)
    {
        NavFixture.Floor(0f, 0f, 3f, 3f);
        NavFixture.Floor(3f, 0f, 6f, 3f, top: rise);

        Assert.Equal(joined, NavFixture.Graph.IsReachable(new Vector3(1f, 0f, 1.5f), new Vector3(5f, rise, 1.5f)));
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(40f, true)]
    [InlineData(60f, false)]
    public void A_turned_slab_is_a_ramp_while_it_is_no_steeper_than_the_limit(float slope, bool climbable)
    {
        // The run stays 3 m while the rise follows the slope: at 40 degrees the rise is about 2.52
        // m and the slab about 3.92 m long.
        float run = 3f, rise = run * MathF.Tan(slope * Mathf.Deg2Rad), length = run / MathF.Cos(slope * Mathf.Deg2Rad);
        NavFixture.Floor(0f, 0f, 2f, 2f);
        NavFixture.Floor(2f + run, 0f, 7f + run, 2f, top: rise);
        var ramp = new GameObject("ramp");
        ramp.transform.rotation = Quat.Euler(0f, 0f, slope);
        // Shifting the slab down by half its thickness along its own up axis brings its top face
        // level with both floors at x = 2 and x = 5; otherwise its ends would add a step to the
        // slope being tested.
        ramp.transform.position = new Vector3(2f + run / 2f, rise / 2f, 1f) - ramp.transform.up * 0.1f;
        ramp.AddComponent<BoxCollider>().size = new Vector3(length, 0.2f, 2f);

        Assert.Equal(climbable, NavFixture.Graph.IsReachable(new Vector3(1f, 0f, 1f), new Vector3(6f + run, rise, 1f)));
    }

    /// <summary>
    /// The platform ends at x = 5, 2 m above the floor. A node near x = 4.9 is too close to the
    /// drop, while one near 4.4 has room.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.6f, true)]
    public void Nodes_on_the_brink_of_a_drop_are_not_walkable(float fromEdge, bool walkable)
    {
        NavFixture.Floor(0f, 0f, 10f, 4f);
        NavFixture.Box(new Vector3(0f, 0f, 0f), new Vector3(5f, 2f, 4f), "platform");
        var graph = NavFixture.Graph;

        Assert.Equal(walkable, graph.GetNode(graph.GetNodeAt(new Vector3(5f - fromEdge, 2f, 2f))).walkable);
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void Layers_decide_whether_a_box_is_a_floor_an_obstacle_or_ignored(bool walkableLayer, bool obstacleLayer, bool passable)
    {
        const int role = 8;
        // Bit 0 stays in both masks for the floor, and bit 8 is added by case, giving 257 or 1.
        // The wall spans the floor's full width, so the far side can be reached only if the build
        // ignores it. Being walkable as well does not open the way, since its top is 3 m up.
        NavService.current.settings = new NavBuildSettings
        {
            walkableMask = 1 | (walkableLayer ? 1 << role : 0),
            obstacleMask = 1 | (obstacleLayer ? 1 << role : 0),
        };
        NavFixture.Floor(0f, 0f, 10f, 2f);
        NavFixture.Wall(4.9f, 0f, 5.1f, 2f).gameObject.layer = role;

        Assert.Equal(passable, NavFixture.Graph.IsReachable(new Vector3(1f, 0f, 1f), new Vector3(9f, 0f, 1f)));
    }
}
