namespace Vespers.Engine.Navigation;

/// <summary>
/// A node of the coarse graph: a grid node where a search may enter or leave a cluster, either one side of a
/// crossing to the next cluster or one end of a link.
/// </summary>
internal struct NavEntry
{
    public int node;
    public int cluster;

    /// <summary>Row of the entry in its cluster's cost table.</summary>
    public int slot;

    /// <summary>The entry on the other side of the crossing; -1 for a link end.</summary>
    public int partner;

    /// <summary>Slot of the link this entry ends, or -1.</summary>
    public int link;

    public bool linkStart;

    /// <summary>A standing body may use it.</summary>
    public bool standing;
}
