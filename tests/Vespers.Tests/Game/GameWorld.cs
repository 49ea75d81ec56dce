using Vespers.Game.Content.Sounds;
using Vespers.Game.Core;
using Vespers.Game.Scenes;

namespace Vespers.Tests.Game;

/// <summary>A headless run of the real game: its five scenes, its texts, a virtual mouse and a settings folder of its own.</summary>
public sealed class GameWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    public GameWorld(string? dataDirectory = null)
    {
        VariablesGlobales.Reset();
        Log = new MemoryLogSink();
        Input = new VirtualInput();
        Host = new GameHost(new HostOptions
        {
            Scenes = GameScenes.All,
            ContentDirectory = Path.Combine(AppContext.BaseDirectory, "Content"),
            DataDirectory = dataDirectory,
            Input = Input,
            LogSinks = [Log],
            RethrowExceptions = true,
        });
        GameSounds.Install(Host);
    }

    public GameHost Host { get; }

    public VirtualInput Input { get; }

    public MemoryLogSink Log { get; }

    public int ActiveScene => Host.ActiveScene.buildIndex;

    /// <summary>Loads a scene straight away, as a level started on its own (no boot scene, no fades).</summary>
    public void Open(int buildIndex)
    {
        Host.LoadScene(buildIndex);
        Host.Step(Frame);
    }

    public void RunFor(float seconds) => Host.RunFor(seconds, Frame);

    public void RunUntil(Func<bool> condition, float timeout) => Host.RunUntil(condition, timeout, Frame);

    public T Find<T>(string name) where T : Component
        => GameObject.Find(name)?.GetComponent<T>() ?? throw new InvalidOperationException($"No active {typeof(T).Name} on \"{name}\".");

    public void Dispose() => Host.Dispose();
}
