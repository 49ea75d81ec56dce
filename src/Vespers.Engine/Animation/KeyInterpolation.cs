namespace Vespers.Engine.Animation;

/// <summary>How a value travels from one key to the next.</summary>
public enum KeyInterpolation
{
    /// <summary>Along an easing function (linear by default).</summary>
    Eased,

    /// <summary>Holds the earlier value until the key is reached, then jumps.</summary>
    Step,

    /// <summary>A cubic through the keys, its tangents taken from the neighbouring keys.</summary>
    Smooth,
}
