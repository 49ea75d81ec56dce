namespace Vespers.Engine.Rendering;

/// <summary>A light: its colour, strength, reach and, for spots, the cone along the object's forward.</summary>
public sealed class Light : Behaviour
{
    public LightType type = LightType.Point;
    public Color color = Color.white;
    public float intensity = 1f;

    /// <summary>Metres at which a point or spot light has faded out.</summary>
    public float range = 10f;

    /// <summary>Full cone angle of a spot light, in degrees.</summary>
    public float spotAngle = 45f;

    /// <summary>
    /// Never moves nor changes after the scene is built, so it is baked into the static geometry when the scene
    /// loads. Lights that flicker, fade, switch or travel must be marked false; a static light seen changing is
    /// taken out of the bake and lit at run time from then on.
    /// </summary>
    public bool isStatic = true;

    /// <summary>Only baked into the static geometry: moving objects are not lit by it (cheap fill lights).</summary>
    public bool bakedOnly;

    /// <summary>A spot light that may cast a shadow map when the quality allows one.</summary>
    public bool shadows;

    private protected override void OnEngineEnable() => RenderRegistry.Of(GameHost.Require()).lights.Add(this);

    private protected override void OnEngineDisable() => RenderRegistry.Of(GameHost.Require()).lights.Remove(this);
}
