/*
 * Asks for the nearest node or area around chosen points and checks the floor, position and
 * distance that come back. GetNearestNode accepts unwalkable nodes, while GetNearest looks for
 * walkable ones, and the first test compares the two at one point.
 */
namespace Vespers.Tests.Navigation;

/// <summary>Nearest-node queries: which floor, walkable or not, and nothing when nothing is near.</summary>
[Collection("Host")]
public sealed class NavQueryTests : IDisposable
{
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    [Fact]
    public void Beside_a_wall_the_nearest_node_is_unwalkable_and_the_nearest_walkable_one_keeps_a_radius_away()
    {
        NavFixture.Floor(0f, 0f, 6f, 3f);
        NavFixture.Wall(2.9f, 0f, 3.1f, 3f);
        var graph = NavFixture.Graph;
        var point = new Vector3(2.8f, 0f, 1.4f);

        var any = graph.GetNearestNode(point);
        var walkable = graph.GetNearest(point);

        Assert.True(any.hit);
        Assert.False(any.walkable);
        // The point coincides with a grid node, so the distance is almost zero even though nobody
        // can stand there.
        Assert.True(any.distance < 0.01f);
        Assert.True(walkable.walkable);
        // The wall's face is at x = 2.9, so this range means 0.3 to 0.6 m of room. The unchanged z
        // checked below shows that the answer lies straight away from the wall.
        Assert.InRange(walkable.position.X, 2.3f, 2.6f);
        Assert.Equal(Vector3.Distance(point, walkable.position), walkable.distance, 0.001f);
        Assert.Equal(1.4f, walkable.position.Z, 0.01f);
    }

    /// <summary>
    /// At 1.2 m the ground is nearer than the floor at 3 m. At 2.9 m the point is inside the upper
    /// slab, just under its top, and must still count as upstairs.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f)]
    [InlineData(1.2f, 0f)]
    [InlineData(2.9f, 3f)]
    [InlineData(4f, 3f)]
    public void The_nearest_node_is_on_the_floor_the_point_stands_over(float height, float floor)
    {
        NavFixture.Floor(0f, 0f, 12f, 4f);
        NavFixture.Floor(6f, 0f, 12f, 4f, top: 3f);

        var hit = NavFixture.Graph.GetNearest(new Vector3(9f, height, 2f), maxDistance: 3f);

        Assert.Equal(floor, hit.position.Y, 0.001f);
    }

    [Fact]
    public void A_point_far_from_every_floor_has_no_node_and_no_area()
    {
        NavFixture.Floor(0f, 0f, 4f, 4f);
        var graph = NavFixture.Graph;
        var far = new Vector3(12f, 0f, 2f);

        Assert.False(graph.GetNearest(far).hit);
        Assert.False(graph.GetNearestNode(far).hit);
        // Without a node in reach the area is -1, and reachability is false although the other
        // point is on the floor.
        Assert.Equal(-1, graph.GetArea(far));
        Assert.False(graph.IsReachable(new Vector3(2f, 0f, 2f), far));
    }
}
