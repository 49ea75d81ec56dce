namespace Vespers.Game.Core;

/// <summary>
/// The physics and sight layers of the game and their names. 15 and 29 stay free: the nun's rag-doll bones
/// and what they fall on take them, so their collisions can be switched as a pair.
/// </summary>
public static class GameLayers
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;

    /// <summary>The player's bodies: the child, the doll and the rag-doll's parts.</summary>
    public const int Player = 8;

    /// <summary>The nuns' capsules and body parts.</summary>
    public const int Nun = 9;

    /// <summary>Door leaves, locker doors, the garage door and its buttons: what the nuns' door ray looks for.</summary>
    public const int Doors = 10;

    /// <summary>Walls, floors and furniture: they stop sight and throws.</summary>
    public const int SightBlocker = 11;

    /// <summary>The low ceilings of crawl passages; a crawling nun stays down while one is above her.</summary>
    public const int Crawl = 12;

    /// <summary>Every ceiling: the stand-up test and the drop-space test ("techo").</summary>
    public const int Ceiling = 13;

    public const int Takeable = 14;
    public const int Touchable = 16;

    /// <summary>Trigger volumes: hiding triggers, zones, the river, hazard boxes.</summary>
    public const int Trigger = 17;

    /// <summary>The name of each layer for debug views; unused numbers are empty.</summary>
    public static IReadOnlyList<string> Names { get; } = BuildNames();

    /// <summary>A mask of the given layers, as layer-mask fields take them.</summary>
    public static int Mask(params int[] layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    private static string[] BuildNames()
    {
        var names = new string[32];
        Array.Fill(names, string.Empty);
        names[Default] = "Default";
        names[TransparentFX] = "TransparentFX";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[Water] = "Water";
        names[UI] = "UI";
        names[Player] = "Player";
        names[Nun] = "Nun";
        names[Doors] = "Doors";
        names[SightBlocker] = "SightBlocker";
        names[Crawl] = "Crawl";
        names[Ceiling] = "techo";
        names[Takeable] = "Takeable";
        names[Touchable] = "Touchable";
        names[Trigger] = "Trigger";
        return names;
    }
}
