namespace Vespers.Engine.Audio;

/// <summary>
/// A named set of snapshots over some buses (the music mixer, the sound mixer, the hiding filter). Each mixer
/// starts in its first snapshot; mixers multiply their volumes on a bus and the lowest cut-off wins.
/// </summary>
public sealed class AudioMixer
{
    private readonly List<AudioMixerSnapshot> snapshots = [];
    private readonly SortedSet<string> buses = new(StringComparer.Ordinal);

    public AudioMixer(string name) => this.name = name;

    public string name { get; }

    public IReadOnlyList<AudioMixerSnapshot> Snapshots => snapshots;

    /// <summary>Every bus any snapshot of this mixer sets; a snapshot that leaves one out sets it to full and open.</summary>
    public IReadOnlyCollection<string> Buses => buses;

    public AudioMixerSnapshot AddSnapshot(string snapshotName, IReadOnlyDictionary<string, BusSnapshot> settings)
    {
        var snapshot = new AudioMixerSnapshot(this, snapshotName, settings);
        snapshots.Add(snapshot);
        buses.UnionWith(settings.Keys);
        return snapshot;
    }

    public AudioMixerSnapshot? FindSnapshot(string snapshotName) => snapshots.Find(s => s.name == snapshotName);
}
