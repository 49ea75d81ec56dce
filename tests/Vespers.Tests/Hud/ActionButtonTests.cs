/*
 * Checks how the HUD's action and crouch buttons turn keys, clicks and direct calls into touches
 * on an element or a change of posture. The action tests offer a recorder as the element, tick so
 * that the button is ready, then act and read what was recorded. Simulated input needs a step
 * before its effect can be read, while a direct OnClickAction call is checked at once.
 */
using Vespers.Engine.UI;
using Vespers.Game.Interaction;

namespace Vespers.Tests.Hud;

[Collection("Host")]
public sealed class ActionButtonTests
{
    [Fact]
    public void Pressing_twice_within_half_a_second_touches_once_and_the_button_comes_back_after()
    {
        using var scene = new HudFixture();
        var element = scene.Offer<TouchRecorder>();
        scene.Tick();
        Assert.True(scene.Hud.actionButton.gameObject.activeSelf);

        scene.Input.Tap(KeyCode.E);
        scene.Step();
        // The second tap comes about 0.3 s after the first, inside the half second in which the
        // button is away, so it must add no touch.
        scene.Host.RunFor(0.3f, HudFixture.Frame);
        scene.Input.Tap(KeyCode.E);
        scene.Step();

        Assert.Equal([(true, false, null)], element.touches);
        Assert.False(scene.Hud.actionButton.gameObject.activeSelf);
        Assert.False(scene.Child.canCheckAction);

        // Another 0.3 s brings the time since the first touch past 0.6 s, so the button has to be
        // back and a new tap has to count.
        scene.Host.RunFor(0.3f, HudFixture.Frame);
        scene.Tick();
        Assert.True(scene.Child.canCheckAction);
        Assert.True(scene.Hud.actionButton.gameObject.activeSelf);
        scene.Input.Tap(KeyCode.E);
        scene.Step();
        Assert.Equal(2, element.touches.Count);
    }

    [Fact]
    public void Clicking_the_button_on_screen_uses_the_element()
    {
        using var scene = new HudFixture();
        // Touch controls leave the cursor unlocked, so the click has to land on the button itself.
        scene.Bindings.SetTouchControls(true);
        var element = scene.Offer<TouchRecorder>();
        scene.Tick();

        Assert.True(UILayout.TryGetPixelRect(scene.Host, scene.Hud.actionButton.gameObject.GetComponent<RectTransform>()!, out var box));
        scene.Input.Click(box.center);
        scene.Step();
        scene.Step();

        Assert.Single(element.touches);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_other_leaves_of_a_plain_door_are_touched_with_it(bool plainDoor, int leafTouches)
    {
        using var scene = new HudFixture();
        // Only a plain OpenCloseBehaviour passes its touch on to the leaves; a door of the derived
        // LeafRecorder type leaves them at 0.
        OpenCloseBehaviour door = plainDoor ? scene.Offer<OpenCloseBehaviour>() : scene.Offer<LeafRecorder>();
        var leaves = new[] { new GameObject("a").AddComponent<LeafRecorder>(), new GameObject("b").AddComponent<LeafRecorder>() };
        door.multipleDoors.AddRange(leaves);
        scene.Tick();

        scene.Hud.OnClickAction();

        Assert.All(leaves, leaf => Assert.Equal(leafTouches, leaf.touched));
    }

    [Fact]
    public void A_blocked_body_touches_nothing()
    {
        using var scene = new HudFixture();
        var element = scene.Offer<TouchRecorder>();
        scene.Tick();
        // The block comes after the tick, so the button is already prepared and the click itself
        // has to refuse.
        scene.Child.BlockPlayer();

        scene.Hud.OnClickAction();

        Assert.Empty(element.touches);
    }

    [Theory]
    [InlineData(KeyCode.C)]
    [InlineData(KeyCode.LeftControl)]
    public void The_crouch_key_crouches_and_stands_through_the_button_with_the_hide_sound_both_ways(KeyCode key)
    {
        using var scene = new HudFixture();

        scene.Input.Tap(key);
        scene.Step();
        Assert.False(scene.Child.standup);
        // The sprite shows what the next press will do, not the present posture.
        Assert.Equal("ui/stand", scene.Hud.standupImage.sprite);
        scene.Step();
        scene.Input.Tap(key);
        scene.Step();

        Assert.True(scene.Child.standup);
        Assert.Equal("ui/crawl", scene.Hud.standupImage.sprite);
        Assert.Equal(2, scene.Sounds.CountOf("hide"));
    }

    [Fact]
    public void Holding_crouch_in_hold_mode_crouches_until_let_go()
    {
        using var scene = new HudFixture();
        scene.Child.crouchHold = true;

        scene.Input.Press(KeyCode.C);
        scene.Host.RunFor(0.2f, HudFixture.Frame);
        Assert.False(scene.Child.standup);
        scene.Input.Release(KeyCode.C);
        scene.Step();

        Assert.True(scene.Child.standup);
        // One sound for going down and one for standing up; the frames in between, with the key
        // held, must add none.
        Assert.Equal(2, scene.Sounds.CountOf("hide"));
    }
}
