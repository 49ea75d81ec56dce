using Raylib_cs;
using Vespers.Engine.UI;
using RlColor = Raylib_cs.Color;

namespace Vespers.Desktop.Rendering.UI;

/// <summary>
/// Sprites drawn as shapes rather than textures, so they stay sharp at any window size: a tick for toggles and
/// a round knob for slider handles. An image names one in its <c>sprite</c>.
/// </summary>
public static class VectorSprites
{
    public const string Check = "ui/check";
    public const string Knob = "ui/knob";

    /// <summary>Draws the named shape filling the box; false when the name is not one of them.</summary>
    public static bool TryDraw(string sprite, Rect box, RlColor color)
    {
        switch (sprite)
        {
            case Check:
                DrawCheck(box, color);
                return true;
            case Knob:
                float radius = MathF.Min(box.width, box.height) * 0.5f;
                Raylib.DrawCircleV(box.center, radius, color);
                return true;
            default:
                return false;
        }
    }

    private static void DrawCheck(Rect box, RlColor color)
    {
        float size = MathF.Min(box.width, box.height);
        float thick = MathF.Max(2f, size * 0.14f);
        var origin = box.center - new Vector2(size, size) * 0.5f;
        var a = origin + new Vector2(0.16f, 0.54f) * size;
        var b = origin + new Vector2(0.4f, 0.78f) * size;
        var c = origin + new Vector2(0.86f, 0.24f) * size;
        Raylib.DrawLineEx(a, b, thick, color);
        Raylib.DrawLineEx(b, c, thick, color);
        Raylib.DrawCircleV(a, thick * 0.5f, color);
        Raylib.DrawCircleV(b, thick * 0.5f, color);
        Raylib.DrawCircleV(c, thick * 0.5f, color);
    }
}
