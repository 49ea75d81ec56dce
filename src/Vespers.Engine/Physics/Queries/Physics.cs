namespace Vespers.Engine;

/// <summary>
/// The physics of the running host: settings, collision switches and queries (rays, sweeps, overlaps) over every
/// enabled collider. Layer masks are bit masks of <see cref="GameObject.layer"/>; triggers are reported by
/// queries when the trigger rule says so.
/// </summary>
public static partial class Physics
{
    public const int IgnoreRaycastLayer = 1 << 2;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    /// <summary>
    /// Deterministic solving with no sleeping bodies, so that a replay of the same inputs gives the same end
    /// state; on by default. Switching it off lets resting bodies sleep, which is cheaper.
    /// </summary>
    public static bool deterministic = true;

    private static PhysicsWorld World => PhysicsWorld.Current;

    /// <summary>The acceleration every body with gravity falls with; (0, -9.81, 0) by default.</summary>
    public static Vector3 gravity
    {
        get => World.gravity;
        set => World.gravity = value;
    }

    /// <summary>Whether queries report triggers when they ask for <see cref="QueryTriggerInteraction.UseGlobal"/>; true by default.</summary>
    public static bool queriesHitTriggers
    {
        get => World.queriesHitTriggers;
        set => World.queriesHitTriggers = value;
    }

    /// <summary>Stops (or restarts) contacts between two colliders; a character controller also walks through the other.</summary>
    public static void IgnoreCollision(Collider collider1, Collider collider2, bool ignore = true)
    {
        var world = World;
        world.rules.IgnorePair(collider1, collider2, ignore);
        ForgetContacts(collider1);
        ForgetContacts(collider2);
    }

    public static bool GetIgnoreCollision(Collider collider1, Collider collider2) => World.rules.IsIgnored(collider1, collider2);

    /// <summary>Stops (or restarts) contacts, triggers and controller hits between two layers.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layer1, 31);
        ArgumentOutOfRangeException.ThrowIfNegative(layer2);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layer2, 31);
        var world = World;
        world.rules.IgnoreLayers(layer1, layer2, ignore);
        foreach (var link in world.bodies)
            link.body.ClearContactCache();
    }

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => !World.rules.LayersCollide(layer1, layer2);

    /// <summary>The layers that a collider on <paramref name="layer"/> touches, as a mask.</summary>
    public static int GetLayerCollisionMask(int layer) => World.rules.MaskOf(layer);

    /// <summary>Makes queries see transforms moved since the frame began (they see the frame's start otherwise).</summary>
    public static void SyncTransforms() => World.SyncTransforms();

    /// <summary>Fills <paramref name="results"/> with every collider the physics holds now, for the debug view (see <see cref="Collider.worldShape"/>).</summary>
    public static int GetActiveColliders(List<Collider> results)
    {
        var world = World;
        world.EnsureReady();
        results.Clear();
        results.AddRange(world.Placed);
        return results.Count;
    }

    private static void ForgetContacts(Collider c)
    {
        if (c.staticBody != null)
            c.staticBody.ClearContactCache();
        c.body?.body.ClearContactCache();
    }
}
