using Vespers.Engine.Animation;
using Vespers.Engine.Tweening;

namespace Vespers.Game.Content.Characters;

/// <summary>What the nun does standing: the overhead smash, doors, searching, ladders, walls, fire and the last shot.</summary>
internal static partial class NunClips
{
    /// <summary>Both arms raised high, then brought down on you: "CameraSmash" and "Smash" at the blow.</summary>
    private static AnimationClip Attack(HumanSkeleton s)
    {
        var raise = (Stand with { spine = new(-10f, 0f, 0f), chest = new(-8f, 0f, 0f), neck = new(-6f, 0f, 0f), head = new(-12f, 0f, 0f), hipsShift = new(0f, 0.02f, -0.04f) })
            .WithArms(new(-165f, 0f, -10f), new(-30f, 0f, 0f), new(-20f, 0f, 0f));
        var blow = (Stand with { spine = new(30f, 0f, 0f), chest = new(12f, 0f, 0f), neck = new(-8f, 0f, 0f), head = new(-6f, 0f, 0f), hipsShift = new(0f, -0.08f, 0.1f) })
            .WithArms(new(-52f, 0f, -6f), new(-12f, 0f, 0f), new(-10f, 0f, 0f))
            .WithLegs(new(-14f, 0f, 0f), new(24f, 0f, 0f), new(-6f, 0f, 0f));
        return HumanClip.Create(s, "attack", 1.6f)
            .At(0f, Stand).At(0.5f, raise, Ease.OutQuad).At(0.62f, raise).At(0.78f, blow, Ease.InCubic).At(1.15f, blow).At(1.6f, Stand)
            .Event(0.78f, "CameraSmash").Event(0.78f, "Smash")
            .Build();
    }

    /// <summary>The right hand reaches for a handle, turns it and pushes.</summary>
    private static AnimationClip Open(HumanSkeleton s)
    {
        var reach = Stand with { spine = new(10f, 6f, 0f), armR = new(-70f, -10f, 4f), forearmR = new(-24f, 0f, 0f), handR = new(-6f, 0f, 0f) };
        var turn = reach with { handR = new(-6f, 60f, 0f), forearmR = new(-30f, 40f, 0f) };
        var push = turn with { hipsShift = new(0f, 0f, 0.06f), spine = new(14f, 8f, 0f), armR = new(-84f, -6f, 4f), forearmR = new(-6f, 40f, 0f) };
        return HumanClip.Create(s, "open", 1.4f)
            .At(0f, Stand).At(0.45f, reach).At(0.7f, turn).At(1f, push).At(1.4f, Stand)
            .Build();
    }

    /// <summary>She stops and searches: left, a long look right, then ahead again.</summary>
    private static AnimationClip LookAround(HumanSkeleton s)
    {
        var left = Stand with { spine = new(6f, -14f, 0f), neck = new(8f, -26f, 0f), head = new(-4f, -30f, 4f) };
        var right = Stand with { spine = new(6f, 16f, 0f), neck = new(6f, 30f, 0f), head = new(-2f, 34f, -6f) };
        return HumanClip.Create(s, "look_around", 3.4f)
            .At(0f, Stand).At(0.7f, left).At(1.3f, left).At(2.1f, right).At(2.8f, right).At(3.4f, Stand)
            .Build();
    }

    /// <summary>Hand over hand up a ladder, each grip a "ClimbStep".</summary>
    private static AnimationClip Climb(HumanSkeleton s)
    {
        var (leftUp, rightUp) = ClimbPoses();
        const float length = 1.2f;
        return HumanClip.Create(s, "climb", length, WrapMode.Loop)
            .Cycle(leftUp, rightUp)
            .Event(0f, "ClimbStep").Event(length / 2f, "ClimbStep")
            .Build();
    }

    /// <summary>The climb run the other way: the hands go down first.</summary>
    private static AnimationClip ClimbDown(HumanSkeleton s)
    {
        var (leftUp, rightUp) = ClimbPoses();
        var lowL = leftUp with { hipsShift = leftUp.hipsShift + new Vector3(0f, -0.05f, 0f), neck = new(36f, 0f, 0f) };
        var lowR = rightUp with { hipsShift = rightUp.hipsShift + new Vector3(0f, -0.05f, 0f), neck = new(36f, 0f, 0f) };
        const float length = 1.3f;
        return HumanClip.Create(s, "climb_down", length, WrapMode.Loop)
            .Cycle(lowR, lowL)
            .Event(0f, "ClimbStep").Event(length / 2f, "ClimbStep")
            .Build();
    }

    /// <summary>Facing the rungs, the left hand high with the right knee raised, and the other way round.</summary>
    private static (HumanPose leftUp, HumanPose rightUp) ClimbPoses()
    {
        var leftUp = new HumanPose
        {
            hipsShift = new(0f, 0f, -0.1f),
            spine = new(8f, 0f, 0f),
            neck = new(-12f, 0f, 0f),
            head = new(-10f, 0f, 0f),
            armL = new(-168f, 0f, -6f),
            forearmL = new(-24f, 0f, 0f),
            armR = new(-110f, 0f, 8f),
            forearmR = new(-70f, 0f, 0f),
            thighL = new(-8f, 0f, 0f),
            shinL = new(14f, 0f, 0f),
            thighR = new(-64f, 0f, 0f),
            shinR = new(90f, 0f, 0f),
            footR = new(-20f, 0f, 0f),
            robe = new(-8f, 0f, 0f),
        };
        return (leftUp, leftUp.Mirrored());
    }

    /// <summary>Walking into a wall: the head snaps back, she staggers a step and shakes it off.</summary>
    private static AnimationClip HitWall(HumanSkeleton s)
    {
        var knocked = (Stand with { hipsShift = new(0f, -0.02f, -0.06f), spine = new(-12f, 0f, 4f), neck = new(-22f, 0f, 0f), head = new(-20f, 0f, 8f) })
            .WithArms(new(-46f, 0f, -20f), new(-40f, 0f, 0f));
        var stagger = (Stand with { hipsShift = new(0.02f, -0.04f, -0.14f), spine = new(14f, 0f, -6f), neck = new(20f, 0f, -10f), head = new(10f, 10f, -12f) })
            .WithLegs(new(18f, 0f, 0f), new(20f, 0f, 0f)) with { thighR = new(-20f, 0f, 0f), shinR = new(30f, 0f, 0f) };
        return HumanClip.Create(s, "hit_wall", 1.1f)
            .At(0f, Stand).At(0.1f, knocked, Ease.OutQuad).At(0.5f, stagger).At(1.1f, Stand)
            .Build();
    }

    /// <summary>She sees the fire and recoils, arms up across her face; the pose holds when the clip ends.</summary>
    private static AnimationClip LookFire(HumanSkeleton s)
    {
        var flinch = (Stand with { hipsShift = new(0f, -0.04f, -0.08f), spine = new(-14f, -10f, 0f), neck = new(-10f, 24f, 0f), head = new(-8f, 26f, 6f) })
            .WithArms(new(-110f, 20f, 18f), new(-98f, 0f, 0f), new(-20f, 0f, 0f))
            .WithLegs(new(6f, 0f, 0f), new(16f, 0f, 0f));
        return HumanClip.Create(s, "look_fire", 1.3f)
            .At(0f, Stand).At(0.35f, flinch, Ease.OutBack).At(1.3f, flinch with { spine = flinch.spine + new Vector3(-4f, -4f, 0f) })
            .Build();
    }

    /// <summary>The last thing you see: she leans right into the camera, head tipping, hands coming for your face.</summary>
    private static AnimationClip Final1(HumanSkeleton s)
    {
        var loom = (Stand with { hipsShift = new(0f, -0.06f, 0.1f), spine = new(26f, 0f, 0f), chest = new(10f, 0f, 0f), neck = new(-14f, 0f, 0f), head = new(-16f, 0f, -10f) })
            .WithArms(new(-80f, 0f, -14f), new(-30f, 0f, 0f), new(-20f, 0f, 0f));
        var close = loom with { hipsShift = new(0f, -0.1f, 0.22f), spine = new(34f, 0f, 0f), head = new(-20f, 8f, -26f), armL = new(-96f, 0f, -4f), armR = new(-96f, 0f, 4f) };
        return HumanClip.Create(s, "final1", 2.6f)
            .At(0f, Stand).At(0.9f, loom, Ease.InOutSine).At(2f, close, Ease.InCubic).At(2.6f, close)
            .Build();
    }
}
