using Vespers.Engine.Rendering;
using Vespers.Game.Core;
using Vespers.Game.Player;

namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>
/// The ghost hand prints of a child who was here before, each on a wall the player comes to late, and the
/// odd little plate behind the gym's wall bars that hides the logo.
/// </summary>
public static class SchoolHands
{
    private static readonly Vector3 PrintSize = new(0.3f, 0.3f, 0.004f);

    /// <summary>The faint light of their own the prints have, so that even a dark corridor shows them.</summary>
    private static readonly Color GhostGlow = new(0.32f, 0.03f, 0.03f);

    /// <summary>Where each print is: its centre on the wall face, the way the wall faces, a tilt, and the chapter it belongs to (0: every day).</summary>
    private static readonly (string name, Vector3 at, float yaw, float tilt, int chapter)[] Prints =
    [
        ("WestCorridorEnd", new(0.1f, 1.25f, 13.2f), 90f, -8f, 0),
        ("DormitoryWall", new(23.1f, UpperFloor.Floor + 1.15f, 25.6f), 90f, 12f, 0),
        ("GalleryCorner", new(21.4f, UpperFloor.Floor + 1.2f, 49.9f), 180f, -4f, 0),
        ("StairSpine", new(67.1f, 3.75f, 18.9f), 90f, 20f, 0),
        ("BasementHallWall", new(56.5f, Basement.Floor + 1.2f, 12.1f), 0f, -15f, 0),
        ("CanteenCorner", new(46.9f, 1.1f, 36.8f), 270f, 6f, 0),
        ("BasementLowPrint", new(69.9f, Basement.Floor + 0.45f, 27.2f), 270f, 30f, 3),
    ];

    /// <summary>The plate behind the wall bars, on the gym's west wall, low down.</summary>
    private static readonly Vector3 PlateAt = new(0.1f, 0.45f, 41.2f);

    public static void Build()
    {
        var root = new GameObject("HandPrints").transform;
        foreach (var (name, at, yaw, tilt, chapter) in Prints)
            Print(name, at, yaw, tilt, chapter, root);
        var logo = LogoPlate(root);
        var child = Object.FindObjectOfType<PlayerController>();
        if (child != null)
            child.epicLogo = logo;
    }

    private static HandBehaviour Print(string name, Vector3 wallFace, float yaw, float tilt, int chapter, Transform parent)
    {
        var look = new Material { name = "handprint", color = new Color(1f, 1f, 1f, 0f), texture = HandBehaviour.HandPrintFrames[0], shader = ShaderKind.Transparent, emission = GhostGlow };
        var go = Prefabs.Box($"HandPrint_{name}", Vector3.Zero, PrintSize, look, parent, isStatic: false);
        go.transform.eulerAngles = new Vector3(0f, yaw, tilt);
        go.transform.position = wallFace + go.transform.forward * (PrintSize.Z * 0.5f + 0.006f);
        go.tag = "Touchable";
        go.layer = GameLayers.Touchable;
        go.AddComponent<BoxCollider>();
        var hand = go.AddComponent<HandBehaviour>();
        hand.print = look;
        hand.isChapterHand = chapter != 0;
        hand.chapterID = chapter;
        return hand;
    }

    /// <summary>The wall bars, the plate tagged "Zeva" behind them, and the logo on it that waits to be found.</summary>
    private static GameObject LogoPlate(Transform parent)
    {
        var bars = new GameObject("GymWallBars", parent).transform;
        var wood = new Material { name = "wallBars", color = new Color(0.52f, 0.38f, 0.24f), texture = "wood" };
        for (int i = 0; i < 2; i++)
            Prefabs.Decor($"WallBarsPost{i}", new Vector3(0.2f, 1.4f, 40.4f + 1.6f * i), new Vector3(0.08f, 2.8f, 0.1f), wood, bars);
        for (int i = 0; i < 11; i++)
            Prefabs.Decor($"WallBarsRung{i}", new Vector3(0.2f, 0.2f + 0.25f * i, 41.2f), new Vector3(0.04f, 0.04f, 1.6f), wood, bars);

        var metal = new Material { name = "logoPlate", color = new Color(0.3f, 0.3f, 0.32f), texture = "metal" };
        var plate = Prefabs.Solid("ZevaPlate", PlateAt + new Vector3(0.006f, 0f, 0f), new Vector3(0.012f, 0.14f, 0.2f), metal, parent, GameLayers.Touchable);
        plate.tag = "Zeva";
        var glow = new Material { name = "epicLogo", color = new Color(0.95f, 0.75f, 0.3f), emission = new Color(0.7f, 0.45f, 0.12f), shader = ShaderKind.Unlit };
        var logo = new GameObject("EpicLogo", parent);
        Prefabs.Decor("EpicLogoRing", PlateAt + new Vector3(0.015f, 0f, 0f), new Vector3(0.006f, 0.09f, 0.09f), glow, logo.transform);
        Prefabs.Decor("EpicLogoBar", PlateAt + new Vector3(0.02f, 0f, 0f), new Vector3(0.006f, 0.02f, 0.14f), glow, logo.transform);
        logo.SetActive(false);
        return logo;
    }
}
