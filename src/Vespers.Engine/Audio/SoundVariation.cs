namespace Vespers.Engine.Audio;

/// <summary>
/// A handle on one playing sound. It goes quiet and harmless once that sound has ended or was stopped, even if
/// its mixer slot now plays something else; the default handle plays nothing.
/// </summary>
public readonly struct SoundVariation
{
    private readonly Voice? voice;
    private readonly int id;
    private readonly string? group;

    internal SoundVariation(Voice voice)
    {
        this.voice = voice;
        id = voice.id;
        group = voice.group.definition.name;
    }

    private Voice? Live => voice != null && voice.id == id && voice.IsLive ? voice : null;

    /// <summary>Waiting for its delay, sounding, or paused.</summary>
    public bool isPlaying => Live != null;

    /// <summary>The name of the group it was played from; empty for the default handle.</summary>
    public string GroupName => group ?? string.Empty;

    /// <summary>The name of the variation's clip; empty once it has ended.</summary>
    public string variationName => Live?.clip.name ?? string.Empty;

    /// <summary>A factor on its volume, for example a volume slider applied to sounds already playing.</summary>
    public float VolumeMultiplier
    {
        get => Live?.multiplier ?? 0f;
        set
        {
            if (Live is { } v)
                v.multiplier = MathF.Max(0f, value);
        }
    }

    /// <summary>Its own volume at this moment: the volume it was played at, times where its fades have brought it; 0 once it has ended.</summary>
    public float currentVolume => Live is { } v ? v.volume * v.fade.Value(AudioService.Now(v.bus)) : 0f;

    /// <summary>Where it is heard from, for a sound in the world.</summary>
    public Vector3 position => Live?.worldPosition ?? Vector3.Zero;

    /// <summary>Seconds into its clip (after pitch), 0 while waiting.</summary>
    public float time => Live is { } v ? (float)(v.position / AudioClip.SampleRate) : 0f;

    /// <summary>Seconds of its clip at the normal pitch; 0 once it has ended.</summary>
    public float length => Live?.clip.length ?? 0f;

    /// <summary>Real seconds until it ends at its pitch; infinite for a loop, 0 once it has ended.</summary>
    internal float remaining => Live is { } v
        ? v.loop ? float.PositiveInfinity : (float)((v.clip.frames - v.position) / (v.step * AudioClip.SampleRate))
        : 0f;

    public void Stop() => Live?.Release();

    public void Pause()
    {
        if (Live is { } v)
            v.paused = true;
    }

    public void Unpause()
    {
        if (Live is { } v)
            v.paused = false;
    }

    /// <summary>Moves its own volume to <paramref name="volume"/> over <paramref name="seconds"/> of its bus's clock; it keeps playing.</summary>
    public void FadeToVolume(float volume, float seconds)
    {
        if (Live is { } v)
        {
            v.fade.To(MathF.Max(0f, volume), seconds, AudioService.Now(v.bus));
            v.stopWhenFaded = false;
        }
    }

    /// <summary>Fades it to silence over <paramref name="seconds"/> of its bus's clock, then stops it.</summary>
    public void FadeOut(float seconds)
    {
        if (Live is { } v)
        {
            v.fade.To(0f, seconds, AudioService.Now(v.bus));
            v.stopWhenFaded = true;
        }
    }
}
