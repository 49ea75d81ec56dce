namespace Vespers.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Plays again from the start values; the delay runs again unless <paramref name="includeDelay"/> is false.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (killed || parent != null)
            return;
        if (TargetGone)
        {
            MarkKilled();
            return;
        }
        Reposition(includeDelay ? 0f : delay);
        playing = true;
        complete = false;
        completedLoops = 0;
        if (started)
            Rewind();
    }

    /// <summary>Jumps to the end, writes the final values and fires OnComplete. Does nothing to a tween that loops for ever.</summary>
    public void Complete()
    {
        if (killed || parent != null || complete || loops < 0)
            return;
        if (TargetGone)
        {
            MarkKilled();
            return;
        }
        Goto(delay + duration * loops);
    }

    /// <summary>Stops the tween for good, leaving the values where they are, or at the end when <paramref name="complete"/>.</summary>
    public void Kill(bool complete = false)
    {
        if (killed || parent != null)
            return;
        if (complete)
        {
            Complete();
            if (killed)
                return;
        }
        MarkKilled();
    }

    /// <summary>False once the tween has been killed (completing kills it unless auto-kill is off).</summary>
    public bool IsActive() => !killed;

    public bool IsPlaying() => !killed && playing && !complete;

    public bool IsComplete() => complete;

    /// <summary>Seconds played after the delay: all cycles, or only the current one.</summary>
    public float Elapsed(bool includeLoops = true)
    {
        float elapsed = MathF.Max(0f, position - delay);
        if (loops >= 0)
            elapsed = MathF.Min(elapsed, duration * loops);
        if (includeLoops)
            return elapsed;
        if (complete)
            return duration;
        return duration > 0f ? elapsed - MathF.Floor(elapsed / duration) * duration : 0f;
    }

    /// <summary>The length of all cycles (infinite when it loops for ever), or of one; the delay is not counted.</summary>
    public float Duration(bool includeLoops = true)
    {
        if (!includeLoops)
            return duration;
        return loops < 0 ? float.PositiveInfinity : duration * loops;
    }

    public float Delay() => delay;

    public int Loops() => loops;

    public int CompletedLoops() => completedLoops;
}
