/*
 * Checks the pose a clip gives at a chosen time, apart from normal playback. The tests build a
 * clip whose tracks name parts by path, such as "Arm/Hand", put it on an AnimatedRig, call PoseAt
 * and read the part's local position, rotation or component value. Expected values are worked out
 * by hand from the key curves and compared within a tolerance.
 */
using Vespers.Engine.Animation;
using Vespers.Engine.Rendering;
using Vespers.Engine.Tweening;
using static Vespers.Tests.Animation.AnimationAsserts;

namespace Vespers.Tests.Animation;

[Collection("Host")]
public sealed class ClipPoseTests : IDisposable
{
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The track runs from 0 to 4 in 2 s. Halfway, InQuad gives 0.25 × 4 = 1 and OutCubic gives (1
    /// − 0.125) × 4 = 3.5. A quarter of the way, Smooth gives (3/16 − 2/64) × 4 = 0.625. Step holds
    /// 0 until the second key is reached, and times outside the clip take the nearer end.
    /// </summary>
    [Theory]
    [InlineData(KeyInterpolation.Eased, Ease.Linear, 0.5f, 1f)]
    [InlineData(KeyInterpolation.Eased, Ease.Linear, 1.5f, 3f)]
    [InlineData(KeyInterpolation.Eased, Ease.InQuad, 1f, 1f)]
    [InlineData(KeyInterpolation.Eased, Ease.OutCubic, 1f, 3.5f)]
    [InlineData(KeyInterpolation.Step, Ease.Linear, 1.99f, 0f)]
    [InlineData(KeyInterpolation.Step, Ease.Linear, 2f, 4f)]
    [InlineData(KeyInterpolation.Smooth, Ease.Linear, 0.5f, 0.625f)]
    [InlineData(KeyInterpolation.Eased, Ease.Linear, -1f, 0f)]
    [InlineData(KeyInterpolation.Eased, Ease.Linear, 3f, 4f)]
    public void A_two_key_track_gives_the_pose_its_curve_gives_at_that_time(KeyInterpolation interpolation, Ease ease, float time, float expectedX)
    {
        var clip = Clip.Create("reach", 2f).Move("Arm", (0f, Vector3.Zero), (2f, new Vector3(4f, 0f, 0f)), new KeyCurve(interpolation, ease));
        var rig = new AnimatedRig(clip);

        rig.PoseAt("reach", time);

        Near(new Vector3(expectedX, 0f, 0f), rig.arm.localPosition);
    }

    /// <summary>
    /// A key's curve governs the span that ends at it. At 1.25 s the span from 0.5 to 1.5 is three
    /// quarters done, so InQuad gives 1 − 0.75² = 0.4375; at 1.75 s the step key still holds the 0
    /// before it.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1.25f, 0.4375f)]
    [InlineData(1.75f, 0f)]
    [InlineData(2f, 1f)]
    public void Each_key_shapes_the_way_into_it(float time, float expectedX)
    {
        var clip = Clip.Create("wave", 2f).Move("Arm",
            (0f, Vector3.Zero),
            (0.5f, Vector3.UnitX),
            (1.5f, Vector3.Zero, Ease.InQuad),
            (2f, Vector3.UnitX, KeyCurve.Step));
        var rig = new AnimatedRig(clip);

        rig.PoseAt("wave", time);

        Near(new Vector3(expectedX, 0f, 0f), rig.arm.localPosition);
    }

    [Fact]
    public void Euler_keys_turn_through_the_angles_written_while_quaternion_keys_turn_the_short_way()
    {
        var clip = Clip.Create("turn", 1f)
            .Rotate("Arm", (0f, Vector3.Zero), (1f, new Vector3(0f, 270f, 0f)))
            .Rotate("Arm/Hand", (0f, Quaternion.Identity), (1f, Quat.Euler(0f, 270f, 0f)));
        var rig = new AnimatedRig(clip);

        rig.PoseAt("turn", 0.5f);

        // Half of 270 written degrees is 135, whereas the quaternion for 270 is also −90, and half
        // of that is −45.
        Assert.Equal(135f, Yaw(rig.arm.localRotation), 0.01f);
        Assert.Equal(-45f, Yaw(rig.hand.localRotation), 0.01f);
    }

    [Fact]
    public void A_smooth_loop_runs_through_its_end_without_a_kink()
    {
        var clip = Clip.Create("sway", 1.2f, WrapMode.Loop).Move("Arm",
            (0f, Vector3.Zero, KeyCurve.Smooth),
            (0.3f, Vector3.UnitX, KeyCurve.Smooth),
            (0.9f, -Vector3.UnitX, KeyCurve.Smooth),
            (1.2f, Vector3.Zero, KeyCurve.Smooth));
        var rig = new AnimatedRig(clip);
        const float h = 0.001f;

        float X(float t)
        {
            rig.PoseAt("sway", t);
            return rig.arm.localPosition.X;
        }

        // Slopes are measured over a millisecond just inside each end. The first and last keys are
        // both zero, so it makes no difference whether 1.2 s reads as the end or as the next
        // start.
        float leaving = (X(h) - X(0f)) / h;
        float arriving = (X(1.2f) - X(1.2f - h)) / h;
        // Two flat ends would also match each other, so the slope has to be clearly above zero
        // before the comparison means anything.
        Assert.True(leaving > 1f, $"the loop should leave its start moving, not flat ({leaving})");
        Assert.Equal(leaving, arriving, 0.05f * leaving);
    }

    [Fact]
    public void A_float_track_drives_a_number_on_a_component_of_the_part()
    {
        var clip = Clip.Create("flicker", 1f).Float<Light>("Arm/Hand", "intensity", static (light, v) => light.intensity = v, (0f, 0f), (1f, 2f));
        var rig = new AnimatedRig(clip);
        // The light joins the hand after the rig is built with its clip, so the track has to find
        // it later than that.
        var lamp = rig.hand.gameObject.AddComponent<Light>();

        rig.PoseAt("flicker", 0.25f);

        Assert.Equal(0.5f, lamp.intensity, Tolerance);
    }

    [Fact]
    public void A_track_whose_part_is_missing_is_skipped_with_a_warning_and_the_others_still_play()
    {
        var log = new MemoryLogSink();
        host.Log.AddSink(log);
        // The track with the missing part comes first, so giving up on it would leave the arm
        // unmoved and fail the position check.
        var clip = Clip.Create("reach", 1f)
            .Move("Arm/Finger", (0f, Vector3.Zero), (1f, Vector3.One))
            .Move("Arm", (0f, Vector3.Zero), (1f, Vector3.One));
        var rig = new AnimatedRig(clip);

        rig.PoseAt("reach", 1f);

        Near(Vector3.One, rig.arm.localPosition);
        Assert.True(log.Contains("Arm/Finger"));
    }
}
