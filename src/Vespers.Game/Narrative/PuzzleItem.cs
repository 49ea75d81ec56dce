namespace Vespers.Game.Narrative;

/// <summary>An object that matters to a puzzle, and what the player has done with it so far.</summary>
public sealed class PuzzleItem
{
    /// <summary>The id events report: a takeable object's id or a fixed event number.</summary>
    public int id;

    /// <summary>A label for whoever reads the level data; the rules never look at it.</summary>
    public string itemName = string.Empty;

    public bool hasSeen;
    public bool hasTaken;
    public bool hasUsed;

    public PuzzleItem()
    {
    }

    public PuzzleItem(int id, string itemName)
    {
        this.id = id;
        this.itemName = itemName;
    }
}
