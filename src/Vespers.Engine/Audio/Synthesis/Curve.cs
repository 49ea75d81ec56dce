using System.Runtime.CompilerServices;

namespace Vespers.Engine.Audio.Synthesis;

/// <summary>
/// A value over time for a synthesis parameter (a pitch, a cut-off, an index): break points in seconds from
/// the start of the sound it shapes, joined linearly or, for pitches and cut-offs, exponentially. It holds its
/// first value before the first point and its last after the last.
/// </summary>
public sealed class Curve
{
    private readonly (float time, float value)[] points;

    private Curve(bool exponential, (float time, float value)[] points)
    {
        if (points.Length == 0)
            throw new ArgumentException("A curve needs at least one point.", nameof(points));
        this.exponential = exponential;
        this.points = points;
    }

    /// <summary>Joins points by equal ratios rather than equal steps (values must be above 0).</summary>
    public bool exponential { get; }

    public bool IsConstant => points.Length == 1;

    public float First => points[0].value;

    public static implicit operator Curve(float value) => Constant(value);

    public static Curve Constant(float value) => new(false, [(0f, value)]);

    public static Curve Linear(params (float time, float value)[] points) => new(false, points);

    public static Curve Exponential(params (float time, float value)[] points) => new(true, points);

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> in <paramref name="seconds"/>, by equal ratios.</summary>
    public static Curve Sweep(float from, float to, float seconds) => new(true, [(0f, from), (seconds, to)]);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Evaluate(float time)
    {
        if (time <= points[0].time)
            return points[0].value;
        for (int i = 1; i < points.Length; i++)
        {
            if (time < points[i].time)
            {
                var (t0, v0) = points[i - 1];
                var (t1, v1) = points[i];
                float u = (time - t0) / (t1 - t0);
                return exponential ? v0 * MathF.Pow(v1 / v0, u) : v0 + (v1 - v0) * u;
            }
        }
        return points[^1].value;
    }

    /// <summary>Writes one value per sample into <paramref name="into"/>, starting at <paramref name="startSeconds"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> into, float startSeconds = 0f)
    {
        if (IsConstant)
        {
            into.Fill(points[0].value);
            return;
        }
        const float dt = 1f / Signal.Rate;
        int i = 0;
        float time = startSeconds;
        while (i < into.Length)
        {
            int segment = SegmentAt(time);
            if (segment < 0 || segment >= points.Length - 1)
            {
                float hold = segment < 0 ? points[0].value : points[^1].value;
                int end = segment < 0 ? Math.Min(into.Length, i + Math.Max(1, (int)MathF.Ceiling((points[0].time - time) * Signal.Rate))) : into.Length;
                into[i..end].Fill(hold);
                time += (end - i) * dt;
                i = end;
                continue;
            }
            var (t0, v0) = points[segment];
            var (t1, v1) = points[segment + 1];
            int count = Math.Clamp((int)MathF.Ceiling((t1 - time) * Signal.Rate), 1, into.Length - i);
            float u = (time - t0) / (t1 - t0);
            float du = dt / (t1 - t0);
            var run = into.Slice(i, count);
            if (exponential)
                Geometric(run, v0 * MathF.Pow(v1 / v0, u), MathF.Pow(v1 / v0, du));
            else
                Arithmetic(run, v0 + (v1 - v0) * u, (v1 - v0) * du);
            i += count;
            time += count * dt;
        }
    }

    /// <summary>
    /// Writes the value every <paramref name="stride"/> samples from the start (a control rate for filters whose
    /// frequency moves), walking the points once.
    /// </summary>
    public void RenderEvery(Span<float> into, int stride)
    {
        int segment = 0;
        for (int k = 0; k < into.Length; k++)
        {
            float time = k * stride / (float)Signal.Rate;
            while (segment < points.Length - 1 && time >= points[segment + 1].time)
                segment++;
            if (segment == points.Length - 1 || time <= points[0].time)
            {
                into[k] = time <= points[0].time ? points[0].value : points[^1].value;
                continue;
            }
            var (t0, v0) = points[segment];
            var (t1, v1) = points[segment + 1];
            float u = (time - t0) / (t1 - t0);
            into[k] = exponential ? v0 * MathF.Pow(v1 / v0, u) : v0 + (v1 - v0) * u;
        }
    }

    /// <summary>start, start + step, start + 2·step, …: each value from its index, so the loop has no chain.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Arithmetic(Span<float> run, float start, float step)
    {
        for (int k = 0; k < run.Length; k++)
            run[k] = start + step * k;
    }

    /// <summary>start, start·ratio, start·ratio², …, four running products interleaved.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Geometric(Span<float> run, float start, float ratio)
    {
        float r2 = ratio * ratio, r4 = r2 * r2;
        float a = start, b = start * ratio, c = start * r2, d = b * r2;
        int k = 0;
        for (; k + 4 <= run.Length; k += 4)
        {
            run[k] = a;
            run[k + 1] = b;
            run[k + 2] = c;
            run[k + 3] = d;
            a *= r4;
            b *= r4;
            c *= r4;
            d *= r4;
        }
        for (; k < run.Length; k++, a *= ratio)
            run[k] = a;
    }

    /// <summary>The index of the point a segment starts at; -1 before the first point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int SegmentAt(float time)
    {
        if (time < points[0].time)
            return -1;
        for (int i = 0; i < points.Length - 1; i++)
        {
            if (time < points[i + 1].time)
                return i;
        }
        return points.Length - 1;
    }
}
