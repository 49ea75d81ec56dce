using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Interaction;

namespace Vespers.Tests.Nun;

[Collection("Host")]
public sealed class NunHidingTests
{
    private static readonly Vector3 Spot = new(10f, 0f, -8f);
    private static readonly Vector3 HideSpot = new(10f, 0f, 0f);

    /// <summary>She watches the child walk into a doorless hiding place 8 m ahead of her, then he is hidden there.</summary>
    private static HideVolumeProbe SeeChildHide(NunFixture world, bool inView)
    {
        var volume = HideVolumeProbe.At(HideSpot, doorless: true);
        world.PlaceNun(Spot, inView ? 0f : 180f);
        world.Nun.lastTimeSeenPlayer = Time.time;
        world.PlaceChild(HideSpot, 0f);
        world.Run(0.25f);
        world.Child.isHidden = true;
        var search = new GameObject("SearchPoint").transform;
        search.position = HideSpot + new Vector3(0f, 0f, -0.5f);
        NunsManager.instance!.UpdateNunsSawPlayerHiding(search);
        return volume;
    }

    [Fact]
    public void Seen_going_into_a_doorless_place_he_is_searched_there_and_caught()
    {
        using var world = new NunFixture();
        SeeChildHide(world, inView: true);
        Assert.True(world.Nun.sawPlayerHiding);
        world.RunUntil(() => world.Nun.state == NunState.GO_TO_HIDE, 0.5f);
        world.RunUntil(() => world.Nun.state == NunState.ATTACK, 8f);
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
        world.PlaceChild(HideSpot, 0f);
        world.Child.isHidden = true;
        world.Nun.sawPlayerHiding = true;
        world.Nun.OnEnterHiddenZone();
        world.Run(3f);
        Assert.NotEqual(NunState.ATTACK, world.Nun.state);
        Assert.False(world.Rig.players.playerRagDoll!.dead);
    }

    [Fact]
    public void Her_body_tells_a_hiding_volume_she_stands_in_it_and_that_she_left()
    {
        using var world = new NunFixture();
        var locker = HideVolumeProbe.At(new Vector3(10f, 0f, 0f), doorless: false);
        world.PlaceNun(new Vector3(10f, 0f, -6f), 0f);
        world.Nun.TryToSetTargetPosition(new Vector3(10f, 0f, 6f), NunState.RANDOM_WAY);
        world.RunUntil(() => locker.nunInside, 5f);
        world.RunUntil(() => !locker.nunInside, 5f);
    }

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
        world.RunUntil(() => world.Nun.state == NunState.FOLLOWING_LAST_HEARD_POSITION, 0.5f);
        Assert.Equal(locker.NoisePoint, world.Nun.destination);
    }
}
