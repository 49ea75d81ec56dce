namespace Vespers.Desktop.Rendering.UI;

/// <summary>The characters baked into the font atlases: Latin with its European accents, Cyrillic and typographic punctuation.</summary>
public static class FontCodepoints
{
    public static readonly int[] All = Build();

    /// <summary>One past the highest codepoint, for tables indexed by codepoint.</summary>
    public static readonly int Limit = All.Max() + 1;

    private static int[] Build()
    {
        var codepoints = new List<int>();
        AddRange(codepoints, 0x20, 0x7E);
        AddRange(codepoints, 0xA0, 0x17F);
        AddRange(codepoints, 0x400, 0x45F);
        codepoints.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2026, 0x20AC]);
        return [.. codepoints];
    }

    private static void AddRange(List<int> into, int first, int last)
    {
        for (int c = first; c <= last; c++)
            into.Add(c);
    }
}
