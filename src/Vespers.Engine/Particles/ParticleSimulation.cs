namespace Vespers.Engine.Particles;

/// <summary>
/// Steps every running particle system once a frame, after tweens and before LateUpdate, with the frame's game
/// time; collision messages go out after each system's step.
/// </summary>
public sealed class ParticleSimulation : IFrameSystem
{
    private readonly List<ParticleSystem> running = [];
    private readonly List<ParticleSystem> stepping = [];
    private readonly List<GameObject> hits = [];

    private ParticleSimulation()
    {
    }

    public FramePhase Phase => FramePhase.Animation;

    /// <summary>The enabled systems, for the renderer.</summary>
    public IReadOnlyList<ParticleSystem> systems => running;

    /// <summary>Ray queries the particles made in the last frame.</summary>
    public int raycastsLastFrame { get; private set; }

    public static ParticleSimulation Of(GameHost host)
    {
        return host.Service(static _ => new ParticleSimulation());
    }

    public void Run(GameHost host)
    {
        float dt = Time.deltaTime;
        var world = host.GetService<IParticleCollisionWorld>() ?? PhysicsParticleWorld.Instance;
        stepping.Clear();
        stepping.AddRange(running);
        int raycasts = 0;
        foreach (var system in stepping)
        {
            if (!system.isActiveAndEnabled)
                continue;
            hits.Clear();
            raycasts += system.Step(dt, world, hits);
            if (hits.Count > 0)
                system.SendCollisionMessages(hits);
        }
        hits.Clear();
        stepping.Clear();
        raycastsLastFrame = raycasts;
    }

    internal void Add(ParticleSystem system) => running.Add(system);

    internal void Remove(ParticleSystem system) => running.Remove(system);
}
