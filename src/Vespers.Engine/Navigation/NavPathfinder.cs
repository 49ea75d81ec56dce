namespace Vespers.Engine.Navigation;

/// <summary>
/// The search. A short trip is searched on the fine grid around it. A longer one floods the start's and the
/// goal's clusters to their entries, runs A* over the coarse graph of entries (guided by the landmarks), then
/// turns each coarse step back into grid nodes (a straight walk when one is clear, else A* inside the cluster).
/// The smoother makes corners of the nodes. All buffers are kept, so a search allocates nothing.
/// </summary>
internal sealed partial class NavPathfinder
{
    /// <summary>Settled nodes a search of the fine grid around a short trip may take before the coarse search is used.</summary>
    private const int NearBudget = 4000;

    private const int ViaStart = 0, ViaInside = 1, ViaCrossing = 2, ViaLink = 3, ViaGoal = 4;

    private readonly NavGrid grid;
    private readonly NavHierarchy hierarchy;
    private readonly NavLocalSearch startSearch;
    private readonly NavLocalSearch goalSearch;
    private readonly NavLocalSearch refineSearch;
    private readonly NavSearchSpace coarse;
    private readonly List<int> coarsePath = [];
    private readonly List<int> trace = [];
    private readonly NavWaypoints waypoints = new();
    private readonly NavSmoother smoother;
    private readonly NavWindowSearch window;
    private readonly NavLandmarks landmarks;
    private readonly float[] goalDistance = new float[NavLandmarks.Count];

    public NavPathfinder(NavGrid grid, NavHierarchy hierarchy, NavLandmarks landmarks)
    {
        this.grid = grid;
        this.hierarchy = hierarchy;
        this.landmarks = landmarks;
        int maxNodes = 1;
        foreach (var cluster in hierarchy.clusters)
            maxNodes = Math.Max(maxNodes, cluster.end - cluster.first);
        startSearch = new NavLocalSearch(grid, maxNodes);
        goalSearch = new NavLocalSearch(grid, maxNodes);
        refineSearch = new NavLocalSearch(grid, maxNodes);
        coarse = new NavSearchSpace(hierarchy.entries.Length + 2);
        smoother = new NavSmoother(grid, hierarchy);
        window = new NavWindowSearch(grid);
    }

    /// <summary>
    /// Finds the way between two usable nodes of one area and writes its corners. Returns false when the goal
    /// cannot be reached after all (a one-way link points the other way); the path then ends at the point the
    /// search came nearest to it.
    /// </summary>
    public bool Find(int start, int goal, Vector3 startPoint, Vector3 endPoint, bool standingOnly, NavPath path)
    {
        waypoints.Clear();
        waypoints.Add(start, false);
        path.searchedNodes = 0;
        int end = goal;
        if (start != goal && !SearchNear(start, goal, standingOnly, path))
        {
            end = Search(start, goal, standingOnly, out int searched);
            path.searchedNodes += searched;
            Refine(start, goal, standingOnly);
        }
        var last = end == goal ? grid.ClosestPoint(goal, endPoint) : grid.Position(end);
        smoother.Smooth(waypoints, grid.ClosestPoint(start, startPoint), last, standingOnly, path);
        return end == goal;
    }

    /// <summary>
    /// When start and goal are in the same or neighbouring clusters, searches the fine grid inside the clusters
    /// around both; true and the waypoints written when it finds the goal within its budget.
    /// </summary>
    private bool SearchNear(int start, int goal, bool standingOnly, NavPath path)
    {
        int c = grid.clusterSize;
        int sx = grid.CellX(start) / c, sz = grid.CellZ(start) / c, gx = grid.CellX(goal) / c, gz = grid.CellZ(goal) / c;
        if (Math.Abs(sx - gx) > 1 || Math.Abs(sz - gz) > 1)
            return false;
        int minX = (Math.Min(sx, gx) - 1) * c, minZ = (Math.Min(sz, gz) - 1) * c;
        int maxX = (Math.Max(sx, gx) + 2) * c - 1, maxZ = (Math.Max(sz, gz) + 2) * c - 1;
        bool found = window.Find(start, goal, standingOnly, minX, minZ, maxX, maxZ, NearBudget);
        path.searchedNodes += window.expanded;
        if (!found)
            return false;
        trace.Clear();
        for (int n = goal; n >= 0 && n != start; n = window.Parent(n))
            trace.Add(n);
        for (int i = trace.Count - 1; i >= 0; i--)
            AddStep(trace[i]);
        return true;
    }

    /// <summary>Turns the coarse steps into waypoints.</summary>
    private void Refine(int start, int goal, bool standingOnly)
    {
        var entries = hierarchy.entries;
        int virtualGoal = entries.Length + 1;
        for (int p = 1; p < coarsePath.Count; p++)
        {
            int previous = coarsePath[p - 1], current = coarsePath[p];
            int target = current == virtualGoal ? goal : entries[current].node;
            switch (coarse.Via(current))
            {
                case ViaStart:
                    AddTrace(startSearch, target, start, reverse: true);
                    break;
                case ViaGoal:
                    AddTrace(goalSearch, entries[previous].node, goal, reverse: false);
                    break;
                case ViaCrossing:
                    AddStep(target);
                    break;
                case ViaLink:
                    waypoints.Add(target, false, entries[previous].link, backwards: !entries[previous].linkStart);
                    break;
                default:
                    AddInside(entries[previous].node, target, standingOnly);
                    break;
            }
        }
    }

    private void AddStep(int node) => waypoints.Add(node, Crawled(waypoints.Node(waypoints.count - 1), node));

    private bool Crawled(int a, int b) => grid.kind[a] == NavNodeKind.Crawl || grid.kind[b] == NavNodeKind.Crawl;

    /// <summary>A way inside a cluster between two entries: straight when clear and of one kind, else found by A* inside it.</summary>
    private void AddInside(int from, int to, bool standingOnly)
    {
        if (from == to)
            return;
        bool standing = grid.kind[from] == NavNodeKind.Stand && grid.kind[to] == NavNodeKind.Stand;
        if (NavLineOfSight.Clear(grid, grid.Position(from), from, grid.Position(to), to, standingOnly || standing))
        {
            AddStep(to);
            return;
        }
        if (refineSearch.Find(from, to, standingOnly))
            AddTrace(refineSearch, to, from, reverse: true);
        else
            AddStep(to);
    }

    /// <summary>
    /// Adds the nodes of a search's tree between <paramref name="node"/> and the search's origin
    /// <paramref name="origin"/>: from the origin outwards when <paramref name="reverse"/>, else towards it.
    /// </summary>
    private void AddTrace(NavLocalSearch search, int node, int origin, bool reverse)
    {
        trace.Clear();
        for (int n = node; n >= 0 && n != origin; n = search.Parent(n))
            trace.Add(n);
        if (reverse)
        {
            for (int i = trace.Count - 1; i >= 0; i--)
                AddStep(trace[i]);
        }
        else
        {
            for (int i = 1; i < trace.Count; i++)
                AddStep(trace[i]);
            AddStep(origin);
        }
    }
}
