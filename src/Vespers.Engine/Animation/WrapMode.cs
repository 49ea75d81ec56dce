namespace Vespers.Engine.Animation;

/// <summary>What a clip does when its time runs past its length.</summary>
public enum WrapMode
{
    /// <summary>Plays to the end, holds the last pose and stops.</summary>
    Once,

    /// <summary>Starts again from the beginning.</summary>
    Loop,

    /// <summary>Runs back to the beginning, then forwards again.</summary>
    PingPong,

    /// <summary>Holds the last pose and keeps playing, so its time keeps growing.</summary>
    ClampForever,
}
