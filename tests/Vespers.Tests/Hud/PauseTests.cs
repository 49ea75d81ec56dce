/*
 * Checks that pausing stops time, changes the sound mix, frees the cursor and hides the pause
 * button, and that resuming undoes this. The tests drive PauseController through the Escape key,
 * through the host's report that the application is paused, or by direct calls, then read
 * Time.timeScale, the mixer snapshots and the HUD. They also cover settings: stored ones must be
 * in force once the room has loaded, and ones changed in the pause window must be stored on
 * resuming.
 */
using Vespers.Engine.Audio;
using Vespers.Engine.Storage;
using Vespers.Game.Core;
using Vespers.Game.Player;

namespace Vespers.Tests.Hud;

[Collection("Host")]
public sealed class PauseTests
{
    [Fact]
    public void Escape_stops_time_ducks_the_mix_and_frees_the_cursor_and_again_resumes()
    {
        using var scene = new HudFixture();
        var pause = PauseController.instance!;
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);

        scene.Input.Tap(KeyCode.Escape);
        scene.Step();
        scene.Step();

        Assert.True(pause.paused);
        Assert.True(pause.panel.activeInHierarchy);
        Assert.Equal(0f, Time.timeScale);
        // Both mixers have to switch; checking one would miss a mix that is only half ducked.
        Assert.Equal("paused", Snapshot(scene, "Music"));
        Assert.Equal("paused", Snapshot(scene, "Sound"));
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        Assert.False(scene.Hud.pauseButton.gameObject.activeSelf);
        Assert.Contains("button", scene.Sounds.Played.Select(p => p.group));

        // Changed while the window is open. After resuming, the value must be both in PlayerPrefs
        // and on the alpha of the HUD group.
        scene.Hud.opacitySlider!.value = 0.8f;
        scene.Input.Tap(KeyCode.Escape);
        scene.Step();
        scene.Step();

        Assert.False(pause.paused);
        Assert.False(pause.panel.activeInHierarchy);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal("normal", Snapshot(scene, "Music"));
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        Assert.Equal(0.8f, PlayerPrefs.GetFloat(GameUIController.OpacityKey));
        Assert.Equal(0.8f, scene.Hud.UIgroup!.alpha);
    }

    public enum Moment
    {
        Playing,
        Loading,
        GameOver,
        Completed,
    }

    [Theory]
    [InlineData(Moment.Playing, true)]
    [InlineData(Moment.Loading, false)]
    [InlineData(Moment.GameOver, false)]
    [InlineData(Moment.Completed, false)]
    public void Hiding_the_window_pauses_the_game_except_while_loading_or_on_the_end_panels(Moment moment, bool pauses)
    {
        using var scene = new HudFixture();
        switch (moment)
        {
            case Moment.Loading:
                // A transition in progress is imitated by a bare TransitionManager with its flag
                // set; no scene is really loading.
                new GameObject("Transition").AddComponent<TransitionManager>().loading = true;
                break;
            case Moment.GameOver:
                scene.Hud.gameOver = true;
                break;
            case Moment.Completed:
                scene.Hud.completed = true;
                break;
        }

        scene.Host.SetApplicationPaused(true);
        scene.Step();

        Assert.Equal(pauses, PauseController.instance!.paused);
        // Time is checked along with the flag, so a refused pause must also leave the game running
        // at normal speed.
        Assert.Equal(pauses ? 0f : 1f, Time.timeScale);
    }

    [Fact]
    public void The_stored_sensitivity_opacity_and_joystick_size_are_in_force_from_the_start()
    {
        // The callback runs on the new host before the room loads, so the values are already
        // stored when the HUD and the pause window start. Storing them after the constructor would
        // not test loading.
        using var scene = new HudFixture(() =>
        {
            PlayerPrefs.SetFloat(GameUIController.SensitivityKey, 17f);
            PlayerPrefs.SetFloat(GameUIController.OpacityKey, 0.3f);
            PlayerPrefs.SetFloat(PauseController.JoystickSizeKey, 1.5f);
        });

        Assert.Equal(17f, SimpleSmoothMouseLook.instance!.sensivityValue);
        Assert.Equal(17f, scene.Hud.slider!.value);
        Assert.Equal(0.3f, scene.Hud.UIgroup!.alpha);
        Assert.Equal(0.3f, scene.Hud.opacitySlider!.value);
        Assert.Equal(1.5f, scene.Hud.joystickUI!.transform.localScale.X, 0.001f);

        // No frame follows, so moving the slider has to resize the joystick at once.
        PauseController.instance!.joystickSlider!.value = 1f;
        Assert.Equal(1f, scene.Hud.joystickUI.transform.localScale.X, 0.001f);
    }

    [Fact]
    public void Leaving_asks_first_and_going_back_to_the_menu_restarts_time()
    {
        using var scene = new HudFixture();
        var pause = PauseController.instance!;
        // Paused first, so the zero time scale after declining shows that only the question closed
        // and the game is still paused.
        pause.OnPaused();

        pause.BackToMenu();
        Assert.True(pause.closeQuestionWindow.activeInHierarchy);
        pause.DeclineBackToMenu();
        Assert.False(pause.closeQuestionWindow.activeInHierarchy);
        Assert.Equal(0f, Time.timeScale);

        pause.BackToMenu();
        pause.AcceptBackToMenu();
        // The scene change is checked after one more frame, by which time the host must have made
        // scene 1 the active one.
        scene.Step();

        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, scene.Host.ActiveScene.buildIndex);
    }

    /// <summary>
    /// Gives the name of the snapshot a mixer is in, or null if it has none, which then fails the
    /// comparison with a plain message.
    /// </summary>
    private static string? Snapshot(HudFixture scene, string mixer) => AudioService.Of(scene.Host).CurrentSnapshot(mixer)?.name;
}
