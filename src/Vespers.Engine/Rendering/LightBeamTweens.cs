/*
 * Tweens a beam's colour through getter and setter closures handed to TweenFactory.
 */
using Vespers.Engine.Tweening;

namespace Vespers.Engine.Rendering;

/// <summary>Changes of light beams over time.</summary>
public static class LightBeamTweens
{
    public static Tweener DOColor(this LightBeam beam, Color endValue, float duration)
        => TweenFactory.Color(beam, () => beam.color, c => beam.color = c, endValue, duration);

    /// <summary>
    /// Rereads the colour on each write, so only alpha is replaced and RGB set meanwhile survives.
    /// </summary>
    public static Tweener DOFade(this LightBeam beam, float endAlpha, float duration)
        => TweenFactory.Float(beam, () => beam.color.a, a => beam.color = beam.color.WithAlpha(a), endAlpha, duration);
}
