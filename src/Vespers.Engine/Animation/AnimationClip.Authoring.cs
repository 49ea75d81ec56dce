namespace Vespers.Engine.Animation;

/// <summary>
/// Building clips in code: each call adds one track or event and returns the clip, so a clip reads as one
/// sentence, e.g. <c>Clip.Create("open", 1.2f).Rotate("Leaf", (0f, Vector3.Zero), (1.2f, new Vector3(0, -100, 0)), Ease.OutCubic)</c>.
/// A key's curve shapes the way into that key; the two-key forms take one curve for the whole move.
/// </summary>
public sealed partial class AnimationClip
{
    public AnimationClip Move(string path, params ReadOnlySpan<Key<Vector3>> keys)
        => With(new VectorTrack(path, TrackProperty.LocalPosition, keys));

    public AnimationClip Move(string path, Key<Vector3> from, Key<Vector3> to, KeyCurve curve)
        => Move(path, from, to with { curve = curve });

    /// <summary>A rotation keyed in Euler degrees (applied Z, then X, then Y).</summary>
    public AnimationClip Rotate(string path, params ReadOnlySpan<Key<Vector3>> keys)
        => With(new EulerTrack(path, keys));

    public AnimationClip Rotate(string path, Key<Vector3> from, Key<Vector3> to, KeyCurve curve)
        => Rotate(path, from, to with { curve = curve });

    public AnimationClip Rotate(string path, params ReadOnlySpan<Key<Quaternion>> keys)
        => With(new QuaternionTrack(path, keys));

    public AnimationClip Rotate(string path, Key<Quaternion> from, Key<Quaternion> to, KeyCurve curve)
        => Rotate(path, from, to with { curve = curve });

    public AnimationClip Scale(string path, params ReadOnlySpan<Key<Vector3>> keys)
        => With(new VectorTrack(path, TrackProperty.LocalScale, keys));

    public AnimationClip Scale(string path, Key<Vector3> from, Key<Vector3> to, KeyCurve curve)
        => Scale(path, from, to with { curve = curve });

    /// <summary>A number on a component of the part, named by <paramref name="propertyName"/> and written by <paramref name="setter"/>.</summary>
    public AnimationClip Float<T>(string path, string propertyName, Action<T, float> setter, params ReadOnlySpan<Key<float>> keys) where T : Component
        => With(new FloatTrack<T>(path, propertyName, setter, keys));

    public AnimationClip Event(float time, string functionName)
        => With(new AnimationEvent(time, functionName));

    public AnimationClip Event(float time, string functionName, string parameter)
        => With(new AnimationEvent(time, functionName) { stringParameter = parameter });

    public AnimationClip Event(float time, string functionName, float parameter)
        => With(new AnimationEvent(time, functionName) { floatParameter = parameter });

    public AnimationClip Event(float time, string functionName, int parameter)
        => With(new AnimationEvent(time, functionName) { intParameter = parameter });

    private AnimationClip With(AnimationTrack track)
    {
        AddTrack(track);
        return this;
    }

    private AnimationClip With(AnimationEvent animationEvent)
    {
        AddEvent(animationEvent);
        return this;
    }
}
