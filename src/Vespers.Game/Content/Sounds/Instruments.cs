using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>
/// The instruments of the score, each making one note as a new signal for a piece to place: a music box, bells,
/// a worn electric piano, a breathy choir pad, an organ, trembling strings, a growling bass and drums.
/// </summary>
internal static class Instruments
{
    private static readonly Partial[] Tine = [new(1f, 1f, 2.4f), new(2f, 0.22f, 1.1f), new(3f, 0.1f, 0.6f), new(4.17f, 0.16f, 0.45f), new(5.43f, 0.07f, 0.3f)];

    /// <summary>Bronze bell partials over the strike note: the minor-third tierce gives a bell its sorrow.</summary>
    private static readonly Partial[] BellModes =
    [
        new(0.5f, 0.55f, 1f), new(0.503f, 0.3f, 0.9f), new(1f, 0.75f, 0.7f), new(1.19f, 0.5f, 0.55f), new(1.5f, 0.3f, 0.45f),
        new(2f, 0.65f, 0.4f), new(2.52f, 0.24f, 0.3f), new(2.66f, 0.2f, 0.26f), new(3.01f, 0.25f, 0.2f), new(4.07f, 0.14f, 0.14f), new(5.33f, 0.08f, 0.1f),
    ];

    public static Signal MusicBox(float midi, float velocity = 1f, int seed = 0)
    {
        float hz = Notes.Hz(midi);
        var note = Signal.Seconds(2.6f).Seed(seed + (int)midi);
        note.Partials(hz, Tine, 0.5f * velocity);
        using var pluck = Signal.Seconds(0.02f).Seed(seed);
        pluck.White(0.3f * velocity).HighPass(4500f).Perc(0.0002f, 0.012f);
        return note.Mix(pluck).FadeIn(0.0008f);
    }

    /// <summary>A struck bell; <paramref name="seconds"/> scales every partial's decay.</summary>
    public static Signal Bell(float hz, float seconds, float velocity = 1f)
    {
        var note = Signal.Seconds(seconds * 1.05f).Seed((int)hz);
        var modes = Array.ConvertAll(BellModes, p => p with { decaySeconds = p.decaySeconds * seconds });
        note.Partials(hz, modes, 0.35f * velocity);
        using var strike = Signal.Seconds(0.06f).Seed((int)hz + 1);
        strike.White(0.5f * velocity).BandPass(hz * 6f, 1.2f).Perc(0.0003f, 0.04f);
        return note.Mix(strike).FadeIn(0.001f);
    }

    /// <summary>
    /// A felted piano note: slightly stretched partials, the upper ones dying first, a soft hammer; released
    /// after <paramref name="seconds"/>.
    /// </summary>
    public static Signal Piano(float midi, float seconds, float velocity = 1f)
    {
        float hz = Notes.Hz(midi);
        float life = Math.Clamp(6f - (midi - 48f) * 0.07f, 1.5f, 6f);
        var note = Signal.Seconds(MathF.Min(seconds + 0.8f, life)).Seed((int)midi);
        Span<Partial> partials = stackalloc Partial[8];
        for (int k = 0; k < partials.Length; k++)
        {
            int n = k + 1;
            float stretch = n * MathF.Sqrt(1f + 0.0004f * n * n);
            partials[k] = new Partial(stretch, velocity * 0.5f / (n * (1f + (1f - velocity) * n * 0.5f)), life / (1f + 0.6f * k));
        }
        note.Partials(hz, partials).Partials(hz * 1.0015f, partials[..3], 0.5f);
        using var hammer = Signal.Seconds(0.03f).Seed((int)midi + 1);
        hammer.White(0.08f * velocity).LowPass(hz * 6f).Perc(0.0005f, 0.02f);
        return note.Mix(hammer).FadeIn(0.002f).Envelope((0f, 1f), (seconds, 1f), (seconds + 0.5f, 0f));
    }

    /// <summary>
    /// A choir holding a chord on a vowel, made additively: each voice's harmonics weighted by the vowel's
    /// formants, doubled a few cents apart so the voices beat and breathe; long attack and release.
    /// </summary>
    public static Signal Choir(ReadOnlySpan<int> chord, float seconds, Vowel vowel, float velocity = 1f)
    {
        var note = Signal.Seconds(seconds + 2.5f).Seed(chord[0] * 7);
        Span<Partial> harmonics = stackalloc Partial[7];
        foreach (int midi in chord)
        {
            float hz = Notes.Hz(midi);
            int count = 0;
            for (int n = 1; n <= harmonics.Length && hz * n < 3000f; n++)
                harmonics[count++] = new Partial(n, VowelWeight(vowel, hz * n) / MathF.Sqrt(n), 1000f);
            note.Partials(hz * 0.997f, harmonics[..count], 0.3f).Partials(hz * 1.0035f, harmonics[..Math.Min(count, 3)], 0.3f);
        }
        note.Tremolo(0.23f, 0.25f);
        return note.Adsr(1.4f, 0.5f, 0.85f, 2.2f, seconds).Gain(velocity / MathF.Sqrt(chord.Length));
    }

    /// <summary>How strongly a vowel's three formants pass a harmonic at <paramref name="hz"/>.</summary>
    private static float VowelWeight(Vowel vowel, float hz)
    {
        float weight = 0.02f;
        float[] gains = [1f, 0.5f, 0.25f];
        for (int f = 0; f < 3; f++)
        {
            float width = vowel[f] * 0.12f + 60f;
            float d = (hz - vowel[f]) / width;
            weight += gains[f] / (1f + d * d);
        }
        return weight;
    }

    /// <summary>Octave and fifth ranks of a reedy chapel organ, the tremulant pulsing its wind.</summary>
    private static readonly Partial[] Ranks = [new(1f, 0.5f, 1000f), new(2f, 0.35f, 1000f), new(3f, 0.2f, 1000f), new(4f, 0.15f, 1000f), new(6f, 0.07f, 1000f), new(8f, 0.05f, 1000f)];

    public static Signal Organ(float midi, float seconds, float velocity = 1f)
    {
        float hz = Notes.Hz(midi);
        var note = Signal.Seconds(seconds + 0.8f).Seed((int)midi);
        note.Partials(hz, Ranks).Square(hz, 0.06f, width: 0.2f).OnePoleLowPass(4000f).Tremolo(5.8f, 0.12f);
        return note.Adsr(0.08f, 0.2f, 0.9f, 0.6f, seconds).Gain(velocity);
    }

    /// <summary>
    /// Bowed strings playing a chord (or a cluster), trembling when <paramref name="tremolo"/> is above 0 — the
    /// sound of something close behind you. The voices share one bow, so the chord costs little more than a note.
    /// </summary>
    public static Signal Strings(ReadOnlySpan<int> chord, float seconds, float tremolo, float velocity = 1f)
    {
        var note = Signal.Seconds(seconds + 1f).Seed(chord[0] * 3);
        int low = chord[0], high = chord[0];
        foreach (int midi in chord)
        {
            float hz = Notes.Hz(midi);
            note.Saw(hz * 0.9965f, 0.25f, phase: 0.1f).Saw(hz * 1.004f, 0.25f, phase: 0.6f);
            low = Math.Min(low, midi);
            high = Math.Max(high, midi);
        }
        note.Vibrato(5.5f, 15f).LowPass(Notes.Hz(high + 30f)).OnePoleHighPass(Notes.Hz(low) * 0.7f);
        if (tremolo > 0f)
            note.Tremolo(tremolo, 0.75f);
        return note.Adsr(0.25f, 0.3f, 0.8f, 0.9f, seconds).Gain(velocity / MathF.Sqrt(chord.Length));
    }

    /// <summary>A bass note that growls open and closes: saw and square through a swept low-pass.</summary>
    public static Signal Bass(float midi, float seconds, float velocity = 1f)
    {
        float hz = Notes.Hz(midi);
        var note = Signal.Seconds(seconds + 0.1f).Seed((int)midi);
        note.Saw(hz, 0.6f).Square(hz * 0.5f, 0.3f);
        note.LowPass(Curve.Exponential((0f, 180f), (0.015f, 900f * velocity + 200f), (seconds, 160f)), 2.5f).Distort(1.6f);
        return note.Adsr(0.004f, 0.12f, 0.6f, 0.06f, seconds).Gain(velocity);
    }

    /// <summary>A deep drum (taiko, floor tom): a falling thump and a skin slap.</summary>
    public static Signal Drum(float hz, float velocity = 1f, int seed = 0)
    {
        var hit = Signal.Seconds(0.9f).Seed(seed + (int)hz);
        hit.Chirp(hz * 2.2f, hz, 0.8f, 0.9f);
        using var skin = Signal.Seconds(0.12f).Seed(seed);
        skin.White(0.6f).LowPass(1100f).Perc(0.001f, 0.09f);
        return hit.Mix(skin).Distort(1.3f).Gain(velocity);
    }

    /// <summary>A closed hat or a tick of a clock: a short burst of very high noise.</summary>
    public static Signal Tick(float velocity = 1f, int seed = 0)
    {
        var hit = Signal.Seconds(0.06f).Seed(seed);
        return hit.White(velocity).HighPass(7000f).Perc(0.0005f, 0.045f);
    }

    /// <summary>A brass-like stab of stacked buzzes opening and closing.</summary>
    public static Signal Stab(float midi, float seconds, float velocity = 1f)
    {
        float hz = Notes.Hz(midi);
        var note = Signal.Seconds(seconds + 0.4f).Seed((int)midi);
        foreach (float cents in (ReadOnlySpan<float>)[-7f, 0f, 6f])
            note.Saw(hz * MathF.Pow(2f, cents / 1200f), 0.3f);
        note.LowPass(Curve.Exponential((0f, 300f), (0.06f, 2600f * velocity + 400f), (seconds, 600f)), 1.4f).Distort(1.8f);
        return note.Adsr(0.02f, 0.15f, 0.7f, 0.3f, seconds).Gain(velocity);
    }
}
