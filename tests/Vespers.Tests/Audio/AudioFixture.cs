using Vespers.Engine.Audio;
using Vespers.Engine.Rendering;

namespace Vespers.Tests.Audio;

/// <summary>
/// A headless host with a listener camera at the origin looking along +Z, a capturing output and a small
/// library of plain tones, so what the mixer does can be measured from the captured samples.
/// </summary>
public sealed class AudioFixture : IDisposable
{
    public const float Frame = 1f / 60f;
    public const float ToneAmplitude = 0.5f;

    public AudioFixture(float captureSeconds = 4f)
    {
        Log = new MemoryLogSink();
        Host = new GameHost(new HostOptions { RethrowExceptions = true, LogSinks = [Log] });
        Service = AudioService.Of(Host);
        Output = NullAudioOutput.Capturing(captureSeconds);
        Service.output = Output;
        Listener = new GameObject("Ears").AddComponent<Camera>();
        Service.Load(Library());
    }

    public GameHost Host { get; }

    public AudioService Service { get; }

    public NullAudioOutput Output { get; }

    public MemoryLogSink Log { get; }

    public Camera Listener { get; }

    /// <summary>Frames captured so far: where the next sound played will start.</summary>
    public int CapturedFrames => Output.Captured.Length / 2;

    public static ClipSource Tone(string name, float hz, float seconds)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = ToneAmplitude * MathF.Sin(2f * MathF.PI * hz * i / AudioClip.SampleRate);
        return new ClipSource(new AudioClip(name, samples, 1));
    }

    private static SoundLibrary Library() => new SoundLibrary()
        .Add(new SoundGroup { name = "tone", variations = [Tone("tone", 1000f, 1f)] })
        .Add(new SoundGroup { name = "short", variations = [Tone("short", 1000f, 0.5f)] })
        .Add(new SoundGroup { name = "hum", variations = [Tone("hum", 500f, 0.25f)], loop = true })
        .Add(new SoundGroup { name = "steps", variations = [Tone("a", 300f, 0.1f), Tone("b", 400f, 0.1f), Tone("c", 500f, 0.1f)] })
        .Add(new SoundGroup { name = "drip", variations = [Tone("drip", 2000f, 0.5f)], is3D = true, loop = true, minDistance = 1f, maxDistance = 20f })
        .Add(new SoundGroup { name = "song-a", variations = [Tone("song-a", 440f, 3f)], bus = AudioBuses.Music })
        .Add(new SoundGroup { name = "song-b", variations = [Tone("song-b", 660f, 3f)], bus = AudioBuses.Music })
        .Add(new SoundGroup { name = "click", variations = [Tone("click", 800f, 2f)], bus = AudioBuses.Ui })
        .Add(new Playlist("Menu Music", "song-a", "song-b") { crossfadeSeconds = 0.5f })
        .Add(new Playlist("Game Music", "song-b"))
        .Add(Mixer("Sound", ("normal", 1f, BusSnapshot.Open), ("paused", 0f, BusSnapshot.Open)))
        .Add(Mixer("Player", ("normal", 1f, BusSnapshot.Open), ("hidden", 0.5f, 500f)));

    /// <summary>A mixer over the SFX bus with one snapshot per (name, volume, cut-off).</summary>
    private static AudioMixer Mixer(string name, params (string snapshot, float volume, float lowPassHz)[] snapshots)
    {
        var mixer = new AudioMixer(name);
        foreach (var (snapshot, volume, lowPassHz) in snapshots)
            mixer.AddSnapshot(snapshot, new Dictionary<string, BusSnapshot> { [AudioBuses.Sfx] = new(volume, lowPassHz) });
        return mixer;
    }

    public void RunFor(float seconds) => Host.RunFor(seconds, Frame);

    /// <summary>The RMS of each channel over captured frames [from, from + count).</summary>
    public (float left, float right) Rms(int from, int count)
    {
        var s = Output.Captured;
        double l = 0, r = 0;
        for (int i = from; i < from + count; i++)
        {
            l += s[2 * i] * s[2 * i];
            r += s[2 * i + 1] * s[2 * i + 1];
        }
        return ((float)Math.Sqrt(l / count), (float)Math.Sqrt(r / count));
    }

    /// <summary>The RMS of the last <paramref name="seconds"/> captured, both channels together.</summary>
    public float RecentRms(float seconds = 0.05f)
    {
        int count = (int)(seconds * AudioClip.SampleRate);
        var (l, r) = Rms(CapturedFrames - count, count);
        return MathF.Sqrt((l * l + r * r) / 2f);
    }

    public void Dispose() => Host.Dispose();
}
