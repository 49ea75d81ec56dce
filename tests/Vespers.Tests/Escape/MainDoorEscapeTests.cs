/*
 * Plays the main-door escape on the real school scene, once per listed difficulty. The test opens
 * the scene, waits for the wake-up cinematic to end, then hands control to EscapeScript, which
 * picks each action from the current state until the completion panel shows or time runs out. The
 * escape type, the puzzle record and the log are checked afterwards.
 */
using Vespers.Game.Core;
using Vespers.Game.Narrative;
using Vespers.Game.Player;
using Vespers.Game.Scenes;
using Vespers.Tests.Game;
using Xunit.Abstractions;

namespace Vespers.Tests.Escape;

/// <summary>The whole way out through the main door, played from the first wake-up on the real school.</summary>
[Collection("Host")]
public sealed class MainDoorEscapeTests(ITestOutputHelper output)
{
    private const float GameTimeLimit = 900f;

    [Theory]
    [InlineData(Difficulty.NORMAL)]
    [InlineData(Difficulty.GHOST)]
    public void The_child_escapes_through_the_main_door_from_the_first_wake_up(Difficulty difficulty)
    {
        using var world = new GameWorld();
        // Set before the scene opens, so that it loads with these values.
        VariablesGlobales.difficultyMode = (int)difficulty;
        VariablesGlobales.tutorialEnabled = false;
        world.Open(GameScenes.School);
        var child = PlayersManager.instance!.GetChild()!;
        var cinematics = CinematicsManager.instance!;
        // Waits for the cinematic to begin before waiting for its end; otherwise the second
        // condition could hold before it had started.
        world.RunUntil(() => cinematics.isShowingCinematic, 10f);
        world.RunUntil(() => !cinematics.isShowingCinematic && !child.blocked, 15f);
        float start = Time.time;

        // Created only now because its constructor looks up the lever, shutter and items in the
        // loaded scene.
        var script = new EscapeScript(world, new RouteWalker(world));
        bool escaped = script.Run(GameTimeLimit);

        // Written before the asserts, so a failed run still lists the steps it reached and when.
        foreach (var (step, time) in script.steps)
            output.WriteLine($"{time - start,7:0.0} s  {step}");
        output.WriteLine($"{Time.time - start,7:0.0} s  completion panel (day {ProgressManager.instance!.day})");
        Assert.True(escaped, $"no escape within {GameTimeLimit} s of game time: {script.problem}");
        Assert.Equal((int)EscapeOption.MAINDOOR, VariablesGlobales.escapeType);
        var firstSteps = TipsManager.instance!.puzzles[0];
        Assert.All(firstSteps.steps.Take(3), step => Assert.True(step.completed, $"first-steps step {step.id} was never reached"));
        Assert.True(firstSteps.ItemHasUsed(1) && firstSteps.ItemHasTaken(996) && firstSteps.ItemHasUsed(997));
        // Repeated log lines are reduced to one each, so a failure lists each missing recipe or
        // text once.
        var missing = world.Log.Lines.Where(l => l.Line.Contains("has no recipe", StringComparison.Ordinal) || l.Line.Contains("Missing term", StringComparison.Ordinal)).Select(l => l.Line).Distinct().ToList();
        Assert.Empty(missing);
    }
}
