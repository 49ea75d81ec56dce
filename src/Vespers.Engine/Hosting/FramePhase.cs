namespace Vespers.Engine;

/// <summary>The points of a frame where the host runs its services.</summary>
public enum FramePhase
{
    /// <summary>After input is read, before the fixed steps: UI pointer events.</summary>
    Input,

    /// <summary>In each fixed step, after every FixedUpdate: the physics step and its callbacks.</summary>
    FixedStep,

    /// <summary>After routines and delayed calls.</summary>
    Tweens,

    /// <summary>After tweens, before LateUpdate.</summary>
    Animation,

    /// <summary>After LateUpdate and the destroys of the frame: audio, storage.</summary>
    EndOfFrame,
}
