using System.Runtime.CompilerServices;

namespace Vespers.Engine.Audio.Synthesis;

/// <summary>Colour and space: saturation, echoes and a room.</summary>
public sealed partial class Signal
{
    /// <summary>Soft saturation (tanh): 1 is barely warm, 10 is torn.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Distort(float drive)
    {
        float norm = 1f / Saturate(drive);
        foreach (ref float s in Samples)
            s = Saturate(s * drive) * norm;
        return this;
    }

    /// <summary>Repeats after <paramref name="delaySeconds"/>, each repeat <paramref name="feedback"/> of the last and a little duller.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Echo(float delaySeconds, float feedback, float wet)
    {
        int delay = Math.Max(1, Frames(delaySeconds));
        var line = new float[delay];
        int at = 0;
        float tone = 0f;
        foreach (ref float s in Samples)
        {
            float echoed = line[at];
            tone += 0.5f * (echoed - tone);
            line[at] = s + tone * feedback;
            at = at + 1 == delay ? 0 : at + 1;
            s += echoed * wet;
        }
        return this;
    }

    /// <summary>
    /// Wavers the pitch of whatever is in the signal by up to <paramref name="cents"/> at <paramref name="rate"/> Hz,
    /// through a moving delay (a voice's vibrato, a tape's wow, a chorus when mixed with the dry signal).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Vibrato(Curve rate, float cents, float phase = 0f)
    {
        if (rate.IsConstant)
            return SteadyVibrato(rate.First, cents, phase);
        var span = Samples;
        using var r = Per(rate, span.Length);
        var hz = r.Samples;
        float ratio = MathF.Pow(2f, cents / 1200f) - 1f;
        float depthPerHz = ratio / (2f * MathF.PI) * Rate;
        float maxDepth = depthPerHz / MathF.Max(0.1f, MinOf(hz));
        int size = (int)(maxDepth * 2f) + 4;
        var line = new float[size];
        var table = SineTable.Values;
        int write = 0;
        phase -= MathF.Floor(phase);
        for (int i = 0; i < span.Length; i++)
        {
            line[write] = span[i];
            float f = MathF.Max(0.1f, hz[i]);
            float read = write - 1f - depthPerHz / f * (1f + SineTable.AtUnit(table, phase));
            if (read < 0f)
                read += size;
            int a = Math.Min((int)read, size - 1);
            float frac = read - a;
            int b = a + 1 == size ? 0 : a + 1;
            span[i] = line[a] + (line[b] - line[a]) * frac;
            if (++write == size)
                write = 0;
            phase += f / Rate;
            if (phase >= 1f)
                phase -= 1f;
        }
        return this;
    }

    /// <summary>The vibrato at one rate: the depth and phase step hoisted out of the loop.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Signal SteadyVibrato(float rate, float cents, float phase)
    {
        var span = Samples;
        float f = MathF.Max(0.1f, rate);
        float depth = (MathF.Pow(2f, cents / 1200f) - 1f) / (2f * MathF.PI * f) * Rate;
        int size = (int)(depth * 2f) + 4;
        var line = new float[size];
        var table = SineTable.Values;
        float step = f / Rate;
        int write = 0;
        phase -= MathF.Floor(phase);
        for (int i = 0; i < span.Length; i++)
        {
            line[write] = span[i];
            float read = write - 1f - depth * (1f + SineTable.AtUnit(table, phase));
            if (read < 0f)
                read += size;
            int a = Math.Min((int)read, size - 1);
            int b = a + 1 == size ? 0 : a + 1;
            span[i] = line[a] + (line[b] - line[a]) * (read - a);
            if (++write == size)
                write = 0;
            phase += step;
            if (phase >= 1f)
                phase -= 1f;
        }
        return this;
    }

    /// <summary>Adds a room (mono): <paramref name="wet"/> of the reverberated signal.</summary>
    public Signal Reverb(float size, float damping, float wet)
    {
        using var tail = new Signal(Length, clear: false);
        new Reverb(size, damping).Process(Samples, tail.Samples);
        return Mix(tail, wet);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float MinOf(ReadOnlySpan<float> values)
    {
        float min = float.MaxValue;
        foreach (float v in values)
            min = MathF.Min(min, v);
        return values.IsEmpty ? 1f : min;
    }

    /// <summary>A rational stand-in for tanh: the same soft knee at a fraction of the cost.</summary>
    private static float Saturate(float x)
    {
        x = Math.Clamp(x, -3f, 3f);
        float x2 = x * x;
        return x * (27f + x2) / (27f + 9f * x2);
    }
}
