/*
 * Pins down which tip the selector gives for each state of progress. A test builds a TipsWorld,
 * brings a puzzle to some state with a progress script, then asks for a tip through GetTipKey or,
 * for the playing chapter alone, CheckChapterTip. Asking is not a pure read: a tip given is
 * normally recorded in its puzzle's tips list and in tipName, and that record can change the next
 * answer. The number and order of calls therefore matter in each test.
 */
using Vespers.Game.Narrative;

namespace Vespers.Tests.Guidance;

[Collection("Host")]
public sealed class TipRuleTests
{
    [Fact]
    public void A_fresh_game_says_the_power_is_off_then_where_to_search_and_records_every_time_a_tip_is_given()
    {
        using var world = new TipsWorld();

        Assert.Equal("tips_firststeps_1", world.Tips.GetTipKey());
        Assert.Equal("tips_firststeps_2", world.Tips.GetTipKey());
        Assert.Equal("tips_firststeps_2", world.Tips.GetTipKey());
        Assert.Equal("tips_firststeps_2", world.Tips.tipName);
        // Repeats are recorded too: three requests leave three entries although only two different
        // tips were given.
        Assert.Equal(["tips_firststeps_1", "tips_firststeps_2", "tips_firststeps_2"], world.FirstSteps.tips);
    }

    /// <summary>
    /// Each row applies its script to the first-steps puzzle and asks once. With steps 0 and 1 done
    /// the answer also depends on what was already given: tip 6 first, tip 7 once 6 is recorded,
    /// tip 8 once both are. Taking item 996 then brings back tip 6, and using it leaves no tip
    /// until step 2 is complete.
    /// </summary>
    [Theory]
    [InlineData("seen 1", "tips_firststeps_3")]
    [InlineData("seen 1; used 1", "tips_firststeps_4")]
    [InlineData("step 0", "tips_firststeps_5")]
    [InlineData("step 0; step 1", "tips_firststeps_6")]
    [InlineData("step 0; step 1; given tips_firststeps_6", "tips_firststeps_7")]
    [InlineData("step 0; step 1; given tips_firststeps_6; given tips_firststeps_7", "tips_firststeps_8")]
    [InlineData("step 0; step 1; given tips_firststeps_6; given tips_firststeps_7; taken 996", "tips_firststeps_6")]
    [InlineData("step 0; step 1; given tips_firststeps_6; given tips_firststeps_7; taken 996; used 996", "")]
    [InlineData("step 0; step 1; step 2", "tips_firststeps_9")]
    [InlineData("step 0; step 1; step 2; taken 997", "tips_firststeps_10")]
    [InlineData("step 0; step 1; step 2; taken 997; used 997", "tips_firststeps_11")]
    [InlineData("step 0; step 1; step 2; step 3", "")]
    public void The_first_steps_follow_the_way_out_of_the_school(string progress, string tip)
    {
        using var world = new TipsWorld();
        world.Apply(world.FirstSteps, progress);

        Assert.Equal(tip, world.Tips.GetTipKey());
        // The "given" commands write only to the puzzle's list, so tipName here comes from the
        // request just made; it is emptied when there is no tip.
        Assert.Equal(tip, world.Tips.tipName);
    }

    [Fact]
    public void The_bunker_tip_is_shown_while_the_museum_is_dark_but_kept_for_the_pause_screen_only_once_it_is_lit()
    {
        using var world = new TipsWorld();
        world.Apply(world.FirstSteps, "complete");

        // In the dark the tip is returned but leaves no trace in tipName or the bunker's list, so
        // this request does not use it up.
        world.Museum.turnedOnLights = 0;
        Assert.Equal(TipsManager.BunkerTip, world.Tips.GetTipKey());
        Assert.Equal("", world.Tips.tipName);
        Assert.Empty(world.Tips.bunkerPuzzle.tips);

        // With one light on, the same request is recorded, and the next one finds nothing left to
        // give.
        world.Museum.turnedOnLights = 1;
        Assert.Equal(TipsManager.BunkerTip, world.Tips.GetTipKey());
        Assert.Equal(TipsManager.BunkerTip, world.Tips.tipName);
        Assert.Equal("", world.Tips.GetTipKey());
        Assert.True(world.Log.Contains("No hay más tips para este caso..."));

        world.Tips.playerEnteredBunker = true;
        Assert.Equal("", world.Tips.GetTipKey());
    }

    [Fact]
    public void Once_a_chapter_has_started_the_day_tip_comes_from_that_chapter()
    {
        using var world = new TipsWorld();
        world.Apply(world.FirstSteps, "complete");
        world.Museum.turnedOnLights = 1;
        // The state before this line is the one in which the bunker tip would be given; setting a
        // current chapter is what turns the answer to that chapter's puzzle.
        world.PlayChapter(4);

        Assert.Equal("tips_gumsgun_1", world.Tips.GetTipKey());
    }

    /// <summary>
    /// Each row starts a chapter, applies a script to its puzzle and asks once. "seenall" marks the
    /// items seen, and "seenallbut N" leaves only N unseen, so the rule tied to that item must
    /// answer: in chapter 4, leaving 666, 777 or 444 gives tips_gumsgun_3, 4 or 5. Chapters 2, 4
    /// and 5 share tips_doll_2, given after their own first item (102, 101 or 103) is used and
    /// before 510 is. An empty expected tip means the chapter has nothing more to say.
    /// </summary>
    [Theory]
    [InlineData(1, "", "tips_skeleton_1")]
    [InlineData(1, "given tips_skeleton_1", "tips_skeleton_2")]
    [InlineData(1, "given tips_skeleton_1; given tips_skeleton_2", "tips_skeleton_3")]
    [InlineData(1, "used 10; seenall", "tips_skeleton_3")]
    [InlineData(1, "used 10; seenall; step 0", "tips_skeleton_7")]
    [InlineData(1, "used 10; seenall; step 0; step 1", "tips_skeleton_8")]
    [InlineData(1, "used 10; seenall; step 0; step 1; step 2", "")]
    [InlineData(1, "used 10; seenallbut 10", "tips_skeleton_6")]
    [InlineData(1, "used 10; seenallbut 12", "tips_skeleton_3")]
    [InlineData(1, "used 10; seenallbut 11; given tips_skeleton_4", "tips_skeleton_4")]
    [InlineData(2, "", "tips_doll_1")]
    [InlineData(2, "used 102", "tips_doll_2")]
    [InlineData(2, "used 102; given tips_doll_2; seenall", "tips_doll_7")]
    [InlineData(2, "used 102; used 510", "tips_doll_3")]
    [InlineData(2, "used 102; used 510; given tips_doll_3; seenallbut 1000", "tips_doll_7")]
    [InlineData(2, "used 102; used 510; given tips_doll_3; seenallbut 1000; used 450", "tips_doll_8")]
    [InlineData(2, "used 102; used 510; given tips_doll_3; seenallbut 1000; used 450; complete", "")]
    [InlineData(2, "used 102; used 510; given tips_doll_3; seenallbut 500", "tips_doll_6")]
    [InlineData(2, "used 102; used 510; given tips_doll_3; seenallbut 501", "tips_doll_4")]
    [InlineData(2, "used 102; used 510; given tips_doll_3; seenallbut 502", "tips_doll_5")]
    [InlineData(3, "", "tips_minigame_2")]
    [InlineData(3, "given tips_minigame_2", "tips_minigame_3")]
    [InlineData(3, "given tips_minigame_2; given tips_minigame_3", "tips_minigame_4")]
    [InlineData(3, "given tips_minigame_2; given tips_minigame_3; given tips_minigame_4", "tips_minigame_5")]
    [InlineData(3, "given tips_minigame_2; given tips_minigame_3; given tips_minigame_4; given tips_minigame_5", "tips_minigame_6")]
    [InlineData(3, "seen 710; used 710; seen 711; used 711", "tips_minigame_6")]
    [InlineData(3, "seen 710; used 710; seen 711; used 711; step 0", "")]
    [InlineData(4, "", "tips_gumsgun_1")]
    [InlineData(4, "used 101", "tips_doll_2")]
    [InlineData(4, "used 101; used 510", "tips_gumsgun_2")]
    [InlineData(4, "used 101; used 510; given tips_gumsgun_2; seenall", "tips_gumsgun_6")]
    [InlineData(4, "used 101; used 510; given tips_gumsgun_2; seenall; used 333", "")]
    [InlineData(4, "used 101; used 510; given tips_gumsgun_2; seenallbut 666", "tips_gumsgun_3")]
    [InlineData(4, "used 101; used 510; given tips_gumsgun_2; seenallbut 777", "tips_gumsgun_4")]
    [InlineData(4, "used 101; used 510; given tips_gumsgun_2; seenallbut 444", "tips_gumsgun_5")]
    [InlineData(5, "", "tips_labyrinth_0")]
    [InlineData(5, "used 103", "tips_doll_2")]
    [InlineData(5, "used 103; used 510", "tips_labyrinth_1")]
    [InlineData(5, "used 103; used 510; given tips_labyrinth_1; seenall", "")]
    [InlineData(5, "used 103; used 510; given tips_labyrinth_1; seenallbut 4000", "tips_labyrinth_4")]
    [InlineData(5, "used 103; used 510; given tips_labyrinth_1; seenallbut 4001", "tips_labyrinth_2")]
    [InlineData(5, "used 103; used 510; given tips_labyrinth_1; seenallbut 4002", "tips_labyrinth_3")]
    [InlineData(6, "", "tips_cemetery_0")]
    [InlineData(6, "seenall", "tips_cemetery_8")]
    [InlineData(6, "seenallbut 4101", "tips_cemetery_1")]
    [InlineData(6, "seenallbut 4101; given tips_cemetery_1", "tips_cemetery_2")]
    [InlineData(6, "seenallbut 4101; given tips_cemetery_1; given tips_cemetery_2; given tips_cemetery_3", "tips_cemetery_0")]
    [InlineData(6, "seenallbut 4102", "tips_cemetery_4")]
    [InlineData(6, "seenallbut 4102; given tips_cemetery_4", "tips_cemetery_0")]
    [InlineData(6, "seenallbut 4103", "tips_cemetery_5")]
    [InlineData(6, "seenallbut 4103; given tips_cemetery_5; given tips_cemetery_6", "tips_cemetery_7")]
    [InlineData(6, "seenallbut 60", "tips_cemetery_0")]
    public void Each_chapter_gives_the_tip_its_progress_calls_for(int chapterID, string progress, string tip)
    {
        using var world = new TipsWorld();
        var puzzle = world.PlayChapter(chapterID);
        world.Apply(puzzle, progress);
        // Counted after the script, because its "given" commands add to the same list. Two tips
        // given beforehand must become three after a real tip and stay two after an empty one.
        int given = puzzle.tips.Count;

        Assert.Equal(tip, world.Tips.CheckChapterTip());
        Assert.Equal(tip, world.Tips.tipName);
        Assert.Equal(given + (tip.Length > 0 ? 1 : 0), puzzle.tips.Count);
    }

    [Fact]
    public void With_every_cemetery_object_seen_the_tip_is_the_mausoleum_every_time()
    {
        using var world = new TipsWorld();
        var cemetery = world.PlayChapter(6);
        world.Apply(cemetery, "seenall");

        // Other cemetery tips give way once recorded, as tips_cemetery_4 does to tips_cemetery_0,
        // but this one must survive its own record.
        for (int i = 0; i < 3; i++)
            Assert.Equal("tips_cemetery_8", world.Tips.CheckChapterTip());
        Assert.Equal(["tips_cemetery_8", "tips_cemetery_8", "tips_cemetery_8"], cemetery.tips);
    }

    [Fact]
    public void When_the_drawn_object_has_no_rule_of_its_own_the_cemetery_hints_at_the_stones_still_hidden()
    {
        using var world = new TipsWorld();
        var cemetery = world.PlayChapter(6);
        world.Apply(cemetery, "seenall");
        // Unseen are 60, which alone yields only the general tips_cemetery_0, and 4102, which has
        // tips_cemetery_4. Whichever of the two is picked, the first answer must be 4 and, once
        // that is recorded, the later ones 0.
        cemetery.items.Find(i => i.id == 60)!.hasSeen = false;
        cemetery.items.Find(i => i.id == 4102)!.hasSeen = false;

        // ToList makes the twelve requests run once, here. A lazy query would ask again at each
        // assertion below and record still more tips, so tips[0] and the rest would come from
        // different runs.
        var tips = Enumerable.Range(0, 12).Select(_ => world.Tips.CheckChapterTip()).ToList();

        Assert.Equal("tips_cemetery_4", tips[0]);
        Assert.All(tips.Skip(1), t => Assert.Equal("tips_cemetery_0", t));
    }

    /// <summary>
    /// 0 leaves the TV without a chapter being set; 9 sets a chapter that no puzzle is expected to
    /// match.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void No_tip_without_a_chapter_puzzle_to_follow(int chapterID)
    {
        using var world = new TipsWorld();
        if (chapterID > 0)
            world.Tv.currentChapter = new Vespers.Game.World.ChapterData { chapterID = chapterID };

        Assert.Equal("", world.Tips.CheckChapterTip());
    }

    [Fact]
    public void A_chapter_puzzle_missing_the_positions_its_rules_read_gives_no_tip()
    {
        using var world = new TipsWorld();
        // The skeleton rules look items up by position, and this list holds only one. The unusual
        // chapter 7 makes the selector find this short puzzle and not the school's own; the answer
        // must be an empty tip, not an index exception.
        world.Tips.puzzles.Add(new Puzzle { type = PuzzleType.Skeleton, chapterID = 7, items = [new PuzzleItem(10, "femur")] });
        world.Tv.currentChapter = new Vespers.Game.World.ChapterData { chapterID = 7 };

        Assert.Equal("", world.Tips.CheckChapterTip());
    }

    [Fact]
    public void An_item_event_marks_the_item_in_every_puzzle_that_lists_it_and_a_new_game_clears_them()
    {
        using var world = new TipsWorld();
        world.Tips.OnUsedItem(510);
        // An id that no puzzle is expected to list must pass without an exception.
        world.Tips.OnSeenItem(123456);
        // Fixed as a list of the puzzle objects before the reset. The later check on the same
        // objects thus requires InitializePuzzles to clear them in place; swapping in new puzzles
        // would leave these marked as used.
        var listing = world.Tips.puzzles.Where(p => p.items.Exists(i => i.id == 510)).ToList();

        Assert.Equal(3, listing.Count);
        Assert.All(listing, p => Assert.True(p.ItemHasUsed(510)));

        world.Tips.bunkerPuzzle.tips.Add(TipsManager.BunkerTip);
        world.Tips.InitializePuzzles();
        Assert.All(listing, p => Assert.False(p.ItemHasUsed(510)));
        // The bunker puzzle's record is not part of that reset: the entry added above must still
        // be there.
        Assert.Single(world.Tips.bunkerPuzzle.tips);
    }

    [Fact]
    public void Asking_a_puzzle_for_an_id_it_does_not_list_answers_false_and_says_so()
    {
        using var world = new TipsWorld();
        var doll = world.PlayChapter(2);
        // Logging is switched on for the puzzle itself, apart from the selector's own enableLogs.
        doll.enableLogs = true;

        Assert.False(doll.ItemHasSeen(999));
        Assert.True(world.Log.Contains("No existe el ID 999 en el puzzle Doll"));
    }
}
