namespace Vespers.Engine.Tweening;

/// <summary>Generic tweens, sequences and the controls that act on every tween of a target or id.</summary>
public static class DOTween
{
    private static TweenSystem System => TweenSystem.Current;

    /// <summary>The ease of new tweens that set none; OutQuad unless changed. Kept per host.</summary>
    public static Ease defaultEase
    {
        get => System.defaultEase;
        set => System.defaultEase = value;
    }

    public static Tweener To(Func<float> getter, Action<float> setter, float endValue, float duration)
        => TweenFactory.Float(null, getter, setter, endValue, duration);

    public static Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration)
        => TweenFactory.Vector(null, getter, setter, endValue, duration);

    public static Tweener To(Func<Color> getter, Action<Color> setter, Color endValue, float duration)
        => TweenFactory.Color(null, getter, setter, endValue, duration);

    /// <summary>An empty sequence, to fill with Append, Join, Insert and the interval and callback calls.</summary>
    public static Sequence Sequence() => new(System);

    /// <summary>Kills every tween whose target or id is <paramref name="targetOrId"/>; returns how many.</summary>
    public static int Kill(object targetOrId, bool complete = false) => System.Kill(targetOrId, complete);

    public static int KillAll(bool complete = false) => System.KillAll(complete);

    /// <summary>Completes every tween whose target or id is <paramref name="targetOrId"/>; returns how many.</summary>
    public static int Complete(object targetOrId) => System.Complete(targetOrId);

    /// <summary>True while a tween of this target or id is alive (and, if asked, playing).</summary>
    public static bool IsTweening(object targetOrId, bool alsoCheckIfIsPlaying = false) => System.IsTweening(targetOrId, alsoCheckIfIsPlaying);

    /// <summary>Tweens alive on their own, not counting those inside sequences.</summary>
    public static int TotalActiveTweens() => System.ActiveCount;
}
