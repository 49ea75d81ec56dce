using System.Runtime.CompilerServices;

namespace Vespers.Engine.Audio.Synthesis;

/// <summary>Noise: white (hiss), pink (rain, wind, breath) and brown (rumble, roar, surf).</summary>
public sealed partial class Signal
{
    private NoiseSource noise = new(1);

    /// <summary>Restarts the signal's noise at <paramref name="seed"/>, so variations of a sound differ.</summary>
    public Signal Seed(int seed)
    {
        noise = new NoiseSource(seed);
        return this;
    }

    /// <summary>A random number from the signal's own noise, for recipes that scatter events.</summary>
    public float Random(float min, float max) => noise.Range(min, max);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal White(float amplitude = 1f, float start = 0f, float seconds = -1f)
    {
        var span = Range(start, seconds);
        var rng = noise;
        for (int i = 0; i < span.Length; i++)
            span[i] += rng.Next() * amplitude;
        noise = rng;
        return this;
    }

    /// <summary>Noise falling 3 dB an octave (Paul Kellet's economical filter), near unit peak.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Pink(float amplitude = 1f, float start = 0f, float seconds = -1f)
    {
        var span = Range(start, seconds);
        var rng = noise;
        float b0 = 0f, b1 = 0f, b2 = 0f;
        for (int i = 0; i < span.Length; i++)
        {
            float w = rng.Next();
            b0 = 0.99765f * b0 + w * 0.0990460f;
            b1 = 0.96300f * b1 + w * 0.2965164f;
            b2 = 0.57000f * b2 + w * 1.0526913f;
            span[i] += (b0 + b1 + b2 + w * 0.1848f) * 0.25f * amplitude;
        }
        noise = rng;
        return this;
    }

    /// <summary>Noise falling 6 dB an octave (leaky integrated white), near unit peak.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Brown(float amplitude = 1f, float start = 0f, float seconds = -1f)
    {
        var span = Range(start, seconds);
        var rng = noise;
        float y = 0f;
        for (int i = 0; i < span.Length; i++)
        {
            y = 0.996f * y + rng.Next() * 0.06f;
            span[i] += y * 2.2f * amplitude;
        }
        noise = rng;
        return this;
    }
}
