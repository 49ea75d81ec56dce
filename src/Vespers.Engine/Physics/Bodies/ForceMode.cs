namespace Vespers.Engine;

/// <summary>How a force given to a rigidbody is applied.</summary>
public enum ForceMode
{
    /// <summary>A continuous force in newtons, over the next step, using the mass.</summary>
    Force,

    /// <summary>A continuous acceleration over the next step, ignoring the mass.</summary>
    Acceleration,

    /// <summary>An instant impulse in newton-seconds, using the mass.</summary>
    Impulse,

    /// <summary>An instant change of velocity, ignoring the mass.</summary>
    VelocityChange,
}
