/*
 * Simulates a whole walk through the loaded school, frame by frame, with the child steered along a
 * planned path. In each frame the loop picks a heading, opens a closed door that lies just ahead,
 * shuts the last opened door once it is far enough behind, replans when due, and then moves the
 * capsule and steps the host. The variable passing holds the one door that is open at the time,
 * and no other is opened until it is shut. The walk passes if the child gets within 1.5 of the
 * target and each opened door was closed again.
 */
using Vespers.Engine.Navigation;
using Vespers.Game.Interaction;
using Vespers.Game.Player;
using Vespers.Game.Scenes;
using Vespers.Tests.Game;

namespace Vespers.Tests.Doors;

/// <summary>The child walks the real school from the dormitory to the entrance hall, opening each door in the way and shutting it behind.</summary>
[Collection("Host")]
public sealed class SchoolWalkTests : IDisposable
{
    private const float Speed = 2.5f;
    private const float ReachDoor = 1.4f;
    /// <summary>
    /// Applies to two distances, to the doorway and to the leaf itself, since the open leaf stands
    /// away from its doorway.
    /// </summary>
    private const float LeftBehind = 1.6f;

    private static readonly Vector3 EntranceHall = new(35f, 0f, 7f);

    private readonly GameWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_child_walks_from_the_dormitory_to_the_entrance_opening_and_closing_the_doors_on_the_way()
    {
        world.Open(GameScenes.School);
        var child = PlayersManager.instance!.playerController!;
        // Waits until the child is free to move, for at most 20 s.
        world.RunUntil(() => !child.blocked, 20f);
        var capsule = child.controller!;
        var startRoomDoor = DoorsManager.instance!.doors.Single(d => d.transform.parent!.parent!.name == "StartRoomDoorLeaf");
        Assert.Equal(openState.CLOSED, startRoomDoor.state);

        var opened = new List<OpenCloseBehaviour>();
        var closed = new List<OpenCloseBehaviour>();
        OpenCloseBehaviour? passing = null;
        var corners = new List<Vector3>();
        NavService.current.FindPath(Feet(child), EntranceHall).GetCorners(corners);
        float replan = 0.5f;
        // The limit of 90 s counts walking frames only; the time spent waiting for doors is not
        // added to t.
        for (float t = 0f; t < 90f && Flat(Feet(child) - EntranceHall) > 1.5f; t += GameWorld.Frame)
        {
            // Aims at the first corner more than 0.3 away, or at the hall when none is left. A
            // corner already passed would qualify again once it lies further behind, which is why
            // the path is planned afresh every half second.
            var to = corners.FirstOrDefault(c => Flat(c - Feet(child)) > 0.3f, EntranceHall) - Feet(child);
            var heading = Vector3.Normalize(to with { Y = 0f });
            if (passing == null && DoorInTheWay(child, heading) is { } door)
            {
                door.Touched(true, false, null);
                world.RunUntil(() => door.state == openState.OPENED, 2f);
                opened.Add(door);
                passing = door;
                // Forces a new path in this same frame, because the leaf now standing open blocks
                // floor that the old path may cross.
                replan = 0f;
            }
            // Both conditions must hold before the door is shut: the child is clear of the doorway
            // and also of the leaf.
            if (passing != null && Flat(Feet(child) - passing.transform.parent!.parent!.position) > LeftBehind && !NearAnyEnterPoint(child, passing))
            {
                passing.Touched(true, false, null);
                world.RunUntil(() => passing.state == openState.CLOSED, 2f);
                closed.Add(passing);
                passing = null;
            }
            // The counter runs down by one frame each pass, so 0.5 gives a new path about every 25
            // frames of 0.02 s, if the frame is that long.
            if ((replan -= GameWorld.Frame) <= 0f)
            {
                NavService.current.FindPath(Feet(child), EntranceHall).GetCorners(corners);
                replan = 0.5f;
            }
            capsule.Move(heading * Speed * GameWorld.Frame);
            world.Host.Step(GameWorld.Frame);
        }

        Assert.True(Flat(Feet(child) - EntranceHall) <= 1.5f, $"the child got stuck at {Feet(child)}");
        Assert.Contains(startRoomDoor, opened);
        // Compares order as well as content, so the last door must also be shut before the child
        // arrives.
        Assert.Equal(opened, closed);
        Assert.All(opened, d => Assert.Equal(openState.CLOSED, d.state));
        // A closed door must leave no cut in the graph, which shows as a width of 0.
        Assert.All(opened, d => Assert.Equal(0f, d.navCut!.size.X));
    }

    /// <summary>The closed door the child is about to walk into: its doorway lies on the next step of the way.</summary>
    private static OpenCloseBehaviour? DoorInTheWay(MyController child, Vector3 heading)
    {
        var feet = Feet(child);
        // A coarse search within 2.9 that the test on the heading below narrows down.
        foreach (var door in DoorsManager.instance!.GetClosedDoorsNearTo(child.transform.position, ReachDoor + 1.5f))
        {
            var doorway = door.transform.parent!.parent!.position - feet;
            float along = Vector3.Dot(doorway, heading);
            // The offset to the doorway is split into a part along the heading and a part
            // sideways. Walking along x, a doorway 1 ahead and 0.5 to the side counts; at 0.7 to
            // the side, or behind the child, it does not.
            if (along > 0f && along < ReachDoor && Flat(doorway - heading * along) < 0.6f)
                return door;
        }
        return null;
    }

    /// <summary>
    /// Measures to the leaf's own transform, not to the door's standing points.
    /// </summary>
    private static bool NearAnyEnterPoint(MyController child, OpenCloseBehaviour door)
        => Flat(door.transform.position - Feet(child)) < LeftBehind;

    /// <summary>
    /// The transform sits at mid-height, so half the capsule's height is taken off to get the point
    /// on the floor that path planning starts from.
    /// </summary>
    private static Vector3 Feet(MyController child) => child.transform.position - new Vector3(0f, child.controller!.height / 2f, 0f);

    /// <summary>
    /// Length on the floor plan only; height differences, as on stairs, do not count.
    /// </summary>
    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();
}
