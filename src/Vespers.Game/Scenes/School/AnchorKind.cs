namespace Vespers.Game.Scenes.School;

/// <summary>What a named point of the school stands for, so later builders and tools can find it.</summary>
public enum AnchorKind
{
    /// <summary>A doorway: leaf line at the anchor, forward from <see cref="Anchor.place"/> to <see cref="Anchor.otherPlace"/>.</summary>
    Door,

    /// <summary>A hiding locker or cupboard with a door; forward faces the room.</summary>
    Locker,

    /// <summary>A hiding wardrobe with a door; forward faces the room.</summary>
    Wardrobe,

    /// <summary>A doorless hiding place (under a bed, behind a curtain); forward is the camera's view.</summary>
    FastHide,

    /// <summary>A slot of the item shuffle: box, crate, niche; the note names its item type.</summary>
    Container,

    /// <summary>A drawer slot of the item shuffle; the note names its item type.</summary>
    Drawer,

    /// <summary>A shelf slot of the item shuffle; the note names its item type.</summary>
    Shelf,

    /// <summary>An item that always starts at this spot.</summary>
    FixedItem,

    /// <summary>A point of a nun place she walks to and looks from.</summary>
    NunMarker,

    /// <summary>The centre of a nun place, on flat floor; size is the place's main rectangle.</summary>
    PlaceCentre,

    /// <summary>A set piece of the game: its behaviour is placed here later.</summary>
    SetPiece,

    /// <summary>A trigger volume of the given size.</summary>
    Trigger,

    /// <summary>A ladder: anchor at its foot, forward towards the wall, size.y its height.</summary>
    Ladder,

    /// <summary>The box before a crawl passage's mouth that the nun's crawl ray detects.</summary>
    CrawlEntrance,

    /// <summary>A window a set piece looks through.</summary>
    Window,

    /// <summary>A floor hatch; size is its opening.</summary>
    TrapDoor,

    /// <summary>A jump through an opening the nun cannot follow; forward is the jump's direction.</summary>
    Jump,

    /// <summary>A sewer grate that leads to another grate.</summary>
    Grate,

    /// <summary>A gate of the labyrinth, the parking or the cemetery.</summary>
    Gate,

    /// <summary>A fixed camera spot of a cinematic.</summary>
    CameraMark,
}
