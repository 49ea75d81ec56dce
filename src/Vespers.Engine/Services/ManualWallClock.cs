namespace Vespers.Engine;

/// <summary>A wall clock that only moves when told to, for headless runs and tests.</summary>
public sealed class ManualWallClock(DateTime start) : IWallClock
{
    public DateTime LocalNow { get; set; } = start;

    public void Advance(TimeSpan by) => LocalNow += by;
}
