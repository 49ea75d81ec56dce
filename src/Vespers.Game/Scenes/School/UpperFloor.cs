/*
 * Describes the upper storey as a floor plan on a grid of x 0 to 70 and z 0 to 50, then has the
 * plan built and the rooms furnished. The Add methods only record rectangles, gaps, doors and
 * windows; plan.Build must come after all of them and before the Furnish calls. Rectangles are
 * given as x0, z0, x1, z1. Openings ending in X lie in a wall that runs along x, those ending in Z
 * in a wall that runs along z, so each position must match an edge shared by two rectangles or an
 * outer edge.
 */
namespace Vespers.Game.Scenes.School;

/// <summary>The upper floor (y 3.6, ceilings 6.8): a ring of corridors round the dormitory, classrooms and the nuns' rooms.</summary>
public static class UpperFloor
{
    public const float Floor = 3.6f;
    /// <summary>
    /// With the floor at 3.6 this leaves rooms 3.2 high.
    /// </summary>
    public const float Top = 6.8f;

    /// <summary>Where walls over a storey-high void start: the ground floor's ceiling.</summary>
    private const float OverGround = GroundFloor.Top;

    public static void Build(SchoolArea area)
    {
        var s = area.s;
        // The last two materials are the corridor's floor and walls, which is why the ring's
        // spaces can pass null for theirs.
        var plan = area.Plan(Floor, Top, 3.3f, s.facade, s.corridorFloor, s.corridorWalls);
        AddSouth(plan, s);
        AddRing(plan, s);
        AddRooms(plan, s);
        AddDoors(plan);
        AddWindows(plan);
        plan.Build();
        UpperSouth.Furnish(area);
        UpperNorth.Furnish(area);
        UpperRooms.Furnish(area);
    }

    /// <summary>
    /// Records the rooms south of the corridor, plus two areas without a floor of their own, the
    /// hall and the gym, which stay open to the storey below.
    /// </summary>
    private static void AddSouth(FloorPlan plan, Surfaces s)
    {
        plan.Space("SmallRoom", "SMALL_ROOM", new(20f, 0f, 30f, 12f), s.classroomFloor, s.classroomWalls, 1);
        plan.Void("HallVoid", string.Empty, new(30f, 0f, 40f, 12f), OverGround);
        plan.Space("NunRoom1", "NUN_ROOM1", new(40f, 0f, 48f, 12f), s.classroomFloor, s.nunsWalls, 1);
        plan.Space("NunClosed", "NUN_CLOSED_ROOM", new(48f, 0f, 56f, 12f), s.classroomFloor, s.nunsWalls, 1);
        plan.Space("NunBath", "NUN_BATHROOM", new(56f, 0f, 70f, 12f), s.bathFloor, s.bathWalls, 1);
        // Fills the corner at x 66 to 70, which is why the nuns' corridor stops at x 66.
        plan.Sealed("ElevatorHead", new(66f, 12f, 70f, 15f), s.concrete);
        plan.Void("GymVoid", "GYM", new(0f, 15f, 20f, 50f), OverGround, s.classroomWalls);
    }

    /// <summary>
    /// Records the ring as strips. Strips with the same id and place form one bent corridor:
    /// StartPass runs along the south, west and north, NunsPass along the south, east and north.
    /// </summary>
    private static void AddRing(FloorPlan plan, Surfaces s)
    {
        plan.Space("StartPass", "START_ROOM_PASILLO", new(20f, 12f, 30f, 15f), null, null, 2);
        plan.Space("StartPass", "START_ROOM_PASILLO", new(20f, 15f, 23f, 48f), null, null, 2);
        plan.Space("StartPass", "START_ROOM_PASILLO", new(20f, 48f, 35f, 50f), null, null, 2);
        plan.Space("Balcony", "BALCONY", new(30f, 12f, 40f, 15f), s.hallFloor, null, 2);
        // The landing is an L of two strips around the open stairwell recorded as the void two
        // lines below. The three rectangles must keep meeting at x 37.5 and z 21.8, or a hole or
        // an overlap appears.
        plan.Space("StairsUp", "STAIRS_ZONE_FLOOR2", new(37.5f, 15f, 40f, 21.8f), null, null, 2);
        plan.Space("StairsUp", "STAIRS_ZONE_FLOOR2", new(30f, 21.8f, 40f, 23.5f), null, null, 2);
        plan.Void("StairsUp", "STAIRS_ZONE_FLOOR2", new(30f, 15f, 37.5f, 21.8f), OverGround);
        plan.Space("NunsPass", "NUNS_ROOMS_PASILLO", new(40f, 12f, 66f, 15f), null, null, 2);
        plan.Space("NunsPass", "NUNS_ROOMS_PASILLO", new(47f, 15f, 50f, 48f), null, null, 2);
        plan.Space("NunsPass", "NUNS_ROOMS_PASILLO", new(35f, 48f, 50f, 50f), null, null, 2);
        // Only the first 1.8 of the back stairs has a floor; the rest, to z 26, is open for the
        // flight.
        plan.Space("BackStairsUp", "NUNS_ROOMS_PASILLO", new(62f, 15f, 70f, 16.8f), s.concrete, null, 2);
        plan.Void("BackStairsUp", "NUNS_ROOMS_PASILLO", new(62f, 16.8f, 70f, 26f), OverGround);
        // Gaps open the edges where strips with different ids meet: both ends of the balcony, its
        // side towards the hall, its side towards the stairs, and last the northern seam at x 35.
        // Without them the ring would be cut by walls.
        plan.GapZ(30f, 12f, 15f);
        plan.GapZ(40f, 12f, 15f);
        plan.GapX(30f, 40f, 12f);
        plan.GapX(30f, 40f, 15f);
        plan.GapZ(35f, 48f, 50f);
    }

    /// <summary>
    /// Records the rooms inside the ring, each with its own floor and walls. Space returns the
    /// recorded space, so a floor hole can be added in the same statement.
    /// </summary>
    private static void AddRooms(FloorPlan plan, Surfaces s)
    {
        plan.Space("StartRoom", "START_ROOM", new(23f, 15f, 30f, 27f), s.classroomFloor, s.classroomWalls, 1);
        plan.Space("StartCupboard", "START_ROOM", new(30f, 23.5f, 33f, 26f), s.classroomFloor, s.classroomWalls, 1);
        // A solid block 1 deep between the start cupboard and Classroom3. The crawlway at the end
        // of this method goes through it.
        plan.Sealed("PanelWall", new(30f, 26f, 33f, 27f), s.classroomWalls);
        plan.Space("Classroom3", "CLASSROOM3", new(23f, 27f, 33f, 38f), s.classroomFloor, s.classroomWalls, 1);
        // The hole is the ground floor's own hatch rectangle, so both storeys stay lined up when
        // the hatch moves. The pink room does the same.
        plan.Space("HoleRoom", "HOLE_ROOM", new(33f, 23.5f, 40f, 38f), s.concrete, s.basementWalls, 1).floorHoles.Add(GroundFloor.CanteenHatch);
        plan.Space("Chapel", "SKELETON_ZONE", new(40f, 15f, 47f, 28f), s.darkWood, s.chapelWalls, 1);
        plan.Space("Bath3", "BATH3", new(40f, 28f, 47f, 38f), s.bathFloor, s.bathWalls, 1);
        plan.Space("PinkRoom", "PINK_ROOM", new(23f, 38f, 35f, 48f), s.classroomFloor, s.pinkWalls, 1).floorHoles.Add(GroundFloor.BathsHatch);
        plan.Space("Ritual", "RITUAL_ROOM", new(35f, 38f, 47f, 48f), s.darkWood, s.chapelWalls, 1);
        // The block has two faces, at z 26 and z 27, so the crawlway needs an opening in each.
        // Both are 0.8 wide and start at floor level; if their x ranges differed, the passage
        // would not line up.
        plan.GapX(31.1f, 31.9f, 26f, Floor, Floor + Prefabs.CrawlHeight);
        plan.GapX(31.1f, 31.9f, 27f, Floor, Floor + Prefabs.CrawlHeight);
    }

    /// <summary>
    /// Sets each door by name and position. DoorX takes x and then the wall's z, while DoorZ takes
    /// the wall's x and then z: KeypadDoor is in the wall at x 47, at z 43.
    /// </summary>
    private static void AddDoors(FloorPlan plan)
    {
        plan.DoorX("ClockDoor", 25f, 12f);
        plan.DoorX("Door_NUN_ROOM1", 44f, 12f);
        plan.DoorX("BlackDoor", 52f, 12f);
        plan.DoorX("Door_NUN_BATHROOM", 61f, 12f);
        // SchoolScene looks for an object called StartRoomDoorLeaf, so keep this name in step with
        // that lookup.
        plan.DoorX("StartRoomDoor", 27f, 15f);
        // Centred on the cupboard's side, z 23.5 to 26, with a width of its own.
        plan.DoorZ("Door_StartCupboard", 30f, 24.75f, 0.9f);
        plan.DoorZ("Door_CLASSROOM3", 23f, 32f);
        plan.DoorZ("PinkDoor", 23f, 43f);
        plan.DoorX("Door_HOLE_ROOM", 37f, 23.5f);
        plan.DoorX("Door_SKELETON_ZONE_South", 43.5f, 15f);
        plan.DoorZ("Door_SKELETON_ZONE_East", 47f, 22f);
        plan.DoorZ("Door_BATH3", 47f, 33f);
        plan.DoorZ("KeypadDoor", 47f, 43f);
        plan.DoorX("Door_BackStairs_Upper", 64f, 15f);
    }

    /// <summary>
    /// Sets windows in outer walls and also in some inner ones that look onto open voids. Calls
    /// without the last two numbers leave those to the method's defaults.
    /// </summary>
    private static void AddWindows(FloorPlan plan)
    {
        plan.WindowX(23f, 0f, 1.5f);
        plan.WindowX(27f, 0f, 1.5f);
        plan.WindowX(32.5f, 0f, 2f, 1f, 2.8f);
        plan.WindowX(37.5f, 0f, 2f, 1f, 2.8f);
        plan.WindowX(42f, 0f, 1.5f);
        plan.WindowX(46f, 0f, 1.5f);
        plan.WindowX(52f, 0f, 1.2f);
        plan.WindowX(63f, 0f, 1.2f, 1f, 2.1f);
        plan.WindowX(67.5f, 0f, 1.2f);
        plan.WindowZ(70f, 6f, 1.5f);
        // An inner window, from the start room onto the stairwell void.
        plan.WindowZ(30f, 18f, 1.4f, 1.1f, 2.3f);
        // These are in the wall between the west corridor and the gym void, so they look down into
        // the gym.
        foreach (float z in new[] { 19f, 35f, 44f })
            plan.WindowZ(20f, z, 2f, 1f, 2.4f);
        foreach (float z in new[] { 20f, 30f, 40f })
            plan.WindowZ(0f, z, 2.5f, 0.6f, 2.6f);
        plan.WindowX(5f, 50f, 3f, 0.6f, 2.6f);
        plan.WindowX(15f, 50f, 3f, 0.6f, 2.6f);
        foreach (float x in new[] { 25f, 31f, 39f, 45f })
            plan.WindowX(x, 50f, 1.5f);
        // East side of the nuns' corridor. No rectangle of this plan touches the wall beyond x 50
        // here, so these windows face outwards, as do the two at z 15 below.
        foreach (float z in new[] { 20f, 31f, 41.5f })
            plan.WindowZ(50f, z, 1.5f);
        plan.WindowX(53f, 15f, 1.5f);
        plan.WindowX(58f, 15f, 1.5f);
    }
}
