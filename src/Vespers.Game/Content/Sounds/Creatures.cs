/*
 * Synthesises animal noises, one signal per call. Each method opens a blank signal of fixed
 * length, mixes layers into it at chosen times and returns it through Finish. Random draws from s
 * place or seed the layers, so adding or reordering draws can alter the layers after them.
 */
using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>The chicken and the rats.</summary>
internal static class Creatures
{
    /// <summary>"chicken_noise": a few clucks and a squawk, each a short falling buzz through a beak.</summary>
    public static Signal Chicken(int v)
    {
        var s = Sounds.Blank(1.4f, v, "chicken_noise");
        int clucks = 3 + v % 2;
        for (int i = 0; i < clucks; i++)
        {
            // Starts are at least 0.13 s apart and a cluck lasts 0.09 s, so clucks never overlap;
            // the fourth, made when v is odd, ends by 0.60 s, clear of the squawk at 0.72 s.
            float at = i * 0.16f + s.Random(0f, 0.03f);
            s.Shriek(at, 0.09f, Curve.Exponential((0f, 520f + 40f * i), (0.09f, 380f)), 0.6f, 0.5f, Vowel.E, Vowel.A);
        }
        s.Shriek(0.72f, 0.38f, Curve.Exponential((0f, 600f), (0.12f, 900f), (0.38f, 620f)), 0.8f, 0.7f, Vowel.A, Vowel.E);
        return s.Finish(room: 0.1f, peak: 0.8f);
    }

    /// <summary>"crunch_chicken": something crunching bones.</summary>
    public static Signal Crunch(int v)
    {
        var s = Sounds.Blank(1f, v, "crunch_chicken");
        for (int i = 0; i < 3; i++)
        {
            using var bite = Signal.Seconds(0.2f).Seed(s.NextSeed());
            bite.Dust(3500f, 1f).BandPass(2200f, 0.8f).Perc(0.005f, 0.18f);
            s.Mix(bite.Normalize(0.8f), 1f, i * 0.26f);
            // Impact divides the fundamental by size, so 800 Hz at size 0.5 rings near 1600 Hz.
            s.Impact(Material.Wood with { fundamental = 800f, thump = 0.2f }, i * 0.26f + 0.03f, 0.4f, 0.5f, 0.3f);
        }
        return s.Finish(room: 0.06f, peak: 0.85f);
    }

    /// <summary>"rat_noise": squeaks and claws scrabbling.</summary>
    public static Signal Rat(int v)
    {
        var s = Sounds.Blank(1.2f, v, "rat_noise");
        for (int i = 0; i < 2 + v % 2; i++)
        {
            // Squeaks are placed independently and may overlap; the latest ends by 0.84 s.
            float at = s.Random(0f, 0.7f), hz = s.Random(3000f, 4500f);
            s.Fm(Curve.Exponential((0f, hz), (0.04f, hz * 1.25f), (0.12f, hz * 0.9f)), 2f, 0.8f, 0.4f, at, 0.14f);
        }
        s.Envelope((0f, 1f), (1.2f, 1f));
        using var claws = Signal.Seconds(1f).Seed(s.NextSeed());
        claws.Dust(120f, 1f).HighPass(3000f).Envelope((0f, 0f), (0.1f, 1f), (1f, 0f));
        s.Mix(claws.Normalize(0.3f));
        return s.Finish(room: 0.08f, peak: 0.75f);
    }
}
