using Vespers.Engine.Navigation;

namespace Vespers.Tests.Navigation;

/// <summary>An agent that writes down what it is told, and can refuse steps or climb links itself.</summary>
internal sealed class Walker : AIPathAgent
{
    public readonly List<NavLink> linksReached = [];

    public int targetsReached;

    public int pathsCompleted;

    public bool refuseSteps;

    /// <summary>It takes over at a link instead of letting the agent cross it.</summary>
    public bool climbsItself;

    public void FinishClimb() => CompleteLink();

    public override void FinalizeMovement(Vector3 nextPosition, Quaternion nextRotation)
    {
        if (!refuseSteps)
            base.FinalizeMovement(nextPosition, nextRotation);
    }

    protected override void OnTargetReached() => targetsReached++;

    protected override void OnPathComplete(NavPath newPath)
    {
        base.OnPathComplete(newPath);
        pathsCompleted++;
    }

    protected override void OnLinkReached(NavLink link)
    {
        linksReached.Add(link);
        if (!climbsItself)
            base.OnLinkReached(link);
    }
}
