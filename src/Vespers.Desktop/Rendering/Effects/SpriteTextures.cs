/*
 * Paints the effect textures on the CPU, in white with the shape held only in alpha, so the vertex
 * colour decides the tint. Paint pairs each image with the name the drawers later request from
 * TextureCache; the images are not unloaded here, so that falls to the receiver.
 */
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Vespers.Desktop.Rendering.Effects;

/// <summary>The soft shapes effects are drawn with: a round dot for particles and a ribbon soft at both edges for trails.</summary>
public static class SpriteTextures
{
    public const string Dot = "fx/dot";
    public const string Ribbon = "fx/ribbon";

    public static IReadOnlyList<(string name, Image image)> Paint() => [(Dot, PaintDot()), (Ribbon, PaintRibbon())];

    private static Image PaintDot()
    {
        const int size = 64;
        var image = Raylib.GenImageColor(size, size, RlColor.Blank);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Samples pixel centres, so x = 0 and x = 63 map to -0.984 and 0.984 and the dot
                // is symmetric.
                float dx = (x + 0.5f) / size * 2f - 1f, dy = (y + 0.5f) / size * 2f - 1f;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                // In the corners r exceeds 1, and a negative base with a fractional power would
                // give NaN, hence the clamp.
                float a = MathF.Pow(Math.Clamp(1f - r, 0f, 1f), 1.6f);
                Raylib.ImageDrawPixel(ref image, x, y, new RlColor((byte)255, (byte)255, (byte)255, (byte)(a * 255f)));
            }
        }
        return image;
    }

    private static Image PaintRibbon()
    {
        const int size = 32;
        var image = Raylib.GenImageColor(4, size, RlColor.Blank);
        for (int y = 0; y < size; y++)
        {
            float v = (y + 0.5f) / size * 2f - 1f;
            // No clamp is needed: |v| peaks at 0.96875 in the edge rows, where alpha is 15.
            byte a = (byte)(MathF.Pow(1f - MathF.Abs(v), 0.8f) * 255f);
            for (int x = 0; x < 4; x++)
                Raylib.ImageDrawPixel(ref image, x, y, new RlColor((byte)255, (byte)255, (byte)255, a));
        }
        return image;
    }
}
