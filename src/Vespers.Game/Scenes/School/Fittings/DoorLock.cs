/*
 * Decides how a school door starts, from its anchor name, and writes the result onto the door's
 * behaviour. For picks a shared record and Apply copies it over; the leaf paint is not copied, so
 * the code that builds the mesh must read it from the record.
 */
using Vespers.Game.Interaction;

namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>How a school door starts: its state, the item that unlocks it, whether the nun may open it, its paint.</summary>
internal sealed record DoorLock(openState state, int id = 0, int neededObjectID = 0, string needObjectKeyMessage = "", bool nunCanOpenIfClosed = true, DoorLeaf leaf = DoorLeaf.Wood)
{
    private static readonly DoorLock Plain = new(openState.CLOSED);

    /// <summary>The doors that do not simply start closed.</summary>
    private static readonly Dictionary<string, DoorLock> Special = new()
    {
        ["SecretaryDoor"] = new(openState.CLOSED_FOREVER),
        ["HeadsRoomDoor"] = new(openState.CLOSED_FOREVER),
        ["MainDoor"] = new(openState.CLOSED_FOREVER, leaf: DoorLeaf.Metal),
        ["LaundryDoor"] = new(openState.CLOSED_BY_KEY, leaf: DoorLeaf.Metal),
        ["BlackDoor"] = new(openState.CLOSED_FOREVER, neededObjectID: OpenCloseBehaviour.BlackKeyItem, needObjectKeyMessage: "need_black_key", leaf: DoorLeaf.Black),
        ["PinkDoor"] = new(openState.CLOSED_FOREVER, neededObjectID: OpenCloseBehaviour.PinkKeyItem, needObjectKeyMessage: "need_pink_key", leaf: DoorLeaf.Pink),
        ["KeypadDoor"] = new(openState.CLOSED_BY_KEY, id: OpenCloseBehaviour.CodeDoorId, nunCanOpenIfClosed: false, leaf: DoorLeaf.Metal),
        ["ClockDoor"] = new(openState.CLOSED_BY_KEY, id: OpenCloseBehaviour.PuzzleDoorId, nunCanOpenIfClosed: false),
    };

    /// <summary>
    /// An unlisted name gets the shared Plain record without any error, and matching is
    /// case-sensitive, so a renamed anchor quietly becomes an ordinary closed wooden door.
    /// </summary>
    public static DoorLock For(string anchorName) => Special.GetValueOrDefault(anchorName, Plain);

    /// <summary>
    /// Overwrites these fields even with defaults, so settings particular to one door must be made
    /// after this call.
    /// </summary>
    public void Apply(OpenCloseBehaviour door)
    {
        door.startingState = state;
        door.state = state;
        door.id = id;
        // Derived rather than stored: an item id of 0 means no item is needed, so 0 cannot serve
        // as a real key's id.
        door.needObjectToOpen = neededObjectID != 0;
        door.neededObjectID = neededObjectID;
        door.needObjectKeyMessage = needObjectKeyMessage;
        door.nunCanOpenIfClosed = nunCanOpenIfClosed;
    }
}
