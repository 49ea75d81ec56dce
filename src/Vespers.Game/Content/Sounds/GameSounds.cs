using Vespers.Engine.Audio;

namespace Vespers.Game.Content.Sounds;

/// <summary>
/// The game's sound content: every group made from its recipe (no audio files ship), the buses and which run on
/// real time, the mixers and the two playlists.
/// </summary>
public static class GameSounds
{
    public const string MenuMusic = "Menu Music";
    public const string GameMusic = "Game Music";

    private static readonly Lazy<SoundLibrary> Shared = new(Create);

    /// <summary>The library every host of the process shares, so each clip is made once.</summary>
    public static SoundLibrary Library => Shared.Value;

    /// <summary>
    /// Gives a host the game's sounds: the common ones are made now (once per process), the rest on a
    /// background thread or, if a sound is asked for before that, on first play.
    /// </summary>
    public static void Install(GameHost host)
    {
        AudioService.Of(host).Load(Library);
        Library.PrepareInBackground();
    }

    /// <summary>A new library with nothing made yet, for measuring how long making everything takes.</summary>
    public static SoundLibrary Create()
    {
        var library = new SoundLibrary()
            .AddBus(AudioBuses.Sfx, realTime: false)
            .AddBus(AudioBuses.Voice, realTime: false)
            .AddBus(AudioBuses.AmbientUpper, realTime: false)
            .AddBus(AudioBuses.Ambient, realTime: false)
            .AddBus(AudioBuses.Music, realTime: true)
            .AddBus(AudioBuses.Ui, realTime: true)
            .Add(new Playlist(MenuMusic, "music_mainmenu_01"))
            .Add(new Playlist(GameMusic, "music_game_01"))
            .Add(GameMixers.Music)
            .Add(GameMixers.Sound)
            .Add(GameMixers.Player);
        foreach (var group in SoundTable.All())
            library.Add(group);
        return library;
    }
}
