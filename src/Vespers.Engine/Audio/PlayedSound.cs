namespace Vespers.Engine.Audio;

/// <summary>One play request as the audio service received it: which group, where, how loud, when.</summary>
public readonly record struct PlayedSound(string group, Vector3? position, float volume, float delay, double time);
