/*
 * Drives a finger drag through the whole input path, from pointer to canvas to LookDragZone, and
 * checks whether the view turns. Pointer changes are followed by a host step, because the
 * interface reads them frame by frame.
 */
using Vespers.Engine.UI;
using Vespers.Game.Player;

namespace Vespers.Tests.Player;

[Collection("Host")]
public sealed class DragZoneTests
{
    /// <summary>
    /// The middle of the screen is at 960: a press at 300 is on the left and turns the view only
    /// with the doll in use, a press at 1500 turns it without.
    /// </summary>
    public static TheoryData<float, bool, bool> Drags => new()
    {
        // press x in pixels of a 1920-wide window, doll in use, whether the drag turns the view
        { 300f, false, false },
        { 1500f, false, true },
        { 300f, true, true },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void Dragging_up_on_the_look_side_of_the_screen_looks_up(float pressX, bool doll, bool turns)
    {
        using var scene = new PlayerFixture();
        scene.Host.Screen.width = 1920;
        scene.Host.Screen.height = 1080;
        EventSystem.Of(scene.Host);
        var zone = new GameObject("look", new GameObject("canvas").AddComponent<Canvas>().transform);
        zone.AddComponent<RectTransform>().Fill();
        zone.AddComponent<Image>();
        zone.AddComponent<LookDragZone>();
        var look = scene.Rig.look;
        // With mouse look off, a turn can only come from the drag zone.
        look.mouseLook = false;
        scene.Rig.players.isBaby = doll;
        look.desiredY = 10f;

        var press = new Vector2(pressX, 600f);
        Move(scene, press);
        scene.Input.PointerDown();
        scene.Host.Step(PlayerFixture.Frame);
        for (int i = 1; i <= 10; i++)
            Move(scene, press + new Vector2(20f * i, -20f * i));
        scene.Input.PointerUp();
        scene.Host.Step(PlayerFixture.Frame);

        Assert.Equal(turns, look.desiredX > 0.5f);
        // Looking up lowers desiredY, so it starts at 10 and has to fall.
        Assert.Equal(turns, look.desiredY < 9.5f);
        Assert.False(look.draging);
    }

    /// <summary>
    /// A step per move makes the drag ten pieces of 20 pixels each way, not one jump.
    /// </summary>
    private static void Move(PlayerFixture scene, Vector2 pixel)
    {
        scene.Input.MovePointer(pixel);
        scene.Host.Step(PlayerFixture.Frame);
    }
}
