using Vespers.Engine.Navigation;

namespace Vespers.Tests.Navigation;

/// <summary>A plain Dijkstra over the fine grid through the graph's public nodes and edges: the yardstick of the coarse search.</summary>
internal static class NavReference
{
    /// <summary>Walking distances from a node to every node a body can reach from it (infinity elsewhere).</summary>
    public static float[] Distances(NavGraph graph, int from, bool standingOnly)
    {
        var distance = new float[graph.nodeCount];
        Array.Fill(distance, float.PositiveInfinity);
        var open = new PriorityQueue<int, float>();
        distance[from] = 0f;
        open.Enqueue(from, 0f);
        float cell = graph.settings.cellSize;
        while (open.TryDequeue(out int node, out float d))
        {
            if (d > distance[node])
                continue;
            bool nodeCrawl = graph.GetNode(node).crawlOnly;
            for (int dir = 0; dir < 8; dir++)
            {
                int next = Step(graph, node, dir, standingOnly);
                if (next < 0)
                    continue;
                float step = cell * (dir < 4 ? 1f : MathF.Sqrt(2f));
                if (nodeCrawl || graph.GetNode(next).crawlOnly)
                    step *= graph.settings.crawlCost;
                if (d + step < distance[next])
                {
                    distance[next] = d + step;
                    open.Enqueue(next, d + step);
                }
            }
        }
        return distance;
    }

    /// <summary>The node a step leads to, or -1: it must be usable, and a diagonal step needs both nodes beside it usable.</summary>
    public static int Step(NavGraph graph, int node, int dir, bool standingOnly)
    {
        int next = graph.GetNeighbour(node, dir);
        if (next < 0 || !Usable(graph, next, standingOnly))
            return -1;
        if (dir < 4)
            return next;
        int sideX = graph.GetNeighbour(node, dir is 4 or 7 ? 0 : 2), sideZ = graph.GetNeighbour(node, dir is 4 or 5 ? 1 : 3);
        return Usable(graph, sideX, standingOnly) && Usable(graph, sideZ, standingOnly) ? next : -1;
    }

    public static bool Usable(NavGraph graph, int node, bool standingOnly)
    {
        var info = graph.GetNode(node);
        return info.walkable && !info.blocked && (!standingOnly || !info.crawlOnly);
    }
}
