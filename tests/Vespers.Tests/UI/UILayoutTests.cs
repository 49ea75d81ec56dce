/*
 * Lays out four images with different anchors and pivots and compares their pixel rectangles with
 * ones worked out by hand. The rectangles come from UILayout.Collect for the host's window size.
 * Raycasts then check that the graphic found at a point agrees with them.
 */
using Vespers.Engine.UI;

namespace Vespers.Tests.UI;

[Collection("Host")]
public sealed class UILayoutTests
{
    private const float Tolerance = 0.01f;

    /// <summary>
    /// The scale is the square root of (width / 1920) × (height / 1080): 800 by 600 gives √(0.4167
    /// × 0.5556) ≈ 0.4811.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(1280, 720, 0.666667f)]
    [InlineData(2560, 1080, 1.154701f)]
    [InlineData(800, 600, 0.481125f)]
    public void Anchors_and_pivots_place_boxes_at_every_window_size(int width, int height, float scale)
    {
        var input = new VirtualInput();
        using var host = UIHost.Start(input, width, height);
        var canvas = UIFixture.Canvas();
        var panel = UIFixture.FullScreen(canvas.transform, "panel");
        var corner = NewImage(canvas.transform, "corner");
        corner.rectTransform.Place(Vector2.One, new Vector2(240f, 90f), new Vector2(-40f, -40f));
        var inset = NewImage(corner.transform, "inset");
        // A size of -20 on a stretched box takes 10 units off each side, so 240 by 90 becomes 220
        // by 70.
        inset.rectTransform.Fill().sizeDelta = new Vector2(-20f, -20f);
        var hanging = NewImage(canvas.transform, "hanging");
        // The pivot is the box's bottom-left corner, so it extends right and up from the window's
        // centre.
        hanging.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(400f, 200f), Vector2.Zero, boxPivot: new Vector2(0f, 1f));

        var items = new List<UIDrawItem>();
        UILayout.Collect(host, width, height, items);
        // Single throws if a graphic was collected twice or not at all.
        Rect PixelsOf(Graphic g) => items.Single(i => i.graphic == g).pixels;

        AssertRect(new Rect(0f, 0f, width, height), PixelsOf(panel));
        AssertRect(new Rect(width - 280f * scale, height - 130f * scale, 240f * scale, 90f * scale), PixelsOf(corner));
        AssertRect(new Rect(width - 270f * scale, height - 120f * scale, 220f * scale, 70f * scale), PixelsOf(inset));
        AssertRect(new Rect(width / 2f, height / 2f - 200f * scale, 400f * scale, 200f * scale), PixelsOf(hanging));

        var events = EventSystem.Of(host);
        Assert.Same(inset.gameObject, events.RaycastAt(PixelsOf(corner).center));
        // The two points lie 2 pixels either side of the hanging box's left edge, which separates
        // it from the panel.
        Assert.Same(hanging.gameObject, events.RaycastAt(new Vector2(width / 2f + 2f, height / 2f - 2f)));
        Assert.Same(panel.gameObject, events.RaycastAt(new Vector2(width / 2f - 2f, height / 2f - 2f)));
    }

    private static Image NewImage(Transform parent, string name) => new GameObject(name, parent).AddComponent<Image>();

    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.x, actual.x, Tolerance);
        Assert.Equal(expected.y, actual.y, Tolerance);
        Assert.Equal(expected.width, actual.width, Tolerance);
        Assert.Equal(expected.height, actual.height, Tolerance);
    }
}
