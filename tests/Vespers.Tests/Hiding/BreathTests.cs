/*
 * Checks the breathing sound and the muffled mix while the child hides. HideFixture supplies the
 * scene, a record of played sounds and the measured output level; tests call IsHidden and
 * LeaveHide on the child directly and let time run between them.
 */
using Vespers.Engine.Audio;
using Vespers.Game.Player;

namespace Vespers.Tests.Hiding;

[Collection("Host")]
public sealed class BreathTests
{
    private static float[] BreathTimes(HideFixture scene)
        => scene.Sounds.Played.Where(p => p.group == MyController.BreathSound).Select(p => (float)p.time).ToArray();

    [Fact]
    public void A_hidden_child_draws_a_breath_soon_then_one_every_one_and_a_half_to_two_seconds()
    {
        using var scene = new HideFixture();
        float start = Time.time;
        scene.Child.IsHidden();
        scene.RunFor(12f);

        var times = BreathTimes(scene);
        // Sounds can start only on a frame, so each bound is widened by one frame.
        Assert.InRange(times[0] - start, 0.1f - HideFixture.Frame, 0.2f + HideFixture.Frame);
        // Six is the slowest allowed case: a first breath at 0.2 s, then every 2 s up to 10.2 s.
        // The count also keeps the loop below from passing with no pairs to compare.
        Assert.True(times.Length >= 6, $"{times.Length} breaths in 12 s");
        foreach (var (a, b) in times.Zip(times.Skip(1)))
            Assert.InRange(b - a, 1.5f - HideFixture.Frame, 2f + HideFixture.Frame);
    }

    [Fact]
    public void A_breath_that_loops_is_drawn_once_and_never_piles_up()
    {
        using var scene = new HideFixture(loopingBreath: true);
        scene.Child.IsHidden();
        scene.RunFor(10f);

        Assert.Single(BreathTimes(scene));
        Assert.True(SoundManager.IsSoundGroupPlaying(MyController.BreathSound));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_hiding_place_stops_the_breath(bool loopingBreath)
    {
        using var scene = new HideFixture(loopingBreath);
        scene.Child.IsHidden();
        scene.RunFor(0.5f);
        Assert.True(SoundManager.IsSoundGroupPlaying(MyController.BreathSound));

        scene.Child.LeaveHide();
        // Counted after leaving; the 4 s that follow are twice the longest gap, so a breath timer
        // still running would add to it.
        int drawn = BreathTimes(scene).Length;
        scene.RunFor(4f);

        Assert.False(SoundManager.IsSoundGroupPlaying(MyController.BreathSound));
        Assert.Equal(drawn, BreathTimes(scene).Length);
    }

    [Fact]
    public void The_mix_closes_in_over_half_a_second_when_hiding_and_opens_again_on_leaving()
    {
        using var scene = new HideFixture();
        // Mutes the breath so that the steady hum alone makes the measured level.
        SoundManager.SetGroupVolume(MyController.BreathSound, 0f);
        SoundManager.PlaySound("hum");
        scene.RunFor(0.2f);
        float open = scene.RecentRms();

        scene.Child.IsHidden();
        scene.RunFor(0.25f);
        float halfway = scene.RecentRms(0.02f);
        scene.RunFor(0.35f);
        float hidden = scene.RecentRms();

        scene.Child.LeaveHide();
        scene.RunFor(0.6f);
        float back = scene.RecentRms();

        // Halfway through the half-second fade from full level to half, the level should be near
        // 0.75; after 0.6 s it has settled near 0.5.
        Assert.InRange(halfway / open, 0.7f, 0.8f);
        Assert.InRange(hidden / open, 0.47f, 0.53f);
        Assert.InRange(back / open, 0.97f, 1.03f);
    }
}
