namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// Draw orders: front to back for opaque meshes (hidden pixels then skip shading), back to front for blended
/// ones. Kept as cached delegates so that sorting allocates nothing.
/// </summary>
public static class DepthOrder
{
    public static readonly Comparison<DrawItem> FrontToBack = (x, y) => x.Depth.CompareTo(y.Depth);

    public static readonly Comparison<DrawItem> BackToFront = (x, y) => y.Depth.CompareTo(x.Depth);
}
