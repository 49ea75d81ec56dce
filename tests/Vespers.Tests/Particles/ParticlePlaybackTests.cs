/*
 * Runs particle systems through play, stop, pause, one-shot and seeding, and checks particle
 * counts and state after simulated time. Each test first opens a host in a using declaration, then
 * builds systems through ParticleFixture and advances them with RunFor or Step. Parenting one
 * system's transform under another makes it a child that Play and Stop can reach. The shared
 * "Host" collection makes xUnit run these classes one after another, so their hosts do not
 * overlap.
 */
using Vespers.Engine.Particles;

namespace Vespers.Tests.Particles;

[Collection("Host")]
public sealed class ParticlePlaybackTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Stop_reaches_the_child_systems_unless_told_not_to(bool withChildren, bool childStops)
    {
        using var host = ParticleFixture.Host();
        var fire = ParticleFixture.System("fire", rate: 10f);
        var embers = ParticleFixture.System("embers", rate: 10f, parent: fire.transform);
        host.RunFor(0.5f);

        fire.Stop(withChildren);
        // Counted right after the stop. At 10 particles a second another half second would add
        // about five, so an unchanged count shows that emission has ended.
        int before = embers.particleCount;
        host.RunFor(0.5f);

        Assert.False(fire.isPlaying);
        Assert.Equal(!childStops, embers.isPlaying);
        Assert.Equal(childStops, embers.particleCount == before);
        Assert.True(fire.IsAlive(), "stopped systems keep their particles until they die");
    }

    [Fact]
    public void Play_starts_a_system_and_its_children_that_did_not_play_on_awake()
    {
        using var host = ParticleFixture.Host();
        var fire = ParticleFixture.System("fire", rate: 10f, playOnAwake: false);
        var embers = ParticleFixture.System("embers", rate: 10f, parent: fire.transform, playOnAwake: false);
        host.RunFor(0.5f);
        Assert.True(fire.isStopped && embers.isStopped);

        fire.Play();
        host.RunFor(0.5f);
        Assert.True(fire.isPlaying && embers.isPlaying);
        // 10 per second over the second half second gives 5. The first half second adds nothing,
        // because neither system was playing yet.
        Assert.Equal(5, fire.particleCount);
        Assert.Equal(5, embers.particleCount);
    }

    [Fact]
    public void Stopping_and_clearing_empties_every_system_at_once()
    {
        using var host = ParticleFixture.Host();
        var fire = ParticleFixture.System("fire", rate: 10f);
        var embers = ParticleFixture.System("embers", rate: 10f, parent: fire.transform);
        host.RunFor(0.5f);
        fire.Stop(stopBehavior: ParticleStopBehavior.StopEmittingAndClear);
        // No step runs between the stop and this check, so clearing has to take effect inside Stop
        // itself. The embers check below also shows that Stop includes children by default.
        Assert.False(fire.IsAlive());
        Assert.True(embers.isStopped);
    }

    [Fact]
    public void A_one_shot_stops_playing_once_its_last_particle_dies_and_plays_again_from_the_start()
    {
        using var host = ParticleFixture.Host();
        var puff = ParticleFixture.System();
        puff.main.looping = false;
        puff.main.duration = 0.2f;
        puff.main.startLifetime = 0.3f;
        puff.emission.bursts.Add(new ParticleBurst(0f, 4));
        host.RunFor(0.25f);
        // At 0.25 s the 0.2 s duration is over, but the burst particles live until 0.3 s and keep
        // the system playing. The next run ends at 0.45 s, after they have died.
        Assert.True(puff.isPlaying);
        host.RunFor(0.2f);
        Assert.True(puff.isStopped);

        puff.Play();
        host.Step(ParticleFixture.Frame);
        // The burst sits at time 0, so a single frame brings back all 4 particles only if Play
        // rewound the clock.
        Assert.Equal(4, puff.particleCount);
    }

    [Fact]
    public void A_paused_system_freezes_its_particles_and_its_clock()
    {
        using var host = ParticleFixture.Host();
        var system = ParticleFixture.System(rate: 10f);
        system.main.startSpeed = 1f;
        host.RunFor(0.5f);
        system.Pause();
        // ToArray makes a separate snapshot, so the later comparison is not made against live
        // particle storage.
        var frozen = system.particles.ToArray();
        float clock = system.time;
        host.RunFor(0.5f);
        Assert.Equal(frozen, system.particles.ToArray());
        Assert.Equal(clock, system.time);
        system.Play();
        host.RunFor(0.5f);
        // 5 particles from before the pause plus 5 after resuming. The paused half second must add
        // none.
        Assert.Equal(10, system.particleCount);
    }

    [Theory]
    [InlineData(7, 7, true)]
    [InlineData(7, 8, false)]
    public void The_same_host_seed_gives_the_same_particles(int firstSeed, int secondSeed, bool same)
    {
        // Each run has its own host, disposed on return, so only the seed differs between the two.
        // Random speed and a sphere shape carry the random draws into the positions that are
        // compared.
        Vector3[] Run(int seed)
        {
            using var host = ParticleFixture.Host(seed);
            var system = ParticleFixture.System(rate: 30f);
            system.main.startSpeed = new MinMax(1f, 3f);
            system.shape.shapeType = ParticleShapeType.Sphere;
            host.RunFor(1f);
            return [.. system.particles.ToArray().Select(p => p.position)];
        }

        Assert.Equal(same, Run(firstSeed).SequenceEqual(Run(secondSeed)));
    }

    [Fact]
    public void A_fixed_seed_replays_the_same_particles_on_every_play()
    {
        using var host = ParticleFixture.Host();
        var system = ParticleFixture.System(playOnAwake: false);
        // playOnAwake is off so that the seed, size range and burst are all in place before the
        // first Play.
        system.useAutoRandomSeed = false;
        system.randomSeed = 42;
        system.main.startSize = new MinMax(0.1f, 1f);
        system.emission.bursts.Add(new ParticleBurst(0f, 5));

        system.Play();
        host.Step(ParticleFixture.Frame);
        var first = system.particles.ToArray().Select(p => p.startSize).ToList();
        // Clearing matters here: the 5 old particles would otherwise still be in the list after
        // the second burst.
        system.Stop(stopBehavior: ParticleStopBehavior.StopEmittingAndClear);
        system.Play();
        host.Step(ParticleFixture.Frame);
        Assert.Equal(first, system.particles.ToArray().Select(p => p.startSize));
    }
}
