namespace Vespers.Engine;

/// <summary>The window's size in pixels and its full-screen switch.</summary>
public static class Screen
{
    private static ScreenState State => GameHost.Require().Screen;

    public static int width => State.width;

    public static int height => State.height;

    public static bool fullScreen
    {
        get => State.fullScreen;
        set => State.requestedFullScreen = value;
    }

    /// <summary>Seconds before the display may sleep; -1 never (kept for the game's settings).</summary>
    public static int sleepTimeout
    {
        get => State.sleepTimeout;
        set => State.sleepTimeout = value;
    }
}
