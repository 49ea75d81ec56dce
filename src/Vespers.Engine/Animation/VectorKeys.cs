/*
 * Vector arithmetic for KeySeries, used by position and scale tracks and by Euler tracks, whose
 * angles blend as plain numbers.
 */
namespace Vespers.Engine.Animation;

internal readonly struct VectorKeys : IKeyMath<Vector3>
{
    public static Vector3 Zero => Vector3.Zero;

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t);

    public static Vector3 Hermite(Vector3 p0, Vector3 m0, Vector3 p1, Vector3 m1, float s, float span)
    {
        var (h00, h10, h01, h11) = KeyMath.Basis(s);
        return h00 * p0 + h10 * span * m0 + h01 * p1 + h11 * span * m1;
    }

    public static Vector3 Slope(Vector3 before, Vector3 after, float seconds) => seconds > 0f ? (after - before) / seconds : Vector3.Zero;

    /// <summary>
    /// Unchanged, so Euler keys of 350 and 10 degrees meet halfway at 180, not at 0.
    /// </summary>
    public static Vector3 Follow(Vector3 previous, Vector3 value) => value;

    public static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1E-10f;
}
