namespace Vespers.Engine.Tweening;

/// <summary>How a rotation tween reads its euler angles.</summary>
public enum RotateMode
{
    /// <summary>Turns to the given orientation the shortest way; never more than 180°.</summary>
    Fast,

    /// <summary>Turns through the whole angle from the current euler angles: 720° on Y spins twice.</summary>
    FastBeyond360,

    /// <summary>Adds the angles to the current rotation about the world axes.</summary>
    WorldAxisAdd,

    /// <summary>Adds the angles to the current rotation about the object's own axes.</summary>
    LocalAxisAdd,
}
