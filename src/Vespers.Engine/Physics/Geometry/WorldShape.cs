namespace Vespers.Engine;

/// <summary>
/// A collider's shape placed in the world, for the debug view. A capsule runs along the Y axis of
/// <see cref="rotation"/>; meshes give their world-space points (hull points, or three per triangle).
/// </summary>
public readonly record struct WorldShape(
    ShapeKind kind,
    Vector3 center,
    Quaternion rotation,
    Vector3 halfExtents,
    float radius,
    float height,
    ReadOnlyMemory<Vector3> points);
