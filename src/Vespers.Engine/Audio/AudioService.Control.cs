/*
 * Walks the mixer's voices and releases, fades or lists the live ones that match a group name, a
 * bus name or a source object. Group and bus volumes are separate fades, multiplied with each
 * voice's own in the end-of-frame pass, so a volume change made here takes effect when that pass
 * next runs. Fades are timed by the clock of the bus concerned.
 */
namespace Vespers.Engine.Audio;

/// <summary>Acting on playing voices by group, by source object or by bus, and on group and bus volumes.</summary>
public sealed partial class AudioService
{
    internal bool IsPlaying(string group)
    {
        foreach (var v in mixer.Voices)
        {
            if (v.IsLive && v.group.definition.name == group)
                return true;
        }
        return false;
    }

    internal void StopGroup(string group)
    {
        foreach (var v in mixer.Voices)
        {
            // Comparing names rather than GroupState objects also catches voices begun before Load
            // replaced the group's state.
            if (v.IsLive && v.group.definition.name == group)
                v.Release();
        }
    }

    internal void StopSource(Transform source)
    {
        foreach (var v in mixer.Voices)
        {
            // Play stores the source even for a voice that does not follow it, so those stop too.
            if (v.IsLive && ReferenceEquals(v.source, source))
                v.Release();
        }
    }

    internal void FadeGroupVoices(string group, float volume, float seconds, bool stop)
    {
        foreach (var v in mixer.Voices)
        {
            if (v.IsLive && v.group.definition.name == group)
                FadeVoice(v, volume, seconds, stop);
        }
    }

    internal void FadeBusVoices(string bus, float volume, float seconds, bool stop)
    {
        foreach (var v in mixer.Voices)
        {
            if (v.IsLive && v.bus.name == bus)
                FadeVoice(v, volume, seconds, stop);
        }
    }

    internal void StopBus(string bus)
    {
        foreach (var v in mixer.Voices)
        {
            if (v.IsLive && v.bus.name == bus)
                v.Release();
        }
    }

    internal void PlayingInBus(string bus, List<SoundVariation> into)
    {
        foreach (var v in mixer.Voices)
        {
            if (v.IsLive && v.bus.name == bus)
                into.Add(new SoundVariation(v));
        }
    }

    internal GroupState? Group(string group)
    {
        if (groups.TryGetValue(group, out var state))
            return state;
        // Play warns under the same key, so an unknown group is logged once between the two.
        WarnOnce(group, $"sound group \"{group}\" has no recipe; nothing plays");
        return null;
    }

    internal void FadeGroup(GroupState state, float volume, float seconds)
        => state.volume.To(MathF.Max(0f, volume), seconds, ClockOf(state.bus));

    internal float GroupVolume(GroupState state) => state.volume.Value(ClockOf(state.bus));

    internal float BusVolume(AudioBus bus) => bus.fade.Value(ClockOf(bus));

    internal void FadeBus(AudioBus bus, float volume, float seconds) => bus.fade.To(MathF.Max(0f, volume), seconds, ClockOf(bus));

    internal void PauseBuses(bool paused)
    {
        // Reaches the buses that exist now; one made later starts unpaused.
        foreach (var bus in buses.Values)
            bus.isPaused = paused;
    }

    private void FadeVoice(Voice v, float volume, float seconds, bool stop)
    {
        v.fade.To(MathF.Max(0f, volume), seconds, ClockOf(v.bus));
        // Only marks the voice: PlaceVoice releases it once the fade has finished. A later fade
        // with stop false cancels a pending stop.
        v.stopWhenFaded = stop;
    }
}
