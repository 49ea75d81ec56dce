namespace Vespers.Engine.Audio;

/// <summary>Where the ears are: the audio listener camera's position and axes.</summary>
public readonly record struct ListenerPose(Vector3 position, Vector3 right, Vector3 forward)
{
    /// <summary>At the origin, looking along +Z with +X to the right: used when no camera listens.</summary>
    public static ListenerPose Origin => new(Vector3.Zero, Vector3.UnitX, Vector3.UnitZ);
}
