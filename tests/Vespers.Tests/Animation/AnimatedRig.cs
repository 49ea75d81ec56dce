using Vespers.Engine.Animation;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Tests.Animation;

/// <summary>A small model for clip tests: a root with an arm and a hand under it, its animation and an event recorder.</summary>
internal sealed class AnimatedRig
{
    public AnimatedRig(params AnimationClip[] clips)
    {
        root = new GameObject("rig").transform;
        arm = new GameObject("Arm", root).transform;
        hand = new GameObject("Hand", arm).transform;
        animation = root.gameObject.AddComponent<AnimationPlayer>();
        animation.playAutomatically = false;
        recorder = root.gameObject.AddComponent<EventRecorder>();
        foreach (var clip in clips)
            animation.AddClip(clip);
    }

    public Transform root { get; }

    public Transform arm { get; }

    public Transform hand { get; }

    public AnimationPlayer animation { get; }

    public EventRecorder recorder { get; }

    /// <summary>Puts the clip's state at a time and poses the parts there.</summary>
    public void PoseAt(string clip, float time)
    {
        animation.Play(clip);
        animation[clip].time = time;
        animation.Sample();
    }
}
