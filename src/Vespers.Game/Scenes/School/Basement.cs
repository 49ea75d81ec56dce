/*
 * Lays out the basement on one floor plan and then furnishes it. Build registers rectangular
 * spaces, adjusts the returned space objects, cuts gaps and doors in their shared edges, and only
 * then calls the plan's Build. A new space, hole or opening therefore belongs before that call.
 * The labyrinth's spaces go into the same plan through AddLabyrinth, with their own floor heights.
 * The hall, labyrinth and bunker builders run last, on the same area.
 */
namespace Vespers.Game.Scenes.School;

/// <summary>
/// The basement storey: the hall at the back stairs' foot, the laundry, the bunker and the labyrinth zone,
/// whose maze platform lies 0.8 m lower and whose drains 0.6 m lower again.
/// </summary>
public static class Basement
{
    public const float Floor = -3.6f;
    public const float Top = -0.4f;
    public const float Maze = -4.4f;
    public const float Drain = -5f;

    /// <summary>Where every basement slab starts from below: the sewer tunnel's ceiling top.</summary>
    public const float SlabBottom = -5.7f;

    /// <summary>Height of a timed gate's opening in a maze wall.</summary>
    public const float GateHeight = 1.8f;

    /// <summary>
    /// Lies inside the hall's first rectangle (x 44–62, z 12–28); moved outside it, the hole would
    /// no longer match that floor.
    /// </summary>
    public static readonly PlanRect Manhole = new(51.5f, 26.2f, 52.5f, 27.2f);

    public static void Build(SchoolArea area)
    {
        var s = area.s;
        var plan = area.Plan(Floor, Top, SlabBottom, s.basementWalls, s.concrete, s.basementWalls);
        var hall = plan.Space("Hall", "LABYRINTH_DOWNSTAIRS1", new(44f, 12f, 62f, 28f));
        hall.floorHoles.Add(Manhole);
        hall.ceilingHoles.Add(GroundFloor.WoodenHatch);
        // Reuses the hall's id to extend it into an irregular shape; no gap is cut between the
        // pieces.
        plan.Space("Hall", "LABYRINTH_DOWNSTAIRS1", new(62f, 12f, 66f, 15f));
        plan.Space("Hall", "LABYRINTH_DOWNSTAIRS1", new(62f, 26f, 70f, 28f));
        OpenAbove(plan.Space("ElevatorPit", "LABYRINTH_DOWNSTAIRS1", new(66f, 12f, 70f, 15f)));
        plan.Space("BackStairsDown", "LABYRINTH_DOWNSTAIRS1", new(62f, 15f, 70f, 16.8f));
        // The open well starts at z 16.8, where BackStairs sets its first step, so the two values
        // must move together.
        OpenAbove(plan.Space("BackStairsDown", "LABYRINTH_DOWNSTAIRS1", new(62f, 16.8f, 70f, 26f)));
        plan.Space("Laundry", "LABYRINTH_DOWNSTAIRS1", new(58f, 0f, 70f, 12f), null, s.white, 1);
        plan.Space("Bunker", string.Empty, new(44f, 0f, 58f, 12f), s.darkWood, s.chapelWalls, 1).ceilingHoles.Add(GroundFloor.BookcaseRecess);
        // Leaves a raised opening into the elevator pit, from y -2.9 to -1.9, with a 0.7 m sill
        // below.
        plan.GapZ(66f, 12.9f, 14.1f, Floor + 0.7f, Floor + 1.7f);
        plan.DoorX("Door_BackStairs_Basement", 64f, 15f);
        plan.DoorX("Door_Laundry", 61f, 12f);
        plan.DoorX("SecretDoor", 46.5f, 12f);
        AddLabyrinth(plan, s);
        plan.Build();
        BasementHall.Furnish(area);
        Labyrinth.Build(area);
        Bunker.Furnish(area);
    }

    /// <summary>A shaft or stair well that rises on into the ground floor: no ceiling, walls up to the ground floor's slab.</summary>
    private static void OpenAbove(PlanSpace space)
    {
        space.hasCeiling = false;
        space.topY = GroundFloor.Slab;
    }

    private static void AddLabyrinth(FloorPlan plan, Surfaces s)
    {
        PlanSpace Zone(string id, string place, PlanRect rect, float floor)
        {
            var space = plan.Space(id, place, rect, s.concrete, s.mazeWalls, 1);
            // Replaces the plan's default floor of -3.6 while the top stays at -0.4, so maze
            // spaces are 4 m high and drains 4.6 m.
            space.floorY = floor;
            return space;
        }
        Zone("Antechamber", "LABYRINTH_DOWNSTAIRS2", new(28f, 0f, 44f, 24f), Maze);
        Zone("Antechamber", "LABYRINTH_DOWNSTAIRS2", new(30f, 24f, 44f, 28f), Maze);
        Zone("Maze3", "LABYRINTH_DOWNSTAIRS3", new(0f, 0f, 28f, 24f), Maze);
        Zone("BridgeWest", "LABYRINTH_DOWNSTAIRS4", new(0f, 24f, 4f, 26f), Maze);
        Zone("Maze4", "LABYRINTH_DOWNSTAIRS4", new(0f, 26f, 28f, 50f), Maze);
        Zone("Drain", "LABYRINTH_DOWNSTAIRS2", new(4f, 24f, 28f, 26f), Drain);
        Zone("Drain", "LABYRINTH_DOWNSTAIRS2", new(28f, 24f, 30f, 42f), Drain);
        Zone("BridgeEast", "LABYRINTH_DOWNSTAIRS4", new(28f, 42f, 30f, 46f), Maze);
        plan.Sealed("MazeCorner", new(28f, 46f, 30f, 50f), s.mazeWalls);
        Zone("Goal", "LABYRINTH_DOWNSTAIRS5", new(30f, 40f, 36f, 50f), Maze);
        Zone("Return", "LABYRINTH_DOWNSTAIRS5", new(30f, 28f, 36f, 40f), Maze);
        Zone("Return", "LABYRINTH_DOWNSTAIRS5", new(36f, 28f, 44f, 47f), Maze);
        Zone("Return", "LABYRINTH_DOWNSTAIRS5", new(36f, 47f, 40f, 50f), Maze);
        Zone("PrizeAlcove", "LABYRINTH_DOWNSTAIRS5", new(40f, 47f, 44f, 50f), Maze);

        float gateTop = Maze + GateHeight;
        // GapZ takes the x line first, then the z range; GapX takes the x range first, then the z
        // line. This one joins the hall to the antechamber, 0.8 m lower.
        plan.GapZ(44f, 18f, 22f);
        plan.GapZ(28f, 13.5f, 14.5f, Maze, gateTop);
        plan.GapZ(28f, 17.5f, 18.5f, Maze, gateTop);
        plan.GapX(1.5f, 2.5f, 24f, Maze, gateTop);
        plan.GapX(0f, 4f, 26f);
        plan.GapX(28f, 30f, 24f);
        plan.GapZ(28f, 42f, 46f);
        plan.GapZ(30f, 42f, 46f);
        plan.GapZ(36f, 44.5f, 45.5f, Maze, gateTop);
        plan.GapX(41f, 43f, 47f);
        // The base height is passed because both sides stand on the maze floor, not the plan's.
        plan.DoorX("Door_LabyrinthReturn", 42f, 28f, baseY: Maze);
        foreach (var ledge in Labyrinth.LedgeOpenings)
        {
            // Here line is a z coordinate and from/to run along x; otherwise the roles swap.
            if (ledge.onZLine)
                plan.GapX(ledge.from, ledge.to, ledge.line, Maze, gateTop);
            else
                plan.GapZ(ledge.line, ledge.from, ledge.to, Maze, gateTop);
        }
    }
}
