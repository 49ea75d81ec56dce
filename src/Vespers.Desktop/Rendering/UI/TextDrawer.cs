/*
 * Places a text by picking a face and atlas, letting TextLayout break it into lines, then sending
 * each line to raylib. One TextLayout serves every text, so its lines and codepoint buffer hold
 * only until the next Layout call; each text is drawn before then.
 */
using Raylib_cs;
using Vespers.Engine.UI;
using RlColor = Raylib_cs.Color;

namespace Vespers.Desktop.Rendering.UI;

/// <summary>Draws a UI text wrapped to its box and placed by its anchor, in the face and size it asks for.</summary>
public sealed class TextDrawer(FontFace[] faces)
{
    /// <summary>Distance between baselines, in multiples of the text size.</summary>
    private const float LineSpacing = 1.2f;

    private readonly TextLayout layout = new();

    public void Draw(Text text, Rect box, float canvasScale, RlColor color)
    {
        if (text.text.Length == 0 || color.A == 0)
            return;
        float size = MathF.Max(1f, text.fontSize * canvasScale);
        // Follows the order of FontLoader.LoadAll: serif adds 2 and bold 1, so bold serif is 3.
        var font = faces[(text.serif ? 2 : 0) + (text.bold ? 1 : 0)].For(size);
        layout.Layout(text.text, font, size / font.BaseSize, box.width);

        var lines = layout.Lines;
        float lineHeight = size * LineSpacing;
        // The last line adds its size, not a full step: three lines at size 20 take 2 * 24 + 20 =
        // 68 pixels.
        float blockHeight = (lines.Length - 1) * lineHeight + size;
        var anchor = text.alignment;
        float y = Row(anchor) switch
        {
            0 => box.y,
            1 => box.y + (box.height - blockHeight) * 0.5f,
            _ => box.yMax - blockHeight,
        };
        foreach (var line in lines)
        {
            float x = Column(anchor) switch
            {
                0 => box.x,
                1 => box.x + (box.width - line.Width) * 0.5f,
                _ => box.xMax - line.Width,
            };
            // Only the drawn position is rounded; y keeps its fraction, so rounding errors do not
            // add up down the block.
            DrawLine(font, line, new Vector2(MathF.Round(x), MathF.Round(y)), size, color);
            y += lineHeight;
        }
    }

    private unsafe void DrawLine(SizedFont font, TextLine line, Vector2 position, float size, RlColor color)
    {
        if (line.Count == 0)
            return;
        fixed (int* codepoints = layout.Buffer)
            Raylib.DrawTextCodepoints(font.Font, codepoints + line.Start, line.Count, position, size, 0f, color);
    }

    /// <summary>
    /// The anchor is read as row * 3 + column: 5 is row 1, column 2, so centred vertically and
    /// right-aligned.
    /// </summary>
    private static int Row(TextAnchor anchor) => (int)anchor / 3;

    private static int Column(TextAnchor anchor) => (int)anchor % 3;
}
