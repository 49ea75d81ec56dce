using System.Runtime.InteropServices;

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

    private void BuildPieces(NavCluster cluster)
    {
        cluster.hasCrawl = false;
        for (int n = cluster.first; n < cluster.end; n++)
        {
            standPiece[n] = -1;
            crawlPiece[n] = -1;
            if (grid.kind[n] == NavNodeKind.Crawl && grid.cutCount[n] == 0)
                cluster.hasCrawl = true;
        }
        cluster.standPieces = FloodPieces(cluster, true, standPiece);
        if (cluster.hasCrawl)
        {
            cluster.crawlPieces = FloodPieces(cluster, false, crawlPiece);
        }
        else
        {
            Array.Copy(standPiece, cluster.first, crawlPiece, cluster.first, cluster.end - cluster.first);
            cluster.crawlPieces = cluster.standPieces;
        }
    }

    private int FloodPieces(NavCluster cluster, bool standingOnly, short[] piece)
    {
        short count = 0;
        for (int n = cluster.first; n < cluster.end; n++)
        {
            if (piece[n] >= 0 || !grid.Usable(n, standingOnly))
                continue;
            int top = 0;
            piece[n] = count;
            stack[top++] = n;
            while (top > 0)
            {
                int m = stack[--top];
                for (int d = 0; d < NavDirections.Count; d++)
                {
                    int o = grid.Step(m, d, standingOnly);
                    if (o >= cluster.first && o < cluster.end && piece[o] < 0)
                    {
                        piece[o] = count;
                        stack[top++] = o;
                    }
                }
            }
            count++;
        }
        return count;
    }

    private void BuildEntries(NavCluster cluster)
    {
        foreach (var link in links)
        {
            if (link == null)
                continue;
            if (link.startEntry >= 0 && entries[link.startEntry].cluster == cluster.index)
            {
                FreeEntry(link.startEntry);
                link.startEntry = -1;
            }
            if (link.endEntry >= 0 && entries[link.endEntry].cluster == cluster.index)
            {
                FreeEntry(link.endEntry);
                link.endEntry = -1;
            }
        }
        cluster.entries.Clear();
        int c = cluster.index, kx = c % grid.clustersX, kz = c / grid.clustersX;
        AddPortalEntries(cluster, kx > 0 ? eastBorders[c - 1] : null, highSide: true);
        AddPortalEntries(cluster, eastBorders[c], highSide: false);
        AddPortalEntries(cluster, kz > 0 ? northBorders[c - grid.clustersX] : null, highSide: true);
        AddPortalEntries(cluster, northBorders[c], highSide: false);
        for (int slot = 0; slot < links.Count; slot++)
        {
            var link = links[slot];
            if (link == null)
                continue;
            if (link.startNode >= cluster.first && link.startNode < cluster.end && grid.Usable(link.startNode, false))
                link.startEntry = AddLinkEntry(cluster, link.startNode, slot, start: true);
            if (link.endNode >= cluster.first && link.endNode < cluster.end && grid.Usable(link.endNode, false))
                link.endEntry = AddLinkEntry(cluster, link.endNode, slot, start: false);
        }
        ComputeCosts(cluster);
    }

    private void AddPortalEntries(NavCluster cluster, NavBorder? border, bool highSide)
    {
        if (border == null)
            return;
        foreach (var portal in border.portals)
        {
            int e = highSide ? portal.highEntry : portal.lowEntry;
            entries[e].slot = cluster.entries.Count;
            cluster.entries.Add(e);
        }
    }

    private int AddLinkEntry(NavCluster cluster, int node, int slot, bool start)
    {
        int e = AllocateEntry();
        entries[e] = new NavEntry
        {
            node = node,
            cluster = cluster.index,
            slot = cluster.entries.Count,
            partner = -1,
            link = slot,
            linkStart = start,
            standing = grid.kind[node] == NavNodeKind.Stand,
        };
        cluster.entries.Add(e);
        return e;
    }

    private void ComputeCosts(NavCluster cluster)
    {
        int k = cluster.entries.Count;
        if (cluster.crawlCost.Length < k * k)
            cluster.crawlCost = new float[k * k];
        FillCosts(cluster, cluster.crawlCost, k, standingOnly: false);
        if (!cluster.hasCrawl)
        {
            cluster.standCost = cluster.crawlCost;
            return;
        }
        if (ReferenceEquals(cluster.standCost, cluster.crawlCost) || cluster.standCost.Length < k * k)
            cluster.standCost = new float[Math.Max(k * k, 1)];
        FillCosts(cluster, cluster.standCost, k, standingOnly: true);
    }

    private void FillCosts(NavCluster cluster, float[] costs, int k, bool standingOnly)
    {
        Array.Fill(costs, float.PositiveInfinity, 0, k * k);
        var list = CollectionsMarshal.AsSpan(cluster.entries);
        for (int s = 0; s < k; s++)
        {
            ref var from = ref entries[list[s]];
            if (standingOnly && !from.standing)
                continue;
            int piece = Piece(from.node, standingOnly);
            costs[s * k + s] = 0f;
            targets.Clear();
            for (int t = s + 1; t < k; t++)
            {
                ref var to = ref entries[list[t]];
                if ((!standingOnly || to.standing) && Piece(to.node, standingOnly) == piece)
                    targets.Add(to.node);
            }
            if (targets.Count == 0)
                continue;
            search.Flood(from.node, standingOnly, CollectionsMarshal.AsSpan(targets));
            for (int t = s + 1; t < k; t++)
            {
                ref var to = ref entries[list[t]];
                if ((!standingOnly || to.standing) && Piece(to.node, standingOnly) == piece)
                {
                    float cost = search.Cost(to.node);
                    costs[s * k + t] = cost;
                    costs[t * k + s] = cost;
                }
            }
        }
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
