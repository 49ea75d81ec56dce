using Jitter2;

namespace Vespers.Engine;

/// <summary>Following the scene's transforms, and the physics step with its callbacks.</summary>
internal sealed partial class PhysicsWorld
{
    private bool appliedDeterministic;
    private bool settingsApplied;

    /// <summary>
    /// Places queued colliders and follows every transform the game moved: static colliders (only those whose
    /// transform told us it moved, or whose settings changed), bodies (teleported when the game moved them) and
    /// controllers.
    /// </summary>
    public void SyncTransforms()
    {
        syncedFrame = host.FrameCount;
        ResolvePending();
        for (int i = 0; i < staleStatics.Count; i++)
        {
            var c = staleStatics[i];
            c.stale = false;
            if (c.home == ColliderHome.Static)
                UpdateStatic(c);
        }
        staleStatics.Clear();
        foreach (var link in bodies)
            link.FollowTransform();
        RefreshMovers();
    }

    /// <summary>Queues the static colliders on a transform that moved, to follow it at the next sync.</summary>
    public void OnTransformChanged(Transform transform)
    {
        if (!staticsByTransform.TryGetValue(transform, out var colliders))
            return;
        foreach (var c in colliders)
            MarkStale(c);
    }

    private void MarkStale(Collider c)
    {
        if (c.stale)
            return;
        c.stale = true;
        staleStatics.Add(c);
    }

    public void Run(GameHost gameHost)
    {
        SyncTransforms();
        EnsureReady();
        ApplySettings();
        joints.Build();
        float dt = gameHost.Clock.FixedDeltaTime;
        foreach (var link in bodies)
            link.BeforeStep(dt);
        world.Step(dt, multiThread: false);
        foreach (var link in bodies)
            link.AfterStep();
        RefreshMovers();
        EnsureReady();
        contacts.Collect();
        triggers.Collect();
        triggers.Dispatch();
        contacts.Dispatch();
    }

    /// <summary>
    /// Refreshes every mover's shape; the moving tree is built again only when one of them no longer has the
    /// bounds it was put in the tree with (a resting body or a still child costs no rebuild).
    /// </summary>
    private void RefreshMovers()
    {
        foreach (var c in movers)
        {
            c.RefreshGeometry();
            var g = c.geometry;
            if (g.PartCount != 1 || g.min != c.treeMin || g.max != c.treeMax)
                movingRebuild = true;
        }
    }

    private void ApplySettings()
    {
        world.Gravity = gravity;
        bool deterministic = Physics.deterministic;
        if (settingsApplied && deterministic == appliedDeterministic)
            return;
        settingsApplied = true;
        appliedDeterministic = deterministic;
        world.SolveMode = deterministic ? SolveMode.Deterministic : SolveMode.Regular;
        foreach (var link in bodies)
            link.ApplySleepRule();
    }
}
