/*
 * Measures how far or where the child gets under the on-screen joystick, the keys and the gamepad,
 * and what walls, steps and blocking do to it. The speed tests place the child in open floor, set
 * the controls and let Travel run the host for one second, so the distance in metres equals the
 * speed in m/s. Controls stay held for the whole run because nothing releases them.
 */
namespace Vespers.Tests.Player;

[Collection("Host")]
public sealed class MovementTests
{
    private const float Seconds = 1f;

    /// <summary>
    /// The dead zone of 15 units applies to each axis by itself: (-15, -15) is 21 units long yet
    /// gives no motion. Beyond it the speed grows linearly up to 40 units, so 27.5 gives (27.5 -
    /// 15) / 25 = half of 3.2 m/s. A full diagonal is held to 3.2.
    /// </summary>
    public static TheoryData<float, float, float> Joystick => new()
    {
        // knob offset x, y in canvas units, expected speed in m/s
        { 0f, 15f, 0f },
        { -15f, -15f, 0f },
        { 0f, 40f, 3.2f },
        { 0f, 27.5f, 1.6f },
        { -40f, 0f, 3.2f },
        { 40f, 40f, 3.2f },
    };

    [Theory]
    [MemberData(nameof(Joystick))]
    public void The_on_screen_joystick_has_a_dead_zone_and_never_exceeds_walking_speed(float x, float y, float speed)
    {
        using var scene = new PlayerFixture();
        // Starting at z = -10 leaves 13 m to the wall, so no obstacle shortens the walk.
        scene.Place(new Vector3(0f, 0f, -10f));
        scene.Movement.pc = false;
        scene.Movement.joystick = new GameObject("knob").transform;
        scene.Movement.joystick.localPosition = new Vector3(x, y, 0f);

        Assert.Equal(speed * Seconds, scene.Travel(Seconds), 0.08f);
    }

    /// <summary>
    /// Crouching halves the speed. The diagonal stick (0.7, 0.7) has length 0.99 and gives about
    /// 3.17 m/s, inside the 0.08 tolerance.
    /// </summary>
    public static TheoryData<KeyCode?, float, float, bool, float> Desktop => new()
    {
        // key held, left stick y, gamepad stick x, crouched, expected speed
        { KeyCode.W, 0f, 0f, false, 3.2f },
        { KeyCode.LeftArrow, 0f, 0f, false, 3.2f },
        { KeyCode.W, 0f, 0f, true, 1.6f },
        { null, 0.5f, 0f, false, 1.6f },
        { null, 1f, 0f, false, 3.2f },
        { null, 0.7f, 0.7f, false, 3.2f },
        { null, 1f, 0f, true, 1.6f },
        { null, 0f, 0f, false, 0f },
    };

    [Theory]
    [MemberData(nameof(Desktop))]
    public void Keys_and_the_gamepad_move_the_child_at_its_pose_speed(KeyCode? key, float stickY, float stickX, bool crouched, float speed)
    {
        using var scene = new PlayerFixture();
        scene.Place(new Vector3(0f, 0f, -10f));
        if (crouched)
            scene.Crouch();
        if (key is { } held)
            scene.Input.Press(held);
        scene.Input.SetSticks(new Vector2(stickX, stickY), Vector2.Zero);

        Assert.Equal(speed * Seconds, scene.Travel(Seconds), 0.08f);
    }

    [Fact]
    public void Walking_into_a_wall_stops_the_child_in_front_of_it()
    {
        using var scene = new PlayerFixture();
        scene.Input.Press(KeyCode.W);
        scene.Host.RunFor(2f, PlayerFixture.Frame);

        // The position is the capsule's centre, so the radius is added to get its front. Two
        // seconds at 3.2 m/s would cover 6.4 m, well past the wall at 3 m.
        float front = scene.Child.transform.position.Z + scene.Capsule.radius;
        Assert.InRange(front, PlayerFixture.WallZ - 0.15f, PlayerFixture.WallZ + 0.001f);
        Assert.True(scene.Capsule.isGrounded);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_standing_child_climbs_a_step_that_a_crouched_child_cannot(bool crouched, bool climbs)
    {
        using var scene = new PlayerFixture(stepHeight: 0.3f);
        scene.Place(PlayerFixture.StepSpot);
        if (crouched)
            scene.Crouch();
        scene.Input.Press(KeyCode.W);
        scene.Host.RunFor(1f, PlayerFixture.Frame);

        // The step's front face is 1 m ahead and its top spans 4 m, so a standing child ends the
        // second on top of it. Half the height is taken off because the transform sits at the
        // middle of the capsule.
        float feet = scene.Child.transform.position.Y - scene.Capsule.height * 0.5f;
        Assert.Equal(climbs, feet > 0.25f);
    }

    [Fact]
    public void A_blocked_child_ignores_the_controls()
    {
        using var scene = new PlayerFixture();
        scene.Place(new Vector3(0f, 0f, -10f));
        scene.Child.BlockPlayer();
        scene.Input.Press(KeyCode.W);

        Assert.Equal(0f, scene.Travel(Seconds), 0.001f);
    }
}
