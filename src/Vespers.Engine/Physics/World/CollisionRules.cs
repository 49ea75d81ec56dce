using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Vespers.Engine;

/// <summary>
/// Which colliders may touch: the layer matrix, pairs of colliders told to ignore each other, and pairs of
/// bodies joined without collision. Jitter2 asks it before testing a pair of shapes.
/// </summary>
internal sealed class CollisionRules : IBroadPhaseFilter
{
    private readonly uint[] layerMasks = new uint[32];
    private readonly HashSet<(long, long)> ignoredColliders = [];
    private readonly HashSet<(ulong, ulong)> ignoredBodies = [];

    public CollisionRules() => Array.Fill(layerMasks, uint.MaxValue);

    public bool LayersCollide(int a, int b) => (layerMasks[a & 31] & (1u << (b & 31))) != 0;

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        if (ignore)
        {
            layerMasks[a] &= ~(1u << b);
            layerMasks[b] &= ~(1u << a);
        }
        else
        {
            layerMasks[a] |= 1u << b;
            layerMasks[b] |= 1u << a;
        }
    }

    /// <summary>The layers a collider on <paramref name="layer"/> touches, as a mask.</summary>
    public int MaskOf(int layer) => (int)layerMasks[layer & 31];

    public void IgnorePair(Collider a, Collider b, bool ignore)
    {
        var key = Key(a.id, b.id);
        if (ignore)
            ignoredColliders.Add(key);
        else
            ignoredColliders.Remove(key);
    }

    public bool IsIgnored(Collider a, Collider b) => ignoredColliders.Count > 0 && ignoredColliders.Contains(Key(a.id, b.id));

    public void IgnoreBodies(RigidBody a, RigidBody b, bool ignore)
    {
        var key = a.RigidBodyId < b.RigidBodyId ? (a.RigidBodyId, b.RigidBodyId) : (b.RigidBodyId, a.RigidBodyId);
        if (ignore)
            ignoredBodies.Add(key);
        else
            ignoredBodies.Remove(key);
    }

    /// <summary>Drops a collider's ignore pairs when it stops existing for the physics.</summary>
    public void Forget(Collider c)
    {
        if (ignoredColliders.Count > 0)
            ignoredColliders.RemoveWhere(k => k.Item1 == c.id || k.Item2 == c.id);
    }

    /// <summary>Whether two colliders may touch, by layers and ignore pairs.</summary>
    public bool CanTouch(Collider a, Collider b) => LayersCollide(a.gameObject.layer, b.gameObject.layer) && !IsIgnored(a, b);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape sa || proxyB is not RigidBodyShape sb)
            return false;
        var ba = sa.RigidBody;
        var bb = sb.RigidBody;
        if (ba.MotionType != MotionType.Dynamic && bb.MotionType != MotionType.Dynamic)
            return false;
        if (ignoredBodies.Count > 0)
        {
            var key = ba.RigidBodyId < bb.RigidBodyId ? (ba.RigidBodyId, bb.RigidBodyId) : (bb.RigidBodyId, ba.RigidBodyId);
            if (ignoredBodies.Contains(key))
                return false;
        }
        var ca = Owner(sa);
        var cb = Owner(sb);
        return ca is null || cb is null || CanTouch(ca, cb);
    }

    /// <summary>
    /// Which pairs of proxies Jitter2 keeps as potential pairs at all: never two shapes of one body, and never two
    /// static bodies. The level's walls, floors and fittings overlap each other by the hundred; kept, they would be
    /// walked and filtered again in every step although they can never touch.
    /// </summary>
    public static bool KeepsPair(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape sa || proxyB is not RigidBodyShape sb)
            return true;
        var ba = sa.RigidBody;
        var bb = sb.RigidBody;
        return ba != bb && (ba.MotionType != MotionType.Static || bb.MotionType != MotionType.Static);
    }

    public static Collider? Owner(RigidBodyShape shape) => shape switch
    {
        OwnedShape owned => owned.owner,
        OwnedTriangle triangle => triangle.owner,
        _ => null,
    };

    private static (long, long) Key(long a, long b) => a < b ? (a, b) : (b, a);
}
