namespace Vespers.Game.Core;

/// <summary>The two ways out of the school.</summary>
public enum EscapeOption
{
    MAINDOOR = 0,
    PARKING = 1,
}
