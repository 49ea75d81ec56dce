/*
 * Checks AnimationCurve against values worked out by hand, from straight and eased curves to
 * custom tangents, stepped keys, late additions and a curve without keys. Each test builds its own
 * curve.
 */
namespace Vespers.Tests.Tweening;

public sealed class AnimationCurveTests
{
    /// <summary>
    /// The keys (0, 2) and (2, 6) give a slope of 2, so time 1.5 gives 2 + 1.5 × 2 = 5.
    /// </summary>
    [Theory]
    [InlineData(-1f, 2f)]
    [InlineData(0f, 2f)]
    [InlineData(1f, 4f)]
    [InlineData(1.5f, 5f)]
    [InlineData(2f, 6f)]
    [InlineData(9f, 6f)]
    public void A_linear_curve_is_a_straight_line_clamped_outside_its_keys(float time, float expected)
        => Assert.Equal(expected, AnimationCurve.Linear(0f, 2f, 2f, 6f).Evaluate(time), 1E-5f);

    /// <summary>
    /// Flat ends give 3t² - 2t³; at 0.25 that is 0.1875 - 0.03125 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.84375f)]
    public void Ease_in_out_leaves_and_arrives_flat(float time, float expected)
        => Assert.Equal(expected, AnimationCurve.EaseInOut(0f, 0f, 1f, 1f).Evaluate(time), 1E-5f);

    [Fact]
    public void Tangents_shape_the_curve_between_keys()
    {
        // Slope 3 at both ends: the cubic 3t - 6t² + 4t³ rises fast, flattens through the middle and rises again.
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 3f), new Keyframe(1f, 1f, 3f, 0f));
        Assert.Equal(0.5f, curve.Evaluate(0.5f), 1E-5f);
        // 0.75 - 0.375 + 0.0625 = 0.4375.
        Assert.Equal(0.4375f, curve.Evaluate(0.25f), 1E-5f);
    }

    [Fact]
    public void Keys_added_out_of_order_are_kept_in_time_order()
    {
        var curve = new AnimationCurve(new Keyframe(2f, 20f));
        // AddKey returns the index where the key lands: 0 before the existing key, then 1 between
        // the two.
        Assert.Equal(0, curve.AddKey(0f, 0f));
        Assert.Equal(1, curve.AddKey(1f, 10f));
        Assert.Equal([0f, 1f, 2f], curve.keys.Select(k => k.time));
        Assert.Equal(10f, curve.Evaluate(1f));
    }

    [Fact]
    public void An_infinite_tangent_holds_the_value_until_the_next_key()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f));
        Assert.Equal(1f, curve.Evaluate(0.99f));
        Assert.Equal(5f, curve.Evaluate(1f));
    }

    [Fact]
    public void An_empty_curve_is_zero() => Assert.Equal(0f, new AnimationCurve().Evaluate(0.5f));
}
