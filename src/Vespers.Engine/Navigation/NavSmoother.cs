/*
 * Turns a waypoint list into the corners of a path in one forward pass. Smooth moves j ahead while
 * the walk from the anchor, the last corner placed, stays clear; Corner and AddLink append corners
 * when it must stop. The anchor fields are set anew by each Smooth call, so an instance serves one
 * call at a time. The list must already hold the start node.
 */
namespace Vespers.Engine.Navigation;

/// <summary>
/// Pulls the string through the waypoints: from each corner it goes on while the straight walk to the next
/// waypoint is clear, so a corridor gives one straight line. A change between standing and crawling, and both
/// ends of a link, are always corners, so each stretch is of one kind.
/// </summary>
internal sealed class NavSmoother
{
    private readonly NavGrid grid;
    private readonly NavHierarchy hierarchy;
    private Vector3 anchor;
    private int anchorNode;
    /// <summary>
    /// False while the anchor is a free point, the start or a link's exit, whose view can differ
    /// from that of its node's position.
    /// </summary>
    private bool anchorAtNode;

    public NavSmoother(NavGrid grid, NavHierarchy hierarchy)
    {
        this.grid = grid;
        this.hierarchy = hierarchy;
    }

    public void Smooth(NavWaypoints w, Vector3 startPoint, Vector3 endPoint, bool standingOnly, NavPath path)
    {
        path.Add(startPoint, NavCornerFlags.None);
        int last = w.count - 1;
        anchor = startPoint;
        anchorNode = w.Node(0);
        anchorAtNode = false;
        bool crawling = last > 0 && w.Crawl(1);
        int j = 0;
        while (j < last)
        {
            int next = j + 1;
            int link = w.Link(next);
            if (link >= 0)
            {
                if (anchorNode != w.Node(j))
                    Corner(w.Node(j), crawling, path);
                AddLink(link, w.Reversed(next), crawling, path);
                j = next;
                anchor = path.corners[^1];
                anchorNode = w.Node(j);
                anchorAtNode = false;
                crawling = j < last && w.Crawl(j + 1);
                continue;
            }
            if (w.Crawl(next) != crawling)
            {
                // Placed before crawling changes, since a corner's flags describe the stretch that
                // ends there.
                if (anchorNode != w.Node(j))
                    Corner(w.Node(j), crawling, path);
                crawling = w.Crawl(next);
                j = next;
                continue;
            }
            var target = next == last ? endPoint : grid.Position(w.Node(next));
            if (NavLineOfSight.Clear(grid, anchor, anchorNode, target, w.Node(next), standingOnly || !crawling))
            {
                j = next;
                continue;
            }
            // Leaves j alone, so the same step is retried from the node's position. If waypoints 1
            // and 2 are visible from 0 but 3 is not, 2 becomes a corner and 3 is tested again from
            // there.
            if (anchorNode != w.Node(j) || !anchorAtNode)
            {
                Corner(w.Node(j), crawling, path);
                continue;
            }
            // Blocked even from the node itself: the next waypoint is accepted untested, which
            // keeps the loop advancing.
            Corner(w.Node(next), crawling, path);
            j = next;
        }
        // Drops an end within 0.1 mm of the last corner, but a path gets at least two corners.
        if (path.cornerCount == 1 || Vector3.DistanceSquared(path.corners[^1], endPoint) > 1E-8f)
            path.Add(endPoint, Flags(crawling));
    }

    private void Corner(int node, bool crawling, NavPath path)
    {
        anchor = grid.Position(node);
        anchorNode = node;
        anchorAtNode = true;
        path.Add(anchor, Flags(crawling));
    }

    private void AddLink(int slot, bool backwards, bool crawling, NavPath path)
    {
        var link = hierarchy.links[slot]!;
        var from = backwards ? link.appliedEnd : link.appliedStart;
        var to = backwards ? link.appliedStart : link.appliedEnd;
        path.Add(from, Flags(crawling) | NavCornerFlags.LinkStart, link);
        path.Add(to, NavCornerFlags.LinkEnd, link);
    }

    private static NavCornerFlags Flags(bool crawling) => crawling ? NavCornerFlags.Crawl : NavCornerFlags.None;
}
