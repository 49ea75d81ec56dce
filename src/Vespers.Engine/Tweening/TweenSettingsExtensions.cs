namespace Vespers.Engine.Tweening;

/// <summary>The fluent settings of tweens: each returns the tween, so settings chain after a DO… call.</summary>
public static class TweenSettingsExtensions
{
    /// <summary>Waits this many seconds before starting (and before reading the start value).</summary>
    public static T SetDelay<T>(this T tween, float delay) where T : Tween
    {
        if (tween.Configurable)
            tween.delay = float.IsFinite(delay) ? MathF.Max(0f, delay) : 0f;
        return tween;
    }

    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.ease = ease;
        tween.curve = null;
        return tween;
    }

    /// <summary>Sets the ease, with the overshoot of the Back eases.</summary>
    public static T SetEase<T>(this T tween, Ease ease, float overshoot) where T : Tween
    {
        tween.overshoot = overshoot;
        return tween.SetEase(ease);
    }

    /// <summary>Sets the ease, with the swing and period of the Elastic eases.</summary>
    public static T SetEase<T>(this T tween, Ease ease, float amplitude, float period) where T : Tween
    {
        tween.amplitude = amplitude;
        tween.period = period;
        return tween.SetEase(ease);
    }

    /// <summary>Eases along a curve, whose keys' time range is stretched over the tween's cycle.</summary>
    public static T SetEase<T>(this T tween, AnimationCurve curve) where T : Tween
    {
        tween.curve = curve;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> cycles (-1 for ever) of the given kind.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        if (!tween.Configurable)
            return tween;
        tween.loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.loopType = loopType;
        return tween;
    }

    /// <summary>True runs the tween on real time, unaffected by <see cref="Time.timeScale"/> (menus while the game is paused).</summary>
    public static T SetUpdate<T>(this T tween, bool isIndependentUpdate) where T : Tween
    {
        tween.SetUnscaled(isIndependentUpdate);
        return tween;
    }

    /// <summary>Reads the end value as a change from the start value.</summary>
    public static T SetRelative<T>(this T tween, bool isRelative = true) where T : Tweener
    {
        if (!tween.started)
            tween.relative = isRelative;
        return tween;
    }

    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.target = target;
        return tween;
    }

    public static T SetId<T>(this T tween, object? id) where T : Tween
    {
        tween.id = id;
        return tween;
    }

    /// <summary>False keeps the tween after it completes, so it can be restarted.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill = true) where T : Tween
    {
        tween.autoKill = autoKill;
        return tween;
    }

    /// <summary>Called once, when the delay is over and the start value has been read.</summary>
    public static T OnStart<T>(this T tween, Action action) where T : Tween
    {
        tween.onStart = action;
        return tween;
    }

    /// <summary>Called after each evaluation, once the values are written.</summary>
    public static T OnUpdate<T>(this T tween, Action action) where T : Tween
    {
        tween.onUpdate = action;
        return tween;
    }

    /// <summary>Called at the end of every cycle, the last included.</summary>
    public static T OnStepComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.onStepComplete = action;
        return tween;
    }

    /// <summary>Called once per completion, after the final values are written.</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.onComplete = action;
        return tween;
    }

    /// <summary>Called when the tween is killed: by hand, by completing, or because its target was destroyed.</summary>
    public static T OnKill<T>(this T tween, Action action) where T : Tween
    {
        tween.onKill = action;
        return tween;
    }

    /// <summary>Resumes a paused tween from where it stopped.</summary>
    public static T Play<T>(this T tween) where T : Tween
    {
        tween.SetPlaying(true);
        return tween;
    }

    /// <summary>Holds the tween where it is; its clock stops until <see cref="Play{T}(T)"/>.</summary>
    public static T Pause<T>(this T tween) where T : Tween
    {
        tween.SetPlaying(false);
        return tween;
    }
}
