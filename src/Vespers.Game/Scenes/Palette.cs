using Vespers.Engine.Rendering;

namespace Vespers.Game.Scenes;

/// <summary>
/// The materials the scenes are built from. The texture is a name the renderer paints at start-up
/// ("plaster", "tiles", "wood", "metal", "noise", "brick", "concrete", "stone", "grass", "gravel",
/// "asphalt", "water", "blackboard", "fabric", "glass", "soil"); the colour gives the hue.
/// </summary>
public static class Palette
{
    public static Material Plaster() => new() { name = "plaster", color = new Color(0.62f, 0.6f, 0.55f), texture = "plaster", tiling = 0.5f };

    public static Material Tiles() => new() { name = "tiles", color = new Color(0.5f, 0.48f, 0.45f), texture = "tiles", tiling = 1f };

    public static Material Wood() => new() { name = "wood", color = new Color(0.45f, 0.3f, 0.2f), texture = "wood" };

    public static Material Metal() => new() { name = "metal", color = new Color(0.4f, 0.42f, 0.45f), texture = "metal" };

    public static Material Cloth(Color color) => new() { name = "cloth", color = color, texture = "noise" };

    public static Material Glow(Color color) => new() { name = "glow", color = color, shader = ShaderKind.Unlit, emission = color };

    /// <summary>The pale green-grey plaster of corridors and halls.</summary>
    public static Material CorridorPlaster() => Surface("plaster", new Color(0.52f, 0.58f, 0.52f), "plaster", 0.5f);

    /// <summary>Plaster of a room in the given tint.</summary>
    public static Material RoomPlaster(Color color) => Surface("plaster", color, "plaster", 0.5f);

    /// <summary>The chequered floor tiles of corridors, halls and kitchens.</summary>
    public static Material CheckerTiles(Color color) => Surface("tiles", color, "tiles", 1f);

    /// <summary>White glazed wall tiles of toilets and baths.</summary>
    public static Material WallTiles() => Surface("tiles", new Color(0.62f, 0.66f, 0.66f), "tiles", 1.5f);

    public static Material Floorboards(Color color) => Surface("wood", color, "wood", 0.6f);

    public static Material Brick(Color color) => Surface("brick", color, "brick", 0.5f);

    public static Material Concrete(Color color) => Surface("concrete", color, "concrete", 0.4f);

    public static Material Stone(Color color) => Surface("stone", color, "stone", 0.5f);

    public static Material Grass() => Surface("grass", new Color(0.26f, 0.36f, 0.2f), "grass", 0.3f);

    public static Material Gravel() => Surface("gravel", new Color(0.5f, 0.48f, 0.43f), "gravel", 0.5f);

    public static Material Asphalt() => Surface("asphalt", new Color(0.22f, 0.22f, 0.23f), "asphalt", 0.3f);

    public static Material Soil() => Surface("soil", new Color(0.2f, 0.15f, 0.1f), "soil", 0.3f);

    /// <summary>The dark sewer water.</summary>
    public static Material Water() => Surface("water", new Color(0.03f, 0.06f, 0.07f), "water", 0.3f);

    public static Material Blackboard() => Surface("blackboard", new Color(0.08f, 0.14f, 0.1f), "blackboard", 0.4f);

    public static Material Fabric(Color color) => Surface("fabric", color, "fabric", 1f);

    public static Material PaintedMetal(Color color) => Surface("metal", color, "metal", 0.5f);

    /// <summary>Window glass: faintly blue, see-through.</summary>
    public static Material Glass() => new() { name = "glass", color = new Color(0.55f, 0.65f, 0.8f, 0.22f), texture = "glass", shader = ShaderKind.Transparent };

    private static Material Surface(string name, Color color, string texture, float tiling)
        => new() { name = name, color = color, texture = texture, tiling = tiling };
}
