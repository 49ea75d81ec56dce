namespace Vespers.Engine.Audio;

/// <summary>
/// Plays a host's current playlist: one song after another, cross-faded, or one song looped seamlessly. Songs
/// are sound groups; their fades run on their bus's clock (real time on the music bus).
/// </summary>
internal sealed class PlaylistPlayer(AudioService service)
{
    private Playlist? current;
    private int index;
    private SoundVariation song;
    private SoundVariation previous;
    private bool started;

    public float masterVolume = 1f;

    public bool paused { get; private set; }

    public string? PlaylistName => current?.name;

    public string? SongName => started && current != null && current.songs.Count > 0 ? current.songs[index] : null;

    public bool IsPlaying => started && !paused && song.isPlaying;

    /// <summary>Makes <paramref name="playlist"/> current; a playlist that is already playing goes on undisturbed.</summary>
    public void Change(Playlist playlist, bool playFirst)
    {
        if (current == playlist && started)
            return;
        Stop(fade: true);
        current = playlist;
        index = 0;
        if (playFirst)
            Start();
    }

    public void Start()
    {
        if (current == null || current.songs.Count == 0 || started && song.isPlaying)
            return;
        started = true;
        paused = false;
        Begin(fadeIn: 0f);
    }

    public void Stop(bool fade = false)
    {
        if (fade && current != null)
            song.FadeOut(current.crossfadeSeconds);
        else
            song.Stop();
        previous.Stop();
        song = previous = default;
        started = false;
        paused = false;
    }

    public void Pause()
    {
        if (!started)
            return;
        paused = true;
        song.Pause();
        previous.Pause();
    }

    public void Unpause()
    {
        if (!paused)
            return;
        paused = false;
        song.Unpause();
        previous.Unpause();
    }

    public void Next()
    {
        if (current == null || current.songs.Count == 0)
            return;
        if (!started)
        {
            index = (index + 1) % current.songs.Count;
            return;
        }
        previous.Stop();
        previous = song;
        previous.FadeOut(current.crossfadeSeconds);
        index = (index + 1) % current.songs.Count;
        Begin(current.crossfadeSeconds);
    }

    /// <summary>Once a frame: keeps the volume, starts the next song as the current one nears its end.</summary>
    public void Update()
    {
        if (!started || paused || current == null)
            return;
        song.VolumeMultiplier = masterVolume;
        previous.VolumeMultiplier = masterVolume;
        if (!song.isPlaying)
        {
            index = (index + 1) % current.songs.Count;
            Begin(fadeIn: 0f);
        }
        else if (song.remaining <= current.crossfadeSeconds)
        {
            Next();
        }
    }

    private void Begin(float fadeIn)
    {
        bool single = current!.songs.Count == 1;
        var result = service.Play(new PlayRequest(current.songs[index], 1f, 1f, 0f, false, Vector3.Zero, null, false, single ? true : null, fadeIn));
        song = result.ActingVariation;
        song.VolumeMultiplier = masterVolume;
        if (!result.SoundPlayed)
            started = false;
    }
}
