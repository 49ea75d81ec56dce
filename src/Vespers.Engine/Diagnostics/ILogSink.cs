namespace Vespers.Engine;

/// <summary>Where log lines go: the terminal, a file, a test's memory.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string line);
}
