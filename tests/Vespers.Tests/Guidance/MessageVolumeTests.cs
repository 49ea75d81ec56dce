/*
 * Walks a player into trigger volumes and checks which message each puts on the message line. A
 * test creates a PlayerFixture first, then the message line and one volume in that running host,
 * moves the player between Outside and Inside, and runs a few frames so the trigger can react. Two
 * kinds of volume speak once; the bunker reminder speaks on each entry while its door is open.
 */
using Vespers.Game.Interaction;
using Vespers.Game.Narrative;
using Vespers.Game.Scenes;
using Vespers.Game.Scenes.School;
using Vespers.Tests.Player;

namespace Vespers.Tests.Guidance;

[Collection("Host")]
public sealed class MessageVolumeTests
{
    private static readonly Vector3 Inside = new(0f, 0f, -6f);
    private static readonly Vector3 Outside = Vector3.Zero;

    [Theory]
    [InlineData(typeof(DevsMessageTrigger), "devs_working")]
    [InlineData(typeof(WindowMessageTrigger), "window_tip")]
    public void The_first_walk_into_the_volume_shows_its_message_and_later_ones_nothing(Type kind, string term)
    {
        using var room = new PlayerFixture();
        var messages = MessageLine();
        Volume(kind);

        room.Place(Inside);
        room.Host.RunFor(0.1f, PlayerFixture.Frame);
        Assert.Equal(term, Shown(messages));

        // The line is cleared first, so a null afterwards proves the second entry showed nothing,
        // and a message still up from the first cannot blur the result.
        messages.HideMessage();
        room.Place(Outside);
        room.Place(Inside);
        room.Host.RunFor(0.1f, PlayerFixture.Frame);
        Assert.Null(Shown(messages));
    }

    [Fact]
    public void Inside_the_bunker_every_entry_asks_to_bar_the_door_while_it_stands_open()
    {
        using var room = new PlayerFixture();
        var messages = MessageLine();
        var reminder = (RememberBunkerMessage)Volume(typeof(RememberBunkerMessage));
        var bar = new GameObject("SecretDoorLockerWood").AddComponent<OpenCloseBehaviour>();
        reminder.lockDoor = bar;
        room.Host.Step(PlayerFixture.Frame);

        // The open state comes twice to show that the reminder repeats, unlike the one-time
        // volumes; the closed state must leave the line empty.
        foreach (var (state, term) in new[] { (openState.OPENED, "tip_close_bunker"), (openState.OPENED, "tip_close_bunker"), (openState.CLOSED, null) })
        {
            bar.state = state;
            messages.HideMessage();
            room.Place(Outside);
            room.Place(Inside);
            room.Host.RunFor(0.1f, PlayerFixture.Frame);
            Assert.Equal(term, Shown(messages));
        }
    }

    /// <summary>
    /// Needs a live host, because it steps GameHost.Current; call it only after the PlayerFixture
    /// exists.
    /// </summary>
    private static MessagesManager MessageLine()
    {
        var messages = SchoolGuidance.BuildMessageLine(Ui.Canvas("GameUI", 10).transform);
        GameHost.Current!.Step(PlayerFixture.Frame);
        return messages;
    }

    private static Behaviour Volume(Type kind)
    {
        var go = new GameObject(kind.Name);
        // Raising the centre by 1 makes the 2-unit box span y 0 to 2 and z -7 to -5, so it stands
        // on the floor at Inside and leaves Outside clear.
        go.transform.position = Inside + new Vector3(0f, 1f, 0f);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(2f, 2f, 2f);
        box.isTrigger = true;
        return (Behaviour)go.AddComponent(kind);
    }

    /// <summary>
    /// The term counts only while the content object is active, so a hidden line reads as null
    /// whatever term it holds.
    /// </summary>
    private static string? Shown(MessagesManager messages) => messages.msgContent.activeSelf ? messages.messageLocalize.term : null;
}
