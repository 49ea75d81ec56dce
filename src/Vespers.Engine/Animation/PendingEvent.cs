namespace Vespers.Engine.Animation;

/// <summary>An event the time passed this frame, fired after the pose unless its state jumped or stopped meanwhile.</summary>
internal readonly record struct PendingEvent(AnimationState state, AnimationEvent animationEvent, int generation);
