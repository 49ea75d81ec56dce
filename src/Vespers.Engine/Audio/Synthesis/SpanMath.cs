/*
 * Does the bulk arithmetic behind Signal's gain, mixing, multiplying and peak search. Each method
 * reinterprets its span as whole hardware vectors, then finishes the leftover samples one by one.
 * Where there are two spans, the loop bounds come from the destination, so the source must be at
 * least as long; Signal slices both to equal length first.
 */
using System.Runtime.InteropServices;

namespace Vespers.Engine.Audio.Synthesis;

/// <summary>Bulk operations on sample spans, a vector of samples at a time.</summary>
internal static class SpanMath
{
    public static void Scale(Span<float> values, float gain)
    {
        var vectors = MemoryMarshal.Cast<float, Vector<float>>(values);
        for (int i = 0; i < vectors.Length; i++)
            vectors[i] *= gain;
        // The cast drops a partial last vector: with 8 lanes, 19 samples give 2 vectors, and this
        // loop handles samples 16 to 18.
        for (int i = vectors.Length * Vector<float>.Count; i < values.Length; i++)
            values[i] *= gain;
    }

    /// <summary>dst += src × gain.</summary>
    public static void AddScaled(Span<float> dst, ReadOnlySpan<float> src, float gain)
    {
        var d = MemoryMarshal.Cast<float, Vector<float>>(dst);
        var s = MemoryMarshal.Cast<float, Vector<float>>(src);
        for (int i = 0; i < d.Length; i++)
            d[i] += s[i] * gain;
        for (int i = d.Length * Vector<float>.Count; i < dst.Length; i++)
            dst[i] += src[i] * gain;
    }

    public static void Multiply(Span<float> dst, ReadOnlySpan<float> src)
    {
        var d = MemoryMarshal.Cast<float, Vector<float>>(dst);
        var s = MemoryMarshal.Cast<float, Vector<float>>(src);
        for (int i = 0; i < d.Length; i++)
            d[i] *= s[i];
        for (int i = d.Length * Vector<float>.Count; i < dst.Length; i++)
            dst[i] *= src[i];
    }

    public static float Peak(ReadOnlySpan<float> values)
    {
        var vectors = MemoryMarshal.Cast<float, Vector<float>>(values);
        var max = Vector<float>.Zero;
        for (int i = 0; i < vectors.Length; i++)
            max = Vector.Max(max, Vector.Abs(vectors[i]));
        // The vector maximum holds one peak per lane, so the lanes are reduced to one value here;
        // an empty span yields 0.
        float peak = 0f;
        for (int i = 0; i < Vector<float>.Count; i++)
            peak = MathF.Max(peak, max[i]);
        for (int i = vectors.Length * Vector<float>.Count; i < values.Length; i++)
            peak = MathF.Max(peak, MathF.Abs(values[i]));
        return peak;
    }
}
