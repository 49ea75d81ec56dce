/*
 * Follows the real route from boot to start menu to school and checks which playlist is current
 * and whether it plays.
 */
using Vespers.Engine.Audio;
using Vespers.Game.Audio;
using Vespers.Game.Core;
using Vespers.Game.Scenes;

namespace Vespers.Tests.Game;

[Collection("Host")]
public sealed class MusicTests : IDisposable
{
    private readonly GameWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_menus_play_the_menu_music_and_the_school_starts_without_music()
    {
        world.Open(GameScenes.Boot);
        world.RunUntil(() => world.ActiveScene == GameScenes.StartMenu, 3f);
        Assert.True(PlaylistController.IsPlaying);
        Assert.Equal("Menu Music", PlaylistController.CurrentPlaylistName);

        GameManager.instance!.OnLoadScene(GameScenes.School);
        world.RunUntil(() => world.ActiveScene == GameScenes.School, 3f);
        // Silence and the playlist name are checked apart: "game" is already selected in the
        // school although nothing is playing yet.
        Assert.False(PlaylistController.IsPlaying);
        Assert.Equal("game", MusicManager.instance!.currentPlaylist);
    }
}
