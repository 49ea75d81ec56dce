using Raylib_cs;

namespace Vespers.Desktop.Window;

/// <summary>The program's one window: opened resizable with vsync and without MSAA, closed on dispose.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Vespers";

    private GameWindow()
    {
    }

    public static GameWindow Open(int width, int height)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 200);
        Raylib.SetTargetFPS(0);
        return new GameWindow();
    }

    /// <summary>The close button was pressed (Escape is the game's, not the window's).</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Switches between the window and a borderless window over the whole monitor.</summary>
    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void Dispose() => Raylib.CloseWindow();
}
