/*
 * Checks how many particles a system emits and where and in which direction they are born. The
 * counting tests run the host for a set time and read particleCount, which equals the number
 * emitted because the fixture's particles live 100 s. The shape tests call Emit and look at the
 * newborn particles without running a step.
 */
using Vespers.Engine.Particles;

namespace Vespers.Tests.Particles;

[Collection("Host")]
public sealed class ParticleEmissionTests
{
    /// <summary>
    /// The expected count is rate times seconds: 10 × 1, 25 × 0.4 and 3 × 2. At 10 a second a frame
    /// of 1/60 s is worth a sixth of a particle, so fractions must carry over from frame to frame.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, 1f / 60f, 10)]
    [InlineData(10f, 1f, 0.02f, 10)]
    [InlineData(10f, 1f, 1f / 144f, 10)]
    [InlineData(25f, 0.4f, 1f / 30f, 10)]
    [InlineData(3f, 2f, 0.1f, 6)]
    public void The_steady_rate_emits_its_count_over_time_whatever_the_frame_rate(float rate, float seconds, float step, int expected)
    {
        using var host = ParticleFixture.Host();
        var system = ParticleFixture.System(rate: rate);
        host.RunFor(seconds, step);
        Assert.Equal(expected, system.particleCount);
    }

    /// <summary>
    /// Each loop of 1 s gives 5 at its start and 3 at its middle. By 1.25 s that is 8 + 5 = 13, and
    /// by 2.25 s it is 8 + 8 + 5 = 21.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 5)]
    [InlineData(0.75f, 8)]
    [InlineData(1.25f, 13)]
    [InlineData(2.25f, 21)]
    public void Bursts_fire_when_playback_reaches_them_in_every_loop(float seconds, int expected)
    {
        using var host = ParticleFixture.Host();
        var system = ParticleFixture.System();
        system.main.duration = 1f;
        system.emission.bursts.Add(new ParticleBurst(0f, 5));
        system.emission.bursts.Add(new ParticleBurst(0.5f, 3));
        host.RunFor(seconds, 0.05f);
        Assert.Equal(expected, system.particleCount);
    }

    /// <summary>
    /// Three cycles of 2 fire at 0, 0.1 and 0.2 s, so 0.05 s sees one, 0.15 s two and 0.5 s all
    /// three.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 2)]
    [InlineData(0.15f, 4)]
    [InlineData(0.5f, 6)]
    public void A_burst_with_cycles_repeats_at_its_interval(float seconds, int expected)
    {
        using var host = ParticleFixture.Host();
        var system = ParticleFixture.System();
        system.main.looping = false;
        system.emission.bursts.Add(new ParticleBurst(0f, 2, cycles: 3, interval: 0.1f));
        host.RunFor(seconds, 0.01f);
        Assert.Equal(expected, system.particleCount);
    }

    [Theory]
    [InlineData(50, 20, 20)]
    [InlineData(15, 20, 15)]
    [InlineData(5, 0, 0)]
    public void Emission_stops_at_the_cap_of_live_particles(int burst, int maxParticles, int expected)
    {
        using var host = ParticleFixture.Host();
        var system = ParticleFixture.System();
        system.main.maxParticles = maxParticles;
        system.emission.bursts.Add(new ParticleBurst(0f, burst));
        host.RunFor(0.1f);
        Assert.Equal(expected, system.particleCount);
        system.Emit(10);
        // A direct Emit obeys the same cap: 15 live particles plus 10 stop at 20, a full system
        // stays at 20, and a cap of 0 lets none in.
        Assert.Equal(Math.Max(expected, Math.Min(maxParticles, expected + 10)), system.particleCount);
    }

    [Fact]
    public void A_one_shot_emits_only_within_its_duration()
    {
        using var host = ParticleFixture.Host();
        var system = ParticleFixture.System(rate: 20f);
        system.main.looping = false;
        system.main.duration = 0.5f;
        host.RunFor(2f, 0.02f);
        // 20 a second for 0.5 s gives 10. Those are still alive at 2 s, and the system counts as
        // playing although it has stopped emitting.
        Assert.Equal(10, system.particleCount);
        Assert.False(system.isEmitting);
        Assert.True(system.isPlaying);
    }

    [Theory]
    [InlineData(ParticleShapeType.Sphere)]
    [InlineData(ParticleShapeType.Cone)]
    [InlineData(ParticleShapeType.Box)]
    [InlineData(ParticleShapeType.Mesh)]
    public void Particles_are_born_inside_their_shape_as_placed_and_scaled_by_the_object(ParticleShapeType type)
    {
        using var host = ParticleFixture.Host();
        var system = ParticleFixture.System();
        system.main.simulationSpace = ParticleSimulationSpace.World;
        system.shape.shapeType = type;
        system.shape.radius = 0.5f;
        system.shape.mesh = Engine.Rendering.Meshes.Cube;
        system.transform.position = new Vector3(10f, 0f, 0f);
        system.transform.localScale = new Vector3(4f, 1f, 1f);
        system.Emit(400);

        var points = system.particles.ToArray().Select(p => p.position).ToList();
        // The X scale of 4 stretches a half-width of 0.5 to 2 around the object at 10, hence 8 to
        // 12, while Y keeps its 0.5. The extra 1E-3 absorbs rounding.
        Assert.All(points, p => Assert.InRange(p.X, 8f - 1E-3f, 12f + 1E-3f));
        Assert.All(points, p => Assert.InRange(p.Y, -0.5f - 1E-3f, 0.5f + 1E-3f));
        // Unscaled, the shapes would be about 1 m wide, so a spread above 2.5 m shows that the
        // scale was applied.
        Assert.True(points.Max(p => p.X) - points.Min(p => p.X) > 2.5f, "the object's scale stretches the shape");
    }

    [Fact]
    public void A_cone_sends_its_particles_forward_within_its_angle()
    {
        using var host = ParticleFixture.Host();
        var system = ParticleFixture.System();
        // The fixture's speed of 0 would leave no direction to normalize.
        system.main.startSpeed = 2f;
        system.main.simulationSpace = ParticleSimulationSpace.World;
        system.shape.angle = 30f;
        system.transform.forward = Vector3.UnitY;
        system.Emit(200);
        foreach (var p in system.particles.ToArray())
        {
            var direction = Vector3.Normalize(p.velocity);
            // With forward along +Y, direction.Y is the cosine of the angle to the axis. The clamp
            // keeps rounding just past 1 from making Acos return NaN.
            Assert.InRange(MathF.Acos(Math.Clamp(direction.Y, -1f, 1f)) * 180f / MathF.PI, 0f, 30.5f);
        }
    }
}
