using System.Runtime.CompilerServices;

namespace Vespers.Engine.Audio.Synthesis;

/// <summary>Tones: sine, band-limited saw and square, phase modulation, additive partials.</summary>
public sealed partial class Signal
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Sine(Curve frequency, float amplitude = 1f, float start = 0f, float seconds = -1f, float phase = 0f)
    {
        var span = Range(start, seconds);
        using var f = Per(frequency, span.Length);
        var hz = f.Samples;
        var table = SineTable.Values;
        phase -= MathF.Floor(phase);
        for (int i = 0; i < span.Length; i++)
        {
            span[i] += SineTable.AtUnit(table, phase) * amplitude;
            phase += hz[i] / Rate;
            if (phase >= 1f)
                phase -= 1f;
        }
        return this;
    }

    /// <summary>A sawtooth with its steps smoothed (PolyBLEP), so high notes do not alias into hiss.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Saw(Curve frequency, float amplitude = 1f, float start = 0f, float seconds = -1f, float phase = 0f)
    {
        var span = Range(start, seconds);
        using var f = Per(frequency, span.Length);
        var hz = f.Samples;
        for (int i = 0; i < span.Length; i++)
        {
            float dt = hz[i] / Rate;
            span[i] += (2f * phase - 1f - Blep(phase, dt)) * amplitude;
            phase += dt;
            if (phase >= 1f)
                phase -= 1f;
        }
        return this;
    }

    /// <summary>A band-limited pulse; 0.5 is a square, narrow widths sound nasal and reedy.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Square(Curve frequency, float amplitude = 1f, float start = 0f, float seconds = -1f, float width = 0.5f)
    {
        var span = Range(start, seconds);
        using var f = Per(frequency, span.Length);
        var hz = f.Samples;
        float phase = 0f;
        for (int i = 0; i < span.Length; i++)
        {
            float dt = hz[i] / Rate;
            float v = phase < width ? 1f : -1f;
            v += Blep(phase, dt);
            float shifted = phase + 1f - width;
            v -= Blep(shifted >= 1f ? shifted - 1f : shifted, dt);
            span[i] += v * amplitude;
            phase += dt;
            if (phase >= 1f)
                phase -= 1f;
        }
        return this;
    }

    /// <summary>
    /// Phase modulation (the FM of bells, electric pianos and metal): a sine at the carrier frequency whose
    /// phase is pushed by a sine at <paramref name="ratio"/> times it, by <paramref name="index"/> radians.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Fm(Curve carrier, float ratio, Curve index, float amplitude = 1f, float start = 0f, float seconds = -1f)
    {
        var span = Range(start, seconds);
        using var f = Per(carrier, span.Length);
        using var k = Per(index, span.Length);
        var hz = f.Samples;
        var depth = k.Samples;
        float pc = 0f, pm = 0f;
        var table = SineTable.Values;
        const float cycles = 1f / (2f * MathF.PI);
        for (int i = 0; i < span.Length; i++)
        {
            span[i] += SineTable.At(table, pc + depth[i] * cycles * SineTable.AtUnit(table, pm)) * amplitude;
            float step = hz[i] / Rate;
            pc += step;
            pm += step * ratio;
            if (pc >= 1f)
                pc -= 1f;
            if (pm >= 1f)
                pm -= MathF.Floor(pm);
        }
        return this;
    }

    /// <summary>
    /// A sine gliding from <paramref name="from"/> to <paramref name="to"/> hertz (by equal ratios) while it dies away
    /// to -60 dB over <paramref name="seconds"/>: a kick, a tom, a thump, a drip, a bubble.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Chirp(float from, float to, float seconds, float amplitude = 1f, float start = 0f)
    {
        var span = Range(start, seconds);
        float ratio = MathF.Pow(to / from, 1f / MathF.Max(1, span.Length));
        float decay = MathF.Exp(-6.9078f / MathF.Max(1, span.Length));
        float hz = from, level = amplitude, phase = 0f;
        var table = SineTable.Values;
        for (int i = 0; i < span.Length; i++)
        {
            span[i] += SineTable.AtUnit(table, phase) * level;
            phase += hz / Rate;
            if (phase >= 1f)
                phase -= 1f;
            hz *= ratio;
            level *= decay;
        }
        return this;
    }

    /// <summary>A sum of decaying sines over a fundamental: bells, struck metal and wood, glass.</summary>
    public Signal Partials(float fundamental, ReadOnlySpan<Partial> partials, float amplitude = 1f, float start = 0f, float seconds = -1f)
    {
        var span = Range(start, seconds);
        Span<Resonator> bank = stackalloc Resonator[4];
        int count = 0;
        foreach (var p in partials)
        {
            float hz = fundamental * p.ratio;
            if (hz >= Rate * 0.45f)
                continue;
            bank[count++] = new Resonator(hz, p.level * amplitude, p.decaySeconds);
            if (count == bank.Length)
            {
                Resonator.AddFour(span, bank);
                count = 0;
            }
        }
        for (int i = count; i < bank.Length; i++)
            bank[i] = default;
        if (count > 0)
            Resonator.AddFour(span, bank);
        return this;
    }

    /// <summary>
    /// Clicks at a rate that can change over time, each period jittered by up to <paramref name="jitter"/> of
    /// itself: the stick-slip of a creaking hinge, the firing of an engine, a ratchet. Filter it to give it a body.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Pulses(Curve rate, float amplitude = 1f, float jitter = 0f, float start = 0f, float seconds = -1f)
    {
        var span = Range(start, seconds);
        var rng = noise;
        using var r = Per(rate, span.Length);
        var hz = r.Samples;
        float untilNext = 0f;
        for (int i = 0; i < span.Length; i++)
        {
            untilNext -= 1f;
            if (untilNext > 0f)
                continue;
            float level = 1f - jitter * rng.Unit();
            span[i] += amplitude * level;
            float period = Rate / MathF.Max(0.5f, hz[i]);
            untilNext += period * (1f + jitter * rng.Next());
        }
        noise = rng;
        return this;
    }

    /// <summary>Random single-sample impulses, <paramref name="perSecond"/> on average, of random size: crackle, grit, rain.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Dust(Curve perSecond, float amplitude = 1f, float start = 0f, float seconds = -1f)
    {
        var span = Range(start, seconds);
        var rng = noise;
        using var d = Per(perSecond, span.Length);
        var density = d.Samples;
        for (int i = 0; i < span.Length; i++)
        {
            if (rng.Unit() < density[i] / Rate)
                span[i] += amplitude * rng.Next();
        }
        noise = rng;
        return this;
    }

    private static float Blep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }

    /// <summary>A curve's value per sample over <paramref name="frames"/>, in a rented signal.</summary>
    private static Signal Per(Curve curve, int frames)
    {
        var values = new Signal(frames, clear: false);
        curve.Render(values.Samples);
        return values;
    }
}
