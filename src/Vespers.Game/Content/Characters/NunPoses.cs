namespace Vespers.Game.Content.Characters;

/// <summary>The nun's held poses, from which her clips move: a hunched, head-forward stance, on all fours, kneeling.</summary>
internal static class NunPoses
{
    private static readonly HumanPose Upright = new();

    /// <summary>Standing, shoulders rounded and the head pushed forward, arms hanging a little ahead of her.</summary>
    public static readonly HumanPose Stand = (Upright with
    {
        spine = new(6f, 0f, 0f),
        chest = new(4f, 0f, 0f),
        neck = new(10f, 0f, 0f),
        head = new(-6f, 0f, 0f),
    }).WithArms(new(-4f, 0f, -3f), new(-14f, 0f, 0f), new(4f, 0f, 0f));

    /// <summary>Hands joined in front of the chest, as in prayer.</summary>
    public static HumanPose Praying(HumanPose pose) => pose with
    {
        armL = new(-12f, -10f, 20f),
        forearmL = new(-112f, 44f, 0f),
        handL = new(-10f, -20f, 0f),
        armR = new(-12f, 10f, -20f),
        forearmR = new(-112f, -44f, 0f),
        handR = new(-10f, 20f, 0f),
    };

    /// <summary>Kneeling upright, the robe gathered round her on the floor.</summary>
    public static readonly HumanPose Kneel = Stand with
    {
        hipsShift = new(0f, -0.44f, -0.06f),
        spine = new(4f, 0f, 0f),
        thighL = new(-6f, 0f, 0f),
        shinL = new(94f, 0f, 0f),
        footL = new(62f, 0f, 0f),
        thighR = new(-6f, 0f, 0f),
        shinR = new(94f, 0f, 0f),
        footR = new(62f, 0f, 0f),
        robe = new(-6f, 0f, 0f),
        robeScale = new(1.12f, 0.56f, 1.2f),
    };

    /// <summary>On hands and knees, low, her face turned up to look ahead; the habit pooled over her legs.</summary>
    public static readonly HumanPose Crawl = new HumanPose
    {
        hipsShift = new(0f, -0.44f, -0.12f),
        hips = new(70f, 0f, 0f),
        spine = new(10f, 0f, 0f),
        chest = new(6f, 0f, 0f),
        neck = new(-52f, 0f, 0f),
        head = new(-24f, 0f, 0f),
        robe = new(-30f, 0f, 0f),
        robeScale = new(0.92f, 0.5f, 1f),
    }
        .WithArms(new(-96f, 0f, -6f), new(-14f, 0f, 0f), new(-58f, 0f, 0f))
        .WithLegs(new(-80f, 0f, -3f), new(100f, 0f, 0f), new(70f, 0f, 0f));
}
