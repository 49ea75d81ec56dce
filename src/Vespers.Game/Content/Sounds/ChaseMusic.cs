using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>
/// The chase, in D Phrygian at 140 beats a minute, eight bars that loop: a growling bass ostinato leaning on the
/// flat second, war drums, and above it — in the "high" version — strings trembling in a cluster and brass stabs.
/// Both share tempo and key so one can cross-fade into the other. Four bars are made and played twice.
/// </summary>
internal static class ChaseMusic
{
    private const float Beat = 60f / 140f;
    private const float Sixteenth = Beat / 4f;
    private const float Phrase = 4 * 4 * Beat;
    private const float Length = 2 * Phrase;

    /// <summary>Sixteenths of each bar as offsets from D2; the pattern turns on E flat and C.</summary>
    private static readonly int[][] Ostinato =
    [
        [0, 0, 12, 0, 0, 1, 0, 0, 0, 0, 12, 0, 1, 0, -2, 0],
        [0, 0, 12, 0, 0, 1, 0, 0, 3, 0, 1, 0, 0, -2, -1, 0],
    ];

    public static StereoSignal Low(int v) => Chase(high: false);

    public static StereoSignal High(int v) => Chase(high: true);

    private static StereoSignal Chase(bool high)
    {
        var music = Sounds.BlankStereo(Length + 3f);
        using (var phrase = Sounds.BlankStereo(Phrase + 1.5f))
        {
            using var notes = new NoteCache();
            for (int bar = 0; bar < 4; bar++)
            {
                float barStart = bar * 4 * Beat;
                Bass(phrase, notes, barStart, Ostinato[bar % 2]);
                Drums(phrase, notes, barStart, bar, high);
                if (high)
                    Stabs(phrase, barStart, bar);
            }
            music.Mix(phrase).Mix(phrase, 1f, Phrase);
        }
        Cluster(music, high);
        return music.Reverb(0.6f, 0.5f, 0.22f).WrapTail(Length).Normalize(0.85f);
    }

    private static void Bass(StereoSignal phrase, NoteCache notes, float barStart, int[] pattern)
    {
        for (int i = 0; i < 16; i++)
        {
            float accent = i % 4 == 0 ? 1f : i % 2 == 0 ? 0.7f : 0.5f;
            int midi = 38 + pattern[i];
            var note = notes.Get(midi, accent, () => Instruments.Bass(midi, Sixteenth * 0.8f, accent));
            phrase.Add(note, 0.42f, 0f, barStart + i * Sixteenth);
        }
    }

    private static void Drums(StereoSignal phrase, NoteCache notes, float barStart, int bar, bool high)
    {
        float[] big = high ? [0f, 1f, 2f, 2.75f, 3f, 3.5f] : [0f, 2f, 2.75f];
        foreach (float beat in big)
        {
            float hz = beat == 0f ? 55f : 72f;
            var drum = notes.Get(-hz, 0f, () => Instruments.Drum(hz, hz == 55f ? 1f : 0.7f, (int)hz));
            phrase.Add(drum, 0.55f, beat % 1f == 0f ? -0.15f : 0.2f, barStart + beat * Beat);
        }
        int ticks = high ? 16 : 8;
        for (int i = 0; i < ticks; i++)
        {
            float touch = i % 2 == 0 ? 0.5f : 0.3f;
            var tick = notes.Get(-1f, touch, () => Instruments.Tick(touch, (int)(touch * 10f)));
            phrase.Add(tick, 0.25f, 0.45f, barStart + i * 4 * Beat / ticks);
        }
        if (bar == 3)
        {
            using var fill = Instruments.Drum(95f, 0.8f, bar);
            phrase.Add(fill, 0.4f, 0.3f, barStart + 3.75f * Beat);
        }
    }

    private static void Stabs(StereoSignal phrase, float barStart, int bar)
    {
        int root = bar < 2 ? 50 : 51;
        using var stab = Instruments.Stab(root, Beat * 0.7f, 0.9f);
        using var tritone = Instruments.Stab(root + 6, Beat * 0.7f, 0.9f);
        phrase.Add(stab, 0.2f, 0.3f, barStart).Add(tritone, 0.16f, -0.4f, barStart);
    }

    /// <summary>
    /// The held dread above: low strings on D, E flat and A; in the high version a trembling cluster up top. A held
    /// chord does not change, so one bar of it is bowed and laid end to end with cross-fades.
    /// </summary>
    private static void Cluster(StereoSignal music, bool high)
    {
        Held(music, [50, 51, 57], 0f, 0.25f, -0.2f);
        if (high)
            Held(music, [86, 87, 93, 94], 12f, 0.16f, 0.3f);
    }

    private static void Held(StereoSignal music, int[] chord, float tremolo, float level, float pan)
    {
        const float bar = 4 * Beat, seam = 0.3f;
        using var bowed = Instruments.Strings(chord, bar + 1f, tremolo);
        using var sustain = bowed.Slice(0.6f, bar + seam).LoopCrossfade(bar, seam);
        for (float at = 0f; at < Length; at += bar)
            music.Add(sustain, level, pan, at);
    }
}
