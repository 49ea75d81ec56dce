/*
 * Brings the sound state up to date once a frame, in an order that matters: the listener and the
 * bus gains come first, because placing a voice reads both. Run calls these steps and updates the
 * playlist between buses and voices, so a song begun there is placed in the same frame. Play also
 * uses PlaceVoice, with the listener and bus gains the last pass left behind.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Engine.Audio;

/// <summary>The end-of-frame pass: the listener, the buses and snapshots, then each voice's gains.</summary>
public sealed partial class AudioService
{
    private void UpdateListener()
    {
        Camera? ears = null;
        foreach (var camera in RenderRegistry.Of(host).cameras)
        {
            // The greatest depth wins, and on a tie the camera met first. With no listening camera
            // the previous pose stays.
            if (camera.isAudioListener && (ears == null || camera.depth > ears.depth))
                ears = camera;
        }
        if (ears == null)
            return;
        var t = ears.transform;
        listener = new ListenerPose(t.position, t.right, t.forward);
    }

    private void UpdateBuses()
    {
        // Each mixer multiplies into these values, so they must start afresh: a snapshot volume of
        // 0.5 would otherwise give 0.25 on the second frame.
        foreach (var bus in buses.Values)
        {
            bus.snapshotGain = 1f;
            bus.lowPassHz = BusSnapshot.Open;
        }
        double realNow = host.Clock.UnscaledTime;
        foreach (var state in mixerOrder)
            state.Apply(realNow);
        foreach (var bus in buses.Values)
            bus.targetGain = bus.fade.Value(ClockOf(bus)) * bus.snapshotGain;
        mixer.masterTarget = Mathf.Clamp01(masterVolume);
    }

    private void UpdateVoices()
    {
        foreach (var voice in mixer.Voices)
        {
            if (!voice.IsLive)
                continue;
            if (voice.follow is { } followed)
            {
                // The pattern above rules out only a null reference; a Transform that tests false
                // here ends its voice.
                if (!followed)
                {
                    voice.Release();
                    continue;
                }
                voice.worldPosition = followed.position;
            }
            bool starting = voice.state == VoiceState.Waiting && ClockOf(voice.bus) >= voice.startAt;
            if (starting)
                voice.state = VoiceState.Playing;
            PlaceVoice(voice, starting);
        }
    }

    /// <summary>Sets the voice's target gains; a voice that is just starting takes them at once, without a ramp.</summary>
    private void PlaceVoice(Voice voice, bool starting)
    {
        double now = ClockOf(voice.bus);
        if (voice.stopWhenFaded && voice.fade.Finished(now))
        {
            voice.Release();
            return;
        }
        var group = voice.group.definition;
        // Factors of 1, 0.5, 0.5 and 0.8 give 0.2. The bus gain is left out, since the bus carries
        // its own target.
        float gain = voice.volume * voice.multiplier * voice.fade.Value(now) * voice.group.volume.Value(now);
        var (left, right) = voice.spatial ? Spatial.Gains(voice.worldPosition, listener, group.minDistance, group.maxDistance) : (1f, 1f);
        voice.targetLeft = gain * left;
        voice.targetRight = gain * right;
        if (starting)
        {
            voice.currentLeft = voice.targetLeft;
            voice.currentRight = voice.targetRight;
        }
        // The louder ear with the bus gain included, the same measure Play hands to Allocate.
        voice.loudness = MathF.Max(voice.targetLeft, voice.targetRight) * voice.bus.targetGain;
    }
}
