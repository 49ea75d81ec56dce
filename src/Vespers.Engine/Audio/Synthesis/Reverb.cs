namespace Vespers.Engine.Audio.Synthesis;

/// <summary>
/// A small room-to-hall reverberator in the Schroeder–Moorer manner: parallel damped feedback combs into
/// series all-passes. Two with offset delay lengths give a wide stereo tail.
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

    /// <summary>The wet signal for one input sample.</summary>
    public float Process(float input)
    {
        float x = input * 0.05f, sum = 0f;
        for (int c = 0; c < combs.Length; c++)
        {
            var line = combs[c];
            int at = combAt[c];
            float y = line[at];
            combStore[c] = y + (combStore[c] - y) * damping;
            line[at] = x + combStore[c] * feedback;
            combAt[c] = at + 1 == line.Length ? 0 : at + 1;
            sum += y;
        }
        for (int a = 0; a < allPasses.Length; a++)
        {
            var line = allPasses[a];
            int at = allPassAt[a];
            float delayed = line[at];
            line[at] = sum + delayed * 0.5f;
            sum = delayed - sum;
            allPassAt[a] = at + 1 == line.Length ? 0 : at + 1;
        }
        return sum;
    }
}
