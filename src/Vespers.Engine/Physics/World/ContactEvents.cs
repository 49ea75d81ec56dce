/*
 * Turns the solver's contacts into collision callbacks in two phases. After a step, Collect walks
 * the contacts of each linked body, finds the two colliders behind each one and records points,
 * impulse and relative velocity in a ledger pair. Dispatch then has the ledger choose Enter, Stay
 * or Exit for its pairs, and Send delivers each to both sides. The pair keeps its lists and
 * Collision objects between steps and refills them.
 */
using Jitter2.Dynamics;

namespace Vespers.Engine;

/// <summary>
/// Collision callbacks from Jitter2's contacts, read after each step: Enter when a pair of colliders starts
/// touching, Stay on each later step, Exit when the contact is gone or either collider stopped existing.
/// Each side gets the other collider, its contact points (normals facing the receiver) and the impulse it got.
/// </summary>
internal sealed class ContactEvents
{
    private readonly PhysicsWorld physics;
    private readonly PairLedger<Pair> ledger = new();

    public ContactEvents(PhysicsWorld physics) => this.physics = physics;

    public void Remove(Collider c) => ledger.Remove(c);

    public void Collect()
    {
        ledger.BeginStep();
        int substeps = physics.world.SubstepCount;
        foreach (var link in physics.bodies)
        {
            var body = link.body;
            foreach (var arbiter in body.Contacts)
            {
                var other = arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1;
                // A contact between two linked bodies is listed under both, so it is taken from
                // Body1's side. If the other body has no link, this is its one visit.
                if (arbiter.Body1 != body && other.Tag is BodyLink)
                    continue;
                ref var data = ref arbiter.Handle.Data;
                // The low four bits mark the contact points in use; with none set there is no
                // touch to report.
                if ((data.UsageMask & 0xFu) == 0)
                    continue;
                // Looks in the matching body first, then in either body of the arbiter.
                var a = Owner(arbiter.Body1, data.Key.Key1) ?? Owner(arbiter, data.Key.Key1);
                var b = Owner(arbiter.Body2, data.Key.Key2) ?? Owner(arbiter, data.Key.Key2);
                if (a is not null && b is not null && !ReferenceEquals(a, b))
                    Touch(a, b, arbiter, ref data, substeps);
            }
        }
        ledger.EndStep();
    }

    public void Dispatch() => ledger.Dispatch(physics.Host, PhysicsCallbacks.CollisionEnter, PhysicsCallbacks.CollisionStay, PhysicsCallbacks.CollisionExit, static (host, pair, callback) => Send(host, pair, callback));

    private void Touch(Collider a, Collider b, Arbiter arbiter, ref ContactData data, int substeps)
    {
        var pair = ledger.Touch(a, b);
        if (pair is null)
            return;
        // The Collision objects were built on these same lists, so they are emptied and refilled,
        // not replaced.
        pair.pointsA.Clear();
        pair.pointsB.Clear();
        var impulse = Vector3.Zero;
        var body1 = arbiter.Body1;
        var body2 = arbiter.Body2;
        for (int i = 0; i < 4; i++)
        {
            if ((data.UsageMask & (1u << i)) == 0)
                continue;
            ref var contact = ref data.Contact0;
            if (i == 1)
                contact = ref data.Contact1;
            else if (i == 2)
                contact = ref data.Contact2;
            else if (i == 3)
                contact = ref data.Contact3;
            Vector3 normal = contact.Normal;
            Vector3 p1 = body1.Position + contact.RelativePosition1;
            Vector3 p2 = body2.Position + contact.RelativePosition2;
            // Negative when the surfaces overlap: p2 lying 0.02 behind p1 along the normal gives
            // -0.02.
            float separation = Vector3.Dot(p2 - p1, normal);
            var point = (p1 + p2) * 0.5f;
            pair.pointsA.Add(new ContactPoint(point, -normal, separation));
            pair.pointsB.Add(new ContactPoint(point, normal, separation));
            // Scales the impulse of one substep up to the whole step: 0.5 with 4 substeps counts
            // as 2.
            impulse += normal * (contact.Impulse * substeps);
        }
        // The step has already changed the velocities, so the ones saved before it are used. A
        // body without a link counts as still.
        var v1 = body1.Tag is BodyLink l1 ? l1.velocityBeforeStep : Vector3.Zero;
        var v2 = body2.Tag is BodyLink l2 ? l2.velocityBeforeStep : Vector3.Zero;
        pair.impulseB = impulse;
        pair.relativeToB = v1 - v2;
    }

    private static void Send(GameHost host, Pair pair, PhysicsCallbacks callback)
    {
        pair.forA ??= new Collision(pair.b, Vector3.Zero, Vector3.Zero, pair.pointsA);
        // Side A gets the negated values: with v1 = (3, 0, 0) and v2 = (1, 0, 0), B sees (2, 0, 0)
        // and A sees (-2, 0, 0). The object is reused, so a receiver that keeps it will see it
        // change.
        pair.forA.Set(pair.b, -pair.relativeToB, -pair.impulseB, pair.pointsA);
        SendTo(host, pair.a, pair.forA, callback);
        pair.forB ??= new Collision(pair.a, Vector3.Zero, Vector3.Zero, pair.pointsB);
        pair.forB.Set(pair.a, pair.relativeToB, pair.impulseB, pair.pointsB);
        SendTo(host, pair.b, pair.forB, callback);
    }

    private static void SendTo(GameHost host, Collider receiver, Collision collision, PhysicsCallbacks callback)
    {
        var go = receiver.gameObject;
        PhysicsMessages.SendCollision(host, go, callback, collision);
        var rb = receiver.body?.rigidbody;
        // The rigidbody's object is told as well when the collider sits on another object; the
        // check avoids sending twice to the same one.
        if (rb != null && rb.gameObject != go)
            PhysicsMessages.SendCollision(host, rb.gameObject, callback, collision);
    }

    private static Collider? Owner(Arbiter arbiter, ulong shapeId)
        => Owner(arbiter.Body1, shapeId) ?? Owner(arbiter.Body2, shapeId);

    /// <summary>The collider of a body's shape: a static body stands for one collider, a compound searches its few shapes.</summary>
    private static Collider? Owner(RigidBody body, ulong shapeId)
    {
        if (body.Tag is Collider single)
            return single;
        foreach (var shape in body.Shapes)
        {
            if (shape.ShapeId == shapeId)
                return CollisionRules.Owner(shape);
        }
        return null;
    }

    private sealed class Pair : ColliderPair
    {
        public readonly List<ContactPoint> pointsA = [];
        public readonly List<ContactPoint> pointsB = [];
        public Vector3 impulseB;
        public Vector3 relativeToB;
        public Collision? forA;
        public Collision? forB;
    }
}
