namespace Vespers.Engine.Particles;

/// <summary>One live particle. Positions and velocities are in world space, or in the system's frame when it simulates locally.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;

    /// <summary>Seconds since it was born.</summary>
    public float age;

    /// <summary>Seconds it lives in all.</summary>
    public float lifetime;

    public float startSize;
    public Color startColor;

    /// <summary>Where the last collision check left it; the next check sweeps from here.</summary>
    internal Vector3 checkedFrom;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float normalizedAge => lifetime > 0f ? Math.Clamp(age / lifetime, 0f, 1f) : 1f;
}
