/*
 * Pins down when coroutines and delayed calls run, using a host stepped in fixed frames of 0.02
 * seconds. Routines are started on a Probe, which serves only as their owner, and report through
 * the log list, captured flags or counters. Calls scheduled by name go to the nested Caller, whose
 * delegate each test fills in. Run lengths are chosen just short of or just past a deadline, so a
 * change of one or two frames in the timing shows up.
 */
using System.Collections;

namespace Vespers.Tests.Core;

[Collection("Host")]
public sealed class RoutineTests : IDisposable
{
    private const float Frame = 0.02f;
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });
    private readonly Probe probe;
    private readonly List<string> log = [];

    public RoutineTests() => probe = new GameObject("runner").AddComponent<Probe>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_resumes_after_the_frame_updates()
    {
        // StartCoroutine itself runs the body up to its first yield, so "start" is logged before
        // any frame is stepped.
        probe.StartCoroutine(Steps());
        Assert.Equal(["start"], log);
        host.Step(Frame);
        Assert.Equal(["start", "after null"], log);

        IEnumerator Steps()
        {
            log.Add("start");
            yield return null;
            log.Add("after null");
        }
    }

    [Fact]
    public void Game_time_waits_stop_at_time_scale_zero_and_real_time_waits_go_on()
    {
        bool gameDone = false, realDone = false, invoked = false;
        probe.StartCoroutine(Wait(new WaitForSeconds(0.5f), () => gameDone = true));
        probe.StartCoroutine(Wait(new WaitForSecondsRealtime(0.5f), () => realDone = true));
        var caller = new GameObject("caller").AddComponent<Caller>();
        caller.onCall = () => invoked = true;
        caller.Invoke(nameof(Caller.Call), 0.5f);

        // The waits are already pending when game time freezes. The next second of frames advances
        // only real time, so just the real-time wait can end.
        Time.timeScale = 0f;
        host.RunFor(1f, Frame);
        Assert.True(realDone);
        Assert.False(gameDone);
        Assert.False(invoked);
        Assert.True(caller.IsInvoking(nameof(Caller.Call)));

        Time.timeScale = 1f;
        // At 0.02 a frame this is 26 frames, one more than the 25 that 0.5 seconds needs. The
        // second frozen above must not have counted towards it.
        host.RunFor(0.52f, Frame);
        Assert.True(gameDone);
        Assert.True(invoked);
        // Without a name this asks whether any call is still pending; a single Invoke must leave
        // none once it has fired.
        Assert.False(caller.IsInvoking());
    }

    /// <summary>
    /// A wait of 0.5 seconds needs 25 frames: 0.48 gives 24 and 0.52 gives 26. A wait of zero still
    /// lasts until the first stepped frame.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.48f, false)]
    [InlineData(0.5f, 0.52f, true)]
    [InlineData(0f, Frame, true)]
    public void WaitForSeconds_ends_on_the_first_frame_at_or_past_its_deadline(float seconds, float run, bool expected)
    {
        bool done = false;
        probe.StartCoroutine(Wait(new WaitForSeconds(seconds), () => done = true));
        host.RunFor(run, Frame);
        Assert.Equal(expected, done);
    }

    [Fact]
    public void Nested_routines_run_inside_their_parent_and_WaitUntil_checks_each_frame()
    {
        bool gate = false;
        probe.StartCoroutine(Outer());
        // Five frames pass with the gate shut, and both routines must stay suspended.
        host.RunFor(0.1f, Frame);
        Assert.Equal(["outer", "inner"], log);
        gate = true;
        // One step has to end the wait, finish the inner routine and resume the outer one, with no
        // extra frame between them.
        host.Step(Frame);
        Assert.Equal(["outer", "inner", "inner done", "outer done"], log);

        IEnumerator Outer()
        {
            log.Add("outer");
            // Yielding a bare enumerator runs it as a nested routine, and the parent goes on only
            // when it has ended.
            yield return Inner();
            log.Add("outer done");
        }

        IEnumerator Inner()
        {
            log.Add("inner");
            yield return new WaitUntil(() => gate);
            log.Add("inner done");
        }
    }

    [Fact]
    public void Routines_stop_when_stopped_or_when_their_object_is_deactivated()
    {
        int ticks = 0;
        var routine = probe.StartCoroutine(Forever());
        host.RunFor(0.1f, Frame);
        probe.StopCoroutine(routine);
        int stoppedAt = ticks;
        host.RunFor(0.1f, Frame);
        Assert.Equal(stoppedAt, ticks);

        probe.StartCoroutine(Forever());
        probe.gameObject.SetActive(false);
        // The restarted routine has already added one tick inside StartCoroutine, so the count is
        // taken after that. Reactivating the object must not bring the routine back.
        int deactivatedAt = ticks;
        probe.gameObject.SetActive(true);
        host.RunFor(0.1f, Frame);
        Assert.Equal(deactivatedAt, ticks);

        IEnumerator Forever()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void InvokeRepeating_fires_on_its_rate_until_cancelled()
    {
        int calls = 0;
        var caller = new GameObject("caller").AddComponent<Caller>();
        caller.onCall = () => calls++;
        caller.InvokeRepeating(nameof(Caller.Call), 0.1f, 0.2f);
        // The calls fall due at 0.1, 0.3 and 0.5 seconds, which makes three; the fourth would come
        // at 0.7, inside the run after the cancel.
        host.RunFor(0.55f, Frame);
        Assert.Equal(3, calls);
        caller.CancelInvoke(nameof(Caller.Call));
        host.RunFor(0.5f, Frame);
        Assert.Equal(3, calls);
    }

    /// <summary>
    /// Wraps any yield instruction so that its end can be seen as a call to the given action.
    /// </summary>
    private static IEnumerator Wait(object instruction, Action then)
    {
        yield return instruction;
        then();
    }

    /// <summary>
    /// Invoke finds its target by method name, so it needs a real method on a behaviour; Call
    /// passes on to whatever the test assigned.
    /// </summary>
    private sealed class Caller : Behaviour
    {
        public Action? onCall;

        public void Call() => onCall?.Invoke();
    }
}
