/*
 * Drives each routine as a stack of enumerators whose top one runs until it yields something to
 * wait for. Start runs a routine to its first wait, Wait records that wait on the Coroutine, and
 * Tick asks Ready whether it is over before calling Advance again. Stopping only sets isDone, and
 * finished routines are removed at the end of Tick, so routines may start or stop others while the
 * list is walked.
 */
using System.Collections;

namespace Vespers.Engine;

/// <summary>Runs every behaviour's routines after the frame's updates, and at the fixed step and frame end for those that wait for them.</summary>
internal sealed class RoutineSystem
{
    private readonly GameHost host;
    private readonly List<Coroutine> running = [];

    public RoutineSystem(GameHost host) => this.host = host;

    public int Count => running.Count;

    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        if (owner.isDestroyed || !owner.gameObject.activeInHierarchy)
        {
            host.Log.Write(LogLevel.Warning, $"Routine of {owner} not started: its object is inactive.");
            coroutine.isDone = true;
            return coroutine;
        }
        // Added before it first runs, so that a stop by owner or enumerator made from inside that
        // first stretch finds it in the list.
        running.Add(coroutine);
        Advance(coroutine);
        return coroutine;
    }

    public void Stop(Coroutine coroutine) => coroutine.isDone = true;

    public void Stop(Behaviour owner, IEnumerator routine)
    {
        foreach (var c in running)
        {
            // An enumerator nested in the stack matches too, and stopping it ends the whole
            // coroutine, including the enumerators that were waiting on it.
            if (c.owner == owner && (ReferenceEquals(c.routine, routine) || c.stack.Contains(routine)))
                c.isDone = true;
        }
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var c in running)
        {
            if (ReferenceEquals(c.owner, owner))
                c.isDone = true;
        }
    }

    /// <summary>Resumes every routine whose wait is over for this point of the frame.</summary>
    public void Tick(WaitKind phase)
    {
        // Routines started during this pass have already run to their first wait inside Start, so
        // they are left out until the next Tick.
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var c = running[i];
            if (!c.isDone && Ready(c, phase))
                Advance(c);
        }
        running.RemoveAll(static c => c.isDone);
    }

    private bool Ready(Coroutine c, WaitKind phase)
    {
        var clock = host.Clock;
        // The order of the arms matters: fixed-step and frame-end waits are settled first, then
        // the guard turns down all other waits outside the NextFrame phase. A wait on another
        // routine ignores resumeFrame, so it can end in the same pass if the awaited routine
        // finished earlier in the list; otherwise it ends in a later one.
        return c.wait switch
        {
            WaitKind.FixedStep => phase == WaitKind.FixedStep,
            WaitKind.EndOfFrame => phase == WaitKind.EndOfFrame,
            _ when phase != WaitKind.NextFrame => false,
            WaitKind.NextFrame => clock.FrameCount >= c.resumeFrame,
            WaitKind.GameSeconds => clock.FrameCount >= c.resumeFrame && clock.Time >= c.deadline,
            WaitKind.RealSeconds => clock.FrameCount >= c.resumeFrame && clock.UnscaledTime >= c.deadline,
            WaitKind.Until => clock.FrameCount >= c.resumeFrame && c.condition!(),
            WaitKind.While => clock.FrameCount >= c.resumeFrame && !c.condition!(),
            WaitKind.Routine => c.awaited!.isDone,
            _ => true,
        };
    }

    private void Advance(Coroutine c)
    {
        while (!c.isDone)
        {
            var top = c.stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                // An exception ends the whole stack; it is not passed to the outer enumerators, so
                // they cannot catch what a nested one throws.
                c.isDone = true;
                host.ReportException(e, c.owner);
                return;
            }
            if (!moved)
            {
                // The enumerator below resumes in the same pass, so the end of a nested routine
                // costs no extra frame.
                c.stack.Pop();
                if (c.stack.Count == 0)
                    c.isDone = true;
                continue;
            }
            if (Wait(c, top.Current))
                return;
        }
    }

    /// <summary>Records what the routine waits for; false when it can go on at once (a nested routine).</summary>
    private bool Wait(Coroutine c, object? yielded)
    {
        var clock = host.Clock;
        // A yield in frame 10 resumes in frame 11 at the earliest, so even a wait of 0 seconds
        // lasts until the next frame.
        c.resumeFrame = clock.FrameCount + 1;
        c.condition = null;
        c.awaited = null;
        switch (yielded)
        {
            case WaitForSeconds w:
                c.wait = WaitKind.GameSeconds;
                // The wait ends at the first pass at or after the deadline, not exactly on it:
                // 0.05 s with frames of 0.02 s takes three frames.
                c.deadline = clock.Time + w.seconds;
                return true;
            case WaitForSecondsRealtime w:
                c.wait = WaitKind.RealSeconds;
                c.deadline = clock.UnscaledTime + w.seconds;
                return true;
            case WaitUntil w:
                c.wait = WaitKind.Until;
                c.condition = w.predicate;
                return true;
            case WaitWhile w:
                c.wait = WaitKind.While;
                c.condition = w.predicate;
                return true;
            case WaitForFixedUpdate:
                c.wait = WaitKind.FixedStep;
                return true;
            case WaitForEndOfFrame:
                c.wait = WaitKind.EndOfFrame;
                return true;
            case Coroutine other when other.isDone:
                return false;
            case Coroutine other:
                c.wait = WaitKind.Routine;
                c.awaited = other;
                return true;
            case IEnumerator nested:
                // Returning false keeps the loop in Advance going, so the nested enumerator takes
                // its first step at once.
                c.stack.Push(nested);
                return false;
            default:
                // Null and any value not matched above wait for one frame.
                c.wait = WaitKind.NextFrame;
                return true;
        }
    }
}
