/*
 * Runs one flickering bulb for 30 simulated seconds, records the light's intensity after every
 * frame and then judges the whole recording. Times come from counting frames, and they are
 * compared with the bulb's own steady and stutter ranges, so changing those ranges moves the
 * limits too.
 */
using Vespers.Engine.Rendering;
using Vespers.Game.World;

namespace Vespers.Tests.School;

[Collection("Host")]
public sealed class FlickeringBulbTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true, Seed = 11 });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_bulb_on_bad_wiring_burns_steadily_stutters_below_its_strength_now_and_then_and_settles_again()
    {
        var light = new GameObject("Bulb").AddComponent<Light>();
        light.isStatic = false;
        var bulb = light.gameObject.AddComponent<FlickeringBulb>();
        bulb.baseIntensity = 1.2f;

        var levels = new List<float>();
        for (int i = 0; i < 60 * 30; i++)
        {
            host.Step(Frame);
            levels.Add(light.intensity);
        }

        Assert.All(levels, l => Assert.InRange(l, 0f, 1.2f));
        // A level of exactly 0 must occur, which also guarantees that the search for the first dip
        // below finds an index.
        Assert.Contains(0f, levels);
        int firstDip = levels.FindIndex(l => l < 1.2f);
        // The 0.1 s margin allows six frames of slack at either end of the range.
        Assert.InRange(firstDip * Frame, bulb.steadySeconds.X - 0.1f, bulb.steadySeconds.Y + 0.1f);
        Assert.InRange(LongestRun(levels, l => l < 1.2f) * Frame, bulb.stutterSeconds.X - 0.1f, bulb.stutterSeconds.Y + 0.1f);
        // Skipping to the first dip leaves out the opening steady spell, so this proves that the
        // bulb returns to full strength afterwards.
        Assert.InRange(LongestRun(levels.Skip(firstDip).ToList(), l => l == 1.2f) * Frame, bulb.steadySeconds.X - 0.1f, bulb.steadySeconds.Y + 0.1f);
    }

    /// <summary>
    /// Counts consecutive matches and resets at each miss: match, match, miss, match gives 2. The
    /// result is 0 when nothing matches.
    /// </summary>
    private static int LongestRun(List<float> levels, Func<float, bool> match)
    {
        int best = 0, run = 0;
        foreach (float l in levels)
        {
            run = match(l) ? run + 1 : 0;
            best = Math.Max(best, run);
        }
        return best;
    }
}
