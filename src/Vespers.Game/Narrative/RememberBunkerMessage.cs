using Vespers.Game.Interaction;

namespace Vespers.Game.Narrative;

/// <summary>Just inside the bunker: while its wooden bar is not across the door, every entry reminds the player to bar it.</summary>
public sealed class RememberBunkerMessage : Behaviour
{
    /// <summary>The bunker's wooden locker door.</summary>
    public OpenCloseBehaviour? lockDoor;

    protected override void OnTriggerEnter(Collider other)
    {
        if (lockDoor == null || lockDoor.state != openState.OPENED || !other.CompareTag("Player"))
            return;
        MessagesManager.instance?.ShowMessage("tip_close_bunker");
    }
}
