/*
 * Stores a box as its top-left corner and size, deriving the rest.
 */
namespace Vespers.Engine.UI;

/// <summary>An axis-aligned rectangle; y grows downwards, as on screen.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 min => new(x, y);
    public Vector2 size => new(width, height);
    public Vector2 center => new(x + width / 2f, y + height / 2f);

    /// <summary>
    /// Right and bottom edges are excluded, so a zero-sized box contains nothing.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= x && point.X < xMax && point.Y >= y && point.Y < yMax;

    /// <summary>
    /// Scales about the origin, so the corner moves as well.
    /// </summary>
    public Rect Scaled(float k) => new(x * k, y * k, width * k, height * k);
}
