using Raylib_cs;
using static Vespers.Desktop.Rendering.Textures.TileNoise;
using RlColor = Raylib_cs.Color;

namespace Vespers.Desktop.Rendering.Textures;

/// <summary>
/// The five frames of a small bloody hand pressing itself onto a wall: the heel of the palm, the palm, the
/// first fingers, the whole hand, the whole hand running. Painted in their own dark red on a clear ground,
/// named "handprint/0" to "handprint/4".
/// </summary>
public static class HandPrints
{
    public const int Frames = 5;
    private const int Size = 128;

    private static readonly (Vector2 from, Vector2 to, float radius, int frame)[] Strokes =
    [
        (new(0.5f, 0.78f), new(0.5f, 0.7f), 0.13f, 0),
        (new(0.47f, 0.62f), new(0.53f, 0.55f), 0.17f, 1),
        (new(0.41f, 0.43f), new(0.38f, 0.24f), 0.045f, 2),
        (new(0.5f, 0.42f), new(0.5f, 0.2f), 0.047f, 2),
        (new(0.59f, 0.43f), new(0.62f, 0.25f), 0.044f, 3),
        (new(0.67f, 0.47f), new(0.73f, 0.34f), 0.038f, 3),
        (new(0.33f, 0.62f), new(0.22f, 0.48f), 0.048f, 3),
    ];

    public static IReadOnlyList<(string name, Image image)> Paint()
    {
        var frames = new (string, Image)[Frames];
        for (int f = 0; f < Frames; f++)
            frames[f] = ($"handprint/{f}", PaintFrame(f));
        return frames;
    }

    private static Image PaintFrame(int frame)
    {
        var image = Raylib.GenImageColor(Size, Size, RlColor.Blank);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float u = (x + 0.5f) / Size, v = (y + 0.5f) / Size;
                float a = Coverage(u, v, frame);
                if (a <= 0f)
                    continue;
                float wet = 0.55f + 0.45f * Fractal(u, v, 6, 3, 301 + frame);
                var c = new RlColor((byte)(120f * wet), (byte)(10f * wet), (byte)(12f * wet), (byte)(Math.Clamp(a, 0f, 1f) * 255f));
                Raylib.ImageDrawPixel(ref image, x, y, c);
            }
        }
        return image;
    }

    /// <summary>How much blood covers this point in the frame: the strokes pressed so far, patchy at the skin's lines, and the runs of the last frame.</summary>
    private static float Coverage(float u, float v, int frame)
    {
        var p = new Vector2(u, v);
        float shape = 0f;
        foreach (var (from, to, radius, since) in Strokes)
        {
            if (since > frame)
                continue;
            float d = DistanceToSegment(p, from, to) - radius;
            shape = MathF.Max(shape, Math.Clamp(-d / 0.02f + 0.5f, 0f, 1f));
        }
        if (frame == Frames - 1)
            shape = MathF.Max(shape, Drip(u, v));
        float skin = 0.55f + 0.45f * Value(u, v, 24, 40, 311);
        float pressed = 0.6f + 0.4f * Fractal(u, v, 5, 3, 312);
        return shape * skin * pressed;
    }

    /// <summary>Thin runs of blood from under the palm and the fingers.</summary>
    private static float Drip(float u, float v)
    {
        ReadOnlySpan<(float x, float top, float bottom)> runs = [(0.44f, 0.75f, 0.97f), (0.55f, 0.7f, 0.9f), (0.5f, 0.35f, 0.52f), (0.36f, 0.64f, 0.82f)];
        float best = 0f;
        foreach (var (x, top, bottom) in runs)
        {
            if (v < top || v > bottom)
                continue;
            float width = 0.012f * (1f - 0.6f * (v - top) / (bottom - top));
            float d = MathF.Abs(u - x - 0.01f * MathF.Sin(v * 40f)) - width;
            best = MathF.Max(best, Math.Clamp(-d / 0.006f + 0.5f, 0f, 1f));
        }
        return best;
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
