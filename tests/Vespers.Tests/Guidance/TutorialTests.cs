/*
 * Runs the control tutorial from its first lesson to the saved switch-off. Lessons are started
 * with CanStartTutorial and moved on by the On...Finished calls the test makes in place of real
 * input; between them RunFor lets the timed messages play. tutorialStep counts finished lessons
 * from 0 to 4, and each finish shows a closing message for some seconds before the next
 * instruction. The interact lesson also follows whether the action button is active.
 */
using Vespers.Engine.Storage;
using Vespers.Game.Core;
using Vespers.Game.Narrative;

namespace Vespers.Tests.Guidance;

[Collection("Host")]
public sealed class TutorialTests
{
    [Fact]
    public void The_lessons_come_in_order_each_waiting_for_its_control_and_the_end_switches_the_tutorial_off()
    {
        using var world = new GuidanceFixture(withTutorial: true);
        var tutorial = world.Tutorial!;
        tutorial.CanStartTutorial();
        world.RunFor(1f);

        Assert.Equal("tutorial_0", world.Shown);
        Assert.True(tutorial.cameraInteractionPanel!.gameObject.activeSelf);
        // Time alone must not advance a lesson: after 30 s the step is still 0.
        world.RunFor(30f);
        Assert.Equal("tutorial_0", world.Shown);
        Assert.Equal(0, tutorial.tutorialStep);

        tutorial.OnCameraControlFinished();
        // The rhythm repeated for the next lessons: within 0.6 s the step rises and the closing
        // message shows, and 4 s later the next instruction has replaced it and its control is on
        // screen.
        world.RunFor(0.6f);
        Assert.Equal(("tutorial_1", 1), (world.Shown, tutorial.tutorialStep));
        world.RunFor(4f);
        Assert.Equal("tutorial_2", world.Shown);
        Assert.False(tutorial.cameraInteractionPanel.gameObject.activeSelf);
        Assert.True(tutorial.joystickPanel!.activeSelf);

        tutorial.OnMoveControlFinished();
        world.RunFor(0.6f);
        Assert.Equal(("tutorial_3", 2), (world.Shown, tutorial.tutorialStep));
        world.RunFor(4f);
        Assert.Equal("tutorial_4", world.Shown);
        Assert.True(tutorial.crouchButton!.gameObject.activeSelf);

        tutorial.OnCrouchControlFinished();
        world.RunFor(0.6f);
        Assert.Equal(("tutorial_5", 3), (world.Shown, tutorial.tutorialStep));
        world.RunFor(4f);
        Assert.Equal("tutorial_8", world.Shown);

        Assert.True(tutorial.OnStartInteraction());
        Assert.True(tutorial.interactTutorialStarted);
        // The test activates the button itself; its being active is what swaps the hint tutorial_8
        // for the instruction tutorial_6.
        tutorial.actionButton!.gameObject.SetActive(true);
        world.RunFor(0.1f);
        Assert.Equal("tutorial_6", world.Shown);

        tutorial.OnInteractFinished();
        world.RunFor(0.6f);
        Assert.Equal("tutorial_7", world.Shown);
        Assert.Equal(4, tutorial.tutorialStep);
        Assert.False(tutorial.isEnabled);
        // Brings the time since the finish to 5.4 s, with tutorial_7 still up; the next 0.2 s must
        // cross the change to initial_message.
        world.RunFor(4.8f);
        Assert.Equal("tutorial_7", world.Shown);
        world.RunFor(0.2f);
        Assert.Equal("initial_message", world.Shown);
        Assert.False(VariablesGlobales.tutorialEnabled);
        // The default of 1 differs from the expected 0, so a key that was never written would fail
        // the check.
        Assert.Equal(0, PlayerPrefs.GetInt(TutorialController.TutorialKey, 1));
    }

    [Fact]
    public void Looking_away_during_the_interact_lesson_brings_back_the_hint_and_looking_again_the_instruction()
    {
        using var world = new GuidanceFixture(withTutorial: true);
        var tutorial = world.Tutorial!;
        CompleteFirstThreeLessons(world, tutorial);
        tutorial.OnStartInteraction();
        var button = tutorial.actionButton!.gameObject;

        // Only the button's active state changes between rounds, so the message must follow it
        // both ways, not just the first time.
        foreach (var (shown, term) in new[] { (true, "tutorial_6"), (false, "tutorial_8"), (true, "tutorial_6") })
        {
            button.SetActive(shown);
            world.RunFor(0.1f);
            Assert.Equal(term, world.Shown);
        }
    }

    [Fact]
    public void An_interact_lesson_finished_right_after_the_crouch_still_ends_the_tutorial()
    {
        using var world = new GuidanceFixture(withTutorial: true);
        var tutorial = world.Tutorial!;
        tutorial.CanStartTutorial();
        world.RunFor(0.5f);
        tutorial.OnCameraControlFinished();
        world.RunFor(5f);
        tutorial.OnMoveControlFinished();
        world.RunFor(5f);
        tutorial.OnCrouchControlFinished();
        // Only 0.1 s after the crouch, while its closing message and the hint after it, still
        // seconds away in the normal run, are pending. Those late steps must not undo or stall the
        // ending.
        world.RunFor(0.1f);

        tutorial.OnStartInteraction();
        tutorial.OnInteractFinished();
        world.RunFor(8f);

        Assert.Equal(4, tutorial.tutorialStep);
        Assert.False(tutorial.isEnabled);
    }

    /// <summary>
    /// An enabled tutorial blocks interaction below step 3. A disabled one allows it at any step,
    /// but must not mark the interact lesson as started, hence the combined condition in the second
    /// assertion.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(true, 2, false)]
    [InlineData(true, 3, true)]
    [InlineData(false, 0, true)]
    public void The_interaction_ray_ignores_objects_until_the_crouch_lesson_is_done(bool enabled, int step, bool mayInteract)
    {
        using var world = new GuidanceFixture(withTutorial: true);
        var tutorial = world.Tutorial!;
        tutorial.isEnabled = enabled;
        tutorial.tutorialStep = step;

        Assert.Equal(mayInteract, tutorial.OnStartInteraction());
        Assert.Equal(enabled && mayInteract, tutorial.interactTutorialStarted);
    }

    [Fact]
    public void A_tutorial_missing_a_piece_it_teaches_with_stays_off()
    {
        using var world = new GuidanceFixture();
        // The component is added bare, with none of its panels or buttons assigned.
        var tutorial = new GameObject("TutorialController").AddComponent<TutorialController>();
        world.RunFor(0.1f);

        tutorial.CanStartTutorial();
        world.RunFor(1f);

        Assert.False(tutorial.isEnabled);
        Assert.Null(world.Shown);
        Assert.True(world.Log.Contains("El tutorial no está bien configurado..."));
    }

    [Fact]
    public void With_the_setting_off_the_tutorial_never_starts()
    {
        using var world = new GuidanceFixture(withTutorial: true, tutorialSetting: false);
        world.Tutorial!.CanStartTutorial();
        world.RunFor(1f);

        Assert.Null(world.Shown);
        // A tutorial that is off must not keep the player from using objects.
        Assert.True(world.Tutorial.OnStartInteraction());
    }

    /// <summary>
    /// Leaves the tutorial at step 3, waiting for the interact lesson. Each 5 s wait outlasts the
    /// roughly 4.6 s after which the next instruction is known to be up, so no finish call arrives
    /// too early.
    /// </summary>
    private static void CompleteFirstThreeLessons(GuidanceFixture world, TutorialController tutorial)
    {
        tutorial.CanStartTutorial();
        world.RunFor(0.5f);
        tutorial.OnCameraControlFinished();
        world.RunFor(5f);
        tutorial.OnMoveControlFinished();
        world.RunFor(5f);
        tutorial.OnCrouchControlFinished();
        world.RunFor(5f);
        Assert.Equal(3, tutorial.tutorialStep);
    }
}
