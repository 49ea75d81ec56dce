namespace Vespers.Engine;

/// <summary>How a host is set up: its scenes, seed, folders and back ends. The defaults run headless.</summary>
public sealed class HostOptions
{
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public int Seed { get; init; } = 1;

    /// <summary>Where settings live; null makes a temporary folder that is removed with the host.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Where the localisation tables are; null means none (every term shows as missing).</summary>
    public string? ContentDirectory { get; init; }

    public string Language { get; init; } = "en";

    public IInputSource? Input { get; init; }

    public IWallClock WallClock { get; init; } = new ManualWallClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local));

    public IUrlOpener? UrlOpener { get; init; }

    public IReadOnlyList<ILogSink> LogSinks { get; init; } = [];

    /// <summary>Tests set this so a failing behaviour fails the test; the game logs and goes on.</summary>
    public bool RethrowExceptions { get; init; }

    public string Version { get; init; } = "0.1.0";
}
