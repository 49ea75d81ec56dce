/*
 * Checks what using a carried tool does to the hand, the tool and its button. The doll is used
 * through its key and the boots through the HUD's click method, each after a tick in which the HUD
 * has taken in the carried item.
 */
using Vespers.Game.Core;

namespace Vespers.Tests.Hud;

[Collection("Host")]
public sealed class ToolButtonTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_doll_leaves_the_hand_and_starts_only_from_a_hiding_place(bool hidden)
    {
        using var scene = new HudFixture();
        var used = new List<int>();
        // Replaces the HUD's tool callback with one that records the ids, so the test sees whether
        // the doll was started without needing what it starts.
        scene.Hud.useTool = used.Add;
        var doll = scene.Carry(GameUIController.DollId);
        scene.Child.isHidden = hidden;
        scene.Tick();

        scene.Input.Tap(KeyCode.Alpha2);
        scene.Step();

        Assert.Equal(hidden, used.Contains(GameUIController.DollId));
        Assert.Equal(!hidden, scene.Child.hasObjectOnHand);
        Assert.Equal(!hidden, doll.gameObject.activeSelf);
        Assert.Equal(!hidden, scene.Hud.startDollButton.gameObject.activeSelf);
    }

    [Fact]
    public void Putting_on_the_boots_empties_the_hand_and_keeps_the_release_button_away()
    {
        using var scene = new HudFixture();
        scene.Carry(GameUIController.BootsId);
        scene.Tick();

        scene.Hud.OnClickUseBootsOfHaste();
        // Lets the HUD choose its buttons again; without it the release button could return at the
        // next tick unnoticed.
        scene.Tick();

        Assert.True(scene.Child.movement!.usingBoots);
        Assert.True(scene.Hud.boots_countdown.activeSelf);
        Assert.False(scene.Hud.releaseButton.gameObject.activeSelf);
        Assert.False(scene.Hud.startBootsButton.gameObject.activeSelf);
    }
}
