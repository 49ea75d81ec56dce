/*
 * Joins a getter, a setter and an end value into a ValueTween, whose second type argument supplies
 * the arithmetic for the value type. The host's tween system is looked up at the call, and
 * constructing the tween registers it there.
 */
namespace Vespers.Engine.Tweening;

/// <summary>Makes value tweens on the current host's tween system, aimed at a target.</summary>
internal static class TweenFactory
{
    /// <summary>
    /// A null target is allowed: TargetGone then stays false, so no destroyed object can end the
    /// tween.
    /// </summary>
    public static Tweener Float(object? target, Func<float> getter, Action<float> setter, float endValue, float duration)
        => new ValueTween<float, FloatMath>(TweenSystem.Current, getter, setter, endValue, duration).SetTarget(target);

    public static Tweener Vector(object? target, Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration)
        => new ValueTween<Vector3, Vector3Math>(TweenSystem.Current, getter, setter, endValue, duration).SetTarget(target);

    public static Tweener Color(object? target, Func<Color> getter, Action<Color> setter, Color endValue, float duration)
        => new ValueTween<Color, ColorMath>(TweenSystem.Current, getter, setter, endValue, duration).SetTarget(target);

    public static Tweener Rotation(object? target, Func<Quaternion> getter, Action<Quaternion> setter, Quaternion endValue, float duration)
        => new ValueTween<Quaternion, QuaternionMath>(TweenSystem.Current, getter, setter, endValue, duration).SetTarget(target);
}
