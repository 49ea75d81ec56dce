namespace Vespers.Engine;

/// <summary>
/// Everything the devices reported for one frame. Screen positions are in window pixels, origin top-left.
/// Filled in place each frame so reading input allocates nothing.
/// </summary>
public sealed class InputSnapshot
{
    public static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;
    public static readonly int GamepadButtonCount = Enum.GetValues<GamepadButton>().Length;

    public readonly bool[] keys = new bool[KeyCount];
    public readonly bool[] mouseButtons = new bool[3];
    public readonly bool[] gamepadButtons = new bool[GamepadButtonCount];

    public Vector2 mousePosition;
    public Vector2 mouseDelta;
    public float scroll;

    /// <summary>Left stick (x right, y up) and right stick, each in -1..1.</summary>
    public Vector2 leftStick;
    public Vector2 rightStick;
    public bool gamepadConnected;

    /// <summary>Text typed this frame, for text fields.</summary>
    public string typed = string.Empty;

    public void CopyTo(InputSnapshot other)
    {
        Array.Copy(keys, other.keys, keys.Length);
        Array.Copy(mouseButtons, other.mouseButtons, mouseButtons.Length);
        Array.Copy(gamepadButtons, other.gamepadButtons, gamepadButtons.Length);
        other.mousePosition = mousePosition;
        other.mouseDelta = mouseDelta;
        other.scroll = scroll;
        other.leftStick = leftStick;
        other.rightStick = rightStick;
        other.gamepadConnected = gamepadConnected;
        other.typed = typed;
    }
}
