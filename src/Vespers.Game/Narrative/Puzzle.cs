namespace Vespers.Game.Narrative;

/// <summary>
/// One puzzle's progress as the tip selector sees it. The rules read <see cref="items"/> and <see cref="steps"/>
/// by position, so the order of each list is part of the level data.
/// </summary>
public sealed class Puzzle
{
    public PuzzleType type;

    /// <summary>For a chapter puzzle, the id of the chapter it belongs to.</summary>
    public int chapterID;

    public List<PuzzleItem> items = [];

    /// <summary>The tips already given, oldest first; a tip given twice stands twice.</summary>
    public List<string> tips = [];

    public List<PuzzleStep> steps = [];

    public bool isCompleted;

    /// <summary>Reports ids the level data forgot to list.</summary>
    public bool enableLogs;

    public bool ItemHasSeen(int itemID) => Find(itemID)?.hasSeen ?? false;

    public bool ItemHasTaken(int itemID) => Find(itemID)?.hasTaken ?? false;

    public bool ItemHasUsed(int itemID) => Find(itemID)?.hasUsed ?? false;

    /// <summary>This tip has been given at least once.</summary>
    public bool Gave(string tip) => tips.Contains(tip);

    /// <summary>The lists hold the positions a rule reads.</summary>
    public bool Holds(int itemCount, int stepCount) => items.Count >= itemCount && steps.Count >= stepCount;

    private PuzzleItem? Find(int itemID)
    {
        foreach (var item in items)
        {
            if (item.id == itemID)
                return item;
        }
        if (enableLogs)
            Debug.LogError("No existe el ID " + itemID + " en el puzzle " + type);
        return null;
    }
}
