/*
 * Checks how noises add up until the nun reacts, and what she does next. Each test starts with her
 * at Spot and the child far off in the opposite corner. Noises go in through NunsManager, and the
 * result is read from her state, target and currentNoiseDistance. A noise takes her from IDLE to
 * HEAR_NOISE, a pause in which she listens, and then to FOLLOWING_LAST_HEARD_POSITION.
 */
using Vespers.Game.Adversaries;

namespace Vespers.Tests.Nun;

[Collection("Host")]
public sealed class NunHearingTests : IDisposable
{
    private static readonly Vector3 Spot = new(10f, 0f, -10f);

    private readonly NunFixture world = new();

    public NunHearingTests()
    {
        world.PlaceNun(Spot, 0f);
        world.PlaceChild(new Vector3(-15f, 0f, 15f), 0f);
    }

    public void Dispose() => world.Dispose();

    private ZombieBehaviour Nun => world.Nun;

    private static NunsManager Nuns => NunsManager.instance!;

    /// <summary>A spot 5 m from her where she heard something before.</summary>
    private Vector3 KnownPlace()
    {
        var place = Spot + new Vector3(5f, 0f, 0f);
        // Noises add up around the last noise position, and one far from it clears the sum, so the
        // place is set by hand to let the first noise count.
        Nun.lastNoisePosition = place;
        return place;
    }

    [Fact]
    public void A_noise_of_3_five_metres_away_is_not_heard_but_a_second_one_there_is()
    {
        var place = KnownPlace();
        Nuns.AddNoise(place, 3f);
        world.Run(0.1f);
        Assert.Equal(NunState.IDLE, Nun.state);
        // The sum must beat her distance of 5 m. One noise gives 3; the second brings it to 6, or
        // 5.5 if a half-point drop fell in between.
        Nuns.AddNoise(place, 3f);
        Assert.Equal(NunState.HEAR_NOISE, Nun.state);
        Assert.Equal(NunTarget.NOISE, Nun.targetType);
        world.RunUntil(() => Nun.state == NunState.FOLLOWING_LAST_HEARD_POSITION, 2f);
        world.RunUntil(() => Vector3.Distance(Nun.position, place) < 1f, 6f);
    }

    [Fact]
    public void Seeing_the_child_while_she_stands_listening_to_a_far_noise_she_chases_him_instead()
    {
        Nuns.AddNoise(Spot + new Vector3(-12f, 0f, 0f), 30f);
        Assert.Equal(NunState.HEAR_NOISE, Nun.state);
        Nun.lastTimeSeenPlayer = Time.time;
        world.PlaceChild(Spot + new Vector3(0f, 0f, 6f), 0f);
        world.RunUntil(() => Nun.state == NunState.FOLLOWING_PLAYER, 0.5f);
        // Two seconds, checked frame by frame, so that the end of the listening pause cannot turn
        // her back to the noise even briefly.
        for (int i = 0; i < 100; i++)
        {
            world.Host.Step(NunFixture.Frame);
            Assert.Equal(NunTarget.PLAYER, Nun.targetType);
        }
    }

    [Fact]
    public void The_first_noise_of_a_day_is_weighed_against_her_distance_to_it()
    {
        // No earlier place is set here, so strength 10 is compared with the 8 m between her and
        // the noise.
        Nuns.AddNoise(Spot + new Vector3(0f, 0f, 8f), 10f);
        Assert.Equal(NunState.HEAR_NOISE, Nun.state);
    }

    [Fact]
    public void The_sum_decays_by_half_a_point_each_second()
    {
        var place = KnownPlace();
        Nuns.AddNoise(place, 3f);
        // The sum falls in whole steps: four drops of 0.5 take 3 to exactly 1, where a smooth
        // decay would give 0.95. Another 3 makes 4, still short of the 5 m.
        world.Run(4.1f);
        Assert.Equal(1f, Nun.currentNoiseDistance, 3);
        Nuns.AddNoise(place, 3f);
        Assert.NotEqual(NunState.HEAR_NOISE, Nun.state);
    }

    [Fact]
    public void Walking_to_a_noise_a_new_noise_elsewhere_retargets_her_at_once_without_the_pause()
    {
        var first = Spot + new Vector3(0f, 0f, 12f);
        Nuns.AddNoise(first, 30f);
        world.RunUntil(() => Nun.state == NunState.FOLLOWING_LAST_HEARD_POSITION, 2f);
        var second = Spot + new Vector3(-12f, 0f, 0f);
        // Strength 1 would not reach her over some 12 m if she were idle, but while she is already
        // walking to a noise it is enough.
        Nuns.AddNoise(second, 1f);
        world.Host.Step(NunFixture.Frame);
        Assert.Equal(NunState.FOLLOWING_LAST_HEARD_POSITION, Nun.state);
        Assert.Equal(second, Nun.destination);
        Assert.True(Nun.canMove);
    }

    [Fact]
    public void Having_nearly_reached_one_noise_she_walks_a_later_one_all_the_way()
    {
        world.Child.isHidden = true;
        world.PlaceChild(Spot + new Vector3(4f, 0f, 3f), 0f);
        var first = Spot + new Vector3(0f, 0f, 6f);
        Nun.TryToSetTargetPosition(first, NunState.FOLLOWING_LAST_HEARD_POSITION);
        // The pending call shows that she has almost arrived. It belongs to the first walk, and if
        // it outlived the change of target it could end the second one early.
        world.RunUntil(() => Nun.IsInvoking("UnStuckFollowingNoisePosition"), 8f);
        var second = Spot + new Vector3(-14f, 0f, 6f);
        Nun.TryToSetTargetPosition(second, NunState.FOLLOWING_LAST_HEARD_POSITION);
        world.Run(1.5f);
        Assert.Equal(NunState.FOLLOWING_LAST_HEARD_POSITION, Nun.state);
        Assert.Equal(second, Nun.destination);
    }

    [Theory]
    [InlineData(0.5f, true, false)]
    [InlineData(0.5f, false, true)]
    [InlineData(1.2f, true, true)]
    public void She_ignores_the_bump_of_an_object_at_her_own_feet(float distance, bool madeByObject, bool heard)
    {
        var at = Spot + new Vector3(distance, 0f, 0f);
        Nun.lastNoisePosition = at;
        // Only noises reported through OnDidNoiseWithObject are dropped when close: one 0.5 m away
        // is ignored, one 1.2 m away is heard.
        if (madeByObject)
            Nuns.OnDidNoiseWithObject(at, 10f);
        else
            Nuns.AddNoise(at, 10f);
        Assert.Equal(heard, Nun.state == NunState.HEAR_NOISE);
    }

    [Fact]
    public void Chasing_the_player_she_hears_nothing_but_a_far_noise_still_clears_her_sum()
    {
        var place = KnownPlace();
        Nuns.AddNoise(place, 3f);
        Nun.ChangeState(NunState.FOLLOWING_PLAYER);
        // 1 m from the last place leaves the sum at 3, with nothing added during a chase. The
        // later noise, 8 m from it, resets the sum to 0.
        Nuns.AddNoise(place + new Vector3(1f, 0f, 0f), 50f);
        Assert.Equal(NunState.FOLLOWING_PLAYER, Nun.state);
        Assert.Equal(3f, Nun.currentNoiseDistance);
        Nuns.AddNoise(place + new Vector3(8f, 0f, 0f), 50f);
        Assert.Equal(0f, Nun.currentNoiseDistance);
    }
}
