using Raylib_cs;
using Vespers.Desktop.Rendering.UI;
using Vespers.Desktop.Rendering.World;
using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Rendering;

/// <summary>Draws a host's frame into the window: the world from its main camera, then its UI on top.</summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private readonly TextureCache textures;
    private readonly MeshCache meshes;
    private readonly ShaderLibrary shaders;
    private readonly WorldPass world;
    private readonly FontFace[] fonts;
    private readonly UIDrawer ui;

    /// <summary>Makes the textures, shaders and fonts; needs the open window. Problems go to the warn and error lines.</summary>
    public RaylibRenderer(string contentFolder, Action<string> warn, Action<string> error)
    {
        textures = new TextureCache(warn);
        meshes = new MeshCache(warn);
        shaders = new ShaderLibrary(error);
        world = new WorldPass(meshes, textures, shaders);
        fonts = FontLoader.LoadAll(contentFolder, warn);
        ui = new UIDrawer(textures, new TextDrawer(fonts));
    }

    public void Render(GameHost host)
    {
        int width = Raylib.GetScreenWidth();
        int height = Raylib.GetScreenHeight();
        world.Draw(host, width, height);
        ui.Draw(host, width, height);
    }

    public void Dispose()
    {
        FontLoader.Unload(fonts);
        world.Dispose();
        shaders.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }
}
