/*
 * Drives the locker's hiding rule by writing the door's state by hand and stepping the host, then
 * reads the result off the child, the locker's trigger and the main nun. The usual order is door
 * open, child placed inside, door closing, one step, which HideInLocker packs up for the tests
 * that start from a hidden child. Each test gets a new fixture, so the door, the counters and the
 * nun's memory start afresh.
 */
using Vespers.Game.Core;
using Vespers.Game.Interaction;

namespace Vespers.Tests.Hiding;

[Collection("Host")]
public sealed class LockerTests : IDisposable
{
    private readonly HideFixture scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Place runs two steps with the door open, so the child is already in the volume when the
    /// closing state is first seen. The door is left CLOSING; tests that need it shut set CLOSED
    /// themselves.
    /// </summary>
    private void HideInLocker()
    {
        scene.Door.state = openState.OPENED;
        scene.Place(HideFixture.InsideLocker);
        scene.Door.state = openState.CLOSING;
        scene.Step();
    }

    [Fact]
    public void Pulling_the_door_shut_hides_the_child_as_soon_as_it_starts_to_close()
    {
        scene.Door.state = openState.OPENED;
        scene.Place(HideFixture.InsideLocker);
        scene.RunFor(0.2f);
        Assert.False(scene.Child.isHidden);

        scene.Door.state = openState.CLOSING;
        scene.Step();

        Assert.True(scene.Child.isHidden);
        Assert.True(scene.Locker.isHiddenHere);
        Assert.Same(scene.Locker, scene.Child.currentHide);
        Assert.Equal(1, scene.Child.hiddenTimes);

        // Shutting the door fully and waiting a second must not count the same stay again.
        scene.Door.state = openState.CLOSED;
        scene.RunFor(1f);
        Assert.True(scene.Child.isHidden);
        Assert.Equal(1, scene.Child.hiddenTimes);
    }

    [Theory]
    [InlineData(openState.OPENING)]
    [InlineData(openState.OPENED)]
    public void Opening_the_door_from_inside_ends_the_hiding_at_once(openState opening)
    {
        HideInLocker();
        scene.Door.state = openState.CLOSED;
        scene.RunFor(1f);

        scene.Door.state = opening;
        scene.Step();

        Assert.False(scene.Child.isHidden);
        Assert.False(scene.Locker.isHiddenHere);
        Assert.False(scene.Locker.updatedOnClose);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.1f, false)]
    [InlineData(-0.25f, false)]
    public void Only_a_child_wholly_behind_the_door_line_is_hidden_by_the_door(float behindDoorLine, bool hidden)
    {
        scene.Door.state = openState.OPENED;
        // The door line lies 0.35 in front of the locker's origin, at x = -2.65. For 0.3 the
        // child's centre is at -2.95; for 0.1 it is at -2.75, behind the line but with part of the
        // body across it; for -0.25 it is at -2.4, outside.
        scene.Place(HideFixture.LockerAt + new Vector3(0.35f - behindDoorLine, 0.06f, 0f));
        scene.Door.state = openState.CLOSING;
        scene.RunFor(0.2f);

        Assert.Equal(hidden, scene.Child.isHidden);
    }

    [Fact]
    public void Each_stay_counts_once_and_coming_back_in_counts_again()
    {
        HideInLocker();
        scene.Door.state = openState.CLOSED;
        scene.RunFor(0.5f);
        // One step with the door open ends the first stay, so the next CLOSING starts a second
        // although the child never moved.
        scene.Door.state = openState.OPENED;
        scene.Step();
        scene.Door.state = openState.CLOSING;
        scene.Step();

        Assert.True(scene.Child.isHidden);
        Assert.Equal(2, scene.Child.hiddenTimes);
    }

    [Fact]
    public void Leaving_the_volume_while_hidden_ends_the_hiding_and_a_later_stay_hides_again()
    {
        HideInLocker();
        // The door is still CLOSING here, so leaving the volume must end the hiding by itself.
        scene.Place(new Vector3(0f, 0f, 5f));
        scene.Step();

        Assert.False(scene.Child.isHidden);
        Assert.False(scene.Locker.isHiddenHere);

        scene.Door.state = openState.OPENED;
        scene.Place(HideFixture.InsideLocker);
        scene.Door.state = openState.CLOSING;
        scene.Step();
        Assert.True(scene.Child.isHidden);
    }

    [Fact]
    public void Once_shut_the_main_nun_forgets_the_child_went_in_when_she_cannot_see_the_door()
    {
        scene.MainNun.sawPlayerHiding = true;
        HideInLocker();
        // The closing step alone must not clear the flag; only the step with the door CLOSED does.
        Assert.True(scene.MainNun.sawPlayerHiding);

        scene.Door.state = openState.CLOSED;
        scene.Step();

        Assert.True(scene.Locker.updatedOnClose);
        Assert.False(scene.MainNun.sawPlayerHiding);
    }

    [Fact]
    public void Nothing_hides_while_the_doll_is_the_body_in_use()
    {
        scene.Rig.players.isBaby = true;
        HideInLocker();

        Assert.False(scene.Child.isHidden);
        Assert.False(scene.Locker.isHiddenHere);
    }

    public static TheoryData<Difficulty, bool> NunInside => new()
    {
        // difficulty, the door offered while she stands inside
        { Difficulty.EASY, false },
        { Difficulty.NORMAL, false },
        { Difficulty.EXTREME, false },
        { Difficulty.GHOST, true },
    };

    [Theory]
    [MemberData(nameof(NunInside))]
    public void A_nun_inside_the_locker_keeps_its_door_from_the_player_until_she_leaves(Difficulty difficulty, bool offeredWhileInside)
    {
        VariablesGlobales.difficultyMode = (int)difficulty;
        scene.Door.interactuable = true;
        var nun = scene.Nun("Nun", HideFixture.InsideLocker - new Vector3(0f, 0.05f, 0f));
        scene.RunFor(0.1f);
        Assert.Equal(offeredWhileInside, scene.Door.interactuable);

        nun.transform.position = new Vector3(0f, 0.9f, 6f);
        scene.RunFor(0.1f);
        Assert.True(scene.Door.interactuable);
    }

    [Fact]
    public void A_door_taken_away_by_something_else_stays_away_when_the_nun_leaves()
    {
        // The locker may give back only a door it took away itself, so one that was off before the
        // nun came in has to stay off.
        scene.Door.interactuable = false;
        var nun = scene.Nun("Nun", HideFixture.InsideLocker);
        scene.RunFor(0.1f);
        nun.transform.position = new Vector3(0f, 0.9f, 6f);
        scene.RunFor(0.1f);

        Assert.False(scene.Door.interactuable);
    }
}
