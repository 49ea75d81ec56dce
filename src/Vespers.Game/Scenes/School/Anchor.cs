namespace Vespers.Game.Scenes.School;

/// <summary>
/// A named point of the school that later work places a set piece, door, hiding place, container, nun
/// marker or trigger on. It holds data only: position and rotation are its transform's.
/// </summary>
public sealed class Anchor : Component
{
    /// <summary>How far each side of a door stands from its leaf line.</summary>
    public const float DoorSideDistance = 0.8f;

    public AnchorKind kind;

    /// <summary>The nun place the anchor is in (for a door, the place behind it).</summary>
    public string place = string.Empty;

    /// <summary>For a door, the place in front of it (along forward).</summary>
    public string otherPlace = string.Empty;

    /// <summary>For a place centre or marker: a common zone or a room.</summary>
    public PlaceKind placeKind;

    /// <summary>For a place centre: the nun may start a day here.</summary>
    public bool canStartNun;

    /// <summary>For a place centre: she goes there only while following the player.</summary>
    public bool onlyIfFollowingPlayer;

    /// <summary>Extent in metres where it matters: a door's opening, a trigger's box, a place's rectangle.</summary>
    public Vector3 size;

    /// <summary>A second point where it matters: where the nun stands to discover a hide, a ladder's top exit, where a grate leads.</summary>
    public Vector3 point;

    /// <summary>Free detail: a container's item type, a set piece's class, what the spot is for.</summary>
    public string note = string.Empty;

    /// <summary>A short label for the floor plans.</summary>
    public string label = string.Empty;

    /// <summary>For a door: the point in front of it on the <see cref="place"/> side.</summary>
    public Vector3 SideA => transform.position - transform.forward * DoorSideDistance;

    /// <summary>For a door: the point in front of it on the <see cref="otherPlace"/> side.</summary>
    public Vector3 SideB => transform.position + transform.forward * DoorSideDistance;
}
