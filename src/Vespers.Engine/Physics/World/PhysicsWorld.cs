using Jitter2;

namespace Vespers.Engine;

/// <summary>
/// The physics of one host: the Jitter2 world for bodies and contacts, our own trees over every collider for
/// queries and triggers, and the callbacks. It runs in each fixed step, after FixedUpdate.
/// </summary>
/// <remarks>
/// Static colliders (no rigidbody above them) sit in two trees, solids and triggers, refitted when their
/// transforms move; colliders of bodies and character controllers sit in a third tree rebuilt when they move.
/// Each solid static also has a static Jitter2 body so that dynamic bodies collide with it, but queries never
/// ask Jitter2: they use the trees and exact tests.
/// </remarks>
internal sealed partial class PhysicsWorld : IFrameSystem, ITransformWatcher, IDisposable
{
    private static PhysicsWorld? lastWorld;
    private readonly GameHost host;
    private readonly List<Collider?> slots = [];
    private readonly Stack<int> freeSlots = new();
    private readonly List<Collider> pending = [];
    private readonly List<Collider> resolving = [];
    private readonly Dictionary<Transform, List<Collider>> staticsByTransform = [];
    private readonly List<Collider> staleStatics = [];
    private int syncedFrame = -1;
    private bool disposed;

    public readonly World world = new();
    public readonly CollisionRules rules = new();
    public readonly List<Collider> statics = [];
    public readonly List<Collider> movers = [];
    public readonly List<BodyLink> bodies = [];
    public readonly ShapeTree staticSolids = new();
    public readonly ShapeTree staticTriggers = new();
    public readonly ShapeTree moving = new();
    public readonly TriggerEvents triggers;
    public readonly ContactEvents contacts;
    public readonly JointSet joints;

    public Vector3 gravity = new(0f, -9.81f, 0f);
    public bool queriesHitTriggers = true;

    private bool staticsRebuild;
    private bool staticsRefit;
    private bool movingRebuild;

    private PhysicsWorld(GameHost host)
    {
        this.host = host;
        world.BroadPhaseFilter = rules;
        world.DynamicTree.Filter = CollisionRules.KeepsPair;
        // Four sweeps let a 5 cm ball at 200 m/s through a 10 cm wall now and then; eight stopped it every time.
        world.CcdIterations = 8;
        triggers = new TriggerEvents(this);
        contacts = new ContactEvents(this);
        joints = new JointSet(this);
    }

    public FramePhase Phase => FramePhase.FixedStep;

    public GameHost Host => host;

    /// <summary>The physics of a host, made and plugged into its fixed step on first use.</summary>
    public static PhysicsWorld Of(GameHost host)
    {
        return host.Service(static h => new PhysicsWorld(h));
    }

    /// <summary>The running host's physics; the last answer is kept, as queries ask for it on every call.</summary>
    public static PhysicsWorld Current
    {
        get
        {
            var host = GameHost.Require();
            var last = lastWorld;
            if (last != null && ReferenceEquals(last.host, host))
                return last;
            return lastWorld = Of(host);
        }
    }

    public Collider? At(int slot) => slots[slot];

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        world.Dispose();
    }

    /// <summary>Brings every tree up to date with the scene before a query.</summary>
    public void EnsureReady()
    {
        if (syncedFrame != host.FrameCount || pending.Count > 0)
            SyncTransforms();
        if (staticsRebuild)
            RebuildStaticTrees();
        else if (staticsRefit)
        {
            staticSolids.Refit();
            staticTriggers.Refit();
            staticsRefit = false;
        }
        if (movingRebuild)
            RebuildMovingTree();
    }

    /// <summary>Marks the moving tree stale after a mover changed place.</summary>
    public void OnMoverMoved() => movingRebuild = true;

    private void RebuildStaticTrees()
    {
        staticsRebuild = false;
        staticsRefit = false;
        staticSolids.Clear();
        staticTriggers.Clear();
        foreach (var c in statics)
            AddToTree(c.isTrigger ? staticTriggers : staticSolids, c);
        staticSolids.Build();
        staticTriggers.Build();
    }

    private void RebuildMovingTree()
    {
        movingRebuild = false;
        moving.Clear();
        foreach (var c in movers)
        {
            AddToTree(moving, c);
            c.treeMin = c.geometry.min;
            c.treeMax = c.geometry.max;
        }
        moving.Build();
    }

    private static void AddToTree(ShapeTree tree, Collider c)
    {
        var g = c.geometry;
        int parts = g.PartCount;
        c.treeItem = tree.Count;
        for (int part = 0; part < parts; part++)
        {
            g.PartBounds(part, out var min, out var max);
            tree.Add(c.slot, part, min, max);
        }
    }

    /// <summary>Moves a static collider's pieces in its tree after its shape moved without changing size.</summary>
    private void RefitStatic(Collider c)
    {
        var tree = c.isTrigger ? staticTriggers : staticSolids;
        var g = c.geometry;
        for (int part = 0; part < g.PartCount; part++)
        {
            g.PartBounds(part, out var min, out var max);
            tree.SetBounds(c.treeItem + part, min, max);
        }
        staticsRefit = true;
    }
}
