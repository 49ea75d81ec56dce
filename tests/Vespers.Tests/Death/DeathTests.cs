/*
 * Runs deaths, wake-ups and endings through the real school scene, advancing the world in game
 * time. The constructor opens the school and plays out its opening sequence, so each test starts
 * with the child under control on day 1. A death goes through the ragdoll's OnDie, which takes the
 * camera and, after a delay that depends on the cause, either starts the next day or, on the last
 * day, leads to the game over panel. The tests check states just before and just after each delay.
 */
using Vespers.Engine.Rendering;
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Narrative;
using Vespers.Game.Player;
using Vespers.Game.Scenes;
using Vespers.Tests.Game;

namespace Vespers.Tests.Death;

/// <summary>Deaths and the staged sequences in a headless run of the real school.</summary>
[Collection("Host")]
public sealed class DeathTests : IDisposable
{
    private readonly GameWorld world = new();

    public DeathTests()
    {
        world.Open(GameScenes.School);
        // Waits for the sequence to begin before waiting for it to end; the second wait alone
        // would return at once if it had not started yet.
        world.RunUntil(() => Cinematics.isShowingCinematic, 10f);
        world.RunUntil(() => !Cinematics.isShowingCinematic, 5f);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// These accessors read the current instance on each use and assume an opened school, so they
    /// can't be used before the constructor has opened it.
    /// </summary>
    private static PlayersManager Players => PlayersManager.instance!;

    private static PlayerController Child => Players.playerController!;

    private static PlayerRagDollBehaviour RagDoll => Players.playerRagDoll!;

    private static CinematicsManager Cinematics => CinematicsManager.instance!;

    private static GameUIController Hud => GameUIController.instance!;

    /// <summary>
    /// The delay is the time from the death to the next day. HEIGHT has none, and neither has a
    /// value outside the enum, such as 42.
    /// </summary>
    [Theory]
    [InlineData(DieType.NUN, 4f)]
    [InlineData(DieType.FIRE, 3f)]
    [InlineData(DieType.HEIGHT, 0f)]
    [InlineData((DieType)42, 0f)]
    public void A_death_drops_the_body_with_the_camera_in_its_eyes_and_the_next_day_wakes_the_child_at_the_start(DieType cause, float delay)
    {
        // Opening the door and moving the child away give the new day something to undo; otherwise
        // the reset checks further down would pass without any reset.
        Child.startRoomDoor!.Touched(true, false, null);
        world.RunFor(1f);
        Assert.Equal(openState.OPENED, Child.startRoomDoor.state);
        Child.transform.position += new Vector3(1.5f, 0f, -1f);
        Child.BlockPlayer();
        RagDoll.OnDie(cause);
        Assert.True(RagDoll.ragdoll!.activeSelf);
        Assert.Same(RagDoll.eyes, Players.cameraRoot!.parent);
        if (delay > 0f)
        {
            // For NUN this stops at 3.9 seconds, still on day 1, and the 0.2 seconds below carry
            // it to 4.1 and day 2. Causes without a delay have no such moment to check.
            world.RunFor(delay - 0.1f);
            Assert.Equal(1, ProgressManager.instance!.day);
            Assert.True(RagDoll.inUse);
        }

        world.RunFor(0.2f);
        Assert.Equal(2, ProgressManager.instance!.day);
        Assert.False(RagDoll.inUse);
        // The body, the child's place and the door must be reset by the time the wake-up sequence
        // shows. Control and the camera come back only when it ends.
        world.RunUntil(() => Cinematics.isShowingCinematic, 10f);
        Assert.False(RagDoll.ragdoll.activeSelf);
        Assert.All(RagDoll.ragdollJoints, j => Assert.True(j.rb.isKinematic));
        Assert.Equal(Child.startPoint!.position, Child.transform.position);
        Assert.Equal(openState.CLOSED, Child.startRoomDoor.state);
        world.RunUntil(() => !Cinematics.isShowingCinematic, 5f);
        Assert.False(Child.blocked);
        Assert.Same(Child.eyesTrans, Players.cameraRoot.parent);
    }

    [Fact]
    public void The_body_falls_and_a_second_report_of_the_same_death_is_ignored()
    {
        Child.BlockPlayer();
        RagDoll.OnDie(DieType.NUN);
        var head = RagDoll.eyes!.position;
        // Long enough for the body to fall but well inside the 4 second delay for NUN, so the day
        // has not changed when the second report arrives.
        world.RunFor(1.5f);
        Assert.True(RagDoll.eyes.position.Y < head.Y - 0.4f, $"eyes from {head} to {RagDoll.eyes.position}");
        RagDoll.OnDie(DieType.HEIGHT);
        Assert.Equal(1, ProgressManager.instance!.day);
        Assert.Equal(DieType.NUN, RagDoll.lastDieType);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_body_has_legs_only_when_the_child_died_standing(bool standing)
    {
        // The child starts out standing, so one toggle crouches it; the result is asserted because
        // a refused toggle would leave the wrong pose under test.
        if (!standing)
            Assert.True(Child.ToggleStandUp());
        Child.BlockPlayer();
        RagDoll.OnDie(DieType.TUBE);
        Assert.All(RagDoll.legs, leg => Assert.Equal(standing, leg.activeSelf));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void Each_later_wake_up_starts_further_nose_down_and_ends_level_at_the_wake_up_heading(int day)
    {
        ProgressManager.instance!.day = day;
        Child.BlockPlayer();
        Cinematics.StartNewDayCinematic();
        // The starting pitch grows by 10 degrees a day: 0 on day 1, 20 on day 3 and 40 on day 5.
        Assert.Equal(10f * (day - 1), Quat.ToEuler(Players.cameraRoot!.rotation).X, 0.5f);
        Assert.True(Cinematics.isShowingCinematic);
        world.RunFor(3.1f);
        Assert.False(Cinematics.isShowingCinematic);
        // The mouse look and the body hold the heading separately, so both are checked for 170
        // degrees.
        Assert.Equal(170f, SimpleSmoothMouseLook.instance!.desiredX, 0.01f);
        Assert.Equal(170f, Child.transform.eulerAngles.Y, 0.5f);
        Assert.False(Child.blocked);
    }

    [Fact]
    public void The_last_capture_films_the_nun_over_the_child_then_shows_the_game_over_panel()
    {
        ProgressManager.instance!.day = ProgressManager.LastDay;
        Child.BlockPlayer();
        RagDoll.OnDie(DieType.NUN);
        // Passes the 4 second delay for NUN. On the last day this sets gameOver instead of
        // starting another day.
        world.RunFor(4.1f);
        Assert.True(Hud.gameOver);
        world.RunFor(2.1f);
        Assert.True(Cinematics.cam!.enabled && Cinematics.cam.gameObject.activeInHierarchy);
        Assert.Same(Cinematics.cam, Camera.main);
        // The sequence films the nuns manager's main nun if there is one, and otherwise its own
        // gameOverNun.
        var filmed = Vespers.Game.Adversaries.NunsManager.instance?.mainNun ?? Cinematics.gameOverNun!;
        Assert.True(filmed.activeSelf);
        Assert.True(filmed.GetComponentInChildren<Vespers.Engine.Animation.Animation>()!.IsPlaying(CinematicsManager.NunFinalClip));
        Assert.False(Hud.gameOverPanel.gameObject.activeSelf);
        // The panel appears some time after gameOver is set. RunUntil gives up after 20 seconds,
        // so the assertion after it is what fails if the panel never comes.
        world.RunUntil(() => Hud.gameOverPanel.gameObject.activeSelf, 20f);
        Assert.True(Hud.gameOverPanel.gameObject.activeSelf);
        Assert.True(Cinematics.isShowingCinematic);
    }

    [Fact]
    public void The_main_door_escape_records_the_way_out_and_ends_on_the_completion_panel()
    {
        Cinematics.PrepareExitSchoolCinematic();
        // The way out and the block on the child are set within the call, before any frame; the
        // camera changes over about a second later.
        Assert.Equal((int)EscapeOption.MAINDOOR, VariablesGlobales.escapeType);
        Assert.True(Child.blocked);
        world.RunFor(1.1f);
        Assert.Same(Cinematics.cam, Camera.main);
        Assert.False(Cinematics.gameCam!.enabled);
        Assert.True(Cinematics.camAnimation!.IsPlaying(CinematicsManager.EscapeClip));
        world.RunUntil(() => Hud.completed, 15f);
        Assert.True(Hud.gamecompletePanel.gameObject.activeSelf);
    }
}
