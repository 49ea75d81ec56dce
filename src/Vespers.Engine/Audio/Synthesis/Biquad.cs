/*
 * Filters a signal one sample at a time: Set turns a kind, frequency and q into five coefficients,
 * and Process applies them while carrying z1 and z2 between calls. Being a mutable struct, a copy
 * runs on with its own state, so call Process on the stored variable.
 */
namespace Vespers.Engine.Audio.Synthesis;

/// <summary>A two-pole filter after the RBJ cookbook, in transposed direct form II.</summary>
public struct Biquad
{
    private float b0, b1, b2, a1, a2;
    private float z1, z2;

    public Biquad(BiquadKind kind, float frequency, float q, float gainDb = 0f)
        : this() => Set(kind, frequency, q, gainDb);

    /// <summary>Changes the response without clearing the state, so a sweep stays smooth.</summary>
    public void Set(BiquadKind kind, float frequency, float q, float gainDb = 0f)
    {
        // The limits keep w strictly between 0 and pi and the divisor above zero, so alpha stays
        // positive.
        float f = Math.Clamp(frequency, 10f, Signal.Rate * 0.49f);
        float w = 2f * MathF.PI * f / Signal.Rate;
        float cos = MathF.Cos(w), alpha = MathF.Sin(w) / (2f * MathF.Max(q, 0.05f));
        float a0;
        switch (kind)
        {
            case BiquadKind.LowPass:
                b1 = 1f - cos;
                b0 = b2 = b1 / 2f;
                a0 = 1f + alpha;
                a1 = -2f * cos;
                a2 = 1f - alpha;
                break;
            case BiquadKind.HighPass:
                b1 = -(1f + cos);
                b0 = b2 = (1f + cos) / 2f;
                a0 = 1f + alpha;
                a1 = -2f * cos;
                a2 = 1f - alpha;
                break;
            case BiquadKind.BandPass:
                b0 = alpha;
                b1 = 0f;
                b2 = -alpha;
                a0 = 1f + alpha;
                a1 = -2f * cos;
                a2 = 1f - alpha;
                break;
            // Other kinds get a peak at the frequency, the only case using gainDb. Numerator and
            // denominator each contribute gain there, hence 40, not 20: 12 dB gives about 1.995,
            // squared 3.98.
            default:
                float gain = MathF.Pow(10f, gainDb / 40f);
                b0 = 1f + alpha * gain;
                b1 = -2f * cos;
                b2 = 1f - alpha * gain;
                a0 = 1f + alpha / gain;
                a1 = -2f * cos;
                a2 = 1f - alpha / gain;
                break;
        }
        // Scaling by a0 here spares Process a division per sample.
        b0 /= a0;
        b1 /= a0;
        b2 /= a0;
        a1 /= a0;
        a2 /= a0;
    }

    /// <summary>One sample; only one fused multiply-add sits on the chain from one output to the next.</summary>
    public float Process(float x)
    {
        float y = MathF.FusedMultiplyAdd(b0, x, z1);
        // Needs the previous sample's z2, so it must run before z2 is overwritten.
        z1 = MathF.FusedMultiplyAdd(-a1, y, MathF.FusedMultiplyAdd(b1, x, z2));
        z2 = MathF.FusedMultiplyAdd(-a2, y, b2 * x);
        return y;
    }
}
