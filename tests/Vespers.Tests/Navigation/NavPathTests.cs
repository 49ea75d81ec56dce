/*
 * Runs FindPath on small levels and checks the result's status, corners, flags and end point. The
 * routes in the table go through Build, which turns a scene name into a level; the other tests
 * build their own. NavChecks supplies the checks shared by several tests, and these are applied to
 * partial paths too, since a path that stops short must still be walkable.
 */
using Vespers.Engine.Navigation;

namespace Vespers.Tests.Navigation;

/// <summary>Paths on small box scenes: walkable stretches, ends where asked, straight where they can be.</summary>
[Collection("Host")]
public sealed class NavPathTests : IDisposable
{
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The last value is the highest number of corners allowed, counting start and end. Open floor
    /// and corridor allow only 2, a straight line; the doorway allows two turns, and the stairs
    /// four. Each name needs a case in Build, which builds nothing for an unknown one.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, int> Routes => new()
    {
        { "room", new Vector3(1f, 0f, 1f), new Vector3(9.3f, 0f, 8.2f), 2 },
        { "corridor", new Vector3(0.8f, 0f, 1f), new Vector3(39f, 0f, 1.1f), 2 },
        { "doorway", new Vector3(1f, 0f, 1f), new Vector3(11f, 0f, 5f), 4 },
        { "stairs", new Vector3(11f, 0f, 3f), new Vector3(11f, 3f, 3f), 6 },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void A_path_walks_on_the_graph_from_the_start_to_the_end_with_few_corners(string scene, Vector3 from, Vector3 to, int maxCorners)
    {
        Build(scene);
        var graph = NavFixture.Graph;

        var path = graph.FindPath(from, to);

        Assert.Equal(NavPathStatus.Complete, path.status);
        NavChecks.AllWalkable(graph, path);
        NavChecks.EndsNearRequest(graph, path);
        Assert.InRange(path.cornerCount, 2, maxCorners);
    }

    /// <summary>
    /// Both ends lie at z = 1, where the wall is solid, so the straight line is blocked and the
    /// path has to bend to the gap at z 2.4 to 3.6.
    /// </summary>
    [Fact]
    public void A_path_between_rooms_goes_through_the_doorway()
    {
        NavFixture.TwoRoomsWithDoorway();

        var path = NavFixture.Graph.FindPath(new Vector3(1f, 0f, 1f), new Vector3(11f, 0f, 1f));

        Assert.Contains(path.corners, c => MathF.Abs(c.X - 6f) < 1f && c.Z > 2.4f && c.Z < 3.6f);
    }

    [Fact]
    public void A_path_to_the_floor_above_climbs_the_stairs()
    {
        NavFixture.TwoFloorsWithStairs();
        var graph = NavFixture.Graph;

        var path = graph.FindPath(new Vector3(11f, 0f, 3f), new Vector3(11f, 3f, 3f));

        Assert.Equal(3f, path.endPoint.Y, 0.01f);
        // Start and end are one above the other at x = 11, while the stairs meet the upper floor
        // at x = 6. Going there and back is 5 m each way, so a shorter path must have passed
        // through the floor.
        Assert.True(path.length > 2f * (11f - 6f), $"a path of {path.length} m cannot have gone round by the stairs");
        // A corner part of the way up, within the stairs' x range, shows that the climb follows
        // the steps.
        Assert.Contains(path.corners, c => c.Y > 0.5f && c.Y < 2.5f && c.X > 1f && c.X < 6f);
    }

    [Theory]
    [InlineData(false, NavPathStatus.Complete)]
    [InlineData(true, NavPathStatus.Partial)]
    public void A_crawl_passage_is_used_by_a_body_that_may_crawl_and_refused_to_one_that_must_stand(bool standingOnly, NavPathStatus status)
    {
        NavFixture.RoomsJoinedByCrawlPassage();
        var graph = NavFixture.Graph;
        var options = new NavPathOptions { standingOnly = standingOnly };
        var from = new Vector3(1f, 0f, 3f);
        var to = new Vector3(11f, 0f, 3f);

        var path = graph.FindPath(from, to, options);

        Assert.Equal(status, path.status);
        Assert.Equal(!standingOnly, graph.IsReachable(from, to, options));
        NavChecks.AllWalkable(graph, path, standingOnly);
        // The crawl flag must appear on some corner exactly when crawling is allowed, because the
        // passage is the only way between the rooms.
        bool crawls = Enumerable.Range(0, path.cornerCount).Any(i => (path.GetFlags(i) & NavCornerFlags.Crawl) != 0);
        Assert.Equal(!standingOnly, crawls);
        if (standingOnly)
            Assert.True(path.endPoint.X < 5f, $"a standing path ends at {path.endPoint}, beyond the passage");
    }

    /// <summary>
    /// Four walls close off a square, and the target lies inside, 2 m from the wall at z = 50. The
    /// nearest point outside is straight across that wall, at about z = 49.6, since a body keeps
    /// its radius from the wall's face.
    /// </summary>
    [Fact]
    public void An_unreachable_end_gives_a_partial_path_to_the_nearest_reachable_point_without_searching_the_level()
    {
        NavFixture.Floor(0f, 0f, 60f, 60f);
        NavFixture.Wall(50f, 50f, 58f, 50.2f);
        NavFixture.Wall(50f, 57.8f, 58f, 58f);
        NavFixture.Wall(50f, 50f, 50.2f, 58f);
        NavFixture.Wall(57.8f, 50f, 58f, 58f);
        var graph = NavFixture.Graph;
        var shut = new Vector3(54f, 0f, 52f);

        var path = graph.FindPath(new Vector3(2f, 0f, 2f), shut);

        Assert.Equal(NavPathStatus.Partial, path.status);
        Assert.True(Vector3.Distance(path.endPoint, new Vector3(54f, 0f, 49.6f)) < 0.5f, $"ends at {path.endPoint}");
        NavChecks.AllWalkable(graph, path);
        // Searching everything reachable from the start would cover nearly the whole 60 by 60 m
        // floor. Staying under a twentieth of the nodes shows that the search went for the
        // substitute end directly.
        Assert.True(path.searchedNodes < graph.nodeCount / 20, $"searched {path.searchedNodes} of {graph.nodeCount} nodes");
    }

    /// <summary>
    /// Without a node near the start there is nowhere to begin, so the result is a failure without
    /// corners and not a partial path, even though the end is on the floor.
    /// </summary>
    [Fact]
    public void A_start_far_from_the_graph_fails()
    {
        NavFixture.Floor(0f, 0f, 4f, 4f);

        var path = NavFixture.Graph.FindPath(new Vector3(30f, 0f, 30f), new Vector3(1f, 0f, 1f));

        Assert.Equal(NavPathStatus.Failed, path.status);
        Assert.Equal(0, path.cornerCount);
    }

    private static void Build(string scene)
    {
        switch (scene)
        {
            case "room":
                NavFixture.Floor(0f, 0f, 10f, 10f);
                break;
            case "corridor":
                NavFixture.Floor(0f, 0f, 40f, 2f);
                // The walls stand just outside the floor's edges, so the full 2 m between their
                // faces remains.
                NavFixture.Wall(0f, -0.2f, 40f, 0f);
                NavFixture.Wall(0f, 2f, 40f, 2.2f);
                break;
            case "doorway":
                NavFixture.TwoRoomsWithDoorway();
                break;
            case "stairs":
                NavFixture.TwoFloorsWithStairs();
                break;
        }
    }
}
