namespace Vespers.Engine.Animation;

/// <summary>
/// A call by name at a time of a clip, made on every behaviour of the animated object that has a method of that
/// name taking nothing, or one string, float, int or <see cref="AnimationEvent"/>.
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName)
    {
        this.time = time;
        this.functionName = functionName;
    }

    public float time { get; }

    public string functionName { get; }

    public string stringParameter { get; init; } = string.Empty;

    public float floatParameter
    {
        get => (float)boxedFloat;
        init => boxedFloat = value;
    }

    public int intParameter
    {
        get => (int)boxedInt;
        init => boxedInt = value;
    }

    /// <summary>The float parameter boxed once, so that firing the event does not allocate.</summary>
    internal object boxedFloat { get; private init; } = 0f;

    internal object boxedInt { get; private init; } = 0;

    public override string ToString() => $"{functionName} at {time:0.###} s";
}
