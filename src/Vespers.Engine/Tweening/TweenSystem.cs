namespace Vespers.Engine.Tweening;

/// <summary>A host's running tweens, evaluated once a frame after routines and delayed calls.</summary>
public sealed class TweenSystem : IFrameSystem
{
    private readonly GameHost host;
    private readonly List<Tween> tweens = [];

    private TweenSystem(GameHost host) => this.host = host;

    public FramePhase Phase => FramePhase.Tweens;

    /// <summary>The ease of tweens that set none (sequences play linearly unless told otherwise).</summary>
    public Ease defaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Tweens alive on their own, playing or not; those inside sequences are not counted.</summary>
    public int ActiveCount
    {
        get
        {
            int count = 0;
            foreach (var t in tweens)
            {
                if (!t.killed && t.parent == null)
                    count++;
            }
            return count;
        }
    }

    /// <summary>The host's tween system, made and added to its frame on first use.</summary>
    public static TweenSystem Of(GameHost host) => host.Service(static h => new TweenSystem(h));

    internal static TweenSystem Current => Of(GameHost.Require());

    internal SeededRandom Random => host.Random;

    internal double Now(bool unscaled) => unscaled ? host.Clock.UnscaledTime : host.Clock.Time;

    internal void Add(Tween tween) => tweens.Add(tween);

    public void Run(GameHost host)
    {
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.killed || tween.parent != null || !tween.playing || tween.complete)
                continue;
            if (tween.TargetGone)
            {
                tween.MarkKilled();
                continue;
            }
            try
            {
                tween.Goto(tween.ClockPosition);
            }
            catch (Exception e) when (!Tween.RethrowsExceptions)
            {
                Debug.LogException(e);
                tween.MarkKilled();
            }
        }
        tweens.RemoveAll(static t => t.killed || t.parent != null);
    }

    /// <summary>Kills the tweens whose target or id is <paramref name="targetOrId"/>; returns how many.</summary>
    internal int Kill(object? targetOrId, bool complete)
        => targetOrId == null ? 0 : ForEach(targetOrId, complete ? KillCompleting : KillLeaving);

    internal int KillAll(bool complete) => ForEach(null, complete ? KillCompleting : KillLeaving);

    internal int Complete(object? targetOrId) => targetOrId == null ? 0 : ForEach(targetOrId, static t => t.Complete());

    internal bool IsTweening(object? targetOrId, bool alsoPlaying)
    {
        if (targetOrId == null)
            return false;
        foreach (var t in tweens)
        {
            if (!t.killed && t.parent == null && Matches(t, targetOrId) && (!alsoPlaying || t.IsPlaying()))
                return true;
        }
        return false;
    }

    private static void KillCompleting(Tween t) => t.Kill(complete: true);

    private static void KillLeaving(Tween t) => t.Kill(complete: false);

    /// <summary>Acts on the matching tweens (all when <paramref name="targetOrId"/> is null for KillAll) that existed when called.</summary>
    private int ForEach(object? targetOrId, Action<Tween> action)
    {
        int affected = 0;
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (t.killed || t.parent != null || targetOrId != null && !Matches(t, targetOrId))
                continue;
            action(t);
            affected++;
        }
        return affected;
    }

    private static bool Matches(Tween t, object key) => Same(t.target, key) || Same(t.id, key);

    /// <summary>Scene objects match by reference (a destroyed one equals null); other keys, such as string ids, by value.</summary>
    private static bool Same(object? candidate, object key)
        => candidate != null && (ReferenceEquals(candidate, key) || candidate is not Object && candidate.Equals(key));
}
