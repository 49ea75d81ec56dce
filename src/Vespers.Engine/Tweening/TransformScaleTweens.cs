/*
 * Builds local scale tweens through TweenFactory, with the transform as target. Vector versions
 * write all three components, while axis versions reread the scale on each write and replace one
 * component, leaving the others to other tweens or code.
 */
namespace Vespers.Engine.Tweening;

/// <summary>Changes of a transform's local scale, whole, uniform or along one axis.</summary>
public static class TransformScaleTweens
{
    public static Tweener DOScale(this Transform transform, Vector3 endValue, float duration)
        => TweenFactory.Vector(transform, () => transform.localScale, v => transform.localScale = v, endValue, duration);

    /// <summary>
    /// Spreads the number over all three axes, so 2 means (2, 2, 2). A scale of (1, 3, 1) thus ends
    /// uniform instead of keeping its proportions.
    /// </summary>
    public static Tweener DOScale(this Transform transform, float endValue, float duration)
        => transform.DOScale(new Vector3(endValue), duration);

    public static Tweener DOScaleX(this Transform transform, float endValue, float duration)
        => TweenFactory.Float(transform, () => transform.localScale.X, x => transform.localScale = transform.localScale with { X = x }, endValue, duration);

    public static Tweener DOScaleY(this Transform transform, float endValue, float duration)
        => TweenFactory.Float(transform, () => transform.localScale.Y, y => transform.localScale = transform.localScale with { Y = y }, endValue, duration);

    public static Tweener DOScaleZ(this Transform transform, float endValue, float duration)
        => TweenFactory.Float(transform, () => transform.localScale.Z, z => transform.localScale = transform.localScale with { Z = z }, endValue, duration);
}
