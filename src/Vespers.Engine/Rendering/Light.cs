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

    private protected override void OnEngineEnable() => RenderRegistry.Of(GameHost.Require()).lights.Add(this);

    private protected override void OnEngineDisable() => RenderRegistry.Of(GameHost.Require()).lights.Remove(this);
}
