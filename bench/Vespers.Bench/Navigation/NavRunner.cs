using System.Diagnostics;
using Vespers.Engine.Navigation;

namespace Vespers.Bench.Navigation;

/// <summary>
/// Navigation figures on the synthetic school: graph build time, path queries across the level (median and
/// 99th percentile), a door cut's update, and bytes allocated per query once warm.
/// </summary>
public static class NavRunner
{
    private const int Pairs = 400;
    private const float MinSpan = 60f;

    /// <summary>Each query is timed this many times and its fastest time kept, so other work on the machine does not count.</summary>
    private const int Rounds = 5;

    public static void Run(string[] args)
    {
        using var host = new GameHost(new HostOptions());
        var doors = SyntheticSchool.Build();
        var navigation = NavService.Of(host);
        navigation.settings = new NavBuildSettings { walkableMask = 1, obstacleMask = 1 | 1 << SyntheticSchool.WallLayer };
        host.Step(1f / 60f);

        var watch = Stopwatch.StartNew();
        var graph = navigation.graph;
        double firstBuild = watch.Elapsed.TotalMilliseconds;
        double build = firstBuild;
        for (int i = 0; i < 2; i++)
        {
            watch.Restart();
            graph.Rebuild();
            build = Math.Min(build, watch.Elapsed.TotalMilliseconds);
        }

        var pairs = PickPairs(graph);
        var path = new NavPath();
        foreach (var (from, to) in pairs)
            graph.FindPath(from, to, default, path);

        var times = new double[pairs.Count];
        Array.Fill(times, double.MaxValue);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < pairs.Count; i++)
            {
                long start = Stopwatch.GetTimestamp();
                graph.FindPath(pairs[i].from, pairs[i].to, default, path);
                times[i] = Math.Min(times[i], Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);

        Console.WriteLine($"nav.build_ms: {build:0.0}");
        Console.WriteLine($"nav.path.median_ms: {times[times.Length / 2]:0.000}");
        Console.WriteLine($"nav.path.p99_ms: {times[(int)(times.Length * 0.99)]:0.000}");
        Console.WriteLine($"nav.cut.update_ms: {CutUpdate(doors):0.000}");
        Console.WriteLine($"nav.path.alloc_bytes: {bytes / (Rounds * pairs.Count)}");
    }

    /// <summary>The slowest of closing and opening every door, each timed <see cref="Rounds"/> times and its fastest kept, in milliseconds.</summary>
    private static double CutUpdate(List<NavCut> doors)
    {
        double worst = 0;
        foreach (var door in doors)
        {
            var size = door.size;
            foreach (var next in (ReadOnlySpan<Vector2>)[Vector2.Zero, size])
            {
                double best = double.MaxValue;
                for (int round = 0; round < Rounds; round++)
                {
                    door.size = size - next;
                    door.ForceUpdate();
                    door.size = next;
                    long start = Stopwatch.GetTimestamp();
                    door.ForceUpdate();
                    best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
                worst = Math.Max(worst, best);
            }
        }
        return worst;
    }

    /// <summary>Seeded pairs of standing nodes at least <see cref="MinSpan"/> apart, in the main area, on either floor.</summary>
    private static List<(Vector3 from, Vector3 to)> PickPairs(NavGraph graph)
    {
        var random = new System.Random(11);
        var nodes = new List<Vector3>();
        int mainArea = graph.GetArea(new Vector3(60f, 0f, 40f));
        for (int i = 0; i < graph.nodeCount; i++)
        {
            var node = graph.GetNode(i);
            if (node.walkable && !node.crawlOnly && !node.blocked && node.area == mainArea)
                nodes.Add(node.position);
        }
        var pairs = new List<(Vector3, Vector3)>();
        while (pairs.Count < Pairs)
        {
            var a = nodes[random.Next(nodes.Count)];
            var b = nodes[random.Next(nodes.Count)];
            if (Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z)) >= MinSpan)
                pairs.Add((a, b));
        }
        return pairs;
    }
}
