/*
 * Follows a hand print from being noticed to fading away, and checks where prints are placed in
 * the school. Most tests build one print with Print on the fixture's wall and let the child look
 * at it, changing the distance, the chapter, an obstacle or the child's freedom to move. The last
 * test opens the real world instead and probes the wall behind the prints with rays.
 */
using Vespers.Engine.Rendering;
using Vespers.Game.Core;
using Vespers.Game.Player;
using Vespers.Game.World;
using Vespers.Tests.Game;

namespace Vespers.Tests.Player;

[Collection("Host")]
public sealed class HandsTests
{
    private const float MaxAlpha = 0.8f;

    /// <summary>
    /// With the print at z 3, the child at -2.6 is 5.6 m away and sees it, while at -3.6 it is 6.6
    /// m away and does not. A print tied to chapter 3 stays hidden while chapter 2 is played.
    /// </summary>
    public static TheoryData<float, int, int, bool> Sightings => new()
    {
        // where the child stands (z; the print is on the wall at z 3), the print's chapter (0: none), the chapter played, whether it shows
        { -1f, 0, 0, true },
        { -2.6f, 0, 0, true },
        { -3.6f, 0, 0, false },
        { 0f, 3, 2, false },
        { 0f, 3, 3, true },
    };

    [Theory]
    [MemberData(nameof(Sightings))]
    public void A_print_in_sight_presses_itself_onto_the_wall_once_and_is_gone(float childZ, int chapter, int played, bool shows)
    {
        using var scene = new PlayerFixture();
        // Without a chapter no Tv is made, so the plain prints are tested in a scene that has
        // none.
        if (played != 0)
            new GameObject("Tv").AddComponent<TvBehaviour>().currentChapter = new ChapterData { chapterID = played };
        var hand = Print(chapter);
        scene.Place(new Vector3(0f, 0f, childZ));

        var frames = new List<string>();
        float brightest = 0f;
        for (float t = 0f; t < 6f; t += PlayerFixture.Frame)
        {
            scene.Host.Step(PlayerFixture.Frame);
            // Adds a texture only when it differs from the last one, which turns many frames into
            // the bare sequence. A frame shown again later would be listed twice and fail the
            // comparison.
            if (frames.Count == 0 || frames[^1] != hand.print!.texture)
                frames.Add(hand.print!.texture);
            brightest = MathF.Max(brightest, hand.print!.color.a);
        }

        // A print that was shown ends up switched off together with its collider; one that was not
        // seen must remain active and ready.
        Assert.Equal(!shows, hand.gameObject.activeSelf);
        Assert.Equal(!shows, hand.GetComponent<Collider>()!.enabled);
        if (shows)
        {
            Assert.Equal(HandBehaviour.HandPrintFrames, frames);
            Assert.Equal(MaxAlpha, brightest, 2);
            Assert.Equal(0f, hand.print!.color.a, 3);
        }
        else
        {
            Assert.Equal(0f, brightest);
        }
    }

    [Fact]
    public void A_print_shows_its_frames_in_step_and_lingers_before_fading()
    {
        using var scene = new PlayerFixture();
        var hand = Print(0);
        // Waits for the moment of sight, so the times below count from there and not from the
        // start of the scene.
        scene.Host.RunUntil(() => hand.Seen, 1f, PlayerFixture.Frame);

        scene.Host.RunFor(0.25f, PlayerFixture.Frame);
        Assert.Equal(HandBehaviour.HandPrintFrames[2], hand.print!.texture);
        scene.Host.RunFor(1.1f, PlayerFixture.Frame);
        // About 1.35 s after sight the print is still at full strength.
        Assert.Equal(MaxAlpha, hand.print.color.a, 2);
        scene.Host.RunFor(1.5f, PlayerFixture.Frame);
        // About 2.85 s after sight it is partway through the fade: weaker than 0.8 but not gone,
        // and its object is still active.
        Assert.InRange(hand.print.color.a, 0.2f, 0.6f);
        Assert.True(hand.gameObject.activeSelf);
    }

    [Fact]
    public void A_wall_between_hides_the_print_from_the_look_check()
    {
        using var scene = new PlayerFixture();
        var hand = Print(0);
        var screen = new GameObject("screen") { layer = GameLayers.SightBlocker };
        // Halfway in depth between z 0 and the wall at z 3, at the print's own height, so it
        // covers the line of sight.
        screen.transform.position = new Vector3(0f, 1.3f, 1.5f);
        screen.AddComponent<BoxCollider>().size = new Vector3(2f, 2f, 0.1f);

        scene.Host.RunFor(2f, PlayerFixture.Frame);

        Assert.False(hand.Seen);
    }

    [Fact]
    public void A_blocked_child_sees_no_print_until_it_may_move_again()
    {
        using var scene = new PlayerFixture();
        // Blocked before the print exists, so there is no frame in which a free child could notice
        // it.
        scene.Child.BlockPlayer();
        var hand = Print(0);
        scene.Host.RunFor(2f, PlayerFixture.Frame);
        Assert.False(hand.Seen);

        // Nothing else changes, so the sighting that follows is due to the block alone, and the
        // print was not used up while it went unseen.
        scene.Child.blocked = false;
        scene.Host.RunFor(0.6f, PlayerFixture.Frame);

        Assert.True(hand.Seen);
    }

    [Fact]
    public void Every_print_of_the_school_lies_on_a_wall_with_open_floor_in_front_and_the_logo_waits_behind_the_wall_bars()
    {
        using var world = new GameWorld();
        world.Open(4);
        world.RunFor(0.1f);

        var prints = Object.FindObjectsOfType<HandBehaviour>();
        Assert.InRange(prints.Length, 6, 8);
        int walls = GameLayers.Mask(GameLayers.Default, GameLayers.Doors, GameLayers.SightBlocker);
        foreach (var print in prints)
        {
            var face = print.transform.forward;
            // Starts 1.5 m out in the room and casts back towards the print. This tests two things
            // at once: something standing in between would shorten the hit, and a missing wall
            // would give none within 2 m.
            var from = print.transform.position + face * 1.5f;
            Assert.True(Physics.Raycast(from, -face, out var hit, 2f, walls, QueryTriggerInteraction.Ignore), $"{print.name} has no wall behind it");
            // A hit between 1.5 and 1.53 puts the wall's surface at most 3 cm behind the print.
            Assert.InRange(hit.distance, 1.5f, 1.53f);
        }
        var logo = PlayersManager.instance!.GetChild()!.epicLogo!;
        Assert.False(logo.activeSelf);
        Assert.Equal("Zeva", GameObject.Find("ZevaPlate")!.tag);
    }

    /// <summary>A print on the fixture's wall at the child's eye height, facing the start.</summary>
    private static HandBehaviour Print(int chapter)
    {
        // Starts fully transparent, so any alpha the tests measure was put there by the print's
        // own behaviour.
        var look = new Material { color = new Color(1f, 1f, 1f, 0f), shader = ShaderKind.Transparent };
        var go = new GameObject("HandPrint") { tag = "Touchable", layer = GameLayers.Touchable };
        // A centimetre in front of the wall; the print is 4 mm thick, so it does not sink into the
        // surface.
        go.transform.position = new Vector3(0f, 1.3f, PlayerFixture.WallZ - 0.01f);
        go.transform.localScale = new Vector3(0.3f, 0.3f, 0.004f);
        go.AddComponent<MeshRenderer>().material = look;
        go.AddComponent<BoxCollider>();
        var hand = go.AddComponent<HandBehaviour>();
        hand.maxAlpha = MaxAlpha;
        // Chapter 0 stands for a print that belongs to no chapter.
        hand.isChapterHand = chapter != 0;
        hand.chapterID = chapter;
        return hand;
    }
}
