namespace Vespers.Engine;

/// <summary>
/// An upright capsule moved by the game with <see cref="Move"/>: it slides along what it meets, climbs steps up
/// to <see cref="stepOffset"/>, walks up slopes up to <see cref="slopeLimit"/> and stands still on steeper ones.
/// It keeps <see cref="skinWidth"/> away from surfaces. It is not a rigidbody: it never pushes bodies itself (the
/// game does, from <see cref="Behaviour.OnControllerColliderHit"/>), but rays hit it and triggers see it.
/// </summary>
public sealed class CharacterController : Collider
{
    private readonly ControllerMotion motion;
    private Vector3 centerValue;
    private float radiusValue = 0.5f;
    private float heightValue = 2f;

    public CharacterController() => motion = new ControllerMotion(this);

    /// <summary>The steepest slope, in degrees, the controller walks up.</summary>
    public float slopeLimit = 45f;

    /// <summary>The highest step, in metres, the controller climbs while walking.</summary>
    public float stepOffset = 0.3f;

    /// <summary>The gap kept between the capsule and what it touches.</summary>
    public float skinWidth = 0.08f;

    /// <summary>Moves shorter than this are ignored.</summary>
    public float minMoveDistance = 0.001f;

    /// <summary>When false, other controllers and queries pass through this one; it still sees triggers.</summary>
    public bool detectCollisions = true;

    public Vector3 center
    {
        get => centerValue;
        set => SetShape(ref centerValue, value);
    }

    public float radius
    {
        get => radiusValue;
        set => SetShape(ref radiusValue, value);
    }

    /// <summary>The capsule's full height, caps included; lower it to crouch, and check the head room before raising it.</summary>
    public float height
    {
        get => heightValue;
        set => SetShape(ref heightValue, value);
    }

    /// <summary>Whether the last move touched something below.</summary>
    public bool isGrounded => (collisionFlags & CollisionFlags.Below) != 0;

    /// <summary>What the last move achieved, in metres per second.</summary>
    public Vector3 velocity { get; internal set; }

    public CollisionFlags collisionFlags { get; internal set; }

    /// <summary>Moves by <paramref name="motion"/> (metres, not a speed), sliding along what it meets.</summary>
    public CollisionFlags Move(Vector3 motion) => this.motion.Move(motion);

    /// <summary>Moves at <paramref name="speed"/> metres per second across the ground, falling with gravity; returns whether it is grounded.</summary>
    public bool SimpleMove(Vector3 speed)
    {
        float dt = Time.deltaTime;
        motion.fallSpeed = isGrounded ? 0f : motion.fallSpeed + Physics.gravity.Y * dt;
        Move(new Vector3(speed.X, motion.fallSpeed, speed.Z) * dt);
        return isGrounded;
    }

    public override Vector3 ClosestPoint(Vector3 position)
    {
        RefreshGeometry();
        return CapsuleMath.ClosestPoint(geometry, position);
    }

    internal override void Describe(ColliderGeometry g)
    {
        var t = transform;
        var scale = Vector3.Abs(t.lossyScale);
        g.kind = ShapeKind.Capsule;
        g.center = t.TransformPoint(centerValue);
        g.rotation = Quaternion.Identity;
        g.radius = MathF.Abs(radiusValue) * MathF.Max(scale.X, scale.Z);
        g.halfSegment = MathF.Max(0f, MathF.Abs(heightValue) * scale.Y * 0.5f - g.radius);
        g.pointCount = 0;
    }
}
