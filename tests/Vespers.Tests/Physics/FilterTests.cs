/*
 * Checks that collision filters stop contacts and trigger events, and that lifting them restores
 * both. Each case puts a crate inside a trigger zone above the floor, applies its rule before the
 * first step and then lets the crate fall. The crate's height tells whether the floor held, and
 * the zone's recorder tells whether the trigger noticed it. A second test shows that a joint has
 * the same filtering effect on the two bodies it connects.
 */
namespace Vespers.Tests.PhysicsTests;

/// <summary>Collision switches: ignored pairs and ignored layer pairs let a box fall through the floor and keep triggers quiet.</summary>
[Collection("Host")]
public sealed class FilterTests : IDisposable
{
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    public static TheoryData<string, bool> Switches => new()
    {
        { "none", false },
        { "pair", true },
        { "layers", true },
        { "pair restored", false },
        { "layers restored", false },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void Ignored_pairs_and_layers_pass_through_each_other(string rule, bool passes)
    {
        var floor = Scene.Floor();
        // Floor and zone share layer 9 and the crate is on 10, so one layer pair governs both the
        // landing and the trigger.
        floor.gameObject.layer = 9;
        var crate = Scene.Body("crate", new Vector3(0f, 1f, 0f), Vector3.One);
        crate.gameObject.layer = 10;
        var zone = Scene.Trigger("zone", new Vector3(0f, 1f, 0f), new Vector3(2f));
        zone.gameObject.layer = 9;
        var zoneLog = zone.gameObject.AddComponent<Recorder>();
        var crateCollider = crate.GetComponent<BoxCollider>()!;
        switch (rule)
        {
            case "pair" or "pair restored":
                Physics.IgnoreCollision(crateCollider, floor);
                Physics.IgnoreCollision(crateCollider, zone);
                // Asked with the arguments reversed on purpose: an ignored pair must hold in
                // either order. The layer check below does the same.
                Assert.True(Physics.GetIgnoreCollision(floor, crateCollider));
                break;
            case "layers" or "layers restored":
                Physics.IgnoreLayerCollision(10, 9);
                Assert.True(Physics.GetIgnoreLayerCollision(9, 10));
                break;
        }
        if (rule == "pair restored")
        {
            Physics.IgnoreCollision(crateCollider, floor, false);
            Physics.IgnoreCollision(crateCollider, zone, false);
        }
        if (rule == "layers restored")
            Physics.IgnoreLayerCollision(10, 9, false);

        host.RunFor(1.5f, 0.02f);

        // In 1.5 s an unblocked crate falls about 11 m, while a blocked one rests at 0.5, so -1
        // separates the two clearly.
        Assert.Equal(passes, crate.transform.position.Y < -1f);
        Assert.Equal(!passes, zoneLog.Count("TriggerEnter crate") == 1);
    }

    [Fact]
    public void Joined_bodies_do_not_collide_unless_asked()
    {
        Scene.Floor();
        var lower = Scene.Body("lower", new Vector3(0f, 0.5f, 0f), Vector3.One, mass: 5f);
        // The lower box reaches up to 1 m and this one starts at 0.7 m, an overlap of 0.3 m. If
        // the pair collided, the solver would push them apart, so holding at 1.2 shows that the
        // joint switched contacts off.
        var upper = Scene.Body("upper", new Vector3(0f, 1.2f, 0f), Vector3.One);
        var weld = upper.gameObject.AddComponent<FixedJoint>();
        weld.connectedBody = lower;
        var upperLog = upper.gameObject.AddComponent<Recorder>();

        host.RunFor(1f, 0.02f);

        Assert.Equal(0, upperLog.Count("CollisionEnter lower"));
        Assert.Equal(1.2f, upper.transform.position.Y, 0.02f);
    }
}
