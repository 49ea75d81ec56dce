namespace Vespers.Engine.Animation;

/// <summary>How the values of a key series are blended, for the kinds of value a track can hold.</summary>
internal interface IKeyMath<T>
{
    static abstract T Zero { get; }

    /// <summary>The value a fraction <paramref name="t"/> of the way from a to b.</summary>
    static abstract T Lerp(T a, T b, float t);

    /// <summary>The cubic Hermite value at fraction s of a span of <paramref name="span"/> seconds between p0 and p1.</summary>
    static abstract T Hermite(T p0, T m0, T p1, T m1, float s, float span);

    /// <summary>The rate of change from <paramref name="before"/> to <paramref name="after"/> over <paramref name="seconds"/>.</summary>
    static abstract T Slope(T before, T after, float seconds);

    /// <summary>The value as it should follow <paramref name="previous"/> (a rotation takes the near of its two signs).</summary>
    static abstract T Follow(T previous, T value);

    static abstract bool Same(T a, T b);
}
