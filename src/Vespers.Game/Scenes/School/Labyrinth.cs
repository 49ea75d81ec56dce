namespace Vespers.Game.Scenes.School;

/// <summary>
/// The labyrinth under the west wing: 7 × 12 cells of 4 m on a platform at −4.4, split by the drain gallery
/// into a first half (z 0–24) and a second half (z 26–50). From the entry pen the route runs through six timed
/// gates, in order, to the goal; every stretch between two gates has a drop-out ledge into the drains.
/// </summary>
public static class Labyrinth
{
    public const float Cell = 4f;

    /// <summary>Rows 5 (north) to 0 (south), z 0–24.</summary>
    public static readonly string[] FirstHalf =
    [
        "+---+---+---+---+---+---+---+",
        "|               2           |",
        "+---+   +---+---+---+---+-1-+",
        "|           |           |   |",
        "+   +---+   +   +---+   +   +",
        "|   |       |       |   |   |",
        "+   +   +---+---+   +---+---+",
        "|   |           |           |",
        "+   +---+---+   +---+---+   +",
        "|           |           |   |",
        "+---+   +---+---+   +---+   +",
        "|               |           |",
        "+---+---+---+---+---+---+---+",
    ];

    /// <summary>Rows 11 (north) to 6 (south), z 26–50.</summary>
    public static readonly string[] SecondHalf =
    [
        "+---+---+---+---+---+---+---+",
        "|               |           |",
        "+   +---+---+---+   +   +---+",
        "|       |           |   |   |",
        "+---+   +   +   +---+---+   +",
        "|           |   |       |   |",
        "+   +---+---+   +   +   +-6-+",
        "|       |           |   |   |",
        "+---+   +   +---+---+   +   +",
        "|           |           |   |",
        "+---+---+---+---+   +---+-5-+",
        "|           4               |",
        "+---+---+---+---+---+---+---+",
    ];

    /// <summary>The entry pen's inner cell, behind the two entry gates.</summary>
    public static readonly MazeCell Start = new(6, 4);

    /// <summary>The east bridge over the drain, just before the goal trigger.</summary>
    public static readonly MazeCell Goal = new(7, 10);

    /// <summary>Passages the drawings do not hold: the west bridge over the drain (gate 3) and the east bridge to the goal.</summary>
    public static readonly MazeEdge[] Crossings = [new(new(0, 5), new(0, 6), '3'), new(new(6, 10), Goal, ' ')];

    /// <summary>Cells with a drop-out ledge into the drains, one per stretch between gates.</summary>
    public static readonly MazeCell[] LedgeCells = [new(5, 5), new(2, 5), new(1, 6), new(4, 6), new(6, 7), new(6, 9)];

    public static IEnumerable<MazeMap> Halves => [new MazeMap(FirstHalf, 5), new MazeMap(SecondHalf, 11)];

    /// <summary>The ledges' 1 m openings in the maze's outer walls, and the goal area's own ledge.</summary>
    public static IEnumerable<PlanOpening> LedgeOpenings
    {
        get
        {
            foreach (var cell in LedgeCells)
            {
                var r = CellRect(cell);
                if (cell.row is 5 or 6)
                    yield return new PlanOpening("Ledge", OpeningKind.Gap, true, cell.row == 5 ? 24f : 26f, r.x0 + 1.5f, r.x0 + 2.5f, 0f, 0f);
                else
                    yield return new PlanOpening("Ledge", OpeningKind.Gap, false, 28f, r.z0 + 1.5f, r.z0 + 2.5f, 0f, 0f);
            }
            yield return new PlanOpening("Ledge", OpeningKind.Gap, false, 30f, 40.5f, 41.5f, 0f, 0f);
        }
    }

    public static PlanRect CellRect(MazeCell cell)
    {
        float z0 = cell.row <= 5 ? Cell * cell.row : 26f + Cell * (cell.row - 6);
        return new PlanRect(Cell * cell.column, z0, Cell * (cell.column + 1), z0 + Cell);
    }

    public static void Build(SchoolArea area)
    {
        foreach (var map in Halves)
        {
            foreach (var edge in map.Edges.Where(e => !e.isOpen))
                EdgeWall(area, edge);
        }
        LabyrinthSetPieces.Build(area);
    }

    private static void EdgeWall(SchoolArea area, MazeEdge edge)
    {
        const float half = FloorPlan.WallThickness / 2f;
        var a = CellRect(edge.a);
        bool alongX = edge.a.column == edge.b.column;
        float line = alongX ? a.z1 : a.x1;
        float from = (alongX ? a.x0 : a.z0) - half, to = (alongX ? a.x1 : a.z1) + half;
        float bottom = Basement.Maze, top = Basement.Top, mid = (from + to) * 0.5f;
        if (edge.isWall)
        {
            Piece(area, alongX, line, from, to, bottom, top);
            return;
        }
        Piece(area, alongX, line, from, mid - 0.5f, bottom, top);
        Piece(area, alongX, line, mid + 0.5f, to, bottom, top);
        Piece(area, alongX, line, mid - 0.5f, mid + 0.5f, bottom + Basement.GateHeight, top);
        var at = alongX ? new Vector3(mid, bottom, line) : new Vector3(line, bottom, mid);
        string place = edge.a.row <= 5 ? "LABYRINTH_DOWNSTAIRS3" : "LABYRINTH_DOWNSTAIRS4";
        area.anchors.Add($"LabyrinthGate{edge.gate}", AnchorKind.Gate, place, at, alongX ? 0f : 90f, new Vector3(1f, 2f, 0.1f),
            $"PulsadorBehaviour timed gate {edge.gate}: 1.0 m opening, a 2.0 m leaf rising 1.8 m into the wall; fixed 0.3 × 1 m nav cut", $"G{edge.gate}");
    }

    private static void Piece(SchoolArea area, bool alongX, float line, float from, float to, float bottom, float top)
    {
        const float half = FloorPlan.WallThickness / 2f;
        var min = alongX ? new Vector3(from, bottom, line - half) : new Vector3(line - half, bottom, from);
        var max = alongX ? new Vector3(to, top, line + half) : new Vector3(line + half, top, to);
        Prefabs.SolidBetween("MazeWall", min, max, area.s.mazeWalls, area.geometry);
    }
}
