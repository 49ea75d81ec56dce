using Vespers.Game.Adversaries;
using Vespers.Game.Interaction;

namespace Vespers.Game.Player;

/// <summary>A place the child can hide in: a locker or wardrobe behind its door, or a doorless nook.</summary>
public abstract class HiddenElement : Behaviour
{
    /// <summary>The door that shuts the place; none for a doorless place.</summary>
    public OpenCloseBehaviour? door;

    /// <summary>The child is hidden in this place now.</summary>
    public bool isHiddenHere;

    /// <summary>The player's current body while the child (not the doll) is the one in use.</summary>
    protected static MyController? ChildInUse
        => PlayersManager.instance is { isBaby: false } players ? players.GetCurrentController() : null;

    /// <summary>The nun whose sight and chase music hiding plays against.</summary>
    internal static ZombieBehaviour? MainNun => NunsManager.instance?.mainNun?.GetComponent<ZombieBehaviour>();
}
