/*
 * Checks the game's sound library as data, without a host or mixer: names resolve, rendered clips
 * have sensible levels and lengths, loops join cleanly, variations differ, and playlists, mixers
 * and buses are set up as expected. Most of the work is done on the raw interleaved samples of
 * each variation's clip. The per-group theories draw their cases from the library itself, so a new
 * group is covered without touching the tests.
 */
using Vespers.Engine.Audio;
using Vespers.Game.Content.Sounds;

namespace Vespers.Tests.Audio;

public sealed class SoundContentTests
{
    private static SoundLibrary Library => GameSounds.Library;

    /// <summary>
    /// Ordinal sorting gives the cases the same order whatever the machine's culture.
    /// </summary>
    public static TheoryData<string> Groups => [.. Library.Groups.Select(g => g.name).Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(GameSoundNames.Cases), MemberType = typeof(GameSoundNames))]
    public void Every_sound_the_game_plays_has_a_recipe(string name) => Assert.NotNull(Library.FindGroup(name));

    [Theory]
    [MemberData(nameof(Groups))]
    public void Each_recipe_renders_audible_unclipped_audio_of_a_sane_length(string name)
    {
        var group = Library.FindGroup(name)!;
        foreach (var variation in group.variations)
        {
            var clip = variation.Clip;
            var samples = clip.Samples;
            float peak = 0f;
            // The sum is kept in double because a clip of many seconds adds up a great many small
            // squares, and a float total would lose the later ones to rounding.
            double energy = 0d;
            foreach (float s in samples)
            {
                Assert.True(float.IsFinite(s), $"{variation.name} has a sample that is not a number");
                peak = MathF.Max(peak, MathF.Abs(s));
                energy += s * s;
            }
            float rms = (float)Math.Sqrt(energy / samples.Length);

            Assert.InRange(clip.length, 0.1f, 40f);
            // The upper limit of 1 is full scale, so a louder sample counts as clipped; the RMS
            // check below catches a clip that has one loud peak and is otherwise almost silent.
            Assert.InRange(peak, 0.3f, 1f);
            Assert.True(rms > 0.01f, $"{variation.name} is nearly silent (RMS {rms})");
        }
    }

    [Theory]
    [MemberData(nameof(Groups))]
    public void A_loop_joins_its_end_to_its_start_without_a_click(string name)
    {
        var group = Library.FindGroup(name)!;
        // Songs are checked even if their group is not marked as a loop, because a playlist with
        // one song repeats it. Other groups pass without a check.
        if (!group.loop && !Library.Playlists.Any(p => p.songs.Contains(name)))
            return;
        var clip = group.variations[0].Clip;
        var s = clip.Samples;
        int ch = clip.channels, frames = clip.frames;
        // Channels are interleaved, so sample i of channel c is at i * ch + c, and each channel is
        // compared only with itself.
        for (int c = 0; c < ch; c++)
        {
            float largestStep = 0f;
            for (int i = 1; i < frames; i++)
                largestStep = MathF.Max(largestStep, MathF.Abs(s[i * ch + c] - s[(i - 1) * ch + c]));
            // The limit comes from the clip: if its largest step between neighbouring samples is
            // 0.1, a jump of 0.08 from last to first passes and one of 0.3 fails. Noisy sounds
            // thus get more room than smooth ones.
            float seam = MathF.Abs(s[c] - s[(frames - 1) * ch + c]);
            Assert.True(seam <= largestStep, $"{name} jumps by {seam} at its loop point (largest step inside {largestStep})");
        }
    }

    [Fact]
    public void Variations_of_a_group_differ_from_one_another()
    {
        foreach (var group in Library.Groups.Where(g => g.variations.Count > 1))
        {
            // Only the first two variations are compared, so a third that repeats one of them
            // would pass.
            var first = group.variations[0].Clip.Samples;
            var second = group.variations[1].Clip.Samples;
            Assert.False(first.SequenceEqual(second), $"{group.name} repeats the same sound in its variations");
        }
    }

    [Fact]
    public void The_music_hiding_and_pause_mixers_and_the_playlists_are_there()
    {
        Assert.Contains("music_mainmenu_01", Library.FindPlaylist(GameSounds.MenuMusic)!.songs);
        Assert.NotEmpty(Library.FindPlaylist(GameSounds.GameMusic)!.songs);
        Assert.All(Library.Playlists.SelectMany(p => p.songs), song => Assert.Equal(AudioBuses.Music, Library.FindGroup(song)!.bus));
        (string mixer, string[] snapshots)[] expected = [("Music", ["normal", "paused"]), ("Sound", ["normal", "paused"]), ("Player", ["normal", "hidden"])];
        // Assert.Equal compares the snapshot names in order, so reordering them fails as well as
        // renaming them. Single throws if a mixer is missing or its name occurs twice.
        foreach (var (mixer, snapshots) in expected)
            Assert.Equal(snapshots, Library.Mixers.Single(m => m.name == mixer).Snapshots.Select(s => s.name));
        Assert.True(GameMixers.PlayerHidden.For(AudioBuses.Sfx).lowPassHz < 2000f, "hiding muffles the world");
        // The flag is true for the two buses that BusTests expects to run on real time, and false
        // for the world's sounds checked below.
        Assert.True(Library.Buses[AudioBuses.Music] && Library.Buses[AudioBuses.Ui]);
        Assert.False(Library.Buses[AudioBuses.Sfx] || Library.Buses[AudioBuses.AmbientUpper] || Library.Buses[AudioBuses.Ambient]);
    }
}
