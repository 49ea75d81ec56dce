namespace Vespers.Engine.UI;

/// <summary>
/// The box of a UI element inside its parent's box: anchors and pivot as fractions of the parent (0,0 top-left,
/// 1,1 bottom-right), plus an offset of the pivot and a size added to the anchored span, in canvas units.
/// The transform's local scale scales the box about its pivot.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100f, 100f);

    /// <summary>Stretches over the whole parent.</summary>
    public RectTransform Fill()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
        return this;
    }

    /// <summary>A fixed-size box with its pivot at one anchor point of the parent.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2 position = default, Vector2? boxPivot = null)
    {
        anchorMin = anchorMax = anchor;
        pivot = boxPivot ?? anchor;
        sizeDelta = size;
        anchoredPosition = position;
        return this;
    }

    /// <summary>The box in canvas units, from the parent box.</summary>
    public Rect Layout(Rect parent)
    {
        var span = (anchorMax - anchorMin) * parent.size;
        var size = span + sizeDelta;
        var anchorBoxMin = parent.min + anchorMin * parent.size;
        var pivotPoint = anchorBoxMin + span * pivot + anchoredPosition;
        var scale = transform.localScale;
        size = new Vector2(size.X * scale.X, size.Y * scale.Y);
        var min = pivotPoint - size * pivot;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }
}
