/*
 * Furnishes the upper floor's south side, with one private method per room called in turn by
 * Furnish on a shared SchoolArea. Bedrooms and the bathroom pair furniture with hiding places and
 * item slots at matching coordinates. The balcony differs in that its rails and ledge are
 * structural, go to the area's geometry and leave measured openings that its anchors rely on.
 * Coordinates are fixed numbers, so a prefab and its anchors have to be changed together.
 */
namespace Vespers.Game.Scenes.School;

/// <summary>The upper floor's south side: the clock room, the balcony over the hall and the nuns' rooms.</summary>
public static class UpperSouth
{
    private const float Y = UpperFloor.Floor;

    public static void Furnish(SchoolArea area)
    {
        ClockRoom(area);
        Balcony(area);
        NunRoom(area);
        ClosedRoom(area);
        NunBathroom(area);
    }

    private static void ClockRoom(SchoolArea area)
    {
        var s = area.s;
        var a = area.anchors;
        Prefabs.Block("SunPedestal", new Vector3(25f, Y, 4f), new Vector3(0.6f, 1f, 0.6f), s.stone, area.furniture);
        // The clocks hang at x 21, 23.6, 26.2 and 28.8. Half of the 0.04 m thickness puts their
        // backs at z = 0.1, against the south wall.
        for (int i = 0; i < 4; i++)
            Prefabs.Decor($"WallClock{i}", new Vector3(21f + 2.6f * i, Y + 2.2f, 0.12f), new Vector3(0.5f, 0.5f, 0.04f), s.white, area.furniture);
        a.Add("SunStone", AnchorKind.FixedItem, "SMALL_ROOM", new Vector3(25f, Y + 1.05f, 4f), note: "SUN stone 4102 on its pedestal", label: "SUN");
        a.Place("SMALL_ROOM", PlaceKind.Room, new(20f, 0f, 30f, 12f), Y, new Vector3(25f, Y, 7.5f), [new(22f, Y, 10f), new(28f, Y, 2f)], onlyIfFollowingPlayer: true);
    }

    private static void Balcony(SchoolArea area)
    {
        const string place = "BALCONY";
        var s = area.s;
        var g = area.geometry;
        var a = area.anchors;
        // The west rail ends at x = 34 and the east rail starts at 35.5. That 1.5 m opening,
        // centred on 34.75, is where BoxDropSite sits, so lengthening either rail would block the
        // drop.
        Prefabs.SolidBetween("BalconyRailWest", new Vector3(30.1f, Y, 12f), new Vector3(34f, Y + 1f, 12.1f), s.darkWood, g);
        Prefabs.SolidBetween("BalconyRailEast", new Vector3(35.5f, Y, 12f), new Vector3(39.9f, Y + 1f, 12.1f), s.darkWood, g);
        // This rail stops at x = 37.5, leaving the way open to the gallery, which runs north from
        // there behind GalleryRailEast.
        Prefabs.SolidBetween("BalconyRailNorth", new Vector3(30.1f, Y, 14.9f), new Vector3(37.5f, Y + 1f, 15f), s.darkWood, g);
        Prefabs.SolidBetween("GalleryRailEast", new Vector3(37.5f, Y, 15f), new Vector3(37.6f, Y + 1f, 21.8f), s.darkWood, g);
        Prefabs.SolidBetween("GalleryRailNorth", new Vector3(32.4f, Y, 21.8f), new Vector3(37.6f, Y + 1f, 21.9f), s.darkWood, g);
        // The heights are absolute, not offsets from Y, so the ledge stays put if the upper floor
        // level changes. The HighLedge slot follows the same rule: 3.65 is 0.05 m above the top at
        // 3.6.
        Prefabs.SolidBetween("HighLedge", new Vector3(33.5f, 3.3f, 2f), new Vector3(36.5f, 3.6f, 3.1f), s.stone, g);

        a.Add("BoxDropSite", AnchorKind.SetPiece, place, new Vector3(34.75f, Y, 12.3f), 0f, new Vector3(1.5f, 1f, 0.3f), "1.5 m gap in the rail: a box released here falls ≈ 4.7 m onto the Floor-tagged hall", "GAP");
        // The crank sits at the top of the 1 m rail, on the east section just beyond the gap.
        a.Add("BalconyCrank", AnchorKind.SetPiece, place, new Vector3(36.5f, Y + 1f, 12.2f), 0f, note: "ManivelaBalconyBehaviour: the crank on the rail", label: "CRANK");
        // The platform shares x = 35 with the centre of the ledge, so a slide straight south lines
        // up with it.
        a.Add("CrankPlatform", AnchorKind.SetPiece, place, new Vector3(35f, Y, 11f), 0f, new Vector3(1.5f, 0.2f, 1.5f), "slides south over the hall void in four steps to the high ledge");
        a.Slot(AnchorKind.Container, place, "CUP", "HighLedge", new Vector3(35f, 3.65f, 2.6f), 180f);
        a.Place(place, PlaceKind.Common, new(30f, 12f, 40f, 15f), Y, new Vector3(36.5f, Y, 13.5f), [new(31f, Y, 13.5f), new(39f, Y, 13.5f)]);
        // The gallery is a second place registered by this method. Two of its points, at z 22.6
        // and 22.8, are outside the rectangle, north of GalleryRailNorth.
        a.Place("STAIRS_ZONE_FLOOR2", PlaceKind.Common, new(37.5f, 15f, 40f, 21.8f), Y, new Vector3(38.75f, Y, 18.5f),
            [new(31.5f, Y, 22.6f), new(36f, Y, 22.8f), new(38.75f, Y, 16f)]);
    }

    private static void NunRoom(SchoolArea area)
    {
        const string place = "NUN_ROOM1";
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        Prefabs.Bed("NunBed", new Vector3(41.11f, Y, 6f), 90f, s.darkWood, s.sheets, f);
        Prefabs.Block("NunBedside", new Vector3(40.35f, Y, 7f), new Vector3(0.45f, 0.55f, 0.45f), s.darkWood, f);
        Prefabs.Wardrobe("NunWardrobe", new Vector3(47.55f, Y, 8f), 270f, s.darkWood, f);
        Prefabs.Block("NunChest", new Vector3(44f, Y, 0.35f), new Vector3(1f, 0.5f, 0.5f), s.darkWood, f);
        Prefabs.Decor("NunKeyBox", new Vector3(47.86f, Y + 1.5f, 4f), new Vector3(0.08f, 0.4f, 0.4f), s.wood, f);
        Prefabs.Table("SewingTable", new Vector3(45f, Y, 10.8f), 0f, new Vector3(1f, 0.75f, 0.6f), s.wood, f);

        // The volume copies the bed's position to within a centimetre and its yaw. The point is
        // past the foot of the bed, on open floor at x = 43.
        a.Add("FastHide_NunBed", AnchorKind.FastHide, place, new Vector3(41.1f, Y + 0.15f, 6f), 90f, new Vector3(2f, 0.3f, 0.9f), "under the nun's bed", "HIDE").point = new Vector3(43f, Y, 6f);
        a.Add("Locker_NUN_ROOM1_Wardrobe", AnchorKind.Wardrobe, place, new Vector3(47.55f, Y, 8f), 270f, new Vector3(1.2f, 2.1f, 0.7f), "the nun's wardrobe").point = new Vector3(46.3f, Y, 8f);
        // The slot is on the box's west face, 47.86 - 0.04 = 47.82, so it is not hidden inside the
        // box.
        a.Slot(AnchorKind.Container, place, "YELLOW_KEY", "KeyBox", new Vector3(47.82f, Y + 1.5f, 4f), 270f);
        a.Slot(AnchorKind.Drawer, place, "BIBLE", "Bedside", new Vector3(40.35f, Y + 0.45f, 7f), 90f);
        // The chest is 0.5 m high and spans x 43.5 to 44.5. This slot and the video tape at x =
        // 44.3 both lie 0.05 m above its lid, side by side.
        a.Slot(AnchorKind.Container, place, "CABLE", "Chest", new Vector3(44f, Y + 0.55f, 0.35f));
        a.Slot(AnchorKind.Container, place, "SCISSORS", "SewingBasket", new Vector3(45f, Y + 0.8f, 10.8f));
        a.Add("Tape_NunRoom1", AnchorKind.FixedItem, place, new Vector3(44.3f, Y + 0.55f, 0.35f), note: "video tape");
        a.Place(place, PlaceKind.Room, new(40f, 0f, 48f, 12f), Y, new Vector3(44.5f, Y, 5f), [new(43f, Y, 6.8f), new(46.3f, Y, 9.5f), new(42f, Y, 10.5f)]);
        area.Bulb("Lamp_NUN_ROOM1", new Vector3(44f, UpperFloor.Top - 0.15f, 6f), 6f, 0.7f);
    }

    private static void ClosedRoom(SchoolArea area)
    {
        var s = area.s;
        var a = area.anchors;
        Prefabs.Block("Reliquary", new Vector3(52f, Y, 0.45f), new Vector3(1f, 1.1f, 0.6f), s.darkWood, area.furniture);
        Prefabs.Decor("ReliquaryCandles", new Vector3(52f, Y + 1.2f, 0.45f), new Vector3(0.8f, 0.2f, 0.1f), s.warmGlow, area.furniture);
        // The reliquary is 1.1 m high, so the femur rests 0.05 m above its top. Its z of 0.5 is
        // slightly nearer the room than the reliquary's centre at 0.45.
        a.Add("Femur", AnchorKind.FixedItem, "NUN_CLOSED_ROOM", new Vector3(52f, Y + 1.15f, 0.5f), note: "femur 10 in its reliquary", label: "FEMUR");
        // Like the clock room, this place sets onlyIfFollowingPlayer; the nun's own room, the
        // bathroom and the balcony do not.
        a.Place("NUN_CLOSED_ROOM", PlaceKind.Room, new(48f, 0f, 56f, 12f), Y, new Vector3(52f, Y, 6f), [new(49.5f, Y, 10f), new(54.5f, Y, 3f)], onlyIfFollowingPlayer: true);
        Prefabs.PointLight("Candles_NUN_CLOSED_ROOM", new Vector3(52f, Y + 1.5f, 0.9f), Surfaces.Bulb, 0.6f, 5f, area.lights);
    }

    private static void NunBathroom(SchoolArea area)
    {
        const string place = "NUN_BATHROOM";
        var s = area.s;
        var a = area.anchors;
        Prefabs.Cabinet("LinenPress", new Vector3(69.6f, Y, 9f), 270f, new Vector3(1.2f, 2f, 0.6f), s.wood, area.furniture);
        Prefabs.Block("NunTub", new Vector3(58.5f, Y, 2f), new Vector3(1.8f, 0.6f, 0.9f), s.white, area.furniture);
        // The window lies on the room's south edge, z = 0, and yaw 180 faces it outwards.
        var window = a.Add("NunBathroomWindow", AnchorKind.Window, place, new Vector3(63f, Y + 1f, 0f), 180f, new Vector3(1.2f, 1.1f, 0.2f), "WindowBehaviour: look out over the car lane", "WINDOW");
        // The point is 0.4 m outside the wall at eye height, so a view taken from it is clear of
        // the window frame. It is not a place to stand.
        window.point = new Vector3(63f, Y + 1.6f, -0.4f);
        // The volume covers z 0.3 to 1.5 in front of the window and shares its x of 63, so the two
        // have to move together.
        a.Add("WindowMessageTrigger", AnchorKind.Trigger, place, new Vector3(63f, Y + 1f, 0.9f), 0f, new Vector3(1.4f, 2f, 1.2f), "WindowMessageTrigger");
        // The press is 0.6 m deep around x = 69.6, so the slot at 69.5 is inside it, a little
        // towards the front.
        a.Slot(AnchorKind.Container, place, "MANTA", "LinenPress", new Vector3(69.5f, Y + 1.2f, 9f), 270f);
        a.Place(place, PlaceKind.Room, new(56f, 0f, 70f, 12f), Y, new Vector3(62f, Y, 6f), [new(58f, Y, 9f), new(67f, Y, 3f), new(63f, Y, 1.6f)]);
    }
}
