namespace Vespers.Desktop.Hosting;

/// <summary>The computer's local date and time.</summary>
public sealed class SystemWallClock : IWallClock
{
    public DateTime LocalNow => DateTime.Now;
}
