/*
 * Checks what happens to particles after birth: ageing, size and colour, gravity and drag, and
 * whether they follow their emitter. Each test makes a host, sets up one or two systems, emits by
 * rate or by hand and steps time. The results are compared with values that can be worked out by
 * hand.
 */
using Vespers.Engine.Particles;

namespace Vespers.Tests.Particles;

[Collection("Host")]
public sealed class ParticleLifetimeTests
{
    /// <summary>
    /// At 10 a second one is born every 0.1 s. With a life of 0.5 s, those alive at 1.05 s were
    /// born from 0.6 to 1.0, which makes 5; with 0.25 s at 2.06 s only those of 1.9 and 2.0 remain.
    /// The sample times fall between births.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.05f, 5)]
    [InlineData(0.25f, 2.06f, 2)]
    [InlineData(3f, 1.05f, 10)]
    public void Particles_die_at_the_end_of_their_lifetime(float lifetime, float seconds, int alive)
    {
        using var host = ParticleFixture.Host();
        var system = ParticleFixture.System(rate: 10f);
        system.main.startLifetime = lifetime;
        host.RunFor(seconds, 0.01f);
        Assert.Equal(alive, system.particleCount);
        Assert.All(system.particles.ToArray(), p => Assert.True(p.age < lifetime));
    }

    /// <summary>
    /// Start values are multiplied by the curves. Halfway through, the size factor is 0.75, so 2
    /// becomes 1.5 and red 1 becomes 0.75, while alpha falls from 1 to 0 with the share.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 1f)]
    [InlineData(0.5f, 1.5f, 0.75f)]
    [InlineData(0.9f, 1.1f, 0.55f)]
    public void Size_and_colour_go_from_their_start_to_their_end_values_over_a_life(float share, float expectedSize, float expectedRed)
    {
        using var host = ParticleFixture.Host();
        var system = ParticleFixture.System();
        system.main.startLifetime = 2f;
        system.main.startSize = 2f;
        system.main.startColor = new Color(1f, 0.5f, 0.2f);
        system.sizeOverLifetime = new LifetimeCurve(1f, 0.5f);
        system.colorOverLifetime = new LifetimeGradient(Color.white, new Color(0.5f, 1f, 1f, 0f));
        system.Emit(1);
        // A share of 0 is read straight after Emit, before any step has aged the particle.
        if (share > 0f)
            host.RunFor(share * 2f, 0.01f);

        var particle = system.particles[0];
        Assert.Equal(expectedSize, system.GetCurrentSize(particle), 2);
        var color = system.GetCurrentColor(particle);
        Assert.Equal(expectedRed, color.r, 2);
        Assert.Equal(1f - share, color.a, 2);
    }

    [Fact]
    public void Gravity_and_drag_pull_particles_down_and_slow_them()
    {
        using var host = ParticleFixture.Host();
        var falling = ParticleFixture.System("falling");
        falling.shape.radius = 0f;
        falling.main.gravityModifier = 1f;
        falling.main.simulationSpace = ParticleSimulationSpace.World;
        var rising = ParticleFixture.System("rising");
        rising.shape.radius = 0f;
        rising.main.gravityModifier = -0.5f;
        rising.main.drag = 2f;
        rising.main.simulationSpace = ParticleSimulationSpace.World;
        falling.Emit(1);
        rising.Emit(1);
        host.RunFor(1f, 0.01f);
        // Free fall covers about 4.9 m in 1 s, and the range leaves room for the error of 0.01 s
        // steps.
        Assert.InRange(falling.particles[0].position.Y, -5f, -4.85f);
        // Half gravity upwards would give about 2.45 m without drag; a drag of 2 cuts that to
        // about 1.39 m.
        Assert.InRange(rising.particles[0].position.Y, 1.3f, 1.5f);
    }

    [Theory]
    [InlineData(ParticleSimulationSpace.World, 0f)]
    [InlineData(ParticleSimulationSpace.Local, 5f)]
    public void World_particles_stay_where_they_were_born_and_local_ones_travel_with_the_object(ParticleSimulationSpace space, float expectedX)
    {
        using var host = ParticleFixture.Host();
        var system = ParticleFixture.System();
        system.main.simulationSpace = space;
        // With no radius the particle is born at the emitter's origin, so the turn below can't
        // shift a local one and only the move to 5 shows.
        system.shape.radius = 0f;
        system.Emit(1);
        host.Step(ParticleFixture.Frame);
        system.transform.position = new Vector3(5f, 0f, 0f);
        system.transform.rotation = Quat.Euler(0f, 90f, 0f);
        host.Step(ParticleFixture.Frame);
        Assert.Equal(expectedX, system.GetWorldPosition(system.particles[0]).X, 4);
    }

    [Fact]
    public void A_world_space_emitter_that_moves_lays_its_particles_along_its_path()
    {
        using var host = ParticleFixture.Host();
        var system = ParticleFixture.System(rate: 600f);
        system.main.simulationSpace = ParticleSimulationSpace.World;
        system.shape.radius = 0f;
        // This step runs at the origin, so the next one has a path from 0 to 1 to fill. Clear then
        // drops the particles born here.
        host.Step(ParticleFixture.Frame);
        system.Clear();
        system.transform.position = new Vector3(1f, 0f, 0f);
        host.Step(ParticleFixture.Frame);
        var xs = system.particles.ToArray().Select(p => p.position.X).Order().ToList();
        // 600 a second is 10 in a frame of 1/60 s, spread over the 1 m move at 0.1, 0.2 and so on
        // up to 1.
        Assert.Equal(10, xs.Count);
        Assert.Equal(0.1f, xs[0], 3);
        Assert.Equal(1f, xs[^1], 3);
    }
}
