/*
 * Advances the enabled states by one frame, poses the parts once, then deals with what the step
 * brought about. Advance gathers the passed events in the shared pending list, and FireEvents
 * calls them only after the pose is sampled, so handlers find the parts already in this frame's
 * pose. Ended clips stop next, and the queue comes last because it waits for isPlaying to turn
 * false.
 */
namespace Vespers.Engine.Animation;

/// <summary>One frame of an animation: fades and times advance, the parts are posed, the events passed are fired, ended clips stop.</summary>
public sealed partial class Animation
{
    internal void Tick(float scaledDelta, float unscaledDelta)
    {
        if (autoPlayDue)
        {
            autoPlayDue = false;
            if (!isPlaying)
                Play();
        }
        float delta = useUnscaledTime ? unscaledDelta : scaledDelta;
        bool any = false;
        foreach (var state in stateList)
        {
            if (!state.enabled)
                continue;
            any = true;
            // FadeTo sets the rate for a full 0-to-1 change, so a 0.2 s fade from weight 0.5 to 0
            // takes only 0.1 s.
            if (state.fading)
                state.weight = Mathf.MoveTowards(state.weight, state.fadeTarget, state.fadeRate * delta);
            Advance(state, delta);
        }
        if (any)
        {
            Mixer.Sample(stateList);
            FireEvents();
            EndFinished();
        }
        StartQueued();
    }

    private void Advance(AnimationState state, float delta)
    {
        double from = state.exactTime;
        bool inclusive = state.fromJump;
        state.fromJump = false;
        double to = from + (double)delta * state.speed;
        if (state.wrapMode == WrapMode.Once)
        {
            if (state.speed >= 0f && to >= state.length)
            {
                to = state.length;
                state.finished = true;
            }
            else if (state.speed < 0f && to <= 0)
            {
                to = 0;
                state.finished = true;
            }
        }
        // Setting time instead would call Restart, which clears the finished flag set above and
        // raises fromJump again.
        state.exactTime = to;
        // A clip on its way out gives its pose to the fade but no longer calls its handlers.
        if (!(state.fading && state.fadeTarget <= 0f))
            EventScan.Collect(state, from, to, inclusive, pending);
    }

    private void FireEvents()
    {
        var host = gameObject.host;
        for (int i = 0; i < pending.Count; i++)
        {
            var p = pending[i];
            // An earlier handler may have stopped or rewound this clip; either raises its
            // generation, and the gathered event is dropped.
            if (p.state.generation != p.generation || !p.state.enabled)
                continue;
            EventHandlers.Fire(this, p.animationEvent, host);
            if (isDestroyed || !isRunning)
                break;
        }
        pending.Clear();
    }

    private void EndFinished()
    {
        foreach (var state in stateList)
        {
            if (!state.enabled)
                continue;
            if (state.finished || state.fading && state.fadeTarget <= 0f && state.weight <= 0f)
                Halt(state);
            else if (state.fading && state.weight == state.fadeTarget)
                state.fading = false;
        }
    }

    private void StartQueued()
    {
        // PlayAlone makes isPlaying true, so at most one queued clip starts per frame; the next
        // Tick is the first to advance and pose it.
        while (queue.Count > 0 && !isPlaying)
        {
            var next = queue[0];
            queue.RemoveAt(0);
            PlayAlone(next);
        }
    }
}
