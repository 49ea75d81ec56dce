namespace Vespers.Tests.PhysicsTests;

[Collection("Host")]
public sealed class BodyTests : IDisposable
{
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_dropped_box_lands_rests_on_the_floor_and_reports_one_enter_with_its_impact()
    {
        Scene.Floor();
        var body = Scene.Body("crate", new Vector3(0f, 2.5f, 0f), Vector3.One, mass: 2f);
        var recorder = body.gameObject.AddComponent<Recorder>();

        host.RunFor(3f, 0.02f);

        Assert.Equal(0.5f, body.transform.position.Y, 0.02f);
        Assert.True(body.velocity.Length() < 0.05f);
        Assert.Equal(1, recorder.Count("CollisionEnter floor"));
        var (impulse, relative, contacts) = recorder.enters[0];
        Assert.True(contacts > 0);
        Assert.InRange(impulse.Y, 8f, 16f);
        Assert.InRange(relative.Y, 5f, 8f);
    }
}
