/*
 * Touches a locked door as the player or as a nun and checks its state, the lines it recorded, the
 * sounds and the item in the child's hand. xUnit builds a new instance for each test, so the field
 * initialiser gives each one its own DoorFixture. Lock puts the door into the state under test
 * before the first touch. Touched takes true first for the player and false for a nun. A touch is
 * then followed by RunFor, because rattles, unlocking delays and movements need simulated time to
 * play out.
 */
using Vespers.Engine.Localization;
using Vespers.Engine.Tweening;
using Vespers.Game.Interaction;

namespace Vespers.Tests.Doors;

/// <summary>Locked doors: keys, used-up items, rattles, messages, and the nuns' way through key-locked doors.</summary>
[Collection("Host")]
public sealed class DoorLockTests : IDisposable
{
    private readonly DoorFixture world = new();

    public void Dispose() => world.Dispose();

    private RecordingDoor Door => world.Door;

    [Fact]
    public void A_generic_key_unlocks_silently_on_the_first_press_and_opens_on_the_second()
    {
        // Item 7 is none of the ids that get used up, so the key must still be in the hand at the
        // end.
        Lock(openState.CLOSED_BY_KEY, neededItem: 7);
        var key = world.Carry(7);

        Door.Touched(true, false, null);
        // Half a second gives a wrongly started opening time to show as a turned leaf; the zero
        // angle below proves that the first touch only unlocked.
        world.RunFor(0.5f);
        Assert.Equal(openState.CLOSED, Door.state);
        Assert.Equal(Vector3.Zero, Door.trans!.localEulerAngles);
        Assert.Empty(Door.told);
        Assert.Same(key, world.Child.objectOnHand);

        // The state changes inside the call, so no step is needed before the assert.
        Door.Touched(true, false, null);
        Assert.Equal(openState.OPENING, Door.state);
    }

    public static TheoryData<int, string> UsedUpItems => new()
    {
        { OpenCloseBehaviour.LockerCodeItem, "use_locker_code" },
        { OpenCloseBehaviour.PinkKeyItem, "use_pink_key" },
        { OpenCloseBehaviour.BlackKeyItem, "black_key_used_message" },
    };

    [Theory]
    [MemberData(nameof(UsedUpItems))]
    public void The_locker_card_and_the_chapter_keys_are_used_up(int item, string message)
    {
        // CLOSED_FOREVER still gives way to the matching item, and it goes to CLOSED, not straight
        // to OPENING.
        Lock(openState.CLOSED_FOREVER, item);
        world.Carry(item);

        Door.Touched(true, false, null);
        world.RunFor(0.1f);

        Assert.Equal(openState.CLOSED, Door.state);
        Assert.Equal([$"message {message}"], Door.told);
        Assert.Null(world.Child.objectOnHand);
        Assert.False(world.Child.hasObjectOnHand);
        // The item has to leave the scene as well as the hand, so the search must find no
        // TakeableObject.
        Assert.Empty(Object.FindObjectsOfType<TakeableObject>());
        Assert.Equal(1, world.Sounds.CountOf("puzle_complete"));
        // The locker card plays one sound more than the two chapter keys, which must leave this
        // count at 0.
        Assert.Equal(item == OpenCloseBehaviour.LockerCodeItem ? 1 : 0, world.Sounds.CountOf("LockerLocked"));
    }

    /// <summary>
    /// Columns are the lock, the door id, the needed item (0 for none) and the messages in the
    /// order told. The text in braces is a translation key that the test swaps for the translated
    /// chapter name before comparing.
    /// </summary>
    public static TheoryData<openState, int, int, string[]> LockedMessages => new()
    {
        { openState.CLOSED_FOREVER, 0, 0, ["message blocked", "message blocked"] },
        { openState.CLOSED_BY_KEY, 0, 7, ["message key_closed", "message need_key"] },
        { openState.CLOSED_BY_KEY, OpenCloseBehaviour.CodeDoorId, 0, ["message need_code_door"] },
        { openState.CLOSED_BY_KEY, OpenCloseBehaviour.PuzzleDoorId, 0, [] },
        { openState.CLOSED_FOREVER, 0, OpenCloseBehaviour.PinkKeyItem, ["message blocked", "message need_chapter_message {chapter_3_name}", "message blocked"] },
    };

    [Theory]
    [MemberData(nameof(LockedMessages))]
    public void A_locked_door_rattles_and_says_why_it_does_not_open(openState locked, int id, int neededItem, string[] messages)
    {
        Lock(locked, neededItem);
        Door.id = id;
        Door.needObjectKeyMessage = "need_key";

        Door.Touched(true, false, null);
        Assert.True(DOTween.IsTweening(Door.trans!));
        // One touch on a CLOSED_FOREVER door has to give two flick_door sounds, so the run must
        // last beyond the second rattle.
        world.RunFor(2f);

        Assert.Equal(locked, Door.state);
        string chapter = LocalizationManager.GetTranslation("chapter_3_name");
        // The filter drops noises and door reports, which RecordingDoor writes into the same list
        // as the messages.
        Assert.Equal(messages.Select(m => m.Replace("{chapter_3_name}", chapter)), Door.told.Where(t => t.StartsWith("message")));
        Assert.Equal(locked == openState.CLOSED_FOREVER ? 2 : 1, world.Sounds.CountOf("flick_door"));
        Assert.Equal(Vector3.Zero, Door.trans!.localEulerAngles);
    }

    [Fact]
    public void Rattling_a_door_again_mid_shake_leaves_it_where_it_rests()
    {
        Lock(openState.CLOSED_FOREVER, neededItem: 0);
        // A resting angle other than zero exposes a shake that ends at zero, or at the angle a
        // second touch interrupted, instead of where the door stood.
        Door.trans!.localEulerAngles = new Vector3(0f, 3f, 0f);
        var rest = Door.trans.localRotation;

        for (int i = 0; i < 4; i++)
        {
            Door.Touched(true, false, null);
            world.RunFor(0.37f);
        }
        world.RunFor(2f);

        // The dot product is the cosine of half the angle between the rotations. 0.99999 allows
        // about half a degree, while a door that fell back from 3 degrees to 0 would give about
        // 0.9997 and fail.
        Assert.True(Quaternion.Dot(rest, Door.trans.localRotation) > 0.99999f, $"the door rests at {Door.trans.localEulerAngles}");
    }

    [Theory]
    [InlineData(0, openState.CLOSED)]
    [InlineData(OpenCloseBehaviour.PuzzleDoorId, openState.CLOSED)]
    [InlineData(OpenCloseBehaviour.CodeDoorId, openState.CLOSED_BY_KEY)]
    public void A_nun_rattling_a_key_locked_door_unlocks_it_after_a_second_except_the_code_door(int id, openState after)
    {
        Lock(openState.CLOSED_BY_KEY, neededItem: 0);
        Door.id = id;

        Door.Touched(false, false, null);
        // The checks at 0.9 s and 1.1 s bracket the one-second delay: still locked and shaking at
        // the first, settled at the second.
        world.RunFor(0.9f);
        Assert.Equal(openState.CLOSED_BY_KEY, Door.state);
        Assert.True(DOTween.IsTweening(Door.trans!));
        world.RunFor(0.2f);

        Assert.Equal(after, Door.state);
        Assert.Empty(Door.told);
    }

    [Fact]
    public void A_nun_at_a_locked_door_never_uses_up_the_key_the_player_carries()
    {
        // This lock and key would use up the item if the player touched the door; the false in the
        // first argument is what has to prevent it.
        Lock(openState.CLOSED_FOREVER, OpenCloseBehaviour.BlackKeyItem);
        var key = world.Carry(OpenCloseBehaviour.BlackKeyItem);

        Door.Touched(false, false, null);
        world.RunFor(0.1f);

        Assert.Same(key, world.Child.objectOnHand);
        Assert.Equal(0, world.Sounds.CountOf("puzle_complete"));
    }

    [Theory]
    [InlineData(false, openState.CLOSED_BY_KEY)]
    [InlineData(true, openState.CLOSED)]
    public void A_door_that_started_key_locked_locks_again_when_a_nun_closes_it(bool playerCloses, openState after)
    {
        // Two nun touches are needed to get the door open: the first unlocks it after a second,
        // the second opens it. Only then can the closing touch decide between CLOSED_BY_KEY and
        // CLOSED.
        Lock(openState.CLOSED_BY_KEY, neededItem: 0);
        Door.Touched(false, false, null);
        world.RunFor(1.1f);
        Door.Touched(false, false, null);
        world.RunFor(1f);
        Assert.Equal(openState.OPENED, Door.state);

        Door.Touched(playerCloses, false, null);
        world.RunFor(1f);

        Assert.Equal(after, Door.state);
    }

    [Fact]
    public void Reset_puts_a_door_back_in_its_starting_state()
    {
        Lock(openState.CLOSED_BY_KEY, neededItem: 0);
        Door.Touched(false, false, null);
        world.RunFor(1.1f);
        Door.Touched(false, false, null);
        // Reset comes 0.2 s after the opening touch, so it has to undo the angle and the
        // collider's trigger flag as well as the state.
        world.RunFor(0.2f);

        Door.Reset();

        Assert.Equal(openState.CLOSED_BY_KEY, Door.state);
        Assert.Equal(Vector3.Zero, Door.trans!.localEulerAngles);
        Assert.False(Door.GetComponent<BoxCollider>()!.isTrigger);
        // Another second shows that nothing left over from the interrupted opening changes the
        // state after Reset.
        world.RunFor(1f);
        Assert.Equal(openState.CLOSED_BY_KEY, Door.state);
    }

    /// <summary>
    /// Writes the lock into startingState and lets Reset apply it, so Reset has to come last. An
    /// item id of 0 means that no item is needed.
    /// </summary>
    private void Lock(openState locked, int neededItem)
    {
        Door.startingState = locked;
        Door.needObjectToOpen = neededItem != 0;
        Door.neededObjectID = neededItem;
        Door.Reset();
    }
}
