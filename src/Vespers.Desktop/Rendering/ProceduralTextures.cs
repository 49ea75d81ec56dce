using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Vespers.Desktop.Rendering;

/// <summary>
/// The surface textures, painted at start-up. They are light and nearly neutral so that a material's colour
/// gives the hue and the texture only the grain.
/// </summary>
public static class ProceduralTextures
{
    private const int Size = 256;

    /// <summary>Every texture by name, as CPU images the caller uploads and unloads.</summary>
    public static IReadOnlyList<(string name, Image image)> Paint() =>
    [
        ("plaster", Plaster()),
        ("tiles", Tiles()),
        ("wood", Wood()),
        ("metal", Metal()),
        ("noise", Raylib.GenImagePerlinNoise(Size, Size, 0, 0, 4f)),
        ("brick", Brick()),
        ("concrete", Concrete()),
    ];

    private static Image Plaster()
    {
        var image = Raylib.GenImageColor(Size, Size, new RlColor(238, 234, 226, 255));
        Overlay(ref image, Raylib.GenImagePerlinNoise(Size, Size, 17, 5, 6f), 46);
        Overlay(ref image, Raylib.GenImageWhiteNoise(Size, Size, 0.5f), 14);
        return image;
    }

    private static Image Tiles()
    {
        const int tile = 64;
        var image = Raylib.GenImageChecked(Size, Size, tile, tile, new RlColor(232, 232, 226, 255), new RlColor(210, 212, 208, 255));
        Overlay(ref image, Raylib.GenImagePerlinNoise(Size, Size, 3, 9, 8f), 30);
        var grout = new RlColor(118, 118, 114, 255);
        for (int i = 0; i < Size; i += tile)
        {
            Raylib.ImageDrawRectangle(ref image, i, 0, 3, Size, grout);
            Raylib.ImageDrawRectangle(ref image, 0, i, Size, 3, grout);
        }
        return image;
    }

    private static Image Wood()
    {
        var image = Raylib.GenImageColor(Size, Size, new RlColor(236, 226, 212, 255));
        Overlay(ref image, Stretched(Raylib.GenImagePerlinNoise(Size, 12, 40, 0, 3f)), 110);
        Overlay(ref image, Raylib.GenImagePerlinNoise(Size, Size, 7, 7, 2f), 40);
        for (int x = 0; x < Size; x += 64)
            Raylib.ImageDrawRectangle(ref image, x, 0, 2, Size, new RlColor(90, 80, 70, 255));
        return image;
    }

    private static Image Metal()
    {
        var image = Raylib.GenImageColor(Size, Size, new RlColor(212, 214, 218, 255));
        Overlay(ref image, Stretched(Raylib.GenImageWhiteNoise(Size, 6, 0.5f)), 60);
        Overlay(ref image, Raylib.GenImagePerlinNoise(Size, Size, 11, 2, 3f), 36);
        return image;
    }

    private static Image Brick()
    {
        const int rowHeight = 32;
        const int brickWidth = 64;
        var image = Raylib.GenImageColor(Size, Size, new RlColor(176, 172, 166, 255));
        for (int row = 0; row < Size / rowHeight; row++)
        {
            int offset = row % 2 == 0 ? 0 : brickWidth / 2;
            for (int x = -offset; x < Size; x += brickWidth)
            {
                byte shade = (byte)(222 + (row * 7 + x / brickWidth * 13) % 24);
                Raylib.ImageDrawRectangle(ref image, x + 2, row * rowHeight + 2, brickWidth - 4, rowHeight - 4, new RlColor(shade, (byte)(shade - 6), (byte)(shade - 10), (byte)255));
            }
        }
        Overlay(ref image, Raylib.GenImagePerlinNoise(Size, Size, 23, 31, 10f), 50);
        return image;
    }

    private static Image Concrete()
    {
        var image = Raylib.GenImageColor(Size, Size, new RlColor(222, 222, 220, 255));
        Overlay(ref image, Raylib.GenImageCellular(Size, Size, 32), 34);
        Overlay(ref image, Raylib.GenImagePerlinNoise(Size, Size, 5, 13, 5f), 52);
        Overlay(ref image, Raylib.GenImageWhiteNoise(Size, Size, 0.5f), 22);
        return image;
    }

    /// <summary>Scales a thin strip of noise up to the full square, drawing it out into streaks along Y.</summary>
    private static Image Stretched(Image strip)
    {
        Raylib.ImageResize(ref strip, Size, Size);
        return strip;
    }

    /// <summary>Blends <paramref name="layer"/> over the whole image with the given opacity, then frees it.</summary>
    private static void Overlay(ref Image image, Image layer, byte alpha)
    {
        var source = new Rectangle(0, 0, layer.Width, layer.Height);
        var target = new Rectangle(0, 0, image.Width, image.Height);
        Raylib.ImageDraw(ref image, layer, source, target, new RlColor((byte)255, (byte)255, (byte)255, alpha));
        Raylib.UnloadImage(layer);
    }
}
