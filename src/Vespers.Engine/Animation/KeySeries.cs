using Vespers.Engine.Tweening;

namespace Vespers.Engine.Animation;

/// <summary>
/// The keys of one track in time order, evaluated at any time without allocating. Before the first key the
/// track holds the first value, after the last the last. A smooth series whose first and last values match is
/// closed: its end tangents meet, so a looping clip runs on without a hitch.
/// </summary>
internal sealed class KeySeries<T, TMath> where TMath : IKeyMath<T>
{
    private readonly float[] times;
    private readonly T[] values;
    private readonly KeyCurve[] curves;
    private readonly T[] tangents;

    public KeySeries(ReadOnlySpan<Key<T>> keys)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A track needs at least one key.", nameof(keys));
        var sorted = keys.ToArray();
        var order = Enumerable.Range(0, sorted.Length).OrderBy(i => sorted[i].time).ThenBy(i => i).ToArray();
        int n = sorted.Length;
        times = new float[n];
        values = new T[n];
        curves = new KeyCurve[n];
        for (int i = 0; i < n; i++)
        {
            var key = sorted[order[i]];
            times[i] = key.time;
            values[i] = i == 0 ? key.value : TMath.Follow(values[i - 1], key.value);
            curves[i] = key.curve;
        }
        tangents = Tangents(times, values);
    }

    public T Evaluate(float time)
    {
        int last = times.Length - 1;
        if (last == 0 || time <= times[0])
            return values[0];
        if (time >= times[last])
            return values[last];
        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] > time)
                hi = mid;
            else
                lo = mid;
        }
        float span = times[hi] - times[lo];
        float s = span > 0f ? (time - times[lo]) / span : 1f;
        var curve = curves[hi];
        return curve.interpolation switch
        {
            KeyInterpolation.Step => values[lo],
            KeyInterpolation.Smooth => TMath.Hermite(values[lo], tangents[lo], values[hi], tangents[hi], s, span),
            _ => TMath.Lerp(values[lo], values[hi], Easing.Evaluate(curve.ease, s)),
        };
    }

    private static T[] Tangents(float[] times, T[] values)
    {
        int n = times.Length;
        var result = new T[n];
        for (int i = 0; i < n; i++)
            result[i] = TMath.Zero;
        for (int i = 1; i < n - 1; i++)
            result[i] = TMath.Slope(values[i - 1], values[i + 1], times[i + 1] - times[i - 1]);
        if (n >= 3 && TMath.Same(values[0], values[n - 1]))
        {
            float seconds = times[1] - times[0] + times[n - 1] - times[n - 2];
            result[0] = TMath.Slope(TMath.Follow(values[0], values[n - 2]), values[1], seconds);
            result[n - 1] = TMath.Slope(values[n - 2], TMath.Follow(values[n - 1], values[1]), seconds);
        }
        return result;
    }
}
