namespace Vespers.Engine;

/// <summary>
/// A character controller's move, in three passes like a walking body: up (by the step offset when stepping),
/// across (sliding along what it meets as if it were a wall, so it never climbs by sliding), then down by the
/// step plus any fall, stopping on the first ground met so that nothing creeps down a slope.
/// </summary>
internal sealed class ControllerMotion
{
    private const int Iterations = 4;

    private readonly CharacterController controller;
    private readonly List<ControllerColliderHit> hits = [];
    private readonly List<ControllerColliderHit> spare = [];
    private PhysicsWorld physics = null!;
    private CollisionFlags flags;
    private Vector3 moveDirection;
    private bool landed;
    private bool landedSteep;
    private float landingHeight;
    private float lastGround;

    /// <summary>The fall speed that <see cref="CharacterController.SimpleMove"/> keeps.</summary>
    public float fallSpeed;

    public ControllerMotion(CharacterController controller) => this.controller = controller;

    private float Skin => MathF.Max(controller.skinWidth, 1E-3f);

    private float MinWalkNormal => MathF.Cos(Math.Clamp(controller.slopeLimit, 0f, 90f) * Mathf.Deg2Rad);

    public CollisionFlags Move(Vector3 motion)
    {
        physics = PhysicsWorld.Of(GameHost.Require());
        physics.EnsureReady();
        var t = controller.transform;
        controller.RefreshGeometry();
        var g = controller.geometry;
        var start = t.position;
        var offset = g.center - start;
        ReturnHits();
        flags = CollisionFlags.None;
        moveDirection = motion.Normalized();

        var center = Depenetrate(g.center);
        if (motion.Length() >= controller.minMoveDistance)
            center = Walk(center, motion);

        t.position = center - offset;
        controller.RefreshGeometry();
        physics.OnMoverMoved();
        float dt = Time.deltaTime;
        controller.velocity = dt > 0f ? (t.position - start) / dt : Vector3.Zero;
        controller.collisionFlags = flags;
        SendHits();
        return flags;
    }

    /// <summary>
    /// Walks without stepping first. When that is held up across, it tries again lifted by the step offset (less
    /// the skin it stands on), keeping the stepped walk if it got further and landed on walkable ground no higher
    /// than the step offset above the ground it stood on. When the plain walk leaves the ground without a jump
    /// (down a stair, down a slope), it snaps down by up to the step offset onto walkable ground.
    /// </summary>
    private Vector3 Walk(Vector3 center, Vector3 motion)
    {
        var horizontal = new Vector3(motion.X, 0f, motion.Z);
        float wanted = horizontal.Length();
        bool grounded = controller.isGrounded && motion.Y <= 0f;
        var plain = Walk(center, motion, horizontal, 0f);
        bool plainLanded = landed;
        float ground = plainLanded ? landingHeight : lastGround;
        float plainProgress = Flat(plain - center);
        var plainFlags = flags;
        int plainHits = hits.Count;

        if (grounded && wanted > 1E-6f && controller.stepOffset > Skin && plainProgress < wanted * 0.999f)
        {
            flags = CollisionFlags.None;
            var stepped = Walk(center, motion, horizontal, controller.stepOffset - Skin);
            if (landed && !landedSteep && landingHeight - ground <= controller.stepOffset + 1E-3f && Flat(stepped - center) > plainProgress + 1E-4f)
            {
                DropHits(0, plainHits);
                lastGround = landingHeight;
                return stepped;
            }
            DropHits(plainHits, hits.Count - plainHits);
            flags = plainFlags;
        }
        else if (grounded && !plainLanded && controller.stepOffset > 0f)
        {
            var snapped = Slide(plain, -Vector3.UnitY * controller.stepOffset, Pass.Down);
            if (landed && !landedSteep)
            {
                lastGround = landingHeight;
                return snapped;
            }
            DropHits(plainHits, hits.Count - plainHits);
            flags = plainFlags;
        }
        if (plainLanded)
            lastGround = ground;
        landed = plainLanded;
        return plain;
    }

    private Vector3 Walk(Vector3 center, Vector3 motion, Vector3 horizontal, float step)
    {
        landed = false;
        landedSteep = false;
        float rise = step + MathF.Max(0f, motion.Y);
        float risen = 0f;
        if (rise > 0f)
        {
            var before = center;
            center = Slide(center, Vector3.UnitY * rise, Pass.Up);
            risen = center.Y - before.Y;
        }
        center = Slide(center, horizontal, Pass.Side);
        float drop = MathF.Min(risen, step) + MathF.Max(0f, -motion.Y);
        if (drop > 0f)
            center = Slide(center, -Vector3.UnitY * drop, Pass.Down);
        return center;
    }

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    private Vector3 Slide(Vector3 center, Vector3 motion, Pass pass)
    {
        var remaining = motion;
        Span<Vector3> planes = stackalloc Vector3[Iterations];
        int planeCount = 0;
        float skin = Skin;
        for (int i = 0; i < Iterations; i++)
        {
            float length = remaining.Length();
            if (length < 1E-6f)
                break;
            var direction = remaining / length;
            var sweep = Sweep(center, direction, length + skin);
            if (!sweep.found)
            {
                center += remaining;
                break;
            }
            float travel = Math.Clamp(sweep.distance - skin, 0f, length);
            center += direction * travel;
            var normal = sweep.normal;
            Record(pass, sweep, normal);
            if (pass == Pass.Down)
            {
                landed = true;
                landingHeight = sweep.point.Y;
                landedSteep = GroundNormal(sweep, center).Y < MinWalkNormal;
                break;
            }
            if (pass == Pass.Side)
            {
                var flat = new Vector3(normal.X, 0f, normal.Z).Normalized();
                if (flat != Vector3.Zero)
                    normal = flat;
            }
            remaining = direction * (length - travel);
            remaining -= normal * Vector3.Dot(remaining, normal);
            for (int k = 0; k < planeCount; k++)
            {
                if (Vector3.Dot(remaining, planes[k]) >= -1E-6f)
                    continue;
                var crease = Vector3.Cross(planes[k], normal).Normalized();
                remaining = crease * Vector3.Dot(remaining, crease);
            }
            planes[planeCount++] = normal;
            if (Vector3.Dot(remaining, motion) <= 0f)
                break;
        }
        return center;
    }

    /// <summary>
    /// The normal of the ground under a landing: a capsule resting on an edge gets a slanted contact normal, so
    /// look straight down at the touched collider just past the contact (away from the capsule's axis, where the
    /// supporting face runs) to see the surface itself.
    /// </summary>
    private static Vector3 GroundNormal(in ControllerSweep sweep, Vector3 center)
    {
        var outward = new Vector3(sweep.point.X - center.X, 0f, sweep.point.Z - center.Z).Normalized();
        var origin = sweep.point + outward * 0.02f + Vector3.UnitY * 0.1f;
        return sweep.collider!.Raycast(new Ray(origin, -Vector3.UnitY), out var below, 0.2f) ? below.normal : sweep.normal;
    }

    private ControllerSweep Sweep(Vector3 center, Vector3 direction, float length)
    {
        var g = controller.geometry;
        var up = Vector3.UnitY * g.halfSegment;
        var capsule = ShapeSupport.Capsule(center - up, center + up, g.radius);
        var sweep = new ControllerSweep(physics, controller, capsule, direction, length);
        var end = center + direction * length;
        var reach = new Vector3(g.radius) + Vector3.Abs(up);
        var min = Vector3.Min(center, end) - reach;
        var max = Vector3.Max(center, end) + reach;
        physics.staticSolids.Overlap(min, max, ref sweep);
        physics.moving.Overlap(min, max, ref sweep);
        return sweep;
    }

    /// <summary>Pushes the capsule out of solids it was left inside (a door closed on it, it grew back).</summary>
    private Vector3 Depenetrate(Vector3 center)
    {
        var g = controller.geometry;
        var up = Vector3.UnitY * g.halfSegment;
        for (int i = 0; i < Iterations; i++)
        {
            var probe = new PenetrationProbe(physics, controller, ShapeSupport.Capsule(center - up, center + up, g.radius));
            var reach = new Vector3(g.radius) + up;
            physics.staticSolids.Overlap(center - reach, center + reach, ref probe);
            physics.moving.Overlap(center - reach, center + reach, ref probe);
            if (probe.depth <= 0f)
                break;
            center += probe.normal * (probe.depth + 1E-3f);
        }
        return center;
    }

    private void Record(Pass pass, in ControllerSweep sweep, Vector3 normal)
    {
        flags |= pass switch
        {
            Pass.Up => CollisionFlags.Above,
            Pass.Down => CollisionFlags.Below,
            _ => normal.Y > 0.7f ? CollisionFlags.Below : normal.Y < -0.7f ? CollisionFlags.Above : CollisionFlags.Sides,
        };
        var other = sweep.collider!;
        foreach (var hit in hits)
        {
            if (hit.collider == other)
                return;
        }
        ControllerColliderHit entry;
        if (spare.Count > 0)
        {
            entry = spare[^1];
            spare.RemoveAt(spare.Count - 1);
        }
        else
            entry = new ControllerColliderHit(other, sweep.point, normal, moveDirection, 0f);
        entry.Set(controller, other, sweep.point, sweep.normal, moveDirection, 0f);
        hits.Add(entry);
    }

    private void SendHits()
    {
        if (hits.Count == 0)
            return;
        var go = controller.gameObject;
        if (!PhysicsMessages.Wants(go, PhysicsCallbacks.ControllerColliderHit))
            return;
        float length = (controller.velocity * Time.deltaTime).Length();
        foreach (var hit in hits)
        {
            hit.Set(controller, hit.collider, hit.point, hit.normal, hit.moveDirection, length);
            PhysicsMessages.SendControllerHit(physics.Host, go, hit);
        }
    }

    private void DropHits(int first, int count)
    {
        for (int i = first; i < first + count; i++)
            spare.Add(hits[i]);
        hits.RemoveRange(first, count);
    }

    private void ReturnHits()
    {
        spare.AddRange(hits);
        hits.Clear();
    }

    private enum Pass
    {
        Up,
        Side,
        Down,
    }
}
