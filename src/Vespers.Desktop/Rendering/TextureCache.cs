using Raylib_cs;
using Vespers.Desktop.Rendering.Effects;
using Vespers.Desktop.Rendering.Textures;
using RlColor = Raylib_cs.Color;

namespace Vespers.Desktop.Rendering;

/// <summary>
/// The GPU textures by name: the painted surfaces and the effects' sprites, repeating, with mipmaps and
/// trilinear filtering. Unknown names give plain white and are reported once each.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    private readonly Action<string> warn;

    public TextureCache(Action<string> warn)
    {
        this.warn = warn;
        var white = Raylib.GenImageColor(4, 4, RlColor.White);
        White = Upload(white);
        foreach (var (name, image) in ProceduralTextures.Paint().Concat(SpriteTextures.Paint()).Concat(HandPrints.Paint()))
            textures[name] = Upload(image);
    }

    public Texture2D White { get; }

    /// <summary>The texture of that name; white for an empty name, and for an unknown one after a warning.</summary>
    public Texture2D Get(string name)
    {
        if (name.Length == 0)
            return White;
        if (textures.TryGetValue(name, out var texture))
            return texture;
        if (reportedMissing.Add(name))
            warn($"renderer: no texture named \"{name}\"; drawing it plain");
        return White;
    }

    public bool TryGet(string name, out Texture2D texture) => textures.TryGetValue(name, out texture);

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            Raylib.UnloadTexture(texture);
        Raylib.UnloadTexture(White);
        textures.Clear();
    }

    private static Texture2D Upload(Image image)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }
}
