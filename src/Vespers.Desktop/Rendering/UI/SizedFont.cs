using Raylib_cs;

namespace Vespers.Desktop.Rendering.UI;

/// <summary>A font atlas at one pixel size, with its glyph advances in a table so text can be measured without calls into raylib.</summary>
public sealed class SizedFont
{
    private readonly float[] advances;
    private readonly float fallbackAdvance;

    public unsafe SizedFont(Font font, bool owned)
    {
        Font = font;
        Owned = owned;
        advances = new float[FontCodepoints.Limit];
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            float advance = glyph.AdvanceX > 0 ? glyph.AdvanceX : font.Recs[i].Width + glyph.OffsetX;
            if ((uint)glyph.Value < (uint)advances.Length)
                advances[glyph.Value] = advance;
            if (glyph.Value == '?')
                fallbackAdvance = advance;
        }
    }

    public Font Font { get; }

    /// <summary>Whether this program loaded the atlas (raylib's own default font is not unloaded).</summary>
    public bool Owned { get; }

    public int BaseSize => Font.BaseSize;

    /// <summary>Advance of one character at the atlas's size; characters it lacks draw as '?'.</summary>
    public float Advance(int codepoint) =>
        (uint)codepoint < (uint)advances.Length && advances[codepoint] > 0f ? advances[codepoint] : fallbackAdvance;
}
