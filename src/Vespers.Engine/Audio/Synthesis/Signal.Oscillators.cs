namespace Vespers.Engine.Audio.Synthesis;

/// <summary>Tones: sine, triangle, band-limited saw and square, phase modulation, additive partials.</summary>
public sealed partial class Signal
{
    public Signal Sine(Curve frequency, float amplitude = 1f, float start = 0f, float seconds = -1f, float phase = 0f)
    {
        var span = Range(start, seconds);
        using var f = Per(frequency, span.Length);
        var hz = f.Samples;
        for (int i = 0; i < span.Length; i++)
        {
            span[i] += SineTable.At(phase) * amplitude;
            phase += hz[i] / Rate;
            if (phase >= 1f)
                phase -= 1f;
        }
        return this;
    }

    public Signal Triangle(Curve frequency, float amplitude = 1f, float start = 0f, float seconds = -1f)
    {
        var span = Range(start, seconds);
        using var f = Per(frequency, span.Length);
        var hz = f.Samples;
        float phase = 0f;
        for (int i = 0; i < span.Length; i++)
        {
            span[i] += (phase < 0.5f ? 4f * phase - 1f : 3f - 4f * phase) * amplitude;
            phase += hz[i] / Rate;
            if (phase >= 1f)
                phase -= 1f;
        }
        return this;
    }

    /// <summary>A sawtooth with its steps smoothed (PolyBLEP), so high notes do not alias into hiss.</summary>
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
    public Signal Fm(Curve carrier, float ratio, Curve index, float amplitude = 1f, float start = 0f, float seconds = -1f)
    {
        var span = Range(start, seconds);
        using var f = Per(carrier, span.Length);
        using var k = Per(index, span.Length);
        var hz = f.Samples;
        var depth = k.Samples;
        float pc = 0f, pm = 0f;
        const float cycles = 1f / (2f * MathF.PI);
        for (int i = 0; i < span.Length; i++)
        {
            span[i] += SineTable.At(pc + depth[i] * cycles * SineTable.At(pm)) * amplitude;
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

    /// <summary>A sum of decaying sines over a fundamental: bells, struck metal and wood, glass.</summary>
    public Signal Partials(float fundamental, ReadOnlySpan<Partial> partials, float amplitude = 1f, float start = 0f, float seconds = -1f)
    {
        var span = Range(start, seconds);
        foreach (var p in partials)
        {
            float hz = fundamental * p.ratio;
            if (hz >= Rate * 0.45f)
                continue;
            float step = hz / Rate, phase = 0f;
            float level = p.level * amplitude;
            float decay = MathF.Exp(-6.9078f / (MathF.Max(0.001f, p.decaySeconds) * Rate));
            for (int i = 0; i < span.Length && level > 1E-5f; i++)
            {
                span[i] += SineTable.At(phase) * level;
                level *= decay;
                phase += step;
                if (phase >= 1f)
                    phase -= 1f;
            }
        }
        return this;
    }

    /// <summary>
    /// Clicks at a rate that can change over time, each period jittered by up to <paramref name="jitter"/> of
    /// itself: the stick-slip of a creaking hinge, the firing of an engine, a ratchet. Filter it to give it a body.
    /// </summary>
    public Signal Pulses(Curve rate, float amplitude = 1f, float jitter = 0f, float start = 0f, float seconds = -1f)
    {
        var span = Range(start, seconds);
        using var r = Per(rate, span.Length);
        var hz = r.Samples;
        float untilNext = 0f;
        for (int i = 0; i < span.Length; i++)
        {
            untilNext -= 1f;
            if (untilNext > 0f)
                continue;
            float level = 1f - jitter * noise.Unit();
            span[i] += amplitude * level;
            float period = Rate / MathF.Max(0.5f, hz[i]);
            untilNext += period * (1f + jitter * noise.Next());
        }
        return this;
    }

    /// <summary>Random single-sample impulses, <paramref name="perSecond"/> on average, of random size: crackle, grit, rain.</summary>
    public Signal Dust(Curve perSecond, float amplitude = 1f, float start = 0f, float seconds = -1f)
    {
        var span = Range(start, seconds);
        using var d = Per(perSecond, span.Length);
        var density = d.Samples;
        for (int i = 0; i < span.Length; i++)
        {
            if (noise.Unit() < density[i] / Rate)
                span[i] += amplitude * noise.Next();
        }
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
        var values = new Signal(frames);
        curve.Render(values.Samples);
        return values;
    }
}
