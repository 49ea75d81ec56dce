namespace Vespers.Engine.Navigation;

public abstract partial class AIPathAgent
{
    /// <summary>Fastest rise or fall when following the floor's height, at least; faster bodies get twice their speed.</summary>
    private const float MinFloorFollowSpeed = 4f;

    /// <summary>How far over a step above the floor the body still counts as standing on it.</summary>
    private const float StepSlack = 0.05f;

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

    /// <summary>
    /// Proposes the next pose: along the corners by the speed's distance (passing each corner exactly, so the body
    /// never cuts one), slowing over the last stretch, at the floor's height; straight along a link being crossed.
    /// </summary>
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
        if (onLink)
        {
            nextPosition = crossingLink ? Cross(here, dt) : here;
            nextRotation = Turn(nextRotation, nextPosition - here, dt);
            return;
        }
        float speed = maxSpeed;
        float left = remainingDistance;
        if (slowdownDistance > 0f && left < slowdownDistance)
            speed *= Math.Clamp(left / slowdownDistance, MinSlowdown, 1f);
        float budget = left <= endReachedDistance ? 0f : speed * dt;
        var moved = here;
        var heading = Vector3.Zero;
        while (budget > 0f)
        {
            var target = current.corners[cornerIndex];
            var flat = new Vector3(target.X - moved.X, 0f, target.Z - moved.Z);
            float distance = flat.Length();
            if (distance > 1E-6f)
                heading = flat / distance;
            if (distance > budget)
            {
                moved += heading * budget;
                break;
            }
            moved = new Vector3(target.X, moved.Y, target.Z);
            budget -= distance;
            if (cornerIndex == current.cornerCount - 1 || StartsLink(cornerIndex))
                break;
            cornerIndex++;
        }
        desiredVelocity = heading * speed;
        nextPosition = FollowFloor(here, moved, dt);
        nextRotation = Turn(nextRotation, heading, dt);
        EnterLinkIfAtStart(nextPosition);
    }

    private bool StartsLink(int corner) => (current.GetFlags(corner) & NavCornerFlags.LinkStart) != 0;

    /// <summary>At the start of a link the body steps onto it and the owner hears of it.</summary>
    private void EnterLinkIfAtStart(Vector3 at)
    {
        if (!StartsLink(cornerIndex))
            return;
        var start = current.corners[cornerIndex];
        if (Horizontal(start - at) > endReachedDistance || MathF.Abs(start.Y - at.Y) > ArrivalHeight)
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
        if (here.Y - floorY <= step + StepSlack)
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
        return new Vector3(moved.X, y, moved.Z);
    }

    private Quaternion Turn(Quaternion rotation, Vector3 motion, float dt)
    {
        motion.Y = 0f;
        if (!enableRotation || motion.LengthSquared() < 1E-10f)
            return rotation;
        return Quat.RotateTowards(rotation, Quat.LookRotation(motion), rotationSpeed * dt);
    }
}
