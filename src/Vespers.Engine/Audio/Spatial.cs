namespace Vespers.Engine.Audio;

/// <summary>How a sound in the world is heard from the listener: distance rolloff and stereo placement.</summary>
public static class Spatial
{
    /// <summary>How far a source can swing to one side (1 would silence the far ear entirely).</summary>
    public const float PanWidth = 0.85f;

    /// <summary>Gain of a source straight behind the listener, relative to one in front.</summary>
    public const float BehindGain = 0.8f;

    private const float Sqrt2 = 1.41421356f;

    /// <summary>
    /// 1 up to <paramref name="min"/>, then falling like min/d (the inverse-distance law, close to how loudness
    /// falls in a room), bent so it reaches exactly 0 at <paramref name="max"/>.
    /// </summary>
    public static float Attenuation(float distance, float min, float max)
    {
        if (distance <= min)
            return 1f;
        if (distance >= max)
            return 0f;
        float floor = min / max;
        return (min / distance - floor) / (1f - floor);
    }

    /// <summary>
    /// Constant-power gains for a pan of -1 (left) .. +1 (right), scaled so the centre is 1 on both channels:
    /// a source keeps the same power wherever it sits.
    /// </summary>
    public static (float left, float right) PanGains(float pan)
    {
        float angle = (Mathf.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        return (MathF.Cos(angle) * Sqrt2, MathF.Sin(angle) * Sqrt2);
    }

    /// <summary>Left and right gains of a source at <paramref name="source"/> heard by the listener.</summary>
    public static (float left, float right) Gains(Vector3 source, in ListenerPose listener, float min, float max)
    {
        Vector3 offset = source - listener.position;
        float distance = offset.Length();
        float gain = Attenuation(distance, min, max);
        if (gain <= 0f)
            return (0f, 0f);
        if (distance < 1E-4f)
            return (gain, gain);
        Vector3 direction = offset / distance;
        float nearness = MathF.Min(1f, distance / MathF.Max(min, 0.01f));
        float pan = Vector3.Dot(listener.right, direction) * PanWidth * nearness;
        float facing = (1f + Vector3.Dot(listener.forward, direction)) * 0.5f;
        gain *= BehindGain + (1f - BehindGain) * facing;
        var (l, r) = PanGains(pan);
        return (l * gain, r * gain);
    }
}
