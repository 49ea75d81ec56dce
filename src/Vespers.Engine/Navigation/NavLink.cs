namespace Vespers.Engine.Navigation;

/// <summary>
/// A way between two points that the floor does not join, such as a ladder: its ends join the walkable nodes
/// nearest them, and a path that takes it has a corner at each end that says so. Costs its length times
/// <see cref="costFactor"/>; one way only unless <see cref="bidirectional"/>.
/// </summary>
public sealed class NavLink : Behaviour
{
    /// <summary>Where it starts; this object's transform when not set.</summary>
    public Transform? start;

    public Transform? end;

    /// <summary>Searches may use it; switching it off keeps its place on the graph.</summary>
    public bool active = true;

    /// <summary>Cost of its length against walking the same distance (a slow climb costs more).</summary>
    public float costFactor = 1f;

    public bool bidirectional = true;

    public Vector3 startPosition => start != null ? start.position : transform.position;

    public Vector3 endPosition => end != null ? end.position : startPosition;

    /// <summary>Both ends found a walkable node the last time it was taken in.</summary>
    public bool isConnected => startNode >= 0 && endNode >= 0;

    /// <summary>Takes the link's current ends and switches into the graph now.</summary>
    public void ForceUpdate() => NavService.Of(GameHost.Require()).ApplyNow(this);

    internal int slot = -1;
    internal int startNode = -1;
    internal int endNode = -1;
    internal int startEntry = -1;
    internal int endEntry = -1;
    internal float edgeCost;
    internal bool wanted;
    internal bool dirty;
    internal bool appliedActive;
    internal bool appliedBidirectional;
    internal float appliedCostFactor;
    internal Vector3 appliedStart;
    internal Vector3 appliedEnd;

    /// <summary>Whether its ends or switches differ from what the graph took in.</summary>
    internal bool Changed()
    {
        if (dirty || !wanted || isDestroyed)
            return true;
        return active != appliedActive || bidirectional != appliedBidirectional || costFactor != appliedCostFactor
            || Vector3.DistanceSquared(startPosition, appliedStart) > 1E-6f || Vector3.DistanceSquared(endPosition, appliedEnd) > 1E-6f;
    }

    private protected override void OnEngineEnable() => NavService.Of(GameHost.Require()).Add(this);

    private protected override void OnEngineDisable() => NavService.Of(GameHost.Require()).Remove(this);
}
