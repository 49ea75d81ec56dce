/*
 * Checks the life of a carried object: taking, riding the hand, being dropped or thrown, landing,
 * and being used up. Each test builds an ItemRoom, makes crates in it and takes them through
 * Touched, so distance and view play no part in picking up. Letting go runs through OnReleaseItem,
 * whose result says whether the drop was allowed. State is then read from both sides, the child's
 * hand fields and the crate's parent, collider and rigidbody, which must agree.
 */
using Vespers.Game.Interaction;

namespace Vespers.Tests.Interaction;

[Collection("Host")]
public sealed class CarryTests
{
    [Fact]
    public void A_taken_object_rides_the_hand_small_and_still_and_a_drop_gives_its_own_size_back()
    {
        using var room = new ItemRoom();
        var crate = room.Crate(ItemRoom.PedestalTop + new Vector3(0f, 0.06f, 0f));

        room.Take(crate);

        Assert.Same(crate, room.Child.objectOnHand);
        Assert.Same(room.Child.objectPosition, crate.transform.parent);
        Assert.Equal(new Vector3(TakeableObject.TakenScale), crate.transform.localScale);
        Assert.False(crate.col!.enabled);
        Assert.True(crate.rb!.isKinematic);
        Assert.True(room.Child.showReleaseButton);
        Assert.True(room.Sounds.Contains("grab"));

        room.Input.Press(KeyCode.D);
        room.Host.RunFor(0.5f, ItemRoom.Frame);
        // Holding D for half a second must not make the crate lag: it stays within a millimetre of
        // the hand position.
        Assert.InRange(Vector3.Distance(room.Child.objectPosition!.position, crate.transform.position), 0f, 1e-3f);

        room.Input.Release(KeyCode.D);
        room.Host.RunFor(0.3f, ItemRoom.Frame);
        Assert.True(room.Child.OnReleaseItem());

        Assert.False(room.Child.hasObjectOnHand);
        Assert.False(room.Child.showReleaseButton);
        Assert.Null(crate.transform.parent);
        Assert.Equal(Vector3.One, crate.transform.localScale);
        Assert.True(crate.col.enabled);
        Assert.False(crate.rb.isKinematic);
    }

    [Fact]
    public void An_object_that_drops_out_of_the_school_goes_back_to_where_it_was_taken()
    {
        using var room = new ItemRoom();
        var start = ItemRoom.PedestalTop + new Vector3(0f, 0.06f, 0f);
        var crate = room.Crate(start);
        room.Take(crate);
        room.Child.OnReleaseItem();

        // Starts 1 unit above the limit and falls at 20 units a second, so it crosses in about
        // 0.05 s, or three frames of 0.02 s. The remaining time lets it return and settle.
        crate.transform.position = new Vector3(0f, TakeableObject.LostBelowY + 1f, 0f);
        crate.rb!.velocity = new Vector3(0f, -20f, 0f);
        room.Host.RunFor(0.5f, ItemRoom.Frame);

        // The tolerance allows for the crate settling after its return instead of hanging at the
        // exact point.
        Assert.InRange(Vector3.Distance(start, crate.transform.position), 0f, 0.5f);
    }

    [Fact]
    public void Taking_an_object_while_carrying_another_drops_the_first()
    {
        using var room = new ItemRoom();
        var first = room.Crate(ItemRoom.PedestalTop + new Vector3(0f, 0.06f, 0f));
        // Lies on the floor: the crate is 0.12 high, so its centre is at 0.06. The separate id
        // tells it from the first, which has the default 7.
        var second = room.Crate(new Vector3(0.5f, 0.06f, 0.8f), id: 8);
        room.Take(first);

        room.Take(second);

        Assert.Same(second, room.Child.objectOnHand);
        Assert.Null(first.transform.parent);
        Assert.True(first.col!.enabled);
        Assert.False(first.rb!.isKinematic);
    }

    [Fact]
    public void A_released_object_makes_one_noise_at_its_first_landing_for_every_pick_up()
    {
        using var room = new ItemRoom();
        var crate = room.Crate(ItemRoom.PedestalTop + new Vector3(0f, 0.06f, 0f));

        room.Take(crate);
        room.Child.OnReleaseItem();
        room.Host.RunFor(3f, ItemRoom.Frame);
        Assert.Equal(1, room.NoisesOf(crate));
        Assert.True(crate.shineEffect == null || crate.shineEffect.activeSelf);

        room.Take(crate);
        // A second in the hand adds no noise. Only the next release does, which shows that the
        // single noise is renewed by a pick-up and not by time.
        room.Host.RunFor(1f, ItemRoom.Frame);
        Assert.Equal(1, room.NoisesOf(crate));
        room.Child.OnReleaseItem();
        room.Host.RunFor(3f, ItemRoom.Frame);
        Assert.Equal(2, room.NoisesOf(crate));
    }

    /// <summary>How the child stands when it lets go, and the speed the object leaves with along the view.</summary>
    public static TheoryData<string, float> Throws => new()
    {
        { "standing", 0.5f },
        { "walking", 6.4f },
        { "running in boots", 8f },
        { "facing a wall", 0f },
    };

    [Theory]
    [MemberData(nameof(Throws))]
    public void The_throw_grows_with_the_carriers_speed(string how, float speed)
    {
        using var room = new ItemRoom();
        var crate = room.Crate(new Vector3(3f, 0.06f, 0f));
        room.Take(crate);
        // The lane at x = -3 keeps the child clear of the pedestal at x = 0. For the wall case it
        // stands at z = 12 - 0.45 = 11.55, close enough to take all speed from the throw but not
        // to forbid it.
        room.Place(new Vector3(-3f, 0f, how == "facing a wall" ? ItemRoom.WallZ - 0.45f : 0f));
        if (how == "running in boots")
            room.Child.movement!.usingBoots = true;
        if (how != "standing" && how != "facing a wall")
        {
            room.Input.Press(KeyCode.W);
            // Gives the child time to get up to speed, since the throw depends on how fast it
            // moves at the moment of release.
            room.Host.RunFor(0.6f, ItemRoom.Frame);
        }
        else
        {
            room.Host.RunFor(0.3f, ItemRoom.Frame);
        }

        Assert.True(room.Child.OnReleaseItem());

        // Read before another frame runs, so gravity and contacts have not changed it yet. The
        // child faces +Z, which makes Z the speed along the view.
        Assert.Equal(speed, crate.rb!.velocity.Z, 0.05f);
    }

    /// <summary>
    /// The limit lies somewhere between 0.25 and 0.45 from the wall. A refused drop must leave the
    /// crate in the hand and still parented to it.
    /// </summary>
    [Theory]
    [InlineData(0.25f, false)]
    [InlineData(0.45f, true)]
    [InlineData(2f, true)]
    public void A_drop_needs_room_ahead_of_the_view(float wallDistance, bool dropped)
    {
        using var room = new ItemRoom();
        var crate = room.Crate(new Vector3(3f, 0.06f, 0f));
        room.Take(crate);
        room.Place(new Vector3(0f, 0f, ItemRoom.WallZ - wallDistance));

        Assert.Equal(dropped, room.Child.OnReleaseItem());

        Assert.Equal(!dropped, room.Child.hasObjectOnHand);
        Assert.Equal(!dropped, crate.transform.parent == room.Child.objectPosition);
    }

    [Fact]
    public void A_blocked_child_keeps_what_it_holds()
    {
        using var room = new ItemRoom();
        var crate = room.Crate(new Vector3(3f, 0.06f, 0f));
        room.Take(crate);
        // Blocked while holding, so both the button and a direct call to OnReleaseItem must be
        // refused.
        room.Child.BlockPlayer();

        Assert.False(room.Child.showReleaseButton);
        Assert.False(room.Child.OnReleaseItem());
        Assert.Same(crate, room.Child.objectOnHand);
    }

    [Theory]
    [InlineData("Untagged", true)]
    [InlineData("Nun", false)]
    public void A_hard_landing_plays_the_fall_sound_unless_it_lands_on_the_nun(string tag, bool plays)
    {
        using var room = new ItemRoom();
        // The box is 0.5 high and centred at 0.25, so its top is at 0.5. A crate resting there has
        // its centre at 0.56, inside the range checked below, which proves it landed on the target
        // in both cases.
        ItemRoom.Box("target", new Vector3(5f, 0.25f, 5f), new Vector3(3f, 0.5f, 3f)).tag = tag;
        var crate = room.Crate(new Vector3(5f, 2.5f, 5f), fallSound: "caer_objeto_03");

        room.Host.RunFor(1.5f, ItemRoom.Frame);

        Assert.Equal(plays, room.Sounds.Contains("caer_objeto_03"));
        Assert.InRange(crate.transform.position.Y, 0.5f, 0.6f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_object_given_to_an_element_leaves_the_hand(bool destroyed)
    {
        using var room = new ItemRoom();
        var crate = room.Crate(new Vector3(3f, 0.06f, 0f));
        room.Take(crate);

        if (destroyed)
            crate.OnDestroyItem();
        else
            crate.DeActivateItem();
        // Destruction takes effect only as the frame is processed, so the state is read after a
        // step.
        room.Host.Step(ItemRoom.Frame);

        Assert.False(room.Child.hasObjectOnHand);
        Assert.Null(room.Child.objectOnHand);
        Assert.False(room.Child.showReleaseButton);
        // Covers both ways of giving an object up: a destroyed crate compares equal to null, a
        // deactivated one still exists but is switched off.
        Assert.True(crate == null || !crate.gameObject.activeSelf);
    }
}
