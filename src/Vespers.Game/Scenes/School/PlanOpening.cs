namespace Vespers.Game.Scenes.School;

/// <summary>What fills a hole in a wall line.</summary>
public enum OpeningKind
{
    /// <summary>A doorway: an anchor with its two sides marks it.</summary>
    Door,

    /// <summary>A glazed window.</summary>
    Window,

    /// <summary>An open gap or arch, or a hole a set piece fills (shutters, hatches, ledges).</summary>
    Gap,
}

/// <summary>A hole in the wall line z = <see cref="line"/> (when <see cref="onZLine"/>) or x = <see cref="line"/>, from <see cref="from"/> to <see cref="to"/> along it.</summary>
public sealed record PlanOpening(string name, OpeningKind kind, bool onZLine, float line, float from, float to, float bottom, float top)
{
    public float centre => (from + to) * 0.5f;

    /// <summary>For a door in an outer wall: the place outside it, which another plan builds.</summary>
    public string outsidePlace { get; init; } = string.Empty;
}
