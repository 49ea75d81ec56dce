using Vespers.Engine.Animation;

namespace Vespers.Game.Content.Characters;

/// <summary>The nun at prayer: going down on her knees, praying there, and the standing prayer that opens the first day.</summary>
internal static partial class NunClips
{
    private static HumanPose Kneeling => NunPoses.Praying(NunPoses.Kneel) with { neck = new(24f, 0f, 0f), head = new(14f, 0f, 0f) };

    /// <summary>From standing, the right knee goes down, then the left, and the hands come together; "idle_pray" follows it.</summary>
    private static AnimationClip StartPray(HumanSkeleton s)
    {
        var lunge = Stand with
        {
            hipsShift = new(0f, -0.42f, -0.02f),
            spine = new(14f, 0f, 0f),
            thighL = new(-74f, 0f, 0f),
            shinL = new(84f, 0f, 0f),
            footL = new(-10f, 0f, 0f),
            thighR = new(2f, 0f, 0f),
            shinR = new(86f, 0f, 0f),
            footR = new(30f, 0f, 0f),
            robeScale = new(1.08f, 0.62f, 1.14f),
        };
        var step = Stand with
        {
            hipsShift = new(0f, -0.08f, 0f),
            spine = new(10f, 0f, 0f),
            thighL = new(-52f, 0f, 0f),
            shinL = new(64f, 0f, 0f),
            footL = new(-8f, 0f, 0f),
            thighR = new(4f, 0f, 0f),
            shinR = new(30f, 0f, 0f),
            footR = new(-30f, 0f, 0f),
        };
        var settling = lunge with { hipsShift = new(0f, -0.38f, -0.04f), thighL = new(-40f, 0f, 0f), shinL = new(112f, 0f, 0f), footL = new(-40f, 0f, 0f), footR = new(62f, 0f, 0f) };
        return HumanClip.Create(s, "start_pray", 2f)
            .At(0f, Stand).At(0.35f, step).At(0.75f, lunge).At(1.1f, settling).At(1.45f, NunPoses.Kneel with { neck = new(18f, 0f, 0f) }).At(2f, Kneeling)
            .Build();
    }

    /// <summary>Kneeling, rocking slowly over her joined hands.</summary>
    private static AnimationClip IdlePray(HumanSkeleton s)
    {
        var bow = Kneeling with { spine = Kneeling.spine + new Vector3(10f, 0f, 0f), neck = Kneeling.neck + new Vector3(6f, 0f, 0f) };
        return HumanClip.Create(s, "idle_pray", 4f, WrapMode.Loop).Cycle(Kneeling, bow).Build();
    }

    /// <summary>Standing at prayer, head deep in her hands, rocking; now and then her head turns to look behind her.</summary>
    private static AnimationClip StartRoom(HumanSkeleton s)
    {
        var bowed = NunPoses.Praying(Stand) with { spine = new(14f, 0f, 0f), neck = new(34f, 0f, 0f), head = new(14f, 0f, 0f) };
        var rock = bowed with { spine = new(20f, 0f, 0f), hipsShift = new(0f, -0.01f, 0f) };
        var glance = bowed with { spine = new(10f, 18f, 0f), neck = new(10f, 34f, 0f), head = new(0f, 40f, -8f) };
        return HumanClip.Create(s, "start_room", 7f, WrapMode.Loop)
            .At(0f, bowed).At(1.2f, rock).At(2.4f, bowed).At(3.6f, rock).At(4.4f, glance).At(5.4f, glance).At(7f, bowed)
            .Build();
    }
}
