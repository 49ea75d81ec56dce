namespace Vespers.Engine;

/// <summary>The pointer: locked and hidden for mouse look, free for menus. The window applies it each frame.</summary>
public static class Cursor
{
    public static CursorLockMode lockState
    {
        get => GameHost.Require().Screen.cursorLock;
        set => GameHost.Require().Screen.cursorLock = value;
    }
}
