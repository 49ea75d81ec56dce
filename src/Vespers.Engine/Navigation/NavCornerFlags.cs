namespace Vespers.Engine.Navigation;

/// <summary>What the stretch of a path that ends at a corner asks of the body.</summary>
[Flags]
public enum NavCornerFlags
{
    None = 0,

    /// <summary>The way to this corner is too low to stand: the body crawls.</summary>
    Crawl = 1,

    /// <summary>A link (a ladder) starts here; the next corner is its other end.</summary>
    LinkStart = 2,

    /// <summary>The way to this corner is along a link.</summary>
    LinkEnd = 4,
}
