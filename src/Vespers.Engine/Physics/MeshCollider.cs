using Jitter2.Collision;
using Jitter2.LinearMath;
using Vespers.Engine.Rendering;

namespace Vespers.Engine;

/// <summary>
/// A collider made from a mesh: its convex hull when <see cref="convex"/> is set or when it belongs to a
/// rigidbody, otherwise its triangles (front faces only), for static level parts.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Mesh? meshValue;
    private bool convexValue;

    public Mesh? sharedMesh
    {
        get => meshValue;
        set => SetShape(ref meshValue, value);
    }

    public bool convex
    {
        get => convexValue;
        set => SetShape(ref convexValue, value);
    }

    /// <summary>The nearest point of the hull; for a triangle mesh, of its bounds.</summary>
    public override Vector3 ClosestPoint(Vector3 position)
    {
        RefreshGeometry();
        if (geometry.kind == ShapeKind.TriangleMesh || geometry.pointCount == 0)
            return Vector3.Clamp(position, geometry.min, geometry.max);
        var hull = ShapeSupport.Of(geometry, 0);
        var point = ShapeSupport.Sphere(position, 0f);
        return NarrowPhase.Distance(hull, point, JQuaternion.Identity, JVector.Zero, out JVector nearest, out _, out _, out _)
            ? nearest
            : position;
    }

    internal override void Describe(ColliderGeometry g)
    {
        var t = transform;
        var m = t.LocalToWorld;
        g.rotation = t.rotation;
        g.halfExtents = Vector3.Zero;
        var mesh = meshValue;
        if (mesh == null || mesh.vertices.Length == 0)
        {
            g.kind = ShapeKind.ConvexMesh;
            g.center = t.position;
            g.pointCount = 0;
            return;
        }
        if (convexValue || home == ColliderHome.Body || mesh.triangles.Length < 3)
        {
            g.kind = ShapeKind.ConvexMesh;
            g.SetPointCount(mesh.vertices.Length);
            var sum = Vector3.Zero;
            for (int i = 0; i < mesh.vertices.Length; i++)
            {
                g.points[i] = Vector3.Transform(mesh.vertices[i], m);
                sum += g.points[i];
            }
            g.center = sum / mesh.vertices.Length;
            return;
        }
        g.kind = ShapeKind.TriangleMesh;
        int count = mesh.triangles.Length / 3 * 3;
        g.SetPointCount(count);
        for (int i = 0; i < count; i++)
            g.points[i] = Vector3.Transform(mesh.vertices[mesh.triangles[i]], m);
        g.center = t.position;
    }
}
