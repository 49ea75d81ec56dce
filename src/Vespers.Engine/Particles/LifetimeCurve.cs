namespace Vespers.Engine.Particles;

/// <summary>A multiplier that goes straight from <see cref="start"/> at a particle's birth to <see cref="end"/> at its death.</summary>
public readonly record struct LifetimeCurve(float start, float end)
{
    public static readonly LifetimeCurve Constant = new(1f, 1f);

    public float Evaluate(float normalizedAge) => start + (end - start) * normalizedAge;
}
