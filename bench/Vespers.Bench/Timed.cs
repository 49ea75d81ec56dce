using System.Diagnostics;

namespace Vespers.Bench;

/// <summary>Times an action the way every runner quotes it: one warm-up call, then the median of the runs.</summary>
public static class Timed
{
    public static double MedianMilliseconds(int runs, Action action)
    {
        action();
        var times = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times[runs / 2];
    }
}
