/*
 * Builds fade and colour tweens from closures over the element, which read and write its live
 * property when invoked.
 */
using Vespers.Engine.UI;

namespace Vespers.Engine.Tweening;

/// <summary>Fades and colour changes of UI graphics and canvas groups.</summary>
public static class UITweens
{
    public static Tweener DOFade(this Graphic graphic, float endValue, float duration)
        => TweenFactory.Float(graphic, () => graphic.alpha, a => graphic.alpha = a, endValue, duration);

    /// <summary>
    /// Writes the whole colour, alpha included, so a DOFade running on the same graphic competes
    /// with it for alpha.
    /// </summary>
    public static Tweener DOColor(this Graphic graphic, Color endValue, float duration)
        => TweenFactory.Color(graphic, () => graphic.color, c => graphic.color = c, endValue, duration);

    public static Tweener DOFade(this CanvasGroup group, float endValue, float duration)
        => TweenFactory.Float(group, () => group.alpha, a => group.alpha = a, endValue, duration);
}
