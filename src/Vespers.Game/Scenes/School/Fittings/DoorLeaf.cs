namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>How a door's leaf is painted.</summary>
internal enum DoorLeaf
{
    Wood,
    Pink,
    Black,
    Metal,
}
