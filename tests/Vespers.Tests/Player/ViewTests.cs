/*
 * Checks that the view returns to the child after something else has borrowed it, either a window
 * or the shooting gallery. Each test disturbs the wanted angles between the opening and the
 * closing call, so a view that merely stayed put would not pass.
 */
namespace Vespers.Tests.Player;

[Collection("Host")]
public sealed class ViewTests
{
    [Fact]
    public void Closing_a_window_puts_the_child_and_the_view_back_as_they_were()
    {
        using var scene = new PlayerFixture();
        var look = scene.Rig.look;
        look.desiredX = 40f;
        look.desiredY = 10f;
        // The body is given time to turn to the new yaw before its position is recorded.
        scene.Host.RunFor(0.5f, PlayerFixture.Frame);
        var body = scene.Child.transform.position;

        look.OnOpenWindow(new Vector3(3f, 2f, 1f));
        look.desiredX = 200f;
        look.desiredY = -50f;
        scene.Host.RunFor(0.5f, PlayerFixture.Frame);
        look.OnHideWindow();
        // The camera is compared with the eyes only after this frame.
        scene.Host.Step(PlayerFixture.Frame);

        Assert.Equal((40f, 10f), (look.desiredX, look.desiredY));
        Assert.Equal(body.X, scene.Child.transform.position.X, 0.01f);
        Assert.Equal(body.Z, scene.Child.transform.position.Z, 0.01f);
        Assert.Equal(scene.Rig.eyes.position, scene.Rig.cameraRoot.position);
        Assert.Equal(40f, scene.Child.transform.eulerAngles.Y, 0.1f);
    }

    [Fact]
    public void The_shooting_gallery_aims_the_gun_within_its_limits_and_hands_the_view_back()
    {
        using var scene = new PlayerFixture();
        var look = scene.Rig.look;
        var gun = new GameObject("gun").transform;
        gun.position = new Vector3(0f, 1f, -12f);
        var point = new GameObject("gunCamera", gun).transform;
        point.localPosition = new Vector3(0f, 0.2f, -0.3f);
        scene.Host.Step(PlayerFixture.Frame);
        var yaw = scene.Child.transform.eulerAngles.Y;

        look.OnStartShotMinigame(gun, point);
        // At the default sensitivity 20000 counts ask for 1100° on both axes, so both angles must
        // stop at the gallery's limits.
        scene.Input.MoveMouse(new Vector2(20000f, 20000f));
        scene.Host.RunFor(1f, PlayerFixture.Frame);

        Assert.Equal((look.maxX, look.maxY), (look.desiredX, look.desiredY));
        Assert.Equal(look.maxX, gun.eulerAngles.Y, 0.5f);
        // The mouse now turns the gun, and the child's body must keep its yaw.
        Assert.Equal(yaw, scene.Child.transform.eulerAngles.Y, 0.1f);

        look.OnFinishShotMinigame();
        // No frame is stepped after the finishing call, so it must detach the camera and return it
        // to the eyes itself.
        Assert.Null(scene.Rig.cameraRoot.parent);
        Assert.False(look.minigameMode);
        Assert.Equal(scene.Rig.eyes.position, scene.Rig.cameraRoot.position);
    }
}
