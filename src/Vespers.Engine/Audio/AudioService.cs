namespace Vespers.Engine.Audio;

/// <summary>
/// A host's sound: the loaded groups, buses, mixers and playlists, the voices of the software mixer, and the
/// output. Made on first use and run at the end of every frame, when it moves fades and delays on, follows
/// moving sources, places every voice around the listener and hands the frame's audio to the output.
/// </summary>
public sealed partial class AudioService : IFrameSystem
{
    private readonly GameHost host;
    private readonly Dictionary<string, GroupState> groups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioBus> buses = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Playlist> playlists = new(StringComparer.Ordinal);
    private readonly Dictionary<string, MixerState> mixers = new(StringComparer.Ordinal);
    private readonly List<MixerState> mixerOrder = [];
    private readonly HashSet<string> warned = new(StringComparer.Ordinal);
    private double pendingFrames;
    private long playCount;

    private AudioService(GameHost host)
    {
        this.host = host;
        playlist = new PlaylistPlayer(this);
    }

    public FramePhase Phase => FramePhase.EndOfFrame;

    public SoftwareMixer mixer { get; } = new();

    /// <summary>Where the mix goes; headless by default.</summary>
    public IAudioOutput output { get; set; } = new NullAudioOutput();

    /// <summary>The ears as of the end of the last frame.</summary>
    public ListenerPose listener { get; private set; } = ListenerPose.Origin;

    /// <summary>The master volume, 0..1: the game's sound slider.</summary>
    public float masterVolume { get; set; } = 1f;

    internal PlaylistPlayer playlist { get; }

    public static AudioService Of(GameHost host)
    {
        return host.Service(static h => new AudioService(h));
    }

    /// <summary>Adds a library's groups, buses, playlists and mixers, and makes the clips of its preloaded groups now.</summary>
    public void Load(SoundLibrary library)
    {
        foreach (var (name, realTime) in library.Buses)
            Bus(name).useRealTime = realTime;
        foreach (var group in library.Groups)
        {
            groups[group.name] = new GroupState(group, Bus(group.bus));
            if (group.preload)
            {
                foreach (var variation in group.variations)
                    _ = variation.Clip;
            }
        }
        foreach (var p in library.Playlists)
            playlists[p.name] = p;
        foreach (var m in library.Mixers)
        {
            var state = new MixerState(m, Bus);
            if (mixers.TryGetValue(m.name, out var old))
                mixerOrder.Remove(old);
            mixers[m.name] = state;
            mixerOrder.Add(state);
        }
    }

    /// <summary>The current time of a bus's clock in the running host: real time or game time.</summary>
    internal static double Now(AudioBus bus) => Of(GameHost.Require()).ClockOf(bus);

    internal double ClockOf(AudioBus bus) => bus.useRealTime ? host.Clock.UnscaledTime : host.Clock.Time;

    internal AudioBus Bus(string name)
    {
        if (!buses.TryGetValue(name, out var bus))
        {
            bus = new AudioBus(name, AudioBuses.RunsOnRealTimeByDefault(name));
            buses.Add(name, bus);
            mixer.AddBus(bus);
        }
        return bus;
    }

    internal AudioBus? FindBus(string name) => buses.GetValueOrDefault(name);

    internal Playlist? FindPlaylist(string name)
    {
        if (playlists.TryGetValue(name, out var p))
            return p;
        WarnOnce($"playlist \"{name}\"", $"no playlist \"{name}\"; the music does not change");
        return null;
    }

    internal void TransitionTo(AudioMixerSnapshot snapshot, float seconds)
    {
        if (!mixers.TryGetValue(snapshot.mixer.name, out var state))
        {
            state = new MixerState(snapshot.mixer, Bus);
            mixers.Add(snapshot.mixer.name, state);
            mixerOrder.Add(state);
        }
        state.TransitionTo(snapshot, seconds, host.Clock.UnscaledTime);
    }

    /// <summary>The snapshot the named mixer was last sent to (reached or still blending), or null when it was never sent anywhere.</summary>
    public AudioMixerSnapshot? CurrentSnapshot(string mixerName) => mixers.TryGetValue(mixerName, out var state) ? state.current : null;

    internal AudioMixerSnapshot? FindSnapshot(string mixerName, string snapshotName)
        => mixers.TryGetValue(mixerName, out var state) ? state.mixer.FindSnapshot(snapshotName) : null;

    private void WarnOnce(string key, string message)
    {
        if (warned.Add(key))
            host.Log.Write(LogLevel.Warning, $"audio: {message}");
    }

    public void Run(GameHost frameHost)
    {
        UpdateListener();
        UpdateBuses();
        playlist.Update();
        UpdateVoices();
        pendingFrames += host.Clock.UnscaledDeltaTime * (double)SoftwareMixer.SampleRate;
        int frames = (int)pendingFrames;
        pendingFrames -= frames;
        output.Present(mixer, frames);
    }
}
