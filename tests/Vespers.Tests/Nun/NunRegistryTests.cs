/*
 * Checks the two registries the nun depends on: PositionsController, which groups markers into
 * places, and NunsManager, which answers questions about all nuns. Tests add markers to those of
 * the fixture and then run a few frames so that the catalogue takes them in before it is asked.
 * The fixture supplies one common zone around NunStart and one room, CLASSROOM1, and the expected
 * answers build on these.
 */
using Vespers.Game.Adversaries;
using Vespers.Game.Core;

namespace Vespers.Tests.Nun;

[Collection("Host")]
public sealed class NunRegistryTests : IDisposable
{
    private readonly NunFixture world = new();

    public void Dispose() => world.Dispose();

    private static PositionsController Positions => PositionsController.instance!;

    [Fact]
    public void The_catalogue_groups_markers_by_place_and_the_last_centre_gives_the_place_its_kind()
    {
        NunFixture.Marker(PositionPlace.GYM, PositionType.LOOK_ROOM, new Vector3(-12f, 0f, 12f));
        var centre = NunFixture.Marker(PositionPlace.GYM, PositionType.LOOK_ROOM, new Vector3(-10f, 0f, 10f), isCenter: true);
        var later = NunFixture.Marker(PositionPlace.GYM, PositionType.COMUN, new Vector3(-8f, 0f, 8f), isCenter: true);
        // Set before the run, because the catalogue copies it from the centre marker when it
        // gathers the places.
        later.onlyIfFollowingPlayer = true;
        world.Run(0.05f);
        var gym = Positions.positions.Single(p => p.place == PositionPlace.GYM);
        Assert.Equal(3, gym.points.Count);
        Assert.Same(later.transform, gym.centerPosition);
        Assert.Equal(PositionType.COMUN, gym.type);
        Assert.True(gym.onlyIfFollowingPlayer);
        Assert.NotSame(centre.transform, gym.centerPosition);
    }

    [Fact]
    public void Rooms_kept_for_chases_are_left_out_of_her_patrol_but_not_of_the_search_near_the_player()
    {
        var chaseOnly = NunFixture.Marker(PositionPlace.HEADS_ROOM, PositionType.LOOK_ROOM, new Vector3(-12f, 0f, 14f), isCenter: true);
        chaseOnly.onlyIfFollowingPlayer = true;
        world.Run(0.05f);
        world.PlaceChild(new Vector3(-12f, 0f, 13f), 0f);
        // The chase-only room is 1 m from this point and CLASSROOM1 about 24 m, yet the patrol
        // gets the far one. The search near the player does return the chase-only room.
        Assert.Equal(PositionPlace.CLASSROOM1, Positions.GetNearRoomTo(new Vector3(-12f, 0f, 13f))!.place);
        Assert.Equal(PositionPlace.HEADS_ROOM, Positions.GetRoomNearPlayer()!.place);
        Assert.Equal(PositionPlace.FLOOR1_PASS1, Positions.GetComunZoneTo(Vector3.Zero)!.place);
        // The choice is random, so it is drawn ten times. The zone's other point, at (-12, 0,
        // -12), must not come up.
        for (int i = 0; i < 10; i++)
            Assert.Equal(NunFixture.NunStart, Positions.GetRandomAvailableComunPosition()!.position);
    }

    [Fact]
    public void A_walk_to_a_place_out_of_reach_leaves_her_standing_and_the_next_walk_goes_to_a_common_zone()
    {
        // Its top is at y 10 and its near edge at 28, while the hall ends at 20: she could stand
        // there, but no path leads to it.
        NunFixture.Box("island", new Vector3(30f, 9.5f, 30f), new Vector3(4f, 1f, 4f), GameLayers.SightBlocker);
        NunFixture.Marker(PositionPlace.BALCONY, PositionType.COMUN, new Vector3(30f, 10f, 30f), isCenter: true);
        world.Run(0.05f);
        // Cleared first, so that the flag seen below can only come from this walk.
        world.Nun.lastRandomWayFailed = false;
        world.Nun.currentRandomPosition = new Vector3(30f, 10f, 30f);
        world.Nun.StartRandomWay(ZombieBehaviour.randomPlaceType.NONE);
        Assert.Equal(NunState.IDLE, world.Nun.state);
        Assert.True(world.Nun.lastRandomWayFailed);
        // The balcony is a common zone too and may be drawn again, which fails again, so she gets
        // up to twenty tries.
        for (int i = 0; i < 20 && world.Nun.lastRandomWayFailed; i++)
            world.Nun.StartRandomWay(ZombieBehaviour.randomPlaceType.ROOM_NEAR_NUN);
        Assert.False(world.Nun.lastRandomWayFailed);
        // The hall's common points lie at z -10 and -12, while the classroom and the balcony have
        // positive z, so the sign tells where she is going.
        Assert.True(world.Nun.destination.Z < 0f, $"{world.Nun.destination}");
    }

    [Fact]
    public void A_new_day_stamps_her_sighting_so_nobody_has_been_unseen_for_long()
    {
        var nuns = NunsManager.instance!;
        world.PlaceChild(new Vector3(-15f, 0f, 15f), 0f);
        // The fixture has just started a day, and that counts as a sighting although she may not
        // have seen him.
        Assert.False(nuns.DontSeeAnyNunIn(30f));
        world.Run(30.1f);
        Assert.True(nuns.DontSeeAnyNunIn(30f));
        Assert.False(nuns.IsAllNunInState(NunState.ATTACK));
        // With no nuns, "all" is true and "any" is false, so callers of IsAllNunInState must allow
        // for an empty list.
        nuns.nunList.Clear();
        Assert.True(nuns.IsAllNunInState(NunState.ATTACK));
        Assert.False(nuns.IsAnyNunInState(NunState.ATTACK));
    }

    [Fact]
    public void While_the_child_jumps_she_follows_instead_of_catching_him()
    {
        NunsManager.instance!.SetCantAttackAll(true);
        world.PlaceNun(new Vector3(10f, 0f, -8f), 0f);
        world.PlaceChild(new Vector3(10f, 0f, -7f), 180f);
        // Twice the time in which she attacks from this distance once the ban is lifted, so it is
        // the ban that keeps her following.
        world.Run(0.5f);
        Assert.Equal(NunState.FOLLOWING_PLAYER, world.Nun.state);
        NunsManager.instance!.SetCantAttackAll(false);
        world.Run(0.25f);
        Assert.True(world.Nun.state == NunState.ATTACK, $"{world.Nun.state} {world.Nun.canSeePlayer} {world.Nun.distanceToPlayer} {world.Nun.position} {world.Child.feetPosition!.position} {world.Nun.onLadder}");
    }
}
