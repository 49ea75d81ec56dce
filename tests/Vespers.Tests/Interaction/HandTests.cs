/*
 * Checks how elements in the room respond to what the child carries and to their own settings.
 * Items reach the hand through ItemRoom.Take, and the elements are set off by calling Touched
 * directly as the player, without aiming at them. The outcome is read from the sound log and the
 * element's state.
 */
using Vespers.Game.Interaction;

namespace Vespers.Tests.Interaction;

[Collection("Host")]
public sealed class HandTests
{
    [Theory]
    [InlineData(50, 50, true)]
    [InlineData(50, 51, false)]
    [InlineData(0, 50, false)]
    public void HasObject_asks_for_the_id_of_what_the_body_in_use_carries(int carried, int asked, bool has)
    {
        using var room = new ItemRoom();
        // A carried id of 0 stands for an empty hand here: nothing is taken, and HasObject must
        // answer false.
        if (carried != 0)
            room.Take(room.Crate(new Vector3(3f, 0.06f, 0f), id: carried));

        Assert.Equal(has, room.Rig.players.HasObject(asked));
    }

    [Theory]
    [InlineData(true, "PadlockOpen")]
    [InlineData(false, "tryexitdoor")]
    public void The_main_door_padlock_opens_only_for_the_master_key(bool withKey, string sound)
    {
        using var room = new ItemRoom();
        var padlock = ItemRoom.Box("padlock", new Vector3(0f, 1.2f, 3f), new Vector3(0.1f)).gameObject.AddComponent<TouchExitBehaviour>();
        // Runs a frame between adding the padlock and touching it, so it has been through its
        // start-up.
        room.Host.Step(ItemRoom.Frame);
        if (withKey)
            room.Take(room.Crate(new Vector3(3f, 0.06f, 0f), id: TouchExitBehaviour.MasterKeyId));

        padlock.Touched(true, false, null);

        Assert.True(room.Sounds.Contains(sound));
        // Once opened, the padlock can no longer be used; a failed try leaves it usable for a
        // later one with the key.
        Assert.Equal(!withKey, padlock.interactuable);
    }

    /// <summary>
    /// The two rows differ in the message key as well as in the flag, so silence is checked only
    /// for an element that has a text.
    /// </summary>
    [Theory]
    [InlineData("", true, true)]
    [InlineData("need_master_key", false, false)]
    public void A_message_element_plays_its_sound_only_when_asked(string key, bool playSound, bool played)
    {
        using var room = new ItemRoom();
        var note = ItemRoom.Box("note", new Vector3(0f, 1.2f, 3f), new Vector3(0.1f)).gameObject.AddComponent<TouchableMessage>();
        note.key = key;
        note.playSound = playSound;
        note.sound = "set_recipe";
        room.Host.Step(ItemRoom.Frame);

        note.Touched(true, false, null);

        Assert.Equal(played, room.Sounds.Contains("set_recipe"));
    }
}
