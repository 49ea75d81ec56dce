using Raylib_cs;
using Vespers.Desktop.Devices;

namespace Vespers.Desktop.Window;

/// <summary>
/// Carries the window's state into the host each frame (size, focus, minimised) and the game's requests back
/// to the window (full screen, frame rate, the pointer's lock, released while the window is in the background). F11 and Alt+Enter switch full screen.
/// </summary>
public sealed class WindowSync(GameWindow window, RaylibInput input, bool keepWindowed, Action<string> info)
{
    /// <summary>Frame cap while the window is in the background, to spare the machine.</summary>
    private const int BackgroundFrameRate = 30;

    private int appliedFrameRate;

    /// <summary>Draws as fast as the machine can whatever cap the game asks for, so a benchmark times the frames themselves.</summary>
    public bool IgnoreGameFrameCap { get; init; }

    public void BeforeStep(GameHost host)
    {
        var screen = host.Screen;
        screen.width = Raylib.GetScreenWidth();
        screen.height = Raylib.GetScreenHeight();

        bool minimized = Raylib.IsWindowMinimized();
        bool focused = Raylib.IsWindowFocused();
        host.SetApplicationPaused(minimized);
        host.SetApplicationFocused(focused && !minimized);

        if (FullScreenKeyPressed())
            ToggleFullScreen();
        if (screen.requestedFullScreen is bool wanted)
        {
            screen.requestedFullScreen = null;
            if (wanted != window.IsFullScreen && !(wanted && keepWindowed))
                ToggleFullScreen();
        }
        screen.fullScreen = window.IsFullScreen;
        input.CapturePointer(screen.cursorLock == CursorLockMode.Locked && focused && !minimized);

        int frameRate = IgnoreGameFrameCap ? 0 : focused && !minimized ? Math.Max(screen.targetFrameRate, 0) : BackgroundFrameRate;
        if (frameRate != appliedFrameRate)
        {
            Raylib.SetTargetFPS(frameRate);
            appliedFrameRate = frameRate;
        }
    }

    private void ToggleFullScreen()
    {
        window.ToggleFullScreen();
        info(window.IsFullScreen ? "Full screen" : "Windowed");
    }

    private static bool FullScreenKeyPressed() =>
        Raylib.IsKeyPressed(KeyboardKey.F11)
        || (Raylib.IsKeyPressed(KeyboardKey.Enter) && (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt)));
}
