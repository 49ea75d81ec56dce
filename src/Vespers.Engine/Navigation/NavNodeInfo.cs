namespace Vespers.Engine.Navigation;

/// <summary>What the graph knows of one node, for tools and the debug view.</summary>
public readonly record struct NavNodeInfo(
    int index,
    Vector3 position,
    float clearance,
    bool walkable,
    bool crawlOnly,
    bool blocked,
    int area,
    int standingArea);
