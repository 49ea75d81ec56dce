using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>
/// The nun: an old woman humming a lullaby that never quite resolves, whispering, praying, shrieking when she
/// sees you, screaming as she burns, snoring in the driver's seat, coming back to life.
/// </summary>
internal static class NunSounds
{
    /// <summary>Three phrases of her lullaby in A minor, with the raised seventh she leans on.</summary>
    private static readonly (float midi, float beats, Vowel vowel)[][] Lullaby =
    [
        [(64f, 1f, Vowel.M), (69f, 1.5f, Vowel.M), (71f, 0.5f, Vowel.U), (72f, 1f, Vowel.U), (71f, 1f, Vowel.M), (69f, 1f, Vowel.M), (68f, 2f, Vowel.U), (69f, 3f, Vowel.M)],
        [(72f, 1f, Vowel.U), (71f, 1f, Vowel.M), (69f, 1f, Vowel.M), (65f, 2f, Vowel.O), (64f, 1f, Vowel.M), (62f, 1f, Vowel.M), (64f, 3f, Vowel.U)],
        [(69f, 1f, Vowel.M), (72f, 1f, Vowel.U), (76f, 2f, Vowel.O), (74f, 1f, Vowel.U), (72f, 1f, Vowel.M), (71f, 1.5f, Vowel.M), (68f, 0.5f, Vowel.M), (69f, 3f, Vowel.M)],
    ];

    /// <summary>"tarareo": her humming, slow and a little flat, in an empty corridor.</summary>
    public static Signal Humming(int v)
    {
        var phrase = Lullaby[v % Lullaby.Length];
        const float beat = 0.52f;
        var notes = Array.ConvertAll(phrase, n => (n.midi - 12.15f, n.beats * beat, n.vowel));
        float seconds = 0.6f;
        foreach (var n in notes)
            seconds += n.Item2;
        var s = Sounds.Blank(seconds + 1f, v, "tarareo");
        s.Sing(0.05f, notes, 0.12f, 0.8f);
        return s.LowPass(3600f).Finish(room: 0.3f, peak: 0.8f, size: 0.7f);
    }

    /// <summary>"susurrar": words whispered too fast to follow.</summary>
    public static Signal Susurrar(int v)
    {
        var s = Sounds.Blank(3.4f, v, "susurrar");
        s.Whisper(0.05f, 3.2f, 4.5f + v * 0.4f, 0.8f);
        return s.Finish(room: 0.25f, peak: 0.75f, size: 0.6f);
    }

    /// <summary>"whisper": a shorter, closer breath of words.</summary>
    public static Signal Whisper(int v)
    {
        var s = Sounds.Blank(2f, v, "whisper");
        s.Whisper(0.05f, 1.8f, 3.6f, 0.8f).Rustle(0f, 0.3f, 0.1f, 4000f);
        return s.Finish(room: 0.18f, peak: 0.7f);
    }

    /// <summary>"pray": a murmured prayer, under the breath, phrase after phrase.</summary>
    public static Signal Pray(int v)
    {
        var s = Sounds.Blank(9f, v, "pray");
        s.Murmur(0.05f, 8.8f, 53f, 0.7f).Whisper(0.05f, 8.8f, 2.5f, 0.15f);
        return s.LowPass(3000f).Finish(room: 0.35f, peak: 0.7f, size: 0.8f);
    }

    /// <summary>"nun_scream": the shriek when she sees you — rising, torn, inhuman.</summary>
    public static Signal Scream(int v)
    {
        var s = Sounds.Blank(2.1f, v, "nun_scream");
        var pitch = Curve.Exponential((0f, 420f + 40f * v), (0.25f, 880f + 60f * v), (1.2f, 760f), (1.9f, 560f));
        s.Shriek(0.02f, 1.9f, pitch, 0.8f, 0.9f, Vowel.A, Vowel.E);
        s.Shriek(0.05f, 1.8f, Curve.Exponential((0f, 300f), (0.3f, 610f), (1.8f, 430f)), 0.5f, 0.35f, Vowel.O, Vowel.A);
        return s.Finish(room: 0.3f, peak: 0.9f, size: 0.7f);
    }

    /// <summary>"scream": a shorter cry of alarm.</summary>
    public static Signal ShortScream(int v)
    {
        var s = Sounds.Blank(1.2f, v, "scream");
        s.Shriek(0.01f, 1.05f, Curve.Exponential((0f, 520f), (0.15f, 980f), (1.05f, 700f)), 0.6f, 0.9f, Vowel.A, Vowel.A);
        return s.Finish(room: 0.25f, peak: 0.9f, size: 0.6f);
    }

    /// <summary>"nun_scream_burn": a long scream falling and breaking as the fire takes her.</summary>
    public static Signal BurnScream(int v)
    {
        var s = Sounds.Blank(3.6f, v, "nun_scream_burn");
        var pitch = Curve.Exponential((0f, 700f), (0.4f, 950f), (1.4f, 640f), (2.2f, 820f), (3.3f, 260f));
        s.Shriek(0.02f, 3.4f, pitch, 1f, 0.9f, Vowel.A, Vowel.O);
        using var fire = FireSounds.Flames(3.5f, 0.3f, s.NextSeed());
        s.Mix(fire, 0.35f);
        return s.Finish(room: 0.3f, peak: 0.9f, size: 0.7f);
    }

    /// <summary>"driver_nun_scream": the driver's lower, hoarse howl.</summary>
    public static Signal DriverScream(int v)
    {
        var s = Sounds.Blank(2.2f, v, "driver_nun_scream");
        s.Shriek(0.02f, 2f, Curve.Exponential((0f, 280f), (0.3f, 560f), (2f, 380f)), 1f, 0.9f, Vowel.O, Vowel.A);
        return s.Finish(room: 0.2f, peak: 0.9f);
    }

    /// <summary>"nun_snoring": a rattling snore in and a slow whistling breath out (a loop).</summary>
    public static Signal Snoring(int v)
    {
        var s = Sounds.Blank(4.2f, v, "nun_snoring");
        s.Creak(0.1f, 1.6f, Curve.Exponential((0f, 22f), (0.8f, 31f), (1.6f, 25f)), 0.25f, 0.7f, (Curve.Constant(280f), 3f, 1f), (Curve.Constant(900f), 5f, 0.4f), (Curve.Constant(2200f), 6f, 0.1f));
        using var breath = Signal.Seconds(2.2f).Seed(s.NextSeed());
        breath.Pink(1f).BandPass(Curve.Exponential((0f, 700f), (2.2f, 450f)), 1.2f).Envelope((0f, 0f), (0.3f, 1f), (2.2f, 0f));
        s.Mix(breath.Normalize(0.3f), 1f, 1.9f);
        return s.OnePoleHighPass(40f).Normalize(0.7f);
    }

    /// <summary>"nun_resurect": a breath drawn backwards, joints cracking, a groan rising out of the floor.</summary>
    public static Signal Resurrect(int v)
    {
        var s = Sounds.Blank(3.6f, v, "nun_resurect");
        using (var swell = Signal.Seconds(2f).Seed(s.NextSeed()))
        {
            swell.Pink(1f).BandPass(Curve.Sweep(300f, 1800f, 2f), 2f).Reverb(0.8f, 0.4f, 0.6f).Reverse().FadeIn(0.2f);
            s.Mix(swell.Normalize(0.6f));
        }
        for (int i = 0; i < 5; i++)
            s.Impact(Material.Wood with { fundamental = 900f, thump = 0f }, 1.9f + i * s.Random(0.05f, 0.15f), 0.5f, 0.5f, 0.3f);
        s.Shriek(2.1f, 1.4f, Curve.Exponential((0f, 110f), (0.6f, 160f), (1.4f, 90f)), 1f, 0.7f, Vowel.O, Vowel.U);
        return s.Finish(room: 0.3f, peak: 0.9f, size: 0.75f);
    }
}
