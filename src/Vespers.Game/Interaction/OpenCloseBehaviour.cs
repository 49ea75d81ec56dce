namespace Vespers.Game.Interaction;

/// <summary>Anything that opens and closes: doors, drawers, lockers, hatches, shutters, levers.</summary>
public class OpenCloseBehaviour : TouchableElement
{
    public objectType type = objectType.DOOR;

    public openState state = openState.CLOSED;

    /// <summary>Other leaves touched together with this one.</summary>
    public List<OpenCloseBehaviour> multipleDoors = [];
}
