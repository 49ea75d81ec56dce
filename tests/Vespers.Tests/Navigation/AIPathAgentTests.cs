/*
 * Runs Walker agents over small navigation scenes and checks where they go, how they move and what
 * they report. A test lays its floors through NavFixture, spawns a walker, sets any switches on it
 * and only then steps the host, so the first frame already sees the whole setup. The walker's
 * counters, such as targetsReached and pathsCompleted, tell an event that came once from one that
 * was repeated. xUnit builds the class anew for each test case, so each has its own host, disposed
 * at the end.
 */
using Vespers.Engine.Navigation;

namespace Vespers.Tests.Navigation;

/// <summary>An agent walking small scenes on the headless host at 60 frames a second.</summary>
[Collection("Host")]
public sealed class AIPathAgentTests : IDisposable
{
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    [Fact]
    public void It_walks_to_its_destination_in_the_time_its_speed_allows_and_says_so_once()
    {
        NavFixture.Floor(0f, 0f, 24f, 4f);
        var walker = Spawn(new Vector3(1f, 0f, 2f), new Vector3(21f, 0f, 2f), speed: 2f);

        // One frame lets the walker find its path; the distance from x = 1 to x = 21 is then still
        // close to 20.
        host.Step(1f / 60f);
        Assert.Equal(20f, walker.remainingDistance, 0.1f);
        Assert.True(Vector3.Distance(new Vector3(21f, 0f, 2f), walker.steeringTarget) < 0.01f);

        host.RunUntil(() => walker.reachedDestination, 14f);

        // 20 units at 2 a second take 10 seconds. It may be slightly less, because arrival counts
        // from endReachedDistance away.
        Assert.InRange(Time.time, 9.8f, 11f);
        Assert.Equal(1, walker.targetsReached);
        // Standing at the destination for two more seconds must not count as a second arrival.
        host.RunFor(2f);
        Assert.Equal(1, walker.targetsReached);
        Assert.True(walker.velocity.Length() < 0.01f);
        Assert.True(Vector3.Distance(walker.position, walker.destination) <= walker.endReachedDistance + 0.01f);
    }

    public static TheoryData<string, Vector3, Vector3> Walks => new()
    {
        { "doorway", new Vector3(1f, 0f, 1f), new Vector3(11f, 0f, 1f) },
        { "stairs", new Vector3(11f, 0f, 3f), new Vector3(11f, 3f, 3f) },
        { "crawl passage", new Vector3(1f, 0f, 3f), new Vector3(11f, 0f, 3f) },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void It_keeps_to_walkable_floor_all_the_way(string scene, Vector3 from, Vector3 to)
    {
        switch (scene)
        {
            case "doorway":
                NavFixture.TwoRoomsWithDoorway();
                break;
            case "stairs":
                NavFixture.TwoFloorsWithStairs();
                break;
            // Takes the "crawl passage" case, and would also take any name not listed above.
            default:
                NavFixture.RoomsJoinedByCrawlPassage();
                break;
        }
        var walker = Spawn(from, to, speed: 3f);
        var graph = NavFixture.Graph;

        // The checks sit inside the condition, so they run each time it is polled along the way
        // and not only at the end. A negative node means there is no floor within 0.2 of the body.
        host.RunUntil(() =>
        {
            int node = graph.GetNodeAt(walker.position, 0.2f);
            Assert.True(node >= 0 && graph.GetNode(node).walkable, $"the body stands off the graph at {walker.position}");
            return walker.reachedDestination;
        }, 30f);

        Assert.Equal(to.Y, walker.position.Y, 0.05f);
        Assert.Equal(1, walker.targetsReached);
    }

    [Fact]
    public void It_turns_the_body_towards_its_motion()
    {
        NavFixture.Floor(0f, 0f, 10f, 10f);
        var walker = Spawn(new Vector3(1f, 0f, 1f), new Vector3(1f, 0f, 9f), speed: 2f);
        // Starts the body at a right angle to its path, which runs along +Z, so it has to turn to
        // pass.
        walker.transform.rotation = Quat.Euler(0f, 90f, 0f);

        host.RunFor(1f);

        Assert.True(Vectors.Angle(walker.transform.forward, Vector3.UnitZ) < 1f, $"facing {walker.transform.forward}");
    }

    [Theory]
    [InlineData("canMove off")]
    [InlineData("steps refused")]
    public void A_body_held_back_stays_where_it_is_while_its_path_is_still_searched(string hold)
    {
        NavFixture.Floor(0f, 0f, 10f, 10f);
        var walker = Spawn(new Vector3(1f, 0f, 1f), new Vector3(9f, 0f, 9f), speed: 2f);
        // Each case turns on just one of the two holds, so each is shown to stop the body by
        // itself.
        walker.canMove = hold != "canMove off";
        walker.refuseSteps = hold == "steps refused";

        host.RunFor(1.2f);

        // Compared exactly, with no tolerance: a held body may not drift at all.
        Assert.Equal(new Vector3(1f, 0f, 1f), walker.position);
        Assert.True(walker.hasPath);
        // The search repeats although nothing moves. With the first at the start, three in 1.2
        // seconds puts the repeat interval between about 0.4 and 0.6 seconds.
        Assert.Equal(3, walker.pathsCompleted);
    }

    [Fact]
    public void It_crosses_a_ladder_on_its_own_unless_it_climbs_it_itself()
    {
        var ladder = LadderScene();
        var crossing = Spawn(new Vector3(1f, 0f, 1f), new Vector3(10f, 3f, 2f), speed: 2f);

        host.RunUntil(() => crossing.reachedDestination, 20f);

        // A list with the ladder in it once: the link was reached, and reached a single time.
        Assert.Equal([ladder], crossing.linksReached);
        Assert.Equal(3f, crossing.position.Y, 0.05f);
    }

    [Fact]
    public void A_body_that_climbs_itself_waits_at_the_ladder_until_it_says_it_is_up()
    {
        var ladder = LadderScene();
        var climber = Spawn(new Vector3(1f, 0f, 1f), new Vector3(10f, 3f, 2f), speed: 2f);
        // Set before the first frame, so the walker has it before it gets to the ladder.
        climber.climbsItself = true;

        host.RunUntil(() => climber.onLink, 10f);
        host.RunFor(2f);
        // After two seconds on the link the body is still at the foot, while its steering target
        // is already the top.
        Assert.True(Vector3.Distance(climber.position, ladder.startPosition) <= climber.endReachedDistance + 0.05f);
        Assert.Equal(ladder.endPosition, climber.steeringTarget);

        // The path is kept, so that after FinishClimb the walker can go on along the rest of it
        // from the top of the ladder. The teleport stands for the climb that the body does itself.
        climber.Teleport(ladder.endPosition, clearPath: false);
        climber.FinishClimb();
        host.RunUntil(() => climber.reachedDestination, 10f);
        Assert.Equal(1, climber.targetsReached);
    }

    [Fact]
    public void Towards_a_destination_out_of_reach_it_walks_as_near_as_it_can_without_reaching_it()
    {
        NavFixture.TwoRoomsWithDoorway();
        // Closes the way at x = 6, between the start at x = 1 and the destination at x = 11.
        NavFixture.Cut(new Vector3(6f, 0f, 3f), new Vector2(0.2f, 1.2f));
        var walker = Spawn(new Vector3(1f, 0f, 3f), new Vector3(11f, 0f, 3f), speed: 3f);

        host.RunFor(5f);

        Assert.Equal(NavPathStatus.Partial, walker.path.status);
        // The end of a partial path is not the destination: the first flag is set, while the
        // second and the arrival count stay clear. The body stops on the near side, just short of
        // x = 6.
        Assert.True(walker.reachedEndOfPath);
        Assert.False(walker.reachedDestination);
        Assert.Equal(0, walker.targetsReached);
        Assert.InRange(walker.position.X, 5f, 5.9f);
    }

    [Fact]
    public void A_path_handed_to_it_is_followed_without_a_search()
    {
        NavFixture.TwoRoomsWithDoorway();
        var walker = Spawn(new Vector3(1f, 0f, 1f), Vector3.PositiveInfinity, speed: 3f);
        // With no finite destination and searching off, the path handed over below is the only
        // thing the walker can follow.
        walker.canSearch = false;
        var path = NavFixture.Graph.FindPath(walker.position, new Vector3(11f, 0f, 5f));

        walker.SetPath(path);
        host.RunFor(6f);

        Assert.Equal(0, walker.pathsCompleted);
        Assert.True(walker.reachedEndOfPath);
        // Finishing a path that was handed over does not count as reaching the destination, which
        // is still infinite here.
        Assert.False(walker.reachedDestination);
        Assert.True(Vector3.Distance(walker.position, path.endPoint) <= walker.endReachedDistance);
    }

    [Fact]
    public void A_teleport_clears_the_path_and_the_next_search_starts_from_the_new_place()
    {
        NavFixture.Floor(0f, 0f, 20f, 20f);
        var walker = Spawn(new Vector3(1f, 0f, 1f), new Vector3(19f, 0f, 1f), speed: 2f);
        host.RunFor(0.1f);
        Assert.True(walker.hasPath);

        // Without clearPath: false the teleport drops the old path, which would lead on from the
        // place the body has left. One frame is enough to get a new one.
        walker.Teleport(new Vector3(10f, 0f, 15f));
        Assert.False(walker.hasPath);
        host.Step(1f / 60f);

        var corners = new List<Vector3>();
        walker.GetCorners(corners);
        Assert.True(corners.Count >= 2);
        // The path's first corner shows where the search started, and the last corner from
        // GetCorners shows where it leads.
        Assert.True(Vector3.Distance(walker.path.corners[0], new Vector3(10f, 0f, 15f)) < 0.2f);
        Assert.True(Vector3.Distance(corners[^1], walker.destination) < 0.2f);
    }

    [Fact]
    public void A_new_destination_is_searched_at_once_and_reported_when_reached()
    {
        NavFixture.Floor(0f, 0f, 20f, 4f);
        var walker = Spawn(new Vector3(1f, 0f, 2f), new Vector3(5f, 0f, 2f), speed: 3f);
        host.RunUntil(() => walker.reachedDestination, 5f);

        walker.destination = new Vector3(15f, 0f, 2f);
        // A single frame, much shorter than the interval between repeated searches, so the change
        // of destination itself must set off the search.
        host.Step(1f / 60f);
        Assert.Equal(new Vector3(15f, 0f, 2f), walker.path.requestedEnd);
        host.RunUntil(() => walker.reachedDestination, 8f);

        // One arrival for each of the two destinations.
        Assert.Equal(2, walker.targetsReached);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 2f)]
    public void A_body_off_the_floor_falls_only_with_gravity(bool gravity, float height)
    {
        NavFixture.Floor(0f, 0f, 10f, 10f);
        var walker = Spawn(new Vector3(5f, 2f, 5f), Vector3.PositiveInfinity, speed: 1f);
        // A fall of 2 units at 9.81 takes about 0.64 seconds, so 1.5 seconds is ample to land at
        // height 0. With zero gravity the body must stay at 2.
        walker.gravity = gravity ? new Vector3(0f, -9.81f, 0f) : Vector3.Zero;
        _ = NavFixture.Graph;

        host.RunFor(1.5f);

        Assert.Equal(height, walker.position.Y, 0.01f);
    }

    /// <summary>A ground floor and an upper floor at 3 m over its eastern half, joined by a ladder from (4, 0, 2) to (7, 3, 2).</summary>
    private static NavLink LadderScene()
    {
        // The upper floor starts at x = 6, so the ladder's foot at x = 4 has nothing above it and
        // its top at x = 7 lies on the upper floor.
        NavFixture.Floor(0f, 0f, 12f, 4f);
        NavFixture.Floor(6f, 0f, 12f, 4f, top: 3f);
        return NavFixture.Link(new Vector3(4f, 0f, 2f), new Vector3(7f, 3f, 2f), costFactor: 2f);
    }

    private static Walker Spawn(Vector3 at, Vector3 destination, float speed)
    {
        // The component is added before its values are set, which works because no frame runs in
        // between: the first search starts from the given place and not from the origin.
        var walker = new GameObject("walker").AddComponent<Walker>();
        walker.transform.position = at;
        walker.destination = destination;
        walker.maxSpeed = speed;
        return walker;
    }
}
