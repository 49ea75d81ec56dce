/*
 * Checks when triggers report enter, stay and exit, and for which kinds of visitor. The tests put
 * a Recorder on the zone, run the host in 0.02 s steps and read the log, where both the number and
 * the order of the lines count. Visitors either pass through under their own speed or Move calls,
 * or start inside the zone and are then left alone or switched off.
 */
namespace Vespers.Tests.PhysicsTests;

[Collection("Host")]
public sealed class TriggerTests : IDisposable
{
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_body_passing_through_a_trigger_gets_enter_then_a_stay_each_step_then_one_exit()
    {
        var zone = Scene.Trigger("zone", Vector3.Zero, new Vector3(2f, 2f, 2f));
        var zoneLog = zone.gameObject.AddComponent<Recorder>();
        var ball = Scene.Body("ball", new Vector3(-3f, 0f, 0f), new Vector3(0.5f));
        ball.useGravity = false;
        // With no gravity the box keeps its 5 m/s along x and crosses the zone in a straight line,
        // leaving it well within the 2 s run.
        ball.velocity = new Vector3(5f, 0f, 0f);
        var ballLog = ball.gameObject.AddComponent<Recorder>();

        host.RunFor(2f, 0.02f);

        Assert.Equal("TriggerEnter ball", zoneLog.calls[0]);
        Assert.Equal("TriggerExit ball", zoneLog.calls[^1]);
        int stays = zoneLog.Count("TriggerStay ball");
        // The zone reaches 1 m either side and the box 0.25, so they overlap from x = -1.25 to
        // 1.25: 2.5 m at 5 m/s is 0.5 s, or 25 steps. The first of these is the enter, which
        // leaves about 24 stays, with some slack for where the steps fall.
        Assert.InRange(stays, 22, 25);
        // One enter, the stays and one exit make up the whole log, so a second enter or exit would
        // break this sum.
        Assert.Equal(stays + 2, zoneLog.calls.Count);
        // Both sides must hear the same events in the same order; only the name of the other side
        // differs.
        Assert.Equal(zoneLog.calls.Select(c => c.Replace("ball", "zone")), ballLog.calls);
    }

    public static TheoryData<string> Endings => ["disable collider", "deactivate object", "destroy object", "disable trigger"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void Ending_a_collider_ends_its_overlaps_with_one_exit(string ending)
    {
        var zone = Scene.Trigger("zone", Vector3.Zero, new Vector3(4f));
        var zoneLog = zone.gameObject.AddComponent<Recorder>();
        var crate = Scene.Body("crate", Vector3.Zero, Vector3.One);
        // Keeps the crate from falling out of the zone, so that the exit can only come from the
        // ending under test.
        crate.isKinematic = true;
        host.RunFor(0.1f, 0.02f);
        Assert.Equal(1, zoneLog.Count("TriggerEnter crate"));

        switch (ending)
        {
            case "disable collider":
                crate.GetComponent<BoxCollider>()!.enabled = false;
                break;
            case "deactivate object":
                crate.gameObject.SetActive(false);
                break;
            case "destroy object":
                Object.Destroy(crate.gameObject);
                break;
            default:
                // Here the trigger side ends and not the visitor; the zone's object and its
                // Recorder stay active and must still hear the exit.
                zone.enabled = false;
                break;
        }
        host.RunFor(0.2f, 0.02f);

        Assert.Equal(1, zoneLog.Count("TriggerExit crate"));
        // The exit has to be the last line after ten more steps, so no stay may follow it.
        Assert.Equal("TriggerExit crate", zoneLog.calls[^1]);
    }

    /// <summary>
    /// A static trigger meeting another collider without a body is not reported; one side needs a
    /// body or a controller.
    /// </summary>
    public static TheoryData<string, bool> Visitors => new()
    {
        // what enters a static trigger, and whether it is reported
        { "static box", false },
        { "kinematic body", true },
        { "dynamic body", true },
        { "character controller", true },
        { "static trigger", false },
    };

    [Theory]
    [MemberData(nameof(Visitors))]
    public void Triggers_report_bodies_and_controllers_but_not_static_colliders(string visitor, bool reported)
    {
        var zone = Scene.Trigger("zone", Vector3.Zero, new Vector3(4f));
        var zoneLog = zone.gameObject.AddComponent<Recorder>();
        switch (visitor)
        {
            case "static box":
                Scene.Box("visitor", Vector3.Zero, Vector3.One);
                break;
            case "static trigger":
                Scene.Trigger("visitor", Vector3.Zero, Vector3.One);
                break;
            case "kinematic body":
                Scene.Body("visitor", Vector3.Zero, Vector3.One).isKinematic = true;
                break;
            case "dynamic body":
                Scene.Body("visitor", Vector3.Zero, Vector3.One).useGravity = false;
                break;
            default:
                // Feet at -1 put the centre of the 2 m capsule on the zone's centre. The builder
                // names its object "player", so it is renamed to match the line the check looks
                // for.
                Scene.Controller(new Vector3(0f, -1f, 0f)).name = "visitor";
                break;
        }

        host.RunFor(0.1f, 0.02f);

        // Five steps are run, so a reported visitor must be entered once and not again on later
        // steps.
        Assert.Equal(reported, zoneLog.Count("TriggerEnter visitor") == 1);
    }

    [Fact]
    public void A_moving_controller_enters_and_leaves_a_trigger()
    {
        var zone = Scene.Trigger("zone", new Vector3(0f, 1f, 3f), new Vector3(2f));
        var zoneLog = zone.gameObject.AddComponent<Recorder>();
        Scene.Floor();
        var player = Scene.Controller(new Vector3(0f, 0.1f, 0f));

        for (int i = 0; i < 150; i++)
        {
            // 150 moves of 0.06 make 9 m along z, past the zone that spans z 2 to 4, and the
            // downward part keeps the controller on the floor. Moving before the step lets that
            // step see the new position.
            player.Move(new Vector3(0f, -0.2f, 0.06f));
            host.Step(0.02f);
        }

        Assert.Equal(1, zoneLog.Count("TriggerEnter player"));
        Assert.Equal(1, zoneLog.Count("TriggerExit player"));
    }
}
