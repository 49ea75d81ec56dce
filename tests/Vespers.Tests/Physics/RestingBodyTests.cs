/*
 * Lets bodies and colliders sit still first, then disturbs them and checks that contacts, triggers
 * and ray casts answer to the new state. RestingShelf gives several tests the same start: a floor
 * and a kinematic slab that has been stepped for a second. Whatever a test adds or changes must
 * come after that pause, or nothing would be at rest when it happens. Results are read from
 * Recorder logs, transforms and rays once the host has run on.
 */
namespace Vespers.Tests.PhysicsTests;

/// <summary>
/// Bodies and static colliders that stay still should cost the step little; these check that they still answer the
/// moment something happens to them: a kinematic shelf left alone for a while, a wall moved through its parent.
/// </summary>
[Collection("Host")]
public sealed class RestingBodyTests : IDisposable
{
    private const float Step = 0.02f;
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    /// <summary>A kinematic slab at 1 m above the floor, left alone long enough to be resting.</summary>
    private Rigidbody RestingShelf()
    {
        // The order matters: the run has to come last, with the slab already kinematic, or it
        // would fall to the floor during the wait. One second at 0.02 s is 50 still steps.
        Scene.Floor();
        var shelf = Scene.Body("shelf", new Vector3(0f, 1f, 0f), new Vector3(2f, 0.2f, 2f));
        shelf.isKinematic = true;
        host.RunFor(1f, Step);
        return shelf;
    }

    [Fact]
    public void A_box_dropped_on_a_resting_kinematic_shelf_lands_on_it_and_both_hear_the_contact()
    {
        var shelf = RestingShelf();
        var shelfLog = shelf.gameObject.AddComponent<Recorder>();
        var crate = Scene.Body("crate", new Vector3(0f, 2.5f, 0f), new Vector3(0.5f));
        var crateLog = crate.gameObject.AddComponent<Recorder>();

        host.RunFor(3f, Step);

        // The slab is 0.2 thick around y = 1, so its top is at 1.1; half of the 0.5 crate on top
        // of that puts its centre at 1.35.
        Assert.Equal(1.35f, crate.transform.position.Y, 0.03f);
        Assert.Equal(1, crateLog.Count("CollisionEnter shelf"));
        Assert.Equal(1, shelfLog.Count("CollisionEnter crate"));
        // Compared without tolerance: a kinematic body must not give way at all under the landing
        // crate.
        Assert.Equal(new Vector3(0f, 1f, 0f), shelf.transform.position);
    }

    /// <summary>
    /// The third name has no case of its own in the switch below and is taken by default, so a new
    /// name added here would also just make the shelf dynamic.
    /// </summary>
    public static TheoryData<string> Wakings => ["MovePosition", "transform", "made dynamic"];

    [Theory]
    [MemberData(nameof(Wakings))]
    public void A_resting_kinematic_shelf_moved_or_let_fall_meets_what_lies_there(string waking)
    {
        var shelf = RestingShelf();
        var zone = Scene.Trigger("zone", new Vector3(0f, 1f, 5f), new Vector3(3f, 1f, 3f));
        var log = shelf.gameObject.AddComponent<Recorder>();
        // The centre of the zone, 5 m from where the shelf rested, so the shelf can only be
        // reported there if its move reached the physics step.
        var target = new Vector3(0f, 1f, 5f);

        switch (waking)
        {
            case "MovePosition":
                shelf.MovePosition(target);
                break;
            case "transform":
                shelf.transform.position = target;
                break;
            default:
                shelf.isKinematic = false;
                break;
        }
        host.RunFor(1.5f, Step);

        if (waking == "made dynamic")
        {
            // Let go, the shelf drops to the floor and lies flat: its centre is half its 0.2
            // thickness above y = 0.
            Assert.Equal(0.1f, shelf.transform.position.Y, 0.03f);
            Assert.Equal(1, log.Count("CollisionEnter floor"));
        }
        else
        {
            Assert.Equal(target, shelf.transform.position);
            Assert.Equal(1, log.Count("TriggerEnter zone"));
            // Triggers are left out because the zone's top, at 1.5, lies above the shelf's top, at
            // 1.1, and would be met first. The ray proves that queries find the shelf at its new
            // place too, not just the trigger callbacks.
            Assert.True(Physics.Raycast(new Vector3(0f, 3f, 5f), -Vector3.UnitY, out var hit, 5f, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore));
            Assert.Equal("shelf", hit.collider.name);
        }
    }

    /// <summary>
    /// The counts run from a single still step up to 20, so the release is tried both before and
    /// after the body has had time to come to rest.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(20)]
    public void A_kinematic_crate_released_after_being_held_still_falls_at_once(int stillSteps)
    {
        Scene.Floor();
        var crate = Scene.Body("crate", new Vector3(0f, 2f, 0f), new Vector3(0.5f));
        crate.isKinematic = true;
        for (int i = 0; i < stillSteps; i++)
            host.Step(Step);

        crate.isKinematic = false;
        // A speed change of 0.5 m/s downwards ignores mass and, over one 0.02 s step, is worth
        // about 0.01 m by itself, enough to show in the check after a single step.
        crate.AddForce(new Vector3(0f, -0.5f, 0f), ForceMode.VelocityChange);
        host.Step(Step);
        // Read before the long run, since that run would hide a release that was a few steps late;
        // the landing height alone could not show it.
        float afterOneStep = crate.transform.position.Y;
        host.RunFor(1.5f, Step);

        Assert.True(afterOneStep < 2f, $"still at {afterOneStep} one step after release");
        Assert.Equal(0.25f, crate.transform.position.Y, 0.03f);
    }

    [Fact]
    public void A_resting_kinematic_shelf_stays_awake_under_a_box_rolling_across_it()
    {
        var shelf = RestingShelf();
        // Stretches the 2 m slab to 8 m along x, from -4 to 4, so the ball starting at -3 has room
        // to roll.
        shelf.transform.localScale = new Vector3(4f, 1f, 1f);
        // A step with the new scale before the ball exists, so that the ball meets the long shelf
        // and not the short one.
        host.Step(Step);
        var ball = new GameObject("ball");
        // Shelf top 1.1 plus radius 0.3 gives 1.4: the ball starts touching the shelf and does not
        // drop onto it.
        ball.transform.position = new Vector3(-3f, 1.4f, 0f);
        ball.AddComponent<SphereCollider>().radius = 0.3f;
        var body = ball.AddComponent<Rigidbody>();
        body.velocity = new Vector3(3f, 0f, 0f);

        host.RunFor(1.5f, Step);

        // At 3 m/s for 1.5 s the ball would reach x = 1.5 without losses; passing 0 is enough to
        // show that it rolled and was not stopped.
        Assert.True(ball.transform.position.X > 0f, $"ball at {ball.transform.position}");
        Assert.Equal(1.4f, ball.transform.position.Y, 0.05f);
        Assert.False(shelf.IsSleeping());
    }

    /// <summary>
    /// The wall is 0.2 thick around x = 0, so its near face is at -0.1. Moved to x = 2 the face is
    /// at 1.9, which is 4.9 from the ray's start at -3; widened to 4.2 in place it is at -2.1,
    /// which is 0.9 away.
    /// </summary>
    public static TheoryData<string, float> StaticChanges => new()
    {
        // how far a ray from x = -3 now travels to the wall's face
        { "own transform", 4.9f },
        { "parent transform", 4.9f },
        { "size", 0.9f },
    };

    [Theory]
    [MemberData(nameof(StaticChanges))]
    public void A_static_wall_followed_only_when_it_moves_is_met_where_it_now_stands(string change, float distance)
    {
        var room = new GameObject("room");
        var wall = Scene.Box("wall", new Vector3(0f, 1f, 0f), new Vector3(0.2f, 2f, 4f));
        wall.transform.SetParent(room.transform, true);
        var zone = Scene.Trigger("zone", new Vector3(3f, 1f, 0f), new Vector3(1f, 1f, 1f));
        var zoneLog = zone.gameObject.AddComponent<Recorder>();
        // Stands inside the zone from the start, apart from the wall's changes, as a check that
        // they do not disturb an overlap already reported.
        var crate = Scene.Body("crate", new Vector3(3f, 1f, 0f), new Vector3(0.4f));
        crate.isKinematic = true;
        host.RunFor(0.5f, Step);
        Assert.True(Physics.Raycast(new Vector3(-3f, 1f, 0f), Vector3.UnitX, out var before, 10f));
        Assert.Equal(2.9f, before.distance, 0.01f);

        switch (change)
        {
            case "own transform":
                wall.transform.position = new Vector3(2f, 1f, 0f);
                break;
            case "parent transform":
                // Only the parent is touched; the wall's local position stays as it was, so its
                // collider has to follow a change made higher up.
                room.transform.position = new Vector3(2f, 0f, 0f);
                break;
            default:
                wall.size = new Vector3(4.2f, 2f, 4f);
                break;
        }
        host.Step(Step);

        Assert.True(Physics.Raycast(new Vector3(-3f, 1f, 0f), Vector3.UnitX, out var after, 10f, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore));
        Assert.Equal(distance, after.distance, 0.01f);
        Assert.Equal("wall", after.collider.name);
        // Still one enter after the extra step: changing the wall must not make the zone report
        // the crate afresh.
        Assert.Equal(1, zoneLog.Count("TriggerEnter crate"));
    }
}
