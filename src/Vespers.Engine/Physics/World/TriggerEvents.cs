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
    private readonly PairLedger<ColliderPair> ledger = new();

    public TriggerEvents(PhysicsWorld physics) => this.physics = physics;

    /// <summary>Ends a leaving collider's overlaps; their exits are sent with the next step.</summary>
    public void Remove(Collider c) => ledger.Remove(c);

    public void Collect()
    {
        ledger.BeginStep();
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
        ledger.EndStep();
    }

    public void Dispatch() => ledger.Dispatch(physics.Host, PhysicsCallbacks.TriggerEnter, PhysicsCallbacks.TriggerStay, PhysicsCallbacks.TriggerExit, static (host, pair, callback) =>
    {
        SendTo(host, pair.a, pair.b, callback);
        SendTo(host, pair.b, pair.a, callback);
    });

    private void Touch(Collider trigger, Collider other) => ledger.Touch(trigger, other);

    private static void SendTo(GameHost host, Collider receiver, Collider other, PhysicsCallbacks callback)
    {
        var go = receiver.gameObject;
        PhysicsMessages.SendTrigger(host, go, callback, other);
        var rb = receiver.body?.rigidbody;
        if (rb != null && rb.gameObject != go)
            PhysicsMessages.SendTrigger(host, rb.gameObject, callback, other);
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
