namespace Vespers.Engine.Audio;

/// <summary>The running host's music: which playlist is current, and play, pause, skip and stop.</summary>
public static class PlaylistController
{
    private static PlaylistPlayer? Player => GameHost.Current is { } host ? AudioService.Of(host).playlist : null;

    /// <summary>The song playing now; null when the music is stopped.</summary>
    public static string? CurrentSongName => Player?.SongName;

    public static string? CurrentPlaylistName => Player?.PlaylistName;

    /// <summary>A song is sounding (not stopped, not paused).</summary>
    public static bool IsPlaying => Player?.IsPlaying ?? false;

    public static bool IsPaused => Player?.paused ?? false;

    /// <summary>A factor on every song's volume, 0..1.</summary>
    public static float PlaylistMasterVolume
    {
        get => Player?.masterVolume ?? 1f;
        set
        {
            if (Player is { } p)
                p.masterVolume = Mathf.Clamp01(value);
        }
    }

    /// <summary>
    /// Makes the named playlist current, fading out the one before; with <paramref name="playFirst"/> its first
    /// song starts. Asking for the playlist that is already playing changes nothing.
    /// </summary>
    public static void ChangePlaylist(string name, bool playFirst = true)
    {
        if (GameHost.Current is { } host && AudioService.Of(host).FindPlaylist(name) is { } playlist)
            AudioService.Of(host).playlist.Change(playlist, playFirst);
    }

    /// <summary>Starts the current playlist from its song if it is not playing.</summary>
    public static void StartPlaylist() => Player?.Start();

    public static void StartPlaylist(string name) => ChangePlaylist(name, playFirst: true);

    public static void StopPlaylist() => Player?.Stop();

    public static void PausePlaylist() => Player?.Pause();

    public static void UnpausePlaylist() => Player?.Unpause();

    /// <summary>Cross-fades to the next song of the current playlist.</summary>
    public static void PlayNextSong() => Player?.Next();
}
