namespace Vespers.Engine.Rendering;

/// <summary>The shape of a light.</summary>
public enum LightType
{
    Point,
    Spot,
    Directional,
}
