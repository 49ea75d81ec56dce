/*
 * Lists the kinds of opening element, each with an explicit number from 0 to 9.
 */
namespace Vespers.Game.Interaction;

/// <summary>How an opening element moves.</summary>
public enum objectType
{
    LOCKER = 0,
    DOOR = 1,
    DRAWER = 2,
    TRAP_DOOR = 3,
    PERSIANA = 4,
    PALANCA = 5,
    TAKEABLE = 6,
    WINDOW = 7,
    PERSIANA_SMALL = 8,
    TAPA_VERTICAL = 9,
}
