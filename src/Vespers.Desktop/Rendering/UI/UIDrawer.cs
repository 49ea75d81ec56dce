/*
 * Collects a frame's UI graphics into a reused list and draws them in list order, so later ones
 * cover earlier ones. Draw sends images to DrawImage and texts to TextDrawer, skipping fully
 * transparent items. DrawImage uses the first form that applies: vector sprite, outline, texture,
 * rounded box, plain box.
 */
using Raylib_cs;
using Vespers.Engine.UI;
using Image = Vespers.Engine.UI.Image;
using RlColor = Raylib_cs.Color;

namespace Vespers.Desktop.Rendering.UI;

/// <summary>
/// Draws every visible UI graphic over the world, bottom-up: boxes (filled, rounded, outlined, textured, partly
/// filled, or a vector sprite) and texts. Plain boxes are snapped to whole pixels so their edges stay sharp.
/// </summary>
public sealed class UIDrawer(TextureCache textures, TextDrawer texts)
{
    private readonly List<UIDrawItem> items = [];

    public void Draw(GameHost host, int width, int height)
    {
        UILayout.Collect(host, width, height, items);
        foreach (var item in items)
        {
            var color = RaylibConvert.ToRaylib(item.color);
            if (color.A == 0)
                continue;
            switch (item.graphic)
            {
                case Image image:
                    DrawImage(image, item.pixels, item.scale, color);
                    break;
                case Text text:
                    texts.Draw(text, item.pixels, item.scale, color);
                    break;
            }
        }
        items.Clear();
    }

    private void DrawImage(Image image, Rect box, float scale, RlColor color)
    {
        // A vector sprite gets the unsnapped box and ignores fill, outline and corner radius.
        if (image.sprite.Length > 0 && VectorSprites.TryDraw(image.sprite, box, color))
            return;
        box = Snap(box);
        float width = image.type == ImageType.Filled ? box.width * Math.Clamp(image.fillAmount, 0f, 1f) : box.width;
        if (width <= 0f || box.height <= 0f)
            return;
        var rect = new Rectangle(box.x, box.y, width, box.height);
        float radius = image.cornerRadius * scale;
        // raylib wants roundness as a share of half the shorter side: radius 5 on a 100 by 20 box
        // gives 2 * 5 / 20 = 0.5.
        float roundness = radius > 0f ? MathF.Min(1f, 2f * radius / MathF.Min(width, box.height)) : 0f;

        if (image.outline > 0f)
        {
            float thickness = MathF.Max(1f, image.outline * scale);
            if (roundness > 0f)
                Raylib.DrawRectangleRoundedLinesEx(rect, roundness, 0, thickness, color);
            else
                Raylib.DrawRectangleLinesEx(rect, thickness, color);
        }
        else if (image.sprite.Length > 0 && textures.TryGet(image.sprite, out var texture))
        {
            // The source is cut in the same proportion as the box, so a half-filled image shows
            // the left half of its texture instead of squeezing in the whole.
            var source = new Rectangle(0, 0, texture.Width * (width / box.width), texture.Height);
            Raylib.DrawTexturePro(texture, source, rect, Vector2.Zero, 0f, color);
        }
        else if (roundness > 0f)
        {
            Raylib.DrawRectangleRounded(rect, roundness, 0, color);
        }
        else
        {
            Raylib.DrawRectangleRec(rect, color);
        }
    }

    private static Rect Snap(Rect box)
    {
        // Rounds the edges rather than the size, so boxes that share an edge still meet: 10.4 to
        // 20.6 becomes 10 to 21, 11 wide, though the width of 10.2 would round to 10.
        float x0 = MathF.Round(box.x), y0 = MathF.Round(box.y);
        return new Rect(x0, y0, MathF.Round(box.xMax) - x0, MathF.Round(box.yMax) - y0);
    }
}
