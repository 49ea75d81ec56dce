using System.Collections.Frozen;
using Vespers.Engine.Animation;

namespace Vespers.Game.Content.Characters;

/// <summary>The nun on her feet: the lurching walks, the run with her arms out for you, and the gum that holds or dazes her.</summary>
internal static partial class NunClips
{
    /// <summary>
    /// Metres a gait carries her per second at its authored speed: the ground a planted foot passes under her in a
    /// step, two steps a cycle. Her gait is played at her speed over these so her feet keep to the floor. Frozen, so
    /// walking it every frame allocates nothing.
    /// </summary>
    public static readonly FrozenDictionary<string, float> GaitPaces = new Dictionary<string, float>
    {
        ["walk"] = 0.85f,
        ["walk_fast"] = 1.6f,
        ["run"] = 2.95f,
    }.ToFrozenDictionary();

    private static readonly Stride Lurch = new() { reach = 22f, push = 14f, armSwing = 7f, elbow = -16f, bob = 0.03f, sway = 0.03f };

    private static readonly Stride Stalk = new() { reach = 30f, push = 20f, swingKnee = 55f, armSwing = 10f, armRest = -14f, elbow = -22f, bob = 0.035f, pelvisTurn = 7f };

    private static readonly Stride Sprint = new()
    {
        reach = 36f, push = 22f, trailingKnee = 60f, swingKnee = 100f, stanceKnee = 28f, armSwing = 18f, armRest = -72f, elbow = -12f,
        bob = 0.045f, sway = 0.015f, pelvisTurn = 9f, ankle = 20f, robeSwing = 9f,
    };

    /// <summary>
    /// A slow lurch: the left leg lands firmly (she picks up speed), the right drags with its foot scuffing and the
    /// body tipping after it (she slows).
    /// </summary>
    private static AnimationClip Walk(HumanSkeleton s)
    {
        var baseline = Lurch.ArmsAtRest(Stand with { spine = new(9f, 0f, 0f) });
        var p = Lurch.Poses(baseline);
        var drag = p[3] with
        {
            thighL = new(-4f, 0f, 0f),
            shinL = new(16f, 0f, 0f),
            footL = new(10f, 0f, 0f),
            spine = baseline.spine + new Vector3(0f, 0f, 6f),
            neck = baseline.neck + new Vector3(4f, 0f, 8f),
            head = baseline.head + new Vector3(0f, 0f, 6f),
        };
        const float length = 1.5f;
        return HumanClip.Create(s, "walk", length, WrapMode.Loop)
            .At(0f, p[0]).At(0.34f, p[1]).At(0.7f, p[2]).At(1.15f, drag).At(length, p[0])
            .Event(0f, "Step").Event(0f, "DoContinue").Event(0.7f, "Step").Event(0.7f, "DoStop")
            .Build();
    }

    /// <summary>Faster, leaning in, hands rising towards you; the drag is still in her step.</summary>
    private static AnimationClip WalkFast(HumanSkeleton s)
    {
        var baseline = Stalk.ArmsAtRest(Stand with { spine = new(13f, 0f, 0f), neck = new(2f, 0f, 0f), head = new(-10f, 0f, 0f) });
        var p = Stalk.Poses(baseline);
        var drag = p[3] with { shinL = new(30f, 0f, 0f), spine = baseline.spine + new Vector3(0f, 0f, 4f) };
        const float length = 1.05f;
        return HumanClip.Create(s, "walk_fast", length, WrapMode.Loop)
            .At(0f, p[0]).At(0.25f, p[1]).At(0.5f, p[2]).At(0.78f, drag).At(length, p[0])
            .Event(0f, "Step").Event(0f, "DoContinue").Event(0.5f, "Step").Event(0.5f, "DoStop")
            .Build();
    }

    /// <summary>A bent-forward sprint with both arms reaching out ahead of her.</summary>
    private static AnimationClip Run(HumanSkeleton s)
    {
        var baseline = Sprint.ArmsAtRest(Stand with { spine = new(20f, 0f, 0f), chest = new(6f, 0f, 0f), neck = new(-10f, 0f, 0f), head = new(-14f, 0f, 0f) });
        const float length = 0.72f;
        return HumanClip.Create(s, "run", length, WrapMode.Loop)
            .Cycle(Sprint.Poses(baseline))
            .Event(0f, "Step").Event(length / 2f, "Step")
            .Build();
    }

    /// <summary>Dazed by the gum: a staggering run, the head lolling and the body swinging side to side.</summary>
    private static AnimationClip RunWithGum(HumanSkeleton s)
    {
        var stagger = Lurch with { reach = 30f, swingKnee = 60f, armSwing = 24f, armRest = -20f, sway = 0.07f, bob = 0.04f };
        var baseline = stagger.ArmsAtRest(Stand with { spine = new(14f, 0f, 0f) });
        var p = stagger.Poses(baseline);
        var reel = new Vector3(0f, 10f, 14f);
        p[1] = p[1] with { spine = p[1].spine + reel, neck = p[1].neck + new Vector3(10f, 0f, 18f), head = p[1].head + new Vector3(8f, 10f, 20f) };
        p[3] = p[3] with { spine = p[3].spine - reel, neck = p[3].neck + new Vector3(14f, 0f, -16f), head = p[3].head + new Vector3(4f, -12f, -24f) };
        const float length = 1.1f;
        return HumanClip.Create(s, "run_with_gum", length, WrapMode.Loop)
            .Cycle(p)
            .Event(0f, "Step").Event(length / 2f, "Step")
            .Build();
    }

    /// <summary>Stuck in gum: feet fixed, she wrenches at one leg then the other, looking down, arms out to balance.</summary>
    private static AnimationClip GumFeet(HumanSkeleton s)
    {
        var braced = (Stand with { hipsShift = new(0f, -0.05f, 0f), spine = new(22f, 0f, 0f), neck = new(24f, 0f, 0f), head = new(14f, 0f, 0f) })
            .WithArms(new(-22f, 0f, -30f), new(-30f, 0f, 0f), new(10f, 0f, 0f))
            .WithLegs(new(-12f, 0f, 0f), new(22f, 0f, 0f), new(-10f, 0f, 0f));
        var wrench = braced with
        {
            hipsShift = new(0.04f, -0.02f, 0f),
            hips = new(0f, 12f, -4f),
            spine = new(28f, -10f, 6f),
            thighL = new(-26f, 0f, 0f),
            shinL = new(44f, 0f, 0f),
            footL = new(-2f, 0f, 0f),
            armL = new(-10f, 0f, -48f),
            armR = new(-40f, 0f, 20f),
        };
        return HumanClip.Create(s, "gum_feet", 1.6f, WrapMode.Loop).Cycle(braced, wrench, braced, wrench.Mirrored()).Build();
    }
}
