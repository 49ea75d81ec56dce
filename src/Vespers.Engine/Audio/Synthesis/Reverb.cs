using System.Runtime.CompilerServices;

namespace Vespers.Engine.Audio.Synthesis;

/// <summary>
/// A small room-to-hall reverberator in the Schroeder–Moorer manner: parallel damped feedback combs into
/// series all-passes. Two with offset delay lengths give a wide stereo tail. It works a buffer at a time,
/// one delay line after another, so each line stays in cache.
/// </summary>
public sealed class Reverb
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1557];
    private static readonly int[] AllPassLengths = [556, 441, 341];

    private readonly float[][] combs;
    private readonly float[] combStore;
    private readonly int[] combAt;
    private readonly float[][] allPasses;
    private readonly int[] allPassAt;
    private readonly float feedback;
    private readonly float damping;

    /// <param name="size">0 (a cupboard) .. 1 (a chapel).</param>
    /// <param name="damping">0 (bright stone) .. 1 (soft, dull walls).</param>
    /// <param name="spread">Extra samples on every delay, to decorrelate a second channel.</param>
    public Reverb(float size, float damping, int spread = 0)
    {
        float scale = 0.55f + 0.6f * Mathf.Clamp01(size);
        combs = CombLengths.Select(n => new float[(int)(n * scale) + spread]).ToArray();
        combStore = new float[combs.Length];
        combAt = new int[combs.Length];
        allPasses = AllPassLengths.Select(n => new float[n + spread]).ToArray();
        allPassAt = new int[allPasses.Length];
        feedback = 0.7f + 0.28f * Mathf.Clamp01(size);
        this.damping = 0.05f + 0.5f * Mathf.Clamp01(damping);
    }

    /// <summary>Writes the wet signal for <paramref name="input"/> into <paramref name="wet"/> (same length).</summary>
    public void Process(ReadOnlySpan<float> input, Span<float> wet)
    {
        if (wet.Length != input.Length)
            throw new ArgumentException("The wet buffer must match the input.", nameof(wet));
        Combs(input, wet);
        for (int a = 0; a < allPasses.Length; a++)
            AllPass(wet, allPasses[a], ref allPassAt[a]);
    }

    /// <summary>
    /// Smears the phase of a tail through two more all-passes of lengths the room does not use, so a copy of it
    /// sounds like a second, uncorrelated tail: one room gives both channels.
    /// </summary>
    public static void Decorrelate(Span<float> tail)
    {
        int first = 379, second = 277;
        AllPass(tail, new float[first], ref first);
        AllPass(tail, new float[second], ref second);
    }

    /// <summary>
    /// The six combs side by side, in stretches where no line wraps: their damping filters are six independent
    /// chains, so the processor overlaps them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Combs(ReadOnlySpan<float> input, Span<float> wet)
    {
        float fb = feedback, damp = damping, keep = 1f - damping;
        float s0 = combStore[0], s1 = combStore[1], s2 = combStore[2], s3 = combStore[3], s4 = combStore[4], s5 = combStore[5];
        int i = 0;
        while (i < input.Length)
        {
            int run = input.Length - i;
            for (int c = 0; c < combs.Length; c++)
                run = Math.Min(run, combs[c].Length - combAt[c]);
            var d0 = combs[0].AsSpan(combAt[0], run);
            var d1 = combs[1].AsSpan(combAt[1], run);
            var d2 = combs[2].AsSpan(combAt[2], run);
            var d3 = combs[3].AsSpan(combAt[3], run);
            var d4 = combs[4].AsSpan(combAt[4], run);
            var d5 = combs[5].AsSpan(combAt[5], run);
            var x = input.Slice(i, run);
            var y = wet.Slice(i, run);
            for (int k = 0; k < run; k++)
            {
                float feed = x[k] * 0.05f;
                float o0 = d0[k], o1 = d1[k], o2 = d2[k], o3 = d3[k], o4 = d4[k], o5 = d5[k];
                s0 = MathF.FusedMultiplyAdd(s0, damp, o0 * keep);
                s1 = MathF.FusedMultiplyAdd(s1, damp, o1 * keep);
                s2 = MathF.FusedMultiplyAdd(s2, damp, o2 * keep);
                s3 = MathF.FusedMultiplyAdd(s3, damp, o3 * keep);
                s4 = MathF.FusedMultiplyAdd(s4, damp, o4 * keep);
                s5 = MathF.FusedMultiplyAdd(s5, damp, o5 * keep);
                d0[k] = feed + s0 * fb;
                d1[k] = feed + s1 * fb;
                d2[k] = feed + s2 * fb;
                d3[k] = feed + s3 * fb;
                d4[k] = feed + s4 * fb;
                d5[k] = feed + s5 * fb;
                y[k] = o0 + o1 + o2 + o3 + o4 + o5;
            }
            i += run;
            for (int c = 0; c < combs.Length; c++)
            {
                combAt[c] += run;
                if (combAt[c] == combs[c].Length)
                    combAt[c] = 0;
            }
        }
        combStore[0] = s0;
        combStore[1] = s1;
        combStore[2] = s2;
        combStore[3] = s3;
        combStore[4] = s4;
        combStore[5] = s5;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AllPass(Span<float> signal, float[] line, ref int at)
    {
        int i = 0;
        while (i < signal.Length)
        {
            int run = Math.Min(signal.Length - i, line.Length - at);
            var delay = line.AsSpan(at, run);
            var x = signal.Slice(i, run);
            for (int k = 0; k < delay.Length; k++)
            {
                float delayed = delay[k];
                float input = x[k];
                delay[k] = input + delayed * 0.5f;
                x[k] = delayed - input;
            }
            i += run;
            at += run;
            if (at == line.Length)
                at = 0;
        }
    }
}
