namespace Vespers.Engine.Rendering;

/// <summary>
/// A visible shaft of light: a cone from the object along its forward, added onto what is behind it, brightest
/// at its axis and its root and fading softly to nothing at its rim and its end.
/// </summary>
public sealed class LightBeam : Behaviour
{
    /// <summary>Metres from the object to the end of the beam.</summary>
    public float length = 4f;

    /// <summary>Radius at the object, in metres.</summary>
    public float startRadius = 0.05f;

    /// <summary>Radius at the far end, in metres.</summary>
    public float radius = 1f;

    /// <summary>Colour of the haze; alpha scales its strength, so fading the alpha fades the beam.</summary>
    public Color color = new(1f, 0.95f, 0.8f, 0.25f);

    private protected override void OnEngineEnable() => RenderRegistry.Of(GameHost.Require()).beams.Add(this);

    private protected override void OnEngineDisable() => RenderRegistry.Of(GameHost.Require()).beams.Remove(this);
}
