namespace Vespers.Engine;

/// <summary>A shape that takes part in contacts and queries; the physics service gives it its body.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>A trigger reports overlaps instead of pushing back.</summary>
    public bool isTrigger;

    /// <summary>The world-space box around the shape.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>The point of the shape nearest to <paramref name="position"/> (the position itself when inside).</summary>
    public abstract Vector3 ClosestPoint(Vector3 position);
}
