/*
 * Builds the mausoleum shell and the props first, then numbers and places the graves, then adds
 * the remaining anchors, the place record and the lights. Meshes and anchors are laid by separate
 * calls with repeated coordinates. The path, gate, mausoleum door and strong box share the centre
 * line x = 15, so a change to it touches many lines.
 */
namespace Vespers.Game.Scenes.School;

/// <summary>The cemetery behind the park: eight graves in two rows of four either side of the path, and the mausoleum.</summary>
public static class Cemetery
{
    private const string Place = "CEMENTERY";
    private const float Y = Outside.Ground;

    public static void Build(SchoolArea area)
    {
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        // The door is 2 m wide and centred on x = 15, opening from the cemetery itself; the two
        // leaf anchors below, 1 m each at 14.5 and 15.5, fill it from 14 to 16.
        Shed.Build(area, "Mausoleum", Place, new(10f, 95f, 20f, 104f), 4f, s.stone, p => p.DoorX("MausoleumDoor", 15f, 95f, 2f, outside: Place));
        Prefabs.Decor("CemeteryPath", new Vector3(15f, 0.005f, 87.5f), new Vector3(2f, 0.01f, 15f), s.gravel, f);
        Prefabs.Block("StrongBoxPlinth", new Vector3(15f, Y, 102.5f), new Vector3(1.2f, 0.8f, 1f), s.stone, f);
        Prefabs.Block("NameBookLectern", new Vector3(17.5f, Y, 82f), new Vector3(0.5f, 1.1f, 0.4f), s.stone, f);
        Prefabs.Decor("MausoleumLantern", new Vector3(15f, 3.4f, 94.8f), new Vector3(0.3f, 0.4f, 0.3f), s.warmGlow, f);

        // The count runs on across both rows: z = 85 holds graves 1 to 4 and z = 90.5 holds 5 to
        // 8, so x = 21 in the second row is grave 7. Swapping the loops would renumber both meshes
        // and anchors.
        int n = 0;
        foreach (float z in new[] { 85f, 90.5f })
        {
            foreach (float x in new[] { 4f, 9f, 21f, 26f })
            {
                n++;
                Prefabs.Grave($"Grave{n}", new Vector3(x, Y, z), 180f, s.stone, s.soil, f);
                a.Add($"Grave{n}", AnchorKind.SetPiece, Place, new Vector3(x, Y, z), 180f, new Vector3(1.1f, 1.2f, 2.4f),
                    "TombBehaviour: two digs, then the lid; five nun_tombs (ids 0–4) and three child_tombs, entry 0 with the stone; engraving readable from the path", $"T{n}");
            }
        }
        a.Add("TombsManager", AnchorKind.SetPiece, Place, new Vector3(15f, Y, 88f), note: "TombsManager: deals the graves 1 s after the scene starts");
        a.Add("GraveNameBook", AnchorKind.SetPiece, Place, new Vector3(17.5f, Y + 1.1f, 82f), 180f, note: "the graves' name book by the gate", label: "BOOK");
        a.Add("CemeteryGate", AnchorKind.Gate, "PARK", new Vector3(15f, Y, 80f), 0f, new Vector3(2f, 2.5f, 0.2f), "cemeteryDoor + nmc: opens once chapter 6 starts or is done", "GATE");
        a.Add("MausoleumDoorLeft", AnchorKind.SetPiece, Place, new Vector3(14.5f, Y, 95f), 0f, new Vector3(1f, 2.2f, 0.1f), "MausoleoDoorBehaviour, left leaf");
        a.Add("MausoleumDoorRight", AnchorKind.SetPiece, Place, new Vector3(15.5f, Y, 95f), 0f, new Vector3(1f, 2.2f, 0.1f), "MausoleoDoorBehaviour, right leaf");
        string[] stones = ["Sun", "Moon", "Ground"];
        for (int i = 0; i < stones.Length; i++)
        {
            // The door takes up x 14 to 16, so the first hole goes to its left at 13.3 and the
            // others to its right at 16.7 and 17.2.
            float x = i == 0 ? 13.3f : 16.7f + 0.5f * (i - 1);
            a.Add($"MausoleumHole_{stones[i]}", AnchorKind.SetPiece, Place, new Vector3(x, Y + 1.2f, 94.88f), 180f, new Vector3(0.2f, 0.2f, 0.1f), $"MausoleoStonesBehaviour: the {stones[i].ToUpperInvariant()} stone's hole", "HOLE");
        }
        a.Add("StrongBox", AnchorKind.SetPiece, Place, new Vector3(15f, Y + 0.8f, 102.5f), 180f, new Vector3(0.6f, 0.5f, 0.5f), "StrongBoxBehaviour: CLOSED_BY_KEY, safe key 60; the chapter 6 mask piece inside", "SAFE");
        // The rectangle takes in the mausoleum as well, and the last point, at z = 99, is inside
        // it.
        a.Place(Place, PlaceKind.Room, new(0f, 80f, 30f, 105f), Y, new Vector3(15f, Y, 88f), [new(6.5f, Y, 94f), new(23.5f, Y, 94f), new(15f, Y, 99f)], onlyIfFollowingPlayer: true);
        // The light is 0.1 m below the lantern mesh and 0.3 m in front of it, so it is not inside
        // the glowing block.
        Prefabs.PointLight("Lantern_Mausoleum", new Vector3(15f, 3.1f, 94.5f), Surfaces.Bulb, 0.7f, 6f, area.lights);
        area.Moon("Moon_Cemetery", new Vector3(15f, 4.5f, 90f), 16f, 1.2f);
    }
}
