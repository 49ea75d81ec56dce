/*
 * Holds a picture as a byte array and draws shapes, lines and text into it. Drawing ends in Set,
 * which drops pixels outside the picture, so callers may draw across the edge. Rectangles leave
 * out x1 and y1 while a line includes both its ends, which is why Rect subtracts 1.
 */
namespace Vespers.Map;

/// <summary>An RGB picture with the few drawing operations a floor plan needs.</summary>
public sealed class Canvas
{
    /// <summary>
    /// The size and the array must be set before FillRect, which relies on them.
    /// </summary>
    public Canvas(int width, int height, Rgb background)
    {
        this.width = width;
        this.height = height;
        pixels = new byte[width * height * 3];
        FillRect(0, 0, width, height, background);
    }

    public int width { get; }

    public int height { get; }

    /// <summary>
    /// Rows follow each other from y = 0, with the bytes r, g, b for each pixel: at a width of 10,
    /// pixel (3, 2) starts at (2 × 10 + 3) × 3 = 69.
    /// </summary>
    public byte[] pixels { get; }

    public void Set(int x, int y, Rgb c)
    {
        if (x < 0 || y < 0 || x >= width || y >= height)
            return;
        int i = (y * width + x) * 3;
        pixels[i] = c.r;
        pixels[i + 1] = c.g;
        pixels[i + 2] = c.b;
    }

    /// <summary>Fills [x0, x1) × [y0, y1).</summary>
    public void FillRect(int x0, int y0, int x1, int y1, Rgb c)
    {
        for (int y = Math.Max(0, y0); y < Math.Min(height, y1); y++)
        {
            for (int x = Math.Max(0, x0); x < Math.Min(width, x1); x++)
                Set(x, y, c);
        }
    }

    public void Rect(int x0, int y0, int x1, int y1, Rgb c)
    {
        Line(x0, y0, x1 - 1, y0, c);
        Line(x0, y1 - 1, x1 - 1, y1 - 1, c);
        Line(x0, y0, x0, y1 - 1, c);
        Line(x1 - 1, y0, x1 - 1, y1 - 1, c);
    }

    /// <summary>A rectangle outline drawn in dashes of <paramref name="dash"/> pixels.</summary>
    public void DashedRect(int x0, int y0, int x1, int y1, Rgb c, int dash = 3)
    {
        for (int x = x0; x < x1; x++)
        {
            // With dashes of 3, pixels 0 to 2 are drawn, 3 to 5 skipped and 6 to 8 drawn. A dash
            // of 0 would divide by zero.
            if ((x - x0) / dash % 2 == 0)
            {
                Set(x, y0, c);
                Set(x, y1 - 1, c);
            }
        }
        for (int y = y0; y < y1; y++)
        {
            if ((y - y0) / dash % 2 == 0)
            {
                Set(x0, y, c);
                Set(x1 - 1, y, c);
            }
        }
    }

    /// <summary>
    /// Bresenham's algorithm: err decides whether x, y or both step next. From (0, 0) to (3, 1) it
    /// sets (0, 0), (1, 0), (2, 1) and (3, 1).
    /// </summary>
    public void Line(int x0, int y0, int x1, int y1, Rgb c)
    {
        int dx = Math.Abs(x1 - x0), dy = -Math.Abs(y1 - y0);
        int sx = x0 < x1 ? 1 : -1, sy = y0 < y1 ? 1 : -1, err = dx + dy;
        while (true)
        {
            Set(x0, y0, c);
            if (x0 == x1 && y0 == y1)
                return;
            int e2 = 2 * err;
            if (e2 >= dy)
            {
                err += dy;
                x0 += sx;
            }
            if (e2 <= dx)
            {
                err += dx;
                y0 += sy;
            }
        }
    }

    public void Circle(int cx, int cy, int radius, Rgb c, bool filled)
    {
        for (int y = -radius; y <= radius; y++)
        {
            for (int x = -radius; x <= radius; x++)
            {
                int d = x * x + y * y;
                // An outline keeps the pixels beyond radius - 1 and up to radius, so for a radius
                // of 6 those with d from 26 to 36.
                if (filled ? d <= radius * radius : d <= radius * radius && d > (radius - 1) * (radius - 1))
                    Set(cx + x, cy + y, c);
            }
        }
    }

    /// <summary>Text in the 5×7 font, each font pixel drawn as a square of <paramref name="scale"/>; returns the width drawn.</summary>
    public int Text(int x, int y, string text, Rgb c, int scale = 1)
    {
        int start = x;
        foreach (char ch in text.ToUpperInvariant())
        {
            var glyph = PixelFont.Glyph(ch);
            for (int row = 0; row < PixelFont.Height; row++)
            {
                for (int col = 0; col < PixelFont.Width; col++)
                {
                    // The highest of the five bits is the leftmost column: column 0 tests 16 and
                    // column 4 tests 1.
                    if ((glyph[row] & (1 << (PixelFont.Width - 1 - col))) != 0)
                        FillRect(x + col * scale, y + row * scale, x + (col + 1) * scale, y + (row + 1) * scale, c);
                }
            }
            x += (PixelFont.Width + 1) * scale;
        }
        // The gap after the last character is counted, so three characters at scale 1 return 18.
        return x - start;
    }

    /// <summary>Text on a small dark plate so it reads over any floor.</summary>
    public void Label(int x, int y, string text, Rgb c, Rgb plate, int scale = 1)
    {
        int w = PixelFont.Measure(text, scale);
        // The plate is filled first, one pixel wider than the text on each side, so the text lands
        // on top of it.
        FillRect(x - 1, y - 1, x + w + 1, y + PixelFont.Height * scale + 1, plate);
        Text(x, y, text, c, scale);
    }
}
