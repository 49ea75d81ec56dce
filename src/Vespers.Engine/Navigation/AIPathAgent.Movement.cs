namespace Vespers.Engine.Navigation;

public abstract partial class AIPathAgent
{
    /// <summary>Fastest rise or fall when following the floor's height, at least; faster bodies get twice their speed.</summary>
    private const float MinFloorFollowSpeed = 4f;

    /// <summary>Slowest share of the speed on the last stretch, so the body does arrive.</summary>
    private const float MinSlowdown = 0.2f;

    private float fallSpeed;
    private bool crossingLink;

    /// <summary>The link the body is on (between its two ends), or null.</summary>
    public NavLink? currentLink { get; private set; }

    public bool onLink => currentLink != null;

    /// <summary>
    /// Called when the body reaches the start of a link on its path. The default crosses it: the agent moves the
    /// body straight to the link's other end at its speed. An override that moves the body itself instead
    /// calls <see cref="CompleteLink"/> when the body is at the other end.
    /// </summary>
    protected virtual void OnLinkReached(NavLink link) => crossingLink = true;

    /// <summary>The body is at the far end of the link it is on: goes on along the path.</summary>
    protected void CompleteLink()
    {
        if (currentLink == null)
            return;
        currentLink = null;
        crossingLink = false;
        if (cornerIndex < current.cornerCount - 1)
            cornerIndex++;
    }

    private void Step(float dt, out Vector3 nextPosition, out Quaternion nextRotation)
    {
        var here = position;
        nextRotation = transform.rotation;
        desiredVelocity = Vector3.Zero;
        if (!hasPath)
        {
            nextPosition = FollowFloor(here, here, dt);
            return;
        }
        AdvanceCorners(here, dt);
        if (onLink)
        {
            nextPosition = crossingLink ? Cross(here, dt) : here;
            nextRotation = Turn(nextRotation, nextPosition - here, dt);
            return;
        }
        var target = current.corners[cornerIndex];
        var flat = new Vector3(target.X - here.X, 0f, target.Z - here.Z);
        float distance = flat.Length();
        float speed = maxSpeed;
        if (cornerIndex == current.cornerCount - 1)
        {
            if (distance <= endReachedDistance)
                speed = 0f;
            else if (slowdownDistance > 0f)
                speed *= Math.Clamp(distance / slowdownDistance, MinSlowdown, 1f);
        }
        var moved = here;
        if (distance > 1E-5f && speed > 0f)
        {
            var direction = flat / distance;
            desiredVelocity = direction * speed;
            moved += direction * MathF.Min(speed * dt, distance);
        }
        nextPosition = FollowFloor(here, moved, dt);
        nextRotation = Turn(nextRotation, flat, dt);
    }

    /// <summary>Passes the corners the body is at, and steps onto a link when it reaches one's start.</summary>
    private void AdvanceCorners(Vector3 here, float dt)
    {
        if (onLink)
            return;
        float pickDistance = MathF.Max(pickNextCornerDistance, 2f * maxSpeed * dt);
        var flags = current.GetFlags(cornerIndex);
        while (cornerIndex < current.cornerCount - 1 && (flags & NavCornerFlags.LinkStart) == 0
            && Horizontal(current.corners[cornerIndex] - here) <= pickDistance)
        {
            cornerIndex++;
            flags = current.GetFlags(cornerIndex);
        }
        if ((flags & NavCornerFlags.LinkStart) == 0)
            return;
        var start = current.corners[cornerIndex];
        if (Horizontal(start - here) > endReachedDistance || MathF.Abs(start.Y - here.Y) > ArrivalHeight)
            return;
        currentLink = current.GetLink(cornerIndex);
        crossingLink = false;
        cornerIndex++;
        if (currentLink != null)
            OnLinkReached(currentLink);
    }

    /// <summary>One step straight towards the link's far end; at it, the link is done.</summary>
    private Vector3 Cross(Vector3 here, float dt)
    {
        var target = current.corners[cornerIndex];
        var next = Vectors.MoveTowards(here, target, maxSpeed * dt);
        desiredVelocity = (target - here).Normalized() * maxSpeed;
        if (Vector3.DistanceSquared(next, target) < 1E-8f)
            CompleteLink();
        fallSpeed = 0f;
        return next;
    }

    /// <summary>The height for a step: eased onto the floor under the body, or falling when there is none within a step.</summary>
    private Vector3 FollowFloor(Vector3 here, Vector3 moved, float dt)
    {
        var navigation = NavService.current;
        if (!navigation.hasGraph && !hasPath)
            return moved;
        var graph = navigation.graph;
        float step = graph.settings.maxStep;
        int floor = graph.FloorUnder(new Vector3(moved.X, here.Y, moved.Z), step);
        if (floor < 0 && gravity == Vector3.Zero)
            return moved;
        float floorY = floor >= 0 ? graph.FloorHeight(floor) : float.NegativeInfinity;
        if (here.Y - floorY <= step + 0.05f)
        {
            fallSpeed = 0f;
            float follow = MathF.Max(MinFloorFollowSpeed, 2f * maxSpeed) * dt;
            return new Vector3(moved.X, Mathf.MoveTowards(here.Y, floorY, follow), moved.Z);
        }
        if (gravity == Vector3.Zero)
            return moved;
        fallSpeed += gravity.Y * dt;
        float y = here.Y + fallSpeed * dt;
        if (y <= floorY)
        {
            y = floorY;
            fallSpeed = 0f;
        }
        return new Vector3(moved.X + gravity.X * dt * dt, y, moved.Z + gravity.Z * dt * dt);
    }

    private Quaternion Turn(Quaternion rotation, Vector3 motion, float dt)
    {
        motion.Y = 0f;
        if (!enableRotation || motion.LengthSquared() < 1E-10f)
            return rotation;
        return Quat.RotateTowards(rotation, Quat.LookRotation(motion), rotationSpeed * dt);
    }
}
