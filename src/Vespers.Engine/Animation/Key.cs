using Vespers.Engine.Tweening;

namespace Vespers.Engine.Animation;

/// <summary>A value at a time of a clip, and the curve by which the track arrives at it.</summary>
/// <remarks>Written as a tuple in clips: <c>(0.5f, new Vector3(0, 90, 0))</c> or <c>(0.5f, value, Ease.OutCubic)</c>.</remarks>
public readonly record struct Key<T>(float time, T value, KeyCurve curve = default)
{
    public static implicit operator Key<T>((float time, T value) key) => new(key.time, key.value);

    public static implicit operator Key<T>((float time, T value, KeyCurve curve) key) => new(key.time, key.value, key.curve);

    public static implicit operator Key<T>((float time, T value, Ease ease) key) => new(key.time, key.value, key.ease);
}
