namespace Vespers.Engine.Navigation;

/// <summary>
/// Distances from a few far-apart entries (landmarks) to every entry of the coarse graph, kept per grid node.
/// By the triangle inequality |d(L, goal) - d(L, n)| never exceeds the way from n to the goal, so the largest
/// of these is a far better estimate than the straight distance when the way goes round (to the stairs at the
/// other end). They are measured at build time with no cuts, with every link usable and both ways, so closing
/// doors or switching links later can only lengthen ways and the estimate stays a lower bound.
/// </summary>
internal sealed class NavLandmarks
{
    public const int Count = 8;

    private readonly float[] distance;

    /// <summary>The grid node of each landmark; -1 for landmarks there were not enough entries for.</summary>
    public readonly int[] nodes = [-1, -1, -1, -1, -1, -1, -1, -1];

    public NavLandmarks(NavGrid grid, NavHierarchy hierarchy)
    {
        distance = new float[grid.nodeCount * Count];
        Array.Fill(distance, float.NaN);
        var space = new NavSearchSpace(hierarchy.entryCount + 1);
        var nearest = new float[hierarchy.entryCount];
        Array.Fill(nearest, float.PositiveInfinity);
        int landmark = FirstLiveEntry(hierarchy);
        for (int l = 0; l < Count && landmark >= 0; l++)
        {
            nodes[l] = hierarchy.entries[landmark].node;
            Measure(grid, hierarchy, space, landmark);
            int next = -1;
            float farthest = 0f;
            for (int e = 0; e < hierarchy.entryCount; e++)
            {
                float d = space.G(e);
                if (!float.IsFinite(d))
                    continue;
                int slot = hierarchy.entries[e].node * Count + l;
                distance[slot] = float.IsNaN(distance[slot]) ? d : MathF.Min(distance[slot], d);
                nearest[e] = MathF.Min(nearest[e], d);
                if (nearest[e] > farthest)
                {
                    farthest = nearest[e];
                    next = e;
                }
            }
            landmark = next;
        }
    }

    /// <summary>The distance from a landmark to a node that was an entry at build time; NaN for any other node.</summary>
    public float From(int landmark, int node) => distance[node * Count + landmark];

    private static int FirstLiveEntry(NavHierarchy hierarchy)
    {
        for (int e = 0; e < hierarchy.entryCount; e++)
        {
            if (hierarchy.entries[e].node >= 0)
                return e;
        }
        return -1;
    }

    /// <summary>Dijkstra over the coarse graph as a body that may crawl sees it, links taken both ways whatever their switch.</summary>
    private static void Measure(NavGrid grid, NavHierarchy hierarchy, NavSearchSpace space, int origin)
    {
        var entries = hierarchy.entries;
        space.Begin();
        space.Relax(origin, 0f, 0f, -1, 0);
        while (space.TryPop(out int i))
        {
            ref var entry = ref entries[i];
            float cost = space.G(i);
            var cluster = hierarchy.clusters[entry.cluster];
            int k = cluster.entries.Count, row = entry.slot * k;
            for (int t = 0; t < k; t++)
            {
                float inside = cluster.crawlCost[row + t];
                if (float.IsFinite(inside) && !space.Closed(cluster.entries[t]))
                    space.Relax(cluster.entries[t], cost + inside, 0f, i, 0);
            }
            if (entry.partner >= 0 && !space.Closed(entry.partner))
                space.Relax(entry.partner, cost + grid.cellSize, 0f, i, 0);
            if (entry.link >= 0 && hierarchy.links[entry.link] is { startEntry: >= 0, endEntry: >= 0 } link)
            {
                int other = entry.linkStart ? link.endEntry : link.startEntry;
                if (!space.Closed(other))
                    space.Relax(other, cost + link.edgeCost, 0f, i, 0);
            }
        }
    }
}
