/*
 * Checks how the mouse, the gamepad stick and touch drags turn the player's view, and when the
 * view and the cursor are left alone. Mouse and stick input goes through the fixture's
 * VirtualInput and takes effect on a host step, so it is set before the step, while drags call the
 * look directly. The tests then read the wanted angles, desiredX for yaw and desiredY for pitch,
 * or the rotations that follow them. Cursor, Screen and Time are static, so the class joins the
 * "Host" collection, whose classes xUnit does not run in parallel with one another.
 */
using Vespers.Engine.Storage;
using Vespers.Game.Narrative;
using Vespers.Game.Player;

namespace Vespers.Tests.Player;

[Collection("Host")]
public sealed class LookTests
{
    /// <summary>
    /// One count is worth 0.055° at the default sensitivity: 100 counts give 5.5°, while 20000
    /// would give 1100° and must end on a limit. The limits are -90° and 90° for the child but 0°
    /// and 30° for the doll, which therefore cannot look up.
    /// </summary>
    public static TheoryData<float, bool, bool, float> Pitch => new()
    {
        // mouse counts down the window, invert-Y, doll in use, expected pitch (positive looks down)
        { -20000f, false, false, -90f },
        { 20000f, false, false, 90f },
        { 100f, false, false, 5.5f },
        { 100f, true, false, -5.5f },
        { -20000f, false, true, 0f },
        { 20000f, false, true, 30f },
    };

    [Theory]
    [MemberData(nameof(Pitch))]
    public void The_mouse_pitches_the_view_within_the_limits_of_the_body(float countsDown, bool invert, bool doll, float pitch)
    {
        using var scene = new PlayerFixture();
        scene.Rig.look.invertY = invert;
        scene.Rig.players.isBaby = doll;

        scene.Input.MoveMouse(new Vector2(0f, countsDown));
        scene.Host.Step(PlayerFixture.Frame);

        Assert.Equal(pitch, scene.Rig.look.desiredY, 0.01f);
    }

    [Fact]
    public void Yaw_is_unlimited_and_turns_the_body_while_the_pivot_follows_smoothly()
    {
        using var scene = new PlayerFixture();
        scene.Input.MoveMouse(new Vector2(10000f, 0f));
        scene.Host.Step(PlayerFixture.Frame);
        // 10000 counts times 0.055° is 550°, more than a full turn, so the wanted yaw must be
        // neither clamped nor wrapped. The body is compared without a tolerance after the same
        // frame, because it turns at once and is not smoothed.
        Assert.Equal(550f, scene.Rig.look.desiredX, 0.01f);
        Assert.Equal(Quat.Euler(0f, 550f, 0f), scene.Child.transform.rotation);

        scene.Input.MoveMouse(new Vector2(0f, 1000f));
        scene.Host.Step(PlayerFixture.Frame);
        // 1000 counts ask for 55° of pitch. The lag is sampled after a single frame to show that
        // the pivot does not snap to the target, then again a second later to show that it
        // arrives.
        float early = Angle(scene);
        scene.Host.RunFor(1f, PlayerFixture.Frame);

        Assert.True(early > 5f, $"pivot was {early}° off after one frame");
        Assert.True(Angle(scene) < 0.5f, $"pivot is {Angle(scene)}° off");
    }

    private static float Angle(PlayerFixture scene)
    {
        var target = Quat.Euler(scene.Rig.look.desiredY, scene.Rig.look.desiredX, 0f);
        // A quaternion and its negative are the same rotation, hence the absolute value. The cap
        // at 1 keeps a dot product rounded slightly above 1 from turning Acos into NaN.
        float dot = MathF.Min(1f, MathF.Abs(Quaternion.Dot(target, scene.Rig.look.camTransform!.rotation)));
        return 2f * MathF.Acos(dot) * 180f / MathF.PI;
    }

    [Fact]
    public void The_gamepad_right_stick_turns_at_a_rate_that_grows_faster_than_the_deflection()
    {
        using var scene = new PlayerFixture();
        scene.Input.SetSticks(Vector2.Zero, new Vector2(0.25f, 0f));
        scene.Host.RunFor(1f, PlayerFixture.Frame);
        float quarter = scene.Rig.look.desiredX;

        scene.Input.SetSticks(Vector2.Zero, new Vector2(1f, 0f));
        scene.Host.RunFor(1f, PlayerFixture.Frame);

        // A quarter deflection yields an eighth of the full rate, which fits a power of 1.5:
        // 0.25^1.5 = 0.125. Both runs last one second, so degrees turned equal degrees per second,
        // and the first run is subtracted from the second.
        Assert.Equal(SimpleSmoothMouseLook.StickDegreesPerSecond / 8f, quarter, 2f);
        Assert.Equal(SimpleSmoothMouseLook.StickDegreesPerSecond, scene.Rig.look.desiredX - quarter, 4f);
    }

    /// <summary>
    /// Without the doll a touch at a third of the width still belongs to the joystick and one at
    /// half does not. With the doll in use even a start at 0.2 turns the view.
    /// </summary>
    public static TheoryData<float, bool, bool> Drags => new()
    {
        // where the touch starts, as a fraction of the screen width; doll in use; whether it turns the view
        { 0.2f, false, false },
        { 0.33f, false, false },
        { 0.5f, false, true },
        { 0.2f, true, true },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void A_drag_that_starts_on_the_joystick_side_does_not_turn_the_view(float startX, bool doll, bool turns)
    {
        using var scene = new PlayerFixture();
        scene.Rig.players.isBaby = doll;
        var look = scene.Rig.look;

        look.OnStartOrbit(new Vector2(startX * Screen.width, 300f));
        look.DoOrbit(new Vector2(100f, 0f), false);

        Assert.Equal(turns, look.desiredX != 0f);
    }

    [Fact]
    public void A_cinematic_keeps_the_look_off_the_body_and_the_camera()
    {
        using var scene = new PlayerFixture();
        new GameObject("cinematics").AddComponent<CinematicsManager>().isShowingCinematic = true;
        // The yaw is set behind the look's back. If the look still drove the body, it would pull
        // it away from 120° towards its own desiredX.
        scene.Child.transform.eulerAngles = new Vector3(0f, 120f, 0f);
        var pivot = scene.Rig.look.camTransform!.rotation;

        scene.Input.MoveMouse(new Vector2(500f, 500f));
        scene.Host.RunFor(0.5f, PlayerFixture.Frame);

        Assert.Equal(120f, scene.Child.transform.eulerAngles.Y, 0.01f);
        Assert.Equal(pivot, scene.Rig.look.camTransform.rotation);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
    }

    /// <summary>
    /// The names are matched word for word in the test to choose the setup, so a renamed row would
    /// silently run as plain play. "playing" matches no branch and needs none.
    /// </summary>
    public static TheoryData<string, CursorLockMode> Cursors => new()
    {
        { "playing", CursorLockMode.Locked },
        { "blocked", CursorLockMode.None },
        { "view held (hidden)", CursorLockMode.Locked },
        { "paused", CursorLockMode.None },
    };

    [Theory]
    [MemberData(nameof(Cursors))]
    public void The_mouse_stays_captured_while_the_child_is_in_play_even_with_the_view_held(string state, CursorLockMode mode)
    {
        using var scene = new PlayerFixture();
        if (state == "blocked")
            scene.Child.BlockPlayer();
        if (state == "view held (hidden)")
            scene.Rig.look.canLook = false;
        if (state == "paused")
            Time.timeScale = 0f;
        scene.Host.Step(PlayerFixture.Frame);

        Assert.Equal(mode, Cursor.lockState);
    }

    [Fact]
    public void The_sensitivity_comes_from_the_settings_and_is_saved_when_changed()
    {
        using var scene = new PlayerFixture();
        Assert.Equal(SimpleSmoothMouseLook.DefaultSensitivity, scene.Rig.look.sensivityValue);

        // The default is checked first, since this call writes the new value to PlayerPrefs.
        scene.Rig.look.ChangeCameraSensivity(4f);

        Assert.Equal(4f, PlayerPrefs.GetFloat(SimpleSmoothMouseLook.SensitivityKey));
    }
}
