/*
 * Checks how long a message holds the message line and what replaces or hides it. Each test builds
 * its own GuidanceFixture, drives its messages manager directly, advances time with RunFor, then
 * reads Shown for the term on screen (null when the line is hidden) or Text for the translated
 * wording.
 */
using Vespers.Engine.Localization;

namespace Vespers.Tests.Guidance;

/// <summary>
/// Tests in one xUnit collection never run in parallel with each other. These need that because
/// they set the static LocalizationManager.CurrentLanguage.
/// </summary>
[Collection("Host")]
public sealed class MessageLineTests
{
    [Theory]
    [InlineData(5f, 4.9f, 5.1f)]
    [InlineData(10f, 9.9f, 10.1f)]
    [InlineData(0.5f, 0.4f, 0.6f)]
    public void A_message_stays_its_own_delay_and_then_hides(float seconds, float stillShown, float gone)
    {
        using var world = new GuidanceFixture();
        world.Messages.ShowMessage("correct_code", seconds);

        // The second run advances only the difference, so a 5 s message is checked at 4.9 s and
        // again at 5.1 s.
        world.RunFor(stillShown);
        Assert.Equal("correct_code", world.Shown);
        world.RunFor(gone - stillShown);
        Assert.Null(world.Shown);
    }

    [Fact]
    public void A_new_message_replaces_the_old_at_once_and_the_old_delay_no_longer_hides_it()
    {
        using var world = new GuidanceFixture();
        world.Messages.ShowMessage("key_closed");
        world.RunFor(3f);

        world.Messages.ShowMessage("blocked", 5f);
        Assert.Equal("blocked", world.Shown);
        Assert.Equal("It won't move. Not from this side.", world.Text);

        // This is 7.5 s after the first message but 4.5 s into the second, so only the second
        // one's 5 s may count; 0.7 s more passes it.
        world.RunFor(4.5f);
        Assert.Equal("blocked", world.Shown);
        world.RunFor(0.7f);
        Assert.Null(world.Shown);
    }

    [Fact]
    public void Minus_one_keeps_the_message_until_it_is_replaced_or_hidden()
    {
        using var world = new GuidanceFixture();
        world.Messages.ShowMessage("key_closed", 2f);
        world.Messages.ShowMessage("tutorial_0", -1f);

        // Long enough for the 2 s countdown of key_closed to have hidden tutorial_0, had it
        // survived the replacement.
        world.RunFor(120f);
        Assert.Equal("tutorial_0", world.Shown);

        world.Messages.HideMessage();
        Assert.Null(world.Shown);

        world.Messages.ShowMessage("tutorial_2", -1f);
        world.Messages.ShowMessage("tutorial_3", 1f);
        world.RunFor(1.1f);
        Assert.Null(world.Shown);
    }

    [Fact]
    public void The_placeholder_is_filled_and_survives_a_change_of_language()
    {
        using var world = new GuidanceFixture();
        // Adding an int to a string concatenates, so the argument is "2/3".
        world.Messages.ShowMessage("skeleton_set_object", 2 + "/3", 5f);
        Assert.Equal("A bone in its place. 2/3", world.Text);

        LocalizationManager.CurrentLanguage = "ru";
        Assert.Equal("Кость на месте. 2/3", world.Text);
    }

    [Fact]
    public void A_custom_text_is_shown_as_written_until_a_term_takes_the_line_back()
    {
        using var world = new GuidanceFixture();
        world.Messages.ShowCustomMessage("EASTER EGG : BELLS");
        LocalizationManager.CurrentLanguage = "es";
        Assert.Equal("EASTER EGG : BELLS", world.Text);

        world.Messages.ShowMessage("blocked");
        Assert.Equal("No se mueve. No desde este lado.", world.Text);
    }
}
