/*
 * Builds the nun's floor clips as keyed poses, all derived from the shared crawl pose through Low.
 * Changes made using "with" yield new poses, so Low itself stays as it was. The crawl loops
 * through two poses and their mirrors, the idle loops out from Low and back, and the attack starts
 * and ends on Low so it can join the idle.
 */
using Vespers.Engine.Animation;
using Vespers.Engine.Tweening;

namespace Vespers.Game.Content.Characters;

/// <summary>The nun on all fours: crawling, waiting low, and lunging from the floor.</summary>
internal static partial class NunClips
{
    private static HumanPose Low => NunPoses.Crawl;

    /// <summary>Diagonal pairs move together: a hand lands with the opposite knee, then the other pair.</summary>
    private static AnimationClip Crawl(HumanSkeleton s)
    {
        // Left hand and right knee are forward. The wrist offsets the shoulder: -112 - 14 - 42 is
        // -168, the same total as in Low, so the planted palm keeps its angle.
        var leftAhead = Low with
        {
            hips = Low.hips + new Vector3(0f, 6f, 0f),
            hipsShift = Low.hipsShift + new Vector3(0.02f, 0f, 0f),
            armL = new(-112f, 0f, -6f),
            handL = new(-42f, 0f, 0f),
            armR = new(-76f, 0f, 6f),
            handR = new(-72f, 0f, 0f),
            thighL = new(-64f, 0f, -3f),
            thighR = new(-96f, 0f, 3f),
            neck = Low.neck + new Vector3(0f, -6f, 0f),
        };
        // The right arm bends to come through as the left thigh swings from -64 towards -96. The
        // other pair stays at Low's angles, midway through its backward push.
        var passing = Low with
        {
            hipsShift = Low.hipsShift + new Vector3(0f, 0.02f, 0f),
            armR = new(-100f, 0f, 8f),
            forearmR = new(-60f, 0f, 0f),
            handR = new(-30f, 0f, 0f),
            thighL = new(-84f, 0f, -3f),
            shinL = new(112f, 0f, 0f),
        };
        const float length = 1.4f;
        // The mirrored poses supply the other half of the cycle. Steps at 0 and 0.7 belong to the
        // two reaching poses, so reordering the poses would put the sound off the hand.
        return HumanClip.Create(s, "crawl", length, WrapMode.Loop)
            .Cycle(leftAhead, passing, leftAhead.Mirrored(), passing.Mirrored())
            .Event(0f, "CrawlStep").Event(length / 2f, "CrawlStep")
            .Build();
    }

    /// <summary>Low and still but for her breath and her head, which turns to listen.</summary>
    private static AnimationClip CrawlIdle(HumanSkeleton s)
    {
        var breathe = Low with { hipsShift = Low.hipsShift + new Vector3(0f, 0.012f, 0f), chest = Low.chest + new Vector3(-4f, 0f, 0f) };
        var listen = Low with { neck = Low.neck + new Vector3(6f, 22f, 0f), head = Low.head + new Vector3(0f, 14f, -12f) };
        // First and last keys are both Low, so the loop closes without a jump.
        return HumanClip.Create(s, "crawl_idle", 3.2f, WrapMode.Loop)
            .At(0f, Low).At(0.8f, breathe).At(1.6f, listen).At(2.4f, breathe).At(3.2f, Low)
            .Build();
    }

    /// <summary>She rears back and throws herself forward, both hands striking; "HitPlayerCrawling" lands with them.</summary>
    private static AnimationClip CrawlAttack(HumanSkeleton s)
    {
        // Neck and head are reset to suit the raised hips: 55 + 10 + 6 - 40 - 30 leaves the face
        // pitched by 1 degree, against 10 in Low.
        var rear = (Low with { hipsShift = Low.hipsShift + new Vector3(0f, 0.1f, -0.12f), hips = new(55f, 0f, 0f), neck = new(-40f, 0f, 0f), head = new(-30f, 0f, 0f) })
            .WithArms(new(-150f, 0f, -14f), new(-40f, 0f, 0f), new(-20f, 0f, 0f));
        // The hips travel from z -0.24 to 0.14, a lunge of 0.38 in 0.2 seconds.
        var strike = (Low with { hipsShift = Low.hipsShift + new Vector3(0f, 0.02f, 0.26f), hips = new(76f, 0f, 0f), neck = new(-58f, 0f, 0f), head = new(-30f, 0f, 0f) })
            .WithArms(new(-122f, 0f, -4f), new(-4f, 0f, 0f), new(-30f, 0f, 0f));
        // The event shares its time with the strike's first key; move both together or the hit
        // parts from the hands.
        return HumanClip.Create(s, "crawl_attack", 1.3f)
            .At(0f, Low).At(0.35f, rear, Ease.OutCubic).At(0.55f, strike, Ease.InCubic).At(0.9f, strike).At(1.3f, Low)
            .Event(0.55f, "HitPlayerCrawling")
            .Build();
    }
}
