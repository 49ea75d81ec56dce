namespace Vespers.Engine.Rendering;

/// <summary>A back end that draws a host's cameras, meshes, lights and UI into the window.</summary>
public interface IRenderer
{
    void Render(GameHost host);
}
