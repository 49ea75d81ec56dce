/*
 * Inspects the doors, lockers and drawers of the built school against what the level needs.
 * SchoolWorld is a class fixture, so one school serves all the tests here; none of them touches a
 * door, which keeps the starting states intact for the others. Doors are found through
 * DoorsManager, lockers and drawers by searching the scene or by their anchors. A leaf is known by
 * the name of the object two levels above it.
 */
using Vespers.Engine.Navigation;
using Vespers.Game.Interaction;
using Vespers.Game.Scenes.School;
using Vespers.Tests.School;

namespace Vespers.Tests.Doors;

/// <summary>The doors as hung in the real school: where the nun stands to use them, their locks, their drawers' slots.</summary>
[Collection("Host")]
public sealed class SchoolDoorsTests : IClassFixture<SchoolWorld>
{
    private readonly SchoolWorld school;

    public SchoolDoorsTests(SchoolWorld school) => this.school = school;

    /// <summary>
    /// Relies on the class fixture having built the school, which xUnit does before it creates the
    /// test class.
    /// </summary>
    private static DoorsManager Doors => DoorsManager.instance!;

    [Fact]
    public void Every_door_and_locker_has_its_standing_points_on_walkable_ground()
    {
        var graph = NavService.Of(school.Host).graph;
        // The anchor named MausoleumDoor is not expected to have a door in the manager's list, so
        // it is taken out before the counts are compared.
        var doorAnchors = school.OfKind(AnchorKind.Door).Count(a => a.name != "MausoleumDoor");
        Assert.Equal(doorAnchors, Doors.doors.Count);
        var lockers = Object.FindObjectsOfType<OpenCloseBehaviour>().Where(d => d.type == objectType.LOCKER).ToList();
        // Strictly more leaves than anchors are required, so one leaf for each anchor would fail.
        Assert.True(lockers.Count > school.OfKind(AnchorKind.Locker, AnchorKind.Wardrobe).Count(), "every locker and wardrobe has its leaves");

        // Collects every bad point instead of stopping at the first, so that the failure message
        // names them all. A point is bad when the graph has no node within 0.5 of it or when there
        // is no floor under it.
        var stranded = (
            from door in Doors.doors.Concat(lockers)
            from point in door.openPositionForEnemie
            let node = graph.GetNearest(point.position, default, 0.5f)
            where !node.hit || school.FloorUnder(point.position) == null
            select $"{door.name} {point.name} at {point.position}").ToList();

        Assert.True(stranded.Count == 0, string.Join("\n", stranded));
        // Two points are needed for a nun to arrive at one and cross to the other; with one,
        // GetOppositePosition returns null.
        Assert.All(Doors.doors, d => Assert.Equal(2, d.openPositionForEnemie.Count));
    }

    /// <summary>
    /// Columns are the name, the starting state, the door id, the needed item (0 for none), whether
    /// a nun can open it while closed, and whether it carries a DoorTrigger.
    /// </summary>
    public static TheoryData<string, openState, int, int, bool, bool> Locks => new()
    {
        { "StartRoomDoorLeaf", openState.CLOSED, 0, 0, true, true },
        { "SecretaryDoorLeaf", openState.CLOSED_FOREVER, 0, 0, true, false },
        { "LaundryDoorLeaf", openState.CLOSED_BY_KEY, 0, 0, true, true },
        { "HeadsRoomDoorLeaf", openState.CLOSED_FOREVER, 0, 0, true, false },
        { "BlackDoorLeaf", openState.CLOSED_FOREVER, 0, OpenCloseBehaviour.BlackKeyItem, true, false },
        { "PinkDoorLeaf", openState.CLOSED_FOREVER, 0, OpenCloseBehaviour.PinkKeyItem, true, false },
        { "KeypadDoorLeaf", openState.CLOSED_BY_KEY, OpenCloseBehaviour.CodeDoorId, 0, false, false },
        { "ClockDoorLeaf", openState.CLOSED_BY_KEY, OpenCloseBehaviour.PuzzleDoorId, 0, false, false },
        { "CodeLockerDoor", openState.CLOSED_BY_KEY, 0, OpenCloseBehaviour.LockerCodeItem, false, false },
        { "PaintPotClosetDoor", openState.CLOSED_BY_KEY, 0, 0, false, false },
    };

    [Theory]
    [MemberData(nameof(Locks))]
    public void The_gates_of_the_school_start_locked_as_the_level_needs(string name, openState state, int id, int neededItem, bool nunCanOpen, bool closesBehindNun)
    {
        // Single throws when the name is missing or used twice, so each row also proves that its
        // name is unique among the elements.
        var door = Object.FindObjectsOfType<OpenCloseBehaviour>().Single(d => d.transform.parent!.parent!.name == name);
        Assert.Equal(state, door.state);
        Assert.Equal(state, door.startingState);
        Assert.Equal(id, door.id);
        Assert.Equal(neededItem != 0, door.needObjectToOpen);
        Assert.Equal(neededItem, door.neededObjectID);
        Assert.Equal(nunCanOpen, door.nunCanOpenIfClosed);
        Assert.Equal(closesBehindNun, door.transform.parent!.parent!.GetComponentInChildren<DoorTrigger>() != null);
    }

    [Fact]
    public void Every_drawer_slot_rides_inside_its_drawer()
    {
        var slots = school.OfKind(AnchorKind.Drawer).ToList();
        // Without this check, a school with no drawer slots would pass the loop untested.
        Assert.NotEmpty(slots);
        foreach (var slot in slots)
        {
            // Looks for the drawer among the slot's own parents first, then anywhere under the
            // object two levels above the slot.
            var drawer = slot.GetComponentInParent<OpenCloseBehaviour>() ?? slot.transform.parent!.parent!.GetComponentInChildren<OpenCloseBehaviour>();
            Assert.NotNull(drawer);
            Assert.Equal(objectType.DRAWER, drawer.type);
            // The slot must be a direct child of the moving part; hung anywhere else, it would
            // stay behind when the drawer slides.
            Assert.Same(drawer.trans, slot.transform.parent);
        }
    }

    [Fact]
    public void Door_leaves_are_on_the_doors_layer_and_stay_out_of_the_nuns_graph()
    {
        var graph = NavService.Of(school.Host).graph;
        foreach (var door in Doors.doors)
        {
            Assert.Equal(Vespers.Game.Core.GameLayers.Doors, door.gameObject.layer);
            Assert.NotNull(door.GetComponent<BoxCollider>());
            // Counts for each listed door as the school starts, so no leaf takes nodes out of the
            // graph before it has been used.
            Assert.Equal(0, door.navCut!.blockedNodeCount);
        }
        // Makes sure that the start room's door is among those checked.
        Assert.Contains(Doors.doors, d => d.transform.parent!.parent!.name == "StartRoomDoorLeaf");
        Assert.True(graph.IsReachable(new Vector3(26.5f, 3.6f, 20f), new Vector3(25f, 3.6f, 13.5f)));
    }
}
