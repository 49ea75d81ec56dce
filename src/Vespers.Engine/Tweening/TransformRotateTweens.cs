/*
 * Builds rotation tweens in two ways. Euler targets pass through Rotate, which picks the kind of
 * tween from the mode, while quaternion targets go straight to TweenFactory. World and local
 * versions differ just in the property their getter and setter use.
 */
namespace Vespers.Engine.Tweening;

/// <summary>Turns of a transform, to euler angles (see <see cref="RotateMode"/>) or to a quaternion.</summary>
public static class TransformRotateTweens
{
    public static Tweener DORotate(this Transform transform, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast)
        => Rotate(transform, () => transform.rotation, q => transform.rotation = q, endValue, duration, mode);

    public static Tweener DOLocalRotate(this Transform transform, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast)
        => Rotate(transform, () => transform.localRotation, q => transform.localRotation = q, endValue, duration, mode);

    public static Tweener DORotateQuaternion(this Transform transform, Quaternion endValue, float duration)
        => TweenFactory.Rotation(transform, () => transform.rotation, q => transform.rotation = q, endValue, duration);

    public static Tweener DOLocalRotateQuaternion(this Transform transform, Quaternion endValue, float duration)
        => TweenFactory.Rotation(transform, () => transform.localRotation, q => transform.localRotation = q, endValue, duration);

    /// <summary>
    /// FastBeyond360 tweens the angles as plain numbers, so Y from 0 to 720 makes two full turns.
    /// The default arm converts the angles to a quaternion at the call, which drops whole turns:
    /// 370 degrees ends as 10. The axis-add arm bypasses TweenFactory, so it must set the target
    /// itself.
    /// </summary>
    private static Tweener Rotate(Transform transform, Func<Quaternion> getter, Action<Quaternion> setter, Vector3 euler, float duration, RotateMode mode)
        => mode switch
        {
            RotateMode.FastBeyond360 => TweenFactory.Vector(transform, () => Quat.ToEuler(getter()), e => setter(Quat.Euler(e)), euler, duration),
            RotateMode.WorldAxisAdd or RotateMode.LocalAxisAdd
                => new RotationAddTween(TweenSystem.Current, getter, setter, euler, mode == RotateMode.WorldAxisAdd, duration).SetTarget(transform),
            _ => TweenFactory.Rotation(transform, getter, setter, Quat.Euler(euler), duration),
        };
}
