/*
 * Checks how a DOTween sequence lays tweens, intervals and callbacks on one timeline, loops them,
 * owns them and refuses late changes. Each test creates a host, builds its tweens, moves time on
 * with host.Run and then reads the transform, a flag or the log. Linear easing keeps the expected
 * positions in plain proportion to time. The shared "Host" collection makes xUnit run these tests
 * one after another, which matters because DOTween and Time are used through static members.
 */
using Vespers.Engine.Tweening;

namespace Vespers.Tests.Tweening;

[Collection("Host")]
public sealed class SequenceTests
{
    /// <summary>
    /// The timeline is: X and scale from 0 to 1, Z from 0.25 to 0.75, a pause until 1.5, the
    /// callback at 1.5, and Y from 1.5 to 2. So at 1.75 Y is halfway, at 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2f, 0f, 0.5f, 2f, false)]
    [InlineData(1.25f, 4f, 0f, 1f, 3f, false)]
    [InlineData(1.5f, 4f, 0f, 1f, 3f, true)]
    [InlineData(1.75f, 4f, 1f, 1f, 3f, true)]
    [InlineData(2f, 4f, 2f, 1f, 3f, true)]
    public void Append_join_insert_interval_and_callback_lay_out_one_timeline(float seconds, float x, float y, float z, float scaleX, bool called)
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        bool callbackFired = false;
        var sequence = DOTween.Sequence()
            .Append(box.DOMoveX(4f, 1f).SetEase(Ease.Linear))
            .Join(box.DOScaleX(3f, 1f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => callbackFired = true)
            .Append(box.DOMoveY(2f, 0.5f).SetEase(Ease.Linear))
            .Insert(0.25f, box.DOMoveZ(1f, 0.5f).SetEase(Ease.Linear));
        // 1 + 0.5 + 0.5 = 2; the inserted move ends at 0.75 and adds no length.
        Assert.Equal(2f, sequence.Duration());
        host.Run(seconds);
        Assert.Equal(new Vector3(x, y, z), box.position);
        Assert.Equal(scaleX, box.localScale.X);
        Assert.Equal(called, callbackFired);
    }

    [Fact]
    public void Prepend_interval_and_a_delay_push_the_timeline_later()
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        // The move starts after 0.25 of delay and 0.5 of interval, so X is still 0 at 0.75 and
        // halfway, at 2, at 1.25.
        DOTween.Sequence().Append(box.DOMoveX(4f, 1f).SetEase(Ease.Linear)).PrependInterval(0.5f).SetDelay(0.25f);
        host.Run(0.75f);
        Assert.Equal(0f, box.position.X);
        host.Run(0.5f);
        Assert.Equal(2f, box.position.X);
    }

    [Fact]
    public void A_nested_tween_belongs_to_its_sequence()
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        var move = box.DOMoveX(4f, 1f).SetEase(Ease.Linear);
        var sequence = DOTween.Sequence().Append(move).Pause();
        host.Run(0.5f);
        Assert.Equal(0f, box.position.X);

        // Killing the nested move, directly or through its target, has no effect: Kill finds 0
        // tweens, the sequence alone counts as active, and the move still plays below.
        move.Kill();
        Assert.Equal(0, DOTween.Kill(box));
        Assert.Equal(1, DOTween.TotalActiveTweens());
        sequence.Play();
        host.Run(0.5f);
        Assert.Equal(2f, box.position.X);

        // Killing the sequence ends the nested move too, and X stays at 2 instead of jumping to
        // the end.
        sequence.Kill();
        Assert.False(move.IsActive());
        host.Run(0.5f);
        Assert.Equal(2f, box.position.X);
    }

    /// <summary>
    /// One cycle takes 2 seconds, 0 to 4 and then 4 to 10. At 2.5 Restart is halfway through the
    /// first move again, at 2, while Yoyo runs back from 10 towards 4 and is at 7.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.5f, 7f)]
    [InlineData(LoopType.Restart, 2.5f, 2f)]
    [InlineData(LoopType.Restart, 4f, 10f)]
    [InlineData(LoopType.Yoyo, 2.5f, 7f)]
    [InlineData(LoopType.Yoyo, 3.5f, 2f)]
    [InlineData(LoopType.Yoyo, 4f, 0f)]
    public void Chained_moves_read_their_start_in_turn_and_loop_as_one(LoopType type, float seconds, float expectedX)
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        DOTween.Sequence()
            .Append(box.DOMoveX(4f, 1f).SetEase(Ease.Linear))
            .Append(box.DOMoveX(10f, 1f).SetEase(Ease.Linear))
            .SetLoops(2, type);
        host.Run(seconds);
        Assert.Equal(expectedX, box.position.X, 1E-4f);
    }

    [Fact]
    public void Callbacks_fire_once_per_cycle_including_those_at_the_start()
    {
        using var host = TweenHosts.Create();
        var calls = new List<string>();
        DOTween.Sequence()
            .InsertCallback(0f, () => calls.Add("open"))
            .AppendInterval(0.5f)
            .AppendCallback(() => calls.Add("close"))
            .SetLoops(3)
            .OnComplete(() => calls.Add("done"));
        // The three cycles end at 1.5; running on to 2 shows that nothing fires again after
        // completion.
        host.Run(2f);
        Assert.Equal(["open", "close", "open", "close", "open", "close", "done"], calls);
    }

    /// <summary>
    /// With a time scale of 0 the call does not come even after 1 second, unless it ignores the
    /// scale; then 0.5 seconds are enough.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0.375f, false)]
    [InlineData(1f, false, 0.5f, true)]
    [InlineData(0f, false, 1f, false)]
    [InlineData(0f, true, 0.5f, true)]
    public void A_delayed_call_waits_on_game_time_unless_told_otherwise(float timeScale, bool ignoreTimeScale, float seconds, bool called)
    {
        using var host = TweenHosts.Create();
        Time.timeScale = timeScale;
        bool fired = false;
        DOVirtual.DelayedCall(0.5f, () => fired = true, ignoreTimeScale);
        host.Run(seconds);
        Assert.Equal(called, fired);
    }

    [Fact]
    public void A_started_sequence_or_tween_cannot_be_rearranged()
    {
        var log = new MemoryLogSink();
        using var host = TweenHosts.Create(log);
        var box = TweenHosts.NewTransform();
        var running = box.DOMoveX(1f, 1f);
        var sequence = DOTween.Sequence().AppendInterval(1f);
        // Starts both the tween and the sequence; from here on neither may be rearranged.
        host.Run(0.25f);
        sequence.Append(box.DOMoveY(1f, 1f));
        DOTween.Sequence().Append(running);
        // The refused append would have made the duration 2.
        Assert.Equal(1f, sequence.Duration());
        Assert.True(running.IsPlaying());
        // One warning for each refusal: appending to a started sequence, and nesting a tween that
        // already runs.
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Warning));
    }
}
