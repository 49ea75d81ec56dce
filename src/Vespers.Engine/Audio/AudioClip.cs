namespace Vespers.Engine.Audio;

/// <summary>
/// Samples of one sound at the mixer's rate, mono or interleaved stereo. A guard frame (a copy of the first)
/// follows the last, so the resampler can read one frame ahead without a bounds test.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly float[] data;

    public AudioClip(string name, ReadOnlySpan<float> interleaved, int channels)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        if (interleaved.Length % channels != 0)
            throw new ArgumentException("The samples do not fill whole frames.", nameof(interleaved));
        this.name = name;
        this.channels = channels;
        frames = interleaved.Length / channels;
        data = new float[interleaved.Length + channels];
        interleaved.CopyTo(data);
        if (frames > 0)
            interleaved[..channels].CopyTo(data.AsSpan(interleaved.Length));
    }

    public string name { get; }

    public int channels { get; }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int frames { get; }

    /// <summary>Seconds at the normal pitch.</summary>
    public float length => frames / (float)SampleRate;

    /// <summary>A clip over <paramref name="withGuard"/>, which the clip takes: interleaved samples and one more frame, left for the clip to fill.</summary>
    internal AudioClip(string name, int channels, float[] withGuard)
    {
        this.name = name;
        this.channels = channels;
        frames = withGuard.Length / channels - 1;
        data = withGuard;
        if (frames > 0)
            withGuard.AsSpan(0, channels).CopyTo(withGuard.AsSpan(frames * channels));
    }

    /// <summary>An uninitialised buffer for <paramref name="frames"/> frames and the guard frame, to build a clip in.</summary>
    internal static float[] Buffer(int frames, int channels) => GC.AllocateUninitializedArray<float>((frames + 1) * channels);

    /// <summary>The interleaved samples, without the guard frame.</summary>
    public ReadOnlySpan<float> Samples => data.AsSpan(0, frames * channels);

    /// <summary>The samples with the guard frame, for the mixer's inner loops.</summary>
    internal float[] Data => data;
}
