namespace Vespers.Engine.Audio;

/// <summary>A volume that moves linearly from one value to another over a span of some clock, or holds.</summary>
internal struct Fade
{
    private float from;
    private float to;
    private double start;
    private float duration;

    public Fade(float value)
    {
        from = to = value;
        start = 0d;
        duration = 0f;
    }

    public readonly float Target => to;

    public readonly float Value(double now)
    {
        if (duration <= 0f || now >= start + duration)
            return to;
        return from + (to - from) * (float)((now - start) / duration);
    }

    public readonly bool Finished(double now) => duration <= 0f || now >= start + duration;

    /// <summary>Starts moving from the value at <paramref name="now"/> to <paramref name="target"/>.</summary>
    public void To(float target, float seconds, double now)
    {
        from = Value(now);
        to = target;
        start = now;
        duration = MathF.Max(0f, seconds);
    }

    public void Set(float value) => this = new Fade(value);
}
