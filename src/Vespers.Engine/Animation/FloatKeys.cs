/*
 * Plain float arithmetic that KeySeries calls through its type parameter to evaluate float tracks.
 */
namespace Vespers.Engine.Animation;

internal readonly struct FloatKeys : IKeyMath<float>
{
    public static float Zero => 0f;

    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    public static float Hermite(float p0, float m0, float p1, float m1, float s, float span)
    {
        var (h00, h10, h01, h11) = KeyMath.Basis(s);
        // Tangents are rates per second, so span scales them to the 0 to 1 range of s.
        return h00 * p0 + h10 * span * m0 + h01 * p1 + h11 * span * m1;
    }

    public static float Slope(float before, float after, float seconds) => seconds > 0f ? (after - before) / seconds : 0f;

    public static float Follow(float previous, float value) => value;

    public static bool Same(float a, float b) => MathF.Abs(a - b) < 1E-6f;
}
