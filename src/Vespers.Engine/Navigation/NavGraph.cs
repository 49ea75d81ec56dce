namespace Vespers.Engine.Navigation;

/// <summary>
/// The walkable graph of the loaded level: a layered grid of floor nodes (several floors per column), each with
/// its floor height, its free height, whether a body stands or only crawls there, and its connected area; over
/// it a coarse graph of clusters that makes a search across the level cheap. Cuts block nodes and links join
/// them; their changes are taken in at the next query or at the end of the frame.
/// </summary>
public sealed partial class NavGraph
{
    private readonly Func<NavBox[]> source;
    private NavGrid grid = null!;
    private NavHierarchy hierarchy = null!;
    private NavPathfinder pathfinder = null!;

    internal NavGraph(NavBuildSettings settings, Func<NavBox[]> source, IEnumerable<NavCut> cuts, IEnumerable<NavLink> links)
    {
        this.settings = settings;
        this.source = source;
        foreach (var cut in cuts)
            Add(cut);
        foreach (var link in links)
            Add(link);
        Rebuild();
    }

    /// <summary>The settings it was built with (its own copy).</summary>
    public NavBuildSettings settings { get; }

    public int nodeCount => grid.nodeCount;

    /// <summary>Goes up with every applied change (a rebuild, a cut, a link), so a path can tell it may be stale.</summary>
    public int version { get; private set; }

    /// <summary>The ground-plane extent of the grid, from its lowest to its highest floor.</summary>
    public Bounds bounds { get; private set; }

    internal NavGrid Grid => grid;

    internal NavHierarchy Hierarchy => hierarchy;

    /// <summary>Builds the graph again from the level as it is now, keeping its cuts and links.</summary>
    public void Rebuild()
    {
        grid = NavGridBuilder.Build(source(), settings);
        ResolveAll();
        hierarchy = new NavHierarchy(grid, links);
        var landmarks = new NavLandmarks(grid, hierarchy);
        LayCuts();
        pathfinder = new NavPathfinder(grid, hierarchy, landmarks);
        bounds = Extent(grid);
        version++;
    }

    /// <summary>A node as the graph last took in the cuts and links (see <see cref="ApplyChanges"/>).</summary>
    public NavNodeInfo GetNode(int node)
    {
        return new NavNodeInfo(node, grid.Position(node), grid.clearance[node], grid.Walkable(node),
            grid.kind[node] == NavNodeKind.Crawl, grid.cutCount[node] > 0,
            hierarchy.AreaOf(node, standingOnly: false), hierarchy.AreaOf(node, standingOnly: true));
    }

    /// <summary>
    /// The neighbour of a node one cell away (directions 0..3: +X, +Z, -X, -Z; 4..7: +X+Z, -X+Z, -X-Z, +X-Z),
    /// or -1 where there is no way: the graph's edges, for the debug view.
    /// </summary>
    public int GetNeighbour(int node, int direction) => grid.Neighbour(node, direction);

    /// <summary>The node of the cell under a position whose floor is nearest its height, within <paramref name="maxHeightDifference"/>; -1 if none.</summary>
    public int GetNodeAt(Vector3 position, float maxHeightDifference = 1f)
        => grid.NodeAt(position.X, position.Z, position.Y, maxHeightDifference);

    /// <summary>The highest node of the column under a position whose floor is at most a step above it; -1 if none.</summary>
    internal int FloorUnder(Vector3 position, float stepAbove)
    {
        int cx = (int)MathF.Floor((position.X - grid.originX) / grid.cellSize), cz = (int)MathF.Floor((position.Z - grid.originZ) / grid.cellSize);
        if (!grid.InGrid(cx, cz))
            return -1;
        int column = grid.ColumnIndex(cx, cz), best = -1;
        for (int n = grid.columnStart[column]; n < grid.columnStart[column + 1]; n++)
        {
            if (grid.y[n] <= position.Y + stepAbove)
                best = n;
        }
        return best;
    }

    internal float FloorHeight(int node) => grid.y[node];

    /// <summary>The registered links, for the debug view.</summary>
    public void GetLinks(List<NavLink> into)
    {
        into.Clear();
        foreach (var link in links)
        {
            if (link != null)
                into.Add(link);
        }
    }

    private static Bounds Extent(NavGrid grid)
    {
        float low = 0f, high = 0f;
        if (grid.nodeCount > 0)
        {
            low = grid.y.Min();
            high = grid.y.Max();
        }
        var min = new Vector3(grid.originX, low, grid.originZ);
        var max = new Vector3(grid.originX + grid.cellsX * grid.cellSize, high, grid.originZ + grid.cellsZ * grid.cellSize);
        return Bounds.FromMinMax(min, max);
    }
}
