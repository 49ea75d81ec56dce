/*
 * Checks which camera clip plays while the child walks and after it stops. The tests hold S, let
 * the host run for a second so the clip can change, then ask the animation which clips are
 * playing.
 */
using Vespers.Game.Player;

namespace Vespers.Tests.Player;

[Collection("Host")]
public sealed class HeadBobTests
{
    public static TheoryData<bool, bool, string> Walks => new()
    {
        // boots worn, head bob switched on, the clip playing after a second of walking
        { false, true, CameraMoveAnimation.StepClip },
        { true, true, CameraMoveAnimation.BootsStepClip },
        { false, false, CameraMoveAnimation.IdleClip },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void Walking_bobs_the_camera_with_the_clip_of_the_shoes_unless_bob_is_off(bool boots, bool bob, string clip)
    {
        using var scene = new PlayerFixture();
        scene.Place(new Vector3(0f, 0f, -10f));
        scene.Movement.usingBoots = boots;
        // Set before the key is pressed, so the walk begins under the setting being tested; with
        // bob off the idle clip must go on during the walk.
        scene.Rig.headBob.SetBobEnabled(bob);
        scene.Input.Press(KeyCode.S);

        scene.Host.RunFor(1f, PlayerFixture.Frame);

        var anim = scene.Rig.headBob.anim!;
        string[] all = [CameraMoveAnimation.IdleClip, CameraMoveAnimation.StepClip, CameraMoveAnimation.BootsStepClip];
        // Filters all three clips and expects exactly one, so an old clip still running beside the
        // right one fails.
        Assert.Equal([clip], all.Where(anim.IsPlaying));
    }

    [Fact]
    public void Stopping_returns_the_camera_to_its_idle_breath()
    {
        using var scene = new PlayerFixture();
        scene.Place(new Vector3(0f, 0f, -10f));
        scene.Input.Press(KeyCode.S);
        scene.Host.RunFor(1f, PlayerFixture.Frame);
        scene.Input.Release(KeyCode.S);

        scene.Host.RunFor(1f, PlayerFixture.Frame);

        Assert.True(scene.Rig.headBob.anim!.IsPlaying(CameraMoveAnimation.IdleClip));
        // Idle starting is not enough: the step clip must also have ended within the second.
        Assert.False(scene.Rig.headBob.anim.IsPlaying(CameraMoveAnimation.StepClip));
    }
}
