namespace Vespers.Engine;

/// <summary>An input source driven by code: tests and replays press keys, move and click the pointer.</summary>
public sealed class VirtualInput : IInputSource
{
    private readonly InputSnapshot state = new();
    private readonly List<KeyCode> releaseKeys = [];
    private readonly List<int> releaseButtons = [];
    private readonly List<GamepadButton> releasePadButtons = [];
    private Vector2 pendingDelta;

    public void Press(KeyCode key) => state.keys[(int)key] = true;

    public void Release(KeyCode key) => state.keys[(int)key] = false;

    /// <summary>Holds the key for exactly one frame.</summary>
    public void Tap(KeyCode key)
    {
        Press(key);
        releaseKeys.Add(key);
    }

    /// <summary>Holds a gamepad button down (and reports the pad connected) until released.</summary>
    public void Press(GamepadButton button)
    {
        state.gamepadConnected = true;
        state.gamepadButtons[(int)button] = true;
    }

    public void Release(GamepadButton button) => state.gamepadButtons[(int)button] = false;

    /// <summary>Holds the gamepad button for exactly one frame.</summary>
    public void Tap(GamepadButton button)
    {
        Press(button);
        releasePadButtons.Add(button);
    }

    public void MovePointer(Vector2 position)
    {
        pendingDelta += position - state.mousePosition;
        state.mousePosition = position;
    }

    /// <summary>Moves the mouse by a delta without moving the pointer, as a captured mouse does.</summary>
    public void MoveMouse(Vector2 delta) => pendingDelta += delta;

    public void PointerDown(int button = 0) => state.mouseButtons[button] = true;

    public void PointerUp(int button = 0) => state.mouseButtons[button] = false;

    /// <summary>Presses the button at a position for one frame.</summary>
    public void Click(Vector2 position, int button = 0)
    {
        MovePointer(position);
        PointerDown(button);
        releaseButtons.Add(button);
    }

    public void SetSticks(Vector2 left, Vector2 right)
    {
        state.gamepadConnected = true;
        state.leftStick = left;
        state.rightStick = right;
    }

    public void Poll(InputSnapshot snapshot)
    {
        state.mouseDelta = pendingDelta;
        pendingDelta = Vector2.Zero;
        state.CopyTo(snapshot);
        foreach (var key in releaseKeys)
            state.keys[(int)key] = false;
        foreach (var button in releaseButtons)
            state.mouseButtons[button] = false;
        foreach (var button in releasePadButtons)
            state.gamepadButtons[(int)button] = false;
        releaseKeys.Clear();
        releaseButtons.Clear();
        releasePadButtons.Clear();
        state.scroll = 0f;
        state.typed = string.Empty;
    }
}
