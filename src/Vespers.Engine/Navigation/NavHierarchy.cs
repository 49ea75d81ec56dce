namespace Vespers.Engine.Navigation;

/// <summary>
/// The coarse graph over the grid: clusters, the crossings on their borders and the links, the cost of the way
/// between every two entries of a cluster, and the connected areas. A change of the nodes or of a link rebuilds
/// only the clusters it touches (and a neighbour whose shared border changed), then relabels the areas over the
/// clusters' pieces, which is cheap.
/// </summary>
internal sealed partial class NavHierarchy
{
    private readonly NavGrid grid;
    private readonly NavLocalSearch search;
    private readonly int[] stack;
    private readonly List<int> targets = [];
    private readonly List<int> freeEntries = [];
    private readonly List<int> rebuild = [];
    private readonly List<NavBorder> bordersSeen = [];

    public NavHierarchy(NavGrid grid, List<NavLink?> links)
    {
        this.grid = grid;
        this.links = links;
        int count = grid.clusterCount, maxNodes = 1;
        clusters = new NavCluster[count];
        eastBorders = new NavBorder?[count];
        northBorders = new NavBorder?[count];
        for (int c = 0; c < count; c++)
        {
            clusters[c] = new NavCluster(c, grid.ClusterFirstNode(c), grid.ClusterEndNode(c));
            maxNodes = Math.Max(maxNodes, clusters[c].end - clusters[c].first);
            int kx = c % grid.clustersX, kz = c / grid.clustersX;
            if (kx + 1 < grid.clustersX)
                eastBorders[c] = new NavBorder(c, c + 1, alongX: true);
            if (kz + 1 < grid.clustersZ)
                northBorders[c] = new NavBorder(c, c + grid.clustersX, alongX: false);
        }
        standPiece = new short[grid.nodeCount];
        crawlPiece = new short[grid.nodeCount];
        search = new NavLocalSearch(grid, maxNodes);
        stack = new int[maxNodes];
        BuildAll();
    }

    public readonly NavCluster[] clusters;

    private readonly NavBorder?[] eastBorders;
    private readonly NavBorder?[] northBorders;

    /// <summary>Each node's connected piece within its cluster for a standing body, -1 where it may not go.</summary>
    public readonly short[] standPiece;

    public readonly short[] crawlPiece;

    /// <summary>The coarse nodes by id; ids of removed entries are reused.</summary>
    public NavEntry[] entries = new NavEntry[256];

    /// <summary>One past the highest entry id in use.</summary>
    public int entryCount { get; private set; }

    /// <summary>The graph's links by slot (null where a link was removed).</summary>
    public readonly List<NavLink?> links;

    public int Piece(int node, bool standingOnly) => standingOnly ? standPiece[node] : crawlPiece[node];

    public int AreaOf(int node, bool standingOnly)
    {
        int piece = Piece(node, standingOnly);
        return piece < 0 ? -1 : clusters[grid.ClusterOf(node)].AreaLabels(standingOnly)[piece];
    }

    /// <summary>Whether some piece of the cluster lies in the area.</summary>
    public bool ClusterInArea(int cluster, int area, bool standingOnly)
    {
        var labels = clusters[cluster].AreaLabels(standingOnly);
        int pieces = standingOnly ? clusters[cluster].standPieces : clusters[cluster].crawlPieces;
        for (int p = 0; p < pieces; p++)
        {
            if (labels[p] == area)
                return true;
        }
        return false;
    }

    private void BuildAll()
    {
        foreach (var cluster in clusters)
            BuildPieces(cluster);
        foreach (var border in eastBorders)
        {
            if (border != null)
                BuildBorder(border);
        }
        foreach (var border in northBorders)
        {
            if (border != null)
                BuildBorder(border);
        }
        foreach (var cluster in clusters)
            BuildEntries(cluster);
        ComputeAreas();
    }

    /// <summary>Takes in nodes whose blocked state flipped: rebuilds their clusters and whatever their borders change.</summary>
    public void NodesChanged(ReadOnlySpan<int> nodes)
    {
        rebuild.Clear();
        foreach (int node in nodes)
        {
            int c = grid.ClusterOf(node);
            if (!rebuild.Contains(c))
                rebuild.Add(c);
        }
        int changed = rebuild.Count;
        for (int i = 0; i < changed; i++)
            BuildPieces(clusters[rebuild[i]]);
        bordersSeen.Clear();
        for (int i = 0; i < changed; i++)
        {
            int c = rebuild[i];
            int kx = c % grid.clustersX, kz = c / grid.clustersX;
            RebuildBorder(kx > 0 ? eastBorders[c - 1] : null);
            RebuildBorder(eastBorders[c]);
            RebuildBorder(kz > 0 ? northBorders[c - grid.clustersX] : null);
            RebuildBorder(northBorders[c]);
        }
        foreach (int c in rebuild)
            BuildEntries(clusters[c]);
        ComputeAreas();
    }

    /// <summary>Takes in a link whose ends moved, appeared or went: rebuilds the entries of the clusters of its old and new ends.</summary>
    public void LinkChanged(int oldStart, int oldEnd, NavLink link)
    {
        rebuild.Clear();
        foreach (int node in (ReadOnlySpan<int>)[oldStart, oldEnd, link.startNode, link.endNode])
        {
            if (node >= 0 && !rebuild.Contains(grid.ClusterOf(node)))
                rebuild.Add(grid.ClusterOf(node));
        }
        foreach (int c in rebuild)
            BuildEntries(clusters[c]);
        ComputeAreas();
    }

    /// <summary>Frees the entries of a link's ends; the clusters that listed them are rebuilt next.</summary>
    public void RemoveLinkEntries(NavLink link)
    {
        if (link.startEntry >= 0)
            FreeEntry(link.startEntry);
        if (link.endEntry >= 0)
            FreeEntry(link.endEntry);
        link.startEntry = -1;
        link.endEntry = -1;
    }

    private void RebuildBorder(NavBorder? border)
    {
        if (border == null || bordersSeen.Contains(border))
            return;
        bordersSeen.Add(border);
        if (!BuildBorder(border))
            return;
        if (!rebuild.Contains(border.low))
            rebuild.Add(border.low);
        if (!rebuild.Contains(border.high))
            rebuild.Add(border.high);
    }

    private int AllocateEntry()
    {
        if (freeEntries.Count > 0)
        {
            int reused = freeEntries[^1];
            freeEntries.RemoveAt(freeEntries.Count - 1);
            return reused;
        }
        if (entryCount == entries.Length)
            Array.Resize(ref entries, entries.Length * 2);
        return entryCount++;
    }

    private void FreeEntry(int e)
    {
        entries[e] = new NavEntry { node = -1, partner = -1, link = -1 };
        freeEntries.Add(e);
    }
}
