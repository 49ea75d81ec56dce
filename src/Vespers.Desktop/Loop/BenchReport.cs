/*
 * Turns the samples gathered by FrameTimings into a plain-text report. Write copies and sorts the
 * frame and update times, because Percentile picks its answer by position, and sends each figure
 * through Line for uniform formatting. It belongs after the run, on the thread that ran the loop,
 * since the allocation figure is counted per thread.
 */
using System.Diagnostics;
using System.Globalization;

namespace Vespers.Desktop.Loop;

/// <summary>Prints the frame benchmark as <c>name: value</c> lines.</summary>
public static class BenchReport
{
    public static void Write(FrameTimings timings, TextWriter output, RouteWalk? walk = null)
    {
        var sorted = timings.Frames.ToArray();
        Array.Sort(sorted);
        var updates = timings.Updates.ToArray();
        // Sorted apart from the frames, so equal positions in the two arrays need not be the same
        // frame.
        Array.Sort(updates);
        int frames = sorted.Length;
        double mean = frames == 0 ? 0d : sorted.Average();
        using var process = Process.GetCurrentProcess();

        Line(output, "first_frame_ms", timings.StartupMs);
        Line(output, "startup.menu_ready_ms", timings.MenuReadyMs);
        // A scene never shown has no load time, and its line is left out rather than printed as
        // zero.
        if (timings.SceneLoadMs(SchoolRoute.Scene) is double schoolLoad)
            Line(output, "school.load_ms", schoolLoad);
        if (walk != null)
        {
            Line(output, "walk.waypoints_reached", walk.Reached);
            Line(output, "walk.waypoints_skipped", walk.Skips);
        }
        Line(output, "frames", frames);
        Line(output, "frame.mean_ms", mean);
        Line(output, "frame.median_ms", Percentile(sorted, 0.5));
        Line(output, "frame.p95_ms", Percentile(sorted, 0.95));
        Line(output, "frame.p99_ms", Percentile(sorted, 0.99));
        Line(output, "frame.max_ms", frames == 0 ? 0d : sorted[^1]);
        Line(output, "frame.update_median_ms", Percentile(updates, 0.5));
        Line(output, "frame.update_p95_ms", Percentile(updates, 0.95));
        // Derived from the mean frame time: 20 ms gives 50. Without samples it is 0, not a
        // division by zero.
        Line(output, "fps.mean", mean > 0d ? 1000d / mean : 0d);
        Line(output, "gc.gen0", timings.CollectionsSinceFirstFrame(0));
        Line(output, "gc.gen1", timings.CollectionsSinceFirstFrame(1));
        Line(output, "gc.gen2", timings.CollectionsSinceFirstFrame(2));
        Line(output, "alloc.bytes_per_frame", frames == 0 ? 0d : timings.AllocatedSinceFirstFrame / (double)frames);
        Line(output, "memory.peak_mb", process.PeakWorkingSet64 / (1024d * 1024d));
    }

    /// <summary>The value below which the given share of the sorted samples lie (nearest rank).</summary>
    public static double Percentile(double[] sorted, double share)
    {
        if (sorted.Length == 0)
            return 0d;
        // With 10 samples, a share of 0.5 gives index 4 and 0.95 gives ceil(9.5) - 1 = 9, the
        // largest. The clamp covers a share of 0, which would give -1.
        int rank = (int)Math.Ceiling(share * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a dot whatever the machine's locale.
    /// </summary>
    private static void Line(TextWriter output, string name, double value) =>
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"));
}
