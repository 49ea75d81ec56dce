using Raylib_cs;

namespace Vespers.Desktop.Rendering.UI;

/// <summary>
/// Loads the game's four faces from <c>Content/Fonts</c>, falling back to the system's DejaVu and then to
/// raylib's built-in font (which lacks Cyrillic) with one warning.
/// </summary>
public static class FontLoader
{
    public static readonly int[] PixelSizes = [24, 48, 96];

    private const string SystemFolder = "/usr/share/fonts/truetype/dejavu";

    /// <summary>The faces in the order sans, sans bold, serif, serif bold.</summary>
    public static FontFace[] LoadAll(string contentFolder, Action<string> warn)
    {
        string[] files = ["DejaVuSans.ttf", "DejaVuSans-Bold.ttf", "DejaVuSerif.ttf", "DejaVuSerif-Bold.ttf"];
        var faces = new FontFace[files.Length];
        var fallbacks = new List<string>();
        for (int i = 0; i < files.Length; i++)
            faces[i] = Load(Path.Combine(contentFolder, "Fonts", files[i]), Path.Combine(SystemFolder, files[i]), fallbacks);
        if (fallbacks.Count > 0)
            warn($"fonts: {string.Join("; ", fallbacks)}");
        return faces;
    }

    public static void Unload(IEnumerable<FontFace> faces)
    {
        foreach (var font in faces.SelectMany(f => f.Sizes))
        {
            if (font.Owned)
                Raylib.UnloadFont(font.Font);
        }
    }

    private static FontFace Load(string shipped, string system, List<string> fallbacks)
    {
        string? path = File.Exists(shipped) ? shipped : File.Exists(system) ? system : null;
        if (path == null)
        {
            fallbacks.Add($"{Path.GetFileName(shipped)} not found in {Path.GetDirectoryName(shipped)} nor {SystemFolder}, using raylib's font (no Cyrillic)");
            return new FontFace([new SizedFont(Raylib.GetFontDefault(), owned: false)]);
        }
        if (path == system)
            fallbacks.Add($"{Path.GetFileName(shipped)} not shipped, using {system}");

        byte[] data = File.ReadAllBytes(path);
        var sizes = new List<SizedFont>();
        foreach (int size in PixelSizes)
        {
            var font = Raylib.LoadFontFromMemory(".ttf", data, size, FontCodepoints.All, FontCodepoints.All.Length);
            if (!Raylib.IsFontValid(font))
                continue;
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            sizes.Add(new SizedFont(font, owned: true));
        }
        if (sizes.Count == 0)
        {
            fallbacks.Add($"{path} could not be read, using raylib's font (no Cyrillic)");
            sizes.Add(new SizedFont(Raylib.GetFontDefault(), owned: false));
        }
        return new FontFace(sizes);
    }
}
