/*
 * Opens and closes an element and compares the full list of what RecordingDoor noted with the list
 * expected for the difficulty. Each test builds its own DoorFixture in a using statement instead
 * of a shared field, because the difficulty has to be passed to its constructor. Both touches
 * write to one list, so the order of the entries is checked as well as their number.
 */
using Vespers.Game.Core;
using Vespers.Game.Interaction;

namespace Vespers.Tests.Doors;

/// <summary>What the nuns learn when an element is used: noises by difficulty, lockers and doors reported.</summary>
[Collection("Host")]
public sealed class DoorNoiseTests
{
    /// <summary>
    /// Columns are the difficulty, the kind, whether the player touches it, and the entries after
    /// one opening and one closing. A door on EASY is reported without noises, a locker on GHOST
    /// gives nothing, and a trap door gives a single noise on both. Touches that are not the
    /// player's give an empty list.
    /// </summary>
    public static TheoryData<Difficulty, objectType, bool, string[]> Cases => new()
    {
        { Difficulty.NORMAL, objectType.DOOR, true, ["noise 10", "door used", "door used", "noise 10"] },
        { Difficulty.HARD, objectType.DRAWER, true, ["noise 10", "noise 10"] },
        { Difficulty.EXTREME, objectType.LOCKER, true, ["locker used", "noise 10"] },
        { Difficulty.EASY, objectType.DOOR, true, ["door used", "door used"] },
        { Difficulty.GHOST, objectType.LOCKER, true, [] },
        { Difficulty.EASY, objectType.TRAP_DOOR, true, ["noise 10"] },
        { Difficulty.GHOST, objectType.TRAP_DOOR, true, ["noise 10"] },
        { Difficulty.NORMAL, objectType.DOOR, false, [] },
        { Difficulty.NORMAL, objectType.TRAP_DOOR, false, [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Opening_and_closing_tells_the_nuns_what_the_difficulty_lets_them_hear(Difficulty difficulty, objectType type, bool byPlayer, string[] told)
    {
        using var world = new DoorFixture((int)difficulty);
        var element = DoorFixture.Element<RecordingDoor>(type, new Vector3(2f, 1f, 5f));
        // Lets the new element start up before its first touch.
        world.Host.Step(DoorFixture.Frame);

        element.Touched(byPlayer, false, null);
        world.RunFor(1f);
        element.Touched(byPlayer, false, null);
        world.RunFor(1f);

        // Proves that both movements finished, so that a short list cannot be the result of an
        // ignored second touch.
        Assert.Equal(openState.CLOSED, element.state);
        Assert.Equal(told, element.told);
    }

    [Fact]
    public void An_element_without_a_hearing_distance_is_silent()
    {
        using var world = new DoorFixture();
        // A distance of 0 removes only the noises: the NORMAL door case without its two noise
        // entries leaves the two door reports expected here.
        world.Door.maxHearDistance = 0f;
        world.Door.Touched(true, false, null);
        world.RunFor(1f);
        world.Door.Touched(true, false, null);
        world.RunFor(1f);
        Assert.Equal(["door used", "door used"], world.Door.told);
    }
}
