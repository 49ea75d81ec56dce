namespace Vespers.Engine;

/// <summary>The host's clocks. Game time follows the time scale; real time does not.</summary>
internal sealed class TimeState
{
    public double Time;
    public float DeltaTime;
    public double UnscaledTime;
    public float UnscaledDeltaTime;
    public double FixedTime;
    public float FixedDeltaTime = 0.02f;
    public float TimeScale = 1f;
    public float MaximumDeltaTime = 1f / 3f;
    public int FrameCount;
    public bool InFixedStep;

    /// <summary>Advances the clocks for one frame that took <paramref name="realDelta"/> seconds.</summary>
    public void BeginFrame(float realDelta)
    {
        realDelta = MathF.Max(0f, realDelta);
        FrameCount++;
        UnscaledDeltaTime = realDelta;
        UnscaledTime += realDelta;
        DeltaTime = MathF.Min(realDelta, MaximumDeltaTime) * TimeScale;
        Time += DeltaTime;
    }
}
