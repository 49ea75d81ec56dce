/*
 * Compares the pace listed for a gait in NunClips.GaitPaces with two measurements. The first test
 * poses the model through one clip on a bare host and measures the reach of a foot. The second
 * lets a nun walk in a NunFixture and compares the distance she moves with the distance her clip's
 * playback speed implies.
 */
using Vespers.Game.Adversaries;
using Vespers.Game.Content.Characters;
using Vespers.Game.Core;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Tests.Nun;

/// <summary>Her feet keep to the floor: each gait's pace is what its steps cover, and her clip is played at the speed she walks.</summary>
[Collection("Host")]
public sealed class NunGaitTests
{
    [Theory]
    [InlineData("walk")]
    [InlineData("walk_fast")]
    [InlineData("run")]
    public void A_gaits_pace_is_the_ground_its_steps_cover(string clip)
    {
        using var host = new GameHost(new HostOptions { RethrowExceptions = true });
        var model = CharacterModels.Nun(new GameObject("Stand").transform);
        var anim = model.GetComponent<AnimationPlayer>()!;
        var foot = model.transform.Find("Hips/ThighL/ShinL/FootL")!;
        anim.Play(clip);
        float length = anim[clip].length, back = float.MaxValue, front = float.MinValue;
        // Sixty-one samples take in both ends of the clip. Sample poses the bones at the time just
        // set, so no host step is needed.
        for (int i = 0; i <= 60; i++)
        {
            anim[clip].time = length * i / 60f;
            anim.Sample();
            back = MathF.Min(back, foot.position.Z);
            front = MathF.Max(front, foot.position.Z);
        }
        // Two feet each push back over the span once per cycle: a span of 0.6 m in a 1.2 s clip
        // gives 1 m/s.
        float stepsCover = 2f * (front - back) / length;
        Assert.InRange(NunClips.GaitPaces[clip], stepsCover * 0.92f, stepsCover * 1.08f);
    }

    /// <summary>The hidden child stays within 10 m of her path, so she keeps her gait's own speed and does not hurry.</summary>
    [Theory]
    [InlineData(Difficulty.EASY, "walk")]
    [InlineData(Difficulty.NORMAL, "walk_fast")]
    [InlineData(Difficulty.HARD, "run")]
    public void Her_steps_cover_the_ground_she_covers(Difficulty mode, string clip)
    {
        using var world = new NunFixture(mode);
        world.Child.isHidden = true;
        world.PlaceChild(new Vector3(-6f, 0f, -3f), 0f);
        world.Nun.TryToSetTargetPosition(new Vector3(-15f, 0f, 15f), NunState.FOLLOWING_LAST_HEARD_POSITION);
        // Gives her time to get going, so that the chosen gait outweighs the other clips.
        world.Run(1.5f);
        var anim = world.Nun.anim!;
        Assert.Equal(clip, anim.states.Where(s => s.enabled).MaxBy(s => s.weight)!.name);
        float walked = 0f, stepped = 0f;
        var last = world.Nun.position;
        // Fifty frames make one second. Distance is summed frame by frame, so a bend in her path
        // counts in full.
        for (int i = 0; i < 50; i++)
        {
            world.Run(NunFixture.Frame);
            var now = world.Nun.position;
            walked += Vector3.Distance(now with { Y = 0f }, last with { Y = 0f });
            stepped += anim[clip].speed * NunClips.GaitPaces[clip] * NunFixture.Frame;
            last = now;
        }
        // Without this a nun who stood still would pass, as zero lies between zero and zero.
        Assert.True(walked > 0.5f, $"she walked only {walked:F2} m");
        Assert.InRange(stepped, walked * 0.85f, walked * 1.15f);
    }
}
