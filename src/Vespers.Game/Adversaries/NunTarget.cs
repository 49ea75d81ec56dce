namespace Vespers.Game.Adversaries;

/// <summary>What the nun's current walk is for.</summary>
public enum NunTarget
{
    NONE = 0,
    PLAYER = 1,
    RANDOM = 2,
    DOOR = 3,
    NOISE = 4,
    LAST_SEEN_PLAYER_POSITION = 5,
    LAST_SEEN_PLAYER_POSITION_BY_OTHER_NUN = 6,
    GARAGE_BUTTON = 7,
}
