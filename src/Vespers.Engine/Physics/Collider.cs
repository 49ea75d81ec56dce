using Jitter2.Dynamics;

namespace Vespers.Engine;

/// <summary>A shape that takes part in contacts and queries; the physics service gives it its body.</summary>
/// <remarks>
/// A collider with a running <see cref="Rigidbody"/> on its object or above it is part of that body; one
/// without is static level geometry. Disabling it, or deactivating or destroying its object, ends its contacts.
/// </remarks>
public abstract class Collider : Behaviour
{
    private static long nextId;
    private bool trigger;

    /// <summary>Orders pairs and keys the ignore table; never reused.</summary>
    internal readonly long id = Interlocked.Increment(ref nextId);

    internal readonly ColliderGeometry geometry = new();
    internal int slot = -1;
    internal ColliderHome home;
    internal BodyLink? body;
    internal RigidBody? staticBody;
    internal Jitter2.Collision.Shapes.RigidBodyShape? bodyShape;

    /// <summary>The first tree piece of this collider in its tree.</summary>
    internal int treeItem = -1;

    /// <summary>The bounds this collider was last put in the moving tree with, to tell whether it needs building again.</summary>
    internal Vector3 treeMin;
    internal Vector3 treeMax;

    /// <summary>Its size or shape changed since the physics last looked.</summary>
    internal bool changed;

    /// <summary>Queued to follow its transform or settings at the next sync (static colliders only).</summary>
    internal bool stale;

    /// <summary>Its pose in its body's frame when the body's shapes were last built.</summary>
    internal Matrix4x4 bodyRelative;

    /// <summary>A trigger reports overlaps instead of pushing back.</summary>
    public bool isTrigger
    {
        get => trigger;
        set
        {
            if (trigger == value)
                return;
            trigger = value;
            if (slot >= 0)
                PhysicsWorld.Of(GameHost.Require()).Rehome(this);
        }
    }

    /// <summary>The world-space box around the shape.</summary>
    public virtual Bounds bounds
    {
        get
        {
            RefreshGeometry();
            return Bounds.FromMinMax(geometry.min, geometry.max);
        }
    }

    /// <summary>The body this collider belongs to, or null for a static collider.</summary>
    public Rigidbody? attachedRigidbody => slot >= 0 ? body?.rigidbody : PhysicsWorld.FindRigidbody(this);

    /// <summary>The shape as the physics sees it now, for the debug view.</summary>
    public WorldShape worldShape
    {
        get
        {
            RefreshGeometry();
            return geometry.ToWorldShape();
        }
    }

    /// <summary>The point of the shape nearest to <paramref name="position"/> (the position itself when inside).</summary>
    public abstract Vector3 ClosestPoint(Vector3 position);

    /// <summary>Casts a ray against this collider alone, ignoring layers and the trigger rule.</summary>
    public bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance)
    {
        RefreshGeometry();
        hitInfo = default;
        bool found = false;
        float best = maxDistance;
        for (int part = 0; part < geometry.PartCount; part++)
        {
            if (!RayTests.Hit(geometry, part, ray.origin, ray.direction, best, out float distance, out var normal))
                continue;
            best = distance;
            found = true;
            hitInfo = new RaycastHit
            {
                point = ray.GetPoint(distance),
                normal = normal,
                distance = distance,
                collider = this,
                triangleIndex = geometry.kind == ShapeKind.TriangleMesh ? part : -1,
            };
        }
        return found;
    }

    /// <summary>Fills the world-space shape from the transform and the collider's settings.</summary>
    internal abstract void Describe(ColliderGeometry g);

    internal void RefreshGeometry()
    {
        Describe(geometry);
        geometry.UpdateBounds();
    }

    /// <summary>Subclasses call this when a setting that shapes the collider changes.</summary>
    private protected void OnShapeChanged()
    {
        changed = true;
        if (slot >= 0)
            PhysicsWorld.Of(GameHost.Require()).OnColliderChanged(this);
    }

    /// <summary>Stores a setting that shapes the collider and tells the physics.</summary>
    private protected void SetShape<T>(ref T field, T value)
    {
        field = value;
        OnShapeChanged();
    }

    private protected override void OnEngineEnable() => PhysicsWorld.Of(GameHost.Require()).Register(this);

    private protected override void OnEngineDisable() => PhysicsWorld.Of(GameHost.Require()).Unregister(this, forget: true);
}
