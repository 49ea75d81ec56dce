using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>Orchestral jolts: the stinger when she is near, the jump scare, the rising tension.</summary>
internal static class Stingers
{
    /// <summary>"gameplay_stinger": low strings swelling on a cluster, then a brass-and-drum blow that rings out.</summary>
    public static StereoSignal Gameplay(int v)
    {
        var music = Sounds.BlankStereo(5f);
        using (var swell = Instruments.Strings([38, 39, 44, 50], 2.4f, 0f))
        {
            swell.Envelope((0f, 0f), (2.3f, 1f), (2.45f, 0.4f), (4f, 0f));
            music.Add(swell, 0.6f, -0.1f);
        }
        Blow(music, 2.4f, 1f);
        return music.Reverb(0.85f, 0.4f, 0.35f).Normalize(0.9f);
    }

    /// <summary>"jump_scare": everything at once — a screech of high strings, a blow, a scrape of metal.</summary>
    public static StereoSignal JumpScare(int v)
    {
        var music = Sounds.BlankStereo(3f);
        using (var screech = Instruments.Strings([85, 86, 90, 91], 0.9f, 17f))
        {
            screech.Envelope((0f, 1f), (0.9f, 0.5f), (1.8f, 0f));
            music.Add(screech, 0.5f, 0.15f);
        }
        Blow(music, 0f, 1f);
        using (var scrape = Signal.Seconds(1.5f).Seed(Sounds.Seed("jump_scare", v)))
        {
            scrape.Scrape(0f, 1.4f, 2800f, 3f, 1500f, 0.6f).Impact(Material.Iron, 0f, 1f, 1.3f);
            music.Add(scrape, 0.45f, 0.25f);
        }
        return music.Reverb(0.8f, 0.4f, 0.3f).Normalize(0.95f);
    }

    /// <summary>"tension": a drone that climbs by quarter tones while something breathes under it.</summary>
    public static StereoSignal Tension(int v)
    {
        const float seconds = 6.5f;
        var music = Sounds.BlankStereo(seconds + 1.5f);
        using (var voice = Signal.Seconds(seconds + 0.5f).Seed(11))
        {
            foreach (float midi in (ReadOnlySpan<float>)[45f, 45.5f, 52f])
            {
                var glide = Curve.Exponential((0f, Notes.Hz(midi)), (seconds, Notes.Hz(midi + 7f)));
                voice.Saw(glide, 0.4f).Saw(glide, 0.3f, phase: 0.3f);
            }
            voice.LowPass(Curve.Sweep(300f, 2200f, seconds)).Vibrato(5f, 12f);
            voice.Envelope((0f, 0f), (seconds * 0.8f, 0.8f), (seconds, 1f), (seconds + 0.4f, 0f));
            music.Add(voice, 0.5f, -0.15f);
        }
        using (var air = Signal.Seconds(seconds).Seed(Sounds.Seed("tension", v)))
        {
            air.White(0.6f).HighPass(Curve.Sweep(6000f, 1500f, seconds)).Envelope((0f, 0f), (seconds, 1f)).Tremolo(1.6f, 0.6f);
            music.Add(air, 0.15f, 0f);
        }
        for (float t = 0.5f; t < seconds; t += 0.95f - t * 0.07f)
        {
            using var pulse = Instruments.Drum(48f, 0.5f + t * 0.06f, (int)(t * 10));
            music.Add(pulse, 0.35f, 0f, t);
        }
        return music.Reverb(0.8f, 0.5f, 0.35f).Normalize(0.85f);
    }

    /// <summary>A tritone blow of brass over a war drum and the ring of a struck sheet.</summary>
    private static void Blow(StereoSignal music, float at, float force)
    {
        foreach (int midi in (ReadOnlySpan<int>)[38, 44, 50, 51])
        {
            using var stab = Instruments.Stab(midi, 0.8f, force);
            music.Add(stab, 0.22f, (midi - 45) * 0.06f, at);
        }
        using (var drum = Instruments.Drum(45f, 1.3f * force, 3))
            music.Add(drum, 0.8f, 0f, at);
        using var ring = Signal.Seconds(2.5f).Seed(7);
        ring.Impact(Material.Sheet, 0f, force, 2.5f, 1.5f);
        music.Add(ring, 0.3f, -0.3f, at);
    }
}
