using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vespers.Desktop.Logging;

/// <summary>Routes raylib's trace log into the program's log instead of stdout.</summary>
public static unsafe class RaylibLogBridge
{
    private static DesktopLog? target;

    public static void Attach(DesktopLog log)
    {
        target = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&OnLog);
    }

    /// <summary>Warnings that say nothing is wrong: a few accented capitals of DejaVu stand taller than the atlas size.</summary>
    private static bool IsHarmless(string message) => message.Contains("size is bigger than expected font size", StringComparison.Ordinal);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* args)
    {
        try
        {
            var message = Raylib_cs.Logging.GetLogMessage((IntPtr)format, (IntPtr)args);
            var severity = level >= (int)TraceLogLevel.Error ? LogLevel.Error
                : level == (int)TraceLogLevel.Warning && !IsHarmless(message) ? LogLevel.Warning
                : LogLevel.Info;
            target?.Native(severity, message);
        }
        catch (Exception e)
        {
            // Nothing may escape into native code: it would end the process.
            Console.Error.WriteLine($"raylib: (unreadable log line: {e.Message})");
        }
    }
}
