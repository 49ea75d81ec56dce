/*
 * Checks how PlaylistController starts, follows on, crossfades, loops, pauses and stops songs,
 * using the fixture's two playlists of 3 s tones. "Menu Music" holds song-a and song-b with a 0.5
 * s crossfade, and "Game Music" holds song-b alone. Tests step the host to chosen moments and look
 * at the controller's state, the voices on the music bus and the captured level.
 */
using Vespers.Engine.Audio;

namespace Vespers.Tests.Audio;

[Collection("Host")]
public sealed class PlaylistTests : IDisposable
{
    private readonly AudioFixture audio = new();

    public void Dispose() => audio.Dispose();

    [Fact]
    public void Changing_playlist_plays_its_first_song_and_asking_again_does_not_restart_it()
    {
        PlaylistController.ChangePlaylist("Menu Music", playFirst: true);
        audio.RunFor(1f);
        Assert.Equal("song-a", PlaylistController.CurrentSongName);
        Assert.True(PlaylistController.IsPlaying);
        var song = Playing("song-a");
        float at = song.time;

        PlaylistController.ChangePlaylist("Menu Music", playFirst: true);
        audio.RunFor(0.1f);

        Assert.True(song.isPlaying);
        // The song was about 1 s in before the second request; a restart would leave it near 0.1
        // s, well below the earlier position.
        Assert.True(song.time > at);
    }

    [Fact]
    public void Songs_follow_one_another_and_switching_playlists_fades_the_old_one_out()
    {
        PlaylistController.ChangePlaylist("Menu Music");
        // With 3 s songs and a 0.5 s crossfade, song-b starts at about 2.5 s, so 2.6 s falls
        // inside the overlap, where both are playing. The next run reaches 3.1 s, when song-a is
        // over.
        audio.RunFor(2.6f);
        Assert.Equal("song-b", PlaylistController.CurrentSongName);
        Assert.True(SoundManager.IsSoundGroupPlaying("song-a"), "the first song fades under the second");
        audio.RunFor(0.5f);
        Assert.False(SoundManager.IsSoundGroupPlaying("song-a"));

        PlaylistController.ChangePlaylist("Game Music");
        Assert.Equal("Game Music", PlaylistController.CurrentPlaylistName);
        audio.RunFor(1f);
        Assert.Equal("song-b", PlaylistController.CurrentSongName);
        // Both playlists contain song-b, so the switch could leave two copies sounding; after 1 s
        // just one may remain.
        Assert.Single(Playing(), v => v.GroupName == "song-b");
    }

    [Fact]
    public void A_playlist_of_one_song_loops_it_without_a_gap()
    {
        PlaylistController.ChangePlaylist("Game Music");
        var song = Playing("song-b");
        audio.RunFor(3.5f);

        Assert.True(song.isPlaying);
        // At 3.5 s the song has wrapped once, and the 0.5 s window covers the stretch right after
        // the wrap, so a gap there would lower the RMS.
        Assert.True(audio.RecentRms(0.5f) > 0.3f);
    }

    [Fact]
    public void Stopping_pausing_and_skipping()
    {
        PlaylistController.ChangePlaylist("Menu Music");
        audio.RunFor(0.5f);

        PlaylistController.PausePlaylist();
        float at = Playing("song-a").time;
        audio.RunFor(0.5f);
        Assert.False(PlaylistController.IsPlaying);
        // The paused song still counts among the bus's playing voices even though the controller
        // reports that it is not playing, so its position can be compared.
        Assert.Equal(at, Playing("song-a").time);

        PlaylistController.UnpausePlaylist();
        PlaylistController.PlayNextSong();
        Assert.Equal("song-b", PlaylistController.CurrentSongName);

        PlaylistController.StopPlaylist();
        audio.RunFor(0.1f);
        Assert.False(PlaylistController.IsPlaying);
        Assert.Null(PlaylistController.CurrentSongName);
        Assert.Empty(Playing());
        Assert.Equal(0f, audio.RecentRms());
    }

    [Fact]
    public void The_playlist_volume_scales_the_songs_and_music_fades_go_on_in_a_pause()
    {
        PlaylistController.ChangePlaylist("Game Music");
        audio.RunFor(0.2f);
        float full = audio.RecentRms();

        PlaylistController.PlaylistMasterVolume = 0.5f;
        Time.timeScale = 0f;
        SoundManager.FadeBusToVolume(AudioBuses.Music, 0.5f, 0.5f);
        audio.RunFor(0.6f);

        // The playlist volume and the bus volume multiply, 0.5 × 0.5 = 0.25. Reaching that with
        // the time scale at 0 shows that the music fade runs on real time.
        Assert.Equal(full * 0.25f, audio.RecentRms(), 0.01f);
    }

    [Fact]
    public void An_unknown_playlist_warns_once_and_leaves_the_music_alone()
    {
        PlaylistController.ChangePlaylist("Menu Music");
        PlaylistController.ChangePlaylist("Credits Music");
        PlaylistController.ChangePlaylist("Credits Music");

        Assert.Equal("Menu Music", PlaylistController.CurrentPlaylistName);
        // Two failed requests must leave a single log line naming the playlist, so repeated calls
        // do not flood the log.
        Assert.Single(audio.Log.Lines, l => l.Line.Contains("\"Credits Music\""));
    }

    private static List<SoundVariation> Playing()
    {
        var playing = new List<SoundVariation>();
        SoundManager.GetAllPlayingVariationsInBus(AudioBuses.Music, playing);
        return playing;
    }

    /// <summary>
    /// Assert.Single fails on no match as well as on two, so each use also checks that the song has
    /// exactly one voice.
    /// </summary>
    private static SoundVariation Playing(string song) => Assert.Single(Playing(), v => v.GroupName == song);
}
