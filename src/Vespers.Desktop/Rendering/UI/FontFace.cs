namespace Vespers.Desktop.Rendering.UI;

/// <summary>One typeface loaded at a few pixel sizes; text picks the smallest atlas at least as big as it is drawn.</summary>
public sealed class FontFace(IReadOnlyList<SizedFont> sizes)
{
    public IReadOnlyList<SizedFont> Sizes { get; } = sizes;

    public SizedFont For(float pixelSize)
    {
        for (int i = 0; i < Sizes.Count; i++)
        {
            if (Sizes[i].BaseSize >= pixelSize)
                return Sizes[i];
        }
        return Sizes[^1];
    }
}
