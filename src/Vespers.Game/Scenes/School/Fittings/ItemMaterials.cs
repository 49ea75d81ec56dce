/*
 * Supplies materials for the item models, either through Palette or as a bare named colour through
 * Plain. These are methods, not stored fields, so each call asks for a material again; a model
 * that uses one on several parts calls once and keeps the result in a local.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>The surfaces of the school's loose objects: worn, grubby, a little brighter than the rooms so they read.</summary>
internal static class ItemMaterials
{
    /// <summary>
    /// Unlit and emitting its own colour, so the spark looks the same in a dark room as under a
    /// lamp.
    /// </summary>
    public static Material Glint() => new() { name = "glint", color = new Color(0.9f, 0.85f, 0.6f), shader = ShaderKind.Unlit, emission = new Color(0.9f, 0.85f, 0.6f) };

    public static Material Iron() => Palette.PaintedMetal(new Color(0.32f, 0.33f, 0.35f));

    public static Material Rust() => Palette.PaintedMetal(new Color(0.42f, 0.2f, 0.1f));

    public static Material Brass() => Plain("brass", new Color(0.62f, 0.48f, 0.2f));

    public static Material Gold() => Plain("gold", new Color(0.78f, 0.6f, 0.22f));

    public static Material YellowPaint() => Plain("yellow paint", new Color(0.85f, 0.72f, 0.12f));

    public static Material Rubber() => Plain("rubber", new Color(0.05f, 0.05f, 0.05f));

    public static Material Paper() => Plain("paper", new Color(0.82f, 0.78f, 0.66f));

    public static Material Ink() => Plain("ink", new Color(0.08f, 0.07f, 0.1f));

    public static Material RedInk() => Plain("red ink", new Color(0.55f, 0.06f, 0.05f));

    public static Material Leather() => Plain("leather", new Color(0.08f, 0.06f, 0.05f));

    public static Material Boot() => Plain("boot leather", new Color(0.28f, 0.17f, 0.09f));

    public static Material Wood() => Palette.Wood();

    /// <summary>
    /// Names the wood texture directly instead of calling Palette.Wood, which is used here without
    /// a colour, so that it can have its own lighter tint.
    /// </summary>
    public static Material PaleWood() => new() { name = "pale wood", color = new Color(0.66f, 0.52f, 0.34f), texture = "wood" };

    public static Material Straw() => Palette.Cloth(new Color(0.66f, 0.55f, 0.3f));

    public static Material Burlap() => Palette.Fabric(new Color(0.5f, 0.4f, 0.26f));

    public static Material Wool(Color color) => Palette.Fabric(color);

    public static Material Fur() => Palette.Cloth(new Color(0.35f, 0.3f, 0.24f));

    public static Material Horn() => Plain("horn", new Color(0.52f, 0.46f, 0.36f));

    public static Material Bone() => Plain("bone", new Color(0.78f, 0.74f, 0.62f));

    /// <summary>
    /// Nearly black and unlit, so lamps cannot brighten it. Models lay it over solid parts to
    /// suggest eye sockets, a key's hole or a cup's inside without cutting any geometry.
    /// </summary>
    public static Material Hollow() => new() { name = "hollow", color = new Color(0.015f, 0.01f, 0.01f), shader = ShaderKind.Unlit };

    /// <summary>
    /// Transparency comes from the alpha of the colour passed in; the gum bottle passes 0.9, which
    /// is only slightly see-through.
    /// </summary>
    public static Material Glass(Color color) => new() { name = "bottle glass", color = color, shader = ShaderKind.Transparent };

    public static Material Plastic(Color color) => Plain("plastic", color);

    public static Material Felt() => Plain("tennis felt", new Color(0.72f, 0.8f, 0.2f));

    public static Material ExtinguisherRed() => Palette.PaintedMetal(new Color(0.62f, 0.06f, 0.04f));

    /// <summary>
    /// Sets name and colour alone, leaving shader and texture at the Material defaults.
    /// </summary>
    private static Material Plain(string name, Color color) => new() { name = name, color = color };
}
