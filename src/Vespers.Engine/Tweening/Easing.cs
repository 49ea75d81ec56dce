/*
 * Maps a tween's linear progress to a shaped one. Evaluate settles the two ends itself and picks a
 * formula for what lies between; the power, Back, Elastic and Bounce shapes have helpers, and the
 * rest are written inline. The code holds no state, so results depend on the arguments alone.
 */
namespace Vespers.Engine.Tweening;

/// <summary>The easing functions: progress 0..1 in, eased progress out; every one maps 0 to 0 and 1 to 1.</summary>
public static class Easing
{
    /// <summary>The overshoot of the Back eases when none is given.</summary>
    public const float DefaultOvershoot = 1.70158f;

    private const float HalfPi = MathF.PI / 2f;
    private const float TwoPi = MathF.PI * 2f;

    /// <param name="ease">The shape.</param>
    /// <param name="t">Progress in 0..1.</param>
    /// <param name="overshoot">How far the Back eases pull past their ends.</param>
    /// <param name="amplitude">The Elastic eases' swing (at least 1).</param>
    /// <param name="period">The Elastic eases' period; 0 takes 0.3 (0.45 for InOutElastic).</param>
    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot, float amplitude = 1f, float period = 0f)
    {
        // The ends are returned directly because some formulas only come close to them: InExpo
        // would give 2^-10, about 0.001, at 0.
        if (t <= 0f)
            return 0f;
        if (t >= 1f)
            return 1f;
        // Results may leave 0..1 between the ends: InBack at 0.5 with the default overshoot gives
        // 0.25 * (2.70158 * 0.5 - 1.70158), about -0.088. An ease with no arm here is treated as
        // linear.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * HalfPi),
            Ease.OutSine => MathF.Sin(t * HalfPi),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => In(t, 2),
            Ease.OutQuad => Out(t, 2),
            Ease.InOutQuad => InOut(t, 2),
            Ease.InCubic => In(t, 3),
            Ease.OutCubic => Out(t, 3),
            Ease.InOutCubic => InOut(t, 3),
            Ease.InQuart => In(t, 4),
            Ease.OutQuart => Out(t, 4),
            Ease.InOutQuart => InOut(t, 4),
            Ease.InQuint => In(t, 5),
            Ease.OutQuint => Out(t, 5),
            Ease.InOutQuint => InOut(t, 5),
            Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f,
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.InOutCirc => t < 0.5f
                ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f
                : (MathF.Sqrt(1f - (2f - 2f * t) * (2f - 2f * t)) + 1f) / 2f,
            Ease.InBack => t * t * ((overshoot + 1f) * t - overshoot),
            Ease.OutBack => OutBack(t, overshoot),
            Ease.InOutBack => InOutBack(t, overshoot * 1.525f),
            Ease.InElastic => -Elastic(t - 1f, amplitude, period > 0f ? period : 0.3f) * MathF.Pow(2f, 10f * (t - 1f)),
            Ease.OutElastic => Elastic(t, amplitude, period > 0f ? period : 0.3f) * MathF.Pow(2f, -10f * t) + 1f,
            Ease.InOutElastic => InOutElastic(t, amplitude, period > 0f ? period : 0.45f),
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f,
            _ => t,
        };
    }

    private static float In(float t, int power) => MathF.Pow(t, power);

    /// <summary>
    /// In turned about the centre, 1 - In(1 - t): at 0.5 with power 2 it gives 0.75 where In gives
    /// 0.25.
    /// </summary>
    private static float Out(float t, int power) => 1f - MathF.Pow(1f - t, power);

    /// <summary>
    /// The factor 2^(power - 1) makes the halves meet at 0.5: for power 3 at t = 0.5, 4 * 0.125 =
    /// 0.5, and the second half gives 1 - 1 / 2.
    /// </summary>
    private static float InOut(float t, int power)
        => t < 0.5f ? MathF.Pow(2f, power - 1) * MathF.Pow(t, power) : 1f - MathF.Pow(2f - 2f * t, power) / 2f;

    private static float OutBack(float t, float s)
    {
        // With u running from -1 to 0 this equals 1 - InBack(1 - t), so it rises above 1 before
        // settling.
        float u = t - 1f;
        return u * u * ((s + 1f) * u + s) + 1f;
    }

    /// <summary>
    /// Expects s already enlarged by the caller. Both halves give 0.5 at the middle whatever s is,
    /// so the overshoot can change without a jump there.
    /// </summary>
    private static float InOutBack(float t, float s)
    {
        float u = 2f * t;
        if (u < 1f)
            return u * u * ((s + 1f) * u - s) / 2f;
        u -= 2f;
        return (u * u * ((s + 1f) * u + s) + 2f) / 2f;
    }

    /// <summary>The oscillating factor of the Elastic eases at <paramref name="x"/>, before the exponential envelope.</summary>
    private static float Elastic(float x, float amplitude, float period)
    {
        // An amplitude under 1 would take Asin out of its domain and yield NaN.
        float a = MathF.Max(1f, amplitude);
        // The shift makes the factor -1 at x = 0, which is what lets OutElastic start at -1 + 1 =
        // 0 and InElastic end at 1. With amplitude 1 and period 0.3 it is 0.075.
        float shift = period / TwoPi * MathF.Asin(1f / a);
        return a * MathF.Sin((x - shift) * TwoPi / period);
    }

    private static float InOutElastic(float t, float amplitude, float period)
    {
        // With u running from -1 to 1, both branches give 0.5 at u = 0 because the factor is -1
        // there.
        float u = 2f * t - 1f;
        return u < 0f
            ? -0.5f * Elastic(u, amplitude, period) * MathF.Pow(2f, 10f * u)
            : 0.5f * Elastic(u, amplitude, period) * MathF.Pow(2f, -10f * u) + 1f;
    }

    /// <summary>
    /// Four parabolas that meet at the value 1. The first reaches it at t = 1 / 2.75, as 7.5625 is
    /// 2.75 squared; the later ones dip to 0.75, 0.9375 and 0.984375, so each bounce is a quarter
    /// as deep as the one before.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
            return n * t * t;
        if (t < 2f / d)
        {
            // Centres t on the lowest point of this arc, 1.5 / 2.75 or about 0.545; the arcs below
            // do the same with their own centres.
            t -= 1.5f / d;
            return n * t * t + 0.75f;
        }
        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return n * t * t + 0.9375f;
        }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
