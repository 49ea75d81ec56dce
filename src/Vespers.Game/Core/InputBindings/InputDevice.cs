namespace Vespers.Game.Core.InputBindings;

/// <summary>The kind of input the player used last; the buttons show its prompts.</summary>
public enum InputDevice
{
    KeyboardMouse,
    Gamepad,
    Touch,
}
