namespace Vespers.Game.Interaction;

/// <summary>Where a door, drawer, locker or shutter stands.</summary>
public enum openState
{
    OPENED = 0,
    CLOSED = 1,
    CLOSING = 2,
    OPENING = 3,
    CLOSING_AUTOMATIC = 4,
    CLOSED_BY_KEY = 5,
    CLOSED_BY_MACHINE_CODE = 6,
    CLOSED_FOREVER = 7,
    CLOSED_WITH_PLANK = 8,
}
