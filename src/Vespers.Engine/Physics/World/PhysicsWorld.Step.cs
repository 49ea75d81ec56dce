using Jitter2;

namespace Vespers.Engine;

/// <summary>Following the scene's transforms, and the physics step with its callbacks.</summary>
internal sealed partial class PhysicsWorld
{
    private bool appliedDeterministic;
    private bool settingsApplied;

    /// <summary>
    /// Places queued colliders and follows every transform the game moved: static colliders (by
    /// <see cref="Transform.hasChanged"/>, which it clears), bodies (teleported when the game moved them) and
    /// controllers.
    /// </summary>
    public void SyncTransforms()
    {
        syncedFrame = host.FrameCount;
        ResolvePending();
        foreach (var c in statics)
        {
            if (c.changed || c.transform.hasChanged)
                UpdateStatic(c);
        }
        foreach (var c in statics)
            c.transform.hasChanged = false;
        foreach (var link in bodies)
            link.FollowTransform();
        RefreshMovers();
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

    private void RefreshMovers()
    {
        foreach (var c in movers)
            c.RefreshGeometry();
        movingRebuild = true;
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
