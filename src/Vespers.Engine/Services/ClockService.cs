namespace Vespers.Engine;

/// <summary>
/// The one clock that timers which must survive closing the game read: the device's local time minus a
/// stored offset. Created on first use and kept for the life of the host.
/// </summary>
public sealed class ClockService
{
    private readonly IWallClock wall;

    internal ClockService(IWallClock wall) => this.wall = wall;

    public static ClockService instance => GameHost.Require().ClockService;

    /// <summary>Seconds taken off the device clock; nothing in the game changes it.</summary>
    public double offsetSeconds { get; set; }

    public DateTime GetCurrentTime() => wall.LocalNow.AddSeconds(-offsetSeconds);
}
