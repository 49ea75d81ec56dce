namespace Vespers.Engine.Tweening;

/// <summary>A tween or a callback placed on a sequence's timeline.</summary>
internal sealed class SequenceItem(float at, Tween? tween, Action? callback, float span)
{
    /// <summary>Where on the timeline it starts, in seconds.</summary>
    public float at = at;

    public Tween? tween { get; } = tween;

    public Action? callback { get; } = callback;

    /// <summary>How long the tween takes, its delay and cycles included.</summary>
    public float span { get; } = span;

    /// <summary>The tween's position last evaluated; -1 before it was first reached.</summary>
    public float last = -1f;
}
