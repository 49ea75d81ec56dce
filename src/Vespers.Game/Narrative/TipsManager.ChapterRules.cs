/*
 * Turns the state of one chapter puzzle into the term of its next tip. CheckChapterTip calls the
 * method for the puzzle's type with the items not yet seen, and the first rule that matches
 * decides. The rules only read the puzzle; the caller records the returned term in its tips, and
 * that record lets rules testing Gave or FirstNotGiven move on at the next call. Where several
 * items are unseen, PickOne draws one at random, so the same state can give different tips.
 */
namespace Vespers.Game.Narrative;

/// <summary>
/// The ordered rules of each chapter puzzle. Items and steps are read by position; a puzzle whose lists lack a
/// position its rules read gives no tip.
/// </summary>
public sealed partial class TipsManager
{
    /// <summary>
    /// These ids are compared with PuzzleItem.id in the rules below, so they must agree with the
    /// ids in the puzzle data.
    /// </summary>
    private const int RagDoll = 500, Dynamite = 501, Can = 502, ExplosiveDoll = 1000;
    private const int Pump = 666, ToyPistol = 777, GumBottle = 444;
    private const int OldBoots = 4000, Spring = 4001, TennisBalls = 4002;
    private const int GroundStone = 4101, SunStone = 4102, MoonStone = 4103;

    private static string SkeletonTip(Puzzle p, List<PuzzleItem> unseen)
    {
        if (!p.Holds(4, 3))
            return string.Empty;
        // While none of the first three items is used, successive calls give tip 1, tip 2, then
        // tip 3 again and again, because FirstNotGiven returns an empty string once both early
        // tips are out.
        if (!p.items[0].hasUsed && !p.items[1].hasUsed && !p.items[2].hasUsed)
            return FirstNotGiven(p, "tips_skeleton_1", "tips_skeleton_2") is { Length: > 0 } early ? early : "tips_skeleton_3";
        // Handled before the draw because PickOne indexes into the list and cannot work on an
        // empty one.
        if (unseen.Count == 0)
        {
            if (!p.steps[0].completed)
                return "tips_skeleton_3";
            if (!p.steps[1].completed)
                return "tips_skeleton_7";
            return p.steps[2].completed ? string.Empty : "tips_skeleton_8";
        }
        switch (PickOne(unseen).id)
        {
            case 10:
                return "tips_skeleton_6";
            case 12:
                return "tips_skeleton_3";
            case 11:
                // While item 3 is unseen, successive draws of id 11 give 4, then 4.1, then
                // nothing; once item 3 is seen, they repeat 4.
                if (!p.Gave("tips_skeleton_4") || p.items[3].hasSeen)
                    return "tips_skeleton_4";
                return FirstNotGiven(p, "tips_skeleton_4.1");
            default:
                return string.Empty;
        }
    }

    private static string DollTip(Puzzle p, List<PuzzleItem> unseen)
    {
        if (!p.Holds(6, 0))
            return string.Empty;
        if (!p.items[5].hasUsed)
            return "tips_doll_1";
        // Item 0 decides which of these two tips can apply, and each is given once. After that the
        // rules below take over, even if item 0 is still unused.
        if (!p.items[0].hasUsed && !p.Gave("tips_doll_2"))
            return "tips_doll_2";
        if (p.items[0].hasUsed && !p.Gave("tips_doll_3"))
            return "tips_doll_3";
        // The switch below has no tip for this id, so it is kept out of the draw. When it is the
        // only unseen item, the list is empty and the state of item 4 decides.
        var missing = unseen.FindAll(i => i.id != ExplosiveDoll);
        if (missing.Count == 0)
        {
            var doll = p.items[4];
            if (!doll.hasSeen)
                return "tips_doll_3";
            if (!doll.hasUsed)
                return "tips_doll_7";
            return p.isCompleted ? string.Empty : "tips_doll_8";
        }
        return PickOne(missing).id switch
        {
            RagDoll => "tips_doll_6",
            Dynamite => "tips_doll_4",
            Can => "tips_doll_5",
            _ => string.Empty,
        };
    }

    private static string GumsGunTip(Puzzle p, List<PuzzleItem> unseen)
    {
        if (!p.Holds(6, 0))
            return string.Empty;
        if (!p.items[5].hasUsed)
            return "tips_gumsgun_1";
        // Not tested against Gave, so this tip repeats until item 0 is used; the next one is given
        // once and then lets the draw below happen.
        if (!p.items[0].hasUsed)
            return "tips_doll_2";
        if (!p.Gave("tips_gumsgun_2"))
            return "tips_gumsgun_2";
        if (unseen.Count == 0)
        {
            var gun = p.items[4];
            if (!gun.hasSeen)
                return "tips_gumsgun_2";
            return gun.hasUsed ? string.Empty : "tips_gumsgun_6";
        }
        return PickOne(unseen).id switch
        {
            Pump => p.items[5].hasSeen ? "tips_gumsgun_3" : "tips_gumsgun_3.1",
            ToyPistol => "tips_gumsgun_4",
            GumBottle => "tips_gumsgun_5",
            _ => string.Empty,
        };
    }

    private static string AimGameTip(Puzzle p)
    {
        if (!p.Holds(2, 1))
            return string.Empty;
        // The first four tips are given at most once, and a rule whose tip is spent falls through
        // to the next. With nothing seen or used, successive calls give 2, 3, 4, 5 and then 6
        // until step 0 is completed.
        PuzzleItem chicken = p.items[0], corn = p.items[1];
        if (!chicken.hasUsed && !p.Gave("tips_minigame_2"))
            return "tips_minigame_2";
        if (!chicken.hasSeen && !p.Gave("tips_minigame_3"))
            return "tips_minigame_3";
        if (!(corn.hasSeen && corn.hasUsed) && !p.Gave("tips_minigame_4"))
            return "tips_minigame_4";
        if (!(chicken.hasUsed && corn.hasUsed) && !p.Gave("tips_minigame_5"))
            return "tips_minigame_5";
        return p.steps[0].completed ? string.Empty : "tips_minigame_6";
    }

    private static string LabyrinthTip(Puzzle p, List<PuzzleItem> unseen)
    {
        if (!p.Holds(6, 0))
            return string.Empty;
        // Items 4 and 5 act as gates: their tips repeat until they are used, and only then can the
        // item tips be reached.
        if (!p.items[4].hasUsed)
            return "tips_labyrinth_0";
        if (!p.items[5].hasUsed)
            return "tips_doll_2";
        if (!p.Gave("tips_labyrinth_1"))
            return "tips_labyrinth_1";
        if (unseen.Count == 0)
            return p.items[4].hasSeen ? string.Empty : "tips_labyrinth_1";
        return PickOne(unseen).id switch
        {
            OldBoots => "tips_labyrinth_4",
            Spring => "tips_labyrinth_2",
            TennisBalls => "tips_labyrinth_3",
            _ => string.Empty,
        };
    }

    private static string CemeteryTip(Puzzle p, List<PuzzleItem> unseen)
    {
        if (!p.Holds(3, 0))
            return string.Empty;
        if (!p.Gave("tips_cemetery_0") && !p.items[0].hasSeen && !p.items[1].hasSeen && !p.items[2].hasSeen)
            return "tips_cemetery_0";
        if (unseen.Count == 0)
            return "tips_cemetery_8";
        int picked = PickOne(unseen).id;
        string tip = string.Empty;
        if (picked == GroundStone)
            tip = FirstNotGiven(p, "tips_cemetery_1", "tips_cemetery_2", "tips_cemetery_3");
        // The && binds tighter than ||, so the sun stone's tip serves when it was drawn, or when
        // it is unseen and nothing has been chosen yet. A ground stone draw with tips 1 to 3 spent
        // therefore moves on to tip 4.
        if (picked == SunStone || unseen.Exists(i => i.id == SunStone) && tip.Length == 0)
        {
            if (!p.Gave("tips_cemetery_4"))
                tip = "tips_cemetery_4";
        }
        if (picked == MoonStone || unseen.Exists(i => i.id == MoonStone) && tip.Length == 0)
        {
            string moon = FirstNotGiven(p, "tips_cemetery_5", "tips_cemetery_6", "tips_cemetery_7");
            // An empty result must not overwrite the tip. If the moon stone is drawn with 5 to 7
            // spent while the sun stone is unseen and 4 is not given, the block above has already
            // chosen 4, and it stands.
            if (moon.Length > 0)
                tip = moon;
        }
        // Something is still unseen but the tips tried are spent, so the general tip is repeated.
        return tip.Length > 0 ? tip : "tips_cemetery_0";
    }
}
