namespace Vespers.Engine.Tweening;

/// <summary>How a value type is tweened: interpolated, offset for relative ends, and stepped for incremental loops.</summary>
internal interface ITweenMath<T>
{
    /// <summary>The value at <paramref name="t"/> between the ends; exactly the ends at 0 and 1.</summary>
    static abstract T Interpolate(T from, T to, float t);

    /// <summary>The end reached by applying <paramref name="change"/> to <paramref name="start"/>.</summary>
    static abstract T Relative(T start, T change);

    /// <summary>The start of cycle <paramref name="cycles"/> of an incremental loop from <paramref name="from"/> to <paramref name="to"/>.</summary>
    static abstract T Advance(T from, T to, int cycles);
}
