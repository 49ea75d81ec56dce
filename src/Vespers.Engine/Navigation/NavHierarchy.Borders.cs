/*
 * Chooses the portals through which searches pass between two adjacent clusters. BuildBorder has
 * Crossings scan the border cell by cell and sort usable node pairs into runs, then picks evenly
 * spaced ones from each run. Only if the choice differs from the border's present portals are the
 * old entries freed and new ones allocated. The scratch lists are shared by all borders, so
 * borders must be built one at a time.
 */
namespace Vespers.Engine.Navigation;

internal sealed partial class NavHierarchy
{
    /// <summary>A run of crossings gets one portal per this many cells (so one per run with clusters of 16 cells).</summary>
    private const int PortalSpacing = 16;

    private readonly List<NavPortal> crossings = [];
    /// <summary>
    /// Parallel to crossings: the run each one belongs to, needed because runs on stacked floors
    /// interleave in the scan.
    /// </summary>
    private readonly List<int> crossingRun = [];
    private readonly List<NavPortal> chosen = [];
    private readonly List<(int lastLow, int lastHigh, bool standing, int length)> runs = [];

    /// <summary>
    /// Finds the crossings of a border, groups neighbouring ones into runs (same floor, same kind), and keeps a
    /// few evenly spread portals per run. Returns whether the portals changed; their entries are then remade.
    /// </summary>
    private bool BuildBorder(NavBorder border)
    {
        Crossings(border);
        chosen.Clear();
        for (int r = 0; r < runs.Count; r++)
        {
            int length = runs[r].length, count = 1 + (length - 1) / PortalSpacing, k = 0, next = 0;
            for (int i = 0; i < crossings.Count && next < count; i++)
            {
                if (crossingRun[i] != r)
                    continue;
                // Takes the middle of each of count equal shares. A run of 16 gives one portal at
                // index 8; a run of 20 gives two, at 5 and 15.
                if (k == (2 * next + 1) * length / (2 * count))
                {
                    chosen.Add(crossings[i]);
                    next++;
                }
                k++;
            }
        }

        // An unchanged border keeps its entry indices, so the lists and costs of the clusters
        // beside it still hold.
        if (Same(border.portals, chosen))
            return false;
        foreach (var old in border.portals)
        {
            FreeEntry(old.lowEntry);
            FreeEntry(old.highEntry);
        }
        border.portals.Clear();
        foreach (var crossing in chosen)
        {
            var portal = crossing;
            // Both indices are needed before either entry is filled, as each names the other as
            // partner. The slot is set later, by AddPortalEntries.
            portal.lowEntry = AllocateEntry();
            portal.highEntry = AllocateEntry();
            entries[portal.lowEntry] = new NavEntry
            {
                node = portal.lowNode,
                cluster = border.low,
                partner = portal.highEntry,
                link = -1,
                standing = portal.standing,
            };
            entries[portal.highEntry] = new NavEntry
            {
                node = portal.highNode,
                cluster = border.high,
                partner = portal.lowEntry,
                link = -1,
                standing = portal.standing,
            };
            border.portals.Add(portal);
        }
        return true;
    }

    private void Crossings(NavBorder border)
    {
        crossings.Clear();
        crossingRun.Clear();
        runs.Clear();
        int c = grid.clusterSize;
        int kx = border.low % grid.clustersX, kz = border.low / grid.clustersX;
        int across = border.alongX ? 0 : 1, back = border.alongX ? 3 : 2;
        for (int t = 0; t < c; t++)
        {
            // The scan follows the low cluster's last column or row: with clusters of 16 and kx =
            // 1 that is x = 31, and the step across leads to x = 32.
            int cx = border.alongX ? (kx + 1) * c - 1 : kx * c + t;
            int cz = border.alongX ? kz * c + t : (kz + 1) * c - 1;
            if (!grid.InGrid(cx, cz))
                break;
            int column = grid.ColumnIndex(cx, cz);
            for (int n = grid.columnStart[column]; n < grid.columnStart[column + 1]; n++)
            {
                int m = grid.Neighbour(n, across);
                if (m < 0 || !grid.Usable(n, false) || !grid.Usable(m, false))
                    continue;
                bool standing = grid.kind[n] == NavNodeKind.Stand && grid.kind[m] == NavNodeKind.Stand;
                // A crossing extends a run only if both its nodes continue that run's last pair
                // and the kind matches. Along 16 cells, 6 standing, 4 crawling and 6 standing make
                // three runs, with portals at cells 3, 8 and 13. A cut cell records no crossing,
                // so it splits a run as well.
                int run = FindRun(grid.Neighbour(n, back), grid.Neighbour(m, back), standing);
                if (run < 0)
                {
                    run = runs.Count;
                    runs.Add((n, m, standing, 1));
                }
                else
                {
                    runs[run] = (n, m, standing, runs[run].length + 1);
                }
                crossings.Add(new NavPortal { lowNode = n, highNode = m, standing = standing });
                crossingRun.Add(run);
            }
        }
    }

    private int FindRun(int previousLow, int previousHigh, bool standing)
    {
        if (previousLow < 0 || previousHigh < 0)
            return -1;
        for (int r = 0; r < runs.Count; r++)
        {
            if (runs[r].lastLow == previousLow && runs[r].lastHigh == previousHigh && runs[r].standing == standing)
                return r;
        }
        return -1;
    }

    private static bool Same(List<NavPortal> a, List<NavPortal> b)
    {
        if (a.Count != b.Count)
            return false;
        for (int i = 0; i < a.Count; i++)
        {
            if (!a[i].SameCrossing(b[i]))
                return false;
        }
        return true;
    }
}
