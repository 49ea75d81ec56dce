namespace Vespers.Engine.Navigation;

/// <summary>
/// A body that walks the navigation graph to a destination: it searches a path every <see cref="repathRate"/>
/// seconds (and at once when the destination moves), follows its corners on the graph's floor in Update, and
/// hands every step to <see cref="FinalizeMovement"/>. The transform's position is the body's feet. Derive
/// from it and override its virtual methods; an override of Update must call the base.
/// </summary>
public abstract partial class AIPathAgent : Behaviour
{
    /// <summary>A destination this far from the one last searched for is searched for at once.</summary>
    private const float RepathDistance = 0.5f;

    /// <summary>Height difference within which the body counts as at a corner's floor.</summary>
    private const float ArrivalHeight = 1f;

    private readonly Action<NavPath> pathDone;
    private NavPath current = new();
    private NavPath pending = new();
    private int cornerIndex;
    private double nextSearchTime;
    private Vector3 searchedDestination = Vector3.PositiveInfinity;
    private bool reachedFired;
    private Vector3 reachedFiredFor;

    protected AIPathAgent() => pathDone = ReceivePath;

    /// <summary>Where to go; positive infinity on any axis means nowhere.</summary>
    public Vector3 destination = Vector3.PositiveInfinity;

    /// <summary>Off: the body stays where it is (paths are still searched).</summary>
    public bool canMove = true;

    /// <summary>Off: no path is searched on its own (<see cref="SearchPath"/> still can be called).</summary>
    public bool canSearch = true;

    public float maxSpeed = 1f;

    /// <summary>The end of a path within this distance is reached.</summary>
    public float endReachedDistance = 0.2f;

    /// <summary>The body slows down over this last stretch of its path.</summary>
    public float slowdownDistance = 0.6f;

    /// <summary>The agent turns the body towards its motion.</summary>
    public bool enableRotation = true;

    /// <summary>How fast it turns the body, in degrees per second.</summary>
    public float rotationSpeed = 360f;

    /// <summary>Pulls the body down (its height only) where no floor is within a step under it; zero switches it off.</summary>
    public Vector3 gravity = new(0f, -9.81f, 0f);

    /// <summary>Seconds between two searches of the path to the destination.</summary>
    public float repathRate = 0.5f;

    /// <summary>Keeps out of crawl-only passages.</summary>
    public bool standingOnly;

    /// <summary>The path being followed, for the debug view (read only).</summary>
    public NavPath path => current;

    public bool hasPath => current.found;

    /// <summary>A search was asked for and has not come back.</summary>
    public bool pathPending { get; private set; }

    public Vector3 position => transform.position;

    /// <summary>What the body did in the last update.</summary>
    public Vector3 velocity { get; private set; }

    /// <summary>What the agent wanted the body to do in the last update.</summary>
    public Vector3 desiredVelocity { get; private set; }

    /// <summary>The corner being steered to; the body's position when there is no path.</summary>
    public Vector3 steeringTarget => hasPath && cornerIndex < current.cornerCount ? current.corners[cornerIndex] : position;

    /// <summary>Length of the path left, from the body through the remaining corners; infinite without a path.</summary>
    public float remainingDistance
    {
        get
        {
            if (!hasPath)
                return float.PositiveInfinity;
            var corners = current.corners;
            int i = Math.Min(cornerIndex, corners.Count - 1);
            float total = Vector3.Distance(position, corners[i]);
            for (; i + 1 < corners.Count; i++)
                total += Vector3.Distance(corners[i], corners[i + 1]);
            return total;
        }
    }

    /// <summary>The body is within the end-reached distance of its path's end, on its floor.</summary>
    public bool reachedEndOfPath { get; private set; }

    /// <summary>The end reached is the destination's (the path was complete, and the destination has not moved since).</summary>
    public bool reachedDestination => reachedEndOfPath && current.status == NavPathStatus.Complete
        && Horizontal(current.requestedEnd - destination) <= endReachedDistance;

    /// <summary>Writes the body's position, then the corners still ahead, into the list.</summary>
    public void GetCorners(List<Vector3> into)
    {
        into.Clear();
        if (!hasPath)
            return;
        into.Add(position);
        for (int i = cornerIndex; i < current.cornerCount; i++)
            into.Add(current.corners[i]);
    }

    /// <summary>Asks for a path from the body to the destination; does nothing while one is pending or with no destination.</summary>
    public virtual void SearchPath()
    {
        if (pathPending || !float.IsFinite(destination.X) || !float.IsFinite(destination.Y) || !float.IsFinite(destination.Z))
            return;
        pathPending = true;
        searchedDestination = destination;
        nextSearchTime = Time.timeAsDouble + repathRate;
        NavService.current.RequestPath(position, destination, Options, pathDone, pending);
    }

    /// <summary>Follows the given path (copied) instead of the one searched; null clears it. A pending search is dropped.</summary>
    public void SetPath(NavPath? newPath)
    {
        CancelSearch();
        if (newPath == null)
        {
            ClearPath();
            return;
        }
        current.CopyFrom(newPath);
        StartFollowing();
    }

    /// <summary>Tells the agent where the body really is (and puts it there); clears the path unless asked not to.</summary>
    public void Teleport(Vector3 newPosition, bool clearPath = true)
    {
        transform.position = newPosition;
        fallSpeed = 0f;
        if (!clearPath)
            return;
        CancelSearch();
        ClearPath();
    }

    /// <summary>Called when a searched path comes back. The default follows it when it leads somewhere; overrides call the base first.</summary>
    protected virtual void OnPathComplete(NavPath newPath)
    {
        if (!newPath.found)
            return;
        if (ReferenceEquals(newPath, pending))
            (current, pending) = (pending, current);
        else
            current.CopyFrom(newPath);
        StartFollowing();
    }

    /// <summary>Called once when the body reaches its destination; again only after the destination has moved.</summary>
    protected virtual void OnTargetReached()
    {
    }

    /// <summary>Applies a step: the default writes the transform. An override may refuse the step or change it.</summary>
    public virtual void FinalizeMovement(Vector3 nextPosition, Quaternion nextRotation)
    {
        transform.position = nextPosition;
        transform.rotation = nextRotation;
    }

    protected internal override void Update()
    {
        if (canSearch && !onLink && (Time.timeAsDouble >= nextSearchTime || DestinationMoved()))
            SearchPath();
        if (!canMove)
        {
            velocity = Vector3.Zero;
            desiredVelocity = Vector3.Zero;
            return;
        }
        float dt = Time.deltaTime;
        var before = position;
        Step(dt, out var nextPosition, out var nextRotation);
        FinalizeMovement(nextPosition, nextRotation);
        velocity = dt > 0f ? (position - before) / dt : Vector3.Zero;
        CheckArrival();
    }

    private protected override void OnEngineDisable() => CancelSearch();

    private NavPathOptions Options => standingOnly ? NavPathOptions.Standing : NavPathOptions.Crawling;

    private bool DestinationMoved()
        => float.IsFinite(destination.X) && !(Vector3.DistanceSquared(destination, searchedDestination) <= RepathDistance * RepathDistance);

    private void ReceivePath(NavPath newPath)
    {
        pathPending = false;
        if (isActiveAndEnabled)
            OnPathComplete(newPath);
    }

    private void CancelSearch()
    {
        if (!pathPending)
            return;
        pathPending = false;
        NavService.current.CancelRequests(pending);
    }

    /// <summary>Forgets the path; the next update searches again (when searching is on).</summary>
    private void ClearPath()
    {
        current.Clear();
        nextSearchTime = 0;
        cornerIndex = 0;
        currentLink = null;
        reachedEndOfPath = false;
    }

    private void StartFollowing()
    {
        cornerIndex = Math.Min(1, current.cornerCount - 1);
        currentLink = null;
        reachedEndOfPath = false;
    }

    private void CheckArrival()
    {
        if (!hasPath)
        {
            reachedEndOfPath = false;
            return;
        }
        var end = current.endPoint;
        reachedEndOfPath = !onLink && cornerIndex >= current.cornerCount - 1 && remainingDistance <= endReachedDistance
            && MathF.Abs(position.Y - end.Y) <= ArrivalHeight;
        if (reachedFired && Horizontal(destination - reachedFiredFor) > endReachedDistance)
            reachedFired = false;
        if (!reachedDestination || reachedFired)
            return;
        reachedFired = true;
        reachedFiredFor = destination;
        OnTargetReached();
    }

    private static float Horizontal(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
