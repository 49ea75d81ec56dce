namespace Vespers.Engine.Animation;

/// <summary>
/// A named piece of motion: keyframe tracks over a model's parts, a length, what happens past the end, and
/// events at chosen times. Clips are data and can be shared by every model with the same parts.
/// </summary>
public sealed partial class AnimationClip
{
    private readonly List<AnimationTrack> trackList = [];
    private readonly List<AnimationEvent> eventList = [];

    public AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Once)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        this.name = name;
        this.length = length;
        this.wrapMode = wrapMode;
    }

    public string name { get; }

    /// <summary>Seconds from the start to the end of the clip at speed 1.</summary>
    public float length { get; }

    /// <summary>The wrap mode new states of this clip start with.</summary>
    public WrapMode wrapMode { get; set; }

    public IReadOnlyList<AnimationTrack> tracks => trackList;

    /// <summary>The events in time order; events at the same time keep the order they were added in.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    /// <summary>Bumped whenever a track is added, so animations that bound the clip bind it again.</summary>
    internal int version { get; private set; }

    public void AddEvent(AnimationEvent animationEvent)
    {
        int index = eventList.Count;
        while (index > 0 && eventList[index - 1].time > animationEvent.time)
            index--;
        eventList.Insert(index, animationEvent);
    }

    /// <summary>Whether an event with this handler name is on the clip.</summary>
    public bool HasEvent(string functionName) => eventList.Exists(e => e.functionName == functionName);

    internal void AddTrack(AnimationTrack track)
    {
        trackList.Add(track);
        version++;
    }

    public override string ToString() => $"{name} ({length:0.###} s, {wrapMode})";
}
