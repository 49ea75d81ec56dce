/*
 * Opens the school as scene 4 in a full GameWorld and checks that its guidance is wired up: the
 * first tip, the idle tutorial and the message volumes. Here the managers are reached through
 * their static instances, as the scene built them, and not assembled by the test.
 */
using Vespers.Game.Core;
using Vespers.Game.Narrative;
using Vespers.Tests.Game;

namespace Vespers.Tests.Guidance;

[Collection("Host")]
public sealed class SchoolGuidanceTests
{
    [Fact]
    public void The_first_morning_in_the_school_shows_the_first_tip_and_the_tutorial_waits_for_the_wake_up()
    {
        using var world = new GameWorld();
        world.Open(4);
        world.RunFor(2f);

        var hud = GameUIController.instance!;
        Assert.True(hud.tipContent.gameObject.activeSelf);
        Assert.Equal("The school is dark. Someone has cut the power.", hud.tipText.text);
        // One entry means the tip was requested just once during the 2 s.
        Assert.Equal(["tips_firststeps_1"], TipsManager.instance!.puzzles[0].tips);
        Assert.True(TutorialController.instance!.isEnabled);
        // Enabled but silent: the tutorial has not begun its first lesson.
        Assert.False(MessagesManager.instance!.msgContent.activeSelf);
    }

    [Theory]
    [InlineData("DevsMessage_RoofStair", typeof(DevsMessageTrigger))]
    [InlineData("WindowMessageTrigger", typeof(WindowMessageTrigger))]
    [InlineData("RememberBunkerMessage", typeof(RememberBunkerMessage))]
    public void Each_message_volume_stands_where_the_school_marks_it(string anchor, Type kind)
    {
        using var world = new GameWorld();
        world.Open(4);

        var volume = GameObject.Find(anchor)!;
        // Compares exact types, so a subclass of the expected trigger would not pass.
        Assert.Contains(volume.GetComponents<Behaviour>(), b => b.GetType() == kind);
        Assert.True(volume.GetComponent<BoxCollider>()!.isTrigger);
    }
}
