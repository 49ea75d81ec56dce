namespace Vespers.Engine.UI;

/// <summary>What a pointer event handler learns: where, which button, how far it moved, what it pressed.</summary>
public sealed class PointerEventData
{
    /// <summary>Pointer position in window pixels, origin top-left.</summary>
    public Vector2 position;

    /// <summary>Movement since the last event, in window pixels.</summary>
    public Vector2 delta;

    /// <summary>Where the press began, in window pixels.</summary>
    public Vector2 pressPosition;

    public int button;

    /// <summary>The object that received the press, if any.</summary>
    public GameObject? pointerPress;

    /// <summary>The object being dragged, if any.</summary>
    public GameObject? pointerDrag;

    public bool dragging;
}
