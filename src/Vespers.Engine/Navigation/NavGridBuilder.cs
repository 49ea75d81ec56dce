/*
 * Turns boxes into a NavGrid in two phases. Build sizes the grid around the walkable boxes and
 * samples its cells cluster by cluster, appending each column's floors to parallel lists that
 * become the node arrays. Link then runs on the finished arrays, because a floor's neighbours can
 * be looked up only once the columns around it are stored. Its passes depend on each other in
 * order: candidate steps by height, removal of brink nodes, straight links, then diagonals made
 * from the straight links.
 */
namespace Vespers.Engine.Navigation;

/// <summary>
/// Builds the layered grid from boxes: samples every column for its floors, joins neighbouring floors a step
/// apart, drops the nodes on the brink of a drop, and allows a diagonal only where both sides are open.
/// </summary>
internal static class NavGridBuilder
{
    public static NavGrid Build(NavBox[] boxes, NavBuildSettings settings)
    {
        float cs = settings.cellSize;
        Extent(boxes, out float minX, out float minZ, out float maxX, out float maxZ);
        // The origin snaps down to a multiple of the cell size, less one cell of margin. With
        // cells of 0.5 and walkable boxes from 1.2 to 3.1, it is 0.5 and there are 7 cells,
        // reaching 4.0.
        float originX = MathF.Floor(minX / cs) * cs - cs;
        float originZ = MathF.Floor(minZ / cs) * cs - cs;
        int cellsX = Math.Max(1, (int)MathF.Ceiling((maxX - originX) / cs) + 1);
        int cellsZ = Math.Max(1, (int)MathF.Ceiling((maxZ - originZ) / cs) + 1);
        int c = settings.clusterSize;
        int clustersX = (cellsX + c - 1) / c, clustersZ = (cellsZ + c - 1) / c;

        var index = new NavBoxIndex(boxes, originX, originZ, originX + cellsX * cs, originZ + cellsZ * cs, settings.agentRadius);
        var sampler = new NavColumnSampler(boxes, index, settings);
        // Counts whole clusters, so columns beyond the grid's edge exist too; they stay empty,
        // with equal start and end.
        int columns = clustersX * clustersZ * c * c;
        var columnStart = new int[columns + 1];
        var heights = new List<float>(columns * 2);
        var clearances = new List<float>(columns * 2);
        var kinds = new List<NavNodeKind>(columns * 2);
        var cells = new List<int>(columns * 2);

        int column = 0;
        // This nesting must visit columns in the order NavGrid.ColumnIndex computes: with clusters
        // of 16 and three per row, cell (18, 2) is column (1 * 16 + 2) * 16 + 2 = 290.
        for (int kz = 0; kz < clustersZ; kz++)
        {
            for (int kx = 0; kx < clustersX; kx++)
            {
                for (int lz = 0; lz < c; lz++)
                {
                    for (int lx = 0; lx < c; lx++)
                    {
                        int cx = kx * c + lx, cz = kz * c + lz;
                        if (cx < cellsX && cz < cellsZ)
                        {
                            int before = heights.Count;
                            sampler.Sample(originX + (cx + 0.5f) * cs, originZ + (cz + 0.5f) * cs, heights, clearances, kinds);
                            for (int i = before; i < heights.Count; i++)
                                cells.Add(cx | cz << 16);
                        }
                        columnStart[++column] = heights.Count;
                    }
                }
            }
        }

        var grid = new NavGrid(settings, originX, originZ, cellsX, cellsZ, columnStart, [.. heights], [.. clearances],
            [.. kinds], new int[heights.Count * NavDirections.Count], [.. cells]);
        Link(grid);
        return grid;
    }

    private static void Extent(NavBox[] boxes, out float minX, out float minZ, out float maxX, out float maxZ)
    {
        minX = minZ = float.MaxValue;
        maxX = maxZ = float.MinValue;
        foreach (var box in boxes)
        {
            if (!box.walkable)
                continue;
            minX = MathF.Min(minX, box.min.X);
            minZ = MathF.Min(minZ, box.min.Z);
            maxX = MathF.Max(maxX, box.max.X);
            maxZ = MathF.Max(maxZ, box.max.Z);
        }
        // With no walkable box the extremes are still crossed over; zeros then give an empty grid
        // of 2 by 2 cells.
        if (minX > maxX)
            minX = minZ = maxX = maxZ = 0f;
    }

    private static void Link(NavGrid grid)
    {
        int n = grid.nodeCount;
        var step = new int[n * 4];
        for (int node = 0; node < n; node++)
        {
            for (int d = 0; d < 4; d++)
                step[node * 4 + d] = StepNeighbour(grid, node, d);
        }

        // Only the step table is read here, not the neighbours' kinds, so losing one node does not
        // spread to the next. Nodes at the grid's edge go as well, having no column beyond them.
        for (int node = 0; node < n; node++)
        {
            if (grid.kind[node] == NavNodeKind.Unwalkable)
                continue;
            for (int d = 0; d < 4; d++)
            {
                if (step[node * 4 + d] < 0)
                    grid.kind[node] = NavNodeKind.Unwalkable;
            }
        }

        Array.Fill(grid.neighbours, -1);
        for (int node = 0; node < n; node++)
        {
            if (!grid.Walkable(node))
                continue;
            for (int d = 0; d < 4; d++)
            {
                int other = step[node * 4 + d];
                // A link needs both floors to pick each other as nearest, which keeps straight
                // links two-way where floors are stacked.
                if (other >= 0 && grid.Walkable(other) && step[other * 4 + NavDirections.Opposite(d)] == node)
                    grid.neighbours[node * NavDirections.Count + d] = other;
            }
        }

        for (int node = 0; node < n; node++)
        {
            if (!grid.Walkable(node))
                continue;
            for (int d = 4; d < NavDirections.Count; d++)
            {
                int sx = NavDirections.dx[d], sz = NavDirections.dz[d];
                int alongX = grid.Neighbour(node, NavDirections.Of(sx, 0)), alongZ = grid.Neighbour(node, NavDirections.Of(0, sz));
                if (alongX < 0 || alongZ < 0)
                    continue;
                int viaX = grid.Neighbour(alongX, NavDirections.Of(0, sz)), viaZ = grid.Neighbour(alongZ, NavDirections.Of(sx, 0));
                // Both ways round the corner must end on the same floor. NavGrid.Step relies on
                // this: where a diagonal exists, both straight neighbours do too, so it reads them
                // without testing for -1.
                if (viaX >= 0 && viaX == viaZ)
                    grid.neighbours[node * NavDirections.Count + d] = viaX;
            }
        }
    }

    /// <summary>The floor in the next column a step away from this one (walkable or not), nearest in height; -1 if none.</summary>
    private static int StepNeighbour(NavGrid grid, int node, int direction)
    {
        int cx = grid.CellX(node) + NavDirections.dx[direction], cz = grid.CellZ(node) + NavDirections.dz[direction];
        if (!grid.InGrid(cx, cz))
            return -1;
        int column = grid.ColumnIndex(cx, cz), best = -1;
        float bestDifference = grid.settings.maxStep;
        for (int other = grid.columnStart[column]; other < grid.columnStart[column + 1]; other++)
        {
            float difference = MathF.Abs(grid.y[other] - grid.y[node]);
            // Starting from maxStep makes the limit inclusive, and on a tie the later floor in the
            // column wins.
            if (difference <= bestDifference)
            {
                best = other;
                bestDifference = difference;
            }
        }
        return best;
    }
}
