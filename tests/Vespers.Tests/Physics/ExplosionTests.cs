/*
 * Applies explosion impulses to floating boxes and checks falloff, radius and upward lift.
 * Velocities are read straight after AddExplosionForce with no host step, so the impulse must
 * change them at once. Float builds boxes of equal mass and size, which lets speeds be compared
 * directly.
 */
namespace Vespers.Tests.PhysicsTests;

[Collection("Host")]
public sealed class ExplosionTests : IDisposable
{
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_explosion_pushes_nearer_bodies_harder_and_nothing_beyond_its_radius()
    {
        var bodies = new[] { 2f, 4f, 6f, 9f }.Select(x => Float($"at {x}", new Vector3(x, 0f, 0f))).ToArray();

        foreach (var body in bodies)
            body.AddExplosionForce(100f, Vector3.Zero, 8f, 0f, ForceMode.Impulse);

        var speeds = bodies.Select(b => b.velocity.X).ToArray();
        Assert.All(speeds.Take(3), s => Assert.True(s > 0f));
        Assert.True(speeds[0] > speeds[1] && speeds[1] > speeds[2], string.Join(", ", speeds));
        // The box at 9 m has its nearest face at 8.5 m, outside the 8 m radius, so it must not
        // move at all.
        Assert.Equal(0f, speeds[3]);
        // linear falloff, measured to the nearest face (0.5 m before the centre)
        Assert.Equal((1f - 1.5f / 8f) / (1f - 3.5f / 8f), speeds[0] / speeds[1], 0.01f);
    }

    public static TheoryData<float, bool> Lifts => new()
    {
        { 0f, false },
        { 1f, true },
        { 3f, true },
    };

    [Theory]
    [MemberData(nameof(Lifts))]
    public void The_upward_modifier_throws_level_bodies_upwards(float upwardsModifier, bool lifted)
    {
        var body = Float("crate", new Vector3(3f, 0f, 0f));

        body.AddExplosionForce(50f, Vector3.Zero, 10f, upwardsModifier, ForceMode.Impulse);

        Assert.True(body.velocity.X > 0f);
        Assert.Equal(lifted, body.velocity.Y > 0.05f);
        if (lifted)
            Assert.Equal(upwardsModifier / 2.5f, body.velocity.Y / body.velocity.X, 0.01f);
    }

    private static Rigidbody Float(string name, Vector3 position)
    {
        var body = Scene.Body(name, position, Vector3.One, mass: 2f);
        body.useGravity = false;
        return body;
    }
}
