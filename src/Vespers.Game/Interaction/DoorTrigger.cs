using Vespers.Game.Adversaries;

namespace Vespers.Game.Interaction;

/// <summary>A volume beside a door: a wandering nun leaving it may close the door behind her.</summary>
public sealed class DoorTrigger : Behaviour
{
    /// <summary>The first door found under the trigger's parent when it starts.</summary>
    public OpenCloseBehaviour? door;

    /// <summary>How likely a nun leaving the volume is to close the door.</summary>
    public const float CloseChance = 0.5f;

    protected override void Start()
    {
        var parent = transform.parent;
        door = parent != null ? parent.GetComponentInChildren<OpenCloseBehaviour>() : null;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Nun") || Random.value >= CloseChance)
            return;
        var nun = other.GetComponentInParent<ZombieBehaviour>();
        if (door == null || nun == null || nun.state != NunState.RANDOM_WAY || door.state != openState.OPENED)
            return;
        foreach (var leaf in door.multipleDoors)
            leaf.Touched(false, false, null);
        door.Touched(false, false, null);
    }
}
