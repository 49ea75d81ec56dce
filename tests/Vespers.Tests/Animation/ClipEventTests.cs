/*
 * Checks when clip events call their handlers, how often, in what order and with what parameter. A
 * test puts one or more clips on an AnimatedRig, plays one, advances the host by frames and
 * compares the calls noted by the rig's EventRecorder. The function names given to Event are
 * method names of EventRecorder, so renaming a handler there means changing the clips here too.
 */
using Vespers.Engine.Animation;

namespace Vespers.Tests.Animation;

[Collection("Host")]
public sealed class ClipEventTests : IDisposable
{
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    /// <summary>A one-second clip with a "Hit" at half a second.</summary>
    private static AnimationClip Knock(WrapMode wrapMode)
        => Clip.Create("knock", 1f, wrapMode).Move("Arm", (0f, Vector3.Zero), (1f, Vector3.One)).Event(0.5f, "Hit");

    /// <summary>
    /// In three seconds a loop passes the half-second mark at 0.5, 1.5 and 2.5 s. Ping-pong passes
    /// it at the same moments, the second time on its way back. The other two modes pass it once.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 0.02f, 1)]
    [InlineData(WrapMode.Once, 0.3f, 1)]
    [InlineData(WrapMode.ClampForever, 0.02f, 1)]
    [InlineData(WrapMode.Loop, 0.02f, 3)]
    [InlineData(WrapMode.Loop, 0.3f, 3)]
    [InlineData(WrapMode.PingPong, 0.02f, 3)]
    [InlineData(WrapMode.PingPong, 0.3f, 3)]
    public void An_event_fires_once_each_time_the_clip_passes_it_whatever_the_frame_step(WrapMode wrapMode, float step, int expected)
    {
        var rig = new AnimatedRig(Knock(wrapMode));
        rig.animation.Play("knock");

        host.RunFor(3f, step);

        Assert.Equal(expected, rig.recorder.Times("Hit"));
    }

    [Fact]
    public void One_frame_that_jumps_over_several_loops_fires_the_event_for_each()
    {
        var rig = new AnimatedRig(Knock(WrapMode.Loop));
        rig.animation.Play("knock");
        // The frame cap is raised so that the 2.6 s step below is not cut short; it has to cover
        // the marks at 0.5, 1.5 and 2.5 s.
        Time.maximumDeltaTime = 5f;

        host.Step(2.6f);

        Assert.Equal(3, rig.recorder.Times("Hit"));
    }

    [Fact]
    public void Events_at_both_ends_of_a_loop_fire_on_every_loop_and_the_start_one_on_the_first_frame()
    {
        var clip = Clip.Create("beat", 1f, WrapMode.Loop).Event(0f, "Say", "start").Event(1f, "Say", "end");
        var rig = new AnimatedRig(clip);
        rig.animation.Play("beat");

        host.Step(0.25f);
        Assert.Equal(["Say start"], rig.recorder.heard);

        // This brings the total to 2.5 s: starts at 0, 1 and 2 s, ends at 1 and 2 s.
        host.RunFor(2.25f, 0.25f);
        Assert.Equal(3, rig.recorder.Times("Say start"));
        Assert.Equal(2, rig.recorder.Times("Say end"));
    }

    [Fact]
    public void Played_backwards_the_events_come_in_reverse_order()
    {
        var clip = Clip.Create("rewind", 1f).Event(0.25f, "Say", "early").Event(0.75f, "Say", "late");
        var rig = new AnimatedRig(clip);
        // At a negative speed a clip played from rest begins at its end, so 0.75 is passed after
        // 0.25 s and 0.25 after 0.75 s.
        rig.animation["rewind"].speed = -1f;
        rig.animation.Play("rewind");

        host.RunFor(1.5f, 0.1f);

        Assert.Equal(["Say late", "Say early"], rig.recorder.heard);
    }

    [Fact]
    public void Handlers_get_the_parameter_they_ask_for_on_every_behaviour_of_the_object_but_not_on_its_children()
    {
        var clip = Clip.Create("talk", 1f)
            .Event(0.1f, "Hit", "ignored")
            .Event(0.2f, "Say", "boo")
            .Event(0.3f, "Amount", 2.5f)
            .Event(0.4f, "Count", 7)
            .Event(0.5f, "Whole", "all");
        var rig = new AnimatedRig(clip);
        var second = rig.root.gameObject.AddComponent<EventRecorder>();
        var child = rig.arm.gameObject.AddComponent<EventRecorder>();
        rig.animation.Play("talk");

        host.RunFor(1f, 0.05f);

        // Hit takes no parameter, so its "ignored" text is dropped. In the last entry the first
        // "Whole" is the recorder's own prefix and the second is the function name carried by the
        // event.
        string[] expected = ["Hit", "Say boo", "Amount 2.5", "Count 7", "Whole Whole all"];
        Assert.Equal(expected, rig.recorder.heard);
        Assert.Equal(expected, second.heard);
        Assert.Empty(child.heard);
    }

    [Fact]
    public void A_handler_that_plays_another_clip_cuts_the_rest_of_the_frame_events_of_the_first()
    {
        var first = Clip.Create("first", 1f).Event(0.1f, "Say", "a").Event(0.2f, "Say", "b");
        var second = Clip.Create("second", 1f, WrapMode.Loop).Event(0.5f, "Say", "c");
        var rig = new AnimatedRig(first, second);
        rig.recorder.onHeard = entry =>
        {
            if (entry == "Say a")
                rig.animation.Play("second");
        };
        rig.animation.Play("first");

        // This single frame crosses both 0.1 and 0.2 s, but the handler for "a" switches clips, so
        // "b" must not follow. The next 0.6 s take the second clip past its event once.
        host.Step(0.3f);
        host.RunFor(0.6f, 0.1f);

        Assert.Equal(["Say a", "Say c"], rig.recorder.heard);
    }
}
