using Raylib_cs;

namespace Vespers.Desktop.Rendering.UI;

/// <summary>
/// Loads the game's four faces from <c>Content/Fonts</c>, falling back to the system's DejaVu and then to
/// raylib's built-in font (which lacks Cyrillic), saying so in one warning.
/// </summary>
public static class FontLoader
{
    public static readonly int[] PixelSizes = [24, 48, 96];

    private const string SystemFolder = "/usr/share/fonts/truetype/dejavu";

    /// <summary>The faces in the order sans, sans bold, serif, serif bold.</summary>
    public static FontFace[] LoadAll(string contentFolder, Action<string> warn)
    {
        string shippedFolder = Path.Combine(contentFolder, "Fonts");
        string[] files = ["DejaVuSans.ttf", "DejaVuSans-Bold.ttf", "DejaVuSerif.ttf", "DejaVuSerif-Bold.ttf"];
        var fromSystem = new List<string>();
        var builtIn = new List<string>();
        var faces = new FontFace[files.Length];
        for (int i = 0; i < files.Length; i++)
        {
            string shipped = Path.Combine(shippedFolder, files[i]);
            string system = Path.Combine(SystemFolder, files[i]);
            string? path = File.Exists(shipped) ? shipped : File.Exists(system) ? system : null;
            if (path == system)
                fromSystem.Add(files[i]);
            var face = path == null ? null : LoadFace(path);
            if (face == null)
                builtIn.Add(files[i]);
            faces[i] = face ?? new FontFace([new SizedFont(Raylib.GetFontDefault(), owned: false)]);
        }

        var problems = new List<string>();
        if (fromSystem.Count > 0)
            problems.Add($"{string.Join(", ", fromSystem)} not in {shippedFolder}, using the copies in {SystemFolder}");
        if (builtIn.Count > 0)
            problems.Add($"{string.Join(", ", builtIn)} missing or unreadable, using raylib's font (no Cyrillic)");
        if (problems.Count > 0)
            warn($"fonts: {string.Join("; ", problems)}");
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

    /// <summary>The face at every pixel size, or null when the file gives no usable font.</summary>
    private static FontFace? LoadFace(string path)
    {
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
        return sizes.Count > 0 ? new FontFace(sizes) : null;
    }
}
