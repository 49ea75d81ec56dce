namespace Vespers.Game.Core;

/// <summary>The game modes, stored under "diff".</summary>
public enum Difficulty
{
    EASY = 0,
    NORMAL = 1,
    HARD = 2,
    GHOST = 3,
    EXTREME = 4,
}
