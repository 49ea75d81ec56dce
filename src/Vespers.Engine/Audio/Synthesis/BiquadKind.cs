namespace Vespers.Engine.Audio.Synthesis;

/// <summary>The response of a <see cref="Biquad"/>.</summary>
public enum BiquadKind
{
    LowPass,
    HighPass,

    /// <summary>Band-pass with 0 dB at the centre: a resonance, a formant, a body.</summary>
    BandPass,

    /// <summary>A bell-shaped boost or cut around the frequency.</summary>
    Peak,
}
