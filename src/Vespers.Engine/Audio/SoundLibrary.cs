namespace Vespers.Engine.Audio;

/// <summary>The game's sound content: groups, buses and how they keep time, playlists and mixers.</summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, SoundGroup> groups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> buses = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Playlist> playlists = new(StringComparer.Ordinal);
    private readonly List<AudioMixer> mixers = [];
    private int preparing;

    public IReadOnlyCollection<SoundGroup> Groups => groups.Values;

    public IReadOnlyCollection<Playlist> Playlists => playlists.Values;

    public IReadOnlyList<AudioMixer> Mixers => mixers;

    /// <summary>Each bus named so far and whether its fades and delays run on real time.</summary>
    public IReadOnlyDictionary<string, bool> Buses => buses;

    public SoundLibrary Add(SoundGroup group)
    {
        if (group.variations.Count == 0)
            throw new ArgumentException($"Sound group \"{group.name}\" has no variations.", nameof(group));
        if (!groups.TryAdd(group.name, group))
            throw new ArgumentException($"Sound group \"{group.name}\" is already in the library.", nameof(group));
        buses.TryAdd(group.bus, AudioBuses.RunsOnRealTimeByDefault(group.bus));
        return this;
    }

    /// <summary>Names a bus and the clock its fades and delays run on.</summary>
    public SoundLibrary AddBus(string name, bool realTime)
    {
        buses[name] = realTime;
        return this;
    }

    public SoundLibrary Add(Playlist playlist)
    {
        playlists.Add(playlist.name, playlist);
        return this;
    }

    public SoundLibrary Add(AudioMixer mixer)
    {
        mixers.Add(mixer);
        return this;
    }

    /// <summary>Makes every clip not made yet on a worker thread, once; a clip asked for meanwhile is made by whoever asks first.</summary>
    public void PrepareInBackground()
    {
        if (Interlocked.Exchange(ref preparing, 1) == 1)
            return;
        var pending = groups.Values.SelectMany(g => g.variations).Where(v => !v.IsReady).ToArray();
        ThreadPool.QueueUserWorkItem(_ =>
        {
            foreach (var clip in pending)
            {
                try
                {
                    _ = clip.Clip;
                }
                catch (Exception)
                {
                    // The clip keeps its failure and throws it again where it is played, on the game's thread.
                }
            }
        });
    }

    public SoundGroup? FindGroup(string name) => groups.GetValueOrDefault(name);

    public Playlist? FindPlaylist(string name) => playlists.GetValueOrDefault(name);
}
