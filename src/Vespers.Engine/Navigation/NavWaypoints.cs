namespace Vespers.Engine.Navigation;

/// <summary>
/// A found way as grid nodes in order, before smoothing. Any two neighbours in the list are joined by a
/// straight walk (adjacent cells, or a stretch already seen to be clear), or by a link.
/// </summary>
internal sealed class NavWaypoints
{
    private readonly List<int> nodes = [];
    private readonly List<bool> crawl = [];
    private readonly List<int> links = [];
    private readonly List<bool> reversed = [];

    public int count => nodes.Count;

    public int Node(int i) => nodes[i];

    /// <summary>The way from the previous waypoint to this one is crawled.</summary>
    public bool Crawl(int i) => crawl[i];

    /// <summary>The slot of the link that leads to this waypoint, or -1 when it is walked to.</summary>
    public int Link(int i) => links[i];

    /// <summary>The link to this waypoint is taken from its end to its start.</summary>
    public bool Reversed(int i) => reversed[i];

    public void Clear()
    {
        nodes.Clear();
        crawl.Clear();
        links.Clear();
        reversed.Clear();
    }

    public void Add(int node, bool crawled, int link = -1, bool backwards = false)
    {
        if (link < 0 && nodes.Count > 0 && nodes[^1] == node)
            return;
        nodes.Add(node);
        crawl.Add(crawled);
        links.Add(link);
        reversed.Add(backwards);
    }
}
