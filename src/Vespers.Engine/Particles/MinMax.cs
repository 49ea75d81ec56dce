namespace Vespers.Engine.Particles;

/// <summary>A value drawn anew for each particle between two bounds; a plain number converts to a constant.</summary>
public readonly record struct MinMax(float min, float max)
{
    public static implicit operator MinMax(float constant) => new(constant, constant);

    public float Sample(SeededRandom random) => min == max ? min : random.Range(min, max);
}
