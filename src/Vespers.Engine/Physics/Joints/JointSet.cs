/*
 * Holds the registered joints and turns them into Jitter2 constraints when Build runs. A joint
 * waits, still dirty, until its own body and any connected body have a link. Tear removes the
 * constraints and forgets the links, and it runs before a rebuild, on removal and when a body
 * leaves.
 */
namespace Vespers.Engine;

/// <summary>The host's joints, made in Jitter2 before a step once both of their bodies exist.</summary>
internal sealed class JointSet
{
    private readonly PhysicsWorld physics;
    private readonly List<Joint> joints = [];

    public JointSet(PhysicsWorld physics) => this.physics = physics;

    public void Add(Joint joint)
    {
        if (!joints.Contains(joint))
            joints.Add(joint);
    }

    public void Remove(Joint joint)
    {
        joints.Remove(joint);
        Tear(joint);
    }

    /// <summary>Takes apart the joints of a body that left; they are made again if it comes back.</summary>
    public void OnBodyRemoved(BodyLink link)
    {
        foreach (var joint in joints)
        {
            if (joint.ownLink == link || joint.otherLink == link)
            {
                Tear(joint);
                // Tearing leaves the joint registered, so the dirty mark is what makes a later
                // Build pick it up again.
                joint.dirty = true;
            }
        }
    }

    /// <summary>Makes (or makes again) every joint whose settings changed and whose bodies exist.</summary>
    public void Build()
    {
        foreach (var joint in joints)
        {
            if (!joint.dirty)
                continue;
            var own = joint.GetComponent<Rigidbody>()?.link;
            var connected = joint.connectedBody;
            var other = connected != null ? connected.link : null;
            // No connected body means the world, which is fine; a connected body without a link
            // means waiting. The joint stays dirty, so the next Build tries again.
            if (own == null || connected != null && other == null)
                continue;
            // The old constraints must go before the links are overwritten, since Tear works from
            // the old links.
            Tear(joint);
            joint.dirty = false;
            joint.ownLink = own;
            joint.otherLink = other;
            var t = joint.transform;
            var otherBody = other?.body ?? physics.world.NullBody;
            // Anchor and axis are taken from the current pose, so a rebuild also sets a new rest
            // pose.
            joint.Create(physics.world, otherBody, own.body, t.TransformPoint(joint.anchor), t.TransformDirection(joint.axis).Normalized());
            if (!joint.enableCollision && other != null)
            {
                physics.rules.IgnoreBodies(own.body, other.body, true);
                own.body.ClearContactCache();
            }
        }
    }

    private void Tear(Joint joint)
    {
        foreach (var constraint in joint.constraints)
        {
            // Constraints may already have gone along with their body, and must not be removed
            // twice.
            if (constraint.IsValid)
                physics.world.Remove(constraint);
        }
        joint.constraints.Clear();
        if (joint.ownLink != null && joint.otherLink != null && !joint.enableCollision)
            physics.rules.IgnoreBodies(joint.ownLink.body, joint.otherLink.body, false);
        joint.ownLink = null;
        joint.otherLink = null;
    }
}
