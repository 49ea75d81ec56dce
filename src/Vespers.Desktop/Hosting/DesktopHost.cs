using Vespers.Desktop.Sandbox;
using Vespers.Desktop.Startup;
using Vespers.Desktop.Viewer;
using Vespers.Game.Scenes;

namespace Vespers.Desktop.Hosting;

/// <summary>Composes the running game for the window: its scenes, folders, clock, input and logs.</summary>
public static class DesktopHost
{
    /// <summary>The build list the program runs: a sandbox when one is asked for, else the game's.</summary>
    /// <exception cref="UsageException">The sandbox name or the scene index is not known.</exception>
    public static IReadOnlyList<SceneDefinition> ScenesFor(DesktopOptions options)
    {
        var scenes = options.Viewer != null ? ViewerScene.For(options.Viewer, options.ViewerClip)
            : options.Sandbox != null ? SandboxScenes.Named(options.Sandbox)
            : GameScenes.All;
        if (options.Scene >= scenes.Count)
            throw new UsageException($"--scene {options.Scene} is past the last scene ({scenes.Count - 1})");
        return scenes;
    }

    public static GameHost Create(DesktopOptions options, IReadOnlyList<SceneDefinition> scenes, string dataDirectory, int seed, IInputSource input, IReadOnlyList<ILogSink> sinks, Action<string> warn)
    {
        return new GameHost(new HostOptions
        {
            Scenes = scenes,
            Seed = seed,
            DataDirectory = dataDirectory,
            ContentDirectory = Path.Combine(AppContext.BaseDirectory, "Content"),
            Language = options.Language ?? LocaleLanguage.Detect(),
            Input = input,
            WallClock = new SystemWallClock(),
            UrlOpener = new XdgUrlOpener(warn),
            LogSinks = sinks,
        });
    }
}
