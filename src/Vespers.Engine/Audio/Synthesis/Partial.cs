namespace Vespers.Engine.Audio.Synthesis;

/// <summary>One sine of an additive or modal sound: a frequency ratio to the fundamental, a level and a decay time to -60 dB.</summary>
public readonly record struct Partial(float ratio, float level, float decaySeconds);
