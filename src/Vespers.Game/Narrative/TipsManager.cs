namespace Vespers.Game.Narrative;

/// <summary>
/// The tip selector: follows what the player has seen, taken and used in each puzzle and picks the next tip
/// term by ordered rules. Its state lives as long as the game scene, so it carries from day to day within one
/// game and starts afresh with the next.
/// </summary>
public sealed partial class TipsManager : Behaviour
{
    public static TipsManager? instance;

    /// <summary>Element 0 is the first-steps puzzle; the chapter puzzles follow, found by their chapter id.</summary>
    public List<Puzzle> puzzles = [];

    /// <summary>Its tips record whether the bunker tip was given.</summary>
    public Puzzle bunkerPuzzle = new() { type = PuzzleType.Bunker };

    /// <summary>The tip most recently chosen; empty for none. The pause screen shows it.</summary>
    public string tipName = string.Empty;

    /// <summary>The player has been inside the bunker; set by the bunker's entry volume.</summary>
    public bool playerEnteredBunker;

    public bool enableLogs;

    protected override void Awake()
    {
        instance = this;
        InitializePuzzles();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Clears every puzzle's progress (the bunker's record stays).</summary>
    public void InitializePuzzles()
    {
        foreach (var puzzle in puzzles)
        {
            puzzle.isCompleted = false;
            foreach (var item in puzzle.items)
                item.hasSeen = item.hasTaken = item.hasUsed = false;
            foreach (var step in puzzle.steps)
                step.completed = false;
        }
    }

    /// <summary>The player looked at the item for the first time.</summary>
    public void OnSeenItem(int id) => Mark(id, item => item.hasSeen = true);

    /// <summary>The player picked the item up for the first time.</summary>
    public void OnTakeItem(int id) => Mark(id, item => item.hasTaken = true);

    /// <summary>The item did its job in a puzzle.</summary>
    public void OnUsedItem(int id) => Mark(id, item => item.hasUsed = true);

    /// <summary>Every step with this id in the puzzles of this kind is done.</summary>
    public void OnCompleteStep(PuzzleType pType, int step)
    {
        foreach (var puzzle in puzzles)
        {
            if (puzzle.type != pType)
                continue;
            foreach (var s in puzzle.steps)
            {
                if (s.id == step)
                    s.completed = true;
            }
        }
    }

    public void OnCompletePuzzle(PuzzleType pType)
    {
        foreach (var puzzle in puzzles)
        {
            if (puzzle.type == pType)
                puzzle.isCompleted = true;
        }
    }

    /// <summary>Marks a step of the first-steps puzzle, by position, unless it is done already.</summary>
    public void OnCompleteFirstStep(int position)
    {
        if (puzzles.Count == 0 || position < 0 || position >= puzzles[0].steps.Count)
            return;
        var step = puzzles[0].steps[position];
        if (!step.completed)
            step.completed = true;
    }

    private void Mark(int id, Action<PuzzleItem> mark)
    {
        foreach (var puzzle in puzzles)
        {
            foreach (var item in puzzle.items)
            {
                if (item.id == id)
                    mark(item);
            }
        }
    }
}
