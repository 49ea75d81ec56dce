using Vespers.Engine.Navigation;
using System.Diagnostics;

namespace Vespers.Bench;

/// <summary>
/// Headless frames of the real school: how long one simulated frame takes without drawing, and how much
/// faster than real time the game runs on one core.
/// </summary>
public static class FrameRunner
{
    public static void Run(string[] args)
    {
        const float step = 1f / 60f;
        int frames = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 3600;
        using var host = SchoolHost.Started(2f, step);
        // The nun's graph is built once, on her first walk; build it here so the frames below show only steady costs.
        _ = NavService.Of(host).graph;

        var times = new double[frames];
        int gen0 = GC.CollectionCount(0);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var total = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            host.Step(step);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        total.Stop();
        Array.Sort(times);
        Console.WriteLine($"sim.frame.median_ms: {times[frames / 2]:0.0000}");
        Console.WriteLine($"sim.frame.p99_ms: {times[(int)(frames * 0.99)]:0.0000}");
        Console.WriteLine($"sim.realtime_factor: {frames * step / total.Elapsed.TotalSeconds:0.0}");
        Console.WriteLine($"sim.gc.gen0: {GC.CollectionCount(0) - gen0}");
        Console.WriteLine($"sim.alloc_bytes_per_frame: {(GC.GetAllocatedBytesForCurrentThread() - allocated) / frames}");
    }
}
