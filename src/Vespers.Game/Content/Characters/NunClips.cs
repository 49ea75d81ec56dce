using Vespers.Engine.Animation;

namespace Vespers.Game.Content.Characters;

/// <summary>
/// The nun's clips. Footfalls call "Step"; her lurching walks call "DoContinue" as the good leg lands and
/// "DoStop" as she drags the other; climbs call "ClimbStep" at each grip and crawls "CrawlStep" at each hand.
/// </summary>
internal static partial class NunClips
{
    public static IEnumerable<AnimationClip> All(HumanSkeleton s) =>
    [
        Idle1(s), Idle2(s), Idle3(s),
        Walk(s), WalkFast(s), Run(s), RunWithGum(s), GumFeet(s),
        Crawl(s), CrawlIdle(s), CrawlAttack(s),
        Attack(s), Open(s), LookAround(s), Climb(s), ClimbDown(s), HitWall(s), LookFire(s), Final1(s),
        StartPray(s), IdlePray(s), StartRoom(s),
    ];

    private static HumanPose Stand => NunPoses.Stand;

    /// <summary>Breathing, the shoulders rising and the head settling.</summary>
    private static AnimationClip Idle1(HumanSkeleton s)
    {
        var inhale = Stand with { chest = Stand.chest + new Vector3(-3f, 0f, 0f), neck = Stand.neck + new Vector3(-2f, 0f, 0f), hipsShift = new(0f, 0.006f, 0f) };
        var settle = Stand with { head = Stand.head + new Vector3(3f, 0f, 3f), robe = new(0f, 0f, 1f) };
        return HumanClip.Create(s, "idle1", 4f, WrapMode.Loop).Cycle(Stand, inhale, Stand, settle).Build();
    }

    /// <summary>The head tips slowly to one side, twitches, and comes back.</summary>
    private static AnimationClip Idle2(HumanSkeleton s)
    {
        var tilt = Stand with { neck = Stand.neck + new Vector3(0f, 8f, -14f), head = Stand.head + new Vector3(4f, 6f, -22f) };
        var twitch = tilt with { head = tilt.head + new Vector3(-6f, -8f, 8f) };
        return HumanClip.Create(s, "idle2", 5f, WrapMode.Loop)
            .At(0f, Stand).At(1.6f, tilt).At(2.6f, tilt).At(2.7f, twitch, KeyCurve.Step).At(3.3f, tilt).At(5f, Stand).Build();
    }

    /// <summary>Hands joined, head bowed, swaying a little from the hips.</summary>
    private static AnimationClip Idle3(HumanSkeleton s)
    {
        var bowed = NunPoses.Praying(Stand) with { neck = new(22f, 0f, 0f), head = new(10f, 0f, 0f) };
        var swayL = bowed with { hips = new(0f, 0f, 2.5f), spine = bowed.spine + new Vector3(0f, 0f, -3f) };
        return HumanClip.Create(s, "idle3", 4.5f, WrapMode.Loop).Cycle(bowed, swayL, bowed, swayL.Mirrored()).Build();
    }
}
