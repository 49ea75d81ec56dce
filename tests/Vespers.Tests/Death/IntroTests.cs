/*
 * Plays the intro scene in a headless world and checks that it leads to the school, whether it
 * runs out or is skipped through JumpIntro. Both ways out end in the same scene change, so the
 * second test skips shortly before the timed end to make them overlap.
 */
using Vespers.Game.Narrative;
using Vespers.Game.Scenes;
using Vespers.Game.Scenes.Cinematics;
using Vespers.Tests.Game;

namespace Vespers.Tests.Death;

/// <summary>The intro scene: it hands over to the school at its end or when skipped, and never ends twice.</summary>
[Collection("Host")]
public sealed class IntroTests : IDisposable
{
    private readonly GameWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Open takes a position in the scene list, so the intro is looked up by name and the test
    /// doesn't depend on its place there.
    /// </summary>
    private void OpenIntro() => world.Open(GameScenes.All.ToList().FindIndex(s => s.Name == IntroScene.Name));

    [Fact]
    public void The_intro_plays_to_its_end_and_lets_the_school_in()
    {
        OpenIntro();
        // Together with the wait below, this places the end of the intro between 12 and 16
        // seconds.
        world.RunFor(12f);
        Assert.NotEqual(GameScenes.School, world.ActiveScene);
        world.RunUntil(() => world.ActiveScene == GameScenes.School, 4f);
        Assert.Equal(GameScenes.School, world.ActiveScene);
    }

    [Fact]
    public void Skipping_in_the_last_second_fades_once_and_the_timed_end_does_nothing()
    {
        OpenIntro();
        var intro = Object.FindObjectOfType<StartCinematicManager>()!;
        // Leaves the timed end still to come while the fade started by the skip is running.
        world.RunFor(12.5f);
        intro.JumpIntro();
        Assert.True(intro.finishing);
        Assert.False(intro.jumpButton!.activeSelf);
        world.RunFor(0.6f);
        float midFade = intro.fadeImage!.color.a;
        // A value between the two ends shows one fade part of the way through, neither restarted
        // nor already finished.
        Assert.InRange(midFade, 0.3f, 0.9f);
        world.RunUntil(() => world.ActiveScene == GameScenes.School, 3f);
        Assert.Equal(GameScenes.School, world.ActiveScene);
    }
}
