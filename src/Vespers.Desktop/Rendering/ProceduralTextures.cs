using Raylib_cs;
using Vespers.Desktop.Rendering.Textures;

namespace Vespers.Desktop.Rendering;

/// <summary>The surface textures by name, painted at start-up on worker threads (pure CPU work) and handed back as images.</summary>
public static class ProceduralTextures
{
    /// <summary>Every texture by name, as CPU images the caller uploads and unloads on the window's thread.</summary>
    public static IReadOnlyList<(string name, Image image)> Paint()
    {
        var painted = new Pixels[Painters.All.Count];
        Parallel.For(0, painted.Length, i => painted[i] = Painters.All[i].paint());
        var images = new List<(string, Image)>(painted.Length);
        for (int i = 0; i < painted.Length; i++)
            images.Add((Painters.All[i].name, painted[i].ToImage()));
        return images;
    }
}
