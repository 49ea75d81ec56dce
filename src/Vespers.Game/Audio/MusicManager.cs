/*
 * Survives scene loads as one shared object and turns scene and pause calls into requests to the
 * static sound services. Both scene calls record the kind of scene and cut the sound buses before
 * they touch the playlist. The pause calls only blend mixer snapshots, so songs and sounds keep
 * their place underneath.
 */
using Vespers.Engine.Audio;
using Vespers.Game.Content.Sounds;

namespace Vespers.Game.Audio;

/// <summary>Switches the music with the scenes and ducks music and sound while the game is paused.</summary>
public sealed class MusicManager : Behaviour
{
    public const string MenuSong = "music_mainmenu_01";
    private const float SnapshotSeconds = 0.2f;

    /// <summary>
    /// No music bus is listed here, which is why OnMenuLoaded can still find the menu song playing
    /// after the stop.
    /// </summary>
    private static readonly string[] SoundBuses = [AudioBuses.Sfx, AudioBuses.Voice, AudioBuses.Ui, AudioBuses.AmbientUpper, AudioBuses.Ambient];

    public static MusicManager? instance;

    /// <summary>Which kind of scene the music was last switched for: "menu" or "game".</summary>
    public string currentPlaylist = string.Empty;

    public bool paused;

    protected override void Awake()
    {
        instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        // A newer manager may already have taken the slot in its Awake; its reference must stay.
        if (instance == this)
            instance = null;
    }

    /// <summary>Every sound now playing stops at once.</summary>
    public void StopAllCurrentSounds()
    {
        foreach (var bus in SoundBuses)
            SoundManager.StopBus(bus);
    }

    public void OnMenuLoaded()
    {
        currentPlaylist = "menu";
        StopAllCurrentSounds();
        // Coming back to the menu with its song still running lets it play on instead of
        // restarting it.
        if (PlaylistController.IsPlaying && PlaylistController.CurrentSongName == MenuSong)
            return;
        PlaylistController.ChangePlaylist(GameSounds.MenuMusic);
    }

    public void OnGameLoaded()
    {
        currentPlaylist = "game";
        StopAllCurrentSounds();
        // The list is chosen without starting a song and the playlist is then stopped, so a game
        // scene opens without music.
        PlaylistController.ChangePlaylist(GameSounds.GameMusic, playFirst: false);
        PlaylistController.StopPlaylist();
    }

    public void OnPaused()
    {
        paused = true;
        GameMixers.MusicPaused.TransitionTo(SnapshotSeconds);
        GameMixers.SoundPaused.TransitionTo(SnapshotSeconds);
    }

    public void OnContinue()
    {
        paused = false;
        GameMixers.MusicNormal.TransitionTo(SnapshotSeconds);
        GameMixers.SoundNormal.TransitionTo(SnapshotSeconds);
    }

    public void OnGameOver()
    {
    }
}
