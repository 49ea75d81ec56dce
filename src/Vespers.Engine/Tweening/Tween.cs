namespace Vespers.Engine.Tweening;

/// <summary>
/// A change over time. Each frame it is evaluated at the clock's now, measured from when it started, so its value at
/// any moment follows from its settings alone. Made by the DO… shortcuts, <see cref="DOTween"/> and
/// <see cref="DOVirtual"/>; set up with the Set…/On… extensions of <see cref="TweenSettingsExtensions"/>.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The clock reading at which the tween's position (delay included) was 0.</summary>
    private double anchor;

    /// <summary>The position last evaluated, or held while paused.</summary>
    private float position;

    private protected Tween(TweenSystem system, float duration)
    {
        this.system = system;
        this.duration = float.IsFinite(duration) ? MathF.Max(0f, duration) : 0f;
        ease = system.defaultEase;
        anchor = system.Now(unscaled: false);
        system.Add(this);
    }

    internal readonly TweenSystem system;

    /// <summary>The sequence that owns and plays this tween; null while it runs on its own.</summary>
    internal Sequence? parent;

    /// <summary>The length of one cycle, in seconds.</summary>
    internal float duration;
    internal float delay;

    /// <summary>Cycles to play; -1 plays for ever.</summary>
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease;
    internal AnimationCurve? curve;
    internal float overshoot = Easing.DefaultOvershoot;
    internal float amplitude = 1f;
    internal float period;
    internal bool unscaled;
    internal bool autoKill = true;
    internal bool started;
    internal bool playing = true;
    internal bool complete;
    internal bool killed;
    internal int completedLoops;
    internal Action? onStart;
    internal Action? onUpdate;
    internal Action? onStepComplete;
    internal Action? onComplete;
    internal Action? onKill;

    /// <summary>The object the tween changes; the DO… shortcuts set it, and <see cref="DOTween.Kill"/> finds tweens by it.</summary>
    public object? target { get; internal set; }

    public object? id { get; internal set; }

    /// <summary>True when the target is a scene object that has been destroyed.</summary>
    internal bool TargetGone => target is Object o && !o;

    /// <summary>Delay and loops can change only before the tween starts and while no sequence owns it.</summary>
    internal bool Configurable => !started && parent == null && !killed;

    /// <summary>Where the tween stands on its own clock now, delay included.</summary>
    internal float ClockPosition => playing ? (float)(system.Now(unscaled) - anchor) : position;

    internal void SetPlaying(bool value)
    {
        if (killed || parent != null || playing == value)
            return;
        if (value)
            Reposition(position);
        else
            position = ClockPosition;
        playing = value;
    }

    internal void SetUnscaled(bool value)
    {
        if (unscaled == value)
            return;
        float now = ClockPosition;
        unscaled = value;
        anchor = system.Now(value) - now;
    }

    /// <summary>Evaluates the tween at <paramref name="to"/> seconds from its start, delay included, and fires what it passes.</summary>
    internal void Goto(float to)
    {
        float previous = position;
        position = to;
        if (to < delay)
        {
            if (started && previous >= delay)
            {
                complete = false;
                completedLoops = 0;
                Rewind();
            }
            return;
        }
        if (!started)
        {
            started = true;
            Startup();
            Fire(onStart);
            if (killed)
                return;
        }

        int cycles = Math.Max(loops, 1);
        float elapsed = to - delay;
        bool done = duration <= 0f || loops >= 0 && elapsed >= duration * loops;
        int loop = done ? cycles - 1 : (int)(elapsed / duration);
        float local = done ? duration : Math.Clamp(elapsed - loop * duration, 0f, duration);
        Render(loop, local);
        if (killed)
            return;
        Fire(onUpdate);

        int finished = done ? cycles : loop;
        while (completedLoops < finished && !killed)
        {
            completedLoops++;
            Fire(onStepComplete);
        }
        completedLoops = Math.Min(completedLoops, finished);
        if (killed)
            return;
        if (!done)
        {
            complete = false;
            return;
        }
        if (complete)
            return;
        complete = true;
        Fire(onComplete);
        if (complete && autoKill && parent == null)
            MarkKilled();
    }

    internal void MarkKilled()
    {
        if (killed)
            return;
        killed = true;
        OnKilled();
        Fire(onKill);
    }

    /// <summary>The eased progress at <paramref name="progress"/> (0..1) of a cycle, from the curve when one is set.</summary>
    internal float EaseAt(float progress)
    {
        if (curve == null)
            return Easing.Evaluate(ease, progress, overshoot, amplitude, period);
        if (curve.length == 0)
            return progress;
        float first = curve[0].time;
        return curve.Evaluate(first + (curve[curve.length - 1].time - first) * progress);
    }

    /// <summary>Runs a callback; one that throws is logged and the tweens go on, unless the host rethrows.</summary>
    internal static void Fire(Action? callback)
    {
        if (callback == null)
            return;
        try
        {
            callback();
        }
        catch (Exception e) when (!RethrowsExceptions)
        {
            Debug.LogException(e);
        }
    }

    internal static bool RethrowsExceptions => GameHost.Current?.Options.RethrowExceptions ?? false;

    /// <summary>Called once, when the tween first passes its delay: the moment start values are read.</summary>
    private protected abstract void Startup();

    /// <summary>Writes the values at <paramref name="local"/> seconds into cycle <paramref name="loop"/>.</summary>
    private protected abstract void Render(int loop, float local);

    /// <summary>Writes the start values again.</summary>
    private protected abstract void Rewind();

    private protected virtual void OnKilled()
    {
    }

    private void Reposition(float to)
    {
        position = to;
        anchor = system.Now(unscaled) - to;
    }
}
