namespace Vespers.Game.Core.InputBindings;

/// <summary>The keys and the gamepad button of one HUD action, and whether a left click with the captured mouse does it too.</summary>
public sealed record ActionBinding(HudAction action, KeyCode[] keys, GamepadButton? pad, bool leftClick = false);
