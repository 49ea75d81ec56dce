using Raylib_cs;

namespace Vespers.Desktop.Devices;

/// <summary>The window's keyboard, mouse, first gamepad and typed text, read once per frame for the host.</summary>
public sealed class RaylibInput : IInputSource
{
    private static readonly MouseButton[] MouseButtons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    private readonly GamepadReader gamepad = new();
    private readonly TypedText typed = new();

    /// <summary>The first delta after start-up or a capture change is a jump of the pointer, not a movement.</summary>
    private bool skipNextDelta = true;

    public bool PointerCaptured { get; private set; }

    /// <summary>Hides the pointer and keeps it in the window for mouse look, or gives it back for menus.</summary>
    public void CapturePointer(bool capture)
    {
        if (capture == PointerCaptured)
            return;
        if (capture)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
        PointerCaptured = capture;
        skipNextDelta = true;
    }

    public void Poll(InputSnapshot snapshot)
    {
        var keys = KeyMap.ByKeyCode;
        for (int i = 1; i < keys.Length; i++)
            snapshot.keys[i] = Raylib.IsKeyDown(keys[i]);

        snapshot.mousePosition = Raylib.GetMousePosition();
        snapshot.mouseDelta = skipNextDelta ? Vector2.Zero : Raylib.GetMouseDelta();
        skipNextDelta = false;
        for (int i = 0; i < MouseButtons.Length; i++)
            snapshot.mouseButtons[i] = Raylib.IsMouseButtonDown(MouseButtons[i]);
        snapshot.scroll = Raylib.GetMouseWheelMove();

        gamepad.Read(snapshot);
        snapshot.typed = typed.Drain();
    }
}
