namespace Vespers.Desktop.Rendering.UI;

/// <summary>
/// Breaks a text into lines that fit a width, at spaces where it can and inside a word only when the word alone
/// is too wide; a newline always breaks. Buffers are kept between calls so laying out allocates nothing.
/// </summary>
public sealed class TextLayout
{
    private readonly List<TextLine> lines = [];
    private int[] codepoints = new int[256];
    private int length;

    public ReadOnlySpan<TextLine> Lines => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(lines);

    /// <summary>The codepoint buffer itself, for drawing calls that take a pointer.</summary>
    public int[] Buffer => codepoints;

    /// <summary>Lays out <paramref name="text"/> in <paramref name="font"/> scaled by <paramref name="scale"/> (pixels per atlas pixel), wrapping at <paramref name="maxWidth"/> pixels (0 or less never wraps).</summary>
    public void Layout(string text, SizedFont font, float scale, float maxWidth)
    {
        Decode(text);
        lines.Clear();
        bool wraps = maxWidth > 0f;
        int start = 0;
        float width = 0f;
        int lastSpace = -1;
        float widthAtSpace = 0f;
        for (int i = 0; i < length; i++)
        {
            int c = codepoints[i];
            if (c == '\n')
            {
                lines.Add(new TextLine(start, i - start, width));
                start = i + 1;
                width = 0f;
                lastSpace = -1;
                continue;
            }
            float w = font.Advance(c) * scale;
            if (c == ' ')
            {
                lastSpace = i;
                widthAtSpace = width;
            }
            else if (wraps && width + w > maxWidth && i > start)
            {
                if (lastSpace >= start)
                {
                    lines.Add(new TextLine(start, lastSpace - start, widthAtSpace));
                    start = lastSpace + 1;
                    width = Measure(start, i, font, scale);
                }
                else
                {
                    lines.Add(new TextLine(start, i - start, width));
                    start = i;
                    width = 0f;
                }
                lastSpace = -1;
            }
            width += w;
        }
        lines.Add(new TextLine(start, length - start, width));
    }

    private float Measure(int from, int to, SizedFont font, float scale)
    {
        float width = 0f;
        for (int i = from; i < to; i++)
            width += font.Advance(codepoints[i]) * scale;
        return width;
    }

    private void Decode(string text)
    {
        if (codepoints.Length < text.Length)
            codepoints = new int[Math.Max(text.Length, codepoints.Length * 2)];
        length = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\r')
                continue;
            codepoints[length++] = rune.Value == '\t' ? ' ' : rune.Value;
        }
    }
}
