/*
 * Supplies the particle tests with a seeded host, so random births repeat from run to run, and
 * with emitters that emit nothing by themselves unless given a rate or bursts.
 */
using Vespers.Engine.Particles;

namespace Vespers.Tests.Particles;

/// <summary>Particle systems for tests: long-lived, still particles unless a test says otherwise.</summary>
internal static class ParticleFixture
{
    public const float Frame = 1f / 60f;

    public static GameHost Host(int seed = 1) => new(new HostOptions { RethrowExceptions = true, Seed = seed });

    public static ParticleSystem System(string name = "emitter", float rate = 0f, Transform? parent = null, bool playOnAwake = true)
    {
        var go = parent == null ? new GameObject(name) : new GameObject(name, parent);
        // The object stays inactive while it is set up, so the system wakes with these settings,
        // playOnAwake among them.
        go.SetActive(false);
        var system = go.AddComponent<ParticleSystem>();
        system.main.startLifetime = 100f;
        system.main.startSpeed = 0f;
        system.main.playOnAwake = playOnAwake;
        system.emission.rateOverTime = rate;
        go.SetActive(true);
        return system;
    }
}
