/*
 * Sets out the room behind the secret door, first as meshes and then as anchors at matching
 * coordinates for the television, drawers, masks, boats, pictures and triggers. One loop spaces
 * four rows of six anchors; a second works out each picture's facing from its position and builds
 * frame, anchor and lamp from it. The numbers tie in with the hall's museum wall, whose door panel
 * is at x = 46.5, z = 12.
 */
namespace Vespers.Game.Scenes.School;

/// <summary>The museum bunker behind the secret door: the chapter TV on its platform, the mask stand, the pictures and the little river.</summary>
public static class Bunker
{
    private const float Y = Basement.Floor;

    public static void Furnish(SchoolArea area)
    {
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        Prefabs.SolidBetween("TvPlatform", new Vector3(52f, Y, 9.4f), new Vector3(54f, Y + 0.15f, 11.2f), s.stone, area.geometry);
        Prefabs.Counter("TvTable", new Vector3(53f, Y, 11.6f), 180f, new Vector3(2.4f, 0.9f, 0.6f), s.darkWood, s.darkWood, f);
        Prefabs.Block("Tv", new Vector3(53f, Y + 0.9f, 11.6f), new Vector3(0.8f, 0.6f, 0.5f), s.metal, f);
        // The television's front face is at z = 11.35 (11.6 less half of 0.5); the screen is 0.02
        // thick and centred at 11.34, so it lies just on that face.
        Prefabs.Decor("TvScreen", new Vector3(53f, Y + 1.2f, 11.34f), new Vector3(0.66f, 0.46f, 0.02f), s.coldGlow, f);
        Prefabs.Block("MaskStandPost", new Vector3(55.6f, Y, 11.2f), new Vector3(0.4f, 1f, 0.4f), s.darkWood, f);
        Prefabs.Block("CupPedestal", new Vector3(45.5f, Y, 9.5f), new Vector3(0.5f, 1f, 0.5f), s.stone, f);
        Prefabs.Decor("RiverChannel", new Vector3(51f, Y + 0.04f, 1.4f), new Vector3(12f, 0.08f, 0.8f), s.water, f);

        a.Add("ChapterTv", AnchorKind.SetPiece, string.Empty, new Vector3(53f, Y + 1.2f, 11.35f), 180f, new Vector3(0.8f, 0.6f, 0.5f), "TvBehaviour (element 3333): ≤ 1.2 m from the eyes on the platform", "TV");
        // The volume has the same footprint as the solid platform, x 52 to 54 and z 9.4 to 11.2.
        // Resize both together.
        a.Add("TvPlatform", AnchorKind.Trigger, string.Empty, new Vector3(53f, Y + 1f, 10.3f), 0f, new Vector3(2f, 2f, 1.8f), "TvPlatformBehaviour volume", "PLAT");
        a.Add("VhsPosition", AnchorKind.SetPiece, string.Empty, new Vector3(53.6f, Y + 0.95f, 11.4f), 180f, note: "vhsPosition: where a tape plays");
        // Each pass adds one item to four rows. Drawers and buttons run from x = 52 to 54 in 0.4 m
        // steps, within the table's 51.8 to 54.2; boats run from x = 46 to 56, within the
        // channel's 45 to 57.
        for (int i = 0; i < 6; i++)
        {
            a.Add($"ChapterDrawer{i + 1}", AnchorKind.Drawer, string.Empty, new Vector3(52f + 0.4f * i, Y + 0.6f, 11.3f), 180f, new Vector3(0.35f, 0.15f, 0.5f), $"the TV table's drawer of chapter {i + 1} (drawerItem)");
            a.Add($"ChapterButton{i + 1}", AnchorKind.SetPiece, string.Empty, new Vector3(52f + 0.4f * i, Y + 0.8f, 11.28f), 180f, note: $"the button of chapter {i + 1}");
            a.Add($"MaskDisplay{i + 1}", AnchorKind.SetPiece, string.Empty, new Vector3(55.3f + 0.12f * i, Y + 1.05f, 11.2f), 180f, note: "one of the six mask displays");
            a.Add($"RiverBoat{i + 1}", AnchorKind.SetPiece, string.Empty, new Vector3(46f + 2f * i, Y + 0.1f, 1.4f), 90f, note: "little boat on the channel (AnimateUVs)");
        }
        a.Add("MaskStand", AnchorKind.SetPiece, string.Empty, new Vector3(55.6f, Y + 1f, 11.2f), 180f, new Vector3(0.6f, 0.5f, 0.4f), "MaskPuzleBehaviour at 1.0 m beside the TV", "MASKS");
        // The Y of 1.6 is a height above the bunker floor, turned into a world height inside the
        // loop.
        Vector3[] pictures = [new(44.12f, 1.6f, 4f), new(44.12f, 1.6f, 7f), new(57.88f, 1.6f, 3f), new(57.88f, 1.6f, 6f), new(57.88f, 1.6f, 9f), new(48f, 1.6f, 0.12f), new(54f, 1.6f, 0.12f)];
        for (int i = 0; i < pictures.Length; i++)
        {
            var at = pictures[i] + new Vector3(0f, Y, 0f);
            // The wall is told from X alone: 44.12 gives 90, 57.88 gives 270, and 48 or 54 gives
            // 0, which faces +Z. A picture hung on the z = 12 side would also get 0, so it would
            // need a case of its own.
            float yaw = at.X < 45f ? 90f : at.X > 57f ? 270f : 0f;
            var facing = Quat.Euler(0f, yaw, 0f);
            // Decor is given a size but no rotation, so the size itself is turned. At yaw 90, (1,
            // 0.8, 0.04) becomes about (0.04, 0.8, 1); Abs removes the minus sign the turn can
            // leave.
            Prefabs.Decor($"PictureFrame{i + 1}", at, Vector3.Abs(Vector3.Transform(new Vector3(1f, 0.8f, 0.04f), facing)), s.darkWood, f);
            a.Add($"Picture{i + 1}", AnchorKind.SetPiece, string.Empty, at, yaw, new Vector3(1f, 0.8f, 0.05f), "PictureBehaviour: a readable picture, in view from the platform");
            // The lamp is 0.7 m above the picture's centre and 0.2 m out into the room along its
            // facing: picture 1 at x = 44.12 gets its lamp at x = 44.32.
            a.Add($"PictureLamp{i + 1}", AnchorKind.SetPiece, string.Empty, at + new Vector3(0f, 0.7f, 0f) + Vector3.Transform(new Vector3(0f, 0f, 0.2f), facing), yaw, note: "one of the seven \"museum_lights\"");
        }
        a.Add("CupStartPosition", AnchorKind.FixedItem, string.Empty, new Vector3(45.5f, Y + 1.05f, 9.5f), note: "cupStartPosition: the chalice 995 until a chapter is completed", label: "CUP");
        a.Add("SecretDoorLockerWood", AnchorKind.SetPiece, string.Empty, new Vector3(46.5f, Y + 1f, 11.75f), 180f, new Vector3(1.4f, 0.15f, 0.1f), "SecretDoorLockerWoodBehaviour: the wooden bar on the bunker side", "BAR");
        // This volume spans z 10.4 to 11.4 and the next one 9.4 to 10.4, so someone walking in
        // from the door crosses this one first.
        a.Add("EnterBunker", AnchorKind.Trigger, string.Empty, new Vector3(46.5f, Y + 1f, 10.9f), 0f, new Vector3(1.5f, 2f, 1f), "AnalyticsTrigger ENTER_BUNKER");
        a.Add("RememberBunkerMessage", AnchorKind.Trigger, string.Empty, new Vector3(46.5f, Y + 1f, 9.9f), 0f, new Vector3(1.5f, 2f, 1f), "RememberBunkerMessage volume");
        Prefabs.PointLight("BunkerLight", new Vector3(51f, Basement.Top - 0.4f, 6f), Surfaces.Bulb, 1.15f, 10f, area.lights);
    }
}
