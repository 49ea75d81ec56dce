namespace Vespers.Engine;

/// <summary>
/// Log lines from behaviours. Game objects write through here only when their own switch
/// (enableLogs, logEnabled, debugEnabled) is on.
/// </summary>
public static class Debug
{
    public static void Log(object? message) => Write(LogLevel.Info, message);

    public static void LogWarning(object? message) => Write(LogLevel.Warning, message);

    public static void LogError(object? message) => Write(LogLevel.Error, message);

    public static void LogException(Exception exception) => Write(LogLevel.Error, exception.ToString());

    private static void Write(LogLevel level, object? message) => GameHost.Current?.Log.Write(level, message?.ToString() ?? "null");
}
