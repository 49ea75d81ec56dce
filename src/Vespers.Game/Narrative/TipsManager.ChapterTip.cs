using Vespers.Game.World;

namespace Vespers.Game.Narrative;

/// <summary>The tip of the chapter being played, given on the day-start screen and by the chapter TV.</summary>
public sealed partial class TipsManager
{
    /// <summary>The current chapter's next tip, or an empty string.</summary>
    public string CheckChapterTip()
    {
        tipName = string.Empty;
        var chapter = TvBehaviour.instance?.currentChapter;
        var p = chapter == null ? null : puzzles.Find(x => x.chapterID == chapter.chapterID);
        if (p == null)
            return tipName;
        var unseen = p.items.FindAll(i => !i.hasSeen);
        tipName = p.type switch
        {
            PuzzleType.Skeleton => SkeletonTip(p, unseen),
            PuzzleType.Doll => DollTip(p, unseen),
            PuzzleType.GumsGun => GumsGunTip(p, unseen),
            PuzzleType.AimGame => AimGameTip(p),
            PuzzleType.Labyrinth => LabyrinthTip(p, unseen),
            PuzzleType.Cemetery => CemeteryTip(p, unseen),
            _ => string.Empty,
        };
        if (tipName.Length == 0)
            return tipName;
        p.tips.Add(tipName);
        return tipName;
    }

    /// <summary>A uniformly random element of the unseen items.</summary>
    private static PuzzleItem PickOne(List<PuzzleItem> unseen) => unseen[Random.Range(0, unseen.Count)];

    /// <summary>The first of the terms not given yet, or an empty string when all were.</summary>
    private static string FirstNotGiven(Puzzle p, params string[] terms)
    {
        foreach (var term in terms)
        {
            if (!p.Gave(term))
                return term;
        }
        return string.Empty;
    }
}
