/*
 * Exercises five openings that react to touch, in a DoorFixture world built afresh for each test
 * case and disposed after it. Each test builds its prop through a Prefabs factory, sets its
 * fields, and steps the host one frame so that the prop starts up with those values. It then
 * touches the prop and lets simulated time pass before reading positions, sounds or settled
 * states. A state read straight after a touch, with no time run, must already have changed inside
 * the call.
 */
using Vespers.Game.Interaction;
using Vespers.Game.Player;
using Vespers.Game.Scenes;
using Vespers.Game.World;

namespace Vespers.Tests.Doors;

/// <summary>The doors of the set pieces: the clock door, the elevator shutter, the paint-pot closet, the window, and the player's drawer.</summary>
[Collection("Host")]
public sealed class SetPieceDoorTests : IDisposable
{
    private readonly DoorFixture world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_clock_door_only_points_at_the_clock_until_it_is_unlocked()
    {
        var door = Prefabs.Door<ClockDoorBehaviour>("clock door", new Vector3(3f, 0f, 5f), 0f, 1f, Palette.Wood(), Palette.Wood());
        door.startingState = openState.CLOSED_BY_KEY;
        world.Host.Step(DoorFixture.Frame);

        // The first argument separates the player's touch (true) from another character's (false).
        // Neither may move the locked door, and the 1.5 s wait gives a late swing or sound time to
        // show.
        door.Touched(true, false, null);
        door.Touched(false, false, null);
        world.RunFor(1.5f);
        Assert.Equal(openState.CLOSED_BY_KEY, door.state);
        // Unlike the locked closet in this class, which clicks once when touched, this door stays
        // silent.
        Assert.Equal(0, world.Sounds.CountOf("flick_door"));

        // Writing the state directly unlocks the door without a key, so the next touch must start
        // the swing.
        door.state = openState.CLOSED;
        door.Touched(true, false, null);
        Assert.Equal(openState.OPENING, door.state);
    }

    [Theory]
    [InlineData(false, openState.CLOSED)]
    [InlineData(true, openState.OPENING)]
    public void The_elevator_shutter_rolls_only_in_the_chapters_that_use_it(bool canUse, openState after)
    {
        // The base is at 0.7 and the panel is 1 m high, so its centre rests at 0.7 + 0.5 = 1.2.
        // The open height of 2.15 is a lift of 0.95 m.
        var shutter = Prefabs.Shutter<PersianaElevatorBehaviour>("shutter", new Vector3(3f, 0.7f, 5f), 90f, new Vector3(1.2f, 1f, 0.05f), Palette.Metal());
        shutter.canUse = canUse;
        world.Host.Step(DoorFixture.Frame);

        shutter.Touched(true, false, null);

        Assert.Equal(after, shutter.state);
        // The roll must be over within 1.1 s, or the height below is read in mid-movement.
        world.RunFor(1.1f);
        Assert.Equal(canUse ? 2.15f : 1.2f, shutter.transform.position.Y, 2);
    }

    [Fact]
    public void The_yellow_key_drops_the_closets_padlock_and_the_first_opening_rings_the_puzzle_chime()
    {
        var closet = Prefabs.LockerDoor<PaintPotClosetBehaviour>("closet", new Vector3(3f, 0f, 5f), 0f, new Vector3(1.2f, 2f, 0.6f), Palette.Metal());
        closet.startingState = openState.CLOSED_BY_KEY;
        // The padlock hangs from the closet's moving part and is kinematic, so gravity leaves it
        // alone until the unlocking lets it go.
        var padlock = new GameObject("padlock", closet.trans!);
        padlock.transform.localPosition = new Vector3(1.1f, 1.1f, 0.05f);
        padlock.AddComponent<BoxCollider>().size = new Vector3(0.06f, 0.08f, 0.03f);
        padlock.AddComponent<Rigidbody>().isKinematic = true;
        closet.candado = padlock.transform;
        world.Host.Step(DoorFixture.Frame);

        closet.Touched(true, false, null);
        Assert.Equal(openState.CLOSED_BY_KEY, closet.state);
        Assert.Equal(1, world.Sounds.CountOf("flick_door"));

        world.Carry(PaintPotClosetBehaviour.YellowKeyItem);
        // Taken before the unlocking touch, as the reference for the fall. Under normal gravity
        // 0.5 m takes about 0.3 s, well inside the 1 s that follows.
        float lockHeight = padlock.transform.position.Y;
        // The touch with the key only unlocks: the closet ends CLOSED, not opening, and the key is
        // gone from the child's hand.
        closet.Touched(true, false, null);
        world.RunFor(1f);
        Assert.Equal(openState.CLOSED, closet.state);
        Assert.Null(world.Child.objectOnHand);
        Assert.Equal(1, world.Sounds.CountOf("SafeBoxUseKey"));
        Assert.True(padlock.transform.position.Y < lockHeight - 0.5f, "the padlock falls free");

        // Four touches make two rounds of open and close, each with 1 s to finish. The chime count
        // must still be 1 after the second opening.
        for (int i = 0; i < 2; i++)
        {
            closet.Touched(true, false, null);
            world.RunFor(1f);
            closet.Touched(true, false, null);
            world.RunFor(1f);
        }
        Assert.Equal(1, world.Sounds.CountOf("puzle_complete"));
    }

    [Fact]
    public void Leaning_out_of_the_window_stops_the_child_until_it_comes_back()
    {
        var window = Prefabs.Latch<WindowBehaviour>("window", new Vector3(3f, 1.5f, 5.9f), 0f, new Vector3(1.2f, 1.1f, 0.2f), Palette.Wood());
        var outside = new GameObject("outside").transform;
        outside.position = new Vector3(3f, 1.6f, 6.5f);
        window.camPosition = outside;
        world.Host.Step(DoorFixture.Frame);
        var look = SimpleSmoothMouseLook.instance!;
        var movement = world.Child.movement!;
        var childAt = world.Child.transform.position;

        // The first touch sends the view to camPosition and disables movement; the second gives
        // both back. The same object serves both ways, so actionName has to change in between.
        window.Touched(true, false, null);
        world.RunFor(0.1f);
        Assert.True(window.isInside);
        Assert.False(movement.enabled);
        Assert.True(Vector3.Distance(outside.position, look.transform.position) < 0.01f);
        Assert.Equal("window_look_back", window.actionName);

        window.Touched(true, false, null);
        world.RunFor(0.1f);
        Assert.False(window.isInside);
        Assert.True(movement.enabled);
        // Only X and Z are compared, so a small change in the child's height does not matter.
        Assert.Equal(childAt.X, world.Child.transform.position.X, 2);
        Assert.Equal(childAt.Z, world.Child.transform.position.Z, 2);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    public void The_players_drawer_holds_the_tools_of_the_completed_chapters(bool bootsChapterDone, bool gunChapterDone, bool dollChapterDone)
    {
        var drawer = Prefabs.Drawer<PlayerDrawerBehaviour>("drawer", new Vector3(3f, 0.5f, 5f), 0f, new Vector3(0.45f, 0.15f, 0.4f), Palette.Wood());
        // All three places share one transform, which lets the last check compare the boots'
        // parent with drawer.trans.
        drawer.bootsPosition = drawer.gunPosition = drawer.dollPosition = drawer.trans;
        drawer.boots = new GameObject("boots");
        drawer.gun = new GameObject("gun");
        drawer.doll = new GameObject("doll");
        var oldBoots = new GameObject("old boots");
        drawer.bootsItemsToDisable.Add(oldBoots);
        world.Host.Step(DoorFixture.Frame);
        Assert.Same(drawer, PlayerDrawerBehaviour.instance);
        // IDs start at 1 but list positions at 0, so the entry at index 2 has chapterID 3. The
        // chapter constants used below are list positions.
        var chapters = Enumerable.Range(1, 6).Select(i => new ChapterData { chapterID = i }).ToList();
        chapters[PlayerDrawerBehaviour.BootsChapterIndex].completed = bootsChapterDone;
        chapters[PlayerDrawerBehaviour.GunChapterIndex].completed = gunChapterDone;
        chapters[PlayerDrawerBehaviour.DollChapterIndex].completed = dollChapterDone;

        drawer.LoadItems(chapters);

        Assert.Equal(bootsChapterDone, drawer.boots.activeSelf);
        Assert.Equal(gunChapterDone, drawer.gun.activeSelf);
        Assert.Equal(dollChapterDone, drawer.doll.activeSelf);
        // The old boots are the reverse of the drawer's pair: they stay in the world only while
        // the boots chapter is not completed.
        Assert.Equal(!bootsChapterDone, oldBoots.activeSelf);
        if (bootsChapterDone)
            Assert.Same(drawer.trans, drawer.boots.transform.parent);
    }
}
