/*
 * Checks the maze as plain data, without a host: its size, and that its timed gates open it up in
 * the right order. The edges of both halves and the crossings between them form one graph, which a
 * search walks from the start cell with a given number of gates open.
 */
using Vespers.Game.Scenes.School;

namespace Vespers.Tests.School;

public sealed class LabyrinthTests
{
    private static readonly List<MazeEdge> Edges = [.. Labyrinth.Halves.SelectMany(h => h.Edges), .. Labyrinth.Crossings];

    [Fact]
    public void The_drawings_are_seven_cells_wide_and_six_rows_deep()
    {
        Assert.All(Labyrinth.Halves, h => Assert.Equal(7, h.columns));
        // A grid of 7 by 6 cells has 6 × 6 = 36 joins along the rows and 7 × 5 = 35 along the
        // columns, 71 edges in all, walls included.
        Assert.All(Labyrinth.Halves, h => Assert.Equal(7 * 6 - 6 + 6 * 7 - 7, h.Edges.Count));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void With_gates_open_in_order_the_goal_stays_shut_until_the_sixth(int gatesOpen)
        => Assert.DoesNotContain(Labyrinth.Goal, Reachable(gatesOpen));

    [Fact]
    public void With_all_six_gates_open_every_cell_and_the_goal_are_reachable()
    {
        var reached = Reachable(6);
        Assert.Contains(Labyrinth.Goal, reached);
        for (int c = 0; c < 7; c++)
        {
            // Two halves of six rows each make rows 0 to 11.
            for (int r = 0; r < 12; r++)
                Assert.Contains(new MazeCell(c, r), reached);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Each_gate_opens_onto_a_stretch_with_a_drop_out_ledge(int gate)
    {
        // What is left are the cells gained by this one gate, and at least one of them must be a
        // ledge cell or the goal.
        var stretch = Reachable(gate).Except(Reachable(gate - 1)).ToList();
        Assert.NotEmpty(stretch);
        Assert.Contains(stretch, c => Labyrinth.LedgeCells.Contains(c) || c == Labyrinth.Goal);
    }

    /// <summary>The cells the entry pen reaches with the first <paramref name="gatesOpen"/> timed gates up.</summary>
    private static HashSet<MazeCell> Reachable(int gatesOpen)
    {
        // An edge that is neither open nor gated is a wall. With two gates open, gates 1 and 2 can
        // be passed and gate 3 still blocks.
        var open = Edges.Where(e => e.isOpen || e.gate > 0 && e.gate <= gatesOpen).ToList();
        var reached = new HashSet<MazeCell> { Labyrinth.Start };
        var frontier = new Queue<MazeCell>(reached);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var e in open.Where(e => e.a == cell || e.b == cell))
            {
                // Edges work in both directions, so the next cell is whichever end is not the
                // current one. Add returns false for a cell already reached, which ends the search
                // even where the maze loops.
                var next = e.a == cell ? e.b : e.a;
                if (reached.Add(next))
                    frontier.Enqueue(next);
            }
        }
        return reached;
    }
}
