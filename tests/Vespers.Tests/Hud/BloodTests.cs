/*
 * Checks that one switch, set in the callback handed to the fixture, governs both the level's
 * blood decals and the blood on the camera. The overlay is read 0.35 s after the request, when it
 * must be fully opaque.
 */
using Vespers.Game.Core;

namespace Vespers.Tests.Hud;

[Collection("Host")]
public sealed class BloodTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_blood_switch_decides_the_decals_of_the_level_and_the_blood_on_the_camera(bool blood)
    {
        using var scene = new HudFixture(() => VariablesGlobales.bloodEnabled = blood, withBlood: true);
        Assert.NotEmpty(scene.Blood!.bloodDecals);
        Assert.All(scene.Blood.bloodDecals, decal => Assert.Equal(blood, decal.activeInHierarchy));

        scene.Hud.SetBloodInCamera(true);
        scene.Host.RunFor(0.35f, HudFixture.Frame);

        Assert.Equal(blood, scene.Hud.bloodDecals.gameObject.activeInHierarchy);
        if (blood)
            Assert.Equal(1f, scene.Hud.bloodDecals.alpha, 0.001f);
    }
}
