namespace Vespers.Engine.UI;

/// <summary>One graphic as laid out for this frame: its box in window pixels and its final colour.</summary>
public readonly record struct UIDrawItem(Graphic graphic, Rect pixels, Color color, bool hittable, float scale);
