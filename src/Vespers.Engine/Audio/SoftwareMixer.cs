namespace Vespers.Engine.Audio;

/// <summary>
/// Mixes up to a fixed number of voices into 44.1 kHz interleaved stereo float: each voice resampled for its
/// pitch and summed into its bus with smoothed gains, each bus low-passed when a snapshot asks and summed
/// with its gain, then the master gain and a soft limiter. It renders only when asked (<see cref="Mix"/>);
/// a headless host just moves the voices on (<see cref="Advance"/>).
/// </summary>
public sealed partial class SoftwareMixer
{
    public const int SampleRate = AudioClip.SampleRate;

    /// <summary>Frames mixed in one pass; longer requests are split.</summary>
    public const int MaxBlock = 1024;

    private readonly Voice[] voices;
    private readonly List<AudioBus> buses = [];
    private float masterCurrent = 1f;

    public SoftwareMixer(int voiceCount = 32)
    {
        voices = new Voice[voiceCount];
        for (int i = 0; i < voices.Length; i++)
            voices[i] = new Voice();
    }

    public int VoiceCount => voices.Length;

    /// <summary>Voices waiting for their delay or sounding.</summary>
    public int LiveVoices
    {
        get
        {
            int live = 0;
            foreach (var v in voices)
            {
                if (v.IsLive)
                    live++;
            }
            return live;
        }
    }

    internal float masterTarget = 1f;

    internal ReadOnlySpan<Voice> Voices => voices;

    internal void AddBus(AudioBus bus) => buses.Add(bus);

    /// <summary>
    /// A free slot, or the quietest voice if it is no louder than <paramref name="loudness"/> (it is cut);
    /// null when every voice is louder.
    /// </summary>
    internal Voice? Allocate(float loudness)
    {
        Voice? quietest = null;
        float quietestLoudness = float.MaxValue;
        foreach (var v in voices)
        {
            if (v.state == VoiceState.Free)
                return v;
            float l = v.state == VoiceState.Releasing ? -1f : v.loudness;
            if (l < quietestLoudness)
            {
                quietest = v;
                quietestLoudness = l;
            }
        }
        if (quietest == null || quietestLoudness > loudness)
            return null;
        quietest.Free();
        return quietest;
    }

    /// <summary>Moves every sounding voice on by <paramref name="frames"/> without rendering.</summary>
    public void Advance(int frames)
    {
        foreach (var v in voices)
        {
            if (v.state == VoiceState.Releasing)
                v.Free();
            if (v.state != VoiceState.Playing || v.paused || v.bus.isPaused)
                continue;
            v.currentLeft = v.targetLeft;
            v.currentRight = v.targetRight;
            v.position += v.step * frames;
            if (v.position < v.clip.frames)
                continue;
            if (v.loop && v.clip.frames > 0)
                v.position %= v.clip.frames;
            else
                v.Free();
        }
        masterCurrent = masterTarget;
        foreach (var bus in buses)
            bus.currentGain = bus.targetGain;
    }

    /// <summary>Renders the next frames of the mix into <paramref name="interleavedStereo"/>, moving the voices on.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        int total = interleavedStereo.Length / 2;
        for (int offset = 0; offset < total; offset += MaxBlock)
        {
            int n = Math.Min(MaxBlock, total - offset);
            MixBlock(interleavedStereo.Slice(offset * 2, n * 2), n);
        }
    }

    private void MixBlock(Span<float> output, int n)
    {
        foreach (var bus in buses)
        {
            if (bus.hasSignal)
                Array.Clear(bus.buffer, 0, n * 2);
            bus.hasSignal = false;
        }
        foreach (var v in voices)
        {
            if (v.state == VoiceState.Releasing)
            {
                RenderVoice(v, v.bus.buffer, n, release: true);
                v.bus.hasSignal = true;
                v.Free();
            }
            else if (v.state == VoiceState.Playing && !v.paused && !v.bus.isPaused)
            {
                RenderVoice(v, v.bus.buffer, n, release: false);
                v.bus.hasSignal = true;
            }
        }

        output.Clear();
        foreach (var bus in buses)
        {
            float target = bus.targetGain;
            if (!bus.hasSignal)
            {
                bus.currentGain = target;
                bus.filterLeft = bus.filterRight = 0f;
                continue;
            }
            LowPass(bus, n);
            SumInto(output, bus.buffer, n, bus.currentGain, target);
            bus.currentGain = target;
        }
        FinishMaster(output, n);
    }
}
