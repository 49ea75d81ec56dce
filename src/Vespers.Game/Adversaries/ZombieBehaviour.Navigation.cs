using Vespers.Engine.Navigation;

namespace Vespers.Game.Adversaries;

public partial class ZombieBehaviour
{
    /// <summary>How many other start places a burning nun tries when her target cannot be reached.</summary>
    public const int BurningRetries = 8;

    /// <summary>Target of the current random walk.</summary>
    public Vector3 currentRandomPosition;

    /// <summary>The last random walk found no way: the next one goes to a random common zone.</summary>
    public bool lastRandomWayFailed;

    /// <summary>The nearest walkable point of the last target she could not reach.</summary>
    public Vector3 nearestPosition;

    /// <summary>Asks to walk to <paramref name="p"/> and, once the path exists, to enter <paramref name="ds"/>.</summary>
    public void TryToSetTargetPosition(Vector3 p, NunState ds)
    {
        for (int attempt = 0; attempt <= BurningRetries; attempt++)
        {
            if (state is NunState.NONE or NunState.ATTACK or NunState.ON_DIZZY)
                return;
            if (IsWay(position, p))
            {
                lastRandomWayFailed = false;
                destination = p;
                nextState = ds;
                needChange = true;
                return;
            }
            var np = GetNearestPointToTarget(p);
            if (np.LengthSquared() < 1E-10f)
            {
                if (ds == NunState.RANDOM_WAY)
                    lastRandomWayFailed = true;
                ChangeState(NunState.IDLE, "no way to the target");
                return;
            }
            nearestPosition = np;
            if (ds == NunState.RANDOM_WAY)
            {
                lastRandomWayFailed = true;
                ChangeState(NunState.IDLE, "no way to the walk");
            }
            if (state != NunState.START_BURN)
            {
                KeepChaseOrStand(ds);
                return;
            }
            var start = PositionsController.instance?.GetRandomAvailableComunPosition();
            if (start == null)
                return;
            p = start.position;
            ds = NunState.BURNING;
        }
    }

    /// <summary>A chase that cannot reach the player keeps its old path; any other unreachable target leaves her standing.</summary>
    private void KeepChaseOrStand(NunState ds)
    {
        if (ds is NunState.FOLLOWING_PLAYER or NunState.FOLLOWING_LAST_SEEN_POSITION || sawPlayerHiding)
        {
            if (state == NunState.SEEN_PLAYER)
                ChangeState(NunState.IDLE, "cannot reach the player");
            return;
        }
        if (state != NunState.IDLE)
            ChangeState(NunState.IDLE, "no way");
    }

    /// <summary>Both points stand on walkable floor of one connected area.</summary>
    public bool IsWay(Vector3 from, Vector3 to)
    {
        var navigation = NavService.current;
        return navigation.graph.IsReachable(from, to);
    }

    /// <summary>The closest point on the graph to <paramref name="p"/>, or the zero point when there is none.</summary>
    public Vector3 GetNearestPointToTarget(Vector3 p)
    {
        var hit = NavService.current.graph.GetNearestNode(p);
        return hit.hit && hit.walkable ? hit.position : Vector3.Zero;
    }

    /// <summary>Starts a patrol walk to a point of a place chosen by <paramref name="type"/>.</summary>
    public void StartRandomWay(randomPlaceType type)
    {
        if (lastRandomWayFailed)
            type = randomPlaceType.COMUN_ZONES;
        if (type == randomPlaceType.NONE)
        {
            TryToSetTargetPosition(currentRandomPosition, NunState.RANDOM_WAY);
            return;
        }
        var positions = PositionsController.instance;
        var place = type switch
        {
            randomPlaceType.NEAR_PLAYER => positions?.GetRoomNearPlayer(),
            randomPlaceType.ROOM_NEAR_NUN => positions?.GetNearRoomTo(position),
            randomPlaceType.NEAR_NOISE => positions?.GetNearRoomTo(lastNoisePosition),
            randomPlaceType.COMUN_ZONE_TO_NUN => positions?.GetComunZoneTo(position),
            _ => positions?.GetRandomComunZoneTo(position),
        };
        place ??= positions?.GetRandomComunZoneTo(position);
        if (place == null || place.points.Count == 0)
        {
            ChangeState(NunState.IDLE, "no place to walk to");
            return;
        }
        var point = place.points[Random.Range(0, place.points.Count)].position;
        var snapped = GetNearestPointToTarget(point);
        currentRandomPosition = snapped.LengthSquared() < 1E-10f ? point : snapped;
        TryToSetTargetPosition(currentRandomPosition, NunState.RANDOM_WAY);
    }

    protected override void OnPathComplete(NavPath newPath)
    {
        base.OnPathComplete(newPath);
        if (state is NunState.START_BURN or NunState.BURNING)
        {
            needChange = false;
            ChangeState(NunState.BURNING, "burning path");
        }
        else if (state == NunState.ON_GUM_FEET || IsDizzy)
        {
            if (needChange)
                nextState = state;
            needChange = false;
        }
        else if (needChange)
        {
            needChange = false;
            ChangeState(nextState, "path ready");
        }
    }

    protected override void OnTargetReached()
    {
        switch (state)
        {
            case NunState.GO_TO_PRAY:
                StartPraying();
                break;
            case NunState.FOLLOWING_LAST_SEEN_POSITION:
                if (IsCrawling)
                    StartRandomWay(randomPlaceType.NEAR_PLAYER);
                else
                    ChangeState(NunState.LOOKING_AROUND, "reached the last seen position");
                break;
            case NunState.FOLLOWING_PLAYER:
                StartRandomWay(randomPlaceType.NEAR_PLAYER);
                break;
            case NunState.FOLLOWING_LAST_HEARD_POSITION:
                ReachedNoise();
                break;
            case NunState.RANDOM_WAY:
                ChangeState(NunState.IDLE, "walk done");
                break;
        }
        base.OnTargetReached();
    }

    private void ReachedNoise()
    {
        var player = Player;
        if (PlayerIsHidden)
            ChangeState(NunState.LOOKING_AROUND, "nothing at the noise");
        else if (noiseDistanceToNunAtNoiseMoment < 1f && player != null && !player.standup && distanceToPlayer < 1.2f && !ghostMode && canSeePlayer)
            AttackPlayer(false);
        else
            StartRandomWay(randomPlaceType.NEAR_NOISE);
    }

    /// <summary>No path search while she climbs a ladder.</summary>
    public override void SearchPath()
    {
        if (onLadder && animState == ZombieAnimation.CLIMBING)
            return;
        base.SearchPath();
    }
}
