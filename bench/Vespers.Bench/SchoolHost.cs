using Vespers.Game.Core;
using Vespers.Game.Scenes;

namespace Vespers.Bench;

/// <summary>A headless host of the real game with its content, the global record fresh.</summary>
public static class SchoolHost
{
    public static GameHost Create()
    {
        VariablesGlobales.Reset();
        return new GameHost(new HostOptions
        {
            Scenes = GameScenes.All,
            ContentDirectory = Path.Combine(AppContext.BaseDirectory, "Content"),
        });
    }

    /// <summary>A host with the school loaded and run for <paramref name="seconds"/> of game time.</summary>
    public static GameHost Started(float seconds, float step)
    {
        var host = Create();
        host.LoadScene(GameScenes.School);
        host.RunFor(seconds, step);
        return host;
    }
}
