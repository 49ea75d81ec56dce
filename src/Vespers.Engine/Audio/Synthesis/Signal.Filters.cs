using System.Runtime.CompilerServices;

namespace Vespers.Engine.Audio.Synthesis;

/// <summary>Filters in place: two-pole low, high, band and peak with moving frequencies, one-pole tone controls, formant banks.</summary>
public sealed partial class Signal
{
    /// <summary>Samples between coefficient updates when a filter's frequency moves.</summary>
    private const int ControlBlock = 32;

    public Signal LowPass(Curve cutoff, float q = 0.707f) => Filter(BiquadKind.LowPass, cutoff, q);

    public Signal HighPass(Curve cutoff, float q = 0.707f) => Filter(BiquadKind.HighPass, cutoff, q);

    public Signal BandPass(Curve centre, float q) => Filter(BiquadKind.BandPass, centre, q);

    public Signal Peak(float frequency, float q, float gainDb) => Filter(BiquadKind.Peak, frequency, q, gainDb);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Filter(BiquadKind kind, Curve frequency, float q, float gainDb = 0f)
    {
        var span = Samples;
        var filter = new Biquad(kind, frequency.First, q, gainDb);
        if (frequency.IsConstant)
        {
            for (int i = 0; i < span.Length; i++)
                span[i] = filter.Process(span[i]);
            return this;
        }
        var moving = new float[span.Length / ControlBlock + 1];
        frequency.RenderEvery(moving, ControlBlock);
        for (int block = 0; block < span.Length; block += ControlBlock)
        {
            filter.Set(kind, moving[block / ControlBlock], q, gainDb);
            int end = Math.Min(span.Length, block + ControlBlock);
            for (int i = block; i < end; i++)
                span[i] = filter.Process(span[i]);
        }
        return this;
    }

    /// <summary>A gentle 6 dB-an-octave low-pass: dulls, distances, muffles.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal OnePoleLowPass(float cutoff)
    {
        float a = 1f - MathF.Exp(-2f * MathF.PI * cutoff / Rate), keep = 1f - a, y = 0f;
        foreach (ref float s in Samples)
        {
            y = MathF.FusedMultiplyAdd(y, keep, a * s);
            s = y;
        }
        return this;
    }

    /// <summary>A gentle 6 dB-an-octave high-pass: thins, removes rumble and offset.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal OnePoleHighPass(float cutoff)
    {
        float a = 1f - MathF.Exp(-2f * MathF.PI * cutoff / Rate), keep = 1f - a, y = 0f;
        foreach (ref float s in Samples)
        {
            y = MathF.FusedMultiplyAdd(y, keep, a * s);
            s -= y;
        }
        return this;
    }

    /// <summary>
    /// Replaces the signal with the sum of parallel band-passes (formants), each with its own moving centre,
    /// sharpness and level: a buzz or a breath through them becomes a vowel, a hum or a whisper.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Formants(params (Curve centre, float q, float gain)[] bands)
    {
        var span = Samples;
        var filters = new Biquad[bands.Length];
        var centres = new float[]?[bands.Length];
        for (int b = 0; b < bands.Length; b++)
        {
            filters[b] = new Biquad(BiquadKind.BandPass, bands[b].centre.First, bands[b].q);
            if (!bands[b].centre.IsConstant)
            {
                centres[b] = new float[span.Length / ControlBlock + 1];
                bands[b].centre.RenderEvery(centres[b], ControlBlock);
            }
        }
        for (int block = 0; block < span.Length; block += ControlBlock)
        {
            for (int b = 0; b < bands.Length; b++)
            {
                if (centres[b] is { } centre)
                    filters[b].Set(BiquadKind.BandPass, centre[block / ControlBlock], bands[b].q);
            }
            int end = Math.Min(span.Length, block + ControlBlock);
            for (int i = block; i < end; i++)
            {
                float x = span[i], y = 0f;
                for (int b = 0; b < filters.Length; b++)
                    y += filters[b].Process(x) * bands[b].gain;
                span[i] = y;
            }
        }
        return this;
    }
}
