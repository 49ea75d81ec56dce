namespace Vespers.Engine.Storage;

/// <summary>
/// The player's settings and progress as int, float and string values under string keys, kept in
/// <c>settings.json</c> in one folder. <c>Set*</c> and <c>Delete*</c> only change memory; <see cref="Save"/>
/// writes, atomically and only when something changed. A damaged file is set aside and the backup or the
/// defaults are used instead; problems go to the warn callback, never as exceptions.
/// </summary>
public sealed class SettingsStore
{
    readonly SettingsFiles files;
    readonly SortedDictionary<string, SettingValue> values;

    /// <summary>Opens the store in <paramref name="directory"/>, creating it if needed, and loads it.</summary>
    public SettingsStore(string directory, Action<string> warn)
    {
        ArgumentNullException.ThrowIfNull(directory);
        ArgumentNullException.ThrowIfNull(warn);
        files = new SettingsFiles(directory, warn);
        values = files.Load(out var fromBackup);
        IsDirty = fromBackup;
    }

    /// <summary>The full path of <c>settings.json</c>.</summary>
    public string FilePath => files.MainPath;

    /// <summary>True when memory holds changes that <see cref="Save"/> has not written yet.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>The keys in ordinal order, as a copy.</summary>
    public IReadOnlyCollection<string> Keys => [.. values.Keys];

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The int under <paramref name="key"/>, or <paramref name="defaultValue"/> when it is missing or of another kind.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) && value.Kind == SettingKind.Int ? value.Int : defaultValue;

    /// <summary>The float under <paramref name="key"/>, or <paramref name="defaultValue"/> when it is missing or of another kind.</summary>
    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var value) && value.Kind == SettingKind.Float ? value.Float : defaultValue;

    /// <summary>The string under <paramref name="key"/>, or <paramref name="defaultValue"/> when it is missing or of another kind.</summary>
    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var value) && value.Kind == SettingKind.String ? value.Text! : defaultValue;

    public void SetInt(string key, int value) => Put(key, SettingValue.FromInt(value));

    /// <summary>Stores the float bit for bit; NaN and the infinities are kept too.</summary>
    public void SetFloat(string key, float value) => Put(key, SettingValue.FromFloat(value));

    /// <summary>Stores the text; a lone surrogate in it is saved as U+FFFD.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Put(key, SettingValue.FromString(value));
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            IsDirty = true;
        }
    }

    public void DeleteAll()
    {
        if (values.Count > 0)
        {
            values.Clear();
            IsDirty = true;
        }
    }

    /// <summary>
    /// Writes the values if anything changed since the last save. A failure (full disk, read-only folder)
    /// is reported through warn and leaves the store dirty, so a later call tries again.
    /// </summary>
    public void Save()
    {
        if (IsDirty && files.TrySave(values))
        {
            IsDirty = false;
        }
    }

    void Put(string key, SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var current) && current == value)
        {
            return;
        }
        values[key] = value;
        IsDirty = true;
    }
}
