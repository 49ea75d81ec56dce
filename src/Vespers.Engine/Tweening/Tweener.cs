namespace Vespers.Engine.Tweening;

/// <summary>A tween of one value (a position, a colour, an angle…) from where it is when it starts to an end.</summary>
public abstract class Tweener : Tween
{
    private protected Tweener(TweenSystem system, float duration) : base(system, duration)
    {
    }

    /// <summary>When set, the end value is read as a change from the start value.</summary>
    internal bool relative;

    /// <summary>Writes the value at eased progress <paramref name="eased"/>, moved on by <paramref name="cycles"/> whole changes for incremental loops.</summary>
    private protected abstract void Apply(float eased, int cycles);

    private protected sealed override void Render(int loop, float local)
    {
        float progress = duration > 0f ? local / duration : 1f;
        if (loopType == LoopType.Yoyo && (loop & 1) == 1)
            progress = 1f - progress;
        Apply(EaseAt(progress), loopType == LoopType.Incremental ? loop : 0);
    }

    private protected sealed override void Rewind() => Apply(EaseAt(0f), 0);
}
