namespace Vespers.Engine.Particles;

/// <summary>A system's timing and what each particle starts with.</summary>
public sealed class ParticleMainModule
{
    /// <summary>Seconds of one playback loop; bursts are timed within it.</summary>
    public float duration = 5f;

    public bool looping = true;

    /// <summary>Starts playing as soon as the system is enabled.</summary>
    public bool playOnAwake = true;

    /// <summary>Seconds each particle lives.</summary>
    public MinMax startLifetime = 5f;

    /// <summary>Metres per second along the shape's direction at birth.</summary>
    public MinMax startSpeed = 5f;

    /// <summary>Width of the particle's quad in metres.</summary>
    public MinMax startSize = 1f;

    public ColorRange startColor = Color.white;

    /// <summary>Share of the world's gravity that pulls the particles; negative makes them rise.</summary>
    public float gravityModifier;

    /// <summary>Share of its speed a particle loses per second (air resistance).</summary>
    public float drag;

    public ParticleSimulationSpace simulationSpace = ParticleSimulationSpace.Local;

    /// <summary>Particles alive at once, at most; emission beyond it is dropped.</summary>
    public int maxParticles = 1000;
}
