/*
 * Checks when a tween has which value: against the clock, under delays, time scale, loops, pauses,
 * restarts and eases. Most tests start a move along X, run the host for a set time and compare the
 * position with a value worked out by hand. Linear easing and steps of an eighth of a second keep
 * that arithmetic simple, and where the result may be rounded a tolerance is given.
 */
using Vespers.Engine.Tweening;

namespace Vespers.Tests.Tweening;

/// <summary>
/// Some tests here set DOTween.defaultEase or Time.timeScale. Both are static, so a test running in
/// parallel would feel the change.
/// </summary>
[Collection("Host")]
public sealed class TweenTimingTests
{
    /// <summary>
    /// Covering 8 units in 0.5 s means 2 units per step of 0.125 s. The last row runs on for twice
    /// the duration and must stay at 8 without overshooting.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 2f)]
    [InlineData(0.25f, 4f)]
    [InlineData(0.375f, 6f)]
    [InlineData(0.5f, 8f)]
    [InlineData(1f, 8f)]
    public void A_linear_move_is_exact_at_every_point_of_its_time(float seconds, float expectedX)
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        box.DOMove(new Vector3(8f, 0f, 0f), 0.5f).SetEase(Ease.Linear);
        host.Run(seconds);
        Assert.Equal(new Vector3(expectedX, 0f, 0f), box.position);
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 144f)]
    [InlineData(0.1f)]
    public void The_value_follows_the_clock_not_the_number_of_frames(float step)
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        box.DOMoveX(8f, 1f).SetEase(Ease.InOutCubic);
        host.RunFor(0.6f, step);
        // The expected value uses the time the host really reached, because 0.6 s isn't a whole
        // number of every step: at 1/144 s it would take 86.4. The tween lasts one second from
        // time 0, so Time.time is also its progress.
        Assert.Equal(8f * Easing.Evaluate(Ease.InOutCubic, Time.time), box.position.X, 1E-4f);
    }

    [Fact]
    public void Tweens_ease_out_quad_unless_the_default_is_changed()
    {
        using var host = TweenHosts.Create();
        var first = TweenHosts.NewTransform();
        first.DOMoveX(8f, 1f);
        // Changed between the two tweens and before any frame, so each must have taken its ease
        // when it was created. Halfway, OutQuad gives 0.75 * 8 = 6 and InQuad 0.25 * 8 = 2.
        DOTween.defaultEase = Ease.InQuad;
        var second = TweenHosts.NewTransform();
        second.DOMoveX(8f, 1f);
        host.Run(0.5f);
        Assert.Equal(6f, first.position.X);
        Assert.Equal(2f, second.position.X);
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_is_over()
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        bool started = false;
        box.DOMoveX(10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear).OnStart(() => started = true);
        host.Run(0.25f);
        Assert.Equal(0f, box.position.X);
        Assert.False(started);
        // Moved while the delay is still running. The tween must start from this 2, so halfway it
        // stands at 2 + 8 * 0.5 = 6. Had it read the start on creation, it would stand at 5.
        box.position = new Vector3(2f, 0f, 0f);
        host.Run(0.25f);
        Assert.True(started);
        Assert.Equal(2f, box.position.X);
        host.Run(0.5f);
        Assert.Equal(6f, box.position.X);
    }

    /// <summary>
    /// At half speed, 0.75 s of real time is 0.375 s of game time. The delay takes 0.25 of that,
    /// and the remaining 0.125 s moves the box to 1. Unscaled, 0.5 s remain after the delay, which
    /// gives 4 whatever the scale.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 0f)]
    [InlineData(0f, true, 4f)]
    [InlineData(0.5f, false, 1f)]
    [InlineData(0.5f, true, 4f)]
    public void Game_time_tweens_and_their_delays_follow_the_time_scale_and_unscaled_ones_do_not(float timeScale, bool unscaled, float expectedX)
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        Time.timeScale = timeScale;
        box.DOMoveX(8f, 1f).SetDelay(0.25f).SetEase(Ease.Linear).SetUpdate(unscaled);
        host.Run(0.75f);
        Assert.Equal(expectedX, box.position.X);
    }

    /// <summary>
    /// At 1.25 s the second cycle is a quarter done: Restart stands at 2.5, Yoyo is on its way back
    /// at 7.5, and Incremental has added to the first 10 and stands at 12.5. Rows that outlast
    /// their loops check the resting value, so Yoyo ends at 0 after two loops and at 10 after
    /// three. A loop count of -1 never ends.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 1.25f, 2.5f)]
    [InlineData(LoopType.Yoyo, 3, 1.25f, 7.5f)]
    [InlineData(LoopType.Incremental, 3, 1.25f, 12.5f)]
    [InlineData(LoopType.Restart, 3, 3.5f, 10f)]
    [InlineData(LoopType.Yoyo, 2, 2.5f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 3.5f, 10f)]
    [InlineData(LoopType.Incremental, 3, 3.5f, 30f)]
    [InlineData(LoopType.Restart, -1, 10.5f, 5f)]
    [InlineData(LoopType.Yoyo, -1, 11.25f, 7.5f)]
    public void Loops_restart_go_back_and_forth_or_build_on_each_other(LoopType type, int loops, float seconds, float expectedX)
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        box.DOMoveX(10f, 1f).SetEase(Ease.Linear).SetLoops(loops, type);
        host.Run(seconds);
        Assert.Equal(expectedX, box.position.X, 1E-4f);
    }

    [Fact]
    public void Callbacks_fire_in_order_once_each_with_a_step_per_cycle()
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        var calls = new List<string>();
        // NaN equals no expected number, so the last check fails if OnComplete never ran.
        float xAtComplete = float.NaN;
        box.DOMoveX(10f, 0.5f).SetLoops(3)
            .OnStart(() => calls.Add("start"))
            .OnStepComplete(() => calls.Add("step"))
            .OnComplete(() =>
            {
                calls.Add("complete");
                // Reading the position inside the callback shows that the end value is written
                // before OnComplete fires.
                xAtComplete = box.position.X;
            })
            .OnKill(() => calls.Add("kill"));
        host.Run(3f);
        Assert.Equal(["start", "step", "step", "step", "complete", "kill"], calls);
        Assert.Equal(10f, xAtComplete);
    }

    [Fact]
    public void A_paused_tween_holds_and_resumes_where_it_stopped()
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        var tween = box.DOMoveX(8f, 1f).SetEase(Ease.Linear);
        host.Run(0.25f);
        tween.Pause();
        host.Run(0.5f);
        Assert.Equal(2f, box.position.X);
        Assert.False(tween.IsPlaying());
        tween.Play();
        host.Run(0.25f);
        // Only 0.25 + 0.25 s count. If the paused half second were caught up on, the box would be
        // at 8.
        Assert.Equal(4f, box.position.X);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 2f)]
    public void Restart_goes_back_to_the_start_value_and_plays_again(bool includeDelay, float expectedXAfterQuarter)
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        var tween = box.DOMoveX(8f, 1f).SetEase(Ease.Linear).SetDelay(0.25f);
        host.Run(0.75f);
        Assert.Equal(4f, box.position.X);
        tween.Restart(includeDelay);
        // No frame has run since Restart, so the start value must be written by the call itself.
        Assert.Equal(0f, box.position.X);
        // With the delay included, this quarter second is spent waiting and the box stays at 0.
        // Without it, the box moves at once and reaches 2.
        host.Run(0.25f);
        Assert.Equal(expectedXAfterQuarter, box.position.X);
    }

    [Fact]
    public void Elapsed_and_duration_leave_out_the_delay()
    {
        using var host = TweenHosts.Create();
        var tween = TweenHosts.NewTransform().DOMoveX(8f, 1f).SetDelay(0.5f).SetLoops(2);
        host.Run(2f);
        // Of the 2 s run, 0.5 s was delay. The remaining 1.5 s are one finished loop and half of
        // the second.
        Assert.Equal(1.5f, tween.Elapsed());
        Assert.Equal(0.5f, tween.Elapsed(includeLoops: false));
        Assert.Equal(2f, tween.Duration());
        Assert.Equal(1f, tween.Duration(includeLoops: false));
        Assert.Equal(1, tween.CompletedLoops());
        Assert.Equal(float.PositiveInfinity, TweenHosts.NewTransform().DOMoveX(1f, 1f).SetLoops(-1).Duration());
    }

    [Fact]
    public void A_curve_eases_over_its_own_time_range_and_decides_the_end()
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        // The curve spans 0 to 2 on its time axis and is stretched over the one-second tween. Its
        // tangents match its slope of 0.25, so it is a straight line: halfway it gives 0.25, hence
        // 2.5. It finishes at 0.5, so the tween rests at 5 and not at its nominal 10.
        box.DOMoveX(10f, 1f).SetEase(new AnimationCurve(new Keyframe(0f, 0f, 0f, 0.25f), new Keyframe(2f, 0.5f, 0.25f, 0f)));
        host.Run(0.5f);
        Assert.Equal(2.5f, box.position.X, 1E-4f);
        host.Run(0.5f);
        Assert.Equal(5f, box.position.X, 1E-4f);
    }
}
