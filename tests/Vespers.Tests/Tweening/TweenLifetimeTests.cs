/*
 * Checks how tweens end and what they leave behind: by kill, by completion, by restart, with a
 * destroyed object or through an exception. Tests start a tween, let the host run for a while,
 * step in through the tween, through DOTween or from a callback, and run on to see whether
 * anything still moves. Where errors matter, a MemoryLogSink is handed to the host and its lines
 * are read afterwards. The host's rethrow setting decides whether an exception from a callback is
 * logged or comes out of Run.
 */
using Vespers.Engine.Tweening;

namespace Vespers.Tests.Tweening;

/// <summary>
/// TotalActiveTweens and KillAll are static and not limited to one target, so tweens of a test
/// running at the same time could upset the counts. The shared collection prevents that.
/// </summary>
[Collection("Host")]
public sealed class TweenLifetimeTests
{
    /// <summary>
    /// A quarter of the way the linear move stands at 2. A plain kill leaves it there, and a
    /// completing one jumps to 8 and fires OnComplete. OnKill fires in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 8f)]
    public void Kill_leaves_the_value_or_completes_it(bool complete, float expectedX)
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        bool completed = false, killed = false;
        var tween = box.DOMoveX(8f, 1f).SetEase(Ease.Linear).OnComplete(() => completed = true).OnKill(() => killed = true);
        host.Run(0.25f);
        tween.Kill(complete);
        // A tween that was still alive would have moved on to 6 by the end of this run.
        host.Run(0.5f);
        Assert.Equal(expectedX, box.position.X);
        Assert.Equal(complete, completed);
        Assert.True(killed);
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void Complete_writes_the_end_fires_once_and_kills()
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        int completions = 0;
        var tween = box.DOMoveX(8f, 1f).SetDelay(1f).OnComplete(() => completions++);
        // The delay lasts one second, so Complete is called on a tween that hasn't begun to move,
        // and it must still write the end value.
        host.Run(0.25f);
        tween.Complete();
        // The first call has already killed the tween, so this one must change nothing and must
        // not fire OnComplete again.
        tween.Complete();
        host.Run(1f);
        Assert.Equal(8f, box.position.X);
        Assert.Equal(1, completions);
        Assert.True(tween.IsComplete());
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void Without_auto_kill_a_completed_tween_stays_and_can_restart()
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        int completions = 0;
        var tween = box.DOMoveX(8f, 0.5f).SetEase(Ease.Linear).SetAutoKill(false).OnComplete(() => completions++);
        host.Run(1f);
        Assert.True(tween.IsActive());
        Assert.True(tween.IsComplete());
        Assert.False(tween.IsPlaying());
        tween.Restart();
        // Half of the 0.5 s duration gives 4, which shows that Restart began again from 0 and not
        // from the 8 where the box stood.
        host.Run(0.25f);
        Assert.Equal(4f, box.position.X);
        host.Run(0.5f);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void Restarting_from_on_complete_keeps_an_auto_killed_tween_alive()
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        int rounds = 0;
        // The callback refers to the variable before the tween exists. That works because
        // callbacks run only once the host steps, and by then it has been assigned.
        Tweener tween = null!;
        tween = box.DOMoveX(8f, 0.5f).SetEase(Ease.Linear).OnComplete(() =>
        {
            // Rounds one and two restart the tween and the third lets it go. Auto-kill must
            // therefore give way when OnComplete has restarted the tween, or the count would stop
            // at 1. Three rounds take 1.5 s of the 2 s run.
            if (++rounds < 3)
                tween.Restart();
        });
        host.Run(2f);
        Assert.Equal(3, rounds);
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void Complete_does_nothing_to_a_tween_that_loops_for_ever()
    {
        using var host = TweenHosts.Create();
        // With -1 loops there is no last value to jump to, so Complete has to leave the tween
        // playing.
        var tween = TweenHosts.NewTransform().DOMoveX(8f, 1f).SetLoops(-1);
        tween.Complete();
        host.Run(0.25f);
        Assert.True(tween.IsPlaying());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tween_on_a_destroyed_object_dies_quietly(bool immediately)
    {
        var log = new MemoryLogSink();
        using var host = TweenHosts.Create(log);
        var box = TweenHosts.NewTransform();
        var light = new GameObject("lamp").AddComponent<Vespers.Engine.Rendering.Light>();
        bool completed = false;
        var move = box.DOMoveX(8f, 1f).OnComplete(() => completed = true);
        var dim = light.DOIntensity(0f, 1f);
        host.Run(0.25f);
        if (immediately)
        {
            Object.DestroyImmediate(box.gameObject);
            Object.DestroyImmediate(light.gameObject);
        }
        else
        {
            Object.Destroy(box.gameObject);
            Object.Destroy(light.gameObject);
        }
        // This runs past the one-second duration, so a tween that outlived its object would have
        // completed by now and set the flag.
        host.Run(1.5f);
        Assert.False(move.IsActive());
        Assert.False(dim.IsActive());
        Assert.False(completed);
        // An exception would already have come out of Run, because this host rethrows. The log
        // check also catches trouble that is only reported.
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_tweens_go_on()
    {
        var log = new MemoryLogSink();
        // With rethrow off, the exception is logged and the frame goes on, which lets the test
        // look at the tweens afterwards.
        using var host = TweenHosts.Create(log, rethrow: false);
        var faulty = TweenHosts.NewTransform("faulty");
        var healthy = TweenHosts.NewTransform("healthy");
        faulty.DOMoveX(8f, 0.5f).OnStart(() => throw new InvalidOperationException("lamp cord snapped"));
        healthy.DOMoveX(8f, 0.5f);
        host.Run(0.5f);
        // A failing callback doesn't cost the tween its life: even the faulty one reaches its end.
        Assert.Equal(8f, faulty.position.X);
        Assert.Equal(8f, healthy.position.X);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Line.Contains("lamp cord snapped", StringComparison.Ordinal));
    }

    [Fact]
    public void A_throwing_setter_kills_only_its_own_tween()
    {
        var log = new MemoryLogSink();
        using var host = TweenHosts.Create(log, rethrow: false);
        float value = 0f;
        // Unlike a callback, a failing setter ends its tween. The setter runs on each update, so a
        // surviving tween would fail again and again, and the single log line expected below rules
        // that out.
        var broken = DOTween.To(() => 0f, _ => throw new InvalidOperationException("no power"), 1f, 1f);
        DOTween.To(() => value, v => value = v, 1f, 0.5f);
        host.Run(0.5f);
        Assert.False(broken.IsActive());
        Assert.Equal(1f, value);
        Assert.Single(log.Lines, l => l.Line.Contains("no power", StringComparison.Ordinal));
    }

    [Fact]
    public void With_rethrow_on_a_throwing_callback_fails_the_frame()
    {
        using var host = TweenHosts.Create();
        TweenHosts.NewTransform().DOMoveX(1f, 0.5f).OnComplete(() => throw new InvalidOperationException("fail loudly"));
        // The callback fires at 0.5 s, inside this run, and its exception has to pass through the
        // host unchanged.
        var error = Assert.Throws<InvalidOperationException>(() => host.Run(1f));
        Assert.Equal("fail loudly", error.Message);
    }

    [Fact]
    public void Callbacks_can_kill_and_start_tweens()
    {
        using var host = TweenHosts.Create();
        var first = TweenHosts.NewTransform("first");
        var second = TweenHosts.NewTransform("second");
        var third = TweenHosts.NewTransform("third");
        Tweener victim = null!;
        // The victim is killed during the first tween's first update, before it has moved at all,
        // which is why second must still be at 0 at the end. Later updates call Kill on a dead
        // tween, and that must do no harm.
        first.DOMoveX(8f, 0.25f).OnUpdate(() => victim.Kill()).OnComplete(() =>
        {
            // This kills by target the very tween whose OnComplete is running, and the next
            // statement adds a new one. The update must cope with both changes while it goes
            // through its tweens.
            DOTween.Kill(first);
            third.DOMoveX(8f, 0.25f).SetEase(Ease.Linear);
        });
        victim = second.DOMoveX(8f, 1f).SetEase(Ease.Linear);
        host.Run(0.25f);
        Assert.False(victim.IsActive());
        Assert.True(DOTween.IsTweening(third));
        host.Run(0.25f);
        Assert.Equal(8f, first.position.X);
        Assert.Equal(0f, second.position.X);
        Assert.Equal(8f, third.position.X);
        Assert.Equal(0, DOTween.TotalActiveTweens());
    }

    [Fact]
    public void Kill_by_target_or_id_counts_what_it_killed()
    {
        using var host = TweenHosts.Create();
        var door = TweenHosts.NewTransform("door");
        var lamp = new GameObject("lamp").AddComponent<Vespers.Engine.Rendering.Light>();
        door.DOMoveX(1f, 1f);
        door.DORotate(new Vector3(0f, 90f, 0f), 1f).SetId("creak");
        lamp.DOIntensity(0f, 1f).SetId("creak");
        DOTween.To(() => 0f, _ => { }, 1f, 1f).SetId(7);
        host.Run(0.25f);

        Assert.True(DOTween.IsTweening(door));
        // The id is shared by tweens on two different targets, the door's turn and the lamp's
        // dimming, and both are counted.
        Assert.Equal(2, DOTween.Kill("creak"));
        // Only the door's move is left, since its turn went with the id. The lamp has nothing
        // left, so its count below is 0.
        Assert.Equal(1, door.DOKill());
        Assert.False(DOTween.IsTweening(door));
        Assert.Equal(0, lamp.DOKill());
        Assert.Equal(1, DOTween.Kill(7));
        Assert.Equal(0, DOTween.TotalActiveTweens());
    }

    [Fact]
    public void Complete_and_kill_all_act_on_every_tween_they_reach()
    {
        using var host = TweenHosts.Create();
        var door = TweenHosts.NewTransform("door");
        var other = TweenHosts.NewTransform("other");
        door.DOMoveX(4f, 1f);
        door.DOScale(2f, 1f);
        other.DOMoveX(4f, 1f);
        host.Run(0.25f);
        Assert.Equal(2, DOTween.Complete(door));
        Assert.Equal(new Vector3(4f, 0f, 0f), door.position);
        Assert.Equal(new Vector3(2f), door.localScale);
        // The door's two tweens were killed when they completed, so only the other object's move
        // is counted. Passing complete: true takes it to 4 instead of leaving it a quarter of the
        // way in.
        Assert.Equal(1, DOTween.KillAll(complete: true));
        Assert.Equal(4f, other.position.X);
    }
}
