namespace Vespers.Desktop.Logging;

/// <summary>Writes log lines to the terminal's error stream.</summary>
public sealed class StderrLogSink : ILogSink
{
    public void Write(LogLevel level, string line) => Console.Error.WriteLine(line);
}
