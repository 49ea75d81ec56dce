/*
 * Checks how the fixture's door changes the navigation graph that joins the two rooms. Two
 * measures are used: whether the right room can be reached from the left, and whether the node
 * under the open leaf is blocked. The door is changed by Reset with a new startingState or by nun
 * touches, and the graph is then read through NavFixture.
 */
using Vespers.Engine.Navigation;
using Vespers.Game.Interaction;
using Vespers.Tests.Navigation;

namespace Vespers.Tests.Doors;

/// <summary>The nuns' graph around a door: the doorway passes whenever the door can be opened, the open leaf blocks its floor.</summary>
[Collection("Host")]
public sealed class DoorNavigationTests : IDisposable
{
    private readonly DoorFixture world = new();

    public void Dispose() => world.Dispose();

    private static NavGraph Graph => NavFixture.Graph;

    /// <summary>
    /// Looks up the node where the leaf stands when open, in the left room beside the doorway, so
    /// it can be blocked while the way through stays free.
    /// </summary>
    private static bool LeafSpotBlocked => Graph.GetNode(Graph.GetNodeAt(DoorFixture.OpenLeafSpot)).blocked;

    [Theory]
    [InlineData(openState.CLOSED)]
    [InlineData(openState.CLOSED_BY_KEY)]
    public void A_closed_door_lets_the_way_through_and_cuts_nothing(openState closed)
    {
        world.Door.startingState = closed;
        world.Door.Reset();

        Assert.True(Graph.IsReachable(DoorFixture.Left, DoorFixture.Right));
        Assert.False(LeafSpotBlocked);
    }

    [Fact]
    public void An_open_door_blocks_the_floor_under_its_leaf_but_never_the_doorway()
    {
        world.Door.Touched(false, false, null);
        // At 0.3 s the floor is still free and at 1 s it is blocked, so the cut does not come with
        // the touch itself.
        world.RunFor(0.3f);
        Assert.False(LeafSpotBlocked);
        world.RunFor(0.7f);

        Assert.True(LeafSpotBlocked);
        Assert.True(Graph.IsReachable(DoorFixture.Left, DoorFixture.Right));

        world.Door.Touched(false, false, null);
        world.RunFor(1f);
        Assert.False(LeafSpotBlocked);
    }

    [Fact]
    public void A_door_shut_for_good_blocks_the_doorway_after_a_reset()
    {
        // The only state here that closes the way: a key-locked door still counts as passable.
        world.Door.startingState = openState.CLOSED_FOREVER;
        world.Door.Reset();

        Assert.False(Graph.IsReachable(DoorFixture.Left, DoorFixture.Right));
    }
}
