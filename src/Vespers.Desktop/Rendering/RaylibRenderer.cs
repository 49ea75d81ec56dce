using Raylib_cs;
using Vespers.Desktop.Rendering.Effects;
using Vespers.Desktop.Rendering.UI;
using Vespers.Desktop.Rendering.World;
using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Rendering;

/// <summary>Draws a host's frame into the window: the world from its main camera (possibly at a lower resolution), then its UI on top at full resolution.</summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private readonly TextureCache textures;
    private readonly MeshCache meshes;
    private readonly ShaderLibrary shaders;
    private readonly EffectPass effects;
    private readonly WorldPass world;
    private readonly FontFace[] fonts;
    private readonly UIDrawer ui;
    private readonly RenderOverrides overrides;
    private readonly QualitySettingsData defaultQuality = new();

    /// <summary>Makes the textures, shaders and fonts; needs the open window. Problems go to the warn and error lines.</summary>
    public RaylibRenderer(string contentFolder, Action<string> info, Action<string> warn, Action<string> error, RenderOverrides? overrides = null)
    {
        this.overrides = overrides ?? new RenderOverrides();
        textures = new TextureCache(warn);
        meshes = new MeshCache(warn);
        shaders = new ShaderLibrary(error);
        shaders.Prepare(ShaderSource.MaxLights);
        effects = new EffectPass(textures, error);
        world = new WorldPass(meshes, textures, shaders, effects, info, error);
        fonts = FontLoader.LoadAll(contentFolder, warn);
        ui = new UIDrawer(textures, new TextDrawer(fonts));
    }

    public void Render(GameHost host)
    {
        int width = Raylib.GetScreenWidth();
        int height = Raylib.GetScreenHeight();
        var quality = overrides.Resolve(host.GetService<QualitySettingsData>() ?? defaultQuality);
        world.Draw(host, width, height, quality);
        ui.Draw(host, width, height);
    }

    public void Dispose()
    {
        FontLoader.Unload(fonts);
        world.Dispose();
        effects.Dispose();
        shaders.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }
}
