/*
 * Tweens colours channel by channel, alpha included, by handing each one to FloatMath.
 */
namespace Vespers.Engine.Tweening;

internal readonly struct ColorMath : ITweenMath<Color>
{
    public static Color Interpolate(Color from, Color to, float t) => new(
        FloatMath.Interpolate(from.r, to.r, t),
        FloatMath.Interpolate(from.g, to.g, t),
        FloatMath.Interpolate(from.b, to.b, t),
        FloatMath.Interpolate(from.a, to.a, t));

    /// <summary>
    /// Nothing is clamped here, and alpha adds up as well: a change with alpha 1 on an opaque start
    /// hands 2 to the constructor.
    /// </summary>
    public static Color Relative(Color start, Color change)
        => new(start.r + change.r, start.g + change.g, start.b + change.b, start.a + change.a);

    public static Color Advance(Color from, Color to, int cycles) => new(
        FloatMath.Advance(from.r, to.r, cycles),
        FloatMath.Advance(from.g, to.g, cycles),
        FloatMath.Advance(from.b, to.b, cycles),
        FloatMath.Advance(from.a, to.a, cycles));
}
