namespace Vespers.Engine.UI;

/// <summary>
/// Lays out every enabled canvas for a window size: the graphics bottom-up in draw order with their boxes in
/// pixels and colours after canvas groups and button tints. Drawing and pointer hits both read this list.
/// </summary>
public static class UILayout
{
    public static void Collect(GameHost host, int screenWidth, int screenHeight, List<UIDrawItem> into)
    {
        into.Clear();
        var canvases = UIRegistry.Of(host).Canvases;
        for (int c = 0; c < canvases.Count; c++)
        {
            var canvas = canvases[c];
            if (!canvas.isActiveAndEnabled)
                continue;
            float scale = canvas.ScaleFor(screenWidth, screenHeight);
            var root = canvas.RootRect(screenWidth, screenHeight);
            Walk(canvas.transform, root, 1f, true, scale, into, isCanvasRoot: true);
        }
    }

    /// <summary>
    /// The box of one element in window pixels for the host's window, laid out as <see cref="Collect"/> does;
    /// false when the element is under no canvas.
    /// </summary>
    public static bool TryGetPixelRect(GameHost host, RectTransform target, out Rect pixels)
    {
        pixels = default;
        Canvas? canvas = null;
        for (var t = target.transform; t != null && canvas == null; t = t.parent)
            canvas = t.gameObject.GetComponent<Canvas>();
        if (canvas == null)
            return false;
        int width = host.Screen.width, height = host.Screen.height;
        pixels = LayoutDown(canvas.transform, target.transform, canvas.RootRect(width, height)).Scaled(canvas.ScaleFor(width, height));
        return true;
    }

    private static Rect LayoutDown(Transform canvasNode, Transform node, Rect root)
    {
        if (node == canvasNode)
            return root;
        var parentRect = LayoutDown(canvasNode, node.parent!, root);
        var rectTransform = node.gameObject.GetComponent<RectTransform>();
        return rectTransform != null ? rectTransform.Layout(parentRect) : parentRect;
    }

    private static void Walk(Transform node, Rect parentRect, float alpha, bool blocks, float scale, List<UIDrawItem> into, bool isCanvasRoot = false)
    {
        var go = node.gameObject;
        if (!go.activeInHierarchy || !isCanvasRoot && go.GetComponent<Canvas>() != null)
            return;

        var rect = parentRect;
        var rectTransform = go.GetComponent<RectTransform>();
        if (rectTransform != null && !isCanvasRoot)
            rect = rectTransform.Layout(parentRect);

        var group = go.GetComponent<CanvasGroup>();
        if (group != null && group.enabled)
        {
            alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;
            blocks = group.ignoreParentGroups ? group.blocksRaycasts : blocks && group.blocksRaycasts;
        }

        var graphic = go.GetComponent<Graphic>();
        if (graphic != null && graphic.isActiveAndEnabled)
        {
            var color = graphic.color;
            var button = go.GetComponent<Button>();
            if (button != null && button.targetGraphic == graphic && button.enabled)
                color *= button.CurrentTint;
            color = color.WithAlpha(color.a * alpha);
            into.Add(new UIDrawItem(graphic, rect.Scaled(scale), color, blocks && graphic.raycastTarget, scale));
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
            Walk(children[i], rect, alpha, blocks, scale, into);
    }
}
