namespace Vespers.Engine.Navigation;

/// <summary>
/// How the navigation graph is made from the level: which layers are floors and which block the way, the size
/// of a cell, and the measures of the body that walks it.
/// </summary>
public sealed class NavBuildSettings
{
    /// <summary>Layers whose box colliders are floors: their tops are walked on.</summary>
    public int walkableMask = ~0;

    /// <summary>Layers whose solid colliders block the way (walls, furniture). Doors that open belong elsewhere: they cut the graph.</summary>
    public int obstacleMask = ~0;

    /// <summary>Side of a grid cell, in metres. A gap is sure to be passable when it is at least twice the radius plus one cell wide.</summary>
    public float cellSize = 0.25f;

    /// <summary>The body's radius: node centres keep this far from walls and from the edges of low ceilings.</summary>
    public float agentRadius = 0.3f;

    /// <summary>Free height a standing body needs.</summary>
    public float standHeight = 1.6f;

    /// <summary>Free height a crawling body needs; between this and the standing height a node is crawl-only.</summary>
    public float crawlHeight = 0.4f;

    /// <summary>The highest step the body takes between neighbouring cells; anything lower than this over a floor does not block.</summary>
    public float maxStep = 0.4f;

    /// <summary>The steepest turned floor (a ramp) that is still walked on, in degrees.</summary>
    public float maxSlope = 45f;

    /// <summary>Side of the square clusters of the hierarchical search, in cells.</summary>
    public int clusterSize = 16;

    /// <summary>What a crawled metre costs against a walked one.</summary>
    public float crawlCost = 2f;

    /// <summary>How far a link's end may be from the nearest walkable node and still join the graph.</summary>
    public float linkSnapDistance = 1f;

    public NavBuildSettings Clone() => (NavBuildSettings)MemberwiseClone();
}
