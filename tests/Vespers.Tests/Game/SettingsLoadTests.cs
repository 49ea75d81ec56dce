/*
 * Starts the game several times on one settings folder to check which values are written, kept and
 * deleted between launches. Each GameWorld stands for one launch, and disposing it before the next
 * is built plays the part of a restart.
 */
using Vespers.Engine.Storage;
using Vespers.Game.Core;
using Vespers.Game.Scenes;

namespace Vespers.Tests.Game;

[Collection("Host")]
public sealed class SettingsLoadTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("vespers-settings-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_fresh_install_gets_the_default_record_and_writes_the_two_volumes()
    {
        // Disposed when the method returns, which is before xUnit calls Dispose and deletes the
        // folder the world was using.
        using var world = new GameWorld(data);
        world.Open(GameScenes.StartMenu);

        Assert.Equal(0.5f, PlayerPrefs.GetFloat("sound_volume"));
        Assert.Equal(0.5f, PlayerPrefs.GetFloat("music_volume"));
        Assert.Equal(0, VariablesGlobales.plays);
        Assert.Equal((int)Difficulty.NORMAL, VariablesGlobales.difficultyMode);
        Assert.True(VariablesGlobales.tutorialEnabled);
        Assert.True(VariablesGlobales.musicEnabled);
        Assert.Equal(-1, VariablesGlobales.escapeType);
    }

    [Fact]
    public void Stored_choices_survive_a_restart_and_deleting_them_gives_a_fresh_install_again()
    {
        using (var world = new GameWorld(data))
        {
            world.Open(GameScenes.StartMenu);
            PlayerPrefs.SetInt("tutorial", 0);
            PlayerPrefs.SetInt("diff", (int)Difficulty.HARD);
            PlayerPrefs.SetInt("plays", 7);
        }
        using (var world = new GameWorld(data))
        {
            world.Open(GameScenes.StartMenu);
            Assert.False(VariablesGlobales.tutorialEnabled);
            Assert.Equal((int)Difficulty.HARD, VariablesGlobales.difficultyMode);
            Assert.Equal(7, VariablesGlobales.plays);
            // The deletion is judged only in the next world, which shows that it reached the
            // stored settings and not just the values in memory.
            new GameObject("GameManager").AddComponent<GameManager>().DeletePrefs();
        }
        using (var world = new GameWorld(data))
        {
            world.Open(GameScenes.StartMenu);
            Assert.True(VariablesGlobales.tutorialEnabled);
            Assert.Equal((int)Difficulty.NORMAL, VariablesGlobales.difficultyMode);
            Assert.Equal(0, VariablesGlobales.plays);
        }
    }
}
