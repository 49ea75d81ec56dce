namespace Vespers.Engine.Rendering;

/// <summary>Draws the object's mesh with a material. Static renderers are merged by material when the scene loads.</summary>
public sealed class MeshRenderer : Behaviour
{
    public Material material = new();

    /// <summary>Never moves nor changes after the scene is built, so it can be merged with its neighbours and lit by the bake.</summary>
    public bool isStatic;

    public bool castShadows = true;

    private protected override void OnEngineEnable() => RenderRegistry.Of(GameHost.Require()).Add(this);

    private protected override void OnEngineDisable() => RenderRegistry.Of(GameHost.Require()).Remove(this);
}
