/*
 * Keeps the deepest overlap seen across both trees, using the same blocking rule as the sweep.
 * ControllerMotion pushes the capsule out along the normal, then starts a fresh probe from the new
 * centre.
 */
namespace Vespers.Engine;

/// <summary>The deepest solid a controller's capsule sits in, and the way out of it.</summary>
internal struct PenetrationProbe : ITreeVisitor
{
    private readonly PhysicsWorld physics;
    private readonly CharacterController self;
    private readonly ShapeSupport capsule;
    public float depth;
    public Vector3 normal;

    public PenetrationProbe(PhysicsWorld physics, CharacterController self, ShapeSupport capsule)
    {
        this.physics = physics;
        this.self = self;
        this.capsule = capsule;
        depth = 0f;
        normal = Vector3.Zero;
    }

    public bool Visit(int slot, int part, ref float maxDistance)
    {
        var other = physics.At(slot);
        if (!ControllerSweep.Blocks(physics, self, other))
            return true;
        // Depth starts at zero, so mere touching is not recorded, and on equal depths the first
        // one found stays.
        if (!ShapeTests.Penetration(capsule, other!.geometry, part, out var n, out float d) || d <= depth || n == Vector3.Zero)
            return true;
        depth = d;
        normal = n;
        return true;
    }
}
