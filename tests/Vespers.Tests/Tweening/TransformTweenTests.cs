/*
 * Checks that the Transform tweens for turning, moving, scaling, jumping, shaking and punching
 * pass through the right poses and end on the right one. Each test creates a host before any
 * object, starts its tweens, advances time and then reads the transform. Tests that compare single
 * moments use host.Run, which goes in eighths of a second, while those that watch the whole path
 * call host.Step frame by frame. Rotations are compared by the angle between them with a small
 * tolerance, whereas most positions and scales must match exactly.
 */
using Vespers.Engine.Tweening;

namespace Vespers.Tests.Tweening;

/// <summary>
/// xUnit runs classes of one collection in turn, never in parallel, which keeps tests apart that
/// work through static engine state such as DOTween and Time.
/// </summary>
[Collection("Host")]
public sealed class TransformTweenTests
{
    /// <summary>
    /// The heading comes from the forward vector: 0 when facing +Z and 90 when facing +X. Atan2
    /// wraps at 180 degrees, so a full turn can't be read from one value.
    /// </summary>
    private static float Yaw(Transform t) => MathF.Atan2(t.forward.X, t.forward.Z) * Mathf.Rad2Deg;

    /// <summary>
    /// From yaw 0, 270 is reached fastest by going back 90 degrees, so Fast stands at -45 halfway,
    /// while the other modes go forward and stand at 135. The 540 case ends facing 180 but passes
    /// 270 halfway, which shows that the extra turn isn't dropped.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Fast, 270f, -45f)]
    [InlineData(RotateMode.FastBeyond360, 270f, 135f)]
    [InlineData(RotateMode.FastBeyond360, 540f, 270f)]
    [InlineData(RotateMode.LocalAxisAdd, 270f, 135f)]
    public void Fast_turns_the_short_way_and_the_other_modes_the_whole_angle(RotateMode mode, float endYaw, float halfwayYaw)
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        box.DORotate(new Vector3(0f, endYaw, 0f), 1f, mode).SetEase(Ease.Linear);
        host.Run(0.5f);
        Assert.True(Quat.Angle(Quat.Euler(0f, halfwayYaw, 0f), box.rotation) < 0.01f);
        host.Run(0.5f);
        Assert.True(Quat.Angle(Quat.Euler(0f, endYaw, 0f), box.rotation) < 0.01f);
    }

    /// <summary>
    /// An end pose can't show how often the box went round, since 720 degrees looks like 0, so this
    /// test adds up the turn of each frame. Fast finds no difference between start and end and must
    /// not move at all.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.FastBeyond360, 720f)]
    [InlineData(RotateMode.LocalAxisAdd, 720f)]
    [InlineData(RotateMode.WorldAxisAdd, 720f)]
    [InlineData(RotateMode.Fast, 0f)]
    public void Seven_hundred_and_twenty_degrees_spin_twice_except_the_short_way(RotateMode mode, float expectedTurn)
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        box.DORotate(new Vector3(0f, 720f, 0f), 1f, mode).SetEase(Ease.Linear);
        float turned = 0f;
        float previous = Yaw(box);
        for (int frame = 0; frame < 60; frame++)
        {
            host.Step(1f / 60f);
            // DeltaAngle gives the shortest signed difference, which is right only while a frame
            // turns less than 180 degrees. Here it is 720 / 60 = 12 degrees. Fewer frames or a
            // larger angle could break the sum.
            turned += Mathf.DeltaAngle(previous, Yaw(box));
            previous = Yaw(box);
        }
        Assert.Equal(expectedTurn, turned, 0.5f);
    }

    [Theory]
    [InlineData(RotateMode.LocalAxisAdd, Space.Self)]
    [InlineData(RotateMode.WorldAxisAdd, Space.World)]
    public void Axis_add_modes_turn_like_rotate_in_their_space(RotateMode mode, Space space)
    {
        using var host = TweenHosts.Create();
        var tweened = TweenHosts.NewTransform();
        var reference = TweenHosts.NewTransform();
        // The start is tilted so that the object's own Y axis and the world's point different
        // ways. From an upright start both modes would give the same result and a mix-up would go
        // unseen.
        tweened.rotation = reference.rotation = Quat.Euler(60f, 0f, 20f);
        reference.Rotate(new Vector3(0f, 90f, 0f), space);
        tweened.DORotate(new Vector3(0f, 90f, 0f), 0.5f, mode);
        host.Run(0.5f);
        Assert.True(Quat.Angle(reference.rotation, tweened.rotation) < 0.01f);
    }

    [Fact]
    public void Quaternion_and_relative_turns_end_on_their_rotation()
    {
        using var host = TweenHosts.Create();
        var absolute = TweenHosts.NewTransform();
        var relative = TweenHosts.NewTransform();
        relative.localRotation = Quat.Euler(0f, 30f, 0f);
        var goal = Quat.Euler(10f, 200f, -30f);
        absolute.DOLocalRotateQuaternion(goal, 0.5f);
        // SetRelative makes the 60 degrees an addition to the 30 the object already has, hence the
        // expected 90.
        relative.DOLocalRotate(new Vector3(0f, 60f, 0f), 0.5f).SetRelative();
        host.Run(0.5f);
        Assert.True(Quat.Angle(goal, absolute.localRotation) < 0.01f);
        Assert.True(Quat.Angle(Quat.Euler(0f, 90f, 0f), relative.localRotation) < 0.01f);
    }

    /// <summary>
    /// Four tweens run on one transform at once. If a single-axis tween wrote the whole vector, it
    /// would overwrite what the others had set in the same frame.
    /// </summary>
    [Fact]
    public void Single_axis_moves_and_scales_leave_the_other_axes_to_others()
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        box.DOMoveX(4f, 0.5f);
        box.DOMoveZ(-2f, 0.5f);
        box.DOScaleY(3f, 0.5f);
        box.DOMoveY(1f, 0.5f).SetRelative();
        host.Run(0.5f);
        Assert.Equal(new Vector3(4f, 1f, -2f), box.position);
        Assert.Equal(new Vector3(1f, 3f, 1f), box.localScale);
    }

    [Fact]
    public void Local_moves_and_scales_work_in_the_parent_space()
    {
        using var host = TweenHosts.Create();
        var parent = TweenHosts.NewTransform("parent");
        // The parent's offset separates local from world space: local (0, 2, 0) lies at world (10,
        // 2, 0), while a move in world space would end at X = 0.
        parent.position = new Vector3(10f, 0f, 0f);
        var child = new GameObject("child", parent).transform;
        child.DOLocalMove(new Vector3(0f, 2f, 0f), 0.5f);
        child.DOScale(2f, 0.5f);
        host.Run(0.5f);
        Assert.Equal(new Vector3(10f, 2f, 0f), child.position);
        Assert.Equal(new Vector3(2f), child.localScale);
    }

    /// <summary>
    /// Height is the straight line to the end plus a hop. At 0.25 s the line is at 0.5 and the
    /// first hop at its top of 3, giving 3.5. At 0.5 s the box is between hops, so only the line's
    /// 1 is left. At 0.75 s it is 1.5 + 3 = 4.5.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1f, 3.5f, 0.5f)]
    [InlineData(0.5f, 2f, 1f, 1f)]
    [InlineData(0.75f, 3f, 4.5f, 1.5f)]
    [InlineData(1f, 4f, 2f, 2f)]
    public void A_jump_moves_in_a_line_and_hops_a_parabola_per_jump(float seconds, float x, float y, float z)
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        box.DOJump(new Vector3(4f, 2f, 2f), jumpPower: 3f, numJumps: 2, duration: 1f).SetEase(Ease.Linear);
        host.Run(seconds);
        Assert.Equal(new Vector3(x, y, z), box.position);
    }

    [Fact]
    public void A_jump_peaks_at_its_power_and_lands_exactly_on_the_end()
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        var end = new Vector3(3.3f, 0.7f, -1.9f);
        box.DOLocalJump(end, jumpPower: 1.5f, numJumps: 3, duration: 0.9f);
        float peak = float.MinValue;
        // The 120 frames add up to one second, a little more than the 0.9 s jump, so the position
        // read after the loop is the resting one.
        for (int frame = 0; frame < 120; frame++)
        {
            host.Step(1f / 120f);
            peak = MathF.Max(peak, box.position.Y);
        }
        // The line adds at most end.Y to a hop of at most 1.5, so 2.2 is the ceiling. The lower
        // bound leaves some room because a frame need not fall exactly on a peak.
        Assert.InRange(peak, 1.45f, 1.5f + end.Y);
        Assert.Equal(end, box.localPosition);
    }

    /// <summary>
    /// These names select the arms of the switch in the test. Its last arm takes any name it
    /// doesn't know as "punch scale", so a new name needs an arm of its own.
    /// </summary>
    public static TheoryData<string> Shakes => ["position", "rotation", "scale", "punch position", "punch scale"];

    [Theory]
    [MemberData(nameof(Shakes))]
    public void Shakes_and_punches_wander_within_their_strength_and_end_at_the_start(string kind)
    {
        using var host = TweenHosts.Create();
        var box = TweenHosts.NewTransform();
        // None of the start values is a default, so a shake that ended on zero position, no
        // rotation or unit scale would be caught.
        box.localPosition = new Vector3(1f, 2f, 3f);
        box.localRotation = Quat.Euler(0f, 45f, 0f);
        box.localScale = new Vector3(2f);
        var startPosition = box.localPosition;
        var startRotation = box.localRotation;
        var startScale = box.localScale;
        // Each limit is the furthest the value may get from its start. The rotation shake may
        // reach 20 degrees on each axis, so the bound is the diagonal, 20 * √3, about 34.6. The
        // scale punch has 0.5 on all three axes, which makes its length 0.5 * √3, about 0.87.
        Func<float> distance = kind switch
        {
            "position" => Start(() => box.DOShakePosition(1f, 0.5f), () => Vector3.Distance(startPosition, box.localPosition), 0.5f),
            "rotation" => Start(() => box.DOShakeRotation(1f, 20f), () => Quat.Angle(startRotation, box.localRotation), 20f * MathF.Sqrt(3f)),
            "scale" => Start(() => box.DOShakeScale(1f, 0.5f), () => Vector3.Distance(startScale, box.localScale), 0.5f),
            "punch position" => Start(() => box.DOPunchPosition(new Vector3(0f, 0.5f, 0f), 1f), () => Vector3.Distance(startPosition, box.localPosition), 0.5f),
            _ => Start(() => box.DOPunchScale(new Vector3(0.5f), 1f), () => Vector3.Distance(startScale, box.localScale), 0.5f * MathF.Sqrt(3f)),
        };
        float widest = 0f;
        // At 1/60 s each, 64 frames last about 1.07 s and so outlive the one-second tween.
        for (int frame = 0; frame < 64; frame++)
        {
            host.Step(1f / 60f);
            widest = MathF.Max(widest, distance());
        }
        // Without a lower bound, a tween that did nothing would pass every other check here.
        Assert.True(widest > 0.1f, $"the {kind} barely moved ({widest})");
        Assert.Equal(startPosition, box.localPosition);
        Assert.Equal(startScale, box.localScale);
        Assert.True(Quat.Angle(startRotation, box.localRotation) < 0.01f);

        // Starts the tween at once, when the switch is evaluated, and returns a reader that checks
        // the limit whenever it is called. The frame loop therefore tests the bound on every
        // frame, with 1E-3 of slack for rounding.
        Func<float> Start(Func<Tweener> shake, Func<float> measure, float limit)
        {
            shake();
            return () =>
            {
                float d = measure();
                Assert.True(d <= limit + 1E-3f, $"the {kind} went {d}, past {limit}");
                return d;
            };
        }
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void A_shake_replays_with_the_same_seed(int seed, bool same)
    {
        // SequenceEqual compares the samples in order and exactly, so equal seeds must give the
        // same path to the last bit.
        Assert.Equal(same, ShakeSamples(7).SequenceEqual(ShakeSamples(seed)));

        static List<Vector3> ShakeSamples(int seed)
        {
            // Each call builds its own host, so both runs draw their random numbers from the
            // beginning of their seed.
            using var host = TweenHosts.Create(seed: seed);
            var box = TweenHosts.NewTransform();
            box.DOShakePosition(0.5f);
            var samples = new List<Vector3>();
            for (int frame = 0; frame < 30; frame++)
            {
                host.Step(1f / 60f);
                samples.Add(box.position);
            }
            return samples;
        }
    }
}
