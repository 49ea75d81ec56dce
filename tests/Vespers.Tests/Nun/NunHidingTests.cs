/*
 * Follows the nun when the child hides, in a doorless nook or behind a locker door. SeeChildHide
 * builds the nook and plays the hiding, and the tests then watch her states from GO_TO_HIDE to
 * ATTACK. The locker tests cover the hold on the door, the line of sight to it and the walk
 * towards it. Each test makes its own NunFixture, because the difficulty has to be known when the
 * world is built.
 */
using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Player;

namespace Vespers.Tests.Nun;

[Collection("Host")]
public sealed class NunHidingTests
{
    private static readonly Vector3 Spot = new(10f, 0f, -8f);
    private static readonly Vector3 HideSpot = new(10f, 0f, 0f);

    /// <summary>A doorless hiding place at <see cref="HideSpot"/>: its volume, the view inside and where she finds him.</summary>
    private static FastHide Nook()
    {
        var volume = NunFixture.Box("Nook", HideSpot + new Vector3(0f, 1f, 0f), new Vector3(1.5f, 2f, 1.5f), GameLayers.Trigger);
        volume.isTrigger = true;
        var hide = volume.gameObject.AddComponent<FastHide>();
        hide.camPosition = new GameObject("NookView").transform;
        hide.camPosition.position = HideSpot + new Vector3(0f, 0.4f, 0f);
        hide.nunPositionDiscover = new GameObject("NookDiscover").transform;
        // Half a metre out from the middle, on the side she comes from. She walks to this point,
        // and the child is put here when she finds him.
        hide.nunPositionDiscover.position = HideSpot + new Vector3(0f, 0f, -0.5f);
        return hide;
    }

    /// <summary>She stands 8 m from the nook, facing it or turned away, while the child walks in and hides.</summary>
    private static FastHide SeeChildHide(NunFixture world, bool inView)
    {
        var hide = Nook();
        world.PlaceNun(Spot, inView ? 0f : 180f);
        // Stamped whichever way she faces, so the two cases differ only in her view: a recent
        // sighting alone must not give the hiding place away.
        world.Nun.lastTimeSeenPlayer = Time.time;
        world.PlaceChild(HideSpot, 0f);
        // Her sight needs a few frames to take in the child's new place before he hides, since
        // OnHide is where it matters whether she saw him.
        world.Run(0.25f);
        hide.OnHide();
        return hide;
    }

    [Fact]
    public void Seen_going_into_a_doorless_place_he_is_searched_there_and_caught()
    {
        using var world = new NunFixture();
        var nook = SeeChildHide(world, inView: true);
        Assert.True(world.Nun.sawPlayerHiding);
        world.RunUntil(() => world.Nun.state == NunState.GO_TO_HIDE, 0.5f);
        Assert.Equal(nook.nunPositionDiscover!.position, world.Nun.destination);
        world.RunUntil(() => world.Nun.state == NunState.ATTACK, 8f);
        // By the time the attack starts he has already been taken out of the nook, so its flag and
        // the child's own reference must both be cleared.
        Assert.False(nook.isHiddenHere);
        Assert.Null(world.Child.currentHide);
        Assert.True(Vector3.Distance(world.Child.feetPosition!.position, nook.nunPositionDiscover.position) < 0.3f);
        // Death follows the start of the attack only after a while, so it is checked later.
        world.Run(2f);
        Assert.True(world.Rig.players.playerRagDoll!.dead);
    }

    [Fact]
    public void Hiding_behind_her_back_he_is_not_searched()
    {
        using var world = new NunFixture();
        SeeChildHide(world, inView: false);
        Assert.False(world.Nun.sawPlayerHiding);
        world.Run(1f);
        Assert.NotEqual(NunState.GO_TO_HIDE, world.Nun.state);
    }

    [Fact]
    public void In_ghost_mode_walking_into_his_hiding_place_never_catches_him()
    {
        using var world = new NunFixture(Difficulty.GHOST);
        // A first day in ghost mode can open in START, so she is put in IDLE before she is given
        // anything to do.
        world.Nun.ChangeState(NunState.IDLE);
        SeeChildHide(world, inView: true);
        // Set by hand because she does not see him in this mode. With the flag up and the walk
        // ordered, only the rule against catching him is left to stop an attack.
        world.Nun.sawPlayerHiding = true;
        world.Nun.TryToSetTargetPosition(HideSpot, NunState.GO_TO_HIDE);
        world.Run(8f);
        Assert.NotEqual(NunState.ATTACK, world.Nun.state);
        Assert.False(world.Rig.players.playerRagDoll!.dead);
    }

    [Theory]
    [InlineData(Difficulty.NORMAL, true)]
    [InlineData(Difficulty.GHOST, false)]
    public void A_nun_walking_through_a_lockers_volume_holds_its_door_against_the_player_until_she_leaves(Difficulty mode, bool held)
    {
        using var world = new NunFixture(mode);
        world.Nun.ChangeState(NunState.IDLE);
        var volume = NunFixture.Box("LockerVolume", new Vector3(10f, 1f, 0f), new Vector3(1.5f, 2f, 1.5f), GameLayers.Trigger);
        volume.isTrigger = true;
        var locker = volume.gameObject.AddComponent<HiddenTrigger>();
        locker.door = new GameObject("LockerDoor").AddComponent<OpenCloseBehaviour>();
        world.Run(0.05f);
        Assert.True(locker.door.interactuable);
        world.PlaceNun(new Vector3(10f, 0f, -6f), 0f);
        world.Nun.TryToSetTargetPosition(new Vector3(10f, 0f, 8f), NunState.RANDOM_WAY);
        bool taken = false;
        world.RunUntil(() =>
        {
            // The hold lasts only while she is inside the volume, so any frame with the door
            // locked is remembered. The walk ends at z 3, well past the volume's edge at 0.75, and
            // the door must be free again by then.
            taken |= !locker.door.interactuable;
            return world.Nun.position.Z > 3f;
        }, 8f);
        Assert.Equal(held, taken);
        Assert.True(locker.door.interactuable);
    }

    /// <summary>
    /// She looks from z -3 to a door at z 3. At x 0 the fixture's wall (x -3 to 3) stands between
    /// them; at x 10 the line passes beside it.
    /// </summary>
    [Theory]
    [InlineData(10f, true)]
    [InlineData(0f, false)]
    public void She_sees_a_locker_door_unless_a_wall_is_in_the_way(float x, bool seen)
    {
        using var world = new NunFixture();
        var door = NunFixture.Box("LockerDoor", new Vector3(x, 1f, 3f), new Vector3(0.6f, 1.8f, 0.05f), GameLayers.Doors);
        world.PlaceNun(new Vector3(x, 0f, -3f), 0f);
        Assert.Equal(seen, world.Nun.CanSeeCollider(door));
    }

    [Fact]
    public void A_locker_she_saw_close_on_him_is_walked_to()
    {
        using var world = new NunFixture();
        var locker = new GameObject("Locker").AddComponent<OpenCloseBehaviour>();
        locker.transform.position = new Vector3(10f, 0f, 4f);
        world.PlaceNun(Spot, 0f);
        world.Nun.CheckInsideLocker(locker);
        // No child is in this locker: the call alone must send her to its noise point, within half
        // a second.
        world.RunUntil(() => world.Nun.state == NunState.FOLLOWING_LAST_HEARD_POSITION, 0.5f);
        Assert.Equal(locker.NoisePoint, world.Nun.destination);
    }
}
