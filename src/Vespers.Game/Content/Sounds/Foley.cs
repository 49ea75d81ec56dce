using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>
/// The building blocks of the world's sounds, each added into a signal at a time: impacts of materials, creaks
/// of hinges and boards, scrapes and grinds, cloth, whooshes, bubbles.
/// </summary>
internal static class Foley
{
    /// <summary>A hit on a material: click, ringing modes, and a thump; <paramref name="size"/> above 1 is bigger and lower.</summary>
    public static Signal Impact(this Signal into, Material m, float at, float force = 1f, float size = 1f, float ring = 1f)
    {
        float hz = m.fundamental / size;
        float length = MathF.Min(into.Duration - at, 0.1f + Longest(m) * ring * size);
        if (length <= 0f)
            return into;
        using var hit = Signal.Seconds(length).Seed(into.NextSeed());
        using var click = Signal.Seconds(MathF.Min(length, 0.08f)).Seed(into.NextSeed());
        click.White(1f).BandPass(m.clickHz / MathF.Sqrt(size), m.clickQ).Perc(0.0004f, m.clickDecay);
        hit.Mix(click, 1.4f);
        var modes = ring == 1f ? m.modes : Array.ConvertAll(m.modes, p => p with { decaySeconds = p.decaySeconds * ring });
        hit.Partials(hz * hit.Random(0.97f, 1.03f), modes, 0.6f);
        hit.Chirp(m.thumpHz * 1.8f / size, m.thumpHz / size, 0.18f * size, m.thump);
        hit.FadeIn(0.0015f);
        return into.Mix(hit, force, at);
    }

    /// <summary>
    /// A creak: stick-slip pulses at a rate following <paramref name="rate"/>, rung through the resonances of the
    /// thing that creaks (a door's wood, a rope, a hinge).
    /// </summary>
    public static Signal Creak(this Signal into, float at, float seconds, Curve rate, float jitter, float level, params (Curve centre, float q, float gain)[] body)
    {
        using var creak = Signal.Seconds(seconds).Seed(into.NextSeed());
        creak.Pulses(rate, 1f, jitter).Formants(body).Envelope((0f, 0f), (0.08f, 1f), (seconds - 0.15f, 0.8f), (seconds, 0f));
        return into.Mix(creak.Normalize(level), 1f, at);
    }

    /// <summary>The hinge of an old door: a wandering squeal over a hollow wooden groan.</summary>
    public static Signal DoorCreak(this Signal into, float at, float seconds, float pitch, float level, int seed)
    {
        float a = pitch * (0.8f + 0.1f * (seed % 3)), b = pitch * (1.3f + 0.07f * (seed % 5));
        var squeal = Curve.Exponential((0f, a), (seconds * 0.3f, b), (seconds * 0.55f, a * 1.1f), (seconds * 0.85f, b * 0.9f), (seconds, a * 0.8f));
        into.Creak(at, seconds, squeal, 0.06f, level, (Curve.Constant(620f), 9f, 1f), (Curve.Constant(1180f), 12f, 0.8f), (Curve.Constant(2450f), 14f, 0.45f));
        var groan = Curve.Exponential((0f, 38f), (seconds * 0.5f, 55f), (seconds, 34f));
        return into.Creak(at, seconds, groan, 0.25f, level * 0.5f, (Curve.Constant(180f), 3f, 1f), (Curve.Constant(420f), 5f, 0.6f));
    }

    /// <summary>A thing dragged over a surface: rough friction noise in a band, its grain set by <paramref name="roughness"/> (grains a second).</summary>
    public static Signal Scrape(this Signal into, float at, float seconds, float band, float q, float roughness, float level)
    {
        using var scrape = Signal.Seconds(seconds).Seed(into.NextSeed());
        scrape.Pink(0.5f).Dust(roughness, 1.2f).BandPass(band, q).BandPass(band * 1.7f, q * 0.7f);
        using var grain = Signal.Seconds(seconds).Seed(into.NextSeed());
        grain.Brown(1f).OnePoleLowPass(9f).Rectify().Normalize(1f);
        scrape.Multiply(grain).Envelope((0f, 0f), (0.05f, 1f), (seconds - 0.1f, 1f), (seconds, 0f));
        return into.Mix(scrape.Normalize(level), 1f, at);
    }

    /// <summary>Cloth and skin moving: bursts of soft high noise.</summary>
    public static Signal Rustle(this Signal into, float at, float seconds, float level, float brightness = 2500f)
    {
        using var rustle = Signal.Seconds(seconds).Seed(into.NextSeed());
        rustle.Pink(1f).HighPass(brightness * 0.4f).LowPass(brightness * 2.5f);
        using var bursts = Signal.Seconds(seconds).Seed(into.NextSeed());
        bursts.Dust(60f, 1f).Rectify().OnePoleLowPass(25f).Normalize(1f);
        rustle.Multiply(bursts).Envelope((0f, 0f), (0.03f, 1f), (seconds - 0.05f, 0.7f), (seconds, 0f));
        return into.Mix(rustle.Normalize(level), 1f, at);
    }

    /// <summary>Air pushed past: noise in a band sweeping from <paramref name="from"/> to <paramref name="to"/> hertz, swelling and fading.</summary>
    public static Signal Whoosh(this Signal into, float at, float seconds, float from, float to, float level)
    {
        using var air = Signal.Seconds(seconds).Seed(into.NextSeed());
        air.White(1f).BandPass(Curve.Sweep(from, to, seconds), 1.4f).Envelope((0f, 0f), (seconds * 0.6f, 1f), (seconds, 0f));
        return into.Mix(air.Normalize(level), 1f, at);
    }

    /// <summary>Bubbles and drops: rising little sines, <paramref name="perSecond"/> of them between the two pitches.</summary>
    public static Signal Bubbles(this Signal into, float at, float seconds, float perSecond, float low, float high, float level)
    {
        int count = (int)(perSecond * seconds);
        for (int i = 0; i < count; i++)
        {
            float when = at + into.Random(0f, seconds);
            float hz = into.Random(low, high);
            float life = 0.02f + 12f / hz;
            into.Chirp(hz, hz * into.Random(1.3f, 2.2f), life, level * into.Random(0.3f, 1f), when);
        }
        return into;
    }

    private static float Longest(Material m)
    {
        float longest = m.clickDecay;
        foreach (var p in m.modes)
            longest = MathF.Max(longest, p.decaySeconds);
        return longest;
    }
}
