namespace Vespers.Game.Narrative;

/// <summary>The puzzles the tip selector follows: the first steps, the bunker and one per story chapter.</summary>
public enum PuzzleType
{
    FirstSteps = 0,
    Skeleton = 1,
    Doll = 2,
    GumsGun = 3,
    AimGame = 4,
    Bunker = 5,
    Labyrinth = 6,
    Cemetery = 7,
}
