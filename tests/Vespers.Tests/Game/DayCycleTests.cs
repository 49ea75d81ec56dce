/*
 * Plays the school scene through captures, accidents and escapes, and checks the day counter, the
 * banner text and the end panels. Most tests call StartRun, trigger an event through Die or the
 * HUD, then run game time to just before or after the moment something should change. Day and HUD
 * are read through static instances, so StartRun has to come first. Progress also lands in
 * PlayerPrefs, which the tests read back or fill in beforehand.
 */
using Vespers.Engine.Storage;
using Vespers.Game.Core;
using Vespers.Game.Player;
using Vespers.Game.Scenes;
using Vespers.Game.Services;
using Vespers.Game.World;

namespace Vespers.Tests.Game;

[Collection("Host")]
public sealed class DayCycleTests : IDisposable
{
    private readonly GameWorld world = new();

    public void Dispose() => world.Dispose();

    private static GameUIController Hud => GameUIController.instance!;

    private static int Day => ProgressManager.instance!.day;

    [Fact]
    public void Each_capture_shows_the_next_day_the_fifth_is_the_last_and_a_capture_then_ends_the_game()
    {
        StartRun();
        Assert.Equal("Day 1", Hud.txt.text);
        // Four captures take the run from day 1 to day 5; only the last of them swaps the numbered
        // banner for the special text.
        for (int day = 2; day <= 5; day++)
        {
            Die(DieType.NUN);
            // The day changes 4 s after a capture by the nun; the other 3 s bring the new day's
            // text onto the screen, and 0.1 s is margin.
            world.RunFor(4f + 3f + 0.1f);
            Assert.Equal(day, Day);
            Assert.Equal(day < 5 ? $"Day {day}" : "The last day", Hud.txt.text);
            world.RunFor(6f);
        }

        Die(DieType.NUN);
        world.RunFor(4.1f);
        Assert.True(Hud.gameOver);
        // The fifth capture ends the game instead of raising the counter, so the day stays at 5.
        Assert.Equal(5, Day);
        Assert.Equal(1, PlayerPrefs.GetInt("gameover"));
        world.RunUntil(() => Hud.gameOverPanel.gameObject.activeInHierarchy, 20f);
        Assert.True(Hud.gameOverPanel.gameObject.activeInHierarchy);
    }

    [Theory]
    [InlineData(DieType.CAR, 4f)]
    [InlineData(DieType.TUBE, 3f)]
    [InlineData(DieType.FIRE, 3f)]
    [InlineData(DieType.EXPLOSION, 4f)]
    public void The_day_ends_after_the_delay_of_the_cause(DieType cause, float delay)
    {
        StartRun();
        Die(cause);
        // Samples 0.1 s either side of the delay: for CAR the day is still 1 at 3.9 s and is 2 at
        // 4.1 s.
        world.RunFor(delay - 0.1f);
        Assert.Equal(1, Day);
        world.RunFor(0.2f);
        Assert.Equal(2, Day);
    }

    [Fact]
    public void A_fall_from_height_ends_the_day_at_once()
    {
        StartRun();
        Die(DieType.HEIGHT);
        // No frame runs after Die, so the counter has to change inside the OnDie call itself.
        Assert.Equal(2, Day);
    }

    [Fact]
    public void The_extra_life_is_offered_once_and_only_when_a_video_is_ready()
    {
        var ads = new GameObject("Ads").AddComponent<AdsManager>();
        StartRun();
        ReachLastDay();
        // Switched on only after the last day is reached, so the four falls before it happen with
        // no video simulated as ready.
        ads.simulateReadyVideos = true;

        Die(DieType.NUN);
        world.RunFor(4.1f);
        Assert.True(Hud.extraLifeWindow.activeSelf);
        Hud.extraLifeWindow.GetComponent<ExtraLifeWindowController>()!.ClickWatchVideo();
        Assert.False(Hud.extraLifeWindow.activeSelf);
        Assert.Equal(1, PlayerPrefs.GetInt("adAmount"));
        world.RunFor(1f + 3.2f);
        Assert.Equal(5, Day);
        Assert.Equal("The last day", Hud.txt.text);
        Assert.False(Hud.gameOver);

        world.RunFor(6f);
        // Videos are still simulated as ready here, so the missing offer comes from the extra life
        // already being used.
        Die(DieType.NUN);
        world.RunFor(4.1f);
        Assert.False(Hud.extraLifeWindow.activeSelf);
        Assert.True(Hud.gameOver);
    }

    [Fact]
    public void Without_a_ready_video_the_last_capture_goes_straight_to_game_over()
    {
        new GameObject("Ads").AddComponent<AdsManager>();
        StartRun();
        ReachLastDay();
        Die(DieType.NUN);
        world.RunFor(4.1f);
        Assert.False(Hud.extraLifeWindow.activeSelf);
        Assert.True(Hud.gameOver);
    }

    [Fact]
    public void The_first_escape_opens_the_bunker_once_before_the_menu_button_shows()
    {
        StartRun();
        Hud.ShowGameCompletePanel();
        world.RunFor(2.5f);
        // Still hidden at 2.5 s and visible by 7.5 s, which leaves room for the bunker message on
        // a first escape.
        Assert.False(Hud.gameComplete_menuButton.activeSelf);
        world.RunFor(5f);
        Assert.True(Hud.gameComplete_menuButton.activeSelf);
        Assert.Equal(1, PlayerPrefs.GetInt("museum_lights"));
        Assert.True(Hud.completed);

        world.RunFor(3.1f);
        Assert.True(Hud.rateWindow.activeSelf);
    }

    [Fact]
    public void A_later_escape_shows_the_menu_button_at_once_and_no_rate_window_once_rated()
    {
        // Both values are stored before the scene opens, so the run begins as one with an earlier
        // escape and a rating behind it.
        PlayerPrefs.SetInt("museum_lights", 2);
        PlayerPrefs.SetInt("click_rate", 1);
        StartRun();
        Hud.ShowGameCompletePanel();
        world.RunFor(1.1f);
        Assert.True(Hud.gameComplete_menuButton.activeSelf);
        world.RunFor(3.5f);
        Assert.False(Hud.rateWindow.activeSelf);
    }

    [Fact]
    public void A_new_chapter_banner_names_the_chapter_and_goes_away_after_six_seconds()
    {
        StartRun();
        TvBehaviour.instance!.currentChapter = new ChapterData { chapterID = 3, chapterName = "chapter_3_name" };
        Hud.StartCoroutine(Hud.NewChapterRoutine());
        world.RunFor(0.6f);
        Assert.Equal("Chapter III — The Pink Key", Hud.chapterTxt.text);
        Assert.Equal(1f, Hud.newChapterPanel.color.a, 2);
        world.RunFor(5.6f);
        Assert.False(Hud.newChapterPanel.gameObject.activeSelf);
    }

    private void StartRun()
    {
        world.Open(GameScenes.School);
        world.RunFor(1.1f);
    }

    /// <summary>
    /// Uses falls because they advance the day at once: four of them go from 1 to 5, with 9 s after
    /// each before the next.
    /// </summary>
    private void ReachLastDay()
    {
        for (int i = 0; i < 4; i++)
        {
            Die(DieType.HEIGHT);
            world.RunFor(9f);
        }
        Assert.Equal(5, Day);
    }

    private static void Die(DieType cause) => PlayersManager.instance!.playerRagDoll!.OnDie(cause);
}
