namespace Vespers.Engine.UI;

/// <summary>
/// The on-screen stick: a press inside its box grabs the knob, dragging moves it up to
/// <see cref="movementRange"/> canvas units from the centre, and letting go puts it back. The knob's local
/// position holds the offset with y up, in the stick's own (unscaled) units, for movers that read it.
/// </summary>
public sealed class Joystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The knob drawn inside the stick's box.</summary>
    public RectTransform? knob;

    /// <summary>How far the knob may leave the centre, in the stick's units.</summary>
    public float movementRange = 60f;

    /// <summary>The knob's offset from the centre, x right and y up.</summary>
    public Vector2 offset { get; private set; }

    /// <summary>A finger or the mouse holds the knob.</summary>
    public bool isHeld { get; private set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        isHeld = true;
        Follow(eventData.position);
    }

    public void OnDrag(PointerEventData eventData) => Follow(eventData.position);

    public void OnPointerUp(PointerEventData eventData) => Reset();

    /// <summary>Puts the knob back in the centre.</summary>
    public void Reset()
    {
        isHeld = false;
        SetOffset(Vector2.Zero);
    }

    protected internal override void OnDisable() => Reset();

    private void Follow(Vector2 pixel)
    {
        var box = GetComponent<RectTransform>();
        var host = GameHost.Require();
        var canvas = CanvasAbove();
        if (box == null || canvas == null || !UILayout.TryGetPixelRect(host, box, out var pixels))
            return;
        float unitsPerPixel = 1f / (canvas.ScaleFor(host.Screen.width, host.Screen.height) * MathF.Max(transform.localScale.X, 1e-4f));
        var fromCentre = (pixel - pixels.center) * unitsPerPixel;
        var up = new Vector2(fromCentre.X, -fromCentre.Y);
        if (up.Length() > movementRange)
            up = Vector2.Normalize(up) * movementRange;
        SetOffset(up);
    }

    private void SetOffset(Vector2 up)
    {
        offset = up;
        if (knob == null)
            return;
        knob.anchoredPosition = new Vector2(up.X, -up.Y);
        knob.transform.localPosition = new Vector3(up.X, up.Y, 0f);
    }

    private Canvas? CanvasAbove()
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var canvas = t.gameObject.GetComponent<Canvas>();
            if (canvas != null)
                return canvas;
        }
        return null;
    }
}
