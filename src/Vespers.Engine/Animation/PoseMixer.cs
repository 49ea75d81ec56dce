namespace Vespers.Engine.Animation;

/// <summary>
/// The parts an animation drives and how the clips playing on it blend into them. Each clip is bound once: its
/// tracks are matched to the parts by path, and the match is kept until the clip gains tracks.
/// </summary>
internal sealed class PoseMixer(Transform root)
{
    private PoseChannel[] channels = new PoseChannel[16];
    private int count;

    /// <summary>The channels of the clip's tracks, matched once per clip and kept on the state.</summary>
    public int[] Bind(AnimationState state)
    {
        if (state.channels != null && state.boundVersion == state.clip.version)
            return state.channels;
        var tracks = state.clip.tracks;
        var bound = new int[tracks.Count];
        for (int i = 0; i < tracks.Count; i++)
            bound[i] = Channel(state.clip, tracks[i]);
        state.channels = bound;
        state.boundVersion = state.clip.version;
        return bound;
    }

    /// <summary>Blends the enabled states into the parts they drive.</summary>
    public void Sample(List<AnimationState> states)
    {
        for (int c = 0; c < count; c++)
            channels[c].weight = 0f;
        bool any = false;
        foreach (var state in states)
        {
            if (!state.enabled || state.weight <= 0f)
                continue;
            var bound = Bind(state);
            var tracks = state.clip.tracks;
            float time = state.SampleTime();
            float weight = state.weight;
            for (int i = 0; i < bound.Length; i++)
            {
                int c = bound[i];
                if (c >= 0)
                    tracks[i].Blend(ref channels[c], time, weight);
            }
            any = true;
        }
        if (!any)
            return;
        for (int c = 0; c < count; c++)
        {
            if (channels[c].weight > 0f)
                channels[c].Apply();
        }
    }

    private int Channel(AnimationClip clip, AnimationTrack track)
    {
        var target = track.path.Length == 0 ? root : root.Find(track.path);
        if (target == null)
        {
            Warn($"clip \"{clip.name}\" on {root.name} has no part \"{track.path}\"");
            return -1;
        }
        var component = track.property == TrackProperty.Float ? track.FindComponent(target) : null;
        if (track.property == TrackProperty.Float && component == null)
        {
            Warn($"clip \"{clip.name}\" on {root.name}: part \"{track.path}\" lacks the component for {track.propertyName}");
            return -1;
        }
        for (int c = 0; c < count; c++)
        {
            ref var existing = ref channels[c];
            if (existing.target == target && existing.property == track.property
                && (track.property != TrackProperty.Float || existing.component == component && existing.writer!.propertyName == track.propertyName))
                return c;
        }
        if (count == channels.Length)
            Array.Resize(ref channels, count * 2);
        channels[count] = new PoseChannel { target = target, property = track.property, component = component, writer = track };
        return count++;
    }

    private static void Warn(string message) => GameHost.Current?.Log.Write(LogLevel.Warning, message);
}
