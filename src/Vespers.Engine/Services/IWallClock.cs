namespace Vespers.Engine;

/// <summary>The device's local date and time; the desktop reads the system clock, tests set it.</summary>
public interface IWallClock
{
    DateTime LocalNow { get; }
}
