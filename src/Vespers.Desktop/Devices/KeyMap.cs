/*
 * Builds a lookup table that turns the game's key codes into raylib keys, so polling needs only an
 * array read per key. Build runs once as the static field is initialised, passing each defined
 * KeyCode through ToRaylib and storing the result at the code's numeric value. RaylibInput.Poll
 * then walks the table from index 1 and writes each key's state to the same index of the snapshot,
 * so both sides must agree on that numbering.
 */
using Raylib_cs;

namespace Vespers.Desktop.Devices;

/// <summary>The raylib key for every key the game reads, by physical position (US names).</summary>
public static class KeyMap
{
    /// <summary>Indexed by <see cref="KeyCode"/>; built once so a key missing here fails at start-up, not in play.</summary>
    public static readonly KeyboardKey[] ByKeyCode = Build();

    private static KeyboardKey[] Build()
    {
        // Slots whose number no KeyCode uses keep the enum's zero value. A KeyCode numbered at or
        // above KeyCount would throw here.
        var table = new KeyboardKey[InputSnapshot.KeyCount];
        foreach (var code in Enum.GetValues<KeyCode>())
            table[(int)code] = ToRaylib(code);
        return table;
    }

    /// <summary>
    /// The three range arms add an offset, so letters, digits and function keys must run
    /// consecutively and in the same order in both enums: three past KeyCode.A becomes three past
    /// KeyboardKey.A. A new KeyCode outside them needs its own arm, or the last one throws.
    /// </summary>
    private static KeyboardKey ToRaylib(KeyCode code) => code switch
    {
        KeyCode.None => KeyboardKey.Null,
        >= KeyCode.A and <= KeyCode.Z => KeyboardKey.A + (code - KeyCode.A),
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => KeyboardKey.Zero + (code - KeyCode.Alpha0),
        >= KeyCode.F1 and <= KeyCode.F12 => KeyboardKey.F1 + (code - KeyCode.F1),
        KeyCode.Space => KeyboardKey.Space,
        KeyCode.Return => KeyboardKey.Enter,
        KeyCode.Escape => KeyboardKey.Escape,
        KeyCode.Backspace => KeyboardKey.Backspace,
        KeyCode.Tab => KeyboardKey.Tab,
        KeyCode.Delete => KeyboardKey.Delete,
        KeyCode.Insert => KeyboardKey.Insert,
        KeyCode.Home => KeyboardKey.Home,
        KeyCode.End => KeyboardKey.End,
        KeyCode.PageUp => KeyboardKey.PageUp,
        KeyCode.PageDown => KeyboardKey.PageDown,
        KeyCode.LeftShift => KeyboardKey.LeftShift,
        KeyCode.RightShift => KeyboardKey.RightShift,
        KeyCode.LeftControl => KeyboardKey.LeftControl,
        KeyCode.RightControl => KeyboardKey.RightControl,
        KeyCode.LeftAlt => KeyboardKey.LeftAlt,
        KeyCode.RightAlt => KeyboardKey.RightAlt,
        KeyCode.UpArrow => KeyboardKey.Up,
        KeyCode.DownArrow => KeyboardKey.Down,
        KeyCode.LeftArrow => KeyboardKey.Left,
        KeyCode.RightArrow => KeyboardKey.Right,
        KeyCode.BackQuote => KeyboardKey.Grave,
        KeyCode.Minus => KeyboardKey.Minus,
        KeyCode.Equals => KeyboardKey.Equal,
        KeyCode.Comma => KeyboardKey.Comma,
        KeyCode.Period => KeyboardKey.Period,
        KeyCode.Slash => KeyboardKey.Slash,
        KeyCode.Semicolon => KeyboardKey.Semicolon,
        KeyCode.Quote => KeyboardKey.Apostrophe,
        KeyCode.LeftBracket => KeyboardKey.LeftBracket,
        KeyCode.RightBracket => KeyboardKey.RightBracket,
        KeyCode.Backslash => KeyboardKey.Backslash,
        _ => throw new InvalidOperationException($"Key {code} has no raylib key."),
    };
}
