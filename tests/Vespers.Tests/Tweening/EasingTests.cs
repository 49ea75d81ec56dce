/*
 * Checks Easing.Evaluate from several sides: exact end points for every Ease, worked values for a
 * sample of them, and the symmetries that tie Out and InOut eases to their own or their In curves.
 * The symmetry tests let a few known points vouch for much of the rest. Back and elastic eases get
 * tests of their own, because they leave the range from 0 to 1.
 */
using Vespers.Engine.Tweening;

namespace Vespers.Tests.Tweening;

public sealed class EasingTests
{
    private const float Tolerance = 1E-5f;

    /// <summary>
    /// Read from the enum, so a new Ease member joins the end point test by itself.
    /// </summary>
    public static TheoryData<Ease> AllEases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_at_1(Ease ease)
    {
        // No tolerance here: both ends must be exact.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
    }

    /// <summary>
    /// Worked examples: OutQuad at 0.5 is 1 - 0.5² = 0.75, InOutQuad at 0.25 is 2 × 0.25² = 0.125,
    /// and InExpo at 0.5 is 2 to the power -5 = 0.03125.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InOutQuint, 0.25f, 0.015625f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289322f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.8660254f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void Eases_match_their_formulas(Ease ease, float t, float expected)
        => Assert.Equal(expected, Easing.Evaluate(ease, t), Tolerance);

    /// <summary>
    /// The rule is out(t) = 1 - in(1 - t); for the quad pair at 0.25 both sides are 1 - 0.75² =
    /// 0.4375.
    /// </summary>
    [Theory]
    [InlineData(Ease.InSine, Ease.OutSine)]
    [InlineData(Ease.InQuad, Ease.OutQuad)]
    [InlineData(Ease.InCubic, Ease.OutCubic)]
    [InlineData(Ease.InQuart, Ease.OutQuart)]
    [InlineData(Ease.InQuint, Ease.OutQuint)]
    [InlineData(Ease.InExpo, Ease.OutExpo)]
    [InlineData(Ease.InCirc, Ease.OutCirc)]
    [InlineData(Ease.InBack, Ease.OutBack)]
    [InlineData(Ease.InElastic, Ease.OutElastic)]
    [InlineData(Ease.InBounce, Ease.OutBounce)]
    public void Out_eases_mirror_their_in_eases(Ease inEase, Ease outEase)
    {
        for (float t = 0.05f; t < 1f; t += 0.05f)
            Assert.Equal(1f - Easing.Evaluate(inEase, 1f - t), Easing.Evaluate(outEase, t), Tolerance);
    }

    [Theory]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InOutQuart)]
    [InlineData(Ease.InOutQuint)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.InOutCirc)]
    [InlineData(Ease.InOutBack)]
    [InlineData(Ease.InOutElastic)]
    [InlineData(Ease.InOutBounce)]
    public void In_out_eases_are_point_symmetric_about_the_middle(Ease ease)
    {
        Assert.Equal(0.5f, Easing.Evaluate(ease, 0.5f), Tolerance);
        // Each t is paired with 1 - t, so stepping through the first half covers the second as
        // well; the middle is checked above.
        for (float t = 0.05f; t < 0.5f; t += 0.05f)
            Assert.Equal(1f - Easing.Evaluate(ease, 1f - t), Easing.Evaluate(ease, t), Tolerance);
    }

    [Theory]
    [InlineData(Ease.OutBack, true)]
    [InlineData(Ease.OutElastic, true)]
    [InlineData(Ease.InBack, false)]
    [InlineData(Ease.InElastic, false)]
    public void Back_and_elastic_eases_overshoot(Ease ease, bool above)
    {
        // Starts at the far end of the float range, so the first sample always replaces it.
        float extreme = above ? float.MinValue : float.MaxValue;
        for (float t = 0.01f; t < 1f; t += 0.01f)
        {
            float v = Easing.Evaluate(ease, t);
            extreme = above ? MathF.Max(extreme, v) : MathF.Min(extreme, v);
        }
        // The curve must leave the range by more than 0.05, far more than rounding could cause.
        Assert.True(above ? extreme > 1.05f : extreme < -0.05f, $"{ease} peaked at {extreme}");
    }

    /// <summary>
    /// With t²((s + 1)t - s) at 0.3, an overshoot of 4 gives -0.225 and the default about -0.08.
    /// </summary>
    [Fact]
    public void A_larger_overshoot_pulls_further_back()
        => Assert.True(Easing.Evaluate(Ease.InBack, 0.3f, overshoot: 4f) < Easing.Evaluate(Ease.InBack, 0.3f));
}
