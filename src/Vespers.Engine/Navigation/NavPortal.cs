namespace Vespers.Engine.Navigation;

/// <summary>A crossing between two clusters: a node on each side, and the entries made for them.</summary>
internal struct NavPortal
{
    public int lowNode;
    public int highNode;
    public bool standing;
    public int lowEntry;
    public int highEntry;

    public readonly bool SameCrossing(in NavPortal other)
        => lowNode == other.lowNode && highNode == other.highNode && standing == other.standing;
}
