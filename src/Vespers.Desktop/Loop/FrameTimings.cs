using System.Diagnostics;

namespace Vespers.Desktop.Loop;

/// <summary>
/// Wall-clock lengths of the measured frames, and what the process spent meanwhile (collections, allocations).
/// Measuring starts at the end of the first frame, or later when the caller holds it back (a scripted walk waits
/// for the day's opening). Storage is reserved up front so measuring allocates nothing.
/// </summary>
public sealed class FrameTimings(int capacity)
{
    private readonly double[] frameMs = new double[capacity];
    private readonly double[] updateMs = new double[capacity];
    private readonly Dictionary<int, double> sceneLoadMs = [];
    private long lastFrameEnd;
    private long firstFrameEnd;
    private long measureStart;
    private int[] collectionsAtStart = [0, 0, 0];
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

    /// <summary>Wall-clock seconds since measuring started; 0 before.</summary>
    public double SecondsMeasured => measureStart != 0 ? Stopwatch.GetElapsedTime(measureStart).TotalSeconds : 0d;

    /// <summary>
    /// Notes how long the frame that first showed a scene took, from the start of the step that loaded it (the
    /// build and the objects' wake-up) to the end of its drawing (merging, baking and uploading the level).
    /// </summary>
    public void SceneShown(int buildIndex, double ms) => sceneLoadMs.TryAdd(buildIndex, ms);

    /// <summary>The load time of a scene shown during the run, or null.</summary>
    public double? SceneLoadMs(int buildIndex) => sceneLoadMs.TryGetValue(buildIndex, out double ms) ? ms : null;

    /// <param name="stepMs">How long the game's own step took in this frame, drawing aside.</param>
    /// <param name="measure">False while measuring is held back; the first frame after that starts it.</param>
    public void FrameEnded(double stepMs, bool measure = true)
    {
        long now = Stopwatch.GetTimestamp();
        if (!FirstFrameDone)
        {
            firstFrameEnd = now;
            StartupMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        }
        else if (measureStart != 0 && Count < frameMs.Length)
        {
            updateMs[Count] = stepMs;
            frameMs[Count++] = Stopwatch.GetElapsedTime(lastFrameEnd, now).TotalMilliseconds;
        }
        if (measure && measureStart == 0)
        {
            measureStart = now;
            collectionsAtStart = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
            allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        }
        lastFrameEnd = now;
    }

    public ReadOnlySpan<double> Frames => frameMs.AsSpan(0, Count);

    /// <summary>The game steps' share of <see cref="Frames"/>, frame by frame.</summary>
    public ReadOnlySpan<double> Updates => updateMs.AsSpan(0, Count);

    public int CollectionsSinceFirstFrame(int generation) => GC.CollectionCount(generation) - collectionsAtStart[generation];

    public long AllocatedSinceFirstFrame => GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
}
