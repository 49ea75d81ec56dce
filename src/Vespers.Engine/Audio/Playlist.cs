namespace Vespers.Engine.Audio;

/// <summary>Songs (sound groups on a music bus) that play one after another, round and round.</summary>
public sealed class Playlist
{
    public Playlist(string name, params string[] songs)
    {
        this.name = name;
        this.songs = songs;
    }

    public string name { get; }

    public IReadOnlyList<string> songs { get; }

    /// <summary>How long one song fades into the next; a playlist of one song loops it seamlessly instead.</summary>
    public float crossfadeSeconds { get; init; } = 2f;
}
