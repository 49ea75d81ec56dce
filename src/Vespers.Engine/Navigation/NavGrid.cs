namespace Vespers.Engine.Navigation;

/// <summary>
/// The layered grid: columns of cells over the ground plane, each with its floor nodes from the lowest up, and
/// the links between neighbouring nodes. Columns are stored cluster by cluster, so a cluster's nodes are one
/// contiguous range.
/// </summary>
internal sealed class NavGrid
{
    public NavGrid(NavBuildSettings settings, float originX, float originZ, int cellsX, int cellsZ,
        int[] columnStart, float[] y, float[] clearance, NavNodeKind[] kind, int[] neighbours, int[] cell)
    {
        this.settings = settings;
        cellSize = settings.cellSize;
        clusterSize = settings.clusterSize;
        this.originX = originX;
        this.originZ = originZ;
        this.cellsX = cellsX;
        this.cellsZ = cellsZ;
        clustersX = (cellsX + clusterSize - 1) / clusterSize;
        clustersZ = (cellsZ + clusterSize - 1) / clusterSize;
        this.columnStart = columnStart;
        this.y = y;
        this.clearance = clearance;
        this.kind = kind;
        this.neighbours = neighbours;
        this.cell = cell;
        cutCount = new ushort[y.Length];
    }

    public readonly NavBuildSettings settings;
    public readonly float cellSize;
    public readonly float originX, originZ;
    public readonly int cellsX, cellsZ;
    public readonly int clusterSize, clustersX, clustersZ;

    /// <summary>First node of each column (in cluster order), and one past the last.</summary>
    public readonly int[] columnStart;

    /// <summary>Floor height of each node.</summary>
    public readonly float[] y;

    /// <summary>Free height above each node's floor.</summary>
    public readonly float[] clearance;

    public readonly NavNodeKind[] kind;

    /// <summary>Eight neighbour nodes per node (see <see cref="NavDirections"/>), -1 where there is no way.</summary>
    public readonly int[] neighbours;

    /// <summary>Each node's cell, x in the low 16 bits and z in the high.</summary>
    public readonly int[] cell;

    /// <summary>How many cuts cover each node; a covered node is blocked.</summary>
    public readonly ushort[] cutCount;

    public int nodeCount => y.Length;

    public int clusterCount => clustersX * clustersZ;

    public int ColumnIndex(int cx, int cz)
    {
        int kx = cx / clusterSize, kz = cz / clusterSize;
        return ((kz * clustersX + kx) * clusterSize + cz - kz * clusterSize) * clusterSize + cx - kx * clusterSize;
    }

    public int CellX(int node) => cell[node] & 0xFFFF;

    public int CellZ(int node) => cell[node] >> 16;

    public int ClusterOf(int node) => CellZ(node) / clusterSize * clustersX + CellX(node) / clusterSize;

    public int ClusterFirstNode(int cluster) => columnStart[cluster * clusterSize * clusterSize];

    public int ClusterEndNode(int cluster) => columnStart[(cluster + 1) * clusterSize * clusterSize];

    public int Neighbour(int node, int direction) => neighbours[node * NavDirections.Count + direction];

    /// <summary>
    /// The node a step in a direction leads to when a search may take it, else -1: the next node must be usable,
    /// and a diagonal step also needs both nodes beside it usable, so no corner of a cut or low ceiling is cut.
    /// </summary>
    public int Step(int node, int direction, bool standingOnly)
    {
        int next = neighbours[node * NavDirections.Count + direction];
        if (next < 0 || !Usable(next, standingOnly))
            return -1;
        if (direction < 4)
            return next;
        int alongX = neighbours[node * NavDirections.Count + (NavDirections.dx[direction] > 0 ? 0 : 2)];
        int alongZ = neighbours[node * NavDirections.Count + (NavDirections.dz[direction] > 0 ? 1 : 3)];
        return Usable(alongX, standingOnly) && Usable(alongZ, standingOnly) ? next : -1;
    }

    public bool InGrid(int cx, int cz) => (uint)cx < (uint)cellsX && (uint)cz < (uint)cellsZ;

    public bool Walkable(int node) => kind[node] != NavNodeKind.Unwalkable;

    /// <summary>Whether a search may step on the node: walkable, not cut, and standing if asked.</summary>
    public bool Usable(int node, bool standingOnly)
    {
        var k = kind[node];
        return k != NavNodeKind.Unwalkable && cutCount[node] == 0 && (!standingOnly || k == NavNodeKind.Stand);
    }

    public float CentreX(int cx) => originX + (cx + 0.5f) * cellSize;

    public float CentreZ(int cz) => originZ + (cz + 0.5f) * cellSize;

    public Vector3 Position(int node) => new(CentreX(CellX(node)), y[node], CentreZ(CellZ(node)));

    /// <summary>The cell under a point, clamped to the grid.</summary>
    public void CellOf(float x, float z, out int cx, out int cz)
    {
        cx = Math.Clamp((int)MathF.Floor((x - originX) / cellSize), 0, Math.Max(cellsX - 1, 0));
        cz = Math.Clamp((int)MathF.Floor((z - originZ) / cellSize), 0, Math.Max(cellsZ - 1, 0));
    }

    /// <summary>The point of a node's cell nearest to a point (kept a hair inside the cell), at the node's floor height.</summary>
    public Vector3 ClosestPoint(int node, Vector3 point)
    {
        const float inset = 1E-3f;
        float x0 = originX + CellX(node) * cellSize + inset, z0 = originZ + CellZ(node) * cellSize + inset;
        float side = cellSize - 2f * inset;
        return new Vector3(Math.Clamp(point.X, x0, x0 + side), y[node], Math.Clamp(point.Z, z0, z0 + side));
    }

    /// <summary>The cost of a step between neighbours: its length, more when either end is crawl-only.</summary>
    public float StepCost(int from, int to, int direction)
    {
        float cost = cellSize * NavDirections.Length(direction);
        return kind[from] == NavNodeKind.Crawl || kind[to] == NavNodeKind.Crawl ? cost * settings.crawlCost : cost;
    }

    /// <summary>The octile distance between two nodes' cells, in metres: never more than a walk between them.</summary>
    public float Octile(int a, int b)
    {
        int dx = Math.Abs(CellX(a) - CellX(b)), dz = Math.Abs(CellZ(a) - CellZ(b));
        return cellSize * (Math.Max(dx, dz) + (NavDirections.Diagonal - 1f) * Math.Min(dx, dz));
    }

    /// <summary>The node in the cell at (x, z) whose floor is nearest to height <paramref name="height"/>, within <paramref name="maxDifference"/>.</summary>
    public int NodeAt(float x, float z, float height, float maxDifference)
    {
        int cx = (int)MathF.Floor((x - originX) / cellSize), cz = (int)MathF.Floor((z - originZ) / cellSize);
        if (!InGrid(cx, cz))
            return -1;
        int column = ColumnIndex(cx, cz), best = -1;
        float bestDifference = maxDifference;
        for (int n = columnStart[column]; n < columnStart[column + 1]; n++)
        {
            float difference = MathF.Abs(y[n] - height);
            if (difference <= bestDifference)
            {
                best = n;
                bestDifference = difference;
            }
        }
        return best;
    }
}
