namespace Vespers.Engine.Animation;

/// <summary>A number on a component of the part, written through a setter (a light's intensity, a material's glow).</summary>
internal sealed class FloatTrack<T>(string path, string propertyName, Action<T, float> setter, ReadOnlySpan<Key<float>> keys)
    : AnimationTrack(path, TrackProperty.Float) where T : Component
{
    private readonly KeySeries<float, FloatKeys> series = new(keys);

    public override string propertyName { get; } = propertyName;

    internal override void Blend(ref PoseChannel channel, float time, float weight) => channel.AddScalar(series.Evaluate(time), weight);

    internal override Component? FindComponent(Transform part) => part.GetComponent<T>();

    internal override void Write(Component component, float value) => setter((T)component, value);
}
