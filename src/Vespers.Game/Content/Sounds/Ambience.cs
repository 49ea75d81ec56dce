using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>
/// Beds that loop under the game: the school's drone, the basement, the night outside, the sewers, and the
/// chalice's unholy shimmer. Each is a wide stereo texture cross-faded into itself.
/// </summary>
internal static class Ambience
{
    private const float Loop = 10f;
    private const float Seam = 1.2f;

    /// <summary>"ambient_school": a low, beating drone, wind at a far window, a board settling now and then.</summary>
    public static StereoSignal School(int v)
    {
        var bed = Sounds.BlankStereo(Loop + Seam);
        using (var drone = Signal.Seconds(Loop + Seam))
        {
            drone.Sine(Notes.Hz(26f), 0.5f).Sine(Notes.Hz(26f) + 0.37f, 0.4f).Sine(Notes.Hz(33f), 0.2f).Sine(Notes.Hz(38f) + 0.21f, 0.12f);
            drone.Tremolo(0.09f, 0.5f);
            bed.Add(drone, 0.5f, 0f);
        }
        Wind(bed, 0.35f, 500f, 1100f, Sounds.Seed("ambient_school", v));
        using (var settle = Sounds.Blank(Loop + Seam, v, "ambient_school/settle"))
        {
            settle.DoorCreak(3.1f, 0.8f, 150f, 0.12f, 1).DoorCreak(8.4f, 0.6f, 210f, 0.08f, 2);
            settle.Impact(Material.Wood, 6f, 0.06f, 1.6f);
            bed.Add(settle.Reverb(0.8f, 0.5f, 0.4f), 1f, 0.4f);
        }
        return Close(bed);
    }

    /// <summary>"ambient_basement": the hum of old wiring, pipes ticking, a drip with an echo.</summary>
    public static StereoSignal Basement(int v)
    {
        var bed = Sounds.BlankStereo(Loop + Seam);
        using (var hum = Signal.Seconds(Loop + Seam))
        {
            hum.Sine(50f, 0.4f).Sine(100f, 0.25f).Sine(150f, 0.12f).Sine(250f, 0.05f).Tremolo(0.3f, 0.15f);
            bed.Add(hum, 0.35f, -0.2f);
        }
        using (var drips = Sounds.Blank(Loop + Seam, v, "ambient_basement"))
        {
            foreach (float t in (ReadOnlySpan<float>)[0.7f, 2.9f, 4.4f, 7.1f, 9.3f, 10.8f])
                drips.Chirp(drips.Random(900f, 1400f), 2400f, 0.05f, 0.5f, t);
            for (int i = 0; i < 5; i++)
                drips.Impact(Material.Iron with { fundamental = 700f }, drips.Random(0f, Loop), 0.05f, 0.6f, 0.3f);
            drips.Echo(0.23f, 0.45f, 0.5f).Reverb(0.7f, 0.3f, 0.5f);
            bed.Add(drips, 0.6f, 0.35f);
        }
        Wind(bed, 0.12f, 250f, 500f, Sounds.Seed("ambient_basement/air", v));
        return Close(bed);
    }

    /// <summary>"ambient_night": wind through bare trees in gusts, leaves ticking, a far rumble of the town.</summary>
    public static StereoSignal Night(int v)
    {
        var bed = Sounds.BlankStereo(Loop + Seam);
        Wind(bed, 0.6f, 400f, 1500f, Sounds.Seed("ambient_night", v));
        using (var leaves = Sounds.Blank(Loop + Seam, v, "ambient_night/leaves"))
        {
            leaves.Dust(Curve.Linear((0f, 40f), (4f, 160f), (8f, 30f), (Loop + Seam, 40f)), 1f).HighPass(2500f).LowPass(7000f);
            bed.Add(leaves, 0.1f, 0.5f).Add(leaves, 0.08f, -0.6f, 0.37f);
        }
        using (var town = Signal.Seconds(Loop + Seam).Seed(Sounds.Seed("ambient_night/town", v)))
        {
            town.Brown(1f).LowPass(160f);
            bed.Add(town, 0.3f, 0f);
        }
        return Close(bed);
    }

    /// <summary>"ambient_sewers": running water in a channel, drips, a low tunnel resonance.</summary>
    public static StereoSignal Sewers(int v)
    {
        var bed = Sounds.BlankStereo(Loop + Seam);
        using (var flow = WaterSounds.Stream(Loop + Seam, 600f, 2200f, Sounds.Seed("ambient_sewers", v)))
            bed.Add(flow, 0.45f, -0.3f);
        using (var tunnel = Signal.Seconds(Loop + Seam).Seed(Sounds.Seed("ambient_sewers/tunnel", v)))
        {
            tunnel.Brown(1f).BandPass(85f, 4f).Sine(42f, 0.1f);
            bed.Add(tunnel.Normalize(0.6f), 0.5f, 0.2f);
        }
        using (var drips = Sounds.Blank(Loop + Seam, v, "ambient_sewers/drips"))
        {
            drips.Bubbles(0f, Loop, 0.8f, 700f, 1500f, 0.5f).Echo(0.31f, 0.5f, 0.6f);
            bed.Add(drips, 0.4f, 0.5f);
        }
        return Close(bed);
    }

    /// <summary>"ambient_exterior": the night outside the school heard in the escape cinematics (the "Ambient" bus).</summary>
    public static StereoSignal Exterior(int v)
    {
        var bed = Sounds.BlankStereo(Loop + Seam);
        Wind(bed, 0.5f, 300f, 900f, Sounds.Seed("ambient_exterior", v));
        using (var traffic = Signal.Seconds(Loop + Seam).Seed(Sounds.Seed("ambient_exterior/road", v)))
        {
            traffic.Brown(1f).LowPass(Curve.Linear((0f, 200f), (6f, 420f), (Loop + Seam, 200f)));
            bed.Add(traffic, 0.35f, -0.4f);
        }
        return Close(bed);
    }

    /// <summary>"grial_sound": the chalice's shimmer — high bell tones hanging in the air over a faint choir (a loop).</summary>
    public static StereoSignal Chalice(int v)
    {
        const float loop = 6f;
        var bed = Sounds.BlankStereo(loop + Seam);
        using (var choir = Instruments.Choir([69, 76, 83], loop + Seam, Vowel.A, 0.6f))
            bed.Add(choir, 0.5f, 0f);
        using (var shimmer = Signal.Seconds(loop + Seam))
        {
            shimmer.Fm(Notes.Hz(93f), 1.5f, 0.8f, 0.3f).Fm(Notes.Hz(100f), 2.01f, 0.5f, 0.2f).Tremolo(3.3f, 0.7f);
            bed.Add(shimmer, 0.2f, 0.4f);
        }
        using (var sparkles = Sounds.Blank(loop + Seam, v, "grial_sound"))
        {
            sparkles.Bubbles(0f, loop, 3f, 3000f, 6000f, 0.3f);
            bed.Add(sparkles, 0.4f, -0.4f);
        }
        return bed.Reverb(0.85f, 0.3f, 0.5f).LoopCrossfade(loop, Seam).Normalize(0.7f);
    }

    /// <summary>
    /// Gusts of wind: noise through a band that wanders between two pitches. The right side hears the same wind
    /// run backwards, which is as continuous and as gusty but does not line up with the left.
    /// </summary>
    private static void Wind(StereoSignal bed, float level, float low, float high, int seed)
    {
        float seconds = bed.Length / (float)Signal.Rate;
        using var wind = Signal.Seconds(seconds).Seed(seed);
        var band = Curve.Exponential((0f, low), (seconds * 0.3f, high), (seconds * 0.55f, low * 1.2f), (seconds * 0.8f, high * 0.8f), (seconds, low));
        wind.Pink(1f).BandPass(band, 2.5f);
        using (var gusts = Signal.Seconds(seconds).Seed(seed + 7))
        {
            gusts.Brown(1f).OnePoleLowPass(0.8f).Rectify().Normalize(1f);
            wind.Multiply(gusts).Normalize(level);
        }
        using var mirrored = wind.Slice(0f, seconds).Reverse();
        bed.Add(wind, 1f, -0.7f).Add(mirrored, 1f, 0.7f);
    }

    private static StereoSignal Close(StereoSignal bed) => bed.LoopCrossfade(Loop, Seam).Normalize(0.7f);
}
