/*
 * Checks two camera controllers that work without the player, each in a bare host. The drag look
 * is driven by direct calls and read back at once, while the orbit camera gets its fields set and
 * is then run for half a second.
 */
using Vespers.Game.Player;

namespace Vespers.Tests.Player;

[Collection("Host")]
public sealed class SceneLookTests
{
    /// <summary>
    /// Twelve units of drag make one degree, so 60 gives 5°, and the huge drags stop at 85° either
    /// way.
    /// </summary>
    [Theory]
    [InlineData(100000f, 85f)]
    [InlineData(-100000f, -85f)]
    [InlineData(60f, 5f)]
    public void The_simple_drag_look_pitches_without_inversion_within_85_degrees(float dragY, float pitch)
    {
        using var host = new GameHost(new HostOptions { RethrowExceptions = true });
        var look = new GameObject("rig").AddComponent<SimpleCamController>();
        host.Step(1f / 60f);

        look.OnStartDrag();
        look.OnDrag(new Vector2(0f, dragY));

        Assert.Equal(pitch, look.desiredY, 0.01f);
    }

    [Theory]
    [InlineData(-200f, -20f)]
    [InlineData(200f, 80f)]
    public void The_orbit_camera_stays_at_its_distance_within_its_pitch_limits(float pitch, float limited)
    {
        using var host = new GameHost(new HostOptions { RethrowExceptions = true });
        var target = new GameObject("display").transform;
        target.position = new Vector3(1f, 2f, 3f);
        var orbit = new GameObject("camera").AddComponent<CameraOrbitSmooth>();
        orbit.target = target;
        orbit.rotationXAxis = pitch;

        host.RunFor(0.5f, 0.02f);

        // The limited pitch is written back to the field itself.
        Assert.Equal(limited, orbit.rotationXAxis, 0.01f);
        Assert.Equal(orbit.distance, Vector3.Distance(orbit.transform.position, target.position), 0.001f);
        // A dot product above 0.999 means the camera points within about 2.6° of the target.
        Assert.True(Vector3.Dot(orbit.transform.forward, Vector3.Normalize(target.position - orbit.transform.position)) > 0.999f);
    }
}
