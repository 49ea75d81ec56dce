/*
 * Finds a route over the coarse graph and leaves it in coarsePath as ids, start first. Search
 * floods the clusters of the start and the goal, then joins both nodes to the graph under two
 * extra ids: LeaveStart opens the ways out of the start, Expand those out of an entry, including
 * the last stretch to the goal. MeasureGoal has to run after the goal flood and before the first
 * Estimate, which reads the goalDistance it fills. Both floods must stay untouched until the
 * search ends, because edge costs are read from them.
 */
namespace Vespers.Engine.Navigation;

internal sealed partial class NavPathfinder
{
    /// <summary>The coarse A*; returns the goal, or the node of the settled entry nearest it by estimate when the goal is not reached.</summary>
    private int Search(int start, int goal, bool standingOnly, out int searched)
    {
        startSearch.Flood(start, standingOnly);
        goalSearch.Flood(goal, standingOnly);
        int startCluster = grid.ClusterOf(start), goalCluster = grid.ClusterOf(goal);
        MeasureGoal(goal, goalCluster, standingOnly);
        var entries = hierarchy.entries;
        // Ids past the whole array, not just past entryCount, cannot clash with an entry: 256
        // slots give 256 and 257, hence the size of length + 2.
        int virtualStart = entries.Length, virtualGoal = entries.Length + 1;
        coarse.EnsureSize(entries.Length + 2);
        coarse.Begin();
        float bestEstimate = Estimate(start, goal);
        coarse.Relax(virtualStart, 0f, bestEstimate, -1, ViaStart);
        int best = virtualStart;
        while (coarse.TryPop(out int i))
        {
            // The goal counts only once popped; when first relaxed, a cheaper way to it may still
            // be open.
            if (i == virtualGoal)
            {
                best = i;
                break;
            }
            if (i == virtualStart)
            {
                LeaveStart(startCluster, goalCluster, goal, standingOnly, virtualStart, virtualGoal);
                continue;
            }
            float estimate = Estimate(entries[i].node, goal);
            if (estimate < bestEstimate)
            {
                bestEstimate = estimate;
                best = i;
            }
            Expand(i, goal, goalCluster, standingOnly, virtualGoal);
        }
        searched = coarse.expanded + startSearch.expanded + goalSearch.expanded;
        coarsePath.Clear();
        // The start was relaxed with parent -1, which ends the walk; the virtual ids stay in the
        // list.
        for (int i = best; i >= 0; i = coarse.Parent(i))
            coarsePath.Add(i);
        coarsePath.Reverse();
        return best == virtualGoal ? goal : best == virtualStart ? start : entries[best].node;
    }

    private void LeaveStart(int startCluster, int goalCluster, int goal, bool standingOnly, int virtualStart, int virtualGoal)
    {
        var entries = hierarchy.entries;
        foreach (int e in hierarchy.clusters[startCluster].entries)
        {
            ref var entry = ref entries[e];
            if (standingOnly && !entry.standing || !startSearch.Reached(entry.node))
                continue;
            coarse.Relax(e, startSearch.Cost(entry.node), Estimate(entry.node, goal), virtualStart, ViaStart);
        }
        // The direct way only competes with the others, since leaving the cluster and coming back
        // can be cheaper.
        if (startCluster == goalCluster && startSearch.Reached(goal))
            coarse.Relax(virtualGoal, startSearch.Cost(goal), 0f, virtualStart, ViaStart);
    }

    private void Expand(int i, int goal, int goalCluster, bool standingOnly, int virtualGoal)
    {
        var entries = hierarchy.entries;
        ref var entry = ref entries[i];
        float cost = coarse.G(i);
        var cluster = hierarchy.clusters[entry.cluster];
        var costs = cluster.Costs(standingOnly);
        var list = cluster.entries;
        // Costs are a flat k by k table, so an entry's slot must match its position in the list:
        // with k = 4, slot 2 starts at 8 and its cost to slot 3 is at 11.
        int k = list.Count, row = entry.slot * k;
        for (int t = 0; t < k; t++)
        {
            float inside = costs[row + t];
            if (t == entry.slot || float.IsPositiveInfinity(inside))
                continue;
            int other = list[t];
            if (standingOnly && !entries[other].standing || coarse.Closed(other))
                continue;
            coarse.Relax(other, cost + inside, Estimate(entries[other].node, goal), i, ViaInside);
        }
        if (entry.partner >= 0 && !coarse.Closed(entry.partner))
        {
            int across = entries[entry.partner].node;
            coarse.Relax(entry.partner, cost + CrossingCost(entry.node, across), Estimate(across, goal), i, ViaCrossing);
        }
        int linked = hierarchy.LinkedEntry(in entry, ignoreDirection: false);
        if (linked >= 0 && (!standingOnly || entries[linked].standing) && !coarse.Closed(linked))
        {
            var link = hierarchy.links[entry.link]!;
            coarse.Relax(linked, cost + link.edgeCost, Estimate(entries[linked].node, goal), i, ViaLink);
        }
        // Each reached entry of the goal's cluster may offer a last stretch.
        if (entry.cluster == goalCluster && goalSearch.Reached(entry.node))
            coarse.Relax(virtualGoal, cost + goalSearch.Cost(entry.node), 0f, i, ViaGoal);
    }

    /// <summary>
    /// The goal's distance from each landmark: through the entries of its piece (as the goal flood reached them),
    /// or directly when the landmark is in the goal's cluster. NaN where some entry has no landmark distance.
    /// </summary>
    private void MeasureGoal(int goal, int goalCluster, bool standingOnly)
    {
        var entries = hierarchy.entries;
        int piece = hierarchy.Piece(goal, standingOnly);
        for (int l = 0; l < NavLandmarks.Count; l++)
        {
            float best = float.PositiveInfinity;
            int landmarkNode = landmarks.nodes[l];
            if (landmarkNode >= 0 && goalSearch.Reached(landmarkNode))
                best = goalSearch.Cost(landmarkNode);
            foreach (int e in hierarchy.clusters[goalCluster].entries)
            {
                int node = entries[e].node;
                if (hierarchy.Piece(node, standingOnly) != piece || !goalSearch.Reached(node))
                    continue;
                float d = landmarks.From(l, node);
                // One unknown entry voids the landmark: the minimum of the rest could be too
                // large, and the estimate would then exceed the true cost.
                if (float.IsNaN(d))
                {
                    best = float.NaN;
                    break;
                }
                best = MathF.Min(best, d + goalSearch.Cost(node));
            }
            // Infinity, left when no entry or landmark was reached, also becomes NaN so that
            // Estimate skips it.
            goalDistance[l] = float.IsFinite(best) ? best : float.NaN;
        }
    }

    /// <summary>The larger of the straight estimate and the landmarks' bounds.</summary>
    private float Estimate(int node, int goal)
    {
        // With a straight estimate of 10, a landmark 4 from the node and 30 from the goal raises
        // it to 26. Nodes without landmark distances keep the straight value.
        float h = grid.Octile(node, goal);
        for (int l = 0; l < NavLandmarks.Count; l++)
        {
            float d = landmarks.From(l, node);
            float g = goalDistance[l];
            if (!float.IsNaN(d) && !float.IsNaN(g))
                h = MathF.Max(h, MathF.Abs(g - d));
        }
        return h;
    }

    /// <summary>
    /// A crossing is one cell long, and a crawl node on either side is enough to apply the crawl
    /// factor.
    /// </summary>
    private float CrossingCost(int from, int to)
        => grid.kind[from] == NavNodeKind.Crawl || grid.kind[to] == NavNodeKind.Crawl ? grid.cellSize * grid.settings.crawlCost : grid.cellSize;
}
