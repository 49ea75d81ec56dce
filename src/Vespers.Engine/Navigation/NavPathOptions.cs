namespace Vespers.Engine.Navigation;

/// <summary>What a query may use: crawl-only passages or not, and how far its points may be from the graph.</summary>
public readonly record struct NavPathOptions
{
    /// <summary>The default distance a point may be from the graph and still be taken to its nearest node.</summary>
    public const float DefaultSnapDistance = 2f;

    /// <summary>Crawl-only nodes are off limits.</summary>
    public bool standingOnly { get; init; }

    /// <summary>How far the start and end may be from the graph; 0 means <see cref="DefaultSnapDistance"/>.</summary>
    public float snapDistance { get; init; }

    /// <summary>A body that may crawl where it cannot stand.</summary>
    public static NavPathOptions Crawling => default;

    public static NavPathOptions Standing => new() { standingOnly = true };

    internal float Snap => snapDistance > 0f ? snapDistance : DefaultSnapDistance;
}
