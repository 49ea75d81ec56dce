namespace Vespers.Engine;

/// <summary>
/// A curve through keyframes, Hermite-interpolated between neighbours from the keys' tangents. Before the first
/// key it holds the first value, after the last the last value.
/// </summary>
public sealed class AnimationCurve
{
    private Keyframe[] keyframes;

    public AnimationCurve(params Keyframe[] keys)
    {
        keyframes = [.. keys];
        Array.Sort(keyframes, static (a, b) => a.time.CompareTo(b.time));
    }

    /// <summary>A copy of the keys, in time order.</summary>
    public Keyframe[] keys
    {
        get => [.. keyframes];
        set
        {
            keyframes = [.. value];
            Array.Sort(keyframes, static (a, b) => a.time.CompareTo(b.time));
        }
    }

    public int length => keyframes.Length;

    public Keyframe this[int index] => keyframes[index];

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd)
            return new AnimationCurve(new Keyframe(timeStart, valueStart));
        float slope = (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(
            new Keyframe(timeStart, valueStart, 0f, slope),
            new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>An S-curve from (t0, v0) to (t1, v1) that leaves and arrives flat.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd)
            return new AnimationCurve(new Keyframe(timeStart, valueStart));
        return new AnimationCurve(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));
    }

    /// <summary>Adds a key, keeping the keys in time order; returns its index.</summary>
    public int AddKey(Keyframe key)
    {
        int index = 0;
        while (index < keyframes.Length && keyframes[index].time <= key.time)
            index++;
        var grown = new Keyframe[keyframes.Length + 1];
        Array.Copy(keyframes, grown, index);
        grown[index] = key;
        Array.Copy(keyframes, index, grown, index + 1, keyframes.Length - index);
        keyframes = grown;
        return index;
    }

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public float Evaluate(float time)
    {
        var k = keyframes;
        if (k.Length == 0)
            return 0f;
        if (time <= k[0].time)
            return k[0].value;
        if (time >= k[^1].time)
            return k[^1].value;
        int next = 1;
        while (k[next].time < time)
            next++;
        return Interpolate(k[next - 1], k[next], time);
    }

    private static float Interpolate(Keyframe from, Keyframe to, float time)
    {
        float span = to.time - from.time;
        if (span <= 0f || float.IsInfinity(from.outTangent) || float.IsInfinity(to.inTangent))
            return from.value;
        float s = (time - from.time) / span;
        float s2 = s * s;
        float s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * from.value + h10 * span * from.outTangent + h01 * to.value + h11 * span * to.inTangent;
    }
}
