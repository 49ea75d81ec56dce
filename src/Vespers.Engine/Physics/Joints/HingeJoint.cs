/*
 * Builds a Jitter2 hinge between two bodies and keeps its angle limit in step with the settings.
 * Create uses the limit that holds when the joint is made. Later changes to the limits go straight
 * into the living constraint without marking the joint dirty, so it is not rebuilt and keeps its
 * rest pose.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Vespers.Engine;

/// <summary>A hinge: the body turns about <see cref="Joint.axis"/> through the anchor, within <see cref="limits"/> when <see cref="useLimits"/> is set.</summary>
public sealed class HingeJoint : Joint
{
    private JointLimits limitsValue = new() { min = -180f, max = 180f };
    private bool useLimitsValue;
    /// <summary>
    /// Null until Create has run. It can outlast its constraints once the joint is torn down, so
    /// users check IsValid as well.
    /// </summary>
    private Jitter2.Dynamics.Constraints.HingeJoint? hinge;

    public bool useLimits
    {
        get => useLimitsValue;
        set
        {
            useLimitsValue = value;
            ApplyLimit();
        }
    }

    public JointLimits limits
    {
        get => limitsValue;
        set
        {
            limitsValue = value;
            ApplyLimit();
        }
    }

    /// <summary>The hinge angle from the rest pose, in degrees.</summary>
    public float angle => hinge != null && hinge.HingeAngle.IsValid ? hinge.HingeAngle.Angle.Degree : 0f;

    internal override void Create(World world, RigidBody other, RigidBody own, Vector3 worldAnchor, Vector3 worldAxis)
    {
        hinge = new Jitter2.Dynamics.Constraints.HingeJoint(world, other, own, worldAnchor, worldAxis, Limit(), JointDrive.None);
        constraints.AddRange(hinge.Constraints);
    }

    private void ApplyLimit()
    {
        if (hinge != null && hinge.HingeAngle.IsValid)
            hinge.HingeAngle.Limit = Limit();
    }

    /// <summary>
    /// With limits off the stored range is ignored but kept. With them on, each end is clamped, so
    /// a min of -270 becomes -180.
    /// </summary>
    private AngularLimit Limit()
        => useLimitsValue ? AngularLimit.FromDegree(Math.Clamp(limitsValue.min, -180f, 180f), Math.Clamp(limitsValue.max, -180f, 180f)) : AngularLimit.Full;
}
