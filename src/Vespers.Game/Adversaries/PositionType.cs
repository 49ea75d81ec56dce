namespace Vespers.Game.Adversaries;

/// <summary>How the nun uses a place: a common zone she patrols, a room she looks into, or neither.</summary>
public enum PositionType
{
    COMUN = 0,
    LOOK_ROOM = 1,
    ACTION = 2,
}
