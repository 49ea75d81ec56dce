namespace Vespers.Engine.Audio;

/// <summary>What a play request did: whether a voice was started (or scheduled), and a handle on it.</summary>
public readonly record struct PlaySoundResult(bool SoundPlayed, SoundVariation ActingVariation)
{
    public static PlaySoundResult None => default;
}
