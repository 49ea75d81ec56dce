/*
 * Checks what happens when the child uses a loose ceiling panel with and without the broom, and
 * when the child is caught halfway through the scene that follows. The constructor builds a room
 * with the broom on the floor, the panel and the tin, and each test then calls Touched and
 * advances time through the room. xUnit makes a new instance per case, so no case sees the broom
 * or panel state left by another.
 */
using Vespers.Game.Core;
using Vespers.Game.Player;
using Vespers.Game.Scenes.School.Fittings;
using Vespers.Game.World.Escape;

namespace Vespers.Tests.Escape;

/// <summary>The loose ceiling panel: the broom pokes it open and the tin drops; nothing else reaches it.</summary>
[Collection("Host")]
public sealed class RoofHoleTests : IDisposable
{
    /// <summary>
    /// Height of the panel in metres; the tin starts 0.15 above it, at 2.85, which is the height
    /// the tests compare against.
    /// </summary>
    private const float Ceiling = 2.7f;

    private readonly EscapeRoom room = new();
    private readonly RoofHoleBehaviour hole;

    public RoofHoleTests()
    {
        var broom = room.Item(RoofHoleBehaviour.BroomId, new Vector3(0f, 0.05f, 0.5f));
        broom.scale = broom.transform.localScale;
        var at = room.Anchor("RoofHole", new Vector3(0f, Ceiling, 1.2f), 0f, new Vector3(0.6f, 0.1f, 0.6f));
        var box = room.Anchor("CookiesBox", new Vector3(0.6f, Ceiling + 0.15f, 1.2f));
        hole = SchoolEscapeRoute.RoofHole(at, box, room.Looks);
        room.RunFor(0.1f);
    }

    public void Dispose() => room.Dispose();

    private PlayerController Child => room.Child;

    private void HoldBroom() => room.Hold(Object.FindObjectsOfType<Vespers.Game.Interaction.TakeableObject>().First(t => t.id == RoofHoleBehaviour.BroomId));

    [Fact]
    public void Without_the_broom_the_panel_is_out_of_reach()
    {
        hole.Touched(true, false, null);
        room.RunFor(0.5f);
        Assert.Equal("secretary_roof_try_message", room.Shown);
        Assert.False(hole.inCinematic);
        Assert.True(hole.interactuable);
        Assert.Equal(Ceiling + 0.15f, hole.cookiesBox!.transform.position.Y, 2);
    }

    [Fact]
    public void The_broom_scene_holds_the_child_still_drops_the_tin_and_gives_the_broom_back()
    {
        HoldBroom();
        hole.Touched(true, false, null);
        room.RunFor(0.1f);
        Assert.True(hole.inCinematic);
        Assert.True(Child.blocked);
        Assert.False(Child.hasObjectOnHand);
        Assert.True(room.FirstSteps.steps[2].completed);

        // With the 0.1 s already run this stops 0.1 s before SceneTime, and the next run ends 0.1
        // s after it, so the two groups of asserts bracket the moment control returns.
        room.RunFor(RoofHoleBehaviour.SceneTime - 0.2f);
        Assert.True(Child.blocked);
        Assert.True(hole.cookiesBox!.transform.position.Y < 0.5f, $"tin at {hole.cookiesBox.transform.position.Y:0.00} m");

        room.RunFor(0.2f);
        Assert.False(hole.inCinematic);
        Assert.False(Child.blocked);
        Assert.False(hole.interactuable);
        Assert.True(PlayersManager.instance!.HasObject(RoofHoleBehaviour.BroomId));
        Assert.True(SimpleSmoothMouseLook.instance!.canLook);
        Assert.False(hole.cookiesBox.box_broken);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Caught_during_the_scene_the_broom_falls_where_it_is_and_the_panel_is_done(bool nunReportsIt)
    {
        HoldBroom();
        hole.Touched(true, false, null);
        room.RunFor(1f);
        // The catch can arrive through the panel itself or through the child's rag doll, and both
        // must leave the same state.
        if (nunReportsIt)
            hole.DieDuringCinematic();
        else
            PlayersManager.instance!.playerRagDoll!.OnDie(DieType.NUN);
        // Runs a whole SceneTime past the catch, so a scene that had carried on would have
        // finished and handed the broom back.
        room.RunFor(RoofHoleBehaviour.SceneTime);

        Assert.False(hole.inCinematic);
        Assert.False(hole.interactuable);
        var broom = hole.broom!;
        Assert.Null(broom.transform.parent);
        Assert.False(broom.rb!.isKinematic);
        Assert.True(broom.col!.enabled);
        Assert.False(PlayersManager.instance!.HasObject(RoofHoleBehaviour.BroomId));
        Assert.InRange(broom.transform.position.Y, -0.1f, 0.6f);
        Assert.True(Child.canCheckAction);
    }
}
