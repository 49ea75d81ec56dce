namespace Vespers.Engine.Particles;

/// <summary>
/// Emits, moves and retires particles, simulated by the engine once a frame (after tweens, before LateUpdate)
/// and drawn by the renderer as camera-facing quads. Play, Stop and Clear reach the systems on child objects
/// too unless told otherwise. Its random numbers come from a generator seeded from the host's random when the
/// system first plays, so a run replays exactly with the same host seed.
/// </summary>
public sealed partial class ParticleSystem : Behaviour
{
    public readonly ParticleMainModule main = new();
    public readonly ParticleEmissionModule emission = new();
    public readonly ParticleShapeModule shape = new();
    public readonly ParticleCollisionModule collision = new();

    /// <summary>Multiplies the start size over each particle's life.</summary>
    public LifetimeCurve sizeOverLifetime = LifetimeCurve.Constant;

    /// <summary>Multiplies the start colour over each particle's life.</summary>
    public LifetimeGradient colorOverLifetime = LifetimeGradient.Constant;

    public ParticleBlend blend = ParticleBlend.Additive;

    /// <summary>The name of a texture the renderer knows; empty draws a soft round dot.</summary>
    public string texture = string.Empty;

    /// <summary>Seed used when <see cref="useAutoRandomSeed"/> is off; the same seed replays the same particles on every Play.</summary>
    public int randomSeed;

    public bool useAutoRandomSeed = true;

    private Particle[] buffer = [];
    private int count;
    private bool playing;
    private bool paused;
    private bool emitting;
    private float playbackTime;
    private SeededRandom? random;

    public int particleCount => count;

    /// <summary>The live particles; valid until the next simulation step.</summary>
    public ReadOnlySpan<Particle> particles => buffer.AsSpan(0, count);

    /// <summary>Seconds into the current loop of playback.</summary>
    public float time => playbackTime;

    /// <summary>Playing: emitting, or a finished one-shot whose particles still live. False once stopped.</summary>
    public bool isPlaying => playing && !paused;

    public bool isEmitting => playing && !paused && emitting;

    public bool isPaused => paused;

    /// <summary>Not playing and no particle left.</summary>
    public bool isStopped => !playing && count == 0;

    /// <summary>From the simulation space to the world: the identity in world space, the object's position and turn in local space.</summary>
    public Matrix4x4 simulationToWorld => main.simulationSpace == ParticleSimulationSpace.World
        ? Matrix4x4.Identity
        : Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);

    public Vector3 GetWorldPosition(in Particle particle) => Vector3.Transform(particle.position, simulationToWorld);

    public float GetCurrentSize(in Particle particle) => particle.startSize * sizeOverLifetime.Evaluate(particle.normalizedAge);

    public Color GetCurrentColor(in Particle particle) => particle.startColor * colorOverLifetime.Evaluate(particle.normalizedAge);

    /// <summary>Starts or resumes playback; a stopped system starts its loop again from the beginning.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var system in Targets(withChildren))
            system.PlaySelf();
    }

    /// <summary>Stops emitting; the particles alive live on unless told to vanish.</summary>
    public void Stop(bool withChildren = true, ParticleStopBehavior stopBehavior = ParticleStopBehavior.StopEmitting)
    {
        foreach (var system in Targets(withChildren))
        {
            system.playing = false;
            system.paused = false;
            system.emitting = false;
            if (stopBehavior == ParticleStopBehavior.StopEmittingAndClear)
                system.count = 0;
        }
    }

    /// <summary>Freezes playback and the particles where they are, until the next Play.</summary>
    public void Pause(bool withChildren = true)
    {
        foreach (var system in Targets(withChildren))
        {
            if (system.playing)
                system.paused = true;
        }
    }

    /// <summary>Removes every live particle; playback goes on.</summary>
    public void Clear(bool withChildren = true)
    {
        foreach (var system in Targets(withChildren))
            system.count = 0;
    }

    /// <summary>Whether the system (and its children) still emits or has particles alive.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        foreach (var system in Targets(withChildren))
        {
            if (system.isEmitting || system.count > 0)
                return true;
        }
        return false;
    }

    /// <summary>Emits particles at once, whether or not the system plays.</summary>
    public void Emit(int particleCount)
    {
        var frame = EmitterFrame.Of(this);
        for (int i = 0; i < particleCount; i++)
            Spawn(frame, 0f, 1f);
    }

    private void PlaySelf()
    {
        if (playing && !paused)
            return;
        if (paused)
        {
            paused = false;
            return;
        }
        playing = true;
        emitting = true;
        playbackTime = 0f;
        rateCarry = 0d;
        hasLastEmitterPosition = false;
        if (!useAutoRandomSeed)
            random = new SeededRandom(randomSeed);
    }

    private SeededRandom Random => random ??= new SeededRandom(useAutoRandomSeed ? (int)GameHost.Require().Random.NextUInt() : randomSeed);

    private ParticleSystem[] Targets(bool withChildren) => withChildren ? GetComponentsInChildren<ParticleSystem>(includeInactive: true) : [this];

    private protected override void OnEngineEnable()
    {
        ParticleSimulation.Of(GameHost.Require()).Add(this);
        if (main.playOnAwake)
            PlaySelf();
    }

    private protected override void OnEngineDisable()
    {
        ParticleSimulation.Of(GameHost.Require()).Remove(this);
        playing = false;
        paused = false;
        emitting = false;
        count = 0;
    }
}
