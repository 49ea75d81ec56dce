/*
 * Checks how particles meet surfaces: who is told, how they bounce, how many rays a step may cast
 * and which layers count. Rain builds the usual scene, a FakeCollisionWorld registered as the
 * host's service with a CollisionRecorder on its floor, and drops particles on it. One test
 * registers no such service and lets a BoxCollider take the hits. Tests change collision settings
 * after Rain returns, which works because no step has run yet.
 */
using Vespers.Engine.Particles;

namespace Vespers.Tests.Particles;

[Collection("Host")]
public sealed class ParticleCollisionTests
{
    /// <summary>
    /// Drops start at rest within 0.5 m of a point 2 m up, so they fall 1.5 to 2.5 m to the floor
    /// at 0. The longest fall takes about 0.7 s, well inside the 1.5 s that tests run and the 5 s
    /// lifetime.
    /// </summary>
    private static (ParticleSystem system, FakeCollisionWorld world, CollisionRecorder floor) Rain(GameHost host, int drops)
    {
        var floor = new GameObject("floor").AddComponent<CollisionRecorder>();
        var world = new FakeCollisionWorld(floor.gameObject);
        host.SetService<IParticleCollisionWorld>(world);
        var system = ParticleFixture.System("rain");
        system.transform.position = new Vector3(0f, 2f, 0f);
        system.main.simulationSpace = ParticleSimulationSpace.World;
        system.main.gravityModifier = 1f;
        system.main.startLifetime = 5f;
        system.shape.shapeType = ParticleShapeType.Sphere;
        system.shape.radius = 0.5f;
        system.collision.enabled = true;
        system.Emit(drops);
        return (system, world, floor);
    }

    [Fact]
    public void Particles_that_hit_a_collider_tell_the_object_hit_and_the_systems_object_once_a_step()
    {
        using var host = ParticleFixture.Host();
        var (system, _, floor) = Rain(host, 20);
        // This second recorder hears the same hits from the emitter's side, so its count must
        // equal the floor's.
        var own = system.gameObject.AddComponent<CollisionRecorder>();
        host.RunFor(1.5f);

        Assert.NotEmpty(floor.others);
        Assert.All(floor.others, o => Assert.Same(system.gameObject, o));
        Assert.All(own.others, o => Assert.Same(floor.gameObject, o));
        Assert.Equal(floor.others.Count, own.others.Count);
        // No frame may appear twice: however many drops land in one step, the floor is told once.
        Assert.Equal(floor.frames.Distinct().Count(), floor.frames.Count);
    }

    [Fact]
    public void Without_a_world_of_its_own_the_host_collides_particles_with_the_physics_colliders()
    {
        using var host = ParticleFixture.Host();
        var floor = new GameObject("floor");
        // The box is 0.5 m thick, so a centre at -0.25 puts its top at 0.
        floor.transform.position = new Vector3(0f, -0.25f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(10f, 0.5f, 10f);
        var recorder = floor.AddComponent<CollisionRecorder>();
        var system = ParticleFixture.System("sparks");
        system.transform.position = new Vector3(0f, 2f, 0f);
        system.main.simulationSpace = ParticleSimulationSpace.World;
        system.main.gravityModifier = 1f;
        system.main.startLifetime = 5f;
        system.collision.enabled = true;
        system.Emit(10);

        host.RunFor(1.5f);

        Assert.NotEmpty(recorder.others);
        Assert.All(recorder.others, o => Assert.Same(system.gameObject, o));
    }

    [Fact]
    public void A_particle_that_hits_bounces_off_the_surface_and_never_passes_through()
    {
        using var host = ParticleFixture.Host();
        var (system, _, _) = Rain(host, 30);
        system.collision.bounce = 0.5f;
        for (int frame = 0; frame < 120; frame++)
        {
            host.Step(ParticleFixture.Frame);
            // A fall of 2.5 m ends at about 7 m/s, or 0.12 m a frame, so the bound allows roughly
            // three frames of travel below the floor.
            Assert.All(system.particles.ToArray(), p => Assert.True(p.position.Y > -0.35f, $"a particle fell to {p.position.Y}"));
        }
        // The drops start at rest and gravity pulls down, so an upward velocity has to come from a
        // bounce.
        Assert.Contains(system.particles.ToArray(), p => p.velocity.Y > 0f);
    }

    /// <summary>
    /// With 60 drops, budgets of 5 and 12 can leave some unchecked in a step, while 100 covers them
    /// all.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(12)]
    [InlineData(100)]
    public void Ray_queries_stay_within_the_budget_and_every_particle_is_still_caught(int budget)
    {
        using var host = ParticleFixture.Host();
        var (system, world, _) = Rain(host, 60);
        system.collision.maxRaycastsPerStep = budget;
        // Losing the whole lifetime at a hit removes a drop on its first contact, so an empty
        // system means all were caught. Old age can't hide a miss: a free fall passes -2.5 after
        // about a second, long before the 5 s lifetime ends.
        system.collision.lifetimeLoss = 1f;
        int steps = 0;
        while (system.particleCount > 0 && steps < 600)
        {
            int before = world.queries;
            host.Step(ParticleFixture.Frame);
            Assert.InRange(world.queries - before, 0, budget);
            Assert.All(system.particles.ToArray(), p => Assert.True(p.position.Y > -2.5f, "a skipped particle is caught where it crossed, later"));
            steps++;
        }
        Assert.Equal(0, system.particleCount);
    }

    /// <summary>
    /// The mask 0b101 holds layers 0 and 2. A floor on layer 0 is hit; on layer 3 its bit is
    /// 0b1000, which shares nothing with the mask.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void The_layer_mask_goes_to_the_world_and_limits_what_is_hit(int floorLayer, bool hit)
    {
        using var host = ParticleFixture.Host();
        var (system, world, floor) = Rain(host, 10);
        world.floorLayer = floorLayer;
        system.collision.collidesWith = 0b101;
        host.RunFor(1.5f);
        Assert.All(world.masks, m => Assert.Equal(0b101, m));
        Assert.Equal(hit, floor.others.Count > 0);
    }

    [Fact]
    public void Disabled_behaviours_are_not_told_and_no_collisions_are_made_while_switched_off()
    {
        using var host = ParticleFixture.Host();
        var (system, world, floor) = Rain(host, 10);
        floor.enabled = false;
        host.RunFor(1.5f);
        Assert.Empty(floor.others);

        system.collision.enabled = false;
        // Taken after the first fall, so only queries made for the new drops could change it.
        int queries = world.queries;
        system.Emit(10);
        host.RunFor(1.5f);
        Assert.Equal(queries, world.queries);
    }
}
