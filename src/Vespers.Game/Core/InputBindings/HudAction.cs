namespace Vespers.Game.Core.InputBindings;

/// <summary>What a key, a mouse button or a gamepad button does on the HUD: each is one of its buttons.</summary>
public enum HudAction
{
    Action,
    Release,
    StandUp,
    Hide,
    Trampoline,
    Recharge,
    Shoot,
    Doll,
    Boots,
    Extinguisher,
    Pause,
}
