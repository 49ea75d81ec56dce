namespace Vespers.Engine.Audio;

/// <summary>One state of a mixer: the volume and cut-off of each of its buses.</summary>
public sealed class AudioMixerSnapshot
{
    private readonly IReadOnlyDictionary<string, BusSnapshot> settings;

    internal AudioMixerSnapshot(AudioMixer mixer, string name, IReadOnlyDictionary<string, BusSnapshot> settings)
    {
        this.mixer = mixer;
        this.name = name;
        this.settings = settings;
    }

    public AudioMixer mixer { get; }

    public string name { get; }

    public BusSnapshot For(string bus) => settings.TryGetValue(bus, out var s) ? s : new BusSnapshot(1f);

    /// <summary>
    /// Blends the running host's mixer from wherever it is now to this snapshot over <paramref name="seconds"/>
    /// of real time (so a pause that stops game time still blends), linearly in volume and in octaves of cut-off.
    /// </summary>
    public void TransitionTo(float seconds) => AudioService.Of(GameHost.Require()).TransitionTo(this, seconds);
}
