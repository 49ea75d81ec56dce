using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vespers.Engine;

/// <summary>A Jitter2 shape that knows the collider it stands for, placed in its body's frame.</summary>
internal sealed class OwnedShape : TransformedShape
{
    public OwnedShape(RigidBodyShape shape, Vector3 translation, Quaternion rotation, Collider owner)
        : base(shape, translation, JMatrix.CreateFromQuaternion(rotation))
        => this.owner = owner;

    public readonly Collider owner;
}
