/*
 * Holds the fixed table that ties each HUD action to its keys and gamepad button, and turns an
 * entry into the short text shown as a prompt. Prompt looks the action up through For, then names
 * its input with KeyName or PadName according to the device.
 */
namespace Vespers.Game.Core.InputBindings;

/// <summary>The desktop controls of the HUD, and the prompt each button shows for the device in use.</summary>
public static class ActionBindings
{
    /// <summary>
    /// The entries must stand in the declaration order of HudAction, because For uses the enum
    /// value as the index: Pause is 10 and so has to be the eleventh entry. Adding or moving an
    /// action means changing both lists together.
    /// </summary>
    public static readonly IReadOnlyList<ActionBinding> All =
    [
        new(HudAction.Action, [KeyCode.E], GamepadButton.South, leftClick: true),
        new(HudAction.Release, [KeyCode.Q], GamepadButton.East),
        new(HudAction.StandUp, [KeyCode.C, KeyCode.LeftControl], GamepadButton.West),
        new(HudAction.Hide, [KeyCode.F], GamepadButton.North),
        new(HudAction.Trampoline, [KeyCode.Space], GamepadButton.RightShoulder),
        new(HudAction.Recharge, [KeyCode.R], GamepadButton.LeftShoulder),
        new(HudAction.Shoot, [KeyCode.Alpha1], GamepadButton.DpadUp),
        new(HudAction.Doll, [KeyCode.Alpha2], GamepadButton.DpadRight),
        new(HudAction.Boots, [KeyCode.Alpha3], GamepadButton.DpadDown),
        new(HudAction.Extinguisher, [KeyCode.Alpha4], GamepadButton.DpadLeft),
        new(HudAction.Pause, [KeyCode.Escape], GamepadButton.Start),
    ];

    public static ActionBinding For(HudAction action) => All[(int)action];

    /// <summary>The short prompt of the action's first input on the device; empty for touch, which needs none.</summary>
    public static string Prompt(HudAction action, InputDevice device)
    {
        // Only the first key is named, so StandUp reads "C" although LeftControl works too; keys
        // must therefore never be empty. A binding without a gamepad button gives an empty prompt.
        var binding = For(action);
        return device switch
        {
            InputDevice.KeyboardMouse => KeyName(binding.keys[0]),
            InputDevice.Gamepad when binding.pad is GamepadButton pad => PadName(pad),
            _ => string.Empty,
        };
    }

    /// <summary>
    /// Digit keys are turned into their character by their distance from Alpha0, so Alpha3 gives
    /// '0' + 3, "3", instead of the enum name.
    /// </summary>
    public static string KeyName(KeyCode key) => key switch
    {
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((char)('0' + (key - KeyCode.Alpha0))).ToString(),
        KeyCode.Escape => "Esc",
        KeyCode.LeftControl or KeyCode.RightControl => "Ctrl",
        _ => key.ToString(),
    };

    /// <summary>The common controller's face names.</summary>
    public static string PadName(GamepadButton button) => button switch
    {
        GamepadButton.South => "A",
        GamepadButton.East => "B",
        GamepadButton.West => "X",
        GamepadButton.North => "Y",
        GamepadButton.LeftShoulder => "LB",
        GamepadButton.RightShoulder => "RB",
        GamepadButton.LeftTrigger => "LT",
        GamepadButton.RightTrigger => "RT",
        GamepadButton.DpadUp => "Up",
        GamepadButton.DpadRight => "Right",
        GamepadButton.DpadDown => "Down",
        GamepadButton.DpadLeft => "Left",
        _ => button.ToString(),
    };
}
