/*
 * Makes the materials for the scene's boxes, nearly all through Lit, which pairs a texture with a
 * tint and a tiling factor. Each call returns a new object and nothing is cached, so a caller may
 * recolour its own copy without touching others, at the cost of one material per call.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>The looks of the benchmark school: tired paint, worn tiles, varnished wood, green metal.</summary>
public static class BenchMaterials
{
    public static Material Plaster() => Lit("plaster", new Color(0.66f, 0.63f, 0.55f), 0.8f);

    /// <summary>
    /// Same texture and tiling as the plaster above; only the tint sets the two apart.
    /// </summary>
    public static Material Wainscot() => Lit("plaster", new Color(0.22f, 0.32f, 0.26f), 0.8f);

    public static Material Ceiling() => Lit("plaster", new Color(0.55f, 0.55f, 0.52f), 0.6f);

    public static Material CorridorFloor() => Lit("tiles", new Color(0.62f, 0.6f, 0.56f), 1.5f);

    public static Material ClassFloor() => Lit("wood", new Color(0.5f, 0.34f, 0.22f), 0.7f);

    public static Material Wallpaper() => Lit("wallpaper", new Color(0.55f, 0.5f, 0.42f), 1f);

    public static Material Brick() => Lit("brick", new Color(0.62f, 0.36f, 0.28f), 0.9f);

    public static Material Concrete() => Lit("concrete", new Color(0.5f, 0.5f, 0.48f), 0.5f);

    public static Material Wood() => Lit("wood", new Color(0.55f, 0.38f, 0.24f), 1.2f);

    public static Material DarkWood() => Lit("wood", new Color(0.3f, 0.2f, 0.13f), 1.2f);

    public static Material Metal() => Lit("metal", new Color(0.42f, 0.44f, 0.46f), 1f);

    public static Material LockerGreen() => Lit("metal", new Color(0.25f, 0.36f, 0.3f), 1f);

    public static Material Blackboard() => Lit("blackboard", new Color(0.75f, 0.8f, 0.78f), 0.5f);

    public static Material Fabric(Color color) => Lit("fabric", color, 2f);

    /// <summary>
    /// The general tinted surface: books, cartons, posters and unlit lamp shades use it, with the
    /// colour left to the caller.
    /// </summary>
    public static Material Paper(Color color) => Lit("noise", color, 1f);

    public static Material Stone() => Lit("stone", new Color(0.55f, 0.54f, 0.5f), 0.6f);

    /// <summary>Window panes at night: the dark blue of the yard, not lit by the rooms.</summary>
    public static Material NightGlass() => new() { name = "night glass", color = new Color(0.05f, 0.07f, 0.12f), shader = ShaderKind.Unlit };

    /// <summary>
    /// Unlit, so the shade shows its glow colour whatever light falls on it; CeilingLamp picks it
    /// only where BenchLights has a lamp.
    /// </summary>
    public static Material LampShade(Color glow) => new() { name = "lamp", color = glow, shader = ShaderKind.Unlit };

    public static Material Robe() => Lit("fabric", new Color(0.07f, 0.07f, 0.08f), 3f);

    public static Material Skin() => Lit("", new Color(0.72f, 0.62f, 0.55f), 1f);

    public static Material Collar() => Lit("fabric", new Color(0.8f, 0.8f, 0.76f), 3f);

    /// <summary>
    /// The name is taken from the texture, so differently tinted materials share one name and it
    /// can't serve as a unique key.
    /// </summary>
    private static Material Lit(string texture, Color color, float tiling) =>
        new() { name = texture.Length > 0 ? texture : "plain", texture = texture, color = color, tiling = tiling };
}
