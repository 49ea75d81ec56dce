namespace Vespers.Game.Scenes.School;

/// <summary>How the nun treats a place: a common zone she patrols or a room she looks into.</summary>
public enum PlaceKind
{
    None,
    Common,
    Room,
}
