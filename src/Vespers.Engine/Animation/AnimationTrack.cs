namespace Vespers.Engine.Animation;

/// <summary>The keys of one property of one part of a model, the part found by its path from the animated object.</summary>
public abstract class AnimationTrack
{
    private protected AnimationTrack(string path, TrackProperty property)
    {
        this.path = path;
        this.property = property;
    }

    /// <summary>Child names separated by '/', from the animated object; empty for the object itself.</summary>
    public string path { get; }

    public TrackProperty property { get; }

    /// <summary>For a float track, the name of the number it drives, which tells its channel from others on the part.</summary>
    public virtual string? propertyName => null;

    /// <summary>Adds the track's value at <paramref name="time"/> to the channel it drives, with the weight of its clip.</summary>
    internal abstract void Blend(ref PoseChannel channel, float time, float weight);

    /// <summary>The component a float track writes to on its part, or null when the part lacks it.</summary>
    internal virtual Component? FindComponent(Transform part) => null;

    internal virtual void Write(Component component, float value)
    {
    }
}
