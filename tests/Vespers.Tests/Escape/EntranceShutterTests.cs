/*
 * Checks the entrance button together with what its shutter unlocks: the reception hatch and the
 * secretary's door. The constructor builds them all in a fresh EscapeRoom with the power off, and
 * the tests press the button through shutter.Touched. Without power a press gives only a message
 * and the button's movement; after Progress.SwitchLightOn a press rolls the shutter up and makes
 * the hatch usable. The jump test therefore has to open the shutter first.
 */
using Vespers.Game.Interaction;
using Vespers.Game.Player;
using Vespers.Game.Scenes;
using Vespers.Game.Scenes.School.Fittings;
using Vespers.Game.World.Escape;

namespace Vespers.Tests.Escape;

/// <summary>The entrance shutter's button: dead until the power is back, then it rolls the shutter up once and for all.</summary>
[Collection("Host")]
public sealed class EntranceShutterTests : IDisposable
{
    private readonly EscapeRoom room = new();
    private readonly PersianaEntranceBehaviour shutter;
    private readonly JumpAction hatch;
    private readonly OpenCloseBehaviour secretaryDoor;

    public EntranceShutterTests()
    {
        var wall = room.Anchor("EntranceShutter", new Vector3(0f, 0f, 3f), 0f, new Vector3(6f, 3.2f, 0.2f));
        var button = room.Anchor("EntranceShutterButton", new Vector3(2f, 1.1f, 3.12f));
        var sign = room.Anchor("MainDoorSignText", new Vector3(0f, 2.75f, 3.14f), 0f, new Vector3(1.4f, 0.5f, 0.03f));
        var window = room.Anchor("OfficeHatch", new Vector3(-6f, 0.9f, 1.5f), 90f, new Vector3(2f, 1f, 1.4f));
        window.point = new Vector3(-3f, 0f, 1.5f);
        secretaryDoor = Prefabs.Door("SecretaryDoorLeaf", new Vector3(-8f, 0f, 6f), 0f, 1f, room.Looks.steel, room.Looks.steel);
        // The door must have left this state once the shutter is open: the first test then expects
        // CLOSED_BY_KEY, although the door is not among the arguments of EntranceShutter.
        secretaryDoor.startingState = openState.CLOSED_FOREVER;
        hatch = SchoolEscapeRoute.OfficeHatch(window);
        shutter = SchoolEscapeRoute.EntranceShutter(wall, button, sign, hatch, room.Looks);
        room.RunFor(0.6f);
    }

    public void Dispose() => room.Dispose();

    [Fact]
    public void Before_the_power_the_button_only_clicks_and_can_be_pressed_again_later()
    {
        float closedY = shutter.trans!.position.Y;
        shutter.Touched(true, false, null);
        room.RunFor(1f);

        Assert.Equal("entrance_button_description", room.Shown);
        Assert.False(shutter.opened);
        Assert.Equal(openState.CLOSED, shutter.state);
        Assert.Equal(closedY, shutter.trans.position.Y, 3);
        // A press without power must not use up the button, or the player could never open the
        // shutter later.
        Assert.True(shutter.interactuable);
        Assert.False(hatch.interactuable);

        room.Progress.SwitchLightOn();
        shutter.Touched(true, false, null);
        // Waits out the whole roll plus a margin, so the height is read at rest.
        room.RunFor(shutter.actionTime + 0.1f);

        Assert.True(shutter.opened);
        Assert.Equal(openState.OPENED, shutter.state);
        Assert.Equal(closedY + SchoolEscapeRoute.ShutterLift, shutter.trans.position.Y, 3);
        // After success the button is dead for good, while the hatch, unusable before, now accepts
        // a touch.
        Assert.False(shutter.interactuable);
        Assert.False(shutter.mainDoor!.interactuable);
        Assert.True(hatch.interactuable);
        Assert.Equal(openState.CLOSED_BY_KEY, secretaryDoor.state);
        Assert.True(room.FirstSteps.steps[0].completed);
    }

    [Fact]
    public void The_button_goes_in_and_comes_back_out_on_every_press()
    {
        var button = shutter.button!;
        float rest = button.localPosition.Z;
        // The power stays off here, so the button remains usable for the second press, which shows
        // that it returns fully to rest.
        for (int press = 0; press < 2; press++)
        {
            shutter.Touched(true, false, null);
            float deepest = rest;
            // The button ends where it began, so its travel shows only on the way. Sampling each
            // frame keeps the lowest Z, which must be rest minus ButtonTravel.
            for (float t = 0f; t < 3f * PersianaEntranceBehaviour.ButtonTime; t += EscapeRoom.Frame)
            {
                room.RunFor(EscapeRoom.Frame);
                deepest = MathF.Min(deepest, button.localPosition.Z);
            }
            Assert.Equal(rest - PersianaEntranceBehaviour.ButtonTravel, deepest, 3);
            Assert.Equal(rest, button.localPosition.Z, 4);
        }
    }

    [Fact]
    public void A_nun_at_the_dead_button_tells_the_player_nothing()
    {
        // False as the first argument means that someone other than the player presses, so no
        // message may appear.
        shutter.Touched(false, false, null);
        room.RunFor(0.5f);
        Assert.Null(room.Shown);
        Assert.False(shutter.opened);
    }

    [Fact]
    public void The_reception_window_jump_takes_the_child_through_to_the_other_side()
    {
        room.Progress.SwitchLightOn();
        shutter.Touched(true, false, null);
        room.RunFor(1f);
        var child = room.Child;
        // Puts the child near the hatch's point at x = -3, with the window at x = -6. The jump
        // must end beyond it, at about x = -7.
        child.transform.position = new Vector3(-3.3f, child.transform.position.Y, 1.5f);
        room.RunFor(0.1f);

        hatch.Touched(true, false, null);
        // A short wait catches the jump while it runs; the longer one below covers the approach,
        // the jump and 0.3 s of margin.
        room.RunFor(0.05f);
        Assert.True(child.jumpActionEnabled);
        room.RunFor(hatch.jumpDuration + JumpAction.ApproachTime + 0.3f);

        Assert.False(child.jumpActionEnabled);
        // The controller must have its full standing height again, or the child would leave the
        // jump still shortened.
        Assert.Equal(MyController.StandingHeight, child.controller!.height, 3);
        Assert.Equal(-7f, child.transform.position.X, 1);
        Assert.Equal(1.5f, child.transform.position.Z, 1);
    }
}
