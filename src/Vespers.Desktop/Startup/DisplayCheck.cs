namespace Vespers.Desktop.Startup;

/// <summary>Tells whether a graphical session is there; opening a window without one crashes in native code.</summary>
public static class DisplayCheck
{
    /// <summary>Exit status when there is no display to open a window on.</summary>
    public const int NoDisplayExitCode = 2;

    public static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
