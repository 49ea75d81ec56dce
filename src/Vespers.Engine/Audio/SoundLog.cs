namespace Vespers.Engine.Audio;

/// <summary>What a host was asked to play, newest last; tests and the debug overlay read it.</summary>
public sealed class SoundLog
{
    private const int Capacity = 512;
    private readonly Queue<PlayedSound> played = new();

    public IReadOnlyCollection<PlayedSound> Played => played;

    public static SoundLog Of(GameHost host)
    {
        return host.Service(static _ => new SoundLog());
    }

    public bool Contains(string group) => played.Any(p => p.group == group);

    public int CountOf(string group) => played.Count(p => p.group == group);

    internal void Add(PlayedSound sound)
    {
        if (played.Count == Capacity)
            played.Dequeue();
        played.Enqueue(sound);
    }
}
