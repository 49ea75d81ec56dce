using Jitter2.Collision.Shapes;

namespace Vespers.Engine;

/// <summary>One triangle of a static mesh collider, as a Jitter2 shape that knows its collider.</summary>
internal sealed class OwnedTriangle : TriangleShape
{
    public OwnedTriangle(TriangleMesh mesh, int index, Collider owner)
        : base(mesh, index)
        => this.owner = owner;

    public readonly Collider owner;
}
