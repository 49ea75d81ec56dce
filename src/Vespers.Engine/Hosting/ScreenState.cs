namespace Vespers.Engine;

/// <summary>The window as the host last saw it, and the changes the game asked of it.</summary>
public sealed class ScreenState
{
    public int width = 1280;
    public int height = 720;
    public bool fullScreen;

    /// <summary>Set by the game to ask the window to switch; the window clears it.</summary>
    public bool? requestedFullScreen;

    /// <summary>The frame rate the game asks for; -1 leaves it to the display.</summary>
    public int targetFrameRate = -1;

    public int sleepTimeout = -1;

    /// <summary>What the game wants of the pointer; the window holds it only while it has the focus.</summary>
    public CursorLockMode cursorLock;
}
