using Vespers.Game.Content.Characters;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Game.Adversaries;

/// <summary>
/// Plays her walks and her run at the pace she really covers the floor, so her feet neither skate ahead of her
/// nor tread on the spot when the lurch or the chase changes her speed.
/// </summary>
public sealed class NunGaitPace : Behaviour
{
    /// <summary>The slowest and fastest a gait clip is played, as shares of its authored speed.</summary>
    public const float MinRate = 0.5f, MaxRate = 2.2f;

    /// <summary>How quickly the pace follows her speed, per second; it smooths the lurch's sudden stops.</summary>
    public const float Follow = 8f;

    public ZombieBehaviour? nun;

    public AnimationPlayer? anim;

    private float groundSpeed;

    protected override void Update()
    {
        if (nun == null || anim == null)
            return;
        var v = nun.velocity;
        float speed = MathF.Sqrt(v.X * v.X + v.Z * v.Z);
        groundSpeed += (speed - groundSpeed) * MathF.Min(1f, Follow * Time.deltaTime);
        foreach (var (clip, pace) in NunClips.GaitPaces)
        {
            if (anim.GetClip(clip) != null)
                anim[clip].speed = Math.Clamp(groundSpeed / pace, MinRate, MaxRate);
        }
    }
}
