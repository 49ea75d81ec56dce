using System.Buffers;
using System.Runtime.CompilerServices;

namespace Vespers.Engine.Audio.Synthesis;

/// <summary>
/// A mono buffer of samples being made into a sound. Generators add into it, envelopes and filters work on it
/// in place, and every call returns the signal so a recipe reads as a chain. Times are in seconds from its start.
/// Its storage is rented, so dispose it (or turn it into a clip) when done.
/// </summary>
public sealed partial class Signal : IDisposable
{
    public const int Rate = AudioClip.SampleRate;

    private float[] data;

    public Signal(int frames)
        : this(frames, clear: true)
    {
    }

    /// <summary>A signal whose samples the caller is about to overwrite, so they are not cleared first.</summary>
    internal Signal(int frames, bool clear)
    {
        Length = Math.Max(0, frames);
        data = ArrayPool<float>.Shared.Rent(Math.Max(1, Length));
        if (clear)
            Array.Clear(data, 0, Length);
    }

    public static Signal Seconds(float seconds) => new(Frames(seconds));

    public int Length { get; }

    public float Duration => Length / (float)Rate;

    public Span<float> Samples => data.AsSpan(0, Length);

    public static int Frames(float seconds) => (int)MathF.Round(MathF.Max(0f, seconds) * Rate);

    /// <summary>A clip of this signal; the signal is disposed.</summary>
    public AudioClip ToClip(string name)
    {
        var buffer = AudioClip.Buffer(Length, 1);
        Samples.CopyTo(buffer);
        Dispose();
        return new AudioClip(name, 1, buffer);
    }

    public void Dispose()
    {
        if (data.Length == 0)
            return;
        ArrayPool<float>.Shared.Return(data);
        data = [];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Gain(float gain)
    {
        SpanMath.Scale(Samples, gain);
        return this;
    }

    /// <summary>Scales so the loudest sample is at <paramref name="peak"/>.</summary>
    public Signal Normalize(float peak = 0.9f)
    {
        float max = Peak();
        return max > 1E-9f ? Gain(peak / max) : this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Peak() => SpanMath.Peak(Samples);

    /// <summary>Adds <paramref name="other"/> times <paramref name="gain"/>, starting at <paramref name="at"/> seconds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Mix(Signal other, float gain = 1f, float at = 0f)
    {
        int offset = Frames(at);
        int count = Math.Min(other.Length, Length - offset);
        var dst = data.AsSpan(offset, Math.Max(0, count));
        SpanMath.AddScaled(dst, other.Samples[..dst.Length], gain);
        return this;
    }

    /// <summary>Multiplies sample by sample with <paramref name="other"/> (ring modulation, or an envelope made as a signal).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Multiply(Signal other)
    {
        var dst = Samples;
        int n = Math.Min(dst.Length, other.Length);
        SpanMath.Multiply(dst[..n], other.Samples[..n]);
        dst[n..].Clear();
        return this;
    }

    public Signal Reverse()
    {
        Samples.Reverse();
        return this;
    }

    /// <summary>
    /// Folds everything after <paramref name="loopSeconds"/> (a release, an echo, a reverb tail) back onto the
    /// start and ends the signal there, so it loops with no seam. Returns a new signal; this one is disposed.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal WrapTail(float loopSeconds)
    {
        int loop = Math.Min(Length, Frames(loopSeconds));
        var wrapped = new Signal(loop);
        var dst = wrapped.Samples;
        var src = Samples;
        for (int from = 0; from < src.Length; from += loop)
        {
            int count = Math.Min(loop, src.Length - from);
            SpanMath.AddScaled(dst[..count], src.Slice(from, count), 1f);
        }
        Dispose();
        return wrapped;
    }

    /// <summary>
    /// Ends the signal at <paramref name="loopSeconds"/>, cross-fading (equal power) the <paramref name="fadeSeconds"/>
    /// that follow into its start, so a continuous texture (noise, a drone) loops with no seam or bump. The
    /// signal must run at least that much past the loop point. Returns a new signal; this one is disposed.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal LoopCrossfade(float loopSeconds, float fadeSeconds)
    {
        int loop = Frames(loopSeconds);
        int fade = Math.Min(Frames(fadeSeconds), Length - loop);
        var looped = new Signal(loop, clear: false);
        var dst = looped.Samples;
        var src = Samples;
        src[..loop].CopyTo(dst);
        for (int i = 0; i < fade; i++)
        {
            float u = (i + 0.5f) / fade * MathF.PI / 2f;
            dst[i] = src[i] * MathF.Sin(u) + src[loop + i] * MathF.Cos(u);
        }
        Dispose();
        return looped;
    }

    /// <summary>Folds negative samples up (|x|): turns impulses and noise into a rough envelope.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Rectify()
    {
        foreach (ref float s in Samples)
            s = MathF.Abs(s);
        return this;
    }

    /// <summary>A copy of part of the signal.</summary>
    public Signal Slice(float start, float seconds)
    {
        int from = Math.Min(Length, Frames(start));
        int count = Math.Min(Length - from, Frames(seconds));
        var part = new Signal(count, clear: false);
        Samples.Slice(from, count).CopyTo(part.Samples);
        return part;
    }

    private Span<float> Range(float start, float seconds)
    {
        int from = Math.Min(Length, Frames(start));
        int count = seconds < 0f ? Length - from : Math.Min(Length - from, Frames(seconds));
        return data.AsSpan(from, count);
    }
}
