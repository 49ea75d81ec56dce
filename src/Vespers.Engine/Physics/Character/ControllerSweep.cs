/*
 * Finds the earliest blocking contact of a capsule swept in a straight line, gathered one
 * candidate piece at a time. ControllerMotion passes the same struct by reference through the
 * static and then the moving tree, so the result fields carry over and the nearest hit of both
 * wins. Those fields mean something only once found is true.
 */
namespace Vespers.Engine;

/// <summary>The first solid a controller's capsule meets along a straight move.</summary>
internal struct ControllerSweep : ITreeVisitor
{
    private readonly PhysicsWorld physics;
    private readonly CharacterController self;
    private readonly ShapeSupport capsule;
    private readonly Vector3 motion;
    private readonly float length;
    public bool found;
    public float distance;
    public Vector3 normal;
    public Vector3 point;
    public Collider? collider;

    public ControllerSweep(PhysicsWorld physics, CharacterController self, ShapeSupport capsule, Vector3 direction, float length)
    {
        this.physics = physics;
        this.self = self;
        this.capsule = capsule;
        motion = direction * length;
        this.length = length;
        found = false;
        distance = length;
        normal = Vector3.Zero;
        point = Vector3.Zero;
        collider = null;
    }

    /// <summary>Whether the controller bumps into <paramref name="other"/> at all.</summary>
    public static bool Blocks(PhysicsWorld physics, CharacterController self, Collider? other)
        => other is not null
            && !ReferenceEquals(other, self)
            && other.isRunning
            && !other.isTrigger
            && other is not CharacterController { detectCollisions: false }
            && physics.rules.CanTouch(self, other);

    public bool Visit(int slot, int part, ref float maxDistance)
    {
        var other = physics.At(slot);
        if (!Blocks(physics, self, other))
            return true;
        var g = other!.geometry;
        if (!ShapeTests.Sweep(capsule, motion, g, part, out float fraction, out var n, out var p))
            return true;
        // A zero fraction without a normal gives no direction to slide along, so the penetration
        // test supplies one. Motion along or out of that surface is let through, otherwise an
        // overlapping capsule could not leave.
        if (fraction <= 0f && n == Vector3.Zero)
        {
            if (!ShapeTests.Penetration(capsule, g, part, out n, out _) || Vector3.Dot(n, motion) >= 0f)
                return true;
            fraction = 0f;
        }
        float d = fraction * length;
        // On equal distances the normal most opposed to the motion wins: a dot product of -0.9
        // replaces -0.2.
        if (found && (d > distance || d == distance && Vector3.Dot(n, motion) >= Vector3.Dot(normal, motion)))
            return true;
        found = true;
        distance = d;
        normal = n;
        point = p;
        collider = other;
        return true;
    }
}
