/*
 * Places cuts over the doorway of the two-room level and checks what the graph answers before and
 * after they are lifted. Two ways of reading the graph matter here: IsReachable and FindPath take
 * in waiting changes by themselves, while GetNode shows the state as last applied, until a frame
 * is stepped or ForceUpdate is called. The constructor builds the rooms for each test, after the
 * host field has been set up.
 */
using Vespers.Engine.Navigation;

namespace Vespers.Tests.Navigation;

/// <summary>Cuts over a doorway: they close the way and reopen it, and the graph takes them in when it should.</summary>
[Collection("Host")]
public sealed class NavCutTests : IDisposable
{
    private static readonly Vector3 Left = new(1f, 0f, 3f);
    private static readonly Vector3 Right = new(11f, 0f, 3f);
    /// <summary>
    /// The middle of the gap in the wall. Cuts of 0.2 by 1.2 placed here match the wall's thickness
    /// and the doorway's width.
    /// </summary>
    private static readonly Vector3 Doorway = new(6f, 0f, 3f);

    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public NavCutTests() => NavFixture.TwoRoomsWithDoorway();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// These names must match the cases in Lift; "destroy" goes to its default branch and is also
    /// compared in the test to decide on a frame step.
    /// </summary>
    public static TheoryData<string> Reopenings => ["disable", "resize to zero", "move away", "destroy"];

    [Theory]
    [MemberData(nameof(Reopenings))]
    public void A_cut_over_the_doorway_parts_the_rooms_until_it_is_lifted(string reopening)
    {
        var graph = NavFixture.Graph;
        var cut = NavFixture.Cut(Doorway, new Vector2(0.2f, 1.2f), "door");

        // No frame has passed since the cut was made, so the query itself has to take it in.
        Assert.False(graph.IsReachable(Left, Right));
        var blocked = graph.FindPath(Left, Right);
        Assert.Equal(NavPathStatus.Partial, blocked.status);
        Assert.True(blocked.endPoint.X < 6f, $"a path past a closed door ends at {blocked.endPoint}");

        Lift(cut, reopening);
        // Destruction is given a frame to take effect; the other three ways must show in the very
        // next query.
        if (reopening == "destroy")
            host.Step(0.02f);

        Assert.True(graph.IsReachable(Left, Right));
        var open = graph.FindPath(Left, Right);
        Assert.Equal(NavPathStatus.Complete, open.status);
        NavChecks.AllWalkable(graph, open);
    }

    [Fact]
    public void Overlapping_cuts_keep_the_way_shut_until_both_are_gone()
    {
        var graph = NavFixture.Graph;
        var first = NavFixture.Cut(Doorway, new Vector2(0.2f, 1.2f));
        var second = NavFixture.Cut(Doorway + new Vector3(0f, 0f, 0.2f), new Vector2(0.4f, 1.2f));

        first.enabled = false;
        Assert.False(graph.IsReachable(Left, Right));
        second.size = Vector2.Zero;
        Assert.True(graph.IsReachable(Left, Right));
    }

    [Fact]
    public void Changes_are_taken_in_at_the_end_of_the_frame_or_at_once_when_forced()
    {
        var graph = NavFixture.Graph;
        // The index is looked up once and reused, which relies on cuts changing a node's state
        // without renumbering the nodes.
        int doorway = graph.GetNodeAt(Doorway);
        var cut = NavFixture.Cut(Doorway, new Vector2(0.2f, 1.2f));
        Assert.False(graph.GetNode(doorway).blocked);

        host.Step(0.02f);
        Assert.True(graph.GetNode(doorway).blocked);
        Assert.True(cut.blockedNodeCount > 0);

        cut.size = Vector2.Zero;
        Assert.True(graph.GetNode(doorway).blocked);
        cut.ForceUpdate();
        Assert.False(graph.GetNode(doorway).blocked);
        Assert.Equal(0, cut.blockedNodeCount);
    }

    [Fact]
    public void A_cut_blocks_only_the_floors_within_its_height()
    {
        // The constructor has already built the two rooms, so that host is ended and a new one
        // started for the other level. The first host is disposed again after the test and must
        // put up with the second call.
        host.Dispose();
        using var other = new GameHost(new HostOptions { RethrowExceptions = true });
        NavFixture.TwoFloorsWithStairs();
        var graph = NavFixture.Graph;
        var upstairs = new Vector3(9f, 3f, 2f);
        var below = new Vector3(9f, 0f, 2f);

        // The cut's centre is 1 m above the upper floor and 4 m above the ground, at the same x
        // and z, so only height can tell the two nodes apart.
        var cut = NavFixture.Cut(upstairs + new Vector3(0f, 1f, 0f), new Vector2(1f, 1f));
        cut.ForceUpdate();

        Assert.True(graph.GetNode(graph.GetNodeAt(upstairs)).blocked);
        Assert.False(graph.GetNode(graph.GetNodeAt(below)).blocked);
    }

    private static void Lift(NavCut cut, string how)
    {
        switch (how)
        {
            case "disable":
                cut.enabled = false;
                break;
            case "resize to zero":
                // Only one side becomes zero, so a cut without width must block nothing even
                // though its other side is still 1.2.
                cut.size = new Vector2(0f, 1.2f);
                break;
            case "move away":
                // Moves the centre from z = 3 to z = 8, past the floor's edge at z = 6.
                cut.transform.position += new Vector3(0f, 0f, 5f);
                break;
            default:
                Object.Destroy(cut.gameObject);
                break;
        }
    }
}
