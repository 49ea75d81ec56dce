namespace Vespers.Engine;

/// <summary>The angle range of a hinge, in degrees from its starting pose.</summary>
public struct JointLimits
{
    public float min;
    public float max;
}
