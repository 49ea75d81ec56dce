using System.Diagnostics;

namespace Vespers.Desktop.Loop;

/// <summary>
/// Wall-clock lengths of the frames after the first, and what the process spent meanwhile (collections,
/// allocations). Storage is reserved up front so measuring allocates nothing.
/// </summary>
public sealed class FrameTimings(int capacity)
{
    private readonly double[] frameMs = new double[capacity];
    private long lastFrameEnd;
    private long firstFrameEnd;
    private int[] collectionsAtStart = [];
    private long allocatedAtStart;

    public int Count { get; private set; }

    /// <summary>From the process start to the end of the first frame.</summary>
    public double StartupMs { get; private set; }

    /// <summary>From the process start to the end of the first frame that showed the start menu; 0 if none did.</summary>
    public double MenuReadyMs { get; private set; }

    public bool FirstFrameDone => firstFrameEnd != 0;

    /// <summary>Notes the first frame at which the start menu is on screen and takes clicks.</summary>
    public void MenuShown()
    {
        if (MenuReadyMs == 0d)
            MenuReadyMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    public double SecondsSinceFirstFrame => FirstFrameDone ? Stopwatch.GetElapsedTime(firstFrameEnd).TotalSeconds : 0d;

    public void FrameEnded()
    {
        long now = Stopwatch.GetTimestamp();
        if (!FirstFrameDone)
        {
            firstFrameEnd = now;
            StartupMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            collectionsAtStart = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
            allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        }
        else if (Count < frameMs.Length)
        {
            frameMs[Count++] = Stopwatch.GetElapsedTime(lastFrameEnd, now).TotalMilliseconds;
        }
        lastFrameEnd = now;
    }

    public ReadOnlySpan<double> Frames => frameMs.AsSpan(0, Count);

    public int CollectionsSinceFirstFrame(int generation) => GC.CollectionCount(generation) - collectionsAtStart[generation];

    public long AllocatedSinceFirstFrame => GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
}
