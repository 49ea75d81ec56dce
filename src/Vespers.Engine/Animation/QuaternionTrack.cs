namespace Vespers.Engine.Animation;

/// <summary>A rotation keyed as quaternions, turning the short way between keys.</summary>
internal sealed class QuaternionTrack(string path, ReadOnlySpan<Key<Quaternion>> keys) : AnimationTrack(path, TrackProperty.LocalRotation)
{
    private readonly KeySeries<Quaternion, QuaternionKeys> series = new(keys);

    internal override void Blend(ref PoseChannel channel, float time, float weight) => channel.AddRotation(series.Evaluate(time), weight);
}
