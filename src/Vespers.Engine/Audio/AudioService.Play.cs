/*
 * Turns a play request into a voice, or into None when the group is unknown or the mixer gives no
 * slot. Play works out how loud the sound would be, lets the group's oldest voice go if the group
 * is full, and only then asks for a slot, picks a variation and fills the voice in. Later frames
 * move the voice on from the state set here.
 */
namespace Vespers.Engine.Audio;

/// <summary>Starting voices: the group, the variation, the slot, and the first gains.</summary>
public sealed partial class AudioService
{
    private const float MinPitch = 0.05f;
    private const float MaxPitch = 8f;

    internal PlaySoundResult Play(in PlayRequest request)
    {
        // Recorded before any check, so requests that start nothing are in the log too.
        SoundLog.Of(host).Add(new PlayedSound(request.group, request.inWorld ? request.position : null, request.volume, request.delay, host.Clock.Time));
        if (!groups.TryGetValue(request.group, out var state))
        {
            WarnOnce(request.group, $"sound group \"{request.group}\" has no recipe; nothing plays");
            return PlaySoundResult.None;
        }
        var group = state.definition;
        bool spatial = request.inWorld && group.is3D;
        var bus = state.bus;
        double now = ClockOf(bus);
        float volume = MathF.Max(0f, request.volume);
        var (left, right) = spatial ? Spatial.Gains(request.position, listener, group.minDistance, group.maxDistance) : (1f, 1f);
        // Leaves out the fade-in, so a sound that starts from silence is still ranked by its full
        // level.
        float loudness = volume * state.volume.Value(now) * MathF.Max(left, right) * bus.targetGain;

        MakeRoomInGroup(state);
        var voice = mixer.Allocate(loudness);
        if (voice == null)
            return PlaySoundResult.None;

        // Picked only once a slot is certain, so a refused play leaves lastVariation alone. Unless
        // the clip is ready, it is made here on the calling thread.
        var clip = group.variations[PickVariation(state)].Clip;
        float pitch = request.pitch ?? (group.pitchMax > group.pitchMin ? host.Random.Range(group.pitchMin, group.pitchMax) : group.pitchMin);
        voice.Begin(clip, state, bus, Mathf.Clamp(pitch, MinPitch, MaxPitch), request.loop ?? group.loop);
        voice.volume = volume;
        voice.spatial = spatial;
        voice.worldPosition = request.position;
        voice.source = request.source;
        voice.follow = request.follow ? request.source : null;
        voice.startAt = now + MathF.Max(0f, request.delay);
        // Rises with every voice started, which is how MakeRoomInGroup finds the oldest.
        voice.sequence = ++playCount;
        if (request.fadeInSeconds > 0f)
        {
            voice.fade = new Fade(0f);
            voice.fade.To(1f, request.fadeInSeconds, now);
        }
        voice.state = request.delay > 0f ? VoiceState.Waiting : VoiceState.Playing;
        // Sets the current gains along with the targets, so the sound does not ramp up from the
        // slot's earlier values.
        PlaceVoice(voice, starting: true);
        return new PlaySoundResult(true, new SoundVariation(voice));
    }

    /// <summary>A random variation, never the one played last when there is a choice.</summary>
    private int PickVariation(GroupState state)
    {
        int count = state.definition.variations.Count;
        if (count == 1)
            return state.lastVariation = 0;
        // With a last pick there is one choice fewer, and picks at or above it move up one: of 4
        // with 1 played last, draws 0, 1, 2 become 0, 2, 3.
        int pick = host.Random.Range(0, state.lastVariation < 0 ? count : count - 1);
        if (state.lastVariation >= 0 && pick >= state.lastVariation)
            pick++;
        return state.lastVariation = pick;
    }

    /// <summary>When a group is at its voice limit, its oldest voice gives way.</summary>
    private void MakeRoomInGroup(GroupState state)
    {
        // Zero or less means no limit.
        int limit = state.definition.voiceLimit;
        if (limit <= 0)
            return;
        int live = 0;
        Voice? oldest = null;
        foreach (var v in mixer.Voices)
        {
            if (!v.IsLive || v.group != state)
                continue;
            live++;
            if (oldest == null || v.sequence < oldest.sequence)
                oldest = v;
        }
        // Waiting voices count as live. At a limit of 3 with 3 live, one goes and the new voice
        // makes 3 again; a limit of at least 1 ensures that oldest is set here.
        if (live >= limit)
            oldest!.Release();
    }
}
