/*
 * Checks that keys, gamepad buttons, the mouse and the touch controls reach the HUD's buttons, and
 * that prompts and layout follow the device in use. In the main theory Arrange sets up one action
 * and returns a probe, the fixture ticks, Press plays the control and the probe then reads whether
 * the action took effect. The probe looks at live state, so it has to be called after Press.
 */
using Vespers.Engine.UI;
using Vespers.Engine.Storage;
using Vespers.Game.Core;
using Vespers.Game.Core.InputBindings;
using Vespers.Game.Services;

namespace Vespers.Tests.Hud;

[Collection("Host")]
public sealed class BindingTests
{
    /// <summary>
    /// The first column is an object because keys, gamepad buttons and strings share it, and Press
    /// tells them apart by type. StandUp and Extinguisher have only true rows, as Arrange ignores
    /// the flag for them.
    /// </summary>
    public static TheoryData<object, HudAction, bool> Presses => new()
    {
        // the key, gamepad button or "click" (left mouse button), the HUD button it should press, whether that button shows
        { KeyCode.E, HudAction.Action, true },
        { KeyCode.E, HudAction.Action, false },
        { "click", HudAction.Action, true },
        { GamepadButton.South, HudAction.Action, true },
        { KeyCode.Q, HudAction.Release, true },
        { KeyCode.Q, HudAction.Release, false },
        { GamepadButton.East, HudAction.Release, true },
        { KeyCode.C, HudAction.StandUp, true },
        { KeyCode.LeftControl, HudAction.StandUp, true },
        { GamepadButton.West, HudAction.StandUp, true },
        { KeyCode.F, HudAction.Hide, true },
        { KeyCode.F, HudAction.Hide, false },
        { GamepadButton.North, HudAction.Hide, true },
        { KeyCode.Space, HudAction.Trampoline, true },
        { KeyCode.Space, HudAction.Trampoline, false },
        { KeyCode.R, HudAction.Recharge, true },
        { KeyCode.R, HudAction.Recharge, false },
        { KeyCode.Alpha1, HudAction.Shoot, true },
        { KeyCode.Alpha1, HudAction.Shoot, false },
        { KeyCode.Alpha2, HudAction.Doll, true },
        { KeyCode.Alpha2, HudAction.Doll, false },
        { KeyCode.Alpha3, HudAction.Boots, true },
        { KeyCode.Alpha3, HudAction.Boots, false },
        { KeyCode.Alpha4, HudAction.Extinguisher, true },
        { KeyCode.Escape, HudAction.Pause, true },
        { KeyCode.Escape, HudAction.Pause, false },
        { GamepadButton.Start, HudAction.Pause, true },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void Each_control_presses_its_button_only_while_the_button_applies(object control, HudAction action, bool applies)
    {
        using var scene = new HudFixture();
        var happened = Arrange(scene, action, applies);
        scene.Tick();

        Press(scene, control);

        Assert.Equal(applies, happened());
    }

    [Fact]
    public void A_left_click_acts_only_while_the_mouse_is_captured_for_looking()
    {
        using var scene = new HudFixture();
        var element = scene.Offer<TouchRecorder>();
        // With touch controls on the cursor is unlocked and the click must do nothing. The same
        // click counts once they are off, and the single touch at the end shows that the first one
        // did not arrive late.
        scene.Bindings.SetTouchControls(true);
        scene.Tick();

        Press(scene, "click");
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        Assert.Empty(element.touches);

        scene.Bindings.SetTouchControls(false);
        scene.Tick();
        Press(scene, "click");
        Assert.Single(element.touches);
    }

    public static TheoryData<object, string, string> Devices => new()
    {
        // what the player touched last, the action button's prompt, the stand-up button's prompt
        { KeyCode.W, "E", "C" },
        { GamepadButton.South, "A", "X" },
        { GamepadButton.DpadUp, "A", "X" },
        { "stick", "A", "X" },
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_buttons_show_the_prompts_of_the_device_used_last(object control, string action, string standUp)
    {
        using var scene = new HudFixture();
        scene.Offer<TouchRecorder>();
        scene.Tick();
        // The gamepad and then the keyboard are used first, so the gamepad rows have to win the
        // prompts back from the keyboard, while W has to keep them.
        Press(scene, GamepadButton.LeftStick);
        Press(scene, KeyCode.Alpha9);

        Press(scene, control);

        Assert.Equal(action, Prompt(scene.Hud.actionButton));
        Assert.Equal(standUp, Prompt(scene.Hud.standupButton));
    }

    [Fact]
    public void The_touch_layout_shows_the_joystick_and_the_look_area_and_drops_the_prompts()
    {
        using var scene = new HudFixture();
        scene.Tick();
        Assert.False(scene.Hud.joystickUI!.gameObject.activeInHierarchy);
        Assert.False(scene.Hud.lookArea!.activeInHierarchy);

        scene.Bindings.SetTouchControls(true);
        scene.Tick();

        Assert.True(scene.Hud.joystickUI.gameObject.activeInHierarchy);
        Assert.True(scene.Hud.lookArea.activeInHierarchy);
        Assert.False(scene.Hud.standupButton.transform.Find("PromptBadge")!.gameObject.activeSelf);
        // The switch has to reach the child's movement as well as the HUD, and be stored in the
        // preferences.
        Assert.False(scene.Child.movement!.pc);
        Assert.Equal(1, PlayerPrefs.GetInt(HudInput.TouchControlsKey));
    }

    [Fact]
    public void Dragging_the_joystick_up_walks_the_child_forward()
    {
        using var scene = new HudFixture();
        scene.Bindings.SetTouchControls(true);
        scene.Tick();
        // The pad is measured only after the tick, because the joystick is inactive until the
        // touch layout has been applied.
        Assert.True(UILayout.TryGetPixelRect(scene.Host, scene.Hud.j!.gameObject.GetComponent<RectTransform>()!, out var pad));
        float startZ = scene.Child.transform.position.Z;

        scene.Input.MovePointer(pad.center);
        scene.Step();
        scene.Input.PointerDown();
        scene.Step();
        for (int i = 1; i <= 10; i++)
        {
            // Pixel y grows downwards, so subtracting moves the pointer up: 12 pixels a step, 120
            // after ten steps. The pointer then stays down for a second, and the distance walked
            // includes the steps of the drag.
            scene.Input.MovePointer(pad.center - new Vector2(0f, 12f * i));
            scene.Step();
        }
        scene.Host.RunFor(1f, HudFixture.Frame);
        float walked = scene.Child.transform.position.Z - startZ;
        scene.Input.PointerUp();
        scene.Step();

        Assert.InRange(walked, 2f, 4f);
        // Letting go must bring the stick back to exactly zero, or the leftover offset would go on
        // steering the child.
        Assert.Equal(Vector2.Zero, scene.Hud.j.offset);
    }

    private static void Press(HudFixture scene, object control)
    {
        switch (control)
        {
            case KeyCode key:
                scene.Input.Tap(key);
                break;
            case GamepadButton button:
                scene.Input.Tap(button);
                break;
            case "stick":
                scene.Input.SetSticks(new Vector2(0f, 0.9f), Vector2.Zero);
                break;
            // The string "click" ends up here, as would any other value without a case of its own,
            // and holds the pointer down for one step.
            default:
                scene.Input.PointerDown();
                break;
        }
        scene.Step();
        // Pointer and sticks are let go whichever control was used, and the second step lets the
        // HUD see it, so the next Press starts from rest.
        scene.Input.PointerUp();
        scene.Input.SetSticks(Vector2.Zero, Vector2.Zero);
        scene.Step();
    }

    private static string Prompt(Button button)
    {
        var badge = button.transform.Find("PromptBadge")!;
        // A hidden badge reads as empty, so text left in it cannot pass for a prompt on show.
        return badge.gameObject.activeSelf ? badge.Find("Prompt")!.gameObject.GetComponent<Text>()!.text : string.Empty;
    }

    /// <summary>Makes the action's button apply or not, and tells whether its handler ran.</summary>
    private static Func<bool> Arrange(HudFixture scene, HudAction action, bool applies)
    {
        var hud = scene.Hud;
        // The three handlers can share one counter because each row plays a single control. Asking
        // for exactly 1 also catches a handler that runs twice.
        int calls = 0;
        hud.releaseHandler = () => calls++;
        hud.fastHideHandler = () => calls++;
        hud.trampolineHandler = () => calls++;
        var used = new List<int>();
        hud.useTool = used.Add;
        switch (action)
        {
            case HudAction.Action:
                var element = scene.Offer<TouchRecorder>();
                scene.Child.canCheckAction = applies;
                return () => element.touches.Count == 1;
            case HudAction.Release:
                if (applies)
                    scene.Carry(50);
                return () => calls == 1;
            case HudAction.StandUp:
                // The child starts out standing, so being down proves that the press arrived.
                return () => !scene.Child.standup;
            case HudAction.Hide:
                hud.fastHideButton.gameObject.SetActive(applies);
                return () => calls == 1;
            case HudAction.Trampoline:
                if (applies)
                    hud.ShowTrampolineButton();
                return () => calls == 1;
            case HudAction.Recharge:
                // The manager and the gun are there in both rows and only the ready video differs,
                // so the false row tests the video and not a missing tool. The effect is read from
                // the stored ad count.
                new GameObject("Ads").AddComponent<AdsManager>().simulateReadyVideos = applies;
                scene.Carry(GameUIController.GumGunId);
                return () => PlayerPrefs.GetInt(GameUIController.AdAmountKey) == 1;
            case HudAction.Shoot:
                // The false row carries another tool instead of none, so the key has to depend on
                // the gun itself.
                scene.Carry(applies ? GameUIController.GumGunId : GameUIController.ExtinguisherId);
                return () => used.Contains(GameUIController.GumGunId);
            case HudAction.Doll:
                if (applies)
                    hud.explodeButton.gameObject.SetActive(true);
                // Two effects are needed: the doll's id handed to useTool, and the explode button
                // gone again afterwards.
                return () => used.Contains(GameUIController.DollId) && !hud.explodeButton.gameObject.activeSelf;
            case HudAction.Boots:
                if (applies)
                    scene.Carry(GameUIController.BootsId);
                return () => scene.Child.movement!.usingBoots;
            case HudAction.Extinguisher:
                scene.Carry(GameUIController.ExtinguisherId);
                return () => used.Contains(GameUIController.ExtinguisherId);
            default:
                // Pause is the one action of the table that lands here. A finished game is what
                // blocks it, so the flag is inverted: applies = false sets gameOver to true.
                hud.gameOver = !applies;
                return () => PauseController.instance!.paused;
        }
    }
}
