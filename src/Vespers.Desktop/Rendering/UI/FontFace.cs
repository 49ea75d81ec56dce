namespace Vespers.Desktop.Rendering.UI;

/// <summary>One typeface loaded at a few pixel sizes; text picks the smallest atlas at least as big as it is drawn.</summary>
public sealed class FontFace(IReadOnlyList<SizedFont> sizes)
{
    public IReadOnlyList<SizedFont> Sizes { get; } = sizes;

    public SizedFont For(float pixelSize)
    {
        foreach (var font in Sizes)
        {
            if (font.BaseSize >= pixelSize)
                return font;
        }
        return Sizes[^1];
    }
}
