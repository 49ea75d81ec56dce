using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Vespers.Engine;

/// <summary>
/// A ball-and-socket joint for rag-dolls: the body may swing its <see cref="Joint.axis"/> within a cone of the
/// larger of the two swing limits, and twist about it between the low and high twist limits.
/// </summary>
public sealed class CharacterJoint : Joint
{
    public SoftJointLimit lowTwistLimit = new() { limit = -20f };
    public SoftJointLimit highTwistLimit = new() { limit = 70f };
    public SoftJointLimit swing1Limit = new() { limit = 40f };
    public SoftJointLimit swing2Limit = new() { limit = 40f };

    internal override void Create(World world, RigidBody other, RigidBody own, Vector3 worldAnchor, Vector3 worldAxis)
    {
        var socket = world.CreateConstraint<BallSocket>(other, own);
        socket.Initialize(worldAnchor);
        constraints.Add(socket);

        float swing = Math.Clamp(MathF.Max(MathF.Abs(swing1Limit.limit), MathF.Abs(swing2Limit.limit)), 1f, 179f);
        var cone = world.CreateConstraint<ConeLimit>(other, own);
        cone.Initialize(worldAxis, AngularLimit.FromDegree(0f, swing));
        constraints.Add(cone);

        float low = Math.Clamp(MathF.Min(lowTwistLimit.limit, highTwistLimit.limit), -179f, 179f);
        float high = Math.Clamp(MathF.Max(lowTwistLimit.limit, highTwistLimit.limit), -179f, 179f);
        var twist = world.CreateConstraint<TwistAngle>(other, own);
        twist.Initialize(worldAxis, worldAxis, AngularLimit.FromDegree(low, high));
        constraints.Add(twist);
    }
}
