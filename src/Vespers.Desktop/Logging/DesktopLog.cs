namespace Vespers.Desktop.Logging;

/// <summary>
/// The program's log before and beside the host's: the terminal and the log file. The host writes to the same
/// sinks; raylib's chatter goes to the file only unless it is a warning.
/// </summary>
public sealed class DesktopLog : IDisposable
{
    private readonly StderrLogSink terminal = new();
    private readonly FileLogSink file;

    public DesktopLog(string stateDirectory)
    {
        file = new FileLogSink(stateDirectory);
        Sinks = [terminal, file];
    }

    /// <summary>The sinks the host writes to.</summary>
    public IReadOnlyList<ILogSink> Sinks { get; }

    public string FilePath => file.Path;

    public string? FileError => file.OpenError;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, $"warning: {message}");

    public void Error(string message) => Write(LogLevel.Error, $"error: {message}");

    /// <summary>A line from raylib: kept in the file, and shown on the terminal when it is a warning or worse.</summary>
    public void Native(LogLevel level, string message)
    {
        string line = $"raylib: {message}";
        file.Write(level, line);
        if (level != LogLevel.Info)
            terminal.Write(level, line);
    }

    public void Dispose() => file.Dispose();

    private void Write(LogLevel level, string line)
    {
        terminal.Write(level, line);
        file.Write(level, line);
    }
}
