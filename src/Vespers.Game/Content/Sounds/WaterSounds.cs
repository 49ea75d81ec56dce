using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>Water: a running tap, the faucet's squeaking valve, splashes and the sewer's channel.</summary>
internal static class WaterSounds
{
    /// <summary>Running water: bright noise in a band, shivering, full of little bubbles.</summary>
    public static Signal Stream(float seconds, float low, float high, int seed)
    {
        var s = Signal.Seconds(seconds).Seed(seed);
        s.Pink(0.6f).BandPass(MathF.Sqrt(low * high), 0.6f);
        using (var shiver = Signal.Seconds(seconds).Seed(seed + 1))
        {
            shiver.White(1f).OnePoleLowPass(40f).Rectify().Normalize(1f);
            s.Multiply(shiver);
        }
        return s.Bubbles(0f, seconds, 60f, low, high, 0.25f);
    }

    /// <summary>"faucet_loop": an old tap running into a basin (a loop).</summary>
    public static Signal Faucet(int v)
    {
        using var stream = Stream(3.5f, 800f, 3500f, Sounds.Seed("faucet_loop", v));
        return stream.Reverb(0.3f, 0.4f, 0.2f).LoopCrossfade(3f, 0.5f).Normalize(0.7f);
    }

    /// <summary>"open_faucet" / "close_faucet": the valve squeaks and the water starts or stops.</summary>
    public static Signal FaucetValve(bool open, int v)
    {
        var s = Sounds.Blank(1.6f, v, open ? "open_faucet" : "close_faucet");
        s.Creak(0f, 0.45f, Curve.Exponential((0f, 700f), (0.45f, open ? 950f : 600f)), 0.08f, 0.4f, (Curve.Constant(1800f), 10f, 1f), (Curve.Constant(3400f), 12f, 0.5f));
        using var water = Stream(1.1f, 800f, 3500f, s.NextSeed());
        water.Envelope(open ? [(0f, 0f), (0.4f, 1f), (1.1f, 1f)] : [(0f, 1f), (0.5f, 0f)]);
        s.Mix(water.Normalize(0.6f), 1f, 0.4f);
        if (!open)
            s.Bubbles(0.9f, 0.6f, 5f, 900f, 1500f, 0.3f);
        return s.Finish(room: 0.15f, peak: 0.75f);
    }

    /// <summary>"sewer_water_1": something heavy into the sewer's water — a splash, a gulp, ripples.</summary>
    public static Signal Splash(int v)
    {
        var s = Sounds.Blank(1.8f, v, "sewer_water_1");
        s.Impact(Material.Body with { thump = 0.7f }, 0.005f, 0.6f, 1.3f).Whoosh(0f, 0.35f, 600f, 2800f, 0.7f);
        s.Bubbles(0.05f, 0.9f, 30f, 300f, 1200f, 0.3f).Chirp(180f, 420f, 0.25f, 0.4f, 0.08f);
        return s.Finish(room: 0.3f, peak: 0.85f, size: 0.8f);
    }
}
