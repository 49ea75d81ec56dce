namespace Vespers.Engine.Rendering;

/// <summary>The enabled cameras, lights and mesh renderers of a host, for the renderer to draw.</summary>
public sealed class RenderRegistry
{
    public readonly List<Camera> cameras = [];
    public readonly List<Light> lights = [];
    public readonly List<MeshRenderer> renderers = [];

    public static RenderRegistry Of(GameHost host)
    {
        var registry = host.GetService<RenderRegistry>();
        if (registry == null)
        {
            registry = new RenderRegistry();
            host.SetService(registry);
        }
        return registry;
    }
}
