using Vespers.Engine.Rendering;

namespace Vespers.Game.Scenes;

/// <summary>The materials the placeholder rooms are built from.</summary>
public static class Palette
{
    public static Material Plaster() => new() { name = "plaster", color = new Color(0.62f, 0.6f, 0.55f), texture = "plaster", tiling = 2f };

    public static Material Tiles() => new() { name = "tiles", color = new Color(0.5f, 0.48f, 0.45f), texture = "tiles", tiling = 4f };

    public static Material Wood() => new() { name = "wood", color = new Color(0.45f, 0.3f, 0.2f), texture = "wood" };

    public static Material Metal() => new() { name = "metal", color = new Color(0.4f, 0.42f, 0.45f), texture = "metal" };

    public static Material Cloth(Color color) => new() { name = "cloth", color = color, texture = "noise" };

    public static Material Glow(Color color) => new() { name = "glow", color = color, shader = ShaderKind.Unlit, emission = color };
}
