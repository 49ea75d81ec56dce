using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>Fire and its enemies: flames, the torch, the shared explosion, the extinguisher.</summary>
internal static class FireSounds
{
    /// <summary>Burning: a breathing roar with crackles and the odd pop, <paramref name="crackle"/> from 0 (hiss) to 1 (wood).</summary>
    public static Signal Flames(float seconds, float crackle, int seed)
    {
        var s = Signal.Seconds(seconds).Seed(seed);
        s.Brown(0.8f).LowPass(Curve.Linear((0f, 500f), (seconds * 0.5f, 800f), (seconds, 550f)));
        using (var breathe = Signal.Seconds(seconds).Seed(seed + 1))
        {
            breathe.Brown(1f).OnePoleLowPass(3f).Rectify().Normalize(1f);
            s.Multiply(breathe);
        }
        using (var hiss = Signal.Seconds(seconds).Seed(seed + 2))
        {
            hiss.White(0.1f).HighPass(3000f).Tremolo(7f, 0.6f);
            s.Mix(hiss);
        }
        using (var crackles = Signal.Seconds(seconds).Seed(seed + 3))
        {
            crackles.Dust(Curve.Constant(30f + 90f * crackle), 1f).BandPass(2600f, 0.9f).Dust(4f * crackle, 2.5f).HighPass(700f);
            s.Mix(crackles, 0.5f + 0.4f * crackle);
        }
        return s;
    }

    /// <summary>"start_fire": a fire of wood and rubbish burning steadily (a loop).</summary>
    public static Signal Fire(int v)
    {
        using var flames = Flames(6.5f, 1f, Sounds.Seed("start_fire", v));
        return flames.LoopCrossfade(6f, 0.5f).OnePoleHighPass(30f).Normalize(0.8f);
    }

    /// <summary>"start_fire_torch": a torch's tighter, hissing flame (a loop).</summary>
    public static Signal Torch(int v)
    {
        using var flames = Flames(4.5f, 0.35f, Sounds.Seed("start_fire_torch", v));
        return flames.HighPass(200f).LoopCrossfade(4f, 0.5f).Normalize(0.7f);
    }

    /// <summary>The shared explosion: a crack, a deep falling boom, the roar dying down a corridor, debris raining.</summary>
    public static Signal Explosion(int v)
    {
        var s = Sounds.Blank(4.5f, v, "explosion");
        s.White(1f, 0f, 0.02f).Chirp(80f, 28f, 2.2f, 1.2f);
        using (var roar = Signal.Seconds(3.5f).Seed(s.NextSeed()))
        {
            roar.Brown(1f).White(0.2f).LowPass(Curve.Exponential((0f, 4000f), (0.3f, 900f), (3.5f, 120f))).Perc(0.004f, 3.2f);
            s.Mix(roar.Normalize(0.9f));
        }
        using (var debris = Signal.Seconds(2.5f).Seed(s.NextSeed()))
        {
            debris.Dust(Curve.Linear((0f, 80f), (2.5f, 5f)), 1f).BandPass(2200f, 0.7f);
            s.Mix(debris.Normalize(0.35f), 1f, 0.5f);
        }
        return s.Distort(1.6f).Finish(room: 0.35f, peak: 0.95f, size: 0.9f);
    }

    public static Signal ExtinguisherStart(int v)
    {
        var s = Sounds.Blank(1f, v, "start_extinguisher");
        s.Impact(Material.Small with { fundamental = 900f }, 0f, 0.7f);
        using var jet = Jet(0.9f, s.NextSeed());
        jet.Envelope((0f, 0f), (0.05f, 0f), (0.12f, 1f), (0.9f, 1f));
        return s.Mix(jet, 0.8f, 0.05f).Normalize(0.8f);
    }

    /// <summary>"use_extinguisher": the jet of powder (a loop).</summary>
    public static Signal ExtinguisherUse(int v)
    {
        using var jet = Jet(2.4f, Sounds.Seed("use_extinguisher", v));
        return jet.LoopCrossfade(2f, 0.3f).Normalize(0.8f);
    }

    public static Signal ExtinguisherStop(int v)
    {
        var s = Sounds.Blank(1f, v, "stop_extinguisher");
        using var jet = Jet(0.6f, s.NextSeed());
        jet.Envelope((0f, 1f), (0.5f, 0f));
        s.Mix(jet, 0.8f).Impact(Material.Small with { fundamental = 900f }, 0.55f, 0.6f);
        return s.Normalize(0.8f);
    }

    private static Signal Jet(float seconds, int seed)
    {
        var s = Signal.Seconds(seconds).Seed(seed);
        s.White(1f).HighPass(900f).Peak(3500f, 1f, 6f).Tremolo(13f, 0.2f);
        return s;
    }
}
