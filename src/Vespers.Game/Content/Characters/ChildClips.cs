using Vespers.Engine.Animation;

namespace Vespers.Game.Content.Characters;

/// <summary>The school child's clips: standing still with its head low, and a slow, small-stepped walk.</summary>
internal static class ChildClips
{
    private static readonly HumanPose Stand = (new HumanPose { spine = new(4f, 0f, 0f), neck = new(12f, 0f, 0f), head = new(8f, 0f, 0f) })
        .WithArms(new(-4f, 0f, -4f), new(-10f, 0f, 0f));

    private static readonly Stride Shuffle = new() { reach = 20f, push = 14f, swingKnee = 40f, armSwing = 10f, elbow = -10f, bob = 0.015f, sway = 0.015f, pelvisTurn = 4f };

    public static IEnumerable<AnimationClip> All(HumanSkeleton s) => [Idle(s), Walk(s)];

    /// <summary>Swaying on its feet, fingers fidgeting, the head coming up now and then to look at you.</summary>
    private static AnimationClip Idle(HumanSkeleton s)
    {
        var sway = Stand with { hips = new(0f, 0f, 2.5f), hipsShift = new(0.01f, 0f, 0f), forearmL = new(-24f, 0f, 0f), handL = new(0f, 0f, 20f) };
        var look = Stand with { neck = new(2f, 0f, 0f), head = new(-4f, 10f, 6f) };
        return HumanClip.Create(s, "idle", 4.4f, WrapMode.Loop).Cycle(Stand, sway, look, sway.Mirrored()).Build();
    }

    private static AnimationClip Walk(HumanSkeleton s)
    {
        const float length = 1.05f;
        return HumanClip.Create(s, "walk", length, WrapMode.Loop).Cycle(Shuffle.Poses(Shuffle.ArmsAtRest(Stand))).Build();
    }
}
