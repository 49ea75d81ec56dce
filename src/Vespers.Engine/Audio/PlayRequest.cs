namespace Vespers.Engine.Audio;

/// <summary>Everything one play call asks for.</summary>
internal readonly record struct PlayRequest(
    string group,
    float volume,
    float? pitch,
    float delay,
    bool inWorld,
    Vector3 position,
    Transform? source,
    bool follow,
    bool? loop = null,
    float fadeInSeconds = 0f);
