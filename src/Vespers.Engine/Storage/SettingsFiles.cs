namespace Vespers.Engine.Storage;

/// <summary>
/// The settings file on disk and its backup. A save writes <c>settings.json.tmp</c>, flushes it to the disk,
/// moves the current file to <c>settings.json.bak</c> and renames the new one into place, so a kill between
/// any two steps leaves the last completed save whole, either as the main file or as the backup.
/// </summary>
internal sealed class SettingsFiles
{
    public const string FileName = "settings.json";

    readonly string directory;
    readonly string backupPath;
    readonly string tempPath;
    readonly Action<string> warn;
    readonly SettingsFormat format = new();

    // False while the file at the main path is not good data (unreadable, or not set aside):
    // the next save then replaces it without making it the backup.
    bool mainMayBecomeBackup = true;
    string? lastFailure;

    public SettingsFiles(string directory, Action<string> warn)
    {
        this.directory = Path.GetFullPath(directory);
        this.warn = warn;
        MainPath = Path.Combine(this.directory, FileName);
        backupPath = MainPath + ".bak";
        tempPath = MainPath + ".tmp";
    }

    public string MainPath { get; }

    /// <summary>
    /// Loads the main file, else the backup, else nothing; unusable files are set aside.
    /// <paramref name="fromBackup"/> tells that the values came from the backup and still have to be written back.
    /// </summary>
    public SortedDictionary<string, SettingValue> Load(out bool fromBackup)
    {
        fromBackup = false;
        if (!TryCreateDirectory())
        {
            return SettingsFormat.NewValues();
        }
        var values = TryLoad(MainPath);
        if (values is not null)
        {
            return values;
        }
        mainMayBecomeBackup = !Path.Exists(MainPath);
        values = TryLoad(backupPath);
        if (values is null)
        {
            return SettingsFormat.NewValues();
        }
        warn($"Settings: loaded the backup {backupPath}; the next save writes it back to {FileName}.");
        fromBackup = true;
        return values;
    }

    /// <summary>
    /// Writes the values atomically. When the disk refuses, warns (once for a run of the same failure),
    /// leaves the files as they were and returns false.
    /// </summary>
    public bool TrySave(SortedDictionary<string, SettingValue> values)
    {
        try
        {
            Directory.CreateDirectory(directory);
            WriteTemp(format.Write(values));
            if (mainMayBecomeBackup && File.Exists(MainPath))
            {
                File.Move(MainPath, backupPath, overwrite: true);
            }
            File.Move(tempPath, MainPath, overwrite: true);
            mainMayBecomeBackup = true;
            lastFailure = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (e.Message != lastFailure)
            {
                lastFailure = e.Message;
                warn($"Settings: could not save {MainPath} ({e.Message}); the values stay in memory and the next save tries again.");
            }
            return false;
        }
    }

    bool TryCreateDirectory()
    {
        try
        {
            Directory.CreateDirectory(directory);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn($"Settings: cannot use the folder {directory} ({e.Message}); starting from defaults.");
            return false;
        }
    }

    SortedDictionary<string, SettingValue>? TryLoad(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn($"Settings: cannot read {path} ({e.Message}).");
            return null;
        }
        var values = SettingsFormat.TryRead(bytes, out var problem);
        if (values is null)
        {
            SetAside(path, problem);
        }
        return values;
    }

    void SetAside(string path, string problem)
    {
        var number = 1;
        while (Path.Exists($"{path}.corrupt-{number}"))
        {
            number++;
        }
        var aside = $"{path}.corrupt-{number}";
        try
        {
            File.Move(path, aside);
            warn($"Settings: {path} is unusable, {problem}; kept it as {Path.GetFileName(aside)}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn($"Settings: {path} is unusable, {problem}; it could not be set aside either ({e.Message}).");
        }
    }

    void WriteTemp(ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
