namespace Vespers.Engine.Particles;

/// <summary>How many particles a playing system makes: a steady rate and timed bursts.</summary>
public sealed class ParticleEmissionModule
{
    public bool enabled = true;

    /// <summary>Particles per second of game time.</summary>
    public float rateOverTime = 10f;

    public readonly List<ParticleBurst> bursts = [];
}
