namespace Vespers.Engine.Audio.Synthesis;

/// <summary>A stereo pair being made into music or a wide ambience: mono parts are placed in it, then a shared room.</summary>
public sealed class StereoSignal : IDisposable
{
    public StereoSignal(int frames)
    {
        Left = new Signal(frames);
        Right = new Signal(frames);
    }

    public static StereoSignal Seconds(float seconds) => new(Signal.Frames(seconds));

    public Signal Left { get; private set; }

    public Signal Right { get; private set; }

    public int Length => Left.Length;

    /// <summary>Places a mono part at <paramref name="pan"/> (-1 left .. +1 right) with a constant-power law, from <paramref name="at"/> seconds.</summary>
    public StereoSignal Add(Signal part, float gain = 1f, float pan = 0f, float at = 0f)
    {
        var (l, r) = Spatial.PanGains(pan);
        Left.Mix(part, gain * l, at);
        Right.Mix(part, gain * r, at);
        return this;
    }

    /// <summary>Adds another stereo signal from <paramref name="at"/> seconds: a phrase rendered once and placed again.</summary>
    public StereoSignal Mix(StereoSignal other, float gain = 1f, float at = 0f)
    {
        Left.Mix(other.Left, gain, at);
        Right.Mix(other.Right, gain, at);
        return this;
    }

    /// <summary>Adds a room shared by both channels, its two tails decorrelated.</summary>
    public StereoSignal Reverb(float size, float damping, float wet)
    {
        using var input = new Signal(Length);
        using var tail = new Signal(Length, clear: false);
        input.Mix(Left, 0.5f).Mix(Right, 0.5f);
        new Reverb(size, damping).Process(input.Samples, tail.Samples);
        Left.Mix(tail, wet);
        Synthesis.Reverb.Decorrelate(tail.Samples);
        Right.Mix(tail, wet);
        return this;
    }

    /// <summary>Folds everything after <paramref name="loopSeconds"/> onto the start, for a seamless loop.</summary>
    public StereoSignal WrapTail(float loopSeconds)
    {
        Left = Left.WrapTail(loopSeconds);
        Right = Right.WrapTail(loopSeconds);
        return this;
    }

    /// <summary>Cross-fades the <paramref name="fadeSeconds"/> after <paramref name="loopSeconds"/> into the start, for a seamless textured loop.</summary>
    public StereoSignal LoopCrossfade(float loopSeconds, float fadeSeconds)
    {
        Left = Left.LoopCrossfade(loopSeconds, fadeSeconds);
        Right = Right.LoopCrossfade(loopSeconds, fadeSeconds);
        return this;
    }

    public StereoSignal Normalize(float peak = 0.9f)
    {
        float max = MathF.Max(Left.Peak(), Right.Peak());
        if (max > 1E-9f)
        {
            Left.Gain(peak / max);
            Right.Gain(peak / max);
        }
        return this;
    }

    /// <summary>An interleaved stereo clip; the signal is disposed.</summary>
    public AudioClip ToClip(string name)
    {
        var l = Left.Samples;
        var r = Right.Samples;
        var interleaved = AudioClip.Buffer(l.Length, 2);
        for (int i = 0; i < l.Length; i++)
        {
            interleaved[2 * i] = l[i];
            interleaved[2 * i + 1] = r[i];
        }
        Dispose();
        return new AudioClip(name, 2, interleaved);
    }

    public void Dispose()
    {
        Left.Dispose();
        Right.Dispose();
    }
}
