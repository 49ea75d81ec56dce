/*
 * Builds the labyrinth pieces and the doll's countdown from tables of note numbers. Each method
 * starts from a blank buffer, renders instrument notes, lays them in at times counted in seconds,
 * and shapes the whole mix with reverb and a peak level last. The labyrinth pieces are stereo and
 * give the same notes for any variation number; the countdown is mono and uses that number for its
 * seeds.
 */
using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>The labyrinth's lopsided carnival waltz and its start and end, and the doll's music box winding down.</summary>
internal static class PuzzleMusic
{
    /// <summary>
    /// Seconds per beat. Note starts, organ note lengths and the loop length all scale from it, so
    /// a new tempo needs only this value.
    /// </summary>
    private const float WaltzBeat = 0.5f;

    /// <summary>"loop_labyrinth": a waltz in D minor on a detuned music box over an organ's oom-pah (a loop of eight bars).</summary>
    public static StereoSignal LabyrinthLoop(int v)
    {
        // Eight bars of three half-second beats make 12 seconds, the exact point where the loop
        // repeats.
        const float length = 8 * 3 * WaltzBeat;
        // The extra 3 seconds catch notes and reverb still ringing after the last bar, for
        // WrapTail to fold back.
        var music = Sounds.BlankStereo(length + 3f);
        // One root and one chord per bar, and three tune entries per bar, where 0 is a rest. The
        // three tables must keep 8, 8 and 24 entries to match the loops below.
        int[] roots = [38, 38, 45, 45, 43, 43, 45, 38];
        int[][] chords = [[53, 57], [53, 57], [52, 55], [52, 55], [50, 55], [50, 55], [49, 52], [50, 53]];
        int[] tune = [74, 77, 76, 74, 73, 74, 76, 73, 69, 70, 69, 67, 65, 67, 69, 70, 69, 67, 66, 69, 73, 74, 0, 0];
        // The cache owns the notes it returns and frees them when the method ends, so they are not
        // disposed one by one. The second key keeps bass, chord and music box notes apart.
        using var notes = new NoteCache();
        for (int bar = 0; bar < 8; bar++)
        {
            float at = bar * 3 * WaltzBeat;
            int root = roots[bar];
            var oom = notes.Get(root, 0f, () => Instruments.Organ(root, WaltzBeat * 0.8f, 0.9f));
            music.Add(oom, 0.3f, -0.3f, at);
            foreach (int beat in (ReadOnlySpan<int>)[1, 2])
            {
                foreach (int midi in chords[bar])
                {
                    var pah = notes.Get(midi, 1f, () => Instruments.Organ(midi, WaltzBeat * 0.5f, 0.6f));
                    music.Add(pah, 0.14f, 0.2f, at + beat * WaltzBeat);
                }
            }
            for (int i = 0; i < 3; i++)
            {
                int midi = tune[bar * 3 + i];
                if (midi == 0)
                    continue;
                // The added 0.3 puts the music box about a third of a semitone above the organ,
                // which makes it sound out of tune.
                var note = notes.Get(midi + 0.3f, 2f, () => Instruments.MusicBox(midi + 0.3f, 0.9f));
                music.Add(note, 0.35f, 0.35f, at + i * WaltzBeat);
            }
        }
        // Reverb comes before WrapTail so that its tail is folded in too, and Normalize comes last
        // because the folding adds level.
        return music.Reverb(0.7f, 0.5f, 0.3f).WrapTail(length).Normalize(0.75f);
    }

    /// <summary>"start_labyrinth": the organ's minor chord swelling up.</summary>
    public static StereoSignal LabyrinthStart(int v)
    {
        var music = Sounds.BlankStereo(3.5f);
        foreach (int midi in (ReadOnlySpan<int>)[38, 50, 53, 57, 62])
        {
            using var note = Instruments.Organ(midi, 2.2f, 0.8f);
            note.Envelope((0f, 0f), (1.2f, 1f), (3f, 1f));
            // Pan follows pitch around note 50: the lowest note, 38, sits at -0.48 and the
            // highest, 62, at 0.48.
            music.Add(note, 0.25f, (midi - 50) * 0.04f);
        }
        return music.Reverb(0.85f, 0.4f, 0.4f).Normalize(0.8f);
    }

    /// <summary>"end_labyrinth": out at last — the minor chord resolving to D major on bells.</summary>
    public static StereoSignal LabyrinthEnd(int v)
    {
        var music = Sounds.BlankStereo(4.5f);
        int[] resolve = [62, 66, 69, 74];
        for (int i = 0; i < resolve.Length; i++)
        {
            using var bell = Instruments.Bell(Notes.Hz(resolve[i]), 2.5f, 0.7f);
            music.Add(bell, 0.3f, -0.3f + i * 0.2f, i * 0.18f);
        }
        using var pad = Instruments.Choir([50, 54, 57], 2f, Vowel.A, 0.7f);
        music.Add(pad, 0.4f, 0f, 0.2f);
        return music.Reverb(0.85f, 0.4f, 0.4f).Normalize(0.8f);
    }

    /// <summary>"doll_music_countdown": the doll's music box running down — its tune slowing and sagging, the spring ticking, a final clack.</summary>
    public static Signal DollCountdown(int v)
    {
        var music = Sounds.Blank(10.5f, v, "doll_music_countdown");
        int[] tune = [76, 74, 72, 71, 72, 69, 71, 68, 69, 72, 71, 69, 68, 64, 65, 64, 62, 64];
        // The gap grows by 7% after each note, so notes fall at 0, 0.3, 0.621 and so on. The 9.2
        // limit stops new notes before the clack at 9.6.
        float t = 0f, step = 0.3f;
        for (int i = 0; i < tune.Length && t < 9.2f; i++)
        {
            // The pitch drop grows with the square of time: 0.3 of a semitone at 4.6 seconds,
            // nearing 1.2 at the end.
            float sag = -1.2f * (t / 9.2f) * (t / 9.2f);
            using var note = Instruments.MusicBox(tune[i] + sag, 0.9f - 0.3f * t / 9.2f, i);
            music.Mix(note, 0.4f, t);
            using var tick = Instruments.Tick(0.25f, i);
            music.Mix(tick, 0.2f, t + step * 0.5f);
            t += step;
            step *= 1.07f;
        }
        using (var clack = Signal.Seconds(0.6f).Seed(v))
        {
            clack.Impact(Material.Plastic, 0f, 1f, 1.2f);
            music.Mix(clack, 0.5f, 9.6f);
        }
        return music.Finish(room: 0.2f, peak: 0.75f, size: 0.5f);
    }
}
