using System.Runtime.CompilerServices;

namespace Vespers.Engine.Audio.Synthesis;

/// <summary>Shapes in time, applied by multiplying: break points, ADSR, percussive decays, fades, tremolo.</summary>
public sealed partial class Signal
{
    /// <summary>Multiplies by straight lines through (seconds, level) points; silent after the last point if it is 0.</summary>
    public Signal Envelope(params (float time, float level)[] points)
    {
        using var shape = Per(Curve.Linear(points), Length);
        return Multiply(shape);
    }

    /// <summary>
    /// Attack, decay to the sustain level, hold until <paramref name="noteSeconds"/> after <paramref name="start"/>,
    /// then release; silent outside. A note shorter than attack and decay is held to their end.
    /// </summary>
    public Signal Adsr(float attack, float decay, float sustain, float release, float noteSeconds, float start = 0f)
    {
        float a = MathF.Max(attack, 1E-4f), d = MathF.Max(decay, 1E-4f), r = MathF.Max(release, 1E-4f);
        float off = start + MathF.Max(noteSeconds, a + d);
        return Envelope((start, 0f), (start + a, 1f), (start + a + d, sustain), (off, sustain), (off + r, 0f));
    }

    /// <summary>A struck shape: a short linear attack, then an exponential fall to -60 dB over <paramref name="decaySeconds"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Perc(float attack, float decaySeconds, float start = 0f)
    {
        var span = Samples;
        int begin = Math.Min(Length, Frames(start));
        span[..begin].Clear();
        int rise = Frames(attack);
        float fall = MathF.Exp(-6.9078f / (MathF.Max(0.001f, decaySeconds) * Rate));
        float level = 1f;
        for (int i = begin; i < span.Length; i++)
        {
            int t = i - begin;
            if (t < rise)
            {
                span[i] *= t / (float)rise;
                continue;
            }
            span[i] *= level;
            level *= fall;
        }
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal FadeIn(float seconds)
    {
        var span = Samples;
        int n = Math.Min(span.Length, Frames(seconds));
        for (int i = 0; i < n; i++)
            span[i] *= i / (float)n;
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal FadeOut(float seconds)
    {
        var span = Samples;
        int n = Math.Min(span.Length, Frames(seconds));
        for (int i = 0; i < n; i++)
            span[span.Length - 1 - i] *= i / (float)n;
        return this;
    }

    /// <summary>Swells and ebbs the level at <paramref name="rate"/> Hz by up to <paramref name="depth"/> (0..1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Tremolo(Curve rate, float depth, float phase = 0f)
    {
        var span = Samples;
        var table = SineTable.Values;
        phase -= MathF.Floor(phase);
        float half = depth * 0.5f;
        if (rate.IsConstant)
        {
            float step = rate.First / Rate;
            for (int i = 0; i < span.Length; i++)
            {
                span[i] *= 1f - half * (1f + SineTable.AtUnit(table, phase));
                phase += step;
                if (phase >= 1f)
                    phase -= 1f;
            }
            return this;
        }
        using var r = Per(rate, span.Length);
        var hz = r.Samples;
        for (int i = 0; i < span.Length; i++)
        {
            span[i] *= 1f - half * (1f + SineTable.AtUnit(table, phase));
            phase += hz[i] / Rate;
            if (phase >= 1f)
                phase -= 1f;
        }
        return this;
    }
}
