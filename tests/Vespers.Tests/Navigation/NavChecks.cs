using Vespers.Engine.Navigation;

namespace Vespers.Tests.Navigation;

/// <summary>Checks of a found path against the graph it was found on.</summary>
internal static class NavChecks
{
    private const float SampleSpacing = 0.05f;

    /// <summary>
    /// Every walked stretch of the path, sampled finely, lies over usable nodes (standing ones when asked). The
    /// samples follow the floor from the stretch's start, a step at a time, as a body would; links are not sampled.
    /// </summary>
    public static void AllWalkable(NavGraph graph, NavPath path, bool standingOnly = false)
    {
        for (int i = 1; i < path.cornerCount; i++)
        {
            if ((path.GetFlags(i) & NavCornerFlags.LinkEnd) != 0)
                continue;
            var a = path.corners[i - 1];
            var b = path.corners[i];
            int samples = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(a, b) / SampleSpacing));
            float floor = a.Y;
            for (int s = 0; s <= samples; s++)
            {
                var point = Vector3.Lerp(a, b, s / (float)samples) with { Y = floor };
                int node = graph.GetNodeAt(point, graph.settings.maxStep + 0.05f);
                Assert.True(node >= 0, $"no floor under {point} on stretch {i} of the path");
                var info = graph.GetNode(node);
                floor = info.position.Y;
                Assert.True(info.walkable && !info.blocked, $"{point} on stretch {i} is not walkable");
                if (standingOnly)
                    Assert.False(info.crawlOnly, $"{point} on stretch {i} is crawl-only");
            }
        }
    }

    /// <summary>The path starts and ends within a cell's diagonal of the requested points, and its last stretch reaches the end's floor.</summary>
    public static void EndsNearRequest(NavGraph graph, NavPath path)
    {
        float reach = graph.settings.cellSize * 0.75f;
        Assert.True(Vector3.Distance(path.corners[0], path.requestedStart) <= reach, $"starts at {path.corners[0]}, asked {path.requestedStart}");
        Assert.True(Vector3.Distance(path.endPoint, path.requestedEnd) <= reach, $"ends at {path.endPoint}, asked {path.requestedEnd}");
        Assert.True(graph.GetNodeAt(path.endPoint, 0.01f) >= 0, $"the end {path.endPoint} is not on a floor");
    }
}
