namespace Vespers.Engine.Navigation;

/// <summary>
/// A path as corners from the start to the end, each with what the stretch to it asks (crawling, a link). A
/// caller keeps one and hands it to every search, so searching allocates nothing once its lists have grown.
/// </summary>
public sealed class NavPath
{
    private readonly List<Vector3> cornerList = [];
    private readonly List<NavCornerFlags> flagList = [];
    private readonly List<NavLink?> linkList = [];

    public NavPathStatus status { get; private set; }

    /// <summary>Searched and leading somewhere (to the end, or as near as the area allows).</summary>
    public bool found => status is NavPathStatus.Complete or NavPathStatus.Partial;

    public NavPathOptions options { get; private set; }

    public Vector3 requestedStart { get; private set; }

    public Vector3 requestedEnd { get; private set; }

    public IReadOnlyList<Vector3> corners => cornerList;

    public int cornerCount => cornerList.Count;

    /// <summary>The last corner: the requested end on the graph, or the reachable point nearest it.</summary>
    public Vector3 endPoint => cornerList.Count > 0 ? cornerList[^1] : requestedEnd;

    /// <summary>Length along the corners, links included.</summary>
    public float length { get; private set; }

    /// <summary>Nodes the search settled, coarse and fine: the effort it took.</summary>
    public int searchedNodes { get; internal set; }

    public NavCornerFlags GetFlags(int corner) => flagList[corner];

    /// <summary>The link that starts or ends at a corner, if any.</summary>
    public NavLink? GetLink(int corner) => linkList[corner];

    public bool UsesLink(NavLink link) => linkList.Contains(link);

    public void GetCorners(List<Vector3> into)
    {
        into.Clear();
        into.AddRange(cornerList);
    }

    /// <summary>Makes this path a copy of another, reusing its own lists.</summary>
    public void CopyFrom(NavPath other)
    {
        Begin(other.requestedStart, other.requestedEnd, other.options);
        cornerList.AddRange(other.cornerList);
        flagList.AddRange(other.flagList);
        linkList.AddRange(other.linkList);
        status = other.status;
        length = other.length;
        searchedNodes = other.searchedNodes;
    }

    public void Clear() => Begin(Vector3.Zero, Vector3.Zero, default);

    internal void Begin(Vector3 start, Vector3 end, NavPathOptions queryOptions)
    {
        cornerList.Clear();
        flagList.Clear();
        linkList.Clear();
        status = NavPathStatus.None;
        length = 0f;
        searchedNodes = 0;
        requestedStart = start;
        requestedEnd = end;
        options = queryOptions;
    }

    internal void Add(Vector3 corner, NavCornerFlags flags, NavLink? link = null)
    {
        if (cornerList.Count > 0)
            length += Vector3.Distance(cornerList[^1], corner);
        cornerList.Add(corner);
        flagList.Add(flags);
        linkList.Add(link);
    }

    internal void Finish(NavPathStatus result) => status = result;
}
