using Vespers.Engine.Audio;
using static Vespers.Engine.Audio.AudioBuses;

namespace Vespers.Game.Content.Sounds;

/// <summary>
/// The game's mixers: the music and the sound mixers each have a "normal" and a "paused" snapshot (blended on
/// pause and continue), and the player's mixer a "normal" and a "hidden" one that muffles the world outside a
/// hiding place.
/// </summary>
public static class GameMixers
{
    public static readonly AudioMixer Music = Mixer("Music",
        ("normal", new() { [AudioBuses.Music] = new(1f) }),
        ("paused", new() { [AudioBuses.Music] = new(0.35f, 1400f) }));

    public static readonly AudioMixer Sound = Mixer("Sound",
        ("normal", new() { [Sfx] = new(1f), [Voice] = new(1f), [AmbientUpper] = new(1f), [Ambient] = new(1f) }),
        ("paused", new() { [Sfx] = new(0f), [Voice] = new(0f), [AmbientUpper] = new(0.2f, 800f), [Ambient] = new(0.2f, 800f) }));

    public static readonly AudioMixer Player = Mixer("Player",
        ("normal", new() { [Sfx] = new(1f), [Voice] = new(1f), [AmbientUpper] = new(1f) }),
        ("hidden", new() { [Sfx] = new(0.8f, 900f), [Voice] = new(0.9f, 1200f), [AmbientUpper] = new(0.6f, 700f) }));

    public static AudioMixerSnapshot MusicNormal => Music.Snapshots[0];

    public static AudioMixerSnapshot MusicPaused => Music.Snapshots[1];

    public static AudioMixerSnapshot SoundNormal => Sound.Snapshots[0];

    public static AudioMixerSnapshot SoundPaused => Sound.Snapshots[1];

    public static AudioMixerSnapshot PlayerNormal => Player.Snapshots[0];

    public static AudioMixerSnapshot PlayerHidden => Player.Snapshots[1];

    private static AudioMixer Mixer(string name, params (string snapshot, Dictionary<string, BusSnapshot> buses)[] snapshots)
    {
        var mixer = new AudioMixer(name);
        foreach (var (snapshot, buses) in snapshots)
            mixer.AddSnapshot(snapshot, buses);
        return mixer;
    }
}
