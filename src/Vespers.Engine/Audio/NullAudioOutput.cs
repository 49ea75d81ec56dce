namespace Vespers.Engine.Audio;

/// <summary>
/// The headless output: it moves the voices on by each frame's real time and throws the sound away, or, when
/// capturing, mixes the first seconds into a buffer a test can read.
/// </summary>
public sealed class NullAudioOutput : IAudioOutput
{
    private readonly float[] capture;
    private int capturedFrames;

    public NullAudioOutput()
        : this(0)
    {
    }

    private NullAudioOutput(int captureFrames) => capture = new float[captureFrames * 2];

    /// <summary>An output that keeps the first <paramref name="seconds"/> of the mix, then discards.</summary>
    public static NullAudioOutput Capturing(float seconds) => new((int)(seconds * SoftwareMixer.SampleRate));

    /// <summary>The captured interleaved stereo samples so far.</summary>
    public ReadOnlySpan<float> Captured => capture.AsSpan(0, capturedFrames * 2);

    public void Present(SoftwareMixer mixer, int elapsedFrames)
    {
        int room = capture.Length / 2 - capturedFrames;
        int mixed = Math.Min(room, elapsedFrames);
        if (mixed > 0)
        {
            mixer.Mix(capture.AsSpan(capturedFrames * 2, mixed * 2));
            capturedFrames += mixed;
        }
        if (elapsedFrames > mixed)
            mixer.Advance(elapsedFrames - mixed);
    }
}
