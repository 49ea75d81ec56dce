namespace Vespers.Engine.Audio;

/// <summary>
/// A named sound the game plays: one of its variations is picked at random each time (never the same twice
/// in a row), at the group's volume, on its bus, in 2D or in the world.
/// </summary>
public sealed class SoundGroup
{
    public required string name { get; init; }

    public required IReadOnlyList<ClipSource> variations { get; init; }

    /// <summary>The base volume, 0..1, before the request's own volume.</summary>
    public float volume { get; init; } = 1f;

    public string bus { get; init; } = AudioBuses.Sfx;

    /// <summary>Heard from a point in the world when played at one; otherwise always 2D.</summary>
    public bool is3D { get; init; }

    /// <summary>Full volume up to this distance.</summary>
    public float minDistance { get; init; } = 1.5f;

    /// <summary>Silent from this distance on.</summary>
    public float maxDistance { get; init; } = 30f;

    public bool loop { get; init; }

    /// <summary>Pitch range a play without its own pitch picks from.</summary>
    public float pitchMin { get; init; } = 1f;

    public float pitchMax { get; init; } = 1f;

    /// <summary>At most this many voices of the group at once (the oldest gives way); 0 for no limit.</summary>
    public int voiceLimit { get; init; }

    /// <summary>Made when the library is loaded rather than on first play, for sounds heard early and often.</summary>
    public bool preload { get; init; }
}
