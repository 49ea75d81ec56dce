using Vespers.Game.Narrative;
using Vespers.Game.Scenes.School;
using Vespers.Game.World;

namespace Vespers.Tests.Guidance;

/// <summary>
/// The tip selector with the school's puzzles, the museum and the chapter TV, and a short script language for
/// progress: "seen 1; used 1; step 0; given tips_x; seenall; seenallbut 11; complete".
/// </summary>
public sealed class TipsWorld : IDisposable
{
    public TipsWorld()
    {
        Log = new MemoryLogSink();
        Host = new GameHost(new HostOptions { RethrowExceptions = true, LogSinks = [Log] });
        Tips = new GameObject("TipsManager").AddComponent<TipsManager>();
        Tips.puzzles = SchoolPuzzles.All();
        Tips.enableLogs = true;
        Museum = new GameObject("Museum").AddComponent<MuseumBehaviour>();
        Tv = new GameObject("ChapterTv").AddComponent<TvBehaviour>();
        Host.Step(0.02f);
    }

    public GameHost Host { get; }

    public MemoryLogSink Log { get; }

    public TipsManager Tips { get; }

    public MuseumBehaviour Museum { get; }

    public TvBehaviour Tv { get; }

    public Puzzle FirstSteps => Tips.puzzles[0];

    /// <summary>Starts the chapter as the TV would and returns its puzzle.</summary>
    public Puzzle PlayChapter(int chapterID)
    {
        Tv.currentChapter = new ChapterData { chapterID = chapterID };
        return Tips.puzzles.Find(p => p.chapterID == chapterID && p.type != PuzzleType.FirstSteps)!;
    }

    /// <summary>Applies a progress script to a puzzle: item events go through the selector, as the game reports them.</summary>
    public void Apply(Puzzle puzzle, string script)
    {
        foreach (var command in script.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = command.Split(' ', 2);
            string argument = parts.Length > 1 ? parts[1] : string.Empty;
            switch (parts[0])
            {
                case "seen": Tips.OnSeenItem(int.Parse(argument)); break;
                case "taken": Tips.OnTakeItem(int.Parse(argument)); break;
                case "used": Tips.OnUsedItem(int.Parse(argument)); break;
                case "step": Tips.OnCompleteStep(puzzle.type, int.Parse(argument)); break;
                case "given": puzzle.tips.Add(argument); break;
                case "complete": Tips.OnCompletePuzzle(puzzle.type); break;
                case "seenall": SeeAllBut(puzzle, null); break;
                case "seenallbut": SeeAllBut(puzzle, int.Parse(argument)); break;
                default: throw new ArgumentException($"Unknown progress command \"{command}\".");
            }
        }
    }

    public void Dispose() => Host.Dispose();

    private void SeeAllBut(Puzzle puzzle, int? unseen)
    {
        foreach (var item in puzzle.items)
        {
            if (item.id != unseen)
                item.hasSeen = true;
        }
    }
}
