namespace Vespers.Engine.Tweening;

/// <summary>What a looping tween does at the end of each cycle.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start and plays again.</summary>
    Restart,

    /// <summary>Plays backwards, then forwards, and so on.</summary>
    Yoyo,

    /// <summary>Each cycle starts where the last one ended and moves by the same change again.</summary>
    Incremental,
}
