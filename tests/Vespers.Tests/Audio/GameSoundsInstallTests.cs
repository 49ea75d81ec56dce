/*
 * Installs the game's real sound library on a headless host and checks that its sounds are
 * prepared, audible and reachable through the menu playlist. The constructor installs the sounds
 * and then swaps in a capturing output, so the tests can read the samples the host produced.
 */
using Vespers.Engine.Audio;
using Vespers.Game.Content.Sounds;

namespace Vespers.Tests.Audio;

[Collection("Host")]
public sealed class GameSoundsInstallTests : IDisposable
{
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });
    private readonly NullAudioOutput output = NullAudioOutput.Capturing(2f);

    public GameSoundsInstallTests()
    {
        GameSounds.Install(host);
        AudioService.Of(host).output = output;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_common_sounds_are_made_by_the_time_the_game_has_its_sounds()
    {
        var common = GameSounds.Library.Groups.Where(g => g.preload).Select(g => g.name).ToArray();

        Assert.Contains("button", common);
        Assert.Contains("player_step", common);
        // Readiness is checked before the host has run a frame, so the preloaded variations must
        // be finished when Install returns.
        Assert.All(GameSounds.Library.Groups.Where(g => g.preload), g => Assert.All(g.variations, v => Assert.True(v.IsReady, v.name)));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("day_sound")]
    [InlineData("tarareo")]
    public void A_game_sound_played_is_heard(string group)
    {
        var result = SoundManager.PlaySound(group);
        host.RunFor(0.5f);

        Assert.True(result.SoundPlayed);
        float peak = 0f;
        // The scan covers both channels of the whole capture, so a sound with a slow start or on
        // one side still counts.
        foreach (float s in output.Captured)
            peak = MathF.Max(peak, MathF.Abs(s));
        Assert.True(peak > 0.05f, $"{group} peaked at {peak}");
    }

    [Fact]
    public void The_menu_playlist_plays_its_song()
    {
        PlaylistController.ChangePlaylist(GameSounds.MenuMusic);
        host.RunFor(0.2f);

        Assert.Equal("music_mainmenu_01", PlaylistController.CurrentSongName);
        Assert.True(PlaylistController.IsPlaying);
    }
}
