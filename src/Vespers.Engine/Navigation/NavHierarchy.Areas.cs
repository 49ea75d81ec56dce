/*
 * Gives pieces of clusters that a body can get between the same area label, once for standing
 * bodies and once for any. Label clears the old labels, then starts a new area at each piece not
 * yet reached; Spread walks outward from it through the cluster's entries, and Visit labels and
 * queues what lies across a border or link. Pieces, entries and link ends must be up to date
 * before this runs.
 */
namespace Vespers.Engine.Navigation;

internal sealed partial class NavHierarchy
{
    /// <summary>
    /// Holds pairs of cluster index and piece number, hence the steps of two in Spread.
    /// </summary>
    private readonly List<int> queue = [];

    /// <summary>Labels the connected areas for both kinds of body: a flood over the clusters' pieces, joined by crossings and active links.</summary>
    public void ComputeAreas()
    {
        Label(standingOnly: true);
        Label(standingOnly: false);
    }

    private void Label(bool standingOnly)
    {
        foreach (var cluster in clusters)
        {
            int pieces = standingOnly ? cluster.standPieces : cluster.crawlPieces;
            var labels = cluster.AreaLabels(standingOnly);
            // Label arrays only grow, so one may be longer than the piece count; slots past the
            // count hold stale values.
            if (labels.Length < pieces)
            {
                labels = new int[pieces];
                if (standingOnly)
                    cluster.standArea = labels;
                else
                    cluster.crawlArea = labels;
            }
            Array.Fill(labels, -1, 0, pieces);
        }

        int label = 0;
        foreach (var cluster in clusters)
        {
            int pieces = standingOnly ? cluster.standPieces : cluster.crawlPieces;
            for (int p = 0; p < pieces; p++)
            {
                if (cluster.AreaLabels(standingOnly)[p] >= 0)
                    continue;
                cluster.AreaLabels(standingOnly)[p] = label;
                Spread(cluster.index, p, label, standingOnly);
                label++;
            }
        }
    }

    private void Spread(int cluster, int piece, int label, bool standingOnly)
    {
        queue.Clear();
        queue.Add(cluster);
        queue.Add(piece);
        for (int head = 0; head < queue.Count; head += 2)
        {
            var from = clusters[queue[head]];
            int fromPiece = queue[head + 1];
            foreach (int e in from.entries)
            {
                ref var entry = ref entries[e];
                if (standingOnly && !entry.standing || Piece(entry.node, standingOnly) != fromPiece)
                    continue;
                if (entry.partner >= 0)
                    Visit(entry.partner, label, standingOnly);
                // Direction is ignored, so a one-way link still merges both sides: sharing an area
                // does not prove there is a route in both directions.
                int other = LinkedEntry(in entry, ignoreDirection: true);
                if (other >= 0)
                    Visit(other, label, standingOnly);
            }
        }
    }

    private void Visit(int e, int label, bool standingOnly)
    {
        ref var entry = ref entries[e];
        if (standingOnly && !entry.standing)
            return;
        int piece = Piece(entry.node, standingOnly);
        var labels = clusters[entry.cluster].AreaLabels(standingOnly);
        if (piece < 0 || labels[piece] >= 0)
            return;
        // Labelling on queueing, not on removal, keeps a piece from being queued twice.
        labels[piece] = label;
        queue.Add(entry.cluster);
        queue.Add(piece);
    }

    /// <summary>The entry at the other end of the entry's link, when the link is active and both ends are on the graph; -1 otherwise.</summary>
    public int LinkedEntry(in NavEntry entry, bool ignoreDirection)
    {
        if (entry.link < 0)
            return -1;
        var link = links[entry.link];
        if (link == null || !link.appliedActive || link.startEntry < 0 || link.endEntry < 0)
            return -1;
        if (entry.linkStart)
            return link.endEntry;
        // From the end of a link, the way back is open only if it is bidirectional or the caller
        // ignores direction.
        return ignoreDirection || link.appliedBidirectional ? link.startEntry : -1;
    }
}
