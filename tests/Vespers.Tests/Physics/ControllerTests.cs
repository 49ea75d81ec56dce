/*
 * Drives a CharacterController over stairs, ramps, walls and ceilings and checks where it stops,
 * whether it stays grounded and which collision flags it reports. The constructor lays a floor in
 * the fresh host, each test adds its obstacle, and Walk or Fall then alternates one Move with one
 * host step. The controller's position is at its feet, so heights are compared directly with step
 * tops and the floor. Ramp and OnRamp place the slope and a starting point on it.
 */
namespace Vespers.Tests.PhysicsTests;

[Collection("Host")]
public sealed class ControllerTests : IDisposable
{
    private const float Step = 0.02f;
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    /// <summary>
    /// Field initializers run before the constructor body, so the host already exists when the
    /// floor is added.
    /// </summary>
    public ControllerTests() => Scene.Floor();

    public void Dispose() => host.Dispose();

    public static TheoryData<float, bool> Steps => new()
    {
        // step height with a 0.3 m step offset, whether the controller gets on top
        { 0.1f, true },
        { 0.25f, true },
        { 0.35f, false },
        { 0.6f, false },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_controller_climbs_steps_up_to_its_step_offset_and_no_higher(float height, bool climbs)
    {
        for (int i = 0; i < 6; i++)
            Scene.Box($"stair{i}", new Vector3(0f, height * (i + 0.5f), 2f + 0.3f * i + 2f), new Vector3(3f, height, 4f + 0f));
        var player = Scene.Controller(new Vector3(0f, 0.1f, 0f));
        player.stepOffset = 0.3f;

        Walk(player, new Vector3(0f, 0f, 2f), 3f);

        float feet = player.transform.position.Y;
        if (climbs)
        {
            // Asks only for the height of the first step, with a 10 % margin. The failing cases
            // must instead stay on the floor in front of the first edge at z = 2.
            Assert.True(feet > height * 0.9f, $"feet at {feet}");
            Assert.True(player.transform.position.Z > 2.5f);
        }
        else
        {
            Assert.True(feet < 0.1f, $"feet at {feet}");
            Assert.True(player.transform.position.Z < 2f);
        }
        Assert.True(player.isGrounded);
    }

    [Fact]
    public void The_controller_stays_on_the_ground_walking_down_stairs()
    {
        for (int i = 0; i < 6; i++)
            Scene.Box($"stair{i}", new Vector3(0f, 0.2f * (i + 0.5f), 2f + 0.3f * i + 2f), new Vector3(3f, 0.2f, 4f));
        // The top stair is 1.2 m high and covers z from 3.5 to 7.5, so the player starts just
        // above it and settles before the descent.
        var player = Scene.Controller(new Vector3(0f, 1.3f, 5.5f));
        Fall(player, 0.5f);
        Assert.True(player.transform.position.Y > 1.1f);

        int airborne = 0;
        for (int i = 0; i < 150; i++)
        {
            // The downward part is only 0.01 m while each stair drops 0.2 m, so Move itself has to
            // keep the controller on the ground. 150 steps of 0.04 m lead 6 m back, past the
            // bottom stair.
            player.Move(new Vector3(0f, -0.01f, -2f * Step));
            host.Step(Step);
            if (!player.isGrounded)
                airborne++;
        }

        Assert.Equal(0, airborne);
        Assert.True(player.transform.position.Y < 0.1f && player.transform.position.Z < 0.5f, $"ended at {player.transform.position}");
    }

    public static TheoryData<float, bool> Slopes => new()
    {
        // slope angle with a 45° limit, whether the controller walks up it
        { 20f, true },
        { 30f, true },
        { 60f, false },
    };

    [Theory]
    [MemberData(nameof(Slopes))]
    public void The_controller_walks_up_slopes_within_its_limit_and_stands_still_on_steeper_ones(float angle, bool walksUp)
    {
        var ramp = Ramp(angle);
        var player = Scene.Controller(OnRamp(ramp, 1f));
        player.slopeLimit = 45f;
        Fall(player, 0.5f);
        var rest = player.transform.position;

        // Fall keeps pressing the controller down by 0.2 m each step, so a slope that let it slide
        // would show up as creep. The 60° ramp must hold it too.
        Fall(player, 1f);
        Assert.True(Vector3.Distance(rest, player.transform.position) < 1E-3f, $"crept from {rest} to {player.transform.position}");
        Assert.True(player.isGrounded);

        Walk(player, new Vector3(0f, 0f, 2f), 1f);
        float climbed = player.transform.position.Y - rest.Y;
        if (walksUp)
            Assert.True(climbed > 1.5f * MathF.Tan(angle * Mathf.Deg2Rad), $"climbed {climbed}");
        else
            Assert.True(climbed < 0.05f, $"climbed {climbed}");
    }

    public static TheoryData<float, float> Walls => new()
    {
        // wall thickness, heading off the wall's normal in degrees
        { 0.1f, 0f },
        { 0.1f, 60f },
        { 1f, 30f },
    };

    [Theory]
    [MemberData(nameof(Walls))]
    public void The_controller_never_passes_a_wall_at_8_metres_a_second_and_slides_along_it_smoothly(float thickness, float heading)
    {
        // Shifting the centre by half the thickness keeps the near face at z = 3 for each case.
        Scene.Box("wall", new Vector3(0f, 1.5f, 3f + thickness / 2f), new Vector3(40f, 3f, thickness));
        var player = Scene.Controller(new Vector3(0f, 0.1f, 0f));
        var direction = new Vector3(MathF.Sin(heading * Mathf.Deg2Rad), 0f, MathF.Cos(heading * Mathf.Deg2Rad));
        var recorder = player.gameObject.AddComponent<Recorder>();
        var depths = new List<float>();
        var sideways = new List<float>();

        for (int i = 0; i < 100; i++)
        {
            // One step covers 0.16 m, more than the thinner wall's 0.1 m, so testing only the end
            // position of a move could miss it.
            player.Move(direction * 8f * Step + new Vector3(0f, -0.2f, 0f));
            host.Step(Step);
            depths.Add(player.transform.position.Z);
            sideways.Add(player.transform.position.X);
        }

        // The furthest allowed centre is z = 2.6, leaving 0.4 m for the body in front of it, plus
        // 1 mm of slack.
        Assert.All(depths, z => Assert.True(z < 3f - 0.4f + 1E-3f, $"reached z {z}"));
        // At 60° the forward part is 0.08 m a step, so 2.6 m takes about 33 steps. From entry 40
        // on, each heading is against the wall.
        var touching = depths.Skip(40).ToArray();
        Assert.True(touching.Max() - touching.Min() < 1E-3f, "jittered against the wall");
        if (heading > 0f)
        {
            float expected = 8f * Step * MathF.Sin(heading * Mathf.Deg2Rad);
            // Pairs each position with the one before it to get single strides. Sliding must keep
            // the whole sideways part of the motion, for example 0.16 × sin 60° = 0.139 m.
            var strides = sideways.Skip(41).Zip(sideways.Skip(40), (a, b) => a - b).ToArray();
            Assert.All(strides, s => Assert.Equal(expected, s, 2E-3f));
        }
        Assert.True(recorder.Count("Hit wall") > 0);
        Assert.True((player.collisionFlags & CollisionFlags.Sides) != 0);
    }

    [Fact]
    public void The_controller_stops_under_a_low_ceiling_crouches_under_it_and_may_not_stand_there()
    {
        // The underside is at 1.2 m and the slab covers z from 3 to 9, too low for 1.8 m standing
        // and high enough for 1 m crouching.
        Scene.Box("ceiling", new Vector3(0f, 1.2f + 0.25f, 6f), new Vector3(6f, 0.5f, 6f));
        var player = Scene.Controller(new Vector3(0f, 0.1f, 0f), height: 1.8f, radius: 0.35f);

        Walk(player, new Vector3(0f, 0f, 2f), 2f);
        Assert.True(player.transform.position.Z < 3f - 0.35f, $"walked in standing at z {player.transform.position.Z}");

        player.height = 1f;
        // The centre is lowered with the height, to half of it, so that the capsule's bottom stays
        // at the feet.
        player.center = new Vector3(0f, 0.5f, 0f);
        Walk(player, new Vector3(0f, 0f, 2f), 2f);
        Assert.True(player.transform.position.Z > 5f, $"stuck crouching at z {player.transform.position.Z}");

        var feet = player.transform.position;
        // This is the standing capsule with its lower end raised 0.1 m, so the floor cannot cause
        // the hit. The same shape tested at z = -3, clear of the slab, must find nothing.
        bool blocked = Physics.CheckCapsule(feet + new Vector3(0f, 0.35f + 0.1f, 0f), feet + new Vector3(0f, 1.8f - 0.35f, 0f), 0.35f);
        Assert.True(blocked);
        bool openAir = Physics.CheckCapsule(new Vector3(0f, 0.45f, -3f), new Vector3(0f, 1.45f, -3f), 0.35f);
        Assert.False(openAir);
    }

    [Fact]
    public void Jumping_into_a_ceiling_reports_above_and_falling_reports_below()
    {
        Scene.Box("ceiling", new Vector3(0f, 2.5f + 0.25f, 0f), new Vector3(4f, 0.5f, 4f));
        var player = Scene.Controller(new Vector3(0f, 0.1f, 0f), height: 1.8f);

        // The head starts at 1.9 m under a 2.5 m ceiling, so a 1 m rise must be cut short. The
        // flags come back from Move itself, with no host step.
        var flags = player.Move(new Vector3(0f, 1f, 0f));
        Assert.Equal(CollisionFlags.Above, flags);
        Assert.True(player.transform.position.Y + 1.8f < 2.5f);

        flags = player.Move(new Vector3(0f, -2f, 0f));
        Assert.Equal(CollisionFlags.Below, flags);
        Assert.True(player.isGrounded);
        Assert.InRange(player.transform.position.Y, 0f, 0.1f);
    }

    private void Walk(CharacterController player, Vector3 velocity, float seconds)
    {
        // The cast drops a partial step, so 0.5 s is 25 steps. The constant 0.2 m downward push
        // keeps the controller in contact with the ground and does not build up like gravity.
        for (int i = 0; i < (int)(seconds / Step); i++)
        {
            player.Move(velocity * Step + new Vector3(0f, -0.2f, 0f));
            host.Step(Step);
        }
    }

    private void Fall(CharacterController player, float seconds) => Walk(player, Vector3.Zero, seconds);

    /// <summary>A 6 m ramp rising along +Z from z = 1 at <paramref name="angle"/> degrees.</summary>
    private static BoxCollider Ramp(float angle)
    {
        float length = 6f;
        float radians = angle * Mathf.Deg2Rad;
        // Starts from the middle of the walking surface, 3 m up the slope from z = 1, and goes
        // back 0.25 m along the surface normal, half the thickness. At 30° this gives y = 1.28 and
        // z = 3.72, with the surface's lower edge at floor height.
        var center = new Vector3(0f, MathF.Sin(radians) * length / 2f - 0.25f * MathF.Cos(radians), 1f + MathF.Cos(radians) * length / 2f + 0.25f * MathF.Sin(radians));
        return Scene.Box("ramp", center, new Vector3(4f, 0.5f, length), Quat.Euler(-angle, 0f, 0f));
    }

    private static Vector3 OnRamp(BoxCollider ramp, float along)
    {
        var up = ramp.transform.up;
        var forward = ramp.transform.forward;
        // The transform is at the middle of the 6 m ramp, so along - 3 measures from the lower
        // end. The 0.3 m covers the half thickness of 0.25 m and a small gap.
        return ramp.transform.position + up * 0.3f + forward * (along - 3f) + Vector3.UnitY * 0.1f;
    }
}
