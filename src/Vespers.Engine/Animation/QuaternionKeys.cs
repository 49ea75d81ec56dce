/*
 * Quaternion arithmetic for KeySeries, which passes each key after the first through Follow, so
 * that neighbours share a sign before slopes and cubics work on their components.
 */
namespace Vespers.Engine.Animation;

/// <summary>Rotations blend by slerp; smooth keys run a normalised cubic over the components of same-signed keys.</summary>
internal readonly struct QuaternionKeys : IKeyMath<Quaternion>
{
    /// <summary>
    /// All four components are 0, which is a tangent without motion and not the identity rotation.
    /// </summary>
    public static Quaternion Zero => default;

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, t);

    public static Quaternion Hermite(Quaternion p0, Quaternion m0, Quaternion p1, Quaternion m1, float s, float span)
    {
        var (h00, h10, h01, h11) = KeyMath.Basis(s);
        return Quaternion.Normalize(p0 * h00 + m0 * (h10 * span) + p1 * h01 + m1 * (h11 * span));
    }

    public static Quaternion Slope(Quaternion before, Quaternion after, float seconds)
        => seconds > 0f ? (after - before) * (1f / seconds) : default;

    public static Quaternion Follow(Quaternion previous, Quaternion value) => Quaternion.Dot(previous, value) < 0f ? -value : value;

    /// <summary>
    /// A quaternion and its negative are the same rotation, so dots of 1 and -1 both match.
    /// </summary>
    public static bool Same(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))) > 0.999999f;
}
