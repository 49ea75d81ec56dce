namespace Vespers.Game.Audio;

/// <summary>
/// Switches the music with the scenes and ducks it during pauses. The calls exist; the playlists and mixer
/// snapshots they drive arrive with the audio work.
/// </summary>
public sealed class MusicManager : Behaviour
{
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
        if (instance == this)
            instance = null;
    }

    public void OnMenuLoaded() => currentPlaylist = "menu";

    public void OnGameLoaded() => currentPlaylist = "game";

    public void OnPaused() => paused = true;

    public void OnContinue() => paused = false;

    public void OnGameOver()
    {
    }
}
