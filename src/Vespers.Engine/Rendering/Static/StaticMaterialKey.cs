namespace Vespers.Engine.Rendering;

/// <summary>
/// What static surfaces must share to be merged into one mesh: everything of their material but the colour,
/// which travels in the vertex colours.
/// </summary>
public readonly record struct StaticMaterialKey(string texture, ShaderKind shader, float tiling, Color emission, bool doubleSided)
{
    public static StaticMaterialKey Of(Material m) => new(m.texture, m.shader, m.tiling, m.emission, m.doubleSided);

    /// <summary>Whether a material can be merged at all: blended ones are drawn one by one, sorted by depth.</summary>
    public static bool CanMerge(Material m) => m.shader is ShaderKind.Lit or ShaderKind.Unlit;

    /// <summary>Whether the merged surfaces take light from the bake.</summary>
    public bool isLit => shader == ShaderKind.Lit;

    /// <summary>The material the merged mesh is drawn with: white, so the vertex colours give each surface its tint.</summary>
    public Material ToMaterial() => new()
    {
        name = texture.Length > 0 ? $"static {texture}" : "static plain",
        texture = texture,
        shader = shader,
        tiling = tiling,
        emission = emission,
        doubleSided = doubleSided,
    };
}
