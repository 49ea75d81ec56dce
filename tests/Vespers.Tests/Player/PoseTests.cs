/*
 * Covers the child's two poses: how crouching and standing change the capsule, the eyes and the
 * footsteps, and when standing up is refused. The fixture's Crouch taps the C key, which toggles
 * the pose, so a second call is an attempt to stand. Place puts the feet on the given point using
 * the current capsule height, so a test crouches before it moves the child under the low ceiling.
 */
using Vespers.Engine.Audio;
using Vespers.Game.Player;

namespace Vespers.Tests.Player;

[Collection("Host")]
public sealed class PoseTests
{
    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(1.5f, true)]
    public void Standing_up_is_refused_under_a_low_ceiling(float ceilingBottom, bool stands)
    {
        using var scene = new PlayerFixture(ceilingBottom);
        // The ceiling slab covers x from -9.5 to -6.5, so x = -4 is open floor where the child can
        // crouch freely first.
        scene.Place(new Vector3(-4f, 0f, 0f));
        scene.Crouch();
        scene.Place(PlayerFixture.LowCeilingSpot);

        scene.Crouch();

        Assert.Equal(stands, scene.Child.standup);
        Assert.Equal(stands ? MyController.StandingHeight : MyController.CrouchedHeight, scene.Capsule.height);
        // The transform is at the capsule's middle, so it has to move when the height changes. The
        // feet must stay on the floor whether or not the child stood up.
        float feet = scene.Child.transform.position.Y - scene.Capsule.height * 0.5f;
        Assert.Equal(0f, feet, 0.1f);
    }

    [Theory]
    [InlineData(KeyCode.C)]
    [InlineData(KeyCode.LeftControl)]
    public void The_crouch_key_lowers_the_capsule_and_the_eyes_and_raises_them_again(KeyCode key)
    {
        using var scene = new PlayerFixture();
        float standingEyes = scene.Rig.eyes.position.Y;

        scene.Input.Tap(key);
        scene.Host.Step(PlayerFixture.Frame);
        Assert.False(scene.Child.standup);
        Assert.Equal(MyController.CrouchedStepOffset, scene.Capsule.stepOffset);
        Assert.True(scene.Rig.eyes.position.Y < standingEyes - 0.8f);

        // A frame without a tap separates the two presses.
        scene.Host.Step(PlayerFixture.Frame);
        scene.Input.Tap(key);
        scene.Host.Step(PlayerFixture.Frame);
        Assert.True(scene.Child.standup);
        Assert.Equal(standingEyes, scene.Rig.eyes.position.Y, 0.05f);
    }

    [Fact]
    public void In_hold_mode_the_child_crouches_while_the_key_is_held_and_stands_once_there_is_head_room()
    {
        using var scene = new PlayerFixture();
        scene.Child.crouchHold = true;
        scene.Place(new Vector3(-4f, 0f, 0f));
        scene.Input.Press(KeyCode.LeftControl);
        scene.Host.Step(PlayerFixture.Frame);
        Assert.False(scene.Child.standup);
        scene.Place(PlayerFixture.LowCeilingSpot);

        // From here on no crouch input arrives, so the child has to retry standing up by itself.
        // It stays down in the next frame because the slab is still overhead, then crawls left
        // until it is clear.
        scene.Input.Release(KeyCode.LeftControl);
        scene.Input.Press(KeyCode.A);
        scene.Host.Step(PlayerFixture.Frame);
        Assert.False(scene.Child.standup);
        scene.Host.RunFor(1f, PlayerFixture.Frame);

        Assert.True(scene.Child.standup);
        // The slab's left edge is at -8 - 1.5 = -9.5, so standing must have happened beyond it.
        Assert.True(scene.Child.transform.position.X < PlayerFixture.LowCeilingSpot.X - 1.5f);
    }

    [Fact]
    public void StartChild_puts_the_child_back_at_its_start_standing_and_out_of_hiding()
    {
        using var scene = new PlayerFixture();
        var start = scene.Child.startPoint!.position;
        scene.Place(new Vector3(5f, 0f, -6f));
        scene.Crouch();
        scene.Child.transform.eulerAngles = new Vector3(0f, 90f, 0f);
        scene.Child.isHidden = true;
        scene.Child.BlockPlayer();

        scene.Rig.players.StartChild();
        scene.Host.RunFor(0.5f, PlayerFixture.Frame);

        // The match is exact after half a second of frames, so the child must neither drift nor
        // settle once it is put back.
        Assert.Equal(start, scene.Child.transform.position);
        Assert.Equal(0f, scene.Child.transform.forward.X, 0.01f);
        Assert.True(scene.Child.standup);
        Assert.Equal(MyController.StandingHeight, scene.Capsule.height);
        Assert.False(scene.Child.isHidden);
        // StartChild does not hand over control. The fixture calls OnFinishStartCinematic after it
        // for that.
        Assert.True(scene.Child.blocked);
    }

    public static TheoryData<bool, bool, string> Steps => new()
    {
        // crouched, under the low ceiling, the sound group of a step
        { false, false, "player_step" },
        { true, false, "crawl_floor" },
        { true, true, "player_crawl" },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Footsteps_sound_by_pose_and_head_room(bool crouched, bool underCeiling, string group)
    {
        using var scene = new PlayerFixture();
        // The start at x = -9.2 keeps the whole walk under the slab: 1.5 s at the crouched 1.6 m/s
        // ends near -6.8, short of its edge at -6.5.
        var spot = underCeiling ? PlayerFixture.LowCeilingSpot + new Vector3(-1.2f, 0f, 0f) : new Vector3(0f, 0f, -10f);
        if (crouched)
            scene.Crouch();
        scene.Place(spot);
        scene.Input.Press(KeyCode.D);

        scene.Host.RunFor(1.5f, PlayerFixture.Frame);

        var sounds = SoundLog.Of(scene.Host);
        Assert.True(sounds.CountOf(group) >= 2, $"{group} played {sounds.CountOf(group)} times");
        // Exactly one of the three groups may be heard, so a step that played two sounds at once
        // would fail here.
        Assert.Equal(1, new[] { "player_step", "crawl_floor", "player_crawl" }.Count(sounds.Contains));
    }
}
