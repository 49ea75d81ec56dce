/*
 * Builds tweens by handing TweenFactory a getter and a setter that close over the light or
 * material. The object itself goes first, where DOTween.To passes null.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Engine.Tweening;

/// <summary>Changes of lights and materials over time.</summary>
public static class RenderingTweens
{
    public static Tweener DOIntensity(this Light light, float endValue, float duration)
        => TweenFactory.Float(light, () => light.intensity, i => light.intensity = i, endValue, duration);

    public static Tweener DOColor(this Light light, Color endValue, float duration)
        => TweenFactory.Color(light, () => light.color, c => light.color = c, endValue, duration);

    /// <summary>
    /// Writes to this very material instance; no copy is made here.
    /// </summary>
    public static Tweener DOColor(this Material material, Color endValue, float duration)
        => TweenFactory.Color(material, () => material.color, c => material.color = c, endValue, duration);
}
