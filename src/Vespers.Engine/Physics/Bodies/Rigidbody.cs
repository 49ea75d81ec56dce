namespace Vespers.Engine;

/// <summary>
/// Puts its object under the physics: a Jitter2 body whose shape is every collider on the object and its
/// children (down to another rigidbody). A dynamic body writes its transform after each step; a kinematic one
/// follows its transform (or <see cref="MovePosition"/>) and pushes dynamic bodies out of the way.
/// </summary>
public sealed partial class Rigidbody : Behaviour
{
    private float massValue = 1f;
    private float dragValue;
    private float angularDragValue = 0.05f;
    private bool gravityValue = true;
    private bool kinematicValue;
    private RigidbodyConstraints constraintsValue;
    private CollisionDetectionMode detectionValue;
    private Vector3 velocityValue;
    private Vector3 angularVelocityValue;

    internal BodyLink? link;

    public float mass
    {
        get => massValue;
        set
        {
            massValue = MathF.Max(value, 1E-7f);
            link?.ApplyMass();
        }
    }

    /// <summary>Linear damping: each second the speed falls by about this fraction of itself.</summary>
    public float drag
    {
        get => dragValue;
        set => dragValue = MathF.Max(0f, value);
    }

    public float angularDrag
    {
        get => angularDragValue;
        set => angularDragValue = MathF.Max(0f, value);
    }

    public bool useGravity
    {
        get => gravityValue;
        set
        {
            gravityValue = value;
            link?.ApplySettings();
        }
    }

    /// <summary>A kinematic body is moved by the game, not by forces; switching keeps it where it is.</summary>
    public bool isKinematic
    {
        get => kinematicValue;
        set
        {
            if (kinematicValue == value)
                return;
            kinematicValue = value;
            link?.ApplyMotionType();
        }
    }

    public RigidbodyConstraints constraints
    {
        get => constraintsValue;
        set
        {
            constraintsValue = value;
            link?.ApplySettings();
        }
    }

    public CollisionDetectionMode collisionDetectionMode
    {
        get => detectionValue;
        set
        {
            detectionValue = value;
            link?.ApplySettings();
        }
    }

    public Vector3 velocity
    {
        get => link != null ? link.body.Velocity : velocityValue;
        set
        {
            velocityValue = value;
            if (link != null && !kinematicValue)
                link.body.Velocity = value;
        }
    }

    /// <summary>Spin in radians per second about world axes.</summary>
    public Vector3 angularVelocity
    {
        get => link != null ? link.body.AngularVelocity : angularVelocityValue;
        set
        {
            angularVelocityValue = value;
            if (link != null && !kinematicValue)
                link.body.AngularVelocity = value;
        }
    }

    /// <summary>Where the body's transform stands; setting it teleports the body now.</summary>
    public Vector3 position
    {
        get => link?.Position ?? transform.position;
        set
        {
            transform.position = value;
            link?.Teleport();
        }
    }

    public Quaternion rotation
    {
        get => link != null ? link.body.Orientation : transform.rotation;
        set
        {
            transform.rotation = value;
            link?.Teleport();
        }
    }

    /// <summary>The centre of mass in the object's local frame (unscaled).</summary>
    public Vector3 centerOfMass => link?.centerOfMass ?? Vector3.Zero;

    public Vector3 worldCenterOfMass => link != null ? link.body.Position : transform.position;

    /// <summary>Moves a kinematic body to a place over the next step, pushing what is in the way; teleports a dynamic one.</summary>
    public void MovePosition(Vector3 target)
    {
        if (link == null || !kinematicValue)
        {
            position = target;
            return;
        }
        link.targetPosition = target;
    }

    /// <summary>Turns a kinematic body to a rotation over the next step; sets a dynamic one's rotation.</summary>
    public void MoveRotation(Quaternion target)
    {
        if (link == null || !kinematicValue)
        {
            rotation = target;
            return;
        }
        link.targetRotation = Quaternion.Normalize(target);
    }

    public void Sleep() => link?.Sleep();

    public void WakeUp() => link?.WakeUp();

    public bool IsSleeping() => link?.IsSleeping ?? false;

    /// <summary>The velocity of a point of the body, in world space.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint)
        => velocity + Vector3.Cross(angularVelocity, worldPoint - worldCenterOfMass);

    private protected override void OnEngineEnable()
    {
        PhysicsWorld.Of(GameHost.Require()).AddBody(this);
        if (!kinematicValue && link != null)
        {
            link.body.Velocity = velocityValue;
            link.body.AngularVelocity = angularVelocityValue;
        }
    }

    private protected override void OnEngineDisable()
    {
        if (link != null)
        {
            velocityValue = link.body.Velocity;
            angularVelocityValue = link.body.AngularVelocity;
        }
        PhysicsWorld.Of(GameHost.Require()).RemoveBody(this);
    }
}
