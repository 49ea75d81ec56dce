using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vespers.Engine;

/// <summary>
/// A rigidbody's Jitter2 body: its compound shape (centred on the centre of mass), its pose kept in step with
/// the transform, and the forces waiting for the next step.
/// </summary>
internal sealed partial class BodyLink
{
    private readonly PhysicsWorld physics;
    private readonly List<RigidBodyShape> shapes = [];
    private Vector3 writtenPosition;
    private Quaternion writtenRotation;
    private Vector3 writtenScale;
    private bool sleepRequested;
    private bool resting;
    private int stillSteps;

    /// <summary>How many steps a kinematic body must be held still before it rests.</summary>
    private const int StepsBeforeRest = 3;

    public readonly Rigidbody rigidbody;
    public readonly RigidBody body;
    public readonly List<Collider> colliders = [];

    /// <summary>The centre of mass in the rigidbody's frame (its position and rotation, without scale).</summary>
    public Vector3 centerOfMass;

    public bool shapesDirty = true;
    public Vector3 pendingForce;
    public Vector3 pendingTorque;
    public Vector3 pendingSpin;
    public Vector3? targetPosition;
    public Quaternion? targetRotation;

    /// <summary>The linear velocity at the start of the last step, for the relative velocity of new contacts.</summary>
    public Vector3 velocityBeforeStep;

    public BodyLink(PhysicsWorld physics, Rigidbody rigidbody)
    {
        this.physics = physics;
        this.rigidbody = rigidbody;
        body = physics.world.CreateRigidBody();
        body.Tag = this;
        var t = rigidbody.transform;
        body.Position = t.position;
        body.Orientation = t.rotation;
        Record();
        ApplyMotionType();
        ApplySettings();
        ApplySleepRule();
    }

    public bool IsKinematic => rigidbody.isKinematic;

    public Vector3 Position => (Vector3)body.Position - Vector3.Transform(centerOfMass, body.Orientation);

    /// <summary>Asked to sleep, or put to sleep by Jitter2; a kinematic body resting on our behalf does not count.</summary>
    public bool IsSleeping => sleepRequested || !body.IsActive && !resting;

    public void Attach(Collider c)
    {
        colliders.Add(c);
        shapesDirty = true;
    }

    public void Detach(Collider c)
    {
        colliders.Remove(c);
        c.bodyShape = null;
        shapesDirty = true;
    }

    public void ApplyMotionType()
    {
        bool kinematic = rigidbody.isKinematic;
        body.MotionType = kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (kinematic)
        {
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
        }
        else
        {
            var t = rigidbody.transform;
            if (t.position != writtenPosition || t.rotation != writtenRotation)
                Teleport();
        }
        Wake();
    }

    public void ApplySettings()
    {
        body.AffectedByGravity = rigidbody.useGravity;
        body.EnableCcd = rigidbody.collisionDetectionMode != CollisionDetectionMode.Discrete;
        int frozen = ((int)rigidbody.constraints >> 1) & (int)MotionAxes.All;
        body.AllowedMotion = (MotionAxes)((int)MotionAxes.All & ~frozen);
    }

    public void ApplySleepRule() => body.DeactivationTime = Physics.deterministic ? TimeSpan.MaxValue : TimeSpan.FromSeconds(1);

    public void ApplyMass()
    {
        if (shapes.Count > 0)
            body.SetMassInertia(rigidbody.mass);
        else
        {
            float m = rigidbody.mass;
            body.SetMassInertia(JSymmetricMatrix.Identity * (0.1f * m), m);
        }
    }

    public void Sleep()
    {
        sleepRequested = true;
        body.SetActivationState(false);
    }

    public void WakeUp()
    {
        sleepRequested = false;
        Wake();
    }

    /// <summary>Brings the body into the active set at the start of the next step and restarts its count to rest.</summary>
    public void Wake()
    {
        resting = false;
        stillSteps = 0;
        body.SetActivationState(true);
    }

    /// <summary>Puts the body where its transform is now, keeping its velocity.</summary>
    public void Teleport()
    {
        var t = rigidbody.transform;
        var rotation = t.rotation;
        body.Position = t.position + Vector3.Transform(centerOfMass, rotation);
        body.Orientation = rotation;
        Record();
        physics.OnMoverMoved();
    }

    /// <summary>Follows what the game did to the transform since the last step: moves, rescaling, moved child colliders.</summary>
    public void FollowTransform()
    {
        var t = rigidbody.transform;
        if (!shapesDirty && t.lossyScale != writtenScale)
            shapesDirty = true;
        if (!shapesDirty && ChildMoved())
            shapesDirty = true;
        if (shapesDirty)
            RebuildShapes();
        else if (!rigidbody.isKinematic && (t.position != writtenPosition || t.rotation != writtenRotation))
            Teleport();
    }

    public void BeforeStep(float dt)
    {
        velocityBeforeStep = body.Velocity;
        if (rigidbody.isKinematic)
        {
            DriveTowardsTarget(dt);
            return;
        }
        body.Damping = (Damping(rigidbody.drag, dt), Damping(rigidbody.angularDrag, dt));
        if (pendingForce != Vector3.Zero)
        {
            body.ApplyImpulse(pendingForce * dt);
            pendingForce = Vector3.Zero;
        }
        if (pendingTorque != Vector3.Zero)
        {
            ApplyAngularImpulse(pendingTorque * dt);
            pendingTorque = Vector3.Zero;
        }
        if (pendingSpin != Vector3.Zero)
        {
            body.AngularVelocity += pendingSpin * dt;
            pendingSpin = Vector3.Zero;
        }
    }

    public void AfterStep()
    {
        sleepRequested = false;
        var t = rigidbody.transform;
        if (rigidbody.isKinematic)
        {
            if (targetPosition != null || targetRotation != null)
            {
                t.SetPositionAndRotation(targetPosition ?? t.position, targetRotation ?? t.rotation);
                targetPosition = null;
                targetRotation = null;
            }
            Record();
            return;
        }
        if (!body.IsActive)
            return;
        Quaternion rotation = body.Orientation;
        t.SetPositionAndRotation((Vector3)body.Position - Vector3.Transform(centerOfMass, rotation), rotation);
        Record();
    }

    public void ApplyAngularImpulse(Vector3 impulse)
    {
        Quaternion q = body.Orientation;
        var local = Vector3.Transform(impulse, Quaternion.Conjugate(q));
        var i = body.InverseInertia;
        var change = new Vector3(
            i.M11 * local.X + i.M12 * local.Y + i.M13 * local.Z,
            i.M21 * local.X + i.M22 * local.Y + i.M23 * local.Z,
            i.M31 * local.X + i.M32 * local.Y + i.M33 * local.Z);
        body.AngularVelocity += Vector3.Transform(change, q);
        body.SetActivationState(true);
    }

    private void DriveTowardsTarget(float dt)
    {
        var t = rigidbody.transform;
        var goalRotation = targetRotation ?? t.rotation;
        var goalPosition = (targetPosition ?? t.position) + Vector3.Transform(centerOfMass, goalRotation);
        var linear = (goalPosition - (Vector3)body.Position) / dt;
        var turn = goalRotation * Quaternion.Conjugate(body.Orientation);
        if (turn.W < 0f)
            turn = -turn;
        float sinHalf = MathF.Sqrt(MathF.Max(0f, 1f - turn.W * turn.W));
        var angular = sinHalf > 1E-6f
            ? new Vector3(turn.X, turn.Y, turn.Z) / sinHalf * (2f * MathF.Acos(Math.Clamp(turn.W, -1f, 1f)) / dt)
            : Vector3.Zero;
        body.Velocity = linear;
        body.AngularVelocity = angular;
        if (linear != Vector3.Zero || angular != Vector3.Zero)
            Wake();
        else
            CountTowardsRest();
    }

    /// <summary>
    /// Takes a kinematic body held still for a few steps, touching and joined to nothing, out of Jitter2's active
    /// set: its pairs with the level are then neither walked nor filtered in each step. The island is put to sleep
    /// at once; a sleep asked through SetActivationState(false) lands a step later and swallows a wake asked in
    /// between, which left a released body hanging in the air. Anything that drives, releases or touches the body
    /// wakes it before the next solve.
    /// </summary>
    private void CountTowardsRest()
    {
        if (resting && body.IsActive)
        {
            resting = false;
            stillSteps = 0;
        }
        if (resting || sleepRequested || !body.IsActive || ++stillSteps < StepsBeforeRest)
            return;
        var island = body.Island;
        if (body.Contacts.Count > 0 || body.Constraints.Count > 0 || island.Bodies.Count != 1)
            return;
        resting = true;
        physics.world.ForceSleepIsland(island);
    }

    private void Record()
    {
        var t = rigidbody.transform;
        writtenPosition = t.position;
        writtenRotation = t.rotation;
        writtenScale = t.lossyScale;
    }

    private static float Damping(float drag, float dt) => drag <= 0f ? 0f : Math.Clamp(1f - 1f / (1f + drag * dt), 0f, 1f);
}
