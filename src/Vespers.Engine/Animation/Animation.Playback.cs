namespace Vespers.Engine.Animation;

/// <summary>Starting, blending, queueing and stopping clips. Any explicit play, fade or stop drops the clips queued so far.</summary>
public sealed partial class Animation
{
    /// <summary>Plays the default clip; false when there is none.</summary>
    public bool Play()
    {
        var state = DefaultState();
        if (state == null)
            return false;
        queue.Clear();
        PlayAlone(state);
        return true;
    }

    /// <summary>
    /// Plays the clip at full weight and stops the others at once. A clip already playing goes on from where it is; a
    /// stopped clip with a negative speed starts from its end.
    /// </summary>
    public bool Play(string name)
    {
        var state = Find(name, "Play");
        if (state == null)
            return false;
        queue.Clear();
        PlayAlone(state);
        return true;
    }

    /// <summary>Fades the clip in and every other playing clip out over <paramref name="fadeLength"/> seconds.</summary>
    public void CrossFade(string name, float fadeLength = 0.3f)
    {
        var state = Find(name, "CrossFade");
        if (state == null)
            return;
        if (fadeLength <= 0f)
        {
            Play(name);
            return;
        }
        queue.Clear();
        if (!state.enabled)
        {
            Start(state);
            state.weight = 0f;
        }
        state.FadeTo(1f, fadeLength);
        foreach (var other in stateList)
        {
            if (other != state && other.enabled)
                other.FadeTo(0f, fadeLength);
        }
    }

    /// <summary>Plays the clip once every clip playing now has stopped (a looping clip never does), or at once.</summary>
    public AnimationState? PlayQueued(string name, QueueMode mode = QueueMode.CompleteOthers)
    {
        var state = Find(name, "PlayQueued");
        if (state == null)
            return null;
        if (mode == QueueMode.PlayNow || !isPlaying && queue.Count == 0)
        {
            queue.Clear();
            PlayAlone(state);
        }
        else
        {
            queue.Add(state);
        }
        return state;
    }

    /// <summary>Stops and rewinds every clip and forgets the queue; the parts keep their pose.</summary>
    public void Stop()
    {
        queue.Clear();
        foreach (var state in stateList)
            Halt(state);
    }

    /// <summary>Stops and rewinds one clip.</summary>
    public void Stop(string name)
    {
        if (byName.TryGetValue(name, out var state))
            Halt(state);
    }

    /// <summary>Poses the parts as the playing clips have them now, without advancing time.</summary>
    public void Sample() => Mixer.Sample(stateList);

    private void PlayAlone(AnimationState state)
    {
        foreach (var other in stateList)
        {
            if (other != state)
                Halt(other);
        }
        Start(state);
        state.weight = 1f;
        state.fading = false;
    }

    private static void Start(AnimationState state)
    {
        if (state.enabled)
        {
            state.finished = false;
            return;
        }
        state.enabled = true;
        if (state.speed < 0f && state.exactTime == 0)
            state.exactTime = state.length;
    }

    private static void Halt(AnimationState state)
    {
        if (!state.enabled)
            return;
        state.enabled = false;
        state.exactTime = 0;
    }
}
