/*
 * Checks how clips advance over frames: wrap modes, speed, starting and stopping, time scale and
 * unknown names. Most tests play a clip that slides the arm from x = 0 to x = 1 in one second, so
 * the arm's x shows directly how far into the clip the pose is. They advance the host with RunFor
 * and then compare the arm with the clip's state, since the pose and the state's time can differ
 * after a wrap or a stop.
 */
using Vespers.Engine.Animation;
using static Vespers.Tests.Animation.AnimationAsserts;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Tests.Animation;

[Collection("Host")]
public sealed class PlaybackTests : IDisposable
{
    /// <summary>
    /// The run lengths in these tests are whole multiples of this step: 0.25 s is five frames.
    /// </summary>
    private const float Step = 0.05f;

    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    /// <summary>One second moving the arm from x = 0 to x = 1.</summary>
    private static AnimationClip Slide(WrapMode wrapMode = WrapMode.Once, string name = "slide")
        => Clip.Create(name, 1f, wrapMode).Move("Arm", (0f, Vector3.Zero), (1f, Vector3.UnitX));

    /// <summary>
    /// A state's time keeps counting past the clip's length while the pose wraps: a loop at 3.5 s
    /// shows 0.5, and ping-pong at 1.25 s shows 2 − 1.25 = 0.75. Once ends by itself, leaving the
    /// arm at 1 but its time back at 0, whereas ClampForever holds the last pose and still counts
    /// as playing.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 0.5f, 0.5f, true, 0.5f)]
    [InlineData(WrapMode.Once, 1.5f, 1f, false, 0f)]
    [InlineData(WrapMode.Loop, 1.25f, 0.25f, true, 1.25f)]
    [InlineData(WrapMode.Loop, 3.5f, 0.5f, true, 3.5f)]
    [InlineData(WrapMode.PingPong, 1.25f, 0.75f, true, 1.25f)]
    [InlineData(WrapMode.PingPong, 2.25f, 0.25f, true, 2.25f)]
    [InlineData(WrapMode.ClampForever, 1.5f, 1f, true, 1.5f)]
    public void The_wrap_mode_decides_the_pose_and_the_play_past_the_end(WrapMode wrapMode, float seconds, float expectedX, bool playing, float expectedTime)
    {
        var rig = new AnimatedRig(Slide(wrapMode));
        rig.animation.Play("slide");

        host.RunFor(seconds, Step);

        Assert.Equal(expectedX, rig.arm.localPosition.X, Tolerance);
        Assert.Equal(playing, rig.animation.IsPlaying("slide"));
        Assert.Equal(playing, rig.animation.isPlaying);
        Assert.Equal(expectedTime, rig.animation["slide"].time, Tolerance);
    }

    /// <summary>
    /// The clip is one second long, so x equals start + speed × seconds; the last row gives 0.5 + 1
    /// × 0.25 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 0.25f, 0.5f)]
    [InlineData(0.5f, 0f, 0.5f, 0.25f)]
    [InlineData(1f, 0.5f, 0.25f, 0.75f)]
    public void Speed_and_normalized_time_move_the_clip_through_its_length(float speed, float startNormalized, float seconds, float expectedX)
    {
        var rig = new AnimatedRig(Slide());
        var state = rig.animation["slide"];
        rig.animation.Play("slide");
        state.speed = speed;
        // The start point is set after Play, so it moves the run already under way.
        state.normalizedTime = startNormalized;

        host.RunFor(seconds, Step);

        Assert.Equal(expectedX, rig.arm.localPosition.X, Tolerance);
        Assert.Equal(expectedX, state.normalizedTime, Tolerance);
    }

    [Fact]
    public void Normalized_speed_is_in_lengths_per_second()
    {
        var clip = Clip.Create("long", 4f).Move("Arm", (0f, Vector3.Zero), (4f, new Vector3(4f, 0f, 0f)));
        var rig = new AnimatedRig(clip);
        var state = rig.animation["long"];
        // Half a length per second on a 4 s clip is a speed of 2, so after one second the arm is
        // at x = 2.
        state.normalizedSpeed = 0.5f;
        rig.animation.Play("long");

        host.RunFor(1f, Step);

        Assert.Equal(2f, state.speed, Tolerance);
        Assert.Equal(2f, rig.arm.localPosition.X, Tolerance);
    }

    [Fact]
    public void A_stopped_clip_played_at_a_negative_speed_runs_back_from_its_end_and_stops_at_the_start()
    {
        var rig = new AnimatedRig(Slide());
        rig.animation["slide"].speed = -1f;
        rig.animation.Play("slide");

        host.RunFor(0.25f, Step);
        Assert.Equal(0.75f, rig.arm.localPosition.X, Tolerance);

        // The second run lasts longer than the 0.75 s left, which shows that the clip stops at the
        // start and does not go on below zero.
        host.RunFor(1f, Step);
        Assert.Equal(0f, rig.arm.localPosition.X, Tolerance);
        Assert.False(rig.animation.isPlaying);
    }

    [Fact]
    public void A_time_scale_of_zero_freezes_game_time_clips_but_not_those_on_real_time()
    {
        var frozen = new AnimatedRig(Slide());
        var cinematic = new AnimatedRig(Slide());
        cinematic.animation.useUnscaledTime = true;
        frozen.animation.Play("slide");
        cinematic.animation.Play("slide");
        host.RunFor(0.25f, Step);

        // Both clips have run 0.25 s by now. Only the one on unscaled time gains the next 0.5 s
        // and reaches 0.75.
        Time.timeScale = 0f;
        host.RunFor(0.5f, Step);

        Assert.Equal(0.25f, frozen.arm.localPosition.X, Tolerance);
        Assert.Equal(0.25f, frozen.animation["slide"].time, Tolerance);
        Assert.Equal(0.75f, cinematic.arm.localPosition.X, Tolerance);
    }

    [Fact]
    public void The_default_clip_plays_by_itself_when_the_animation_starts()
    {
        // Built by hand so that nothing calls Play. The child must be named "Arm" for the track to
        // find it.
        var lamp = new GameObject("lamp");
        _ = new GameObject("Arm", lamp.transform);
        var animation = lamp.AddComponent<AnimationPlayer>();
        animation.AddClip(Slide());
        // Assigning the default clip also adds it to the set, hence the count of two below.
        animation.clip = Slide(WrapMode.Loop, "idle");

        host.RunFor(0.5f, Step);

        Assert.True(animation.IsPlaying("idle"));
        Assert.False(animation.IsPlaying("slide"));
        Assert.Equal(2, animation.GetClipCount());
    }

    [Fact]
    public void Playing_a_clip_stops_the_others_and_stop_rewinds_but_leaves_the_pose()
    {
        var rig = new AnimatedRig(Slide(), Slide(WrapMode.Loop, "other"));
        rig.animation.Play("other");
        host.RunFor(0.5f, Step);

        rig.animation.Play("slide");
        // Checked before any frame runs: Play itself stops and rewinds the other clip.
        Assert.False(rig.animation.IsPlaying("other"));
        Assert.Equal(0f, rig.animation["other"].time);
        host.RunFor(0.3f, Step);
        rig.animation.Stop();

        Assert.False(rig.animation.isPlaying);
        Assert.Equal(0f, rig.animation["slide"].time);
        Assert.Equal(0.3f, rig.arm.localPosition.X, Tolerance);
        // Further frames must leave the arm alone, since a stopped clip no longer writes its pose.
        host.RunFor(0.3f, Step);
        Assert.Equal(0.3f, rig.arm.localPosition.X, Tolerance);
    }

    [Fact]
    public void Playing_an_unknown_clip_warns_and_plays_nothing()
    {
        var log = new MemoryLogSink();
        host.Log.AddSink(log);
        var rig = new AnimatedRig(Slide());

        Assert.False(rig.animation.Play("dance"));
        rig.animation.CrossFade("dance");

        Assert.False(rig.animation.isPlaying);
        Assert.True(log.Contains("\"dance\""));
        // Play and CrossFade only warn about an unknown name, but the indexer throws, so a caller
        // unsure of a name should not go through it.
        Assert.Throws<KeyNotFoundException>(() => rig.animation["dance"]);
    }
}
