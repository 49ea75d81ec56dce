/*
 * Turns the command line into a process exit code, stopping at the first step that settles it:
 * help, a usage error, a missing display, or the session's own result.
 */
using System.Runtime.Versioning;
using Vespers.Desktop.Hosting;
using Vespers.Desktop.Startup;

[assembly: SupportedOSPlatform("linux")]

namespace Vespers.Desktop;

/// <summary>The entry point: reads the command line, checks for a display, then runs a session.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        DesktopOptions options;
        IReadOnlyList<SceneDefinition> scenes;
        try
        {
            options = CommandLine.Parse(args);
            // Help returns before scenes or a display are needed, so it also works outside a
            // graphical session.
            if (options.ShowHelp)
            {
                Console.Out.Write(HelpText.Usage);
                return 0;
            }
            // Inside the try so that a UsageException raised while choosing scenes is reported
            // like a bad argument.
            scenes = DesktopHost.ScenesFor(options);
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine($"vespers: {e.Message}");
            return CommandLine.UsageExitCode;
        }

        if (!DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine("vespers: no display to open a window on (DISPLAY and WAYLAND_DISPLAY are not set); start it from a graphical session");
            return DisplayCheck.NoDisplayExitCode;
        }
        return DesktopSession.Run(options, scenes);
    }
}
