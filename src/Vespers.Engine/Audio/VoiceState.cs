namespace Vespers.Engine.Audio;

/// <summary>Where a mixer slot is in its life.</summary>
internal enum VoiceState
{
    Free,

    /// <summary>Asked for with a delay that has not run out.</summary>
    Waiting,

    Playing,

    /// <summary>Stopped; the mixer fades it out over one block so it does not click, then frees it.</summary>
    Releasing,
}
