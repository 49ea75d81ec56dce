namespace Vespers.Engine.Particles;

/// <summary>A colour multiplier that goes straight from <see cref="start"/> at a particle's birth to <see cref="end"/> at its death.</summary>
public readonly record struct LifetimeGradient(Color start, Color end)
{
    public static readonly LifetimeGradient Constant = new(Color.white, Color.white);

    public Color Evaluate(float normalizedAge) => Color.LerpUnclamped(start, end, normalizedAge);
}
