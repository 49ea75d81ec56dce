namespace Vespers.Engine.Animation;

/// <summary>A rotation keyed in Euler degrees: the angles are interpolated, so a key can turn past 180° or a full circle.</summary>
internal sealed class EulerTrack(string path, ReadOnlySpan<Key<Vector3>> keys) : AnimationTrack(path, TrackProperty.LocalRotation)
{
    private readonly KeySeries<Vector3, VectorKeys> series = new(keys);

    internal override void Blend(ref PoseChannel channel, float time, float weight) => channel.AddRotation(Quat.Euler(series.Evaluate(time)), weight);
}
