using Raylib_cs;

namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// Where the 3D view is drawn: straight into the window at full resolution, or into a smaller render texture
/// that is then stretched over the window with bilinear filtering.
/// </summary>
public sealed class SceneTarget : IDisposable
{
    private RenderTexture2D texture;
    private bool scaled;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Opens the target for a window of this size at this share of its resolution.</summary>
    public void Begin(int windowWidth, int windowHeight, float scale)
    {
        scaled = scale < 0.999f;
        if (!scaled)
        {
            Width = windowWidth;
            Height = windowHeight;
            return;
        }
        int w = Math.Max(16, (int)MathF.Round(windowWidth * scale));
        int h = Math.Max(16, (int)MathF.Round(windowHeight * scale));
        if (w != texture.Texture.Width || h != texture.Texture.Height)
        {
            Release();
            texture = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(texture.Texture, TextureFilter.Bilinear);
        }
        Width = w;
        Height = h;
        Raylib.BeginTextureMode(texture);
    }

    /// <summary>Closes the target and, when it was scaled, stretches it over the window.</summary>
    public void End(int windowWidth, int windowHeight)
    {
        if (!scaled)
            return;
        Raylib.EndTextureMode();
        var source = new Rectangle(0, 0, texture.Texture.Width, -texture.Texture.Height);
        Raylib.DrawTexturePro(texture.Texture, source, new Rectangle(0, 0, windowWidth, windowHeight), Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    public void Dispose() => Release();

    private void Release()
    {
        if (texture.Id != 0)
            Raylib.UnloadRenderTexture(texture);
        texture = default;
    }
}
