namespace Vespers.Engine.Navigation;

/// <summary>
/// The host's navigation: builds the graph of the loaded scenes when it is first needed after a load, keeps the
/// cuts and links of the scenes, and answers path requests. A request completes at the end of the frame it was
/// made in (never inside <see cref="RequestPath"/>); one made from a completion callback completes at the end
/// of the next frame. Cut and link changes are taken in at the end of every frame.
/// </summary>
public sealed class NavService : IFrameSystem
{
    private readonly GameHost host;
    private readonly List<NavCut> cuts = [];
    private readonly List<NavLink> links = [];
    private List<NavRequest> queue = [];
    private List<NavRequest> running = [];
    private NavGraph? built;
    private bool stale = true;

    private NavService(GameHost host)
    {
        this.host = host;
        host.Scenes.SceneLoaded += (_, _) => stale = true;
        host.Scenes.SceneUnloaded += _ => stale = true;
    }

    public static NavService Of(GameHost host)
    {
        return host.Service(static h => new NavService(h));
    }

    /// <summary>The running host's navigation.</summary>
    public static NavService current => Of(GameHost.Require());

    /// <summary>How the next graph is built: the layers of floors and obstacles, the cell size, the body's measures.</summary>
    public NavBuildSettings settings { get; set; } = new();

    /// <summary>The graph of the loaded scenes; built now if none was built since the scenes last changed.</summary>
    public NavGraph graph
    {
        get
        {
            if (built == null || stale)
            {
                built = new NavGraphBuilder(settings).Build(cuts, links);
                stale = false;
            }
            return built;
        }
    }

    /// <summary>Whether a graph of the scenes as loaded now exists (reading <see cref="graph"/> would not build one).</summary>
    public bool hasGraph => built != null && !stale;

    public FramePhase Phase => FramePhase.EndOfFrame;

    /// <summary>
    /// Asks for a path; <paramref name="onComplete"/> receives it at the end of this frame. Pass a path of your own
    /// to have it filled (no allocation); otherwise a new one is made. Returns the path that will be filled.
    /// </summary>
    public NavPath RequestPath(Vector3 start, Vector3 end, NavPathOptions options, Action<NavPath> onComplete, NavPath? path = null)
    {
        path ??= new NavPath();
        queue.Add(new NavRequest(start, end, options, onComplete, path));
        return path;
    }

    /// <summary>Drops the waiting requests that would fill this path; their callbacks are not called.</summary>
    public void CancelRequests(NavPath path) => queue.RemoveAll(r => ReferenceEquals(r.path, path));

    /// <summary>Searches a path now (for tests and tools).</summary>
    public NavPath FindPath(Vector3 start, Vector3 end, NavPathOptions options = default, NavPath? path = null)
        => graph.FindPath(start, end, options, path);

    public void Run(GameHost frameHost)
    {
        if (hasGraph)
            built!.ApplyChanges();
        if (queue.Count == 0)
            return;
        (queue, running) = (running, queue);
        var g = graph;
        foreach (var request in running)
        {
            g.FindPath(request.start, request.end, request.options, request.path);
            try
            {
                request.onComplete(request.path);
            }
            catch (Exception e)
            {
                host.ReportException(e, request.onComplete.Target as Behaviour);
            }
        }
        running.Clear();
    }

    internal void Add(NavCut cut)
    {
        if (!cuts.Contains(cut))
            cuts.Add(cut);
        if (hasGraph)
            built!.Add(cut);
    }

    internal void Remove(NavCut cut)
    {
        cuts.Remove(cut);
        cut.wanted = false;
        if (hasGraph)
            built!.Remove(cut);
    }

    internal void Add(NavLink link)
    {
        if (!links.Contains(link))
            links.Add(link);
        if (hasGraph)
            built!.Add(link);
    }

    internal void Remove(NavLink link)
    {
        links.Remove(link);
        link.wanted = false;
        if (hasGraph)
            built!.Remove(link);
    }

    internal void ApplyNow(NavCut cut)
    {
        if (cuts.Contains(cut) || hasGraph)
            graph.Apply(cut);
    }

    internal void ApplyNow(NavLink link)
    {
        if (links.Contains(link) || hasGraph)
            graph.Apply(link);
    }
}
