namespace Vespers.Engine;

/// <summary>
/// Trigger overlaps, found by our own tests after each step: every collider of a body or controller against
/// the static triggers (and, when it is a trigger itself, the static solids) and against the other movers.
/// Two static colliders never make a pair. Enter comes on the first step of an overlap, Stay on each later
/// step, Exit on the first step without it, or at the next step after either side stopped existing.
/// </summary>
internal sealed class TriggerEvents
{
    private readonly PhysicsWorld physics;
    private readonly Dictionary<(long, long), Pair> index = [];
    private readonly List<Pair> pairs = [];
    private readonly List<(Pair pair, PhysicsCallbacks callback)> events = [];
    private readonly List<Pair> endings = [];
    private readonly Stack<Pair> spare = new();
    private int stamp;

    public TriggerEvents(PhysicsWorld physics) => this.physics = physics;

    /// <summary>Ends a leaving collider's overlaps; their exits are sent with the next step.</summary>
    public void Remove(Collider c)
    {
        for (int i = pairs.Count - 1; i >= 0; i--)
        {
            var pair = pairs[i];
            if (!ReferenceEquals(pair.trigger, c) && !ReferenceEquals(pair.other, c))
                continue;
            pairs.RemoveAt(i);
            index.Remove(Key(pair.trigger, pair.other));
            endings.Add(pair);
        }
    }

    public void Collect()
    {
        stamp++;
        var movers = physics.movers;
        for (int i = 0; i < movers.Count; i++)
        {
            var mover = movers[i];
            if (!mover.isRunning)
                continue;
            var g = mover.geometry;
            var visitor = new OverlapVisitor(this, mover);
            physics.staticTriggers.Overlap(g.min, g.max, ref visitor);
            if (mover.isTrigger)
                physics.staticSolids.Overlap(g.min, g.max, ref visitor);
            visitor.againstMovers = true;
            physics.moving.Overlap(g.min, g.max, ref visitor);
        }
        for (int i = pairs.Count - 1; i >= 0; i--)
        {
            var pair = pairs[i];
            if (pair.seen == stamp)
                continue;
            pairs.RemoveAt(i);
            index.Remove(Key(pair.trigger, pair.other));
            endings.Add(pair);
        }
    }

    public void Dispatch()
    {
        var host = physics.Host;
        foreach (var pair in endings)
            Send(host, pair, PhysicsCallbacks.TriggerExit);
        foreach (var pair in endings)
            spare.Push(pair);
        endings.Clear();
        foreach (var (pair, callback) in events)
            Send(host, pair, callback);
        events.Clear();
    }

    private void Touch(Collider trigger, Collider other)
    {
        var key = Key(trigger, other);
        if (index.TryGetValue(key, out var pair))
        {
            if (pair.seen == stamp)
                return;
            pair.seen = stamp;
            events.Add((pair, PhysicsCallbacks.TriggerStay));
            return;
        }
        pair = spare.Count > 0 ? spare.Pop() : new Pair();
        pair.trigger = trigger;
        pair.other = other;
        pair.seen = stamp;
        index.Add(key, pair);
        pairs.Add(pair);
        events.Add((pair, PhysicsCallbacks.TriggerEnter));
    }

    private static void Send(GameHost host, Pair pair, PhysicsCallbacks callback)
    {
        SendTo(host, pair.trigger, pair.other, callback);
        SendTo(host, pair.other, pair.trigger, callback);
    }

    private static void SendTo(GameHost host, Collider receiver, Collider other, PhysicsCallbacks callback)
    {
        var go = receiver.gameObject;
        PhysicsMessages.SendTrigger(host, go, callback, other);
        var rb = receiver.body?.rigidbody;
        if (rb != null && rb.gameObject != go)
            PhysicsMessages.SendTrigger(host, rb.gameObject, callback, other);
    }

    private static (long, long) Key(Collider a, Collider b) => a.id < b.id ? (a.id, b.id) : (b.id, a.id);

    private sealed class Pair
    {
        public Collider trigger = null!;
        public Collider other = null!;
        public int seen;
    }

    private struct OverlapVisitor : ITreeVisitor
    {
        private readonly TriggerEvents owner;
        private readonly Collider mover;
        public bool againstMovers;

        public OverlapVisitor(TriggerEvents owner, Collider mover)
        {
            this.owner = owner;
            this.mover = mover;
        }

        public readonly bool Visit(int slot, int part, ref float maxDistance)
        {
            var other = owner.physics.At(slot);
            if (other is null || ReferenceEquals(other, mover) || !other.isRunning)
                return true;
            if (againstMovers)
            {
                if (other.id < mover.id || !mover.isTrigger && !other.isTrigger || SameBody(mover, other))
                    return true;
            }
            if (!owner.physics.rules.CanTouch(mover, other) || !ShapeTests.Overlaps(mover.geometry, other.geometry, part))
                return true;
            if (mover.isTrigger)
                owner.Touch(mover, other);
            else
                owner.Touch(other, mover);
            return true;
        }

        private static bool SameBody(Collider a, Collider b) => a.body != null && ReferenceEquals(a.body, b.body);
    }
}
