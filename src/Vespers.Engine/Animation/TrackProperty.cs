namespace Vespers.Engine.Animation;

/// <summary>What a track of a clip drives on its target.</summary>
public enum TrackProperty
{
    LocalPosition,
    LocalRotation,
    LocalScale,

    /// <summary>A number on a component of the target, such as a light's intensity.</summary>
    Float,
}
