namespace Vespers.Engine.Navigation;

/// <summary>The answer to a nearest-node query: the node, the point of the graph nearest the asked point, and whether a body may stand there.</summary>
public readonly record struct NavHit(int node, Vector3 position, bool walkable, float distance)
{
    public static readonly NavHit None = new(-1, Vector3.Zero, false, float.PositiveInfinity);

    /// <summary>A node was found within the distance asked.</summary>
    public bool hit => node >= 0;
}
