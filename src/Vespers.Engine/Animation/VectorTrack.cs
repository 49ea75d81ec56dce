/*
 * Evaluates its keys at the given time and adds the result to the channel's weighted vector, which
 * PoseChannel.Apply later writes out.
 */
namespace Vespers.Engine.Animation;

/// <summary>A local position or local scale track.</summary>
internal sealed class VectorTrack(string path, TrackProperty property, ReadOnlySpan<Key<Vector3>> keys) : AnimationTrack(path, property)
{
    private readonly KeySeries<Vector3, VectorKeys> series = new(keys);

    internal override void Blend(ref PoseChannel channel, float time, float weight) => channel.AddVector(series.Evaluate(time), weight);
}
