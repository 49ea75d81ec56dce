namespace Vespers.Engine.Rendering;

/// <summary>How a surface looks: a colour, a texture by name, a shading kind and a glow.</summary>
public sealed class Material
{
    public string name = "material";
    public Color color = Color.white;

    /// <summary>The name of a texture the renderer knows (generated at start-up); empty is plain colour.</summary>
    public string texture = string.Empty;

    /// <summary>
    /// Texture repeats per metre of surface on merged static boxes; on other meshes, repeats per unit of the
    /// mesh's own texture coordinates.
    /// </summary>
    public float tiling = 1f;

    public ShaderKind shader = ShaderKind.Lit;

    /// <summary>Light the surface gives off by itself, added after lighting.</summary>
    public Color emission = Color.black;

    /// <summary>Both sides of each face are drawn and lit (leaves, curtains, paper, thin panels).</summary>
    public bool doubleSided;
}
