/*
 * Renders vocal sounds and mixes them into a caller's signal at a given time. Each public method
 * works in scratch signals seeded from the target's NextSeed, so adding or reordering seeds or
 * random draws changes the sounds that follow. Sing, Whisper and Murmur walk a time cursor,
 * collecting points for vowels and loudness, and for pitch where there is one; Bands turns the
 * vowels into formant curves. Shriek builds its formants directly from two vowels. Point times
 * count from the scratch signal's start, not the target's.
 */
using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>
/// The nun's voice and the other throats of the game: a buzzing glottis or a breath, shaped by moving vowel
/// formants, with the waver of an old voice.
/// </summary>
internal static class Voices
{
    /// <summary>A hummed or sung line: each note a MIDI pitch, a length and a vowel, gliding into the next.</summary>
    public static Signal Sing(this Signal into, float at, (float midi, float seconds, Vowel vowel)[] notes, float breath, float level)
    {
        // The extra 0.3 s holds the 0.05 s lead-in, the 0.2 s release after the last note and 0.05
        // s to spare.
        float total = 0.3f;
        foreach (var n in notes)
            total += n.seconds;
        var pitch = new List<(float, float)>();
        var timeline = new List<(float, Vowel)>();
        var loudness = new List<(float, float)> { (0f, 0f) };
        float t = 0.05f;
        foreach (var (midi, seconds, vowel) in notes)
        {
            float hz = Notes.Hz(midi);
            pitch.Add((t, hz));
            // The pitch holds, then slides to the next note in the last 0.09 s or 30% of the
            // length, whichever is shorter: a 1 s note holds for 0.91 s, a 0.2 s note for 0.14 s.
            pitch.Add((t + seconds - MathF.Min(0.09f, seconds * 0.3f), hz));
            timeline.Add((t + 0.05f, vowel));
            loudness.Add((t, 0.45f));
            loudness.Add((t + MathF.Min(0.12f, seconds * 0.3f), 1f));
            loudness.Add((t + seconds * 0.8f, 0.8f));
            t += seconds;
        }
        loudness.Add((t + 0.2f, 0f));

        using var voice = Signal.Seconds(total).Seed(into.NextSeed());
        var glide = Curve.Exponential([.. pitch]);
        voice.Saw(glide, 0.6f).Square(glide, 0.25f, width: 0.12f).OnePoleLowPass(2200f);
        voice.Pink(breath).Vibrato(5.3f, 34f);
        voice.Formants(Bands(timeline, 0.08f)).Envelope([.. loudness]);
        return into.Mix(voice.Normalize(level), 1f, at);
    }

    /// <summary>Whispered words: breath through vowels, with hissed and clicked consonants, in <paramref name="seconds"/>.</summary>
    public static Signal Whisper(this Signal into, float at, float seconds, float rate, float level)
    {
        using var breath = Signal.Seconds(seconds).Seed(into.NextSeed());
        using var hiss = Signal.Seconds(seconds).Seed(into.NextSeed());
        var timeline = new List<(float, Vowel)>();
        var loudness = new List<(float, float)> { (0f, 0f) };
        var sibilance = new List<(float, float)> { (0f, 0f) };
        float t = 0.08f;
        while (t < seconds - 0.3f)
        {
            // The rate is roughly syllables per second before pauses and consonants, and must be
            // above zero. At 4, a syllable lasts 0.15 to 0.35 s.
            float syllable = breath.Random(0.6f, 1.4f) / rate;
            bool hissed = breath.Random(0f, 1f) < 0.45f;
            if (hissed)
            {
                // The hiss lasts 0.09 s but the cursor moves on only 0.07 s, so the vowel starts
                // under its tail.
                sibilance.Add((t, 0f));
                sibilance.Add((t + 0.03f, 1f));
                sibilance.Add((t + 0.09f, 0f));
                t += 0.07f;
            }
            // The cast truncates, so 4.7 picks index 4. Staying below 5 keeps the index inside the
            // five open vowels.
            timeline.Add((t + 0.02f, Vowel.Open[(int)breath.Random(0f, 4.99f)]));
            loudness.Add((t, 0.1f));
            loudness.Add((t + 0.04f, breath.Random(0.6f, 1f)));
            loudness.Add((t + syllable, 0.15f));
            // About one syllable in five is followed by a longer pause, like a gap between words.
            // Loudness stays between 0.15 and 0.1 there, so the breath never quite stops.
            t += syllable + (breath.Random(0f, 1f) < 0.18f ? breath.Random(0.25f, 0.5f) : breath.Random(0.01f, 0.06f));
        }
        loudness.Add((t, 0f));
        breath.Pink(1f).White(0.3f).Formants(Bands(timeline, 0.12f)).Envelope([.. loudness]);
        hiss.White(1f).HighPass(4800f).BandPass(7000f, 0.8f).Envelope([.. sibilance]);
        // Both layers are normalized before mixing, which fixes the hiss at half the breath's peak
        // whatever the filters left of either.
        breath.Normalize(1f).Mix(hiss.Normalize(0.5f));
        return into.Mix(breath.Normalize(level), 1f, at);
    }

    /// <summary>
    /// A scream: a torn glottis gliding along <paramref name="pitch"/>, roughened by a subharmonic and fast
    /// jitter, through an open vowel, then saturated.
    /// </summary>
    public static Signal Shriek(this Signal into, float at, float seconds, Curve pitch, float roughness, float level, Vowel from, Vowel to)
    {
        using var throat = Signal.Seconds(seconds).Seed(into.NextSeed());
        throat.Saw(pitch, 0.7f).Square(pitch, 0.3f, width: 0.3f);
        using var under = Signal.Seconds(seconds).Seed(into.NextSeed());
        // The subharmonic runs an octave below the scream, from nine evenly spaced samples of its
        // pitch. In a 2 s scream they lie 0.25 s apart, so quicker bends are smoothed out.
        var half = Curve.Exponential(Enumerable.Range(0, 9).Select(i => (seconds * i / 8f, pitch.Evaluate(seconds * i / 8f) * 0.5f)).ToArray());
        under.Saw(half, roughness);
        throat.Mix(under).Pink(0.35f).Vibrato(9.5f, 45f * (0.5f + roughness)).Vibrato(23f, 18f * roughness);
        throat.Formants(
            (Curve.Exponential((0f, from.f1), (seconds, to.f1)), 5f, 1f),
            (Curve.Exponential((0f, from.f2), (seconds, to.f2)), 6f, 0.7f),
            (Curve.Exponential((0f, from.f3), (seconds, to.f3)), 7f, 0.45f),
            (Curve.Constant(4200f), 3f, 0.25f));
        // The envelope follows the distortion, because saturating afterwards would flatten the
        // attack and the fade.
        throat.Distort(2.5f + 3f * roughness).Envelope((0f, 0f), (0.06f, 1f), (seconds * 0.7f, 0.85f), (seconds, 0f));
        return into.Mix(throat.Normalize(level), 1f, at);
    }

    /// <summary>A murmured chant on nearly one low pitch, syllable after syllable, falling at the end of each phrase.</summary>
    public static Signal Murmur(this Signal into, float at, float seconds, float midi, float level)
    {
        using var voice = Signal.Seconds(seconds).Seed(into.NextSeed());
        var timeline = new List<(float, Vowel)>();
        var loudness = new List<(float, float)> { (0f, 0f) };
        var pitch = new List<(float, float)>();
        float t = 0.1f, phraseEnd = voice.Random(1.6f, 2.6f);
        while (t < seconds - 0.4f)
        {
            float syllable = voice.Random(0.13f, 0.24f);
            // The first syllable to start after the phrase end closes the phrase: two semitones
            // lower, quieter, then a silent pause. The next phrase end is counted from after that
            // pause.
            bool falling = t > phraseEnd;
            pitch.Add((t, Notes.Hz(midi + (falling ? -2f : voice.Random(-0.4f, 0.4f)))));
            timeline.Add((t + 0.03f, Vowel.Open[(int)voice.Random(0f, 4.99f)]));
            loudness.Add((t, 0.2f));
            loudness.Add((t + 0.05f, falling ? 0.6f : voice.Random(0.7f, 1f)));
            loudness.Add((t + syllable, 0.3f));
            t += syllable;
            if (falling)
            {
                loudness.Add((t + 0.05f, 0f));
                t += voice.Random(0.35f, 0.7f);
                phraseEnd = t + voice.Random(1.4f, 2.6f);
            }
        }
        loudness.Add((t, 0f));
        var glide = Curve.Exponential([.. pitch]);
        voice.Saw(glide, 0.5f).OnePoleLowPass(1500f).Pink(0.15f).Vibrato(4.6f, 18f);
        voice.Formants(Bands(timeline, 0.05f)).Envelope([.. loudness]);
        return into.Mix(voice.Normalize(level), 1f, at);
    }

    /// <summary>Three band-passes following a vowel timeline, each vowel reached after <paramref name="glide"/> seconds.</summary>
    private static (Curve, float, float)[] Bands(List<(float time, Vowel vowel)> timeline, float glide)
    {
        // A whisper of 0.38 s or less has no syllables, so one vowel is added to give the curves
        // points. This changes the caller's list.
        if (timeline.Count == 0)
            timeline.Add((0f, Vowel.A));
        var bands = new (Curve, float, float)[3];
        float[] q = [6f, 9f, 11f];
        float[] gain = [1f, 0.55f, 0.3f];
        for (int f = 0; f < 3; f++)
        {
            var points = new List<(float, float)>();
            foreach (var (time, vowel) in timeline)
            {
                float previous = points.Count > 0 ? points[^1].Item2 : vowel[f];
                points.Add((time, previous));
                points.Add((time + glide, vowel[f]));
            }
            bands[f] = (Curve.Exponential([.. points]), q[f], gain[f]);
        }
        return bands;
    }
}
