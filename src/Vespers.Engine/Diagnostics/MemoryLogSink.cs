namespace Vespers.Engine;

/// <summary>Keeps every line in memory, for tests and the developer console.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<(LogLevel Level, string Line)> lines = [];

    public IReadOnlyList<(LogLevel Level, string Line)> Lines => lines;

    public void Write(LogLevel level, string line) => lines.Add((level, line));

    public bool Contains(string text) => lines.Exists(l => l.Line.Contains(text, StringComparison.Ordinal));

    public void Clear() => lines.Clear();
}
