using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>
/// The songs: the main menu's lullaby for a music box over a choir, the game's dark drone with a distant piano,
/// and the introspective theme of the escape. Each loops without a seam (their tails are folded onto their start).
/// </summary>
internal static class Songs
{
    /// <summary>"music_mainmenu_01": D minor at 80 a minute — i, VI, iv, V — a music box wandering over a breathing choir.</summary>
    public static StereoSignal MainMenu(int v)
    {
        const float beat = 0.75f, chordLength = 8 * beat, length = 4 * chordLength;
        int[][] chords = [[50, 53, 57], [46, 50, 53], [43, 46, 50], [45, 49, 52]];
        var music = Sounds.BlankStereo(length + 4f);
        Pad(music, chords, chordLength, Vowel.U, 0.5f);
        for (int c = 0; c < chords.Length; c++)
        {
            using var toll = Instruments.Bell(Notes.Hz(chords[c][0] - 12), 3.5f, 0.5f);
            music.Add(toll, 0.22f, -0.3f, c * chordLength);
        }
        var melody = new NoiseSource(Sounds.Seed("music_mainmenu_01", v));
        using var notes = new NoteCache();
        int previous = 74;
        float[] rhythm = [0f, 1f, 1.5f, 2f, 3f, 4f, 5f, 5.5f, 6f];
        for (int c = 0; c < chords.Length; c++)
        {
            foreach (float b in rhythm)
            {
                if (b % 1f != 0f && melody.Unit() < 0.5f || b > 0f && melody.Unit() < 0.2f)
                    continue;
                bool strong = b % 2f == 0f;
                int midi = strong ? NearestChordTone(chords[c], previous, melody) : Step(previous, melody);
                previous = midi;
                float touch = strong ? 0.9f : 0.6f;
                var note = notes.Get(midi, touch, () => Instruments.MusicBox(midi, touch));
                music.Add(note, 0.32f, 0.25f, c * chordLength + b * beat);
            }
        }
        return music.Reverb(0.9f, 0.45f, 0.4f).WrapTail(length).Normalize(0.8f);
    }

    /// <summary>"music_game_01": a low drone on D that breathes, a far-off piano picking a falling figure, and silence.</summary>
    public static StereoSignal Game(int v)
    {
        const float length = 24f, seam = 1.5f;
        var music = Sounds.BlankStereo(length + 5f);
        using (var drone = Signal.Seconds(length + seam).Seed(3))
        {
            drone.Saw(Notes.Hz(26f), 0.5f).Saw(Notes.Hz(33f) * 1.002f, 0.35f).Sine(Notes.Hz(38f), 0.3f);
            drone.LowPass(Curve.Exponential((0f, 180f), (length * 0.5f, 520f), (length, 180f)), 1.5f).Tremolo(0.125f, 0.4f);
            using var held = drone.LoopCrossfade(length, seam);
            music.Add(held, 0.5f, 0f);
        }
        (float at, int midi)[] figure = [(1f, 74), (2.2f, 72), (3.4f, 69), (5f, 68), (9f, 77), (10.2f, 74), (11.4f, 72), (13f, 73), (17f, 69), (17.8f, 70), (19f, 62)];
        foreach (var (at, midi) in figure)
        {
            using var note = Instruments.Piano(midi, 1.6f, 0.7f);
            music.Add(note, 0.3f, (midi - 70) * 0.06f, at);
        }
        using (var air = Signal.Seconds(length + seam).Seed(Sounds.Seed("music_game_01", v)))
        {
            air.Pink(0.25f).BandPass(Curve.Exponential((0f, 400f), (12f, 1100f), (24f, 400f)), 3f).Tremolo(0.25f, 0.7f);
            using var held = air.LoopCrossfade(length, seam);
            music.Add(held, 0.25f, 0.4f);
        }
        return music.Reverb(0.95f, 0.5f, 0.45f).WrapTail(length).Normalize(0.75f);
    }

    /// <summary>"02 Introspective Theme Short": A minor, a piano melody over a soft choir — sad, then almost hopeful.</summary>
    public static StereoSignal Introspective(int v)
    {
        const float beat = 0.8f, bar = 4 * beat, length = 8 * bar;
        int[][] chords = [[45, 52, 57], [41, 48, 53], [48, 52, 55], [43, 50, 55], [45, 52, 57], [41, 48, 53], [40, 47, 52], [40, 44, 52]];
        var music = Sounds.BlankStereo(length + 4f);
        Pad(music, chords, bar, Vowel.O, 0.4f);
        (float beat, int midi, float beats)[] melody =
        [
            (0f, 69, 1f), (1f, 72, 1f), (2f, 71, 1f), (3f, 69, 1f),
            (4f, 65, 1.5f), (5.5f, 69, 0.5f), (6f, 67, 2f),
            (8f, 64, 1f), (9f, 67, 1f), (10f, 72, 1f), (11f, 71, 1f),
            (12f, 71, 2f), (14f, 67, 1f), (15f, 69, 1f),
            (16f, 69, 1f), (17f, 72, 1f), (18f, 76, 1.5f), (19.5f, 74, 0.5f),
            (20f, 72, 2f), (22f, 69, 2f),
            (24f, 68, 1.5f), (25.5f, 71, 0.5f), (26f, 74, 2f),
            (28f, 76, 2f), (30f, 68, 2f),
        ];
        foreach (var (at, midi, beats) in melody)
        {
            using var note = Instruments.Piano(midi, beats * beat, 0.8f);
            music.Add(note, 0.35f, 0.1f, at * beat);
        }
        for (int b = 0; b < 8; b++)
        {
            using var low = Instruments.Piano(chords[b][0] - 12, bar, 0.5f);
            music.Add(low, 0.3f, -0.3f, b * bar);
        }
        return music.Reverb(0.85f, 0.45f, 0.35f).WrapTail(length).Normalize(0.8f);
    }

    /// <summary>A choir holding each chord for <paramref name="chordLength"/>, alternately left and right; a chord that comes back is sung once.</summary>
    private static void Pad(StereoSignal music, int[][] chords, float chordLength, Vowel vowel, float level)
    {
        using var sung = new NoteCache();
        for (int c = 0; c < chords.Length; c++)
        {
            int[] tones = chords[c];
            var chord = sung.Get(tones[0] * 10000 + tones[1] * 100 + tones[2], 0f, () => Instruments.Choir(tones, chordLength + 0.4f, vowel, 0.8f));
            music.Add(chord, level, c % 2 == 0 ? -0.3f : 0.3f, MathF.Max(0f, c * chordLength - 0.2f));
        }
    }

    private static int NearestChordTone(int[] chord, int previous, NoiseSource melody)
    {
        int best = previous;
        int bestDistance = int.MaxValue;
        foreach (int tone in chord)
        {
            for (int octave = 1; octave <= 3; octave++)
            {
                int candidate = tone + 12 * octave;
                int distance = Math.Abs(candidate - previous) + (candidate is < 67 or > 86 ? 12 : 0) + (int)(melody.Unit() * 3f);
                if (distance < bestDistance)
                {
                    best = candidate;
                    bestDistance = distance;
                }
            }
        }
        return best;
    }

    /// <summary>A step up or down the D harmonic minor scale, turning back at the edges of the range.</summary>
    private static int Step(int previous, NoiseSource melody)
    {
        int degree = 0;
        for (int d = -14; d <= 21; d++)
        {
            if (Notes.Degree(62, Notes.HarmonicMinor, d) >= previous)
            {
                degree = d;
                break;
            }
        }
        int direction = previous > 82 ? -1 : previous < 69 ? 1 : melody.Unit() < 0.5f ? -1 : 1;
        return Notes.Degree(62, Notes.HarmonicMinor, degree + direction);
    }
}
