/*
 * Covers hiding in a place without a door, where a HUD button takes the child in and out. Placing
 * the child near the nook makes the place its currentHide and shows the button; OnClickFastHidding
 * then toggles between hidden and standing. Tests compare position, view and control switches with
 * the nook's discover and camera points, and also cover the cases that withhold the button:
 * distance, a blocked child and fire.
 */
using Vespers.Game.Core;
using Vespers.Game.Interaction;

namespace Vespers.Tests.Hiding;

[Collection("Host")]
public sealed class FastHideTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each gets its own scene, which
    /// Dispose closes afterwards.
    /// </summary>
    private readonly HideFixture scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// About 0.28 units from the discover point, so a test can tell being near the place from
    /// having been moved onto it.
    /// </summary>
    private static Vector3 Beside => HideFixture.NookDiscover + new Vector3(0.2f, 0f, 0.2f);

    /// <summary>
    /// The child's transform sits at mid-height, so half the controller's height is taken off to
    /// compare with points on the floor.
    /// </summary>
    private Vector3 Feet => scene.Child.transform.position - Vector3.UnitY * (scene.Child.controller!.height * 0.5f);

    [Fact]
    public void Standing_by_the_place_offers_the_hide_button_and_walking_away_takes_it_back()
    {
        scene.Place(Beside);
        Assert.True(scene.ButtonShown);
        Assert.Equal("Hide", scene.ButtonText);
        Assert.Same(scene.Nook, scene.Child.currentHide);

        scene.Place(new Vector3(0f, 0f, 6f));
        Assert.False(scene.ButtonShown);
        Assert.Null(scene.Child.currentHide);
    }

    [Fact]
    public void The_button_tucks_the_child_in_at_the_discover_point_with_the_view_fixed_at_the_camera_point()
    {
        scene.Place(Beside);
        scene.Hud.OnClickFastHidding();
        scene.RunFor(0.5f);

        var look = scene.Rig.look;
        Assert.True(scene.Child.isHidden);
        Assert.True(scene.Nook.isHiddenHere);
        HideAsserts.Near(HideFixture.NookDiscover, Feet, 0.01f);
        HideAsserts.Near(HideFixture.NookCamera, look.transform.position, 0.01f);
        HideAsserts.Near(Vector3.Transform(Vector3.UnitZ, HideFixture.NookView), scene.Rig.camera.transform.forward, 0.02f);
        // While hidden, looking, the controller and the movement are all off; the next test checks
        // that leaving turns all three back on.
        Assert.False(look.canLook);
        Assert.False(scene.Child.controller!.enabled);
        Assert.False(scene.Child.movement!.enabled);
        Assert.Equal("Come out", scene.ButtonText);
        Assert.True(scene.Sounds.Contains(GameUIController.HideSound));
    }

    [Fact]
    public void Pressing_again_stands_the_child_at_the_discover_point_facing_the_camera_way_with_a_level_view()
    {
        scene.Place(Beside);
        scene.Hud.OnClickFastHidding();
        scene.RunFor(0.5f);
        scene.Hud.OnClickFastHidding();
        scene.RunFor(0.5f);

        var look = scene.Rig.look;
        var facing = Vector3.Transform(Vector3.UnitZ, HideFixture.NookView);
        Assert.False(scene.Child.isHidden);
        Assert.False(scene.Nook.isHiddenHere);
        HideAsserts.Near(HideFixture.NookDiscover, Feet, 0.05f);
        // Body and camera must both face along NookView, so the child comes out looking the way it
        // did while hidden.
        HideAsserts.Near(facing, scene.Child.transform.forward, 0.02f);
        HideAsserts.Near(facing, scene.Rig.camera.transform.forward, 0.05f);
        HideAsserts.Near(scene.Child.eyesTrans!.position, look.transform.position, 0.01f);
        Assert.True(look.canLook);
        Assert.True(scene.Child.controller!.enabled);
        Assert.True(scene.Child.movement!.enabled);
        Assert.Equal("Hide", scene.ButtonText);
        Assert.True(scene.Sounds.Contains(GameUIController.UnhideSound));
    }

    [Fact]
    public void Hidings_in_both_kinds_of_place_are_counted()
    {
        scene.Place(Beside);
        scene.Hud.OnClickFastHidding();
        // The first press hides and the second brings the child out; the total of 2 below shows
        // that leaving is not counted.
        scene.Step();
        scene.Hud.OnClickFastHidding();
        scene.Place(new Vector3(0f, 0f, 6f));

        // The locker counts a hiding when its door starts closing on a child already inside, so
        // the door is opened first and set to CLOSING only after the child is placed.
        scene.Door.state = openState.OPENED;
        scene.Place(HideFixture.InsideLocker);
        scene.Door.state = openState.CLOSING;
        scene.Step();

        Assert.Equal(2, scene.Child.hiddenTimes);
    }

    [Fact]
    public void A_blocked_child_is_neither_offered_the_button_nor_moved_by_it()
    {
        scene.Place(Beside);
        // The button is taken away by hand first, so the next step would show it again if a
        // blocked child were still offered the place.
        scene.Hud.HideFastHiddingUI();
        scene.Child.BlockPlayer();
        scene.Step();
        Assert.False(scene.ButtonShown);

        // Calls the handler directly, as the button is not on screen: the block must hold there
        // too.
        scene.Hud.OnClickFastHidding();
        Assert.False(scene.Child.isHidden);
    }

    [Fact]
    public void A_press_away_from_any_doorless_place_only_takes_the_button_away()
    {
        scene.Place(Beside);
        scene.Place(new Vector3(0f, 0f, 6f));
        // Walking away has already removed the button, so it is forced back to stage a late press
        // with no place in reach.
        scene.Hud.fastHideButton.gameObject.SetActive(true);
        var before = scene.Child.transform.position;

        scene.Hud.OnClickFastHidding();

        Assert.False(scene.Child.isHidden);
        Assert.Equal(before, scene.Child.transform.position);
        Assert.False(scene.ButtonShown);
    }

    [Fact]
    public void A_burning_place_stops_offering_itself_until_the_fire_is_out()
    {
        scene.Place(Beside);
        Assert.True(scene.ButtonShown);

        // The child stays where it is, so the button can change only because of the fire, and must
        // come back without a new approach.
        scene.Nook.OnStartFire();
        scene.RunFor(0.1f);
        Assert.False(scene.ButtonShown);

        scene.Nook.OnStopFire();
        scene.RunFor(0.1f);
        Assert.True(scene.ButtonShown);
    }
}
