/*
 * Runs the desktop program from options to exit code. Run prepares the folders and the log, then
 * hands over to RunWindow, which builds the window, input, host, sound and renderer, loads the
 * scene and runs the loop. The using declarations close things in reverse, so renderer, sound and
 * host go while the window is still open, and the log outlives them all.
 */
using Vespers.Desktop.Audio;
using Vespers.Desktop.Hosting;
using Vespers.Desktop.Devices;
using Vespers.Desktop.Logging;
using Vespers.Desktop.Loop;
using Vespers.Desktop.Rendering;
using Vespers.Desktop.Startup;
using Vespers.Desktop.Window;

namespace Vespers.Desktop;

/// <summary>
/// One run of the program: log, window, sound, host and renderer are made in that order, the loop runs, and
/// everything is closed in reverse (the host writes the settings as it goes).
/// </summary>
public static class DesktopSession
{
    /// <summary>Frames kept per second of benchmark, beyond any frame rate this program reaches.</summary>
    private const int BenchFramesPerSecond = 2000;

    /// <summary>
    /// Returns the loop's exit code, or 1 when the folders can't be created or an exception escapes
    /// RunWindow.
    /// </summary>
    public static int Run(DesktopOptions options, IReadOnlyList<SceneDefinition> scenes)
    {
        string dataDirectory;
        string stateDirectory;
        try
        {
            dataDirectory = DesktopPaths.Ensure(DesktopPaths.DataDirectory(options.DataDirectory));
            stateDirectory = DesktopPaths.Ensure(DesktopPaths.StateDirectory());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // There is no log yet at this point, so the message goes to standard error.
            Console.Error.WriteLine($"vespers: cannot create the program's folders: {e.Message}");
            return 1;
        }

        using var log = new DesktopLog(stateDirectory);
        // A log file that can't be written is reported through the log itself, and the run goes
        // on.
        if (log.FileError != null)
            log.Warning($"cannot write the log file {log.FilePath}: {log.FileError}");
        try
        {
            return RunWindow(options, scenes, dataDirectory, log);
        }
        catch (Exception e)
        {
            // RunWindow's using declarations have already been unwound when this runs, but the log
            // is still open and can record the error.
            log.Error($"the program stopped on an unexpected error: {e}");
            return 1;
        }
    }

    private static int RunWindow(DesktopOptions options, IReadOnlyList<SceneDefinition> scenes, string dataDirectory, DesktopLog log)
    {
        // A seed that was not given is drawn at random and logged below, so the same one can be
        // passed in for a later run.
        int seed = options.Seed ?? System.Random.Shared.Next();
        log.Info($"Vespers starting: {options.Width}x{options.Height}, scene {options.Scene}{(options.Sandbox != null ? $" of sandbox {options.Sandbox}" : "")}, seed {seed}, settings in {dataDirectory}, log in {log.FilePath}");
        // Attached before the window opens, so that raylib's messages from opening it can reach
        // the log.
        RaylibLogBridge.Attach(log);

        using var window = GameWindow.Open(options.Width, options.Height);
        var input = new RaylibInput();
        // The scripted walk exists only for a benchmark of the school scene outside a sandbox;
        // otherwise it is null and the player's input drives the game.
        var walk = options.BenchSeconds != null && options.Sandbox == null && options.Scene == SchoolRoute.Scene
            ? new RouteWalk(input, SchoolRoute.Waypoints)
            : null;
        // The setting is static and is changed before LoadScene, so the scene starts with it
        // already off.
        if (walk != null || options.NunAt != null)
            Vespers.Game.Core.VariablesGlobales.tutorialEnabled = false;
        // The walk, when there is one, takes the place of the real input as the host's source;
        // WindowSync below still gets the real one.
        using var host = DesktopHost.Create(options, scenes, dataDirectory, seed, walk ?? (IInputSource)input, log.Sinks, log.Warning);
        using var audio = new DesktopAudio(log.Info);
        // Installs the game's sounds on the host, so it comes before the scene is loaded.
        audio.Start(host);
        host.LoadScene(options.Scene);
        // Needs the open window, because raylib has no graphics context to load into before that.
        using var renderer = new RaylibRenderer(Path.Combine(AppContext.BaseDirectory, "Content"), log.Info, log.Warning, log.Error, new RenderOverrides(options.Quality, options.ResolutionScale));

        // Thirty seconds give 30 * 2000 + 16 = 60,016 frames. The cap applies before the cast to
        // int, so a very long benchmark can't overflow it or ask for a huge buffer; it takes
        // effect beyond 2,000 seconds. Without a benchmark the size is 1.
        int benchFrames = options.BenchSeconds is float seconds ? (int)Math.Min(seconds * BenchFramesPerSecond, 4_000_000) + 16 : 1;
        // Die is parsed by its exact, case-sensitive name; an unknown one throws here, before the
        // loop starts, and ends the run through Run's catch.
        var loop = new GameLoop(host, new WindowSync(window, input, options.Windowed, log.Info) { IgnoreGameFrameCap = options.BenchSeconds != null }, window, renderer, log)
        {
            ScreenshotPath = options.ScreenshotPath,
            ScreenshotAfter = options.ScreenshotAfter,
            BenchSeconds = options.BenchSeconds,
            ShowOverlay = options.Overlay,
            Die = options.Die == null ? null : Enum.Parse<Vespers.Game.Core.DieType>(options.Die),
            DieAfter = options.DieAfter,
            DieOnDay = options.DieOnDay,
            Timings = new FrameTimings(benchFrames),
            Walk = walk,
            Placement = options.At,
            NunPlacement = options.NunAt,
        };
        int exitCode = loop.Run();
        // Written after the loop has returned, so a run that ends in an exception prints no
        // report.
        if (options.BenchSeconds != null)
            BenchReport.Write(loop.Timings, Console.Out, walk);
        return exitCode;
    }
}
