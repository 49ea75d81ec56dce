namespace Vespers.Engine.Animation;

/// <summary>The host's running animations, advanced and posed once a frame after the tweens and before LateUpdate.</summary>
public sealed class AnimationSystem : IFrameSystem
{
    private readonly BehaviourList animations = new();

    private AnimationSystem()
    {
    }

    public FramePhase Phase => FramePhase.Animation;

    /// <summary>The host's animation system, made and added to its frame on first use.</summary>
    public static AnimationSystem Of(GameHost host)
    {
        return host.Service(static _ => new AnimationSystem());
    }

    /// <summary>Advances every running animation by the frame's delta and poses its parts.</summary>
    public void Run(GameHost host)
    {
        float scaled = host.Clock.DeltaTime;
        float unscaled = host.Clock.UnscaledDeltaTime;
        animations.BeginWalk();
        try
        {
            int count = animations.Count;
            for (int i = 0; i < count; i++)
            {
                if (animations[i] is Animation { isRunning: true } animation)
                    animation.Tick(scaled, unscaled);
            }
        }
        finally
        {
            animations.EndWalk();
        }
    }

    internal void Add(Animation animation) => animations.Add(animation);

    internal void Remove(Animation animation) => animations.Remove(animation);
}
