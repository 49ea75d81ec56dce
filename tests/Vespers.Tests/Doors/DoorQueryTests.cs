/*
 * Covers what nuns need to know about doors: which standing point to use, which doors lie within a
 * distance, and when a DoorTrigger closes a door behind them. The first test queries the fixture's
 * door and then removes its standing points one by one. The second fills a DoorsManager with doors
 * at chosen distances. The third moves a nun in and out of a trigger many times, since the closing
 * is a matter of chance and has to be judged by a count.
 */
using Vespers.Game.Adversaries;
using Vespers.Game.Interaction;

namespace Vespers.Tests.Doors;

/// <summary>The questions the nuns ask about doors: where to stand, which doors are near, and the trigger that closes a door behind a wandering nun.</summary>
[Collection("Host")]
public sealed class DoorQueryTests : IDisposable
{
    private readonly DoorFixture world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_nun_stands_on_the_side_she_comes_from_and_crosses_to_the_other()
    {
        var door = world.Door;
        // Index 0 is the point on the left room's side and index 1 the one on the right room's
        // side; the expectations below rest on this order.
        var behind = door.openPositionForEnemie[0];
        var front = door.openPositionForEnemie[1];

        Assert.Same(behind, door.GetNearestEnterPosition(DoorFixture.Left));
        Assert.Same(front, door.GetNearestEnterPosition(DoorFixture.Right));
        // This spot is level with both points, 2 m along the wall, and the expected answer is the
        // one at index 1.
        Assert.Same(front, door.GetNearestEnterPosition(DoorFixture.Doorway + new Vector3(0f, 0f, 2f)));
        Assert.Same(front, door.GetOppositePosition(behind));
        Assert.Same(behind, door.GetOppositePosition(front));
        // The points stand 0.8 m to either side of the doorway at x = 6.
        Assert.Equal(5.2f, behind.position.X, 3);
        Assert.Equal(6.8f, front.position.X, 3);

        // With one point left, even a nun from the far side gets that one, and there is no
        // opposite to return.
        door.openPositionForEnemie.RemoveAt(1);
        Assert.Same(behind, door.GetNearestEnterPosition(DoorFixture.Right));
        Assert.Null(door.GetOppositePosition(behind));

        door.openPositionForEnemie.Clear();
        Assert.Null(door.GetRandomEnterPosition());
        // With no standing points left, the noise comes from one unit along the moving part's
        // forward direction.
        Assert.Equal(door.trans!.position + door.trans.forward, door.GetNoisePosition());
    }

    [Fact]
    public void The_doors_manager_lists_the_closed_or_the_open_doors_strictly_nearer_than_the_distance()
    {
        var manager = new GameObject("DoorsManager").AddComponent<DoorsManager>();
        // Distances from the centre are 0 for near, 3 for locked, 2 for open, 1 for sealedDoor and
        // 5 for atTheEdge.
        var near = Door(new Vector3(0f, 0f, 20f), openState.CLOSED);
        var locked = Door(new Vector3(3f, 0f, 20f), openState.CLOSED_BY_KEY);
        var open = Door(new Vector3(0f, 0f, 22f), openState.OPENED);
        var sealedDoor = Door(new Vector3(1f, 0f, 20f), openState.CLOSED_FOREVER);
        var atTheEdge = Door(new Vector3(5f, 0f, 20f), openState.CLOSED);
        manager.doors.AddRange([near, locked, open, sealedDoor, atTheEdge]);
        // The doors take up their starting states in this step; the queries below depend on them.
        world.Host.Step(DoorFixture.Frame);

        var centre = new Vector3(0f, 0f, 20f);
        // The door at exactly 5 is left out because the limit is strict, and the sealed one is
        // left out although it is only 1 away. The result keeps the order of the manager's list.
        Assert.Equal([near, locked], manager.GetClosedDoorsNearTo(centre, 5f));
        Assert.Equal([open], manager.GetOpenedDoorsNearTo(centre, 5f));
        Assert.Empty(manager.GetOpenedDoorsNearTo(centre, 2f));
        Assert.Same(manager, DoorsManager.instance);
    }

    [Theory]
    [InlineData(NunState.RANDOM_WAY, true)]
    [InlineData(NunState.FOLLOWING_PLAYER, false)]
    public void A_wandering_nun_leaving_a_door_trigger_closes_the_door_about_half_the_times(NunState state, bool closes)
    {
        var door = world.Door;
        // The trigger hangs two levels above the leaf, under the same object that SchoolDoorsTests
        // searches for a DoorTrigger.
        var trigger = new GameObject("DoorTrigger", door.transform.parent!.parent!);
        trigger.transform.position = DoorFixture.Doorway + new Vector3(1.5f, 1f, 0f);
        trigger.AddComponent<BoxCollider>().isTrigger = true;
        trigger.AddComponent<DoorTrigger>();
        var nun = new GameObject("nun") { tag = "Nun" };
        nun.AddComponent<BoxCollider>();
        nun.AddComponent<Rigidbody>().isKinematic = true;
        nun.AddComponent<ZombieBehaviour>().state = state;
        world.Host.Step(DoorFixture.Frame);

        int closings = 0;
        const int Passes = 40;
        for (int i = 0; i < Passes; i++)
        {
            if (door.state == openState.CLOSED)
                door.Touched(false, false, null);
            // Long enough to finish the opening just started, or a closing begun in the pass
            // before. After a closing the door is CLOSED only once this has run, so the next
            // opening waits for the following pass.
            world.RunFor(1f);
            nun.transform.position = trigger.transform.position;
            world.RunFor(0.1f);
            // Moving out of the trigger is the event under test; the short run before it lets the
            // nun be noticed inside first.
            nun.transform.position = trigger.transform.position + new Vector3(3f, 0f, 0f);
            world.RunFor(0.1f);
            if (door.state == openState.CLOSING)
                closings++;
        }

        // The bounds are 8 and 32 of 40. A closing uses up the next pass too, so at even odds one
        // falls about every three passes, around 13 in all, which leaves room for chance.
        if (closes)
            Assert.InRange(closings, Passes / 5, Passes * 4 / 5);
        else
            Assert.Equal(0, closings);
    }

    /// <summary>
    /// Sets only the starting state; the caller must step the host before the door's state can be
    /// relied on.
    /// </summary>
    private static OpenCloseBehaviour Door(Vector3 at, openState state)
    {
        var door = DoorFixture.Element<OpenCloseBehaviour>(objectType.DOOR, at);
        door.startingState = state;
        return door;
    }
}
