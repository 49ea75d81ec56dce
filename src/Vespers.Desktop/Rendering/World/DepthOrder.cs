namespace Vespers.Desktop.Rendering.World;

/// <summary>Sorts draws front to back (opaque: hidden pixels skip shading) or back to front (blended).</summary>
public sealed class DepthOrder(bool frontToBack) : IComparer<DrawItem>
{
    public static readonly DepthOrder FrontToBack = new(true);
    public static readonly DepthOrder BackToFront = new(false);

    public int Compare(DrawItem x, DrawItem y) => frontToBack ? x.Depth.CompareTo(y.Depth) : y.Depth.CompareTo(x.Depth);
}
