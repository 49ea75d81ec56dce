using System.Diagnostics;
using Vespers.Engine.Navigation;
using Vespers.Game.Interaction;

namespace Vespers.Bench;

/// <summary>
/// The real school's doors: how many there are, the slowest navigation cut update when one opens or closes, and
/// the headless frame while every door swings at once against a quiet frame.
/// </summary>
public static class DoorsRunner
{
    private const float Step = 1f / 60f;

    public static void Run(string[] args)
    {
        using var host = SchoolHost.Started(2f, Step);
        var doors = DoorsManager.instance!.doors.Where(d => d.state == openState.CLOSED).ToList();
        _ = NavService.Of(host).graph;

        double worstCut = 0;
        foreach (var door in doors)
        {
            door.Touched(false, false, null);
            host.RunFor(1f, Step);
            worstCut = Math.Max(worstCut, TimeCut(door.navCut!));
            door.Touched(false, false, null);
            host.RunFor(1f, Step);
        }

        double quiet = MedianFrame(host, 120);
        foreach (var door in doors)
            door.Touched(false, false, null);
        double swinging = MedianFrame(host, 30);

        Console.WriteLine($"doors.count: {DoorsManager.instance.doors.Count}");
        Console.WriteLine($"doors.cut.update_worst_ms: {worstCut:0.000}");
        Console.WriteLine($"doors.frame.quiet_median_ms: {quiet:0.000}");
        Console.WriteLine($"doors.frame.all_swinging_median_ms: {swinging:0.000}");
    }

    /// <summary>The fastest of five forced updates of a cut taken away and put back, in milliseconds.</summary>
    private static double TimeCut(NavCut cut)
    {
        var size = cut.size;
        double best = double.MaxValue;
        for (int round = 0; round < 5; round++)
        {
            cut.size = Vector2.Zero;
            cut.ForceUpdate();
            cut.size = size;
            long start = Stopwatch.GetTimestamp();
            cut.ForceUpdate();
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return best;
    }

    private static double MedianFrame(GameHost host, int frames)
    {
        var times = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            host.Step(Step);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times[frames / 2];
    }
}
