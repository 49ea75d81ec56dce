using System.Buffers;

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
    {
        Length = Math.Max(0, frames);
        data = ArrayPool<float>.Shared.Rent(Math.Max(1, Length));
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
        var clip = new AudioClip(name, Samples, 1);
        Dispose();
        return clip;
    }

    public void Dispose()
    {
        if (data.Length == 0)
            return;
        ArrayPool<float>.Shared.Return(data);
        data = [];
    }

    public Signal Gain(float gain)
    {
        foreach (ref float s in Samples)
            s *= gain;
        return this;
    }

    /// <summary>Scales so the loudest sample is at <paramref name="peak"/>.</summary>
    public Signal Normalize(float peak = 0.9f)
    {
        float max = Peak();
        return max > 1E-9f ? Gain(peak / max) : this;
    }

    public float Peak()
    {
        float max = 0f;
        foreach (float s in Samples)
            max = MathF.Max(max, MathF.Abs(s));
        return max;
    }

    /// <summary>Adds <paramref name="other"/> times <paramref name="gain"/>, starting at <paramref name="at"/> seconds.</summary>
    public Signal Mix(Signal other, float gain = 1f, float at = 0f)
    {
        int offset = Frames(at);
        int count = Math.Min(other.Length, Length - offset);
        var dst = data.AsSpan(offset, Math.Max(0, count));
        var src = other.Samples[..dst.Length];
        for (int i = 0; i < dst.Length; i++)
            dst[i] += src[i] * gain;
        return this;
    }

    /// <summary>Multiplies sample by sample with <paramref name="other"/> (ring modulation, or an envelope made as a signal).</summary>
    public Signal Multiply(Signal other)
    {
        var dst = Samples;
        var src = other.Samples;
        int n = Math.Min(dst.Length, src.Length);
        for (int i = 0; i < n; i++)
            dst[i] *= src[i];
        dst[n..].Clear();
        return this;
    }

    public Signal Reverse()
    {
        Samples.Reverse();
        return this;
    }

    /// <summary>Removes any constant offset (left by one-sided shapes), so the sound starts and ends at rest.</summary>
    public Signal RemoveOffset()
    {
        float mean = 0f;
        foreach (float s in Samples)
            mean += s;
        mean /= Math.Max(1, Length);
        foreach (ref float s in Samples)
            s -= mean;
        return this;
    }

    /// <summary>
    /// Folds everything after <paramref name="loopSeconds"/> (a release, an echo, a reverb tail) back onto the
    /// start and ends the signal there, so it loops with no seam. Returns a new signal; this one is disposed.
    /// </summary>
    public Signal WrapTail(float loopSeconds)
    {
        int loop = Math.Min(Length, Frames(loopSeconds));
        var wrapped = new Signal(loop);
        var dst = wrapped.Samples;
        var src = Samples;
        for (int i = 0; i < src.Length; i++)
            dst[i % loop] += src[i];
        Dispose();
        return wrapped;
    }

    /// <summary>A copy of part of the signal.</summary>
    public Signal Slice(float start, float seconds)
    {
        int from = Math.Min(Length, Frames(start));
        int count = Math.Min(Length - from, Frames(seconds));
        var part = new Signal(count);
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
