/*
 * Puts the nun and the child on one line in an open hall, or on either side of a wall, and checks
 * how her sight moves her between idling, pausing, chasing and capturing. Face sets the scene for
 * most tests: it places both and dates her last sighting. A test then lets simulated time run and
 * reads her state, target or head weight. xUnit builds a new instance for each case, so each gets
 * its own NunFixture, which Dispose closes.
 */
using Vespers.Engine.Audio;
using Vespers.Game.Adversaries;

namespace Vespers.Tests.Nun;

[Collection("Host")]
public sealed class NunSightTests : IDisposable
{
    /// <summary>Her spot in the open hall, facing +Z; the child stands ahead of her or behind her on the same line.</summary>
    private static readonly Vector3 Spot = new(10f, 0f, -5f);

    private readonly NunFixture world = new();

    public void Dispose() => world.Dispose();

    private ZombieBehaviour Nun => world.Nun;

    /// <summary>
    /// Her yaw is 0, so a positive distance puts the child before her and a negative one behind. A
    /// child yaw of 180 looks back at her and 0 looks away.
    /// </summary>
    private void Face(float childDistanceAhead, float childYaw, float secondsSinceSeen)
    {
        world.PlaceNun(Spot, 0f);
        Nun.lastTimeSeenPlayer = Time.time - secondsSinceSeen;
        world.PlaceChild(Spot + new Vector3(0f, 0f, childDistanceAhead), childYaw);
    }

    /// <summary>
    /// Compared with the first row, 5 s in place of 7 s, or a child looking away, turns the pause
    /// into a chase. At 1.4 m neither matters and she captures.
    /// </summary>
    [Theory]
    [InlineData(6f, 180f, 7f, NunState.SEEN_PLAYER, true)]
    [InlineData(6f, 180f, 5f, NunState.FOLLOWING_PLAYER, false)]
    [InlineData(6f, 0f, 7f, NunState.FOLLOWING_PLAYER, false)]
    [InlineData(1.4f, 180f, 7f, NunState.ATTACK, false)]
    [InlineData(1.4f, 0f, 7f, NunState.ATTACK, false)]
    public void A_sighting_in_her_view_pauses_only_when_fresh_and_mutual_and_captures_within_one_and_a_half_metres(
        float ahead, float childYaw, float secondsSinceSeen, NunState expected, bool chaseMusic)
    {
        Face(ahead, childYaw, secondsSinceSeen);
        world.Run(0.25f);
        Assert.Equal(expected, Nun.state);
        Assert.Equal(chaseMusic, SoundManager.IsSoundGroupPlaying(ZombieBehaviour.ChaseMusic));
    }

    [Fact]
    public void After_the_pause_of_a_fresh_sighting_she_chases_him()
    {
        Face(6f, 180f, 7f);
        world.Run(0.25f);
        Assert.Equal(NunState.SEEN_PLAYER, Nun.state);
        Assert.False(Nun.canMove);
        // Waiting for the pause to end, not for the chase to begin, lets the next line check which
        // state came first.
        world.RunUntil(() => Nun.state != NunState.SEEN_PLAYER, 1.5f);
        Assert.Equal(NunState.FOLLOWING_PLAYER, Nun.state);
        Assert.True(Nun.canMove);
    }

    [Fact]
    public void Seen_at_one_metre_four_behind_her_she_turns_to_follow_and_captures_once_within_one_metre_two()
    {
        // 1.4 m captures at once when he is ahead of her, so here only his being behind delays it.
        // The later bound of 1.3 m is shorter than this start, so she must have closed in.
        Face(-1.4f, 0f, 7f);
        world.Run(0.25f);
        Assert.NotEqual(NunState.ATTACK, Nun.state);
        world.RunUntil(() => Nun.state == NunState.ATTACK, 3f);
        Assert.Equal(NunState.ATTACK, Nun.state);
        Assert.True(ZombieBehaviour.GetDistanceBetween(Nun.position, world.Child.feetPosition!.position) < 1.3f);
        world.Run(2f);
        Assert.True(world.Rig.players.playerRagDoll!.dead);
    }

    [Fact]
    public void A_chase_that_loses_sight_after_the_grace_goes_where_he_was_at_that_tick()
    {
        Face(8f, 0f, 7f);
        // Six rounds of 0.5 s make a 3 s chase. Setting him 6 m ahead of her after each one keeps
        // her from catching him.
        for (int i = 0; i < 6; i++)
        {
            world.Run(0.5f);
            world.PlaceChild(Nun.position + new Vector3(0f, 0f, 6f), 0f);
        }
        Assert.Equal(NunState.FOLLOWING_PLAYER, Nun.state);
        var lostAt = new Vector3(-10f, 0f, 10f);
        // He is moved first and hidden after, so her target must be this far corner and not the
        // spot ahead of her where the chase had him.
        world.PlaceChild(lostAt, 0f);
        world.Child.isHidden = true;
        world.RunUntil(() => Nun.state == NunState.FOLLOWING_LAST_SEEN_POSITION, 0.25f);
        Assert.True(Vector3.Distance(Nun.targetPosition, lostAt) < 0.1f, $"{Nun.targetPosition}");
    }

    [Fact]
    public void Her_head_turns_to_the_player_while_she_sees_him_in_view_and_back_when_he_hides()
    {
        var look = Nun.GetComponentInChildren<HeadLookDravel>()!;
        Face(6f, 0f, 1f);
        world.Run(0.3f);
        Assert.True(Nun.canSeePlayer && Nun.isInFov);
        world.Run(0.5f);
        // The exact 1 here and 0 below pass only if the weight reaches its ends and does not
        // merely near them.
        Assert.Equal(1f, look.weight);
        world.Child.isHidden = true;
        world.Run(0.6f);
        Assert.Equal(0f, look.weight);
    }

    [Fact]
    public void A_hidden_child_is_never_seen_even_in_plain_view()
    {
        // Apart from the distance, this is the mutual sighting that makes her pause at 6 m, so
        // hiding is what keeps her idle.
        Face(4f, 180f, 7f);
        world.Child.isHidden = true;
        world.Run(2f);
        Assert.False(Nun.canSeePlayer);
        Assert.Equal(NunState.IDLE, Nun.state);
    }

    [Fact]
    public void A_wall_between_them_blocks_her_sight()
    {
        world.PlaceNun(new Vector3(0f, 0f, -3f), 0f);
        Nun.lastTimeSeenPlayer = -100f;
        world.PlaceChild(new Vector3(0f, 0f, 3f), 180f);
        world.Run(1f);
        Assert.False(Nun.canSeePlayer);
        Assert.Equal(NunState.IDLE, Nun.state);
    }
}
