/*
 * Formats a message once, by level, and passes the same line to the sinks in the order they were
 * added.
 */
namespace Vespers.Engine;

/// <summary>The host's log: every line goes to each sink, stamped with the frame.</summary>
public sealed class Logger
{
    private readonly List<ILogSink> sinks = [];
    /// <summary>
    /// Called at each write, so the stamp is the frame of that moment: a warning in frame 12 starts
    /// with "[12] warning:".
    /// </summary>
    private readonly Func<int> frame;

    public Logger(Func<int> frame) => this.frame = frame;

    public void AddSink(ILogSink sink) => sinks.Add(sink);

    public void RemoveSink(ILogSink sink) => sinks.Remove(sink);

    public void Write(LogLevel level, string message)
    {
        string line = level switch
        {
            LogLevel.Warning => $"[{frame()}] warning: {message}",
            LogLevel.Error => $"[{frame()}] error: {message}",
            _ => $"[{frame()}] {message}",
        };
        foreach (var sink in sinks)
            sink.Write(level, line);
    }
}
