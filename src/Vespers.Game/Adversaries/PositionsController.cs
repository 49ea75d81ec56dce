using Vespers.Game.Player;

namespace Vespers.Game.Adversaries;

/// <summary>The catalogue of the nun's patrol places, built as their markers start, and the place queries of her walks.</summary>
public sealed class PositionsController : Behaviour
{
    public static PositionsController? instance;

    /// <summary>The places, in the order their first marker registered.</summary>
    public readonly List<PositionData> positions = [];

    private readonly List<PositionData> candidates = [];

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Adds a marker to its place; a centre marker gives the place its kind and flags.</summary>
    public void AddPosition(PositionBehaviour marker)
    {
        var data = positions.Find(p => p.place == marker.place);
        if (data == null)
        {
            data = new PositionData(marker.place);
            positions.Add(data);
        }
        if (marker.isCenter)
        {
            data.centerPosition = marker.transform;
            data.canStartNun = marker.canStartNun;
            data.onlyIfFollowingPlayer = marker.onlyIfFollowingPlayer;
            data.type = marker.type;
        }
        data.points.Add(marker.transform);
    }

    /// <summary>The room whose centre is nearest the current body's feet.</summary>
    public PositionData? GetRoomNearPlayer()
    {
        var player = PlayersManager.instance?.GetCurrentController();
        if (player == null)
            return null;
        var feet = player.feetPosition != null ? player.feetPosition.position : player.transform.position;
        return Nearest(feet, PositionType.LOOK_ROOM, skipChaseOnly: false);
    }

    /// <summary>The room, among those she may visit on patrol, whose centre is nearest the point.</summary>
    public PositionData? GetNearRoomTo(Vector3 point) => Nearest(point, PositionType.LOOK_ROOM, skipChaseOnly: true);

    /// <summary>The common zone whose centre is nearest the point.</summary>
    public PositionData? GetComunZoneTo(Vector3 point) => Nearest(point, PositionType.COMUN, skipChaseOnly: false);

    /// <summary>A common zone drawn at random.</summary>
    public PositionData? GetRandomComunZoneTo(Vector3 point)
    {
        candidates.Clear();
        foreach (var p in positions)
        {
            if (p.type == PositionType.COMUN && p.centerPosition != null)
                candidates.Add(p);
        }
        return Draw();
    }

    /// <summary>The centre of a place where a day may start, drawn at random.</summary>
    public Transform? GetRandomAvailableComunPosition()
    {
        candidates.Clear();
        foreach (var p in positions)
        {
            if (p.canStartNun && p.centerPosition != null)
                candidates.Add(p);
        }
        return Draw()?.centerPosition;
    }

    private PositionData? Draw() => candidates.Count == 0 ? null : candidates[Random.Range(0, candidates.Count)];

    private PositionData? Nearest(Vector3 point, PositionType type, bool skipChaseOnly)
    {
        PositionData? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (var p in positions)
        {
            if (p.type != type || p.centerPosition == null || (skipChaseOnly && p.onlyIfFollowingPlayer))
                continue;
            float d = Vector3.Distance(p.centerPosition.position, point);
            if (d < bestDistance)
            {
                best = p;
                bestDistance = d;
            }
        }
        return best;
    }
}
