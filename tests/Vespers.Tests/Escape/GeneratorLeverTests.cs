/*
 * Raises the generator lever with the cable, with a wrong object and with empty hands, in a fresh
 * EscapeRoom each time. The lever takes actionTime to go up, and what the child holds then decides
 * the outcome: the cable keeps it up and restores the power, a wrong object lets it fall after a
 * second, and empty hands let it fall at once. The waits are built from the lever's own times, so
 * each check lands in a known phase.
 */
using Vespers.Game.Interaction;
using Vespers.Game.Scenes.School.Fittings;
using Vespers.Game.World.Escape;

namespace Vespers.Tests.Escape;

/// <summary>The generator lever: only the cable brings the power back; anything else, or nothing, lets it drop.</summary>
[Collection("Host")]
public sealed class GeneratorLeverTests : IDisposable
{
    /// <summary>
    /// The lever accepts item 1; item 30 only has to be something it rejects.
    /// </summary>
    private const int Cable = 1;
    private const int Crowbar = 30;

    private readonly EscapeRoom room = new();
    private readonly LightSwitchBehaviour lever;

    public GeneratorLeverTests()
    {
        var at = room.Anchor("GeneratorLever", new Vector3(0f, 1.2f, 1f), 180f);
        lever = SchoolEscapeRoute.GeneratorLever(at, null, room.Looks);
        room.RunFor(0.1f);
    }

    public void Dispose() => room.Dispose();

    [Fact]
    public void The_cable_raised_with_the_lever_brings_the_power_back_for_good()
    {
        var cable = room.Item(Cable, new Vector3(0f, 0.05f, 0.5f));
        room.Hold(cable);

        lever.Touched(true, false, null);
        room.RunFor(lever.actionTime + 0.1f);

        Assert.True(lever.hasItem);
        Assert.True(room.Progress.lightState);
        Assert.Equal("lever_success", room.Shown);
        Assert.True(lever.cable!.activeSelf);
        Assert.False(lever.interactuable);
        // The cable moves from the child's hand to the lever, where its own model is switched on.
        Assert.False(room.Child.hasObjectOnHand);
        Assert.True(room.FirstSteps.ItemHasUsed(Cable));

        // Goes well past the one-second drop of a failed try, then touches again: the lever must
        // stay up.
        room.RunFor(3f);
        lever.Touched(true, false, null);
        room.RunFor(1f);
        Assert.Equal(openState.OPENED, lever.state);
    }

    [Fact]
    public void A_wrong_object_lets_the_lever_fall_back_a_second_after_it_is_up()
    {
        var crowbar = room.Item(Crowbar, new Vector3(0f, 0.05f, 0.5f));
        room.Hold(crowbar);

        lever.Touched(true, false, null);
        // The lever is up at actionTime and drops 1 s later. At 0.9 s it still stands and no
        // message has appeared; the next wait passes the 1 s mark and the fall.
        room.RunFor(lever.actionTime + 0.9f);
        Assert.Equal(openState.OPENED, lever.state);
        Assert.Null(room.Shown);

        room.RunFor(0.2f + lever.actionTime);
        Assert.Equal(openState.CLOSED, lever.state);
        Assert.Equal("lever_try", room.Shown);
        Assert.False(room.Progress.lightState);
        Assert.True(room.Child.hasObjectOnHand);
        Assert.False(lever.cable!.activeSelf);

        // The crowbar is still in hand when the cable is taken. A failed try must leave the lever
        // ready for the right object.
        var cable = room.Item(Cable, new Vector3(0.3f, 0.05f, 0.5f));
        room.Hold(cable);
        lever.Touched(true, false, null);
        room.RunFor(lever.actionTime + 0.1f);
        Assert.True(room.Progress.lightState);
    }

    [Fact]
    public void With_empty_hands_the_lever_goes_back_down_and_says_what_it_lacks()
    {
        lever.Touched(true, false, null);
        // Only 0.05 s after reaching the top it is already closing, with no one-second pause.
        room.RunFor(lever.actionTime + 0.05f);
        Assert.Equal(openState.CLOSING, lever.state);

        room.RunFor(lever.closeTime + 0.05f);
        Assert.Equal(openState.CLOSED, lever.state);
        Assert.Equal("lever_description", room.Shown);
        Assert.False(room.Progress.lightState);
    }
}
