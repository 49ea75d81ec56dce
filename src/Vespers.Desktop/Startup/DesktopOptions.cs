namespace Vespers.Desktop.Startup;

/// <summary>What the command line asked for; unset values fall back to the environment or the defaults.</summary>
public sealed record DesktopOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public bool ShowHelp { get; init; }

    /// <summary>Keeps the window windowed even if the game asks for full screen.</summary>
    public bool Windowed { get; init; }

    public int Width { get; init; } = DefaultWidth;

    public int Height { get; init; } = DefaultHeight;

    /// <summary>Build index of the first scene.</summary>
    public int Scene { get; init; }

    public string? ScreenshotPath { get; init; }

    /// <summary>Seconds of game time before the screenshot is taken.</summary>
    public float ScreenshotAfter { get; init; } = 1f;

    /// <summary>Seconds to run and time frames for; null runs until the player quits.</summary>
    public float? BenchSeconds { get; init; }

    public string? DataDirectory { get; init; }

    public string? Language { get; init; }

    public int? Seed { get; init; }

    /// <summary>Name of a test scene of the desktop program to run instead of the game.</summary>
    public string? Sandbox { get; init; }

    /// <summary>Start with the F3 overlay shown.</summary>
    public bool Overlay { get; init; }

    /// <summary>Developer aid: the child dies of this cause (a name of the game's death causes) once the game has run <see cref="DieAfter"/> seconds.</summary>
    public string? Die { get; init; }

    public float DieAfter { get; init; } = 10f;

    /// <summary>The day the staged death happens on; the fifth ends the game.</summary>
    public int? DieOnDay { get; init; }

    /// <summary>The character the model viewer shows, or null for the game.</summary>
    public string? Viewer { get; init; }

    /// <summary>The clip the model viewer starts playing.</summary>
    public string? ViewerClip { get; init; }

    /// <summary>Where the child starts in the school (floor point) and which way it looks (degrees from north); null keeps the level's start.</summary>
    public ChildPlacement? At { get; init; }

    /// <summary>Where the nun is set in the school once the day's opening has played; null keeps her start place.</summary>
    public NunPlacement? NunAt { get; init; }

    /// <summary>Quality level 0..2 that overrides the game's; null keeps the game's.</summary>
    public int? Quality { get; init; }

    /// <summary>Share of the window's resolution the 3D view is drawn at; null keeps the quality's.</summary>
    public float? ResolutionScale { get; init; }
}
