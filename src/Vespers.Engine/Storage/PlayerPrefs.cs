namespace Vespers.Engine.Storage;

/// <summary>
/// The running host's settings store. Changes are kept in memory and written at the end of the frame,
/// on scene changes and on exit.
/// </summary>
public static class PlayerPrefs
{
    private static SettingsStore Store => GameHost.Require().Settings;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes now instead of at the end of the frame.</summary>
    public static void Save() => Store.Save();
}
