/*
 * Rebuilds the inside of one cluster: its pieces, its entries and the walking costs between them.
 * BuildPieces floods the cluster's nodes into connected pieces. BuildEntries then lists the portal
 * ends on its four sides and the link ends inside it, and finishes with ComputeCosts, which uses
 * the pieces to skip pairs that cannot reach each other. So pieces and the surrounding borders
 * must be current before BuildEntries is called.
 */
using System.Runtime.InteropServices;

namespace Vespers.Engine.Navigation;

internal sealed partial class NavHierarchy
{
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
            // Without usable crawl nodes both floods would give the same result, so the standing
            // one is copied.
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
            // Nodes are marked when pushed, so each goes on the stack at most once.
            piece[n] = count;
            stack[top++] = n;
            while (top > 0)
            {
                int m = stack[--top];
                for (int d = 0; d < NavDirections.Count; d++)
                {
                    int o = grid.Step(m, d, standingOnly);
                    // The range test keeps the flood inside the cluster and also rejects -1. Parts
                    // that meet only through another cluster therefore count as separate pieces.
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
            // The test goes by the entry's own cluster, not the link's node, so the entry is
            // released even if the link's node has changed since. This must come before the list
            // is refilled below, which allocates new link entries.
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
        // A border is stored under its low cluster, so the west and south ones are found under the
        // neighbours. With three clusters per row, cluster 4 uses eastBorders[3] and
        // northBorders[1]. The kx test stops the first cluster of a row from taking the last one
        // of the row before.
        AddPortalEntries(cluster, kx > 0 ? eastBorders[c - 1] : null, highSide: true);
        AddPortalEntries(cluster, eastBorders[c], highSide: false);
        AddPortalEntries(cluster, kz > 0 ? northBorders[c - grid.clustersX] : null, highSide: true);
        AddPortalEntries(cluster, northBorders[c], highSide: false);
        for (int slot = 0; slot < links.Count; slot++)
        {
            var link = links[slot];
            if (link == null)
                continue;
            // A link end on an unusable node gets no entry and stays at -1, which LinkedEntry
            // treats as no connection.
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
            // The slot is the entry's row and column in the cost matrix, so it must match its
            // place in the cluster's list. Portal entries belong to the border and are only listed
            // here.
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
            // Both kinds share one matrix here. A portal whose far side is crawl-only still has
            // finite costs in it, so whether a standing body may use an entry must be read from
            // its standing flag.
            cluster.standCost = cluster.crawlCost;
            return;
        }
        // A matrix still shared from an earlier build must be replaced, or the standing costs
        // would overwrite the crawl costs.
        if (ReferenceEquals(cluster.standCost, cluster.crawlCost) || cluster.standCost.Length < k * k)
            cluster.standCost = new float[Math.Max(k * k, 1)];
        FillCosts(cluster, cluster.standCost, k, standingOnly: true);
    }

    private void FillCosts(NavCluster cluster, float[] costs, int k, bool standingOnly)
    {
        // Pairs in different pieces, or barred to a standing body, keep infinity. The row length
        // is k, even when the array is larger.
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
            // Only later entries are targets, because a walk costs the same both ways and is
            // mirrored below: with k = 3, the cost from 0 to 2 goes into cells 2 and 6.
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
}
