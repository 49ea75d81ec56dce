namespace Vespers.Engine.Rendering;

/// <summary>How a material is shaded.</summary>
public enum ShaderKind
{
    /// <summary>Lit by the scene's lights and fog.</summary>
    Lit,

    /// <summary>Its own colour, still fogged.</summary>
    Unlit,

    /// <summary>Added onto what is behind it: beams, flames, glows.</summary>
    Additive,

    /// <summary>Lit and blended by its alpha, drawn after the opaque objects.</summary>
    Transparent,
}
