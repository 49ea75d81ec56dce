using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vespers.Engine;

/// <summary>Makes Jitter2 shapes from colliders' world shapes.</summary>
internal static class ShapeFactory
{
    private const float Smallest = 1E-4f;

    /// <summary>The collider's shape centred on its own frame; a hull's points are taken relative to the given frame.</summary>
    public static RigidBodyShape Primitive(ColliderGeometry g, Vector3 framePosition, Quaternion frameRotation)
    {
        switch (g.kind)
        {
            case ShapeKind.Box:
                return new BoxShape(Vector3.Max(g.halfExtents * 2f, new Vector3(Smallest)));
            case ShapeKind.Sphere:
                return new SphereShape(MathF.Max(g.radius, Smallest));
            case ShapeKind.Capsule:
                return g.halfSegment < Smallest
                    ? new SphereShape(MathF.Max(g.radius, Smallest))
                    : new CapsuleShape(MathF.Max(g.radius, Smallest), g.halfSegment * 2f);
            default:
                var inverse = Quaternion.Conjugate(frameRotation);
                var points = new JVector[Math.Max(g.pointCount, 1)];
                for (int i = 0; i < g.pointCount; i++)
                    points[i] = Vector3.Transform(g.points[i] - framePosition, inverse);
                return g.pointCount >= 4 ? new PointCloudShape(points) : new SphereShape(Smallest);
        }
    }

    /// <summary>Whether the shape is placed by its own centre and frame (primitives) or by its world points (meshes).</summary>
    public static bool IsPlacedByFrame(ColliderGeometry g) => g.kind is ShapeKind.Box or ShapeKind.Sphere or ShapeKind.Capsule;

    /// <summary>The triangles of a static mesh collider, in world space.</summary>
    public static List<RigidBodyShape> Triangles(Collider owner)
    {
        var g = owner.geometry;
        var vertices = new JVector[g.pointCount];
        var indices = new int[g.pointCount];
        for (int i = 0; i < g.pointCount; i++)
        {
            vertices[i] = g.points[i];
            indices[i] = i;
        }
        var mesh = new TriangleMesh(vertices, indices, ignoreDegenerated: true);
        var shapes = new List<RigidBodyShape>(mesh.Indices.Length);
        for (int i = 0; i < mesh.Indices.Length; i++)
            shapes.Add(new OwnedTriangle(mesh, i, owner));
        return shapes;
    }
}
