namespace Vespers.Engine.Rendering;

/// <summary>The enabled cameras, lights, mesh renderers and effects of a host, for the renderer to draw.</summary>
public sealed class RenderRegistry
{
    public readonly List<Camera> cameras = [];
    public readonly List<Light> lights = [];
    public readonly List<MeshRenderer> renderers = [];
    public readonly List<LightBeam> beams = [];
    public readonly List<TrailRenderer> trails = [];

    /// <summary>Bumped whenever a static renderer starts or stops running, so merged geometry knows to catch up.</summary>
    public int staticVersion { get; private set; }

    public static RenderRegistry Of(GameHost host)
    {
        return host.Service(static _ => new RenderRegistry());
    }

    internal void Add(MeshRenderer renderer)
    {
        renderers.Add(renderer);
        if (renderer.isStatic)
            staticVersion++;
    }

    internal void Remove(MeshRenderer renderer)
    {
        if (renderers.Remove(renderer) && renderer.isStatic)
            staticVersion++;
    }
}
