namespace Vespers.Engine.Animation;

/// <summary>
/// How one clip plays on one animation: its time, speed, weight and wrap mode. A state is found by name,
/// <c>anim["walk"].speed = 1.5f</c>, and lives as long as its animation.
/// </summary>
public sealed class AnimationState
{
    private double timeValue;
    private bool enabledValue;

    internal AnimationState(AnimationClip clip, string name)
    {
        this.clip = clip;
        this.name = name;
        wrapMode = clip.wrapMode;
    }

    public AnimationClip clip { get; }

    public string name { get; }

    public float length => clip.length;

    /// <summary>How fast the clip plays: 1 as authored, negative backwards.</summary>
    public float speed { get; set; } = 1f;

    /// <summary>
    /// Seconds into the clip. Looping and clamped clips keep counting past the length, so
    /// <see cref="normalizedTime"/> tells how many passes are done.
    /// </summary>
    public float time
    {
        get => (float)timeValue;
        set
        {
            timeValue = value;
            Restart();
        }
    }

    /// <summary>The time as a fraction of the length: 1 is the end of the first pass.</summary>
    public float normalizedTime
    {
        get => length > 0f ? (float)(timeValue / length) : 0f;
        set => time = value * length;
    }

    /// <summary>The speed in lengths per second.</summary>
    public float normalizedSpeed
    {
        get => length > 0f ? speed / length : 0f;
        set => speed = value * length;
    }

    /// <summary>How much of the pose this clip gives against the others playing.</summary>
    public float weight { get; set; } = 1f;

    /// <summary>Whether the clip plays; turning it off pauses it where it is, <see cref="Animation.Stop(string)"/> also rewinds.</summary>
    public bool enabled
    {
        get => enabledValue;
        set
        {
            if (enabledValue == value)
                return;
            enabledValue = value;
            fading = false;
            finished = false;
            Restart();
        }
    }

    public WrapMode wrapMode { get; set; }

    /// <summary>The unrounded time, so long loops keep their events exact.</summary>
    internal double exactTime
    {
        get => timeValue;
        set => timeValue = value;
    }

    /// <summary>Bumped at every jump of the time or start and stop, so events already gathered from before it are dropped.</summary>
    internal int generation { get; private set; }

    /// <summary>Set after a jump, so that an event at the very time the clip restarts from still fires.</summary>
    internal bool fromJump { get; set; } = true;

    internal bool fading { get; set; }

    internal float fadeTarget { get; set; }

    internal float fadeRate { get; set; }

    /// <summary>A clip played once reached its end this frame; it stops after the frame's pose and events.</summary>
    internal bool finished { get; set; }

    /// <summary>For each track of the clip, the channel of the animation it drives (-1 for a missing part).</summary>
    internal int[]? channels { get; set; }

    internal int boundVersion { get; set; } = -1;

    /// <summary>The time at which the clip is sampled, after its wrap mode.</summary>
    internal float SampleTime()
    {
        float len = length;
        if (len <= 0f)
            return 0f;
        return wrapMode switch
        {
            WrapMode.Loop => (float)(timeValue - Math.Floor(timeValue / len) * len),
            WrapMode.PingPong => PingPong(timeValue, len),
            _ => (float)Math.Clamp(timeValue, 0.0, len),
        };
    }

    internal void FadeTo(float target, float seconds)
    {
        fading = true;
        fadeTarget = target;
        fadeRate = seconds > 0f ? 1f / seconds : float.PositiveInfinity;
    }

    internal void Restart()
    {
        generation++;
        fromJump = true;
        finished = false;
    }

    private static float PingPong(double t, float len)
    {
        double cycle = t - Math.Floor(t / (2.0 * len)) * 2.0 * len;
        return (float)(cycle <= len ? cycle : 2.0 * len - cycle);
    }

    public override string ToString() => $"{name} {time:0.###}/{length:0.###} s, weight {weight:0.##}{(enabled ? string.Empty : ", stopped")}";
}
