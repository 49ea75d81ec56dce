namespace Vespers.Game.Core;

/// <summary>How the child died; each cause has its own pause before the day resets.</summary>
public enum DieType
{
    CAR = 0,
    TUBE = 1,
    NUN = 2,
    FIRE = 3,
    HEIGHT = 4,
    EXPLOSION = 5,
}
