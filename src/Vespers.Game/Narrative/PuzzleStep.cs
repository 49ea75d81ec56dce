namespace Vespers.Game.Narrative;

/// <summary>A milestone of a puzzle, matched by the id that step-completion events report.</summary>
public sealed class PuzzleStep
{
    public int id;
    public bool completed;

    public PuzzleStep()
    {
    }

    public PuzzleStep(int id) => this.id = id;
}
