/*
 * Supplies the plain number arithmetic for tweens, which ColorMath also uses for each channel.
 */
namespace Vespers.Engine.Tweening;

internal readonly struct FloatMath : ITweenMath<float>
{
    /// <summary>
    /// Weighting both ends gives exactly the end value at t = 1; a t outside 0..1 extrapolates.
    /// </summary>
    public static float Interpolate(float from, float to, float t) => from * (1f - t) + to * t;

    public static float Relative(float start, float change) => start + change;

    /// <summary>
    /// From 2 to 5, cycle 2 starts at 8.
    /// </summary>
    public static float Advance(float from, float to, int cycles) => from + (to - from) * cycles;
}
