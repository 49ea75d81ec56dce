using Vespers.Game.Narrative;

namespace Vespers.Game.Scenes.School;

/// <summary>
/// The tip selector's puzzles as the school lays them out. The rules read items and steps by position, so the
/// order of each list below is what tells a rule which object it is looking at.
/// </summary>
public static class SchoolPuzzles
{
    public static List<Puzzle> All() =>
    [
        FirstSteps(),
        Chapter(PuzzleType.Skeleton, 1, [(10, "femur"), (11, "arm bones"), (12, "skull"), (20, "scissors")], 0, 1, 2),
        Chapter(PuzzleType.Doll, 2, [(510, "oil"), (500, "rag doll"), (501, "dynamite"), (502, "can"), (450, "coin"), (102, "doll recipe"), (1000, "explosive doll")]),
        Chapter(PuzzleType.AimGame, 3, [(710, "chicken"), (711, "corn"), (1100, "pink key")], 0),
        Chapter(PuzzleType.GumsGun, 4, [(510, "elevator repaired"), (444, "gum bottle"), (777, "toy pistol"), (666, "pump"), (333, "gum gun"), (101, "gun recipe")]),
        Chapter(PuzzleType.Labyrinth, 5, [(4000, "old boots"), (4001, "spring"), (4002, "tennis balls"), (4011, "boots of haste"), (103, "boots recipe"), (510, "elevator repaired")]),
        Chapter(PuzzleType.Cemetery, 6, [(4100, "shovel"), (4101, "GROUND stone"), (4102, "SUN stone"), (4103, "MOON stone"), (60, "safe key")]),
    ];

    /// <summary>
    /// Out of the starting room: the cable for the generator, the broom for the roof hole, the cookies box.
    /// Steps: the entrance shutter raised, the office entered, the broom used at the roof hole, and a last
    /// step nothing reports.
    /// </summary>
    private static Puzzle FirstSteps() => Chapter(PuzzleType.FirstSteps, 0, [(1, "cable"), (996, "broom"), (997, "cookies box")], 0, 1, 2, 3);

    private static Puzzle Chapter(PuzzleType type, int chapterID, (int id, string name)[] items, params int[] steps) => new()
    {
        type = type,
        chapterID = chapterID,
        items = [.. items.Select(i => new PuzzleItem(i.id, i.name))],
        steps = [.. steps.Select(s => new PuzzleStep(s))],
    };
}
