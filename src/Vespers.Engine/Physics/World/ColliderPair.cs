namespace Vespers.Engine;

/// <summary>Two colliders in touch, and the step they were last seen touching.</summary>
internal class ColliderPair
{
    public Collider a = null!;
    public Collider b = null!;
    public int seen;
}
