using Jitter2;
using Jitter2.Dynamics;

namespace Vespers.Engine;

/// <summary>Welds the body to the connected body (or the world) as they stand when the joint is made.</summary>
public sealed class FixedJoint : Joint
{
    internal override void Create(World world, RigidBody other, RigidBody own, Vector3 worldAnchor, Vector3 worldAxis)
        => constraints.AddRange(new Jitter2.Dynamics.Constraints.WeldJoint(world, other, own, worldAnchor).Constraints);
}
