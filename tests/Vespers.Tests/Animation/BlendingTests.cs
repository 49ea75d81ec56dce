/*
 * Checks how the animation player mixes, replaces and queues clips on a small rig with an arm and
 * a hand. Each test builds its rig from clips made on the spot, starts one, asks for a change with
 * CrossFade or PlayQueued, then advances the host in steps of 0.05 s and reads poses, playing
 * clips or recorded events. Hold clips have one constant key, so the arm's pose shows directly how
 * much each clip contributes.
 */
using Vespers.Engine.Animation;
using static Vespers.Tests.Animation.AnimationAsserts;

namespace Vespers.Tests.Animation;

/// <summary>
/// Sharing the Host collection keeps xUnit from running this class in parallel with others in it.
/// </summary>
[Collection("Host")]
public sealed class BlendingTests : IDisposable
{
    private const float Step = 0.05f;

    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    /// <summary>A looping hold of the arm at <paramref name="x"/>, turned <paramref name="yaw"/> degrees.</summary>
    private static AnimationClip Hold(string name, float x, float yaw)
        => Clip.Create(name, 1f, WrapMode.Loop).Move("Arm", (0f, new Vector3(x, 0f, 0f))).Rotate("Arm", (0f, new Vector3(0f, yaw, 0f)));

    [Fact]
    public void Halfway_through_a_cross_fade_the_pose_is_halfway_between_the_two_clips()
    {
        var rig = new AnimatedRig(Hold("stand", 0f, 0f), Hold("turn", 2f, 90f));
        rig.animation.Play("stand");
        host.RunFor(0.2f, Step);

        rig.animation.CrossFade("turn", 0.4f);
        host.RunFor(0.2f, Step);

        // Half of the 0.4 s fade has passed, so each clip weighs 0.5: x is 0 × 0.5 + 2 × 0.5 = 1,
        // and the yaw is halfway from 0 to 90 degrees.
        Assert.Equal(1f, rig.arm.localPosition.X, Tolerance);
        Assert.Equal(45f, Yaw(rig.arm.localRotation), 0.01f);
        Assert.True(rig.animation.IsPlaying("stand"));

        host.RunFor(0.2f, Step);
        Assert.Equal(2f, rig.arm.localPosition.X, Tolerance);
        Assert.False(rig.animation.IsPlaying("stand"));
        Assert.Equal(1f, rig.animation["turn"].weight);
    }

    [Fact]
    public void Parts_the_incoming_clip_does_not_drive_keep_their_last_pose()
    {
        var reach = Clip.Create("reach", 1f).Move("Arm", (0f, Vector3.Zero), (1f, Vector3.UnitX)).Move("Arm/Hand", (0f, Vector3.Zero), (1f, Vector3.UnitY));
        var rig = new AnimatedRig(reach, Hold("rest", 0f, 0f));
        rig.animation.Play("reach");
        host.RunFor(0.5f, Step);

        rig.animation.CrossFade("rest", 0.2f);
        host.RunFor(0.2f, Step);
        var handAfterFade = rig.hand.localPosition;
        host.RunFor(1f, Step);

        Assert.Equal(0f, rig.arm.localPosition.X, Tolerance);
        // The hand rises one unit a second: it was at 0.5 when the fade began and can gain at most
        // 0.2 during it. Only "reach" moves the hand, so it must then stay exactly there.
        Assert.InRange(handAfterFade.Y, 0.5f, 0.7f);
        Assert.Equal(handAfterFade, rig.hand.localPosition);
        Assert.False(rig.animation.IsPlaying("reach"));
    }

    [Fact]
    public void A_clip_fading_out_gives_its_pose_but_no_longer_calls_its_handlers()
    {
        var stomp = Clip.Create("stomp", 1f, WrapMode.Loop).Event(0.3f, "Hit");
        var rig = new AnimatedRig(stomp, Hold("rest", 0f, 0f));
        rig.animation.Play("stomp");
        host.RunFor(0.2f, Step);

        // The fade starts at 0.2 s of "stomp" and lasts 0.5 s, so the clip passes its event at 0.3
        // s while fading out.
        rig.animation.CrossFade("rest", 0.5f);
        host.RunFor(0.5f, Step);

        Assert.Empty(rig.recorder.heard);
    }

    [Fact]
    public void A_queued_clip_starts_when_the_playing_one_ends()
    {
        var kneel = Clip.Create("kneel", 0.5f).Move("Arm", (0f, Vector3.Zero), (0.5f, Vector3.UnitX));
        var rig = new AnimatedRig(kneel, Hold("pray", 3f, 0f));
        rig.animation.Play("kneel");

        rig.animation.PlayQueued("pray");
        host.RunFor(0.3f, Step);
        Assert.False(rig.animation.IsPlaying("pray"));
        Assert.True(rig.animation.IsPlaying("kneel"));

        // The total is now 0.6 s, past the 0.5 s length of "kneel"; at 0.3 s it was still running.
        host.RunFor(0.3f, Step);
        Assert.True(rig.animation.IsPlaying("pray"));
        Assert.False(rig.animation.IsPlaying("kneel"));
        host.Step(Step);
        Assert.Equal(3f, rig.arm.localPosition.X, Tolerance);
    }

    [Theory]
    [InlineData(QueueMode.PlayNow, true)]
    [InlineData(QueueMode.CompleteOthers, false)]
    public void Queueing_behind_a_loop_waits_for_ever_unless_it_plays_now(QueueMode mode, bool startsAtOnce)
    {
        var rig = new AnimatedRig(Hold("walk", 0f, 0f), Hold("pray", 3f, 0f));
        rig.animation.Play("walk");

        rig.animation.PlayQueued("pray", mode);
        host.RunFor(2f, Step);

        Assert.Equal(startsAtOnce, rig.animation.IsPlaying("pray"));
        Assert.Equal(!startsAtOnce, rig.animation.IsPlaying("walk"));
    }

    [Fact]
    public void Playing_or_fading_to_a_clip_drops_what_was_queued()
    {
        var kneel = Clip.Create("kneel", 0.5f);
        var rig = new AnimatedRig(kneel, Hold("pray", 3f, 0f), Hold("run", 1f, 0f));
        rig.animation.Play("kneel");
        rig.animation.PlayQueued("pray");

        // "kneel" would end at 0.5 s, well inside the second that follows, so a "pray" still
        // queued would have had time to start.
        rig.animation.CrossFade("run", 0.1f);
        host.RunFor(1f, Step);

        Assert.True(rig.animation.IsPlaying("run"));
        Assert.False(rig.animation.IsPlaying("pray"));
    }
}
