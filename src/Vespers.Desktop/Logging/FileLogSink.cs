namespace Vespers.Desktop.Logging;

/// <summary>
/// Writes log lines with the time of day to <c>vespers.log</c>, keeping the previous run's file as
/// <c>vespers.log.1</c>. If the file cannot be opened the sink stays silent.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter? writer;

    public FileLogSink(string directory, string fileName = "vespers.log")
    {
        Path = System.IO.Path.Combine(directory, fileName);
        try
        {
            if (File.Exists(Path))
                File.Move(Path, Path + ".1", overwrite: true);
            writer = new StreamWriter(Path, append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            OpenError = e.Message;
        }
    }

    public string Path { get; }

    /// <summary>Why the file could not be opened, or null when it is being written.</summary>
    public string? OpenError { get; }

    public void Write(LogLevel level, string line) => writer?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {line}");

    public void Dispose() => writer?.Dispose();
}
