/*
 * Holds an 8-bit colour, made from an engine colour by scaling and clamping.
 */
namespace Vespers.Map;

/// <summary>A paint colour of the plans.</summary>
public readonly record struct Rgb(byte r, byte g, byte b)
{
    public static Rgb From(Color c, float gain = 1f) => new(Channel(c.r * gain), Channel(c.g * gain), Channel(c.b * gain));

    /// <summary>
    /// Blends by weight t, from 0 to 1, dropping fractions: 50 towards 150 at 0.25 gives 75.
    /// </summary>
    public Rgb Mix(Rgb other, float t) => new(
        (byte)(r + (other.r - r) * t), (byte)(g + (other.g - g) * t), (byte)(b + (other.b - b) * t));

    private static byte Channel(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
