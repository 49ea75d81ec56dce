/*
 * Builds a small floor plan once per test and inspects the colliders and anchors it leaves under
 * the root. The constructor declares the spaces, then the door and window, and calls Build last;
 * the tests then pick out walls by name and position. Expected sizes come from the plan's
 * coordinates and the constants of FloorPlan.
 */
using Vespers.Engine.Rendering;
using Vespers.Game.Scenes;
using Vespers.Game.Scenes.School;

namespace Vespers.Tests.School;

/// <summary>A two-room plan: a classroom [0–6 × 0–4] and a lower corridor [0–6 × 4–6] made of two rectangles, a door and a window between them.</summary>
[Collection("Host")]
public sealed class FloorPlanTests : IDisposable
{
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });
    private readonly Material brick = Palette.Brick(new Color(0.5f, 0.3f, 0.2f));
    private readonly Material plaster = Palette.CorridorPlaster();
    private readonly Transform root;

    public FloorPlanTests()
    {
        root = new GameObject("Plan").transform;
        // Outer walls take the brick passed to the constructor, while walls between spaces take
        // the plaster set here. Walls run from 0 to 3, which the door test relies on.
        var plan = new FloorPlan(root, new AnchorSet(root), 0f, 3f, -0.3f, brick) { walls = plaster };
        plan.Space("Room", "ROOM", new(0f, 0f, 6f, 4f));
        // Both corridor rectangles carry the same name, which makes them one space with no wall
        // along their shared edge at x = 3.
        plan.Space("Corridor", "CORRIDOR", new(0f, 4f, 3f, 6f)).topY = 2.5f;
        plan.Space("Corridor", "CORRIDOR", new(3f, 4f, 6f, 6f)).topY = 2.5f;
        plan.DoorX("Door_Room", 1.5f, 4f);
        plan.WindowX(4.5f, 4f, 1f);
        plan.Build();
    }

    public void Dispose() => host.Dispose();

    private BoxCollider[] Walls => root.gameObject.GetComponentsInChildren<BoxCollider>().Where(c => c.name == "Wall").ToArray();

    /// <summary>
    /// Using each wall's own centre height makes the containment test depend on X and Z alone, so
    /// pieces stacked above one another at a spot are all returned.
    /// </summary>
    private BoxCollider[] At(float x, float z) => Walls.Where(w => w.bounds.Contains(new Vector3(x, w.bounds.center.Y, z))).ToArray();

    [Fact]
    public void A_door_leaves_a_clear_opening_under_a_lintel_and_the_wall_runs_on_either_side()
    {
        // A single piece here means that nothing stands in the opening below the lintel. The door
        // is centred on 1.5 and 1 m wide, so it spans x from 1 to 2, and the points 0.5 and 2.5
        // fall in the full-height wall beside it.
        var lintel = Assert.Single(At(1.5f, 4f));
        Assert.Equal(FloorPlan.DoorHeight, lintel.bounds.min.Y, 3);
        Assert.Equal(3f, lintel.bounds.max.Y, 3);
        Assert.Equal(1f, lintel.bounds.size.X, 3);
        Assert.Single(At(0.5f, 4f), w => w.bounds.min.Y == 0f && w.bounds.max.Y == 3f);
        Assert.Single(At(2.5f, 4f), w => w.bounds.min.Y == 0f && w.bounds.max.Y == 3f);
    }

    [Fact]
    public void A_window_has_a_sill_a_head_and_glass_between()
    {
        // Sorting by lower edge puts the sill first and the head second.
        var pieces = At(4.5f, 4f).OrderBy(w => w.bounds.min.Y).ToArray();
        Assert.Equal(2, pieces.Length);
        Assert.Equal(FloorPlan.SillHeight, pieces[0].bounds.max.Y, 3);
        Assert.Equal(FloorPlan.WindowHead, pieces[1].bounds.min.Y, 3);
        var glass = Assert.Single(root.gameObject.GetComponentsInChildren<BoxCollider>(), c => c.name == "Glass");
        Assert.Equal(FloorPlan.SillHeight, glass.bounds.min.Y, 3);
        Assert.Equal(FloorPlan.WindowHead, glass.bounds.max.Y, 3);
    }

    [Fact]
    public void Rectangles_of_one_space_get_no_wall_between_them_and_outer_walls_are_the_exterior_material()
    {
        // This point lies in the middle of the edge shared by the two corridor rectangles.
        Assert.Empty(At(3f, 5f));
        var outer = At(3f, 6f);
        Assert.NotEmpty(outer);
        Assert.All(outer, w => Assert.Same(brick, w.GetComponent<MeshRenderer>()!.material));
        Assert.All(At(0.5f, 4f), w => Assert.Same(plaster, w.GetComponent<MeshRenderer>()!.material));
    }

    [Fact]
    public void A_low_ceiling_stops_at_the_face_of_a_taller_wall_and_floors_meet_under_walls()
    {
        var ceilings = root.gameObject.GetComponentsInChildren<BoxCollider>().Where(c => c.name.StartsWith("Ceiling_", StringComparison.Ordinal)).ToArray();
        Assert.Contains(ceilings, c => c.bounds.min.Y == 2.5f);
        foreach (var c in ceilings)
        {
            foreach (var w in Walls)
            {
                // The boxes intersect when the overlap is positive on all three axes. Faces that
                // merely touch give 0 on one axis and pass, with 1 mm left for rounding.
                var overlap = Vector3.Min(c.bounds.max, w.bounds.max) - Vector3.Max(c.bounds.min, w.bounds.min);
                Assert.False(overlap.X > 0.001f && overlap.Y > 0.001f && overlap.Z > 0.001f, $"{c.name} {c.bounds} sinks into the wall {w.bounds}");
            }
        }
        var floors = root.gameObject.GetComponentsInChildren<BoxCollider>().Where(c => c.CompareTag("Floor")).ToArray();
        // The room covers 6 × 4 = 24 and the corridor 2 × (3 × 2) = 12, so the floors total 36
        // only if they reach under the walls without gaps or double cover.
        Assert.Equal(36f, floors.Sum(f => f.bounds.size.X * f.bounds.size.Z), 2);
    }

    [Fact]
    public void A_door_anchor_knows_the_place_behind_and_in_front_of_it()
    {
        var door = root.Find("Anchors/Door_Room")!.GetComponent<Anchor>()!;
        Assert.Equal("ROOM", door.place);
        Assert.Equal("CORRIDOR", door.otherPlace);
        // The door lies on z = 4, so side A falls in the room at lower Z and side B in the
        // corridor at higher Z, matching place and otherPlace.
        Assert.Equal(4f - Anchor.DoorSideDistance, door.SideA.Z, 3);
        Assert.Equal(4f + Anchor.DoorSideDistance, door.SideB.Z, 3);
    }
}
