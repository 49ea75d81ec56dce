/*
 * Puts an obstacle in the way of a save and checks that SettingsStore warns once, keeps its values
 * and writes them when the obstacle is gone. Both tests run SaveAround, which relies on Block and
 * Unblock handling the same obstacles in matching pairs. The store works in a subfolder of the
 * temporary directory, so the folder itself can be replaced or locked.
 */
using System.Runtime.Versioning;
using Vespers.Engine.Storage;

namespace Vespers.Tests.Storage;

[SupportedOSPlatform("linux")]
public sealed class SettingsSaveFailureTests : IDisposable
{
    readonly TempDirectory folder = new();
    readonly List<string> warnings = [];

    public void Dispose() => folder.Dispose();

    string ConfigDirectory => folder.PathOf("config");

    string TempPath => Path.Combine(ConfigDirectory, "settings.json.tmp");

    [Theory]
    [InlineData(SaveObstacle.DiskFull)]
    [InlineData(SaveObstacle.FolderReplacedByFile)]
    public void A_failed_save_is_reported_once_keeps_the_values_and_succeeds_when_the_obstacle_is_gone(SaveObstacle obstacle) =>
        SaveAround(obstacle);

    [NotRootFact]
    public void A_save_into_a_read_only_folder_is_reported_and_retried() => SaveAround(SaveObstacle.ReadOnlyFolder);

    void SaveAround(SaveObstacle obstacle)
    {
        var store = new SettingsStore(ConfigDirectory, warnings.Add);
        store.SetInt("level", 1);
        // This save creates the config folder, which must exist before Block can put any of the
        // obstacles in place.
        store.Save();
        Block(obstacle);

        store.SetInt("level", 2);
        store.SetString("checkpoint", "nave");
        store.Save();
        // The second attempt fails too, but must not add a second warning.
        store.Save();

        var warning = Assert.Single(warnings);
        Assert.Contains(store.FilePath, warning, StringComparison.Ordinal);
        Assert.True(store.IsDirty);
        Assert.Equal(2, store.GetInt("level"));

        Unblock(obstacle);
        store.Save();

        Assert.False(store.IsDirty);
        var reopened = new SettingsStore(ConfigDirectory, warnings.Add);
        Assert.Equal(2, reopened.GetInt("level"));
        Assert.Equal("nave", reopened.GetString("checkpoint"));
        Assert.Single(warnings);
    }

    void Block(SaveObstacle obstacle)
    {
        switch (obstacle)
        {
            case SaveObstacle.DiskFull:
                // Writes to /dev/full fail as if the disk had no space left, so the link makes
                // writing the temporary file fail.
                File.CreateSymbolicLink(TempPath, "/dev/full");
                break;
            case SaveObstacle.FolderReplacedByFile:
                // The saved level 1 goes with the folder, so the later save must write everything
                // from memory.
                Directory.Delete(ConfigDirectory, recursive: true);
                File.WriteAllText(ConfigDirectory, "");
                break;
            case SaveObstacle.ReadOnlyFolder:
                File.SetUnixFileMode(ConfigDirectory, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                break;
        }
    }

    void Unblock(SaveObstacle obstacle)
    {
        switch (obstacle)
        {
            case SaveObstacle.DiskFull:
                File.Delete(TempPath);
                break;
            case SaveObstacle.FolderReplacedByFile:
                // Only the file is removed; the store has to create the folder again itself.
                File.Delete(ConfigDirectory);
                break;
            case SaveObstacle.ReadOnlyFolder:
                File.SetUnixFileMode(ConfigDirectory, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                break;
        }
    }
}
