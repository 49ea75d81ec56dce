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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* args)
    {
        try
        {
            var message = Raylib_cs.Logging.GetLogMessage((IntPtr)format, (IntPtr)args);
            var severity = level >= (int)TraceLogLevel.Error ? LogLevel.Error
                : level == (int)TraceLogLevel.Warning ? LogLevel.Warning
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
