/*
 * Checks how a link joins two floors that have no stairs between them, and how paths report its
 * use. The constructor builds both floors, and each test then adds a link to a graph it has
 * already fetched, so the next query has to notice the new or changed link. Reachability and path
 * status are checked together because a link must affect both.
 */
using Vespers.Engine.Navigation;

namespace Vespers.Tests.Navigation;

/// <summary>Links (ladders) between floors that the floor itself does not join.</summary>
[Collection("Host")]
public sealed class NavLinkTests : IDisposable
{
    private static readonly Vector3 Ground = new(2f, 0f, 2f);
    private static readonly Vector3 Upstairs = new(10f, 3f, 2f);
    /// <summary>
    /// The foot stands on open ground west of the upper floor, which begins at x = 6. The top is 1
    /// m inside that edge, away from the unwalkable brink.
    /// </summary>
    private static readonly Vector3 LadderFoot = new(4f, 0f, 2f);
    private static readonly Vector3 LadderTop = new(7f, 3f, 2f);

    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    /// <summary>A ground floor and an upper floor at 3 m over its eastern half, with no stairs.</summary>
    public NavLinkTests()
    {
        NavFixture.Floor(0f, 0f, 12f, 4f);
        NavFixture.Floor(6f, 0f, 12f, 4f, top: 3f);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_ladder_joins_two_floors_and_the_path_says_where_it_climbs()
    {
        var graph = NavFixture.Graph;
        // Shows that the floors are apart beforehand, so the later success can only come from the
        // ladder.
        Assert.False(graph.IsReachable(Ground, Upstairs));

        var ladder = NavFixture.Link(LadderFoot, LadderTop, costFactor: 3f);

        Assert.True(graph.IsReachable(Ground, Upstairs));
        var path = graph.FindPath(Ground, Upstairs);
        Assert.Equal(NavPathStatus.Complete, path.status);
        Assert.True(path.UsesLink(ladder));
        // Single throws unless exactly one corner starts a link, so a path that climbs twice or
        // not at all fails here. The climb is a pair of neighbouring corners: the start carries
        // the link and the next one ends it, both at the link's own end points.
        int start = Enumerable.Range(0, path.cornerCount).Single(i => (path.GetFlags(i) & NavCornerFlags.LinkStart) != 0);
        Assert.Equal(LadderFoot, path.corners[start]);
        Assert.Equal(LadderTop, path.corners[start + 1]);
        Assert.True((path.GetFlags(start + 1) & NavCornerFlags.LinkEnd) != 0);
        Assert.Same(ladder, path.GetLink(start));
        NavChecks.AllWalkable(graph, path);
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("disabled")]
    [InlineData("end moved off the graph")]
    public void A_ladder_that_cannot_be_used_leaves_the_floors_apart(string how)
    {
        var graph = NavFixture.Graph;
        var ladder = NavFixture.Link(LadderFoot, LadderTop);
        // Confirms that the link works first; otherwise the final check would also pass for a link
        // that had never joined anything.
        Assert.True(graph.IsReachable(Ground, Upstairs));

        switch (how)
        {
            case "switched off":
                ladder.active = false;
                break;
            case "disabled":
                ladder.enabled = false;
                break;
            default:
                // Far outside both floors, which end at x = 12 and z = 4, so this end finds no
                // node to attach to.
                ladder.end!.position = new Vector3(30f, 3f, 30f);
                break;
        }

        Assert.False(graph.IsReachable(Ground, Upstairs));
        Assert.Equal(NavPathStatus.Partial, graph.FindPath(Ground, Upstairs).status);
    }

    [Theory]
    [InlineData(true, NavPathStatus.Complete)]
    [InlineData(false, NavPathStatus.Partial)]
    public void A_one_way_link_is_only_taken_from_its_start(bool fromStart, NavPathStatus status)
    {
        var graph = NavFixture.Graph;
        // The link starts at the top, so going down is allowed. Climbing must give a partial path
        // that stays on the ground floor's side.
        NavFixture.Link(LadderTop, LadderFoot, bidirectional: false);

        var path = fromStart ? graph.FindPath(Upstairs, Ground) : graph.FindPath(Ground, Upstairs);

        Assert.Equal(status, path.status);
        NavChecks.AllWalkable(graph, path);
    }
}
