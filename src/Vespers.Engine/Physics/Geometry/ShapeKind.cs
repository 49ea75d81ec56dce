namespace Vespers.Engine;

/// <summary>The kinds of collision shape a collider can have.</summary>
public enum ShapeKind
{
    Box,
    Sphere,
    Capsule,

    /// <summary>The convex hull of a mesh's vertices.</summary>
    ConvexMesh,

    /// <summary>The triangles of a mesh, for static level parts.</summary>
    TriangleMesh,
}
