namespace Vespers.Engine;

/// <summary>A shape that takes part in contacts and queries; the physics service gives it its body.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>A trigger reports overlaps instead of pushing back.</summary>
    public bool isTrigger;
}
