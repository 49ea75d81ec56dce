/*
 * Checks the hiding places of the built school: their wiring, the solid shells round the closed
 * ones, the ground where a nun discovers a child at the doorless ones, and the distance from each
 * room to the nearest place. The school is a class fixture shared by these tests, which only read
 * it, while the constructor gathers the places again before each test. The geometry tests collect
 * their faults in a list and assert at the end, so one run names all the bad places.
 */
using Vespers.Engine.Navigation;
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Player;
using Vespers.Game.Scenes.School;
using Vespers.Tests.School;

namespace Vespers.Tests.Hiding;

[Collection("Host")]
public sealed class SchoolHidesTests : IClassFixture<SchoolWorld>
{
    /// <summary>Points this close in height stand on the same floor.</summary>
    private const float SameFloor = 1.5f;

    private readonly SchoolWorld school;
    private readonly HiddenTrigger[] closed;
    private readonly FastHide[] open;

    public SchoolHidesTests(SchoolWorld school)
    {
        this.school = school;
        closed = Object.FindObjectsOfType<HiddenTrigger>();
        open = Object.FindObjectsOfType<FastHide>();
    }

    [Fact]
    public void The_school_has_ten_closed_and_eight_doorless_hiding_places_wired_as_the_game_reads_them()
    {
        // Both counts are lower bounds, so adding places keeps the test passing.
        Assert.True(closed.Length >= 10, $"{closed.Length} closed places");
        Assert.True(open.Length >= 8, $"{open.Length} doorless places");
        foreach (var place in closed)
        {
            var door = place.door;
            Assert.True(door != null, $"{place.transform.parent!.name} has no door");
            Assert.Equal(objectType.LOCKER, door!.type);
            Assert.Equal(GameLayers.Doors, door.gameObject.layer);
            Assert.NotNull(door.GetComponent<BoxCollider>());
            Assert.Equal(GameLayers.Trigger, place.gameObject.layer);
            Assert.True(place.GetComponent<BoxCollider>()!.isTrigger);
        }
        foreach (var hide in open)
        {
            Assert.NotNull(hide.camPosition);
            Assert.NotNull(hide.nunPositionDiscover);
            // The pattern also fails on a null volume and on a collider that is not a box.
            Assert.True(hide.volume is BoxCollider { isTrigger: true }, $"{hide.name} has no trigger volume");
        }
    }

    [Fact]
    public void Every_closed_place_is_shut_in_by_its_shell_on_three_sides_and_by_its_door_in_front()
    {
        var faults = new List<string>();
        foreach (var place in closed)
        {
            var t = place.transform;
            var from = t.position;
            var shell = t.parent!;
            var forward = shell.forward;
            var right = shell.right;
            foreach (var (side, direction) in new[] { ("back", -forward), ("left", -right), ("right", right) })
            {
                // Triggers are ignored so that the hiding volume cannot pass for a wall. A side
                // ray that meets a door is a fault too, because the shell itself has to close that
                // side.
                if (!Physics.Raycast(from, direction, out var hit, 1f, ~0, QueryTriggerInteraction.Ignore) || hit.collider.GetComponentInParent<OpenCloseBehaviour>() != null)
                    faults.Add($"{shell.name}: nothing shuts its {side} side");
            }
            // The ray may strike the place's own door or another leaf listed in its multipleDoors,
            // so a place with several leaves passes whichever one is in front.
            if (!Physics.Raycast(from, forward, out var front, 1f, ~0, QueryTriggerInteraction.Ignore) || front.collider.GetComponent<OpenCloseBehaviour>() is not { } door
                || (door != place.door && !place.door!.multipleDoors.Contains(door)))
                faults.Add($"{shell.name}: its own door is not in front of it");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_discover_point_is_walkable_ground_the_nun_can_reach()
    {
        var graph = NavService.Of(school.Host).graph;
        var start = school.OfKind(AnchorKind.PlaceCentre).First(a => a.canStartNun).transform.position;
        var faults = new List<string>();
        foreach (var hide in open)
        {
            var spot = hide.nunPositionDiscover!.position;
            // The nearest point on the graph can be far from the spot, so the distance decides:
            // more than 0.5 away counts as off the ground. Reachability is asked only for spots
            // that pass.
            var nearest = graph.GetNearest(spot);
            if (!nearest.hit || Vector3.Distance(nearest.position, spot) > 0.5f)
                faults.Add($"{hide.name}: {spot} is off the walkable ground");
            else if (!graph.IsReachable(start, spot, NavPathOptions.Crawling))
                faults.Add($"{hide.name}: {spot} cannot be reached");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_room_has_a_hiding_place_within_a_short_walk_on_its_floor()
    {
        var spots = closed.Select(c => c.transform.parent!.position).Concat(open.Select(o => o.nunPositionDiscover!.position)).ToArray();
        // Only spots within SameFloor of the room's height count. A room with none gets infinity
        // from DefaultIfEmpty, so it is reported as too far instead of Min throwing on an empty
        // sequence.
        var far = school.OfKind(AnchorKind.PlaceCentre).Where(a => a.placeKind == PlaceKind.Room)
            .Select(a => (a.place, at: a.transform.position, nearest: spots.Where(s => MathF.Abs(s.Y - a.transform.position.Y) <= SameFloor).Select(s => Flat(s - a.transform.position)).DefaultIfEmpty(float.PositiveInfinity).Min()))
            .Where(r => r.nearest > 25f)
            .Select(r => $"{r.place} at {r.at}: nearest hiding place {r.nearest:0.#} m")
            .ToList();
        Assert.True(far.Count == 0, string.Join("\n", far));
    }

    /// <summary>
    /// Straight-line distance with the height dropped: (3, 1, 4) gives 5. Walls and detours are not
    /// counted.
    /// </summary>
    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
