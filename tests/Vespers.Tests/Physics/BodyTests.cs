/*
 * Simulates rigid bodies in small scenes and checks where they end up: landing, kinematic
 * switching, pushing, compound colliders, hinge limits, repeatability, fast movers and sleep. Each
 * test builds objects through Scene, advances the host in 0.02 s steps, then compares positions,
 * velocities or recorded collision events with values worked out from the geometry. Scene calls
 * take no host argument, so a host must exist before they run. RunPile relies on the same rule,
 * working on whichever host is current.
 */
namespace Vespers.Tests.PhysicsTests;

[Collection("Host")]
public sealed class BodyTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets a fresh
    /// world, and Dispose ends it.
    /// </summary>
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_dropped_box_lands_rests_on_the_floor_and_reports_one_enter_with_its_impact()
    {
        Scene.Floor();
        var body = Scene.Body("crate", new Vector3(0f, 2.5f, 0f), Vector3.One, mass: 2f);
        var recorder = body.gameObject.AddComponent<Recorder>();

        host.RunFor(3f, 0.02f);

        // The crate is 1 m tall and its position is its centre, so resting on a floor at height 0
        // means 0.5.
        Assert.Equal(0.5f, body.transform.position.Y, 0.02f);
        Assert.True(body.velocity.Length() < 0.05f);
        Assert.Equal(1, recorder.Count("CollisionEnter floor"));
        var (impulse, relative, contacts) = recorder.enters[0];
        Assert.True(contacts > 0);
        // Falling 2 m under earth gravity gives about 6.3 m/s, and with 2 kg an impulse of about
        // 12.5. Both ranges are wide enough for solver differences, and both values point up,
        // against the fall.
        Assert.InRange(impulse.Y, 8f, 16f);
        Assert.InRange(relative.Y, 5f, 8f);
    }

    public static TheoryData<bool, bool> Switches => new()
    {
        // starts kinematic, moved by its transform before the switch
        { true, false },
        { true, true },
        { false, false },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void Switching_between_kinematic_and_dynamic_keeps_the_body_where_it_is(bool startsKinematic, bool movedFirst)
    {
        Scene.Floor();
        var body = Scene.Body("crate", new Vector3(0f, 3f, 0f), Vector3.One);
        body.isKinematic = startsKinematic;
        host.RunFor(0.5f, 0.02f);
        if (movedFirst)
            body.transform.position = new Vector3(2f, 4f, 1f);
        // Read after the optional transform move. In that case a switch that put the body back at
        // its earlier simulated pose, near (0, 3, 0) instead of (2, 4, 1), would fail.
        var before = body.transform.position;

        body.isKinematic = !startsKinematic;
        host.Step(0.02f);

        var after = body.transform.position;
        // A body that has just become dynamic may fall during this one step, but only by about
        // 9.81 × 0.02 × 0.02 = 0.004 m, which is inside the tolerance.
        Assert.True(Vector3.Distance(before, after) < 0.01f, $"{before} -> {after}");
        host.RunFor(2f, 0.02f);
        // A body switched to dynamic must drop and rest on the floor. One switched to kinematic
        // was still in mid-air after falling about 1.2 m, and must hang there exactly, hence no
        // tolerance.
        if (startsKinematic)
            Assert.Equal(0.5f, body.transform.position.Y, 0.03f);
        else
            Assert.Equal(before, body.transform.position);
    }

    [Fact]
    public void A_kinematic_body_follows_MovePosition_and_pushes_a_dynamic_box_aside()
    {
        Scene.Floor();
        var pusher = Scene.Body("pusher", new Vector3(-2f, 0.5f, 0f), Vector3.One);
        pusher.isKinematic = true;
        var crate = Scene.Body("crate", new Vector3(0f, 0.5f, 0f), Vector3.One);
        host.RunFor(0.2f, 0.02f);

        for (int i = 0; i < 100; i++)
        {
            // 100 moves of 0.03 m carry the pusher 3 m, from -2 to 1. Its front face ends at 1.5,
            // so the 1 m crate's centre must be at about 2.
            pusher.MovePosition(pusher.position + new Vector3(0.03f, 0f, 0f));
            host.Step(0.02f);
        }

        Assert.Equal(1f, pusher.transform.position.X, 0.01f);
        Assert.True(crate.transform.position.X > 1.9f, $"crate at {crate.transform.position}");
    }

    [Fact]
    public void A_body_with_colliders_on_its_children_falls_as_one_and_lands_on_its_lowest_part()
    {
        Scene.Floor();
        var root = new GameObject("chair");
        root.transform.position = new Vector3(0f, 3f, 0f);
        var seat = new GameObject("seat", root.transform);
        seat.AddComponent<BoxCollider>().size = new Vector3(1f, 0.2f, 1f);
        var leg = new GameObject("leg", root.transform);
        leg.transform.localPosition = new Vector3(0f, -0.5f, 0f);
        leg.AddComponent<BoxCollider>().size = new Vector3(0.2f, 0.8f, 0.2f);
        var body = root.AddComponent<Rigidbody>();
        var recorder = root.AddComponent<Recorder>();

        host.RunFor(0.3f, 0.02f);
        // The leg hangs 0.5 m below the seat, so the sum is -0.5 + 1 = 0.5. It is checked in
        // mid-fall to show that the parts move as one body.
        Assert.Equal(0.5f, leg.transform.position.Y - seat.transform.position.Y + 1f, 1E-3f);
        Assert.Equal(body, seat.GetComponent<BoxCollider>()!.attachedRigidbody);
        host.RunFor(3f, 0.02f);

        // The leg's centre is 0.5 m below the root and half its height is 0.4 m, so the lowest
        // point is 0.9 m below the root.
        Assert.Equal(0.9f, root.transform.position.Y, 0.05f);
        Assert.Equal(-0.5f, leg.transform.localPosition.Y);
        Assert.True(recorder.Count("CollisionEnter floor") >= 1);
    }

    public static TheoryData<float, float, float> HingeLimits => new()
    {
        // torque about the hinge axis, limits min/max in degrees: the door stops at the limit it is pushed to
        { 20f, -30f, 60f },
        { -20f, -30f, 60f },
    };

    [Theory]
    [MemberData(nameof(HingeLimits))]
    public void A_hinge_with_limits_stops_at_its_limit(float torque, float min, float max)
    {
        var door = Scene.Body("door", new Vector3(0.5f, 1f, 0f), new Vector3(1f, 2f, 0.1f), mass: 5f);
        door.useGravity = false;
        var hinge = door.gameObject.AddComponent<HingeJoint>();
        // The anchor is in the door's local space. With the centre at x = 0.5 it puts the hinge on
        // the door's edge at world (0, 1, 0), the point the last assertion expects it to keep.
        hinge.anchor = new Vector3(-0.5f, 0f, 0f);
        hinge.axis = Vector3.UnitY;
        hinge.useLimits = true;
        hinge.limits = new JointLimits { min = min, max = max };
        host.Step(0.02f);

        // 150 steps give the door 3 s under torque to reach the limit and settle there.
        for (int i = 0; i < 150; i++)
        {
            door.AddTorque(new Vector3(0f, torque, 0f));
            host.Step(0.02f);
        }

        float limit = torque > 0f ? max : min;
        Assert.Equal(limit, hinge.angle, 3f);
        float yaw = Vectors.SignedAngle(Vector3.UnitX, door.transform.right, Vector3.UnitY);
        // Only magnitudes are compared, so this check does not depend on hinge.angle and
        // SignedAngle sharing a sign convention.
        Assert.Equal(MathF.Abs(limit), MathF.Abs(yaw), 3f);
        Assert.True(Vector3.Distance(new Vector3(0f, 1f, 0f), door.transform.TransformPoint(hinge.anchor)) < 0.02f);
    }

    [Fact]
    public void The_same_scene_run_twice_ends_in_the_same_state()
    {
        var first = RunPile();
        // The first world has to be gone before the second is built. The class's Dispose later
        // calls Dispose on this host again, so GameHost must accept a repeated call.
        host.Dispose();
        using var again = new GameHost(new HostOptions { RethrowExceptions = true });
        var second = RunPile();

        // Compared exactly, without a tolerance: the simulation must be deterministic, not merely
        // close.
        Assert.Equal(first, second);
    }

    /// <summary>
    /// At 200 m/s a 0.02 s step covers 4 m, so the stepped positions run 0, 4, 8. The wall fills
    /// only 4.95 to 5.05, and a discrete check at those positions never touches it.
    /// </summary>
    public static TheoryData<CollisionDetectionMode, bool> Bullets => new()
    {
        { CollisionDetectionMode.Discrete, true },
        { CollisionDetectionMode.Continuous, false },
        { CollisionDetectionMode.ContinuousDynamic, false },
    };

    [Theory]
    [MemberData(nameof(Bullets))]
    public void A_fast_small_body_passes_a_thin_wall_only_without_continuous_detection(CollisionDetectionMode mode, bool passes)
    {
        Scene.Box("wall", new Vector3(0f, 0f, 5f), new Vector3(4f, 4f, 0.1f));
        var bullet = new GameObject("bullet");
        bullet.AddComponent<SphereCollider>().radius = 0.025f;
        var body = bullet.AddComponent<Rigidbody>();
        body.mass = 0.01f;
        body.useGravity = false;
        body.collisionDetectionMode = mode;
        body.velocity = new Vector3(0f, 0f, 200f);

        host.RunFor(0.2f, 0.02f);

        Assert.Equal(passes, bullet.transform.position.Z > 5f);
    }

    [Fact]
    public void A_body_put_to_sleep_stays_until_woken()
    {
        var body = Scene.Body("crate", new Vector3(0f, 3f, 0f), Vector3.One);
        host.Step(0.02f);

        body.Sleep();
        Assert.True(body.IsSleeping());
        host.RunFor(0.5f, 0.02f);
        // Half a second of free fall would take the crate down by about 1.2 m. Staying above 2.9
        // allows only for the single step before Sleep.
        Assert.True(body.transform.position.Y > 2.9f);

        body.WakeUp();
        host.RunFor(0.5f, 0.02f);
        Assert.False(body.IsSleeping());
        Assert.True(body.transform.position.Y < 2.5f);
    }

    private static Vector3[] RunPile()
    {
        Scene.Floor();
        var bodies = new List<Rigidbody>();
        for (int i = 0; i < 12; i++)
        {
            // The crates start clear of each other, at least 0.8 m apart in height with a 0.5 m
            // edge, for example crate 4 at (0.6, 4.2, 0). The spin differs by index, so they
            // tumble into a pile whose result depends on contact order.
            var body = Scene.Body($"crate{i}", new Vector3((i % 3) * 0.6f, 1f + i * 0.8f, (i % 2) * 0.3f), new Vector3(0.5f));
            body.angularVelocity = new Vector3(i, 0f, 1f);
            bodies.Add(body);
        }
        // Uses the current host rather than the field, because the second run happens after the
        // field's host was disposed.
        GameHost.Current!.RunFor(3f, 0.02f);
        return [.. bodies.Select(b => b.transform.position)];
    }
}
