namespace Vespers.Engine.Animation;

/// <summary>
/// Plays named clips on its object and the parts under it: play, cross-fade, queue and stop by name, with events
/// that call handlers on the object's behaviours. It advances with game time after the frame's tweens, or with
/// real time when <see cref="useUnscaledTime"/> is set.
/// </summary>
public sealed partial class Animation : Behaviour
{
    private readonly List<AnimationState> stateList = [];
    private readonly Dictionary<string, AnimationState> byName = new(StringComparer.Ordinal);
    private readonly List<AnimationState> queue = [];
    private readonly List<PendingEvent> pending = [];
    private PoseMixer? mixer;
    private AnimationClip? defaultClip;
    private bool autoPlayDue;

    /// <summary>Whether the default clip starts by itself each time the animation is enabled and nothing else plays.</summary>
    public bool playAutomatically = true;

    /// <summary>Advance with real time, unaffected by the time scale (menus, cinematics over a paused game).</summary>
    public bool useUnscaledTime;

    /// <summary>The default clip, played by <see cref="Play()"/>; setting one not yet added adds it under its name.</summary>
    public AnimationClip? clip
    {
        get => defaultClip;
        set
        {
            defaultClip = value;
            if (value != null && DefaultState() == null)
                AddClip(value);
        }
    }

    /// <summary>True while any clip is playing (including one fading out).</summary>
    public bool isPlaying
    {
        get
        {
            foreach (var state in stateList)
            {
                if (state.enabled)
                    return true;
            }
            return false;
        }
    }

    /// <summary>The states in the order their clips were added.</summary>
    public IReadOnlyList<AnimationState> states => stateList;

    /// <summary>The state of the clip added under <paramref name="name"/>; an unknown name throws.</summary>
    public AnimationState this[string name]
        => byName.TryGetValue(name, out var state) ? state : throw new KeyNotFoundException($"{gameObject.name} has no animation clip \"{name}\".");

    public AnimationClip? GetClip(string name) => byName.TryGetValue(name, out var state) ? state.clip : null;

    public int GetClipCount() => stateList.Count;

    public bool IsPlaying(string name) => byName.TryGetValue(name, out var state) && state.enabled;

    /// <summary>Adds a clip under a name (its own by default), replacing any clip of that name.</summary>
    public void AddClip(AnimationClip clip, string? name = null)
    {
        name ??= clip.name;
        if (byName.Remove(name, out var old))
        {
            stateList.Remove(old);
            queue.Remove(old);
        }
        var state = new AnimationState(clip, name);
        stateList.Add(state);
        byName[name] = state;
    }

    private PoseMixer Mixer => mixer ??= new PoseMixer(transform);

    private AnimationState? DefaultState() => defaultClip == null ? null : stateList.Find(s => s.clip == defaultClip);

    private AnimationState? Find(string name, string operation)
    {
        if (byName.TryGetValue(name, out var state))
            return state;
        gameObject.host.Log.Write(LogLevel.Warning, $"{operation}: {gameObject.name} has no animation clip \"{name}\".");
        return null;
    }

    private protected override void OnEngineEnable()
    {
        AnimationSystem.Of(gameObject.host).Add(this);
        autoPlayDue = playAutomatically;
    }

    private protected override void OnEngineDisable() => AnimationSystem.Of(gameObject.host).Remove(this);
}
