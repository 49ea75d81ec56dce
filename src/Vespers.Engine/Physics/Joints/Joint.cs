using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Vespers.Engine;

/// <summary>
/// Ties the rigidbody on this object to <see cref="connectedBody"/> (or to the world when that is null) at
/// <see cref="anchor"/>, given in this object's local space. The pose when the joint is made counts as its rest
/// pose. Joined bodies do not collide unless <see cref="enableCollision"/> is set.
/// </summary>
public abstract class Joint : Behaviour
{
    private Rigidbody? connected;
    private Vector3 anchorValue;
    private Vector3 axisValue = Vector3.UnitX;
    private bool collisionValue;

    internal readonly List<Constraint> constraints = [];
    internal BodyLink? ownLink;
    internal BodyLink? otherLink;
    internal bool dirty = true;

    public Rigidbody? connectedBody
    {
        get => connected;
        set
        {
            connected = value;
            dirty = true;
        }
    }

    public Vector3 anchor
    {
        get => anchorValue;
        set
        {
            anchorValue = value;
            dirty = true;
        }
    }

    /// <summary>The joint's main axis in this object's local space (the hinge axis, the twist axis).</summary>
    public Vector3 axis
    {
        get => axisValue;
        set
        {
            axisValue = value;
            dirty = true;
        }
    }

    public bool enableCollision
    {
        get => collisionValue;
        set
        {
            collisionValue = value;
            dirty = true;
        }
    }

    /// <summary>Makes the Jitter2 constraints between the two bodies, with the anchor and axis in world space.</summary>
    internal abstract void Create(World world, RigidBody other, RigidBody own, Vector3 worldAnchor, Vector3 worldAxis);

    private protected override void OnEngineEnable()
    {
        dirty = true;
        PhysicsWorld.Of(GameHost.Require()).joints.Add(this);
    }

    private protected override void OnEngineDisable() => PhysicsWorld.Of(GameHost.Require()).joints.Remove(this);
}
