namespace Vespers.Desktop.Startup;

/// <summary>The program's folders under the XDG base directories.</summary>
public static class DesktopPaths
{
    private const string AppFolder = "vespers";

    /// <summary>Settings folder: the option, else <c>VESPERS_DATA_DIR</c>, else <c>$XDG_CONFIG_HOME/vespers</c>.</summary>
    public static string DataDirectory(string? fromCommandLine)
    {
        string? fromEnvironment = Environment.GetEnvironmentVariable("VESPERS_DATA_DIR");
        string path = fromCommandLine
            ?? (string.IsNullOrEmpty(fromEnvironment) ? Path.Combine(XdgBase("XDG_CONFIG_HOME", ".config"), AppFolder) : fromEnvironment);
        return Path.GetFullPath(path);
    }

    /// <summary>Where the log file goes: <c>$XDG_STATE_HOME/vespers</c>.</summary>
    public static string StateDirectory() => Path.Combine(XdgBase("XDG_STATE_HOME", Path.Combine(".local", "state")), AppFolder);

    /// <summary>Creates the folder with owner-only access if it is missing.</summary>
    public static string Ensure(string directory)
    {
        if (!Directory.Exists(directory))
            Directory.CreateDirectory(directory, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return directory;
    }

    /// <summary>An XDG variable when it holds an absolute path (relative ones are ignored), else the home default.</summary>
    private static string XdgBase(string variable, string homeRelativeDefault)
    {
        string? value = Environment.GetEnvironmentVariable(variable);
        if (!string.IsNullOrEmpty(value) && Path.IsPathRooted(value))
            return value;
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), homeRelativeDefault);
    }
}
