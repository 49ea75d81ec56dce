/*
 * Times the movements of the door and of the other kinds of element, and checks where each one
 * comes to rest. Most tests touch an element, run the host to just before the expected end, check
 * that it is still moving, then run to just after it and check that it has stopped. Element builds
 * a single element with known times, while Pose reads the coordinate its kind moves and Target
 * gives the value that coordinate should reach. The tests on the real door use the one hung in the
 * fixture's doorway.
 */
using Vespers.Game.Interaction;

namespace Vespers.Tests.Doors;

/// <summary>How each kind of element moves, how long it takes, and that a movement cannot be reversed half-way.</summary>
[Collection("Host")]
public sealed class DoorMovementTests : IDisposable
{
    /// <summary>
    /// Differs from CloseTime so that a test can tell which of the two a closing used.
    /// </summary>
    private const float ActionTime = 0.4f;
    private const float CloseTime = 0.8f;
    /// <summary>
    /// More than two frames of 0.02 s, so rounding to whole frames cannot push a check over the
    /// expected end. For 0.4 s the checks fall at 0.35 s and 0.45 s.
    /// </summary>
    private const float Margin = 0.05f;

    private readonly DoorFixture world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Pairs each kind with its closing time: the first four take closeTime, the others take
    /// actionTime for closing as well as for opening.
    /// </summary>
    public static TheoryData<objectType, float> ClosingTimes => new()
    {
        { objectType.DOOR, CloseTime },
        { objectType.LOCKER, CloseTime },
        { objectType.PALANCA, CloseTime },
        { objectType.TAPA_VERTICAL, CloseTime },
        { objectType.TRAP_DOOR, ActionTime },
        { objectType.DRAWER, ActionTime },
        { objectType.PERSIANA, ActionTime },
        { objectType.WINDOW, ActionTime },
        { objectType.PERSIANA_SMALL, ActionTime },
    };

    [Theory]
    [MemberData(nameof(ClosingTimes))]
    public void Each_kind_opens_in_its_action_time_and_closes_in_its_closing_time(objectType type, float closing)
    {
        var element = Element(type);

        element.Touched(true, false, null);
        Assert.Equal(openState.OPENING, element.state);
        world.RunFor(ActionTime - Margin);
        Assert.Equal(openState.OPENING, element.state);
        world.RunFor(2f * Margin);
        Assert.Equal(openState.OPENED, element.state);
        // The last argument is a precision of three decimals, since the pose is the result of
        // float steps.
        Assert.Equal(Target(element, opened: true), Pose(element), 3);

        element.Touched(true, false, null);
        Assert.Equal(openState.CLOSING, element.state);
        world.RunFor(closing - Margin);
        Assert.Equal(openState.CLOSING, element.state);
        world.RunFor(2f * Margin);
        Assert.Equal(openState.CLOSED, element.state);
        Assert.Equal(Target(element, opened: false), Pose(element), 3);
    }

    [Theory]
    [InlineData(objectType.DOOR)]
    [InlineData(objectType.DRAWER)]
    [InlineData(objectType.PERSIANA)]
    [InlineData(objectType.PERSIANA_SMALL)]
    public void An_element_that_starts_open_stands_open(objectType type)
    {
        // No touch comes before the pose check, so the open pose must come from startingState
        // alone.
        var element = Element(type, openState.OPENED);

        Assert.Equal(openState.OPENED, element.state);
        Assert.Equal(Target(element, opened: true), Pose(element), 3);
        element.Touched(true, false, null);
        Assert.Equal(openState.CLOSING, element.state);
    }

    [Fact]
    public void A_door_half_way_through_its_opening_stands_half_open()
    {
        var door = world.Door;
        door.actionTime = 0.5f;
        door.Touched(true, false, null);
        world.RunFor(0.25f);
        // Half of a quarter turn is 45 degrees. 0.25 s is 12.5 frames, so the range leaves room
        // for stopping a frame early or late.
        Assert.InRange(door.trans!.localEulerAngles.Y, 40f, 50f);
    }

    [Fact]
    public void A_takeable_lid_never_finishes_its_movement()
    {
        var element = Element(objectType.TAKEABLE);
        element.Touched(true, false, null);
        // Five times the action time set by Element, so a movement that could finish would have
        // done so.
        world.RunFor(2f);
        Assert.Equal(openState.OPENING, element.state);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Touches_while_it_moves_are_ignored(bool duringOpening)
    {
        var door = world.Door;
        door.closeTime = CloseTime;
        if (!duringOpening)
        {
            // To test the closing, the door must first be fully open; one second covers its
            // opening.
            door.Touched(true, false, null);
            world.RunFor(1f);
        }
        var moving = duringOpening ? openState.OPENING : openState.CLOSING;
        float duration = duringOpening ? door.actionTime : CloseTime;

        door.Touched(true, false, null);
        world.RunFor(duration / 2f);
        door.Touched(true, false, null);
        // Tries a player's touch and then a trap touch, the kind that would otherwise slam an open
        // door. Neither may turn the movement round or change when it ends.
        door.Touched(false, true, null);
        Assert.Equal(moving, door.state);
        world.RunFor(duration / 2f + Margin);

        Assert.Equal(duringOpening ? openState.OPENED : openState.CLOSED, door.state);
    }

    /// <summary>
    /// Columns are byPlayer, trapPlayer and the expected closing time. Only a trap touch that does
    /// not come from the player gives 0.3 s; changing either flag brings back the normal 0.8 s.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0.3f)]
    [InlineData(true, true, CloseTime)]
    [InlineData(false, false, CloseTime)]
    public void A_trap_touch_that_is_not_the_players_slams_the_door_in_a_third_of_a_second(bool byPlayer, bool trapPlayer, float closing)
    {
        var door = world.Door;
        door.closeTime = CloseTime;
        door.Touched(false, false, null);
        world.RunFor(1f);

        door.Touched(byPlayer, trapPlayer, null);
        // For the slam the checks fall at 0.25 s and 0.35 s, for a normal closing at 0.75 s and
        // 0.85 s.
        world.RunFor(closing - Margin);
        Assert.Equal(openState.CLOSING, door.state);
        world.RunFor(2f * Margin);
        Assert.Equal(openState.CLOSED, door.state);
    }

    [Fact]
    public void A_nun_walks_through_a_moving_door_and_it_is_solid_again_when_it_stops()
    {
        var door = world.Door;
        var leaf = door.GetComponent<BoxCollider>()!;

        door.Touched(false, false, null);
        // The collider turns into a trigger within the nun's touch, before any step, and is solid
        // again once the door has stopped. The player's touch further down must leave it solid
        // from the start.
        Assert.True(leaf.isTrigger);
        world.RunFor(1f);
        Assert.False(leaf.isTrigger);

        door.Touched(true, false, null);
        Assert.False(leaf.isTrigger);
    }

    private OpenCloseBehaviour Element(objectType type, openState startingState = openState.CLOSED)
    {
        // The starting state and times are set before the step, because the element takes up its
        // starting state during that step. The position lies inside the left room, away from the
        // fixture's own door.
        var element = DoorFixture.Element<OpenCloseBehaviour>(type, new Vector3(2f, 1f, 5f));
        element.startingState = startingState;
        element.actionTime = ActionTime;
        element.closeTime = CloseTime;
        world.Host.Step(DoorFixture.Frame);
        return element;
    }

    /// <summary>The coordinate each kind moves: an angle, a local or a world height, a slide.</summary>
    private static float Pose(OpenCloseBehaviour e) => e.type switch
    {
        objectType.DRAWER => e.trans!.localPosition.X,
        objectType.PERSIANA or objectType.WINDOW => e.trans!.position.Y,
        objectType.PERSIANA_SMALL => e.trans!.localPosition.Y,
        _ => e.trans!.localEulerAngles.Y,
    };

    /// <summary>
    /// Must use the same grouping as Pose: kinds that slide or rise are compared by height values,
    /// all others by the Y angle.
    /// </summary>
    private static float Target(OpenCloseBehaviour e, bool opened) => e.type switch
    {
        objectType.DRAWER or objectType.PERSIANA or objectType.WINDOW or objectType.PERSIANA_SMALL => opened ? e.openedHeight : e.closedHeight,
        _ => opened ? e.rotationOpened.Y : e.rotationClosed.Y,
    };
}
