/*
 * Checks which on-screen controls the HUD shows in each situation of play, and when they go and
 * come back. Each test builds a HudFixture, puts the child in a state by setting its fields or
 * calling its methods, and runs Tick so that the HUD chooses its buttons again. The result is then
 * read from the live scene through ShownButtons and from the HUD's own fields. The last two facts
 * also follow the count of requested videos kept in PlayerPrefs.
 */
using Vespers.Engine.UI;
using Vespers.Engine.Storage;
using Vespers.Game.Core;
using Vespers.Game.Player;
using Vespers.Game.Services;

namespace Vespers.Tests.Hud;

/// <summary>
/// Classes of one xUnit collection do not run in parallel. These tests need that, because the
/// fixture resets VariablesGlobales and the code reads statics such as PauseController.instance and
/// PlayerPrefs.
/// </summary>
[Collection("Host")]
public sealed class ControlsVisibilityTests
{
    public enum State
    {
        Free,
        LookingAtSomething,
        JustActed,
        CarryingGumGun,
        CarryingDoll,
        CarryingBoots,
        CarryingExtinguisher,
        CarryingKey,
        CarryingKeyInLocker,
        CarryingKeyUnderBed,
        Blocked,
        Paused,
    }

    /// <summary>
    /// Lists the complete set of buttons for each state, so a button too many fails just as a
    /// missing one does. The order of the names does not matter.
    /// </summary>
    public static TheoryData<State, string[]> Cases => new()
    {
        { State.Free, ["PauseButton", "StandUpButton"] },
        { State.LookingAtSomething, ["PauseButton", "StandUpButton", "ActionButton"] },
        { State.JustActed, ["PauseButton", "StandUpButton"] },
        { State.CarryingGumGun, ["PauseButton", "StandUpButton", "ReleaseButton", "ShootButton"] },
        { State.CarryingDoll, ["PauseButton", "StandUpButton", "ReleaseButton", "DollButton"] },
        { State.CarryingBoots, ["PauseButton", "StandUpButton", "ReleaseButton", "BootsButton"] },
        { State.CarryingExtinguisher, ["PauseButton", "StandUpButton", "ReleaseButton", "ExtinguisherButton"] },
        { State.CarryingKey, ["PauseButton", "StandUpButton", "ReleaseButton"] },
        { State.CarryingKeyInLocker, ["PauseButton", "StandUpButton"] },
        { State.CarryingKeyUnderBed, ["PauseButton"] },
        { State.Blocked, [] },
        { State.Paused, [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_the_buttons_that_apply_show(State state, string[] shown)
    {
        using var scene = new HudFixture();
        Arrange(scene, state);
        scene.Tick();

        // Both sides are sorted because FindObjectsOfType promises no useful order.
        Assert.Equal(shown.Order(), ShownButtons(scene.Hud).Order());
        // The marker is not tied to the action button: in JustActed the button is gone, yet the
        // marker and the label stay because the element is still in front.
        bool marker = state is State.LookingAtSomething or State.JustActed;
        Assert.Equal(marker, scene.Hud.interactionEnabledSprite.gameObject.activeInHierarchy);
        Assert.Equal(marker ? "Use" : string.Empty, scene.Hud.labelText.text);
        Assert.Equal(state is not (State.Blocked or State.Paused), scene.Hud.centerPoint.gameObject.activeInHierarchy);
    }

    [Fact]
    public void Blocking_the_player_hides_the_controls_at_once_and_they_return_with_control()
    {
        using var scene = new HudFixture();
        scene.Offer<TouchRecorder>();
        scene.Tick();

        scene.Child.BlockPlayer();
        // No frame runs between blocking and this check, so the buttons must be hidden inside
        // BlockPlayer itself and not at the HUD's next tick.
        Assert.Empty(ShownButtons(scene.Hud));

        scene.Child.OnFinishStartCinematic();
        // The element is offered afresh before the tick, so that the action button has something
        // in front to appear for.
        scene.Offer<TouchRecorder>();
        scene.Tick();
        Assert.Contains("ActionButton", ShownButtons(scene.Hud));
    }

    [Fact]
    public void A_recharge_shows_for_a_carried_tool_only_while_a_video_is_ready_and_counts_the_request()
    {
        using var scene = new HudFixture();
        var ads = new GameObject("Ads").AddComponent<AdsManager>();
        scene.Carry(GameUIController.GumGunId);
        scene.Tick();
        Assert.False(scene.Hud.rechargeGunButton.gameObject.activeSelf);

        // This is the only change between the two ticks, so the button has to follow the readiness
        // of a video and not just the tool in the hand.
        ads.simulateReadyVideos = true;
        scene.Tick();
        Assert.True(scene.Hud.rechargeGunButton.gameObject.activeSelf);
        scene.Input.Tap(KeyCode.R);
        // A single frame handles the key, so the button must go with the request instead of
        // waiting for the next tick.
        scene.Step();

        Assert.False(scene.Hud.rechargeGunButton.gameObject.activeSelf);
        Assert.Equal(1, PlayerPrefs.GetInt(GameUIController.AdAmountKey));
    }

    [Fact]
    public void Charging_a_weapon_with_empty_hands_does_nothing()
    {
        using var scene = new HudFixture();
        // A video is ready, which leaves the empty hand as the only reason for the request not to
        // be counted.
        new GameObject("Ads").AddComponent<AdsManager>().simulateReadyVideos = true;

        scene.Hud.OnClickWatchVideoForChargeWeapon();

        Assert.Equal(0, PlayerPrefs.GetInt(GameUIController.AdAmountKey));
    }

    private static void Arrange(HudFixture scene, State state)
    {
        switch (state)
        {
            case State.LookingAtSomething:
                scene.Offer<TouchRecorder>();
                break;
            case State.JustActed:
                scene.Offer<TouchRecorder>();
                // Set after Offer, so the element stays in front while acting on it is barred.
                scene.Child.canCheckAction = false;
                break;
            case State.CarryingGumGun:
                scene.Carry(GameUIController.GumGunId);
                break;
            case State.CarryingDoll:
                scene.Carry(GameUIController.DollId);
                break;
            case State.CarryingBoots:
                scene.Carry(GameUIController.BootsId);
                break;
            case State.CarryingExtinguisher:
                scene.Carry(GameUIController.ExtinguisherId);
                break;
            case State.CarryingKey:
                // An id with no tool button of its own, so only the release button is added to the
                // usual two.
                scene.Carry(50);
                break;
            case State.CarryingKeyInLocker:
                scene.Carry(50);
                scene.Child.isHidden = true;
                break;
            case State.CarryingKeyUnderBed:
                scene.Carry(50);
                scene.Child.isHidden = true;
                // Hiding alone takes the release button away; a FastHide as the current hiding
                // place takes the stand-up button too, leaving only pause.
                scene.Child.currentHide = new GameObject("UnderBed").AddComponent<FastHide>();
                break;
            case State.Blocked:
                // Something is offered first, so the empty result proves that blocking overrides
                // an element in front.
                scene.Offer<TouchRecorder>();
                scene.Child.BlockPlayer();
                break;
            case State.Paused:
                scene.Offer<TouchRecorder>();
                PauseController.instance!.OnPaused();
                break;
        }
    }

    /// <summary>
    /// Counts a button only if it is enabled, active along with its parents, and placed under the
    /// HUD's UIgroup, so buttons elsewhere in the scene do not disturb the expected sets.
    /// </summary>
    private static IEnumerable<string> ShownButtons(GameUIController hud)
        => Object.FindObjectsOfType<Button>().Where(b => b.isActiveAndEnabled && b.transform.IsChildOf(hud.UIgroup!.transform)).Select(b => b.gameObject.name);
}
