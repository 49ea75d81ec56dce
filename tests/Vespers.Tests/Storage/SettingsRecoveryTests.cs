/*
 * Checks what SettingsStore does when its file is damaged, cannot be set aside, or was left behind
 * by an interrupted save. The tests first save normally, so that the backup holds an older level
 * than the main file, then change the files by hand and open a new store on the same folder. The
 * level read back tells which file was used. Stores made by Open add their warnings to one list
 * per test.
 */
using System.Runtime.Versioning;
using System.Text;
using Vespers.Engine.Storage;

namespace Vespers.Tests.Storage;

public sealed class SettingsRecoveryTests : IDisposable
{
    /// <summary>
    /// JSON that stops inside a property name, as a write broken off midway would leave it.
    /// </summary>
    const string Cut = """{ "version": 1, "values": { "level": { "in""";
    /// <summary>
    /// A complete file with level 9, which no test saves, so reading 9 would betray that the
    /// temporary file was loaded.
    /// </summary>
    const string Newer = """{ "version": 1, "values": { "level": { "int": 9 } } }""";

    readonly TempDirectory folder = new();
    readonly List<string> warnings = [];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Pairs each damaged content with each backup condition, 14 × 3 = 42 cases. Some contents are
    /// not JSON at all; others parse but have the wrong shape, such as a fractional int or a value
    /// with two kinds.
    /// </summary>
    public static TheoryData<string, BackupCondition> DamagedFiles()
    {
        string[] damaged =
        [
            "",
            Cut,
            "\0\0\0\0\0\0\0\0",
            "[1, 2, 3]",
            "\"level 4\"",
            """{ "values": { "level": { "int": 4 } } }""",
            """{ "version": "one", "values": {} }""",
            """{ "version": 1, "values": [] }""",
            """{ "version": 1, "values": { "level": 4 } }""",
            """{ "version": 1, "values": { "level": { "int": "four" } } }""",
            """{ "version": 1, "values": { "level": { "int": 4.5 } } }""",
            """{ "version": 1, "values": { "level": { "float": true } } }""",
            """{ "version": 1, "values": { "level": { "int": 4, "string": "4" } } }""",
            """{ "version": 1, "values": { "level": { "number": 4 } } }""",
        ];
        var data = new TheoryData<string, BackupCondition>();
        foreach (var file in damaged)
        {
            foreach (var backup in Enum.GetValues<BackupCondition>())
            {
                data.Add(file, backup);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_set_aside_and_the_backup_or_the_defaults_take_its_place(string damaged, BackupCondition backup)
    {
        // Two saves: the backup holds level 3 and the checkpoint, the main file level 4.
        var store = Open();
        store.SetInt("level", 3);
        store.SetString("checkpoint", "crypt");
        store.Save();
        store.SetInt("level", 4);
        store.Save();
        File.WriteAllText(store.FilePath, damaged);
        var backupPath = store.FilePath + ".bak";
        if (backup == BackupCondition.Missing)
        {
            File.Delete(backupPath);
        }
        if (backup == BackupCondition.Damaged)
        {
            File.WriteAllText(backupPath, Cut);
        }
        // Taken before recovery, to show at the end that neither the recovery nor the save after
        // it touched the good backup.
        var backupBytes = backup == BackupCondition.Good ? File.ReadAllBytes(backupPath) : null;

        var recovered = Open();

        // The space after the path matters: the backup's path begins with the main file's path, so
        // without it a warning about the backup alone would match.
        Assert.Contains(warnings, warning => warning.Contains(recovered.FilePath + " ", StringComparison.Ordinal));
        Assert.All(warnings, warning => Assert.DoesNotContain('\n', warning));
        var setAside = Assert.Single(Directory.GetFiles(folder.FullName, "settings.json.corrupt-*"));
        Assert.Equal(Encoding.UTF8.GetBytes(damaged), File.ReadAllBytes(setAside));
        Assert.Equal(backup == BackupCondition.Damaged ? 1 : 0, Directory.GetFiles(folder.FullName, "settings.json.bak.corrupt-*").Length);
        var expected = backup == BackupCondition.Good ? new[] { "checkpoint", "level" } : [];
        Assert.Equal(expected, recovered.Keys);
        // Values taken from the backup still have to be written to a new main file, so the store
        // is dirty; empty defaults leave nothing to save.
        Assert.Equal(backup == BackupCondition.Good, recovered.IsDirty);

        recovered.SetInt("candles", 2);
        recovered.Save();
        var reopened = Open();

        Assert.Equal([.. expected.Append("candles").Order(StringComparer.Ordinal)], reopened.Keys);
        // Level 4 was only in the damaged main file, so the good backup gives 3 from the first
        // save; otherwise the key is absent and reads as 0.
        Assert.Equal(backup == BackupCondition.Good ? 3 : 0, reopened.GetInt("level"));
        if (backupBytes is not null)
        {
            Assert.Equal(backupBytes, File.ReadAllBytes(backupPath));
        }
    }

    [NotRootFact]
    [SupportedOSPlatform("linux")]
    public void A_damaged_file_that_cannot_be_set_aside_never_replaces_the_good_backup()
    {
        var store = Open();
        store.SetInt("level", 3);
        store.Save();
        store.SetInt("level", 4);
        store.Save();
        File.WriteAllText(store.FilePath, Cut);
        var backupBytes = File.ReadAllBytes(store.FilePath + ".bak");
        // Without write permission the folder's files can still be read but not renamed, so the
        // damaged file stays where it is.
        File.SetUnixFileMode(folder.FullName, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var recovered = Open();
        // Made writable before the save, since only now could the damaged main file be moved over
        // the good backup.
        File.SetUnixFileMode(folder.FullName, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        recovered.Save();

        Assert.Equal(3, Open().GetInt("level"));
        Assert.Equal(backupBytes, File.ReadAllBytes(store.FilePath + ".bak"));
    }

    [Fact]
    public void Files_set_aside_earlier_are_kept()
    {
        var store = Open();
        // Each Open moves the damaged file away, so the next round writes a new one; the names
        // must differ even in quick succession.
        for (var i = 0; i < 3; i++)
        {
            File.WriteAllText(store.FilePath, $"damage {i}");
            Open();
        }

        var setAside = Directory.GetFiles(folder.FullName, "settings.json.corrupt-*").Select(File.ReadAllText).Order();

        Assert.Equal(["damage 0", "damage 1", "damage 2"], setAside);
    }

    [Theory]
    [InlineData(true, Cut)]
    [InlineData(true, Newer)]
    [InlineData(false, Newer)]
    public void An_interrupted_save_loads_the_last_completed_one(bool mainInPlace, string leftoverTemp)
    {
        var store = Open();
        store.SetInt("level", 1);
        store.Save();
        store.SetInt("level", 2);
        store.Save();
        // Killed while writing the new file, after flushing it, or between moving the old one to the backup and the new one in.
        if (!mainInPlace)
        {
            // Now the backup holds level 2, its level 1 is overwritten, and there is no main file.
            File.Move(store.FilePath, store.FilePath + ".bak", overwrite: true);
        }
        File.WriteAllText(store.FilePath + ".tmp", leftoverTemp);

        var reopened = Open();

        // Level 2 in all three cases: a leftover temporary file is not loaded, even when it is
        // complete and holds level 9.
        Assert.Equal(2, reopened.GetInt("level"));
        Assert.Equal(!mainInPlace, reopened.IsDirty);
        Assert.Empty(Directory.GetFiles(folder.FullName, "*.corrupt-*"));

        reopened.Save();
        // Opening after the interruption may warn; opening after the next save may not.
        warnings.Clear();
        Assert.Equal(2, Open().GetInt("level"));
        Assert.Empty(warnings);
    }

    SettingsStore Open() => new(folder.FullName, warnings.Add);
}
