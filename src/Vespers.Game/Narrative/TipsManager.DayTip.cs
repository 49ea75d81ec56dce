/*
 * Chooses the morning's tip by trying the first steps, the museum lights, the current chapter and
 * the bunker in that order. The first case that applies decides, even when its own rules yield an
 * empty term. Chosen first-steps and chapter terms are added to their puzzle's tips, which later
 * calls consult to avoid or allow repeats.
 */
using Vespers.Game.World;

namespace Vespers.Game.Narrative;

/// <summary>The tip of the day-start screen and the first-steps tips.</summary>
public sealed partial class TipsManager
{
    public const string BunkerTip = "tips_bunker_1";

    /// <summary>The term of the tip to show this morning, or an empty string for none.</summary>
    public string GetTipKey()
    {
        tipName = string.Empty;
        if (puzzles.Count > 0 && !puzzles[0].isCompleted)
            return GetBasicTip();
        // Returned without being recorded, so it can repeat while the count is 0 and does not use
        // up the single showing below.
        if (MuseumBehaviour.instance != null && MuseumBehaviour.instance.turnedOnLights == 0)
            return BunkerTip;
        if (TvBehaviour.instance?.currentChapter != null)
            return CheckChapterTip();
        if (playerEnteredBunker)
            return tipName;
        // InitializePuzzles leaves this record alone, so clearing the other puzzles does not bring
        // the tip back.
        if (bunkerPuzzle.Gave(BunkerTip))
        {
            if (enableLogs)
                Debug.LogError("No hay más tips para este caso...");
            return string.Empty;
        }
        tipName = BunkerTip;
        bunkerPuzzle.tips.Add(tipName);
        return tipName;
    }

    /// <summary>The next tip of the first steps out of the starting room, or an empty string.</summary>
    public string GetBasicTip()
    {
        tipName = string.Empty;
        if (puzzles.Count == 0)
            return tipName;
        var p = puzzles[0];
        // The rules read items 0 to 2 and steps 0 to 3 by position, so shorter lists must stop
        // here.
        if (!p.Holds(3, 4))
            return tipName;
        tipName = FirstStepsTip(p);
        if (tipName.Length > 0)
            p.tips.Add(tipName);
        return tipName;
    }

    private static string FirstStepsTip(Puzzle p)
    {
        PuzzleItem cable = p.items[0], broom = p.items[1], box = p.items[2];
        if (!p.steps[0].completed)
        {
            // Tip 1 comes once, then tip 2 repeats until the cable is seen.
            if (!cable.hasSeen)
                return p.Gave("tips_firststeps_1") ? "tips_firststeps_2" : "tips_firststeps_1";
            return cable.hasUsed ? "tips_firststeps_4" : "tips_firststeps_3";
        }
        if (!p.steps[1].completed)
            return "tips_firststeps_5";
        if (p.steps[2].completed)
        {
            if (p.steps[3].completed)
                return string.Empty;
            if (!box.hasTaken)
                return "tips_firststeps_9";
            return box.hasUsed ? "tips_firststeps_11" : "tips_firststeps_10";
        }
        // With steps 0 and 1 done and step 2 open, successive calls give 6, 7, then 8 until the
        // broom is taken. Tip 6 then returns until the broom is used, after which there is none.
        if (!p.Gave("tips_firststeps_6"))
            return "tips_firststeps_6";
        if (!p.Gave("tips_firststeps_7"))
            return "tips_firststeps_7";
        if (!broom.hasTaken)
            return "tips_firststeps_8";
        return broom.hasUsed ? string.Empty : "tips_firststeps_6";
    }
}
