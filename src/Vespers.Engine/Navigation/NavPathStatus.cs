namespace Vespers.Engine.Navigation;

/// <summary>How a path search ended.</summary>
public enum NavPathStatus
{
    /// <summary>Not searched yet (or cleared).</summary>
    None,

    /// <summary>It leads to the graph's point nearest the requested end.</summary>
    Complete,

    /// <summary>The end is out of reach: it leads to the reachable point nearest the end instead.</summary>
    Partial,

    /// <summary>The start is not near the graph.</summary>
    Failed,
}
