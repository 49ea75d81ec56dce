namespace Vespers.Game.Interaction;

/// <summary>The school's doors, for the nuns' questions about the open or closed doors around a point.</summary>
public sealed class DoorsManager : Behaviour
{
    public static DoorsManager? instance;

    /// <summary>The doors of the level, listed when the level is built.</summary>
    public List<OpenCloseBehaviour> doors = [];

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Kept for the level's scripts; the list is filled when the level is built.</summary>
    public void AddDoor(OpenCloseBehaviour door)
    {
    }

    /// <summary>Doors strictly closer than <paramref name="dist"/> to <paramref name="v"/> that are closed or key-locked.</summary>
    public List<OpenCloseBehaviour> GetClosedDoorsNearTo(Vector3 v, float dist)
        => Near(v, dist, d => d.state is openState.CLOSED or openState.CLOSED_BY_KEY);

    /// <summary>Doors strictly closer than <paramref name="dist"/> to <paramref name="v"/> that stand open.</summary>
    public List<OpenCloseBehaviour> GetOpenedDoorsNearTo(Vector3 v, float dist)
        => Near(v, dist, d => d.state == openState.OPENED);

    private List<OpenCloseBehaviour> Near(Vector3 v, float dist, Func<OpenCloseBehaviour, bool> wanted)
    {
        var found = new List<OpenCloseBehaviour>();
        foreach (var door in doors)
        {
            if (door != null && wanted(door) && Vector3.Distance(door.transform.position, v) < dist)
                found.Add(door);
        }
        return found;
    }
}
