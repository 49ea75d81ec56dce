namespace Vespers.Engine.Audio;

/// <summary>
/// Plays sounds by group name, in 2D or in the world, and stops, fades and pauses them by group, by source
/// object or by bus. Every call acts on the running host and does nothing without one. A group with no recipe
/// is noted in the sound log and warned about once, and plays nothing.
/// </summary>
public static partial class SoundManager
{
    private static AudioService? Service => GameHost.Current is { } host ? AudioService.Of(host) : null;

    /// <summary>The master volume, 0..1: the game's sound slider.</summary>
    public static float MasterVolumeLevel
    {
        get => Service?.masterVolume ?? 1f;
        set
        {
            if (Service is { } s)
                s.masterVolume = Mathf.Clamp01(value);
        }
    }

    /// <summary>Plays a variation of the group in 2D.</summary>
    /// <param name="group">The sound group's name; empty plays nothing.</param>
    /// <param name="volume">A factor on the group's volume.</param>
    /// <param name="pitch">A pitch factor; null picks one from the group's range.</param>
    /// <param name="delay">Seconds on the bus's clock before it starts.</param>
    public static PlaySoundResult PlaySound(string group, float volume = 1f, float? pitch = null, float delay = 0f)
        => Play(new PlayRequest(group, volume, pitch, delay, false, Vector3.Zero, null, false));

    /// <summary>Plays a variation of the group at a point of the world (in 2D if the group is not a 3D one).</summary>
    public static PlaySoundResult PlaySound3DAtVector(string group, Vector3 position, float volume = 1f, float? pitch = null, float delay = 0f)
        => Play(new PlayRequest(group, volume, pitch, delay, true, position, null, false));

    /// <summary>Plays at where the object is now; it does not move with it, but stopping by the object stops it. A missing object plays nothing.</summary>
    public static PlaySoundResult PlaySound3DAtTransform(string group, Transform? source, float volume = 1f, float? pitch = null, float delay = 0f)
        => source ? Play(new PlayRequest(group, volume, pitch, delay, true, source!.position, source, false)) : PlaySoundResult.None;

    /// <summary>Plays from the object, moving with it each frame, and stops when the object is destroyed. A missing object plays nothing.</summary>
    public static PlaySoundResult PlaySound3DFollowTransform(string group, Transform? source, float volume = 1f, float? pitch = null, float delay = 0f)
        => source ? Play(new PlayRequest(group, volume, pitch, delay, true, source!.position, source, true)) : PlaySoundResult.None;

    public static bool IsSoundGroupPlaying(string group) => Service?.IsPlaying(group) ?? false;

    public static void StopAllOfSound(string group) => Service?.StopGroup(group);

    /// <summary>Stops every sound played at or following <paramref name="source"/>; a null object stops nothing.</summary>
    public static void StopAllSoundsOfTransform(Transform? source)
    {
        if (source is not null)
            Service?.StopSource(source);
    }

    /// <summary>Fades every playing sound of the group to silence over <paramref name="seconds"/>, then stops them.</summary>
    public static void FadeOutAllOfSound(string group, float seconds) => Service?.FadeGroupVoices(group, 0f, seconds, stop: true);

    /// <summary>Moves the group's volume (for the sounds playing and those to come) over <paramref name="seconds"/>.</summary>
    public static void FadeSoundGroupToVolume(string group, float volume, float seconds)
    {
        if (Service is { } s && s.Group(group) is { } state)
            s.FadeGroup(state, volume, seconds);
    }

    /// <summary>The volume the group's recipe gives it.</summary>
    public static float GetGroupBaseVolume(string group) => Service?.Group(group)?.definition.volume ?? 0f;

    /// <summary>The group's volume now, after any SetGroupVolume or fade.</summary>
    public static float GetGroupVolume(string group) => Service is { } s && s.Group(group) is { } state ? s.GroupVolume(state) : 0f;

    public static void SetGroupVolume(string group, float volume) => FadeSoundGroupToVolume(group, volume, 0f);

    /// <summary>The named mixer's snapshot, for fields that hold one; null when either is unknown.</summary>
    public static AudioMixerSnapshot? FindSnapshot(string mixer, string snapshot) => Service?.FindSnapshot(mixer, snapshot);

    /// <summary>Blends the named mixer to one of its snapshots over <paramref name="seconds"/> of real time.</summary>
    public static void TransitionToSnapshot(string mixer, string snapshot, float seconds) => FindSnapshot(mixer, snapshot)?.TransitionTo(seconds);

    private static PlaySoundResult Play(in PlayRequest request)
    {
        if (string.IsNullOrEmpty(request.group) || Service is not { } s)
            return PlaySoundResult.None;
        return s.Play(request);
    }
}
