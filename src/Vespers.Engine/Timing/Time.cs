namespace Vespers.Engine;

/// <summary>The running host's clocks, as behaviours read them. Inside FixedUpdate the delta is the fixed step.</summary>
public static class Time
{
    private static TimeState State => GameHost.Require().Clock;

    /// <summary>Seconds of game time since the last frame (the fixed step inside FixedUpdate).</summary>
    public static float deltaTime => State.InFixedStep ? State.FixedDeltaTime : State.DeltaTime;

    /// <summary>Game time in seconds; stops while <see cref="timeScale"/> is 0.</summary>
    public static float time => (float)(State.InFixedStep ? State.FixedTime : State.Time);

    /// <summary>Game time in full precision, for deadlines.</summary>
    public static double timeAsDouble => State.InFixedStep ? State.FixedTime : State.Time;

    public static float unscaledDeltaTime => State.UnscaledDeltaTime;

    public static float unscaledTime => (float)State.UnscaledTime;

    /// <summary>Real seconds since the host started, unaffected by the time scale.</summary>
    public static float realtimeSinceStartup => (float)State.UnscaledTime;

    public static float fixedDeltaTime
    {
        get => State.FixedDeltaTime;
        set => State.FixedDeltaTime = MathF.Max(0.0001f, value);
    }

    public static float fixedTime => (float)State.FixedTime;

    /// <summary>0 stops game time, and with it every wait by game time; real-time waits go on.</summary>
    public static float timeScale
    {
        get => State.TimeScale;
        set => State.TimeScale = MathF.Max(0f, value);
    }

    public static float maximumDeltaTime
    {
        get => State.MaximumDeltaTime;
        set => State.MaximumDeltaTime = MathF.Max(0.001f, value);
    }

    public static int frameCount => State.FrameCount;

    public static bool inFixedTimeStep => State.InFixedStep;
}
