namespace Vespers.Engine.Particles;

/// <summary>A colour drawn anew for each particle between two colours; a plain colour converts to a constant.</summary>
public readonly record struct ColorRange(Color a, Color b)
{
    public static implicit operator ColorRange(Color constant) => new(constant, constant);

    public Color Sample(SeededRandom random) => a == b ? a : Color.LerpUnclamped(a, b, random.Value());
}
