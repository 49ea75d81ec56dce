/*
 * Describes the storey as rectangles and openings on one `FloorPlan`, has the plan turn them into
 * geometry, then calls the furnishing classes for the rooms. The Add methods only collect data:
 * spaces with their floor and ceiling holes, and gaps, doors and windows given by the wall line
 * they cut. `plan.Build()` reads all of it in one pass, so whatever is to appear in the walls,
 * slabs or ceilings must be registered before that call. Coordinates are absolute, with x running
 * east and z north, and neighbouring rectangles share their edge values exactly. The hatch
 * rectangles are public so that the holes and the things placed at them can use the same numbers.
 */
namespace Vespers.Game.Scenes.School;

/// <summary>The ground floor's rooms, walls, doors and windows (y 0, ceilings 3.2; the hall and the gym rise into the upper storey).</summary>
public static class GroundFloor
{
    /// <summary>
    /// `Garage` takes its base height from this, but `GroundNorth` writes its heights as plain
    /// numbers from 0, so a change here does not move everything.
    /// </summary>
    public const float Floor = 0f;
    public const float Top = 3.2f;

    /// <summary>The underside of the ground floor's slabs; shafts from the basement rise to it.</summary>
    public const float Slab = -0.3f;

    /// <summary>The reception hatch between the office and the vestibule, through the west pier.</summary>
    public static readonly PlanRect Hatch = new(30f, 0.8f, 32f, 2.2f);

    /// <summary>The magic bookcase's recess in the library floor.</summary>
    public static readonly PlanRect BookcaseRecess = new(49.45f, 5f, 49.9f, 7f);

    public static readonly PlanRect RoofHole = new(25.2f, 5.2f, 25.8f, 5.8f);

    /// <summary>
    /// Cut from the floor of the Switch space; `GroundNorth` derives the trapdoor and the ladder
    /// from it, so they follow when it moves.
    /// </summary>
    public static readonly PlanRect WoodenHatch = new(56.5f, 22.5f, 57.5f, 23.5f);

    /// <summary>
    /// Cut from the canteen's ceiling; the landing trigger in `GroundNorth` is centred under it, at
    /// x 36, z 30.
    /// </summary>
    public static readonly PlanRect CanteenHatch = new(35.5f, 29.5f, 36.5f, 30.5f);

    public static readonly PlanRect BathsHatch = new(25.5f, 39.5f, 26.5f, 40.5f);

    public static void Build(SchoolArea area)
    {
        var s = area.s;
        var plan = area.Plan(Floor, Top, Slab, s.facade, s.corridorFloor, s.corridorWalls);
        AddSouthRow(plan, s);
        AddCorridors(plan, s);
        AddNorthPart(plan, s);
        AddDoors(plan);
        AddWindows(plan);
        // Holes, ceiling flags and heights changed on a space after `Space` returned it still
        // count, because the plan reads them only here. Anything added to the plan later would
        // leave no trace in the geometry.
        plan.Build();
        GroundSouth.Furnish(area);
        GroundNorth.Furnish(area);
        GroundServices.Furnish(area);
        Gym.Furnish(area);
    }

    private static void AddSouthRow(FloorPlan plan, Surfaces s)
    {
        plan.Space("Classroom1", "CLASSROOM1", new(0f, 0f, 20f, 12f), s.classroomFloor, s.classroomWalls, 1);
        var office = plan.Space("Secretary", "SECRETARY", new(20f, 0f, 30f, 12f), s.classroomFloor, s.officeWalls, 1);
        // `Space` copies the plan's top, 3.2, so the lower ceiling is set afterwards; its slab
        // then fills 2.7 to 2.8, and the roof hole is cut from that slab.
        office.topY = 2.7f;
        office.ceilingHoles.Add(RoofHole);
        plan.Sealed("PierWest", new(30f, 0f, 32f, 3f), s.facade);
        plan.Space("Vestibule", "MAIN_ENTRANCE_ROOM", new(32f, 0f, 38f, 3f), s.hallFloor, s.corridorWalls, 2);
        plan.Sealed("PierEast", new(38f, 0f, 40f, 3f), s.facade);
        plan.Space("Hall", "MAIN_ENTRANCE_ROOM", new(30f, 3f, 40f, 12f), s.hallFloor, s.corridorWalls, 2).hasCeiling = false;
        plan.Space("Library", "CLASSROOM2", new(40f, 0f, 50f, 12f), s.classroomFloor, s.classroomWalls, 1).floorHoles.Add(BookcaseRecess);
        plan.Sealed("PartyWall", new(50f, 0f, 52f, 12f), s.officeWalls);
        plan.Space("HeadsRoom", "HEADS_ROOM", new(52f, 0f, 58f, 12f), s.classroomFloor, s.officeWalls, 1);
        plan.Space("Garage", "GARAGE", new(58f, 0f, 70f, 12f), s.concrete, s.basementWalls, 1);
    }

    private static void AddCorridors(FloorPlan plan, Surfaces s)
    {
        plan.Space("Pass1", "FLOOR1_PASS1", new(0f, 12f, 30f, 15f), null, null, 2);
        // The stair hall is split into four rectangles so that one of them, x 30 to 37.5 and z 15
        // to 21.8, can go without a ceiling and leave the stairwell open. The other three close
        // the ceiling around it. They share one id and place, and no gaps are cut between them.
        plan.Space("StairHall", "STAIRS_ZONE_FLOOR1", new(30f, 12f, 40f, 15f), null, null, 2);
        plan.Space("StairHall", "STAIRS_ZONE_FLOOR1", new(30f, 15f, 37.5f, 21.8f), null, null, 2).hasCeiling = false;
        plan.Space("StairHall", "STAIRS_ZONE_FLOOR1", new(37.5f, 15f, 40f, 21.8f), null, null, 2);
        plan.Space("StairHall", "STAIRS_ZONE_FLOOR1", new(30f, 21.8f, 40f, 22f), null, null, 2);
        plan.Space("Pass2", "FLOOR1_PASS2", new(40f, 12f, 66f, 15f), null, null, 2);
        plan.Void("ElevatorShaft", "FLOOR1_PASS2", new(66f, 12f, 70f, 15f), Floor, s.concrete);
        plan.Space("Pass3", "FLOOR1_PASS3", new(20f, 15f, 23f, 50f), null, null, 2);
        plan.Space("Pass4", "FLOOR1_PASS4", new(47f, 15f, 50f, 50f), null, null, 2);
        plan.Space("BackStairs", "FLOOR1_PASS2", new(62f, 15f, 70f, 16.8f), s.concrete, s.corridorWalls, 2);
        // With neither floor nor ceiling, this part of the back stairs is open below and above;
        // the strip from z 15 to 16.8 before it is the landing that has both.
        plan.Void("BackStairs", "FLOOR1_PASS2", new(62f, 16.8f, 70f, 26f), Floor).hasCeiling = false;
        plan.GapZ(30f, 12f, 15f);
        plan.GapZ(40f, 12f, 15f);
        // The hall and the stair hall meet along x 30 to 40, so a hole from 31 to 39 leaves a stub
        // of wall 1 wide at each end. With no heights given, the gap is cut to full height.
        plan.GapX(31f, 39f, 12f);
        plan.GapX(32f, 38f, 3f);
        plan.GapX(20f, 23f, 15f);
        plan.GapX(47f, 50f, 15f);
        plan.GapZ(66f, 12.9f, 14.1f, 0.7f, 1.7f);
        // A gap cuts a single wall line, and the pier has a wall on each side, at x = 30 and x =
        // 32. The hatch therefore needs two gaps with equal z range and heights; with one missing,
        // the view through would end inside the pier.
        plan.GapZ(30f, Hatch.z0, Hatch.z1, 0.9f, 1.9f);
        plan.GapZ(32f, Hatch.z0, Hatch.z1, 0.9f, 1.9f);
    }

    private static void AddNorthPart(FloorPlan plan, Surfaces s)
    {
        // Three rectangles make up the gym, because its south end, z 15 to 22, gives up the west
        // corner to the store and the east corner to the janitor's room. Those two keep their
        // ceilings while the gym's parts have none.
        plan.Space("Gym", "GYM", new(0f, 22f, 20f, 50f), s.gymFloor, s.classroomWalls, 1).hasCeiling = false;
        plan.Space("Gym", "GYM", new(6f, 15f, 17f, 22f), s.gymFloor, s.classroomWalls, 1).hasCeiling = false;
        plan.Space("Gym", "GYM", new(17f, 18f, 20f, 22f), s.gymFloor, s.classroomWalls, 1).hasCeiling = false;
        plan.Space("GymStore", "GYM", new(0f, 15f, 6f, 22f), s.concrete, s.classroomWalls, 1);
        plan.Space("Janitor", "FLOOR1_PASS1", new(17f, 15f, 20f, 18f), s.concrete, s.corridorWalls, 2);
        plan.Space("Bath1", "BATH1", new(23f, 15f, 29f, 22f), s.bathFloor, s.bathWalls, 1);
        plan.Sealed("VentWall", new(29f, 15f, 30f, 22f), s.bathWalls);
        plan.Space("Bath2", "BATH2", new(40f, 15f, 47f, 22f), s.bathFloor, s.bathWalls, 1);
        plan.Space("Canteen", "KITCHEN_BIG", new(23f, 22f, 47f, 38f), s.kitchenFloor, s.classroomWalls, 1).ceilingHoles.Add(CanteenHatch);
        plan.Space("Baths", "BATHS", new(23f, 38f, 35f, 50f), s.bathFloor, s.bathWalls, 1).ceilingHoles.Add(BathsHatch);
        plan.Space("Scullery", "KITCHEN_SMALL", new(35f, 38f, 47f, 50f), s.kitchenFloor, s.bathWalls, 1);
        plan.Space("Switch", "SWITCH_ZONE", new(50f, 15f, 62f, 26f), s.concrete, s.basementWalls, 1).floorHoles.Add(WoodenHatch);
        // The crawlway through the sealed VentWall needs a hole in both of its faces; the next
        // pair does the same for the PartyWall, behind the bookcase recess.
        plan.GapZ(29f, 19.6f, 20.4f, 0f, Prefabs.CrawlHeight);
        plan.GapZ(30f, 19.6f, 20.4f, 0f, Prefabs.CrawlHeight);
        plan.GapZ(50f, 5.6f, 6.4f, 0f, Prefabs.CrawlHeight);
        plan.GapZ(52f, 5.6f, 6.4f, 0f, Prefabs.CrawlHeight);
        // Must agree with the ServingHatch anchor in `GroundNorth`: centre x 41, width 1.4, from
        // 0.9 to 1.9 high.
        plan.GapX(40.3f, 41.7f, 38f, 0.9f, 1.9f);
        plan.GapX(Garage.MotorDoorWest, Garage.MotorDoorEast, 0f, 0f, Garage.MotorDoorHeight);
    }

    /// <summary>
    /// Each call gives the door's centre and wall line, and the default width of 1 reaches 0.5 to
    /// either side. The plan finds the places a door joins by probing 0.5 before and behind it, so
    /// a door has to lie on a shared edge. For GymFireDoor at z = 50 the probe at 49.5 finds GYM
    /// and the one at 50.5 finds no space, so `outside` supplies PARK.
    /// </summary>
    private static void AddDoors(FloorPlan plan)
    {
        plan.DoorX("Door_CLASSROOM1_West", 4f, 12f);
        plan.DoorX("Door_CLASSROOM1_East", 16f, 12f);
        plan.DoorX("SecretaryDoor", 25f, 12f);
        plan.DoorX("MainDoor", 35f, 0f, 1.6f);
        plan.DoorX("Door_CLASSROOM2", 44f, 12f);
        plan.DoorX("HeadsRoomDoor", 55f, 12f);
        plan.DoorX("LaundryDoor", 61f, 12f);
        plan.DoorX("Door_GYM_South", 10f, 15f);
        plan.DoorZ("Door_GYM_East", 20f, 28f);
        plan.DoorX("GymFireDoor", 10f, 50f, 1.4f, outside: "PARK");
        plan.DoorX("Door_GymStore", 3f, 22f);
        plan.DoorX("Door_Janitor", 18.5f, 15f);
        plan.DoorX("ParkDoorWest", 21.5f, 50f, outside: "PARK");
        plan.DoorZ("Door_BATH1", 23f, 18f);
        plan.DoorX("Door_BATH2", 43.5f, 15f);
        plan.DoorZ("Door_KITCHEN_BIG_West", 23f, 27f);
        plan.DoorZ("Door_KITCHEN_BIG_East", 47f, 27f);
        plan.DoorX("Door_KITCHEN_BIG_Stairs", 36f, 22f);
        plan.DoorZ("Door_BATHS", 23f, 44f);
        plan.DoorZ("Door_KITCHEN_SMALL", 47f, 44f);
        plan.DoorZ("CourtyardDoor", 50f, 40f, outside: "PARK");
        plan.DoorX("ParkDoorEast", 48.5f, 50f, outside: "PARK");
        plan.DoorX("Door_SWITCH_ZONE_South", 55f, 15f);
        plan.DoorZ("Door_SWITCH_ZONE_West", 50f, 20f);
        plan.DoorX("Door_BackStairs_Ground", 64f, 15f);
    }

    private static void AddWindows(FloorPlan plan)
    {
        foreach (float x in new[] { 3f, 7.5f, 12.5f, 17f })
            plan.WindowX(x, 0f, 2f);
        plan.WindowZ(0f, 4f, 2f);
        plan.WindowZ(0f, 8f, 2f);
        plan.WindowX(23f, 0f, 1.5f);
        plan.WindowX(27.5f, 0f, 1.5f);
        plan.WindowX(43f, 0f, 1.8f);
        plan.WindowX(47f, 0f, 1.8f);
        plan.WindowX(55f, 0f, 1.5f);
        // The first window, z 19 to 21, lights the gym store; the other three belong to the gym,
        // which begins at z 22 on this wall.
        foreach (float z in new[] { 20f, 28f, 36f, 44f })
            plan.WindowZ(0f, z, 2f, 1.2f, 2.8f);
        // The two windows span x 3 to 7 and 13 to 17, leaving room for GymFireDoor at 9.3 to 10.7
        // in the same wall.
        plan.WindowX(5f, 50f, 4f, 0.4f, 2.8f);
        plan.WindowX(15f, 50f, 4f, 0.4f, 2.8f);
        plan.WindowX(26f, 50f, 1.5f, 1.5f, 2.4f);
        plan.WindowX(32f, 50f, 1.5f, 1.5f, 2.4f);
        plan.WindowX(38.5f, 50f, 1.5f);
        plan.WindowX(44f, 50f, 1.5f);
        plan.WindowZ(50f, 31f, 1.5f);
        plan.WindowZ(50f, 46f, 1.5f);
        plan.WindowX(56f, 26f, 1.5f, 1.2f, 2.2f);
    }
}
