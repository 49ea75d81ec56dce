namespace Vespers.Engine.Particles;

/// <summary>
/// Whether particles hit colliders, and what it costs. Each step, at most <see cref="maxRaycastsPerStep"/>
/// particles are checked, in turn; each check sweeps from where the particle was last checked, so a particle
/// skipped for a few steps is still caught where it crossed a surface.
/// </summary>
public sealed class ParticleCollisionModule
{
    public bool enabled;

    /// <summary>Layers the particles hit, as a bit mask (all by default).</summary>
    public int collidesWith = ~0;

    /// <summary>Share of its speed a particle keeps off a surface, 0..1.</summary>
    public float bounce = 0.3f;

    /// <summary>Share of its lifetime a particle loses on a hit; 1 makes it die there.</summary>
    public float lifetimeLoss;

    /// <summary>Ray queries the system may make per step.</summary>
    public int maxRaycastsPerStep = 32;

    /// <summary>Whether hits call OnParticleCollision on the behaviours of the object hit and of the system's object.</summary>
    public bool sendCollisionMessages = true;
}
