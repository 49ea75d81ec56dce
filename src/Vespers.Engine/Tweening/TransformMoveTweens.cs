/*
 * Builds tweens over a transform's position by handing TweenFactory a getter, a setter and the end
 * value. The call itself moves nothing: the new tween joins the current host's tween system, and
 * the position is written once that tween is evaluated. The transform is passed as the target too,
 * which is how DOKill finds these tweens.
 */
namespace Vespers.Engine.Tweening;

/// <summary>Moves of a transform, in world or local space, whole or along one axis.</summary>
public static class TransformMoveTweens
{
    public static Tweener DOMove(this Transform transform, Vector3 endValue, float duration)
        => TweenFactory.Vector(transform, () => transform.position, v => transform.position = v, endValue, duration);

    /// <summary>
    /// Each write rereads the whole position and replaces X alone, so Y and Z changes made
    /// meanwhile survive: writing 5 over (1, 2, 3) gives (5, 2, 3). Tweens on different axes can
    /// therefore run together, while a simultaneous DOMove also writes X, and the later write wins.
    /// </summary>
    public static Tweener DOMoveX(this Transform transform, float endValue, float duration)
        => TweenFactory.Float(transform, () => transform.position.X, x => transform.position = transform.position with { X = x }, endValue, duration);

    public static Tweener DOMoveY(this Transform transform, float endValue, float duration)
        => TweenFactory.Float(transform, () => transform.position.Y, y => transform.position = transform.position with { Y = y }, endValue, duration);

    public static Tweener DOMoveZ(this Transform transform, float endValue, float duration)
        => TweenFactory.Float(transform, () => transform.position.Z, z => transform.position = transform.position with { Z = z }, endValue, duration);

    public static Tweener DOLocalMove(this Transform transform, Vector3 endValue, float duration)
        => TweenFactory.Vector(transform, () => transform.localPosition, v => transform.localPosition = v, endValue, duration);

    public static Tweener DOLocalMoveX(this Transform transform, float endValue, float duration)
        => TweenFactory.Float(transform, () => transform.localPosition.X, x => transform.localPosition = transform.localPosition with { X = x }, endValue, duration);

    public static Tweener DOLocalMoveY(this Transform transform, float endValue, float duration)
        => TweenFactory.Float(transform, () => transform.localPosition.Y, y => transform.localPosition = transform.localPosition with { Y = y }, endValue, duration);

    public static Tweener DOLocalMoveZ(this Transform transform, float endValue, float duration)
        => TweenFactory.Float(transform, () => transform.localPosition.Z, z => transform.localPosition = transform.localPosition with { Z = z }, endValue, duration);
}
