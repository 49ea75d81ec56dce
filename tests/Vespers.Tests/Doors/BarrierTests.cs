/*
 * Tests barriers that lock a door through its state: a plank on an ordinary door, and a bar on the
 * museum's secret door. Barriers and doors share the same open and close states, but for a barrier
 * OPENED means lifted and CLOSED means lying across the door. Lowering one puts its door into a
 * locked state, and lifting it returns the door to CLOSED. Touched starts a movement that takes
 * time, so the tests run the world before reading the result.
 */
using Vespers.Game.Interaction;
using Vespers.Game.Narrative;
using Vespers.Game.Scenes;
using Vespers.Game.World;

namespace Vespers.Tests.Doors;

/// <summary>The planks and bars that seal a door from inside, and the museum's secret door.</summary>
[Collection("Host")]
public sealed class BarrierTests : IDisposable
{
    private readonly DoorFixture world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_pink_plank_bars_the_door_for_everyone_and_lifts_again()
    {
        var plank = Prefabs.Bar<PinkDoorBehaviour>("plank", DoorFixture.Doorway + new Vector3(-0.3f, 1f, 0f), 90f, new Vector3(0.1f, 0.2f, 1.4f), Palette.Wood());
        plank.door = world.Door;
        world.Host.Step(DoorFixture.Frame);
        // The bar is 1.4 long, so a free end more than 1 above the pivot means that it stands
        // upright.
        Assert.True(Hinged(plank).Y > plank.trans!.position.Y + 1f, "a lifted plank stands up beside the door");

        plank.Touched(true, false, null);
        world.RunFor(1f);
        Assert.Equal(openState.CLOSED, plank.state);
        // CLOSED_WITH_PLANK is a separate state, which makes the door refuse to open until the
        // plank is lifted.
        Assert.Equal(openState.CLOSED_WITH_PLANK, world.Door.state);
        // The free end at the height of the pivot shows that the bar lies level.
        Assert.Equal(plank.trans!.position.Y, Hinged(plank).Y, 2);

        // The first argument is true in one call and false in the other, and the barred door must
        // ignore both.
        world.Door.Touched(true, false, null);
        world.Door.Touched(false, false, null);
        world.RunFor(1f);
        Assert.Equal(openState.CLOSED_WITH_PLANK, world.Door.state);

        plank.Touched(true, false, null);
        world.RunFor(1f);
        Assert.Equal(openState.OPENED, plank.state);
        Assert.Equal(openState.CLOSED, world.Door.state);
    }

    [Theory]
    [InlineData(openState.CLOSED_FOREVER)]
    [InlineData(openState.OPENED)]
    public void The_plank_stays_put_while_its_door_is_locked_or_open(openState doorState)
    {
        var plank = Prefabs.Bar<PinkDoorBehaviour>("plank", new Vector3(3f, 1f, 1f), 90f, new Vector3(0.1f, 0.2f, 1.4f), Palette.Wood());
        plank.door = world.Door;
        world.Host.Step(DoorFixture.Frame);
        // Sets the state directly, with no swing, so the plank has only the door's state to go by.
        world.Door.state = doorState;

        plank.Touched(true, false, null);

        Assert.Equal(openState.OPENED, plank.state);
        Assert.Equal(doorState, world.Door.state);
    }

    /// <summary>
    /// The conditions are met one at a time, and the door is tried while one is still missing, so
    /// each refusal has a known cause.
    /// </summary>
    [Fact]
    public void The_secret_door_opens_only_when_the_bunker_is_open_its_button_pressed_and_its_bar_lifted()
    {
        var museum = new GameObject("Museum").AddComponent<MuseumBehaviour>();
        var secret = Prefabs.Door<SecretDoorBehaviour>("secret", new Vector3(3f, 0f, 5f), 0f, 1f, Palette.Wood(), Palette.Wood());
        var bar = Prefabs.Bar<SecretDoorLockerWoodBehaviour>("bar", new Vector3(3f, 1f, 4.75f), 180f, new Vector3(1.4f, 0.15f, 0.1f), Palette.Wood());
        // The links go both ways: the door knows its bar, and the bar knows the door whose state
        // it changes.
        secret.woodLocker = bar;
        bar.door = secret;
        world.Host.Step(DoorFixture.Frame);

        secret.Touched(true, false, null);
        Assert.Equal(openState.CLOSED, secret.state);
        // One lit light is enough for the museum condition; the next attempt fails only because
        // the button has not been pressed.
        museum.turnedOnLights = 1;
        secret.Touched(true, false, null);
        Assert.Equal(openState.CLOSED, secret.state);
        secret.buttonPressed = true;

        // The lights and the button are now both in order, so from here on the lowered bar is the
        // only thing that holds the door.
        bar.Touched(true, false, null);
        world.RunFor(1f);
        Assert.Equal(openState.CLOSED_FOREVER, secret.state);
        secret.Touched(false, false, null);
        world.RunFor(1.2f);
        Assert.Equal(openState.CLOSED_FOREVER, secret.state);

        bar.Touched(true, false, null);
        world.RunFor(1f);
        Assert.Equal(openState.CLOSED, secret.state);
        secret.Touched(true, false, null);
        Assert.Equal(openState.OPENING, secret.state);
        world.RunFor(1f);

        // The bar must stay lifted once the door has left CLOSED, or it would come down across an
        // open doorway.
        bar.Touched(true, false, null);
        Assert.Equal(openState.OPENED, bar.state);
    }

    [Fact]
    public void During_a_staged_sequence_the_secret_door_swings_slow_and_wide()
    {
        new GameObject("Museum").AddComponent<MuseumBehaviour>().turnedOnLights = 1;
        var cinematics = new GameObject("Cinematics").AddComponent<CinematicsManager>();
        var secret = Prefabs.Door<SecretDoorBehaviour>("secret", new Vector3(3f, 0f, 5f), 0f, 1f, Palette.Wood(), Palette.Wood());
        var bar = Prefabs.Bar<SecretDoorLockerWoodBehaviour>("bar", new Vector3(3f, 1f, 4.75f), 180f, new Vector3(1.4f, 0.15f, 0.1f), Palette.Wood());
        secret.woodLocker = bar;
        secret.buttonPressed = true;
        world.Host.Step(DoorFixture.Frame);
        // Set before the touch, so the swing starts while the staged sequence is showing.
        cinematics.isShowingCinematic = true;

        secret.Touched(true, false, null);
        // Still moving at 1.9 seconds and open at 2.1, so the staged swing takes about 2 seconds.
        world.RunFor(1.9f);
        Assert.Equal(openState.OPENING, secret.state);
        world.RunFor(0.2f);

        Assert.Equal(openState.OPENED, secret.state);
        // Euler angles read back from 0 to 360, so a swing of -60 degrees shows as 300.
        Assert.Equal(300f, secret.trans!.localEulerAngles.Y, 1);
    }

    /// <summary>The free end of a bar.</summary>
    private static Vector3 Hinged(OpenCloseBehaviour bar) => bar.trans!.TransformPoint(new Vector3(1.4f, 0f, 0f));
}
