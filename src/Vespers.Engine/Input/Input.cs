/*
 * Answers reads of keys, mouse and gamepad from the running host's two snapshots, the current
 * frame's and the one before. The host polls once per frame, after scene loads and before the
 * fixed steps, so a press can be seen by several fixed steps of one frame or by none. Reads go
 * through GameHost.Require, which throws when no host is running.
 */
namespace Vespers.Engine;

/// <summary>The frame's input: keys, mouse and gamepad, with presses and releases of this frame.</summary>
public static class Input
{
    private static InputState State => GameHost.Require().InputState;

    /// <summary>
    /// The enum's number is the array index, so a value outside the snapshot's key array throws.
    /// </summary>
    public static bool GetKey(KeyCode key) => State.current.keys[(int)key];

    /// <summary>
    /// True only in the frame where the key went from up to down: a key held for frames 5 to 7
    /// gives true in 5 and false in 6 and 7.
    /// </summary>
    public static bool GetKeyDown(KeyCode key) => State.current.keys[(int)key] && !State.previous.keys[(int)key];

    public static bool GetKeyUp(KeyCode key) => !State.current.keys[(int)key] && State.previous.keys[(int)key];

    /// <summary>
    /// The snapshot has three mouse slots, so a button outside 0 to 2 throws.
    /// </summary>
    public static bool GetMouseButton(int button) => State.current.mouseButtons[button];

    public static bool GetMouseButtonDown(int button) => State.current.mouseButtons[button] && !State.previous.mouseButtons[button];

    public static bool GetMouseButtonUp(int button) => !State.current.mouseButtons[button] && State.previous.mouseButtons[button];

    public static bool GetButton(GamepadButton button) => State.current.gamepadButtons[(int)button];

    public static bool GetButtonDown(GamepadButton button) => State.current.gamepadButtons[(int)button] && !State.previous.gamepadButtons[(int)button];

    public static bool GetButtonUp(GamepadButton button) => !State.current.gamepadButtons[(int)button] && State.previous.gamepadButtons[(int)button];

    /// <summary>The pointer in window pixels, origin top-left.</summary>
    public static Vector2 mousePosition => State.current.mousePosition;

    public static Vector2 mouseDelta => State.current.mouseDelta;

    public static float mouseScroll => State.current.scroll;

    public static Vector2 leftStick => State.current.leftStick;

    public static Vector2 rightStick => State.current.rightStick;

    public static bool gamepadConnected => State.current.gamepadConnected;

    public static string inputString => State.current.typed;

    public static bool anyKeyDown
    {
        get
        {
            var s = State;
            // Starts at 1, so the key with number 0 never counts; gamepad buttons are not looked
            // at either.
            for (int i = 1; i < s.current.keys.Length; i++)
            {
                if (s.current.keys[i] && !s.previous.keys[i])
                    return true;
            }
            for (int i = 0; i < s.current.mouseButtons.Length; i++)
            {
                if (s.current.mouseButtons[i] && !s.previous.mouseButtons[i])
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// The classic axes: "Horizontal" and "Vertical" from WASD, the arrows and the left stick (-1..1);
    /// "Mouse X" and "Mouse Y" from the mouse delta (y up).
    /// </summary>
    public static float GetAxis(string axis)
    {
        var s = State.current;
        // Mouse axes are scaled but not clamped: a delta of (30, -20) pixels gives 3 and 2. An
        // unknown axis name gives 0 without a warning.
        return axis switch
        {
            "Horizontal" => Combine(Key(s, KeyCode.D) || Key(s, KeyCode.RightArrow), Key(s, KeyCode.A) || Key(s, KeyCode.LeftArrow), s.leftStick.X),
            "Vertical" => Combine(Key(s, KeyCode.W) || Key(s, KeyCode.UpArrow), Key(s, KeyCode.S) || Key(s, KeyCode.DownArrow), s.leftStick.Y),
            "Mouse X" => s.mouseDelta.X * 0.1f,
            "Mouse Y" => -s.mouseDelta.Y * 0.1f,
            _ => 0f,
        };
    }

    private static bool Key(InputSnapshot s, KeyCode key) => s.keys[(int)key];

    private static float Combine(bool positive, bool negative, float stick)
    {
        float keys = (positive ? 1f : 0f) - (negative ? 1f : 0f);
        // Keys win over the stick, but opposite keys cancel to 0 and let it through: D with A and
        // a stick at 0.4 gives 0.4.
        return keys != 0f ? keys : Math.Clamp(stick, -1f, 1f);
    }
}
