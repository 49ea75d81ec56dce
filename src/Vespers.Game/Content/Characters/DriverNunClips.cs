/*
 * Turns a few whole-body poses into the driver nun's clips through HumanClip. The standing,
 * carrying and seated poses are shared, so clips that lead into one another meet in the same
 * posture. Breathing and Walking make the loops that differ only in pose, stride or length, while
 * sitting, sleeping and lifting the basket have methods of their own. All builds the whole set for
 * one skeleton, whose proportions and robe decide the finished tracks.
 */
using Vespers.Engine.Animation;
using Vespers.Engine.Tweening;

namespace Vespers.Game.Content.Characters;

/// <summary>The driver nun's clips: about her laundry round, at the wheel and asleep in her chair; her walks call "Step".</summary>
internal static class DriverNunClips
{
    /// <summary>
    /// Must stay above the poses derived from it, because static fields are set in written order.
    /// Read too early it would be all zeros, robe scale included, and Basket and Bundle would
    /// flatten the robe to nothing.
    /// </summary>
    private static readonly HumanPose Stand = (new HumanPose { spine = new(3f, 0f, 0f), neck = new(5f, 0f, 0f) })
        .WithArms(new(-2f, 0f, -5f), new(-10f, 0f, 0f));

    /// <summary>The basket held in front of her at the waist.</summary>
    private static readonly HumanPose Basket = (Stand with { spine = new(-5f, 0f, 0f), neck = new(10f, 0f, 0f) })
        .WithArms(new(-34f, 0f, -4f), new(-32f, 0f, 0f), new(-10f, 0f, 0f));

    /// <summary>The dirty clothes hugged against her chest.</summary>
    private static readonly HumanPose Bundle = Stand.WithArms(new(-40f, -20f, 18f), new(-84f, 40f, 0f), new(0f, -20f, 0f));

    /// <summary>Sitting with her thighs level, the habit laid along them.</summary>
    private static readonly HumanPose Seated = (Stand with { hipsShift = new(0f, -0.42f, -0.14f), spine = new(6f, 0f, 0f), robe = new(-22f, 0f, 0f), robeScale = new(0.92f, 0.52f, 1.12f) })
        .WithLegs(new(-88f, 0f, -3f), new(86f, 0f, 0f), new(2f, 0f, 0f))
        .WithArms(new(-22f, 0f, -6f), new(-52f, 0f, 0f), new(6f, 0f, 0f));

    private static readonly Stride Pace = new() { reach = 24f, push = 16f, armSwing = 16f, elbow = -12f, bob = 0.025f, sway = 0.025f };

    /// <summary>
    /// Arm swing and elbow are 0, and the load poses are passed in without ArmsAtRest, so that her
    /// arms stay around what she carries.
    /// </summary>
    private static readonly Stride Laden = new() { reach = 18f, push = 12f, armSwing = 0f, elbow = 0f, bob = 0.03f, sway = 0.035f, pelvisTurn = 3f };

    private static readonly Stride Dash = new()
    {
        reach = 34f, push = 22f, trailingKnee = 55f, swingKnee = 90f, stanceKnee = 20f, armSwing = 34f, elbow = -70f, armRest = -8f,
        bob = 0.045f, pelvisTurn = 8f, ankle = 18f, robeSwing = 7f,
    };

    public static IEnumerable<AnimationClip> All(HumanSkeleton s) =>
    [
        Breathing(s, "idle1", Stand with { armL = new(-16f, 0f, 14f), forearmL = new(-70f, 30f, 0f), armR = new(-16f, 0f, -14f), forearmR = new(-70f, -30f, 0f) }),
        Breathing(s, "idle_basket", Basket),
        Breathing(s, "idle_dirty", Bundle),
        Walking(s, "walk", Pace, Pace.ArmsAtRest(Stand), 1.1f),
        Walking(s, "walk_basket", Laden, Basket, 1.25f),
        Walking(s, "walk_dirty", Laden, Bundle, 1.2f),
        Walking(s, "run", Dash, Dash.ArmsAtRest(Stand with { spine = new(14f, 0f, 0f), neck = new(-4f, 0f, 0f) }), 0.74f),
        Sit(s), SitChair(s), Sleeping(s), TakeBasket(s),
    ];

    private static AnimationClip Breathing(HumanSkeleton s, string name, HumanPose pose)
    {
        // Offsets are added to the given pose rather than replacing it, so a laden pose keeps its
        // own lean. The four poses fall at 0, 1.05, 2.1 and 3.15 s, with the first again at 4.2 s.
        var inhale = pose with { chest = pose.chest + new Vector3(-2.5f, 0f, 0f), hipsShift = pose.hipsShift + new Vector3(0f, 0.005f, 0f) };
        var shift = pose with { hips = pose.hips + new Vector3(0f, 0f, 2f), head = pose.head + new Vector3(2f, 6f, 0f) };
        return HumanClip.Create(s, name, 4.2f, WrapMode.Loop).Cycle(pose, inhale, pose, shift).Build();
    }

    /// <summary>
    /// Steps fall at the start and halfway, for instance at 0 and 0.55 s in the 1.1 s walk. None is
    /// set at the end, which is the start of the next loop.
    /// </summary>
    private static AnimationClip Walking(HumanSkeleton s, string name, Stride stride, HumanPose baseline, float length)
        => HumanClip.Create(s, name, length, WrapMode.Loop).Cycle(stride.Poses(baseline)).Event(0f, "Step").Event(length / 2f, "Step").Build();

    /// <summary>At the wheel of the laundry van, hands on it, steering a little now and then.</summary>
    private static AnimationClip Sit(HumanSkeleton s)
    {
        var driving = Seated.WithArms(new(-58f, 0f, -8f), new(-36f, 0f, 0f), new(-20f, 0f, 0f)) with { neck = new(-2f, 0f, 0f) };
        // One arm rises as the other lowers. Mirroring swaps them and turns the chest from -5 to
        // 5, while the legs, already symmetrical, stay put.
        var steer = driving with { armL = new(-64f, 0f, -14f), armR = new(-52f, 0f, 4f), chest = new(0f, -5f, 0f) };
        return HumanClip.Create(s, "sit", 4f, WrapMode.Loop).Cycle(driving, steer, driving, steer.Mirrored()).Build();
    }

    /// <summary>Lowering herself onto her chair; played backwards she gets up.</summary>
    private static AnimationClip SitChair(HumanSkeleton s)
    {
        var lowering = (Stand with { hipsShift = new(0f, -0.18f, -0.08f), spine = new(28f, 0f, 0f), robeScale = new(1f, 0.85f, 1f) })
            .WithLegs(new(-48f, 0f, -3f), new(58f, 0f, 0f), new(-8f, 0f, 0f))
            .WithArms(new(-34f, 0f, -10f), new(-20f, 0f, 0f));
        // Frames must be added in time order, since HumanClip writes keys as they come without
        // sorting. The ends are exactly Stand and Seated, so the clip joins on to either posture.
        return HumanClip.Create(s, "sit_chair", 1.6f).At(0f, Stand).At(0.75f, lowering).At(1.6f, Seated, Ease.OutQuad).Build();
    }

    /// <summary>Asleep in her chair, chin on her chest, breathing slow and deep.</summary>
    private static AnimationClip Sleeping(HumanSkeleton s)
    {
        var slumped = Seated with { spine = new(14f, 0f, 0f), chest = new(8f, 0f, 0f), neck = new(36f, 0f, 6f), head = new(18f, 0f, 10f) };
        // Setting hipsShift replaces the whole vector, so the seated drop is added back in: -0.42
        // becomes -0.414. The bare 0.006 would lift her off the chair.
        var deep = slumped with { chest = new(2f, 0f, 0f), neck = new(32f, 0f, 8f), hipsShift = Seated.hipsShift + new Vector3(0f, 0.006f, 0f) };
        return HumanClip.Create(s, "sleeping", 5f, WrapMode.Loop).Cycle(slumped, deep).Build();
    }

    /// <summary>Bending to the floor for the basket and straightening up with it.</summary>
    private static AnimationClip TakeBasket(HumanSkeleton s)
    {
        var reach = (Stand with { hipsShift = new(0f, -0.14f, -0.1f), spine = new(52f, 0f, 0f), chest = new(12f, 0f, 0f), neck = new(-24f, 0f, 0f) })
            .WithLegs(new(-32f, 0f, 0f), new(52f, 0f, 0f), new(-14f, 0f, 0f))
            .WithArms(new(-62f, 0f, -10f), new(-18f, 0f, 0f));
        // Only the arms differ from reach, so her body holds still from 0.6 to 0.9 s while she
        // takes hold. The clip then ends in Basket, the pose idle_basket starts from.
        var grip = reach.WithArms(new(-56f, 0f, -6f), new(-30f, 0f, 0f), new(-10f, 0f, 0f));
        return HumanClip.Create(s, "take_basket", 1.8f).At(0f, Stand).At(0.6f, reach).At(0.9f, grip).At(1.8f, Basket, Ease.InOutSine).Build();
    }
}
