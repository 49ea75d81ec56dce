namespace Vespers.Tests.Tweening;

/// <summary>Headless hosts for tween tests, stepped in eighths of a second so times and values come out exact.</summary>
internal static class TweenHosts
{
    public const float Step = 0.125f;

    public static GameHost Create(MemoryLogSink? log = null, bool rethrow = true, int seed = 1)
        => new(new HostOptions { RethrowExceptions = rethrow, Seed = seed, LogSinks = log == null ? [] : [log] });

    public static void Run(this GameHost host, float seconds) => host.RunFor(seconds, Step);

    public static Transform NewTransform(string name = "box") => new GameObject(name).transform;
}
