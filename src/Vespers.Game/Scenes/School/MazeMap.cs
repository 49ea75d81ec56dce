namespace Vespers.Game.Scenes.School;

/// <summary>A cell of the labyrinth grid: column from the west, row from the south.</summary>
public readonly record struct MazeCell(int column, int row);

/// <summary>What stands between two neighbouring cells: nothing, a wall or a timed gate (numbered 1–6 along the route).</summary>
public readonly record struct MazeEdge(MazeCell a, MazeCell b, char mark)
{
    public bool isOpen => mark == ' ';

    public bool isWall => mark is '-' or '|';

    /// <summary>The timed gate's number, or 0.</summary>
    public int gate => char.IsAsciiDigit(mark) ? mark - '0' : 0;
}

/// <summary>
/// A labyrinth drawn as text, one block of rows per half: "+---+" lines carry the walls between a row and the
/// row under it, "|" lines the walls between neighbours of one row; a digit marks a timed gate.
/// </summary>
public sealed class MazeMap
{
    private readonly List<MazeEdge> edges = [];

    /// <param name="lines">The drawing, northern row first.</param>
    /// <param name="topRow">The row number of the drawing's first row.</param>
    public MazeMap(IReadOnlyList<string> lines, int topRow)
    {
        columns = (lines[0].Length - 1) / 4;
        int rows = (lines.Count - 1) / 2;
        for (int i = 0; i < rows; i++)
        {
            int row = topRow - i;
            string cells = lines[2 * i + 1];
            for (int b = 1; b < columns; b++)
                edges.Add(new MazeEdge(new(b - 1, row), new(b, row), cells[4 * b]));
            if (i + 1 < rows)
            {
                string under = lines[2 * i + 2];
                for (int c = 0; c < columns; c++)
                    edges.Add(new MazeEdge(new(c, row - 1), new(c, row), under[4 * c + 2]));
            }
        }
    }

    public int columns { get; }

    public IReadOnlyList<MazeEdge> Edges => edges;
}
