/*
 * Fills five neighbouring rooms through one SchoolArea, with a private method per room that
 * Furnish calls from west to east. A room method builds its props, then adds anchors and item
 * slots at literal positions on or near those props, and registers the room's bounds and points.
 * The methods pass nothing to each other, yet some numbers cross between them: the crawl way built
 * with the library ends at an entrance anchored in the head's room, and the office hatch opens
 * into the vestibule. Item keys such as LOCKER_CODE and GUMS_BOTTLE occur in more than one room,
 * so a key alone does not identify a slot.
 */
namespace Vespers.Game.Scenes.School;

/// <summary>The ground floor's south row: classroom 1, the office, the entrance, the library and the head's office.</summary>
public static class GroundSouth
{
    public static void Furnish(SchoolArea area)
    {
        Classroom1(area);
        Secretary(area);
        Entrance(area);
        Library(area);
        HeadsRoom(area);
    }

    private static void Classroom1(SchoolArea area)
    {
        const string place = "CLASSROOM1";
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        // Columns step along x (6, 9, 12, 15) and rows along z (3, 6, 9), while the name puts the
        // row first: Desk12 is row 1, column 2, at x 12, z 6. Yaw 90 turns the desks towards the
        // blackboard on the east wall.
        for (int col = 0; col < 4; col++)
        {
            for (int row = 0; row < 3; row++)
                Prefabs.Desk($"Desk{row}{col}", new Vector3(6f + 3f * col, 0f, 3f + 3f * row), 90f, s.wood, s.metal, f);
        }
        Prefabs.Table("TeacherDesk", new Vector3(17.5f, 0f, 6f), 90f, new Vector3(1.6f, 0.76f, 0.8f), s.darkWood, f);
        Prefabs.Decor("Blackboard", new Vector3(19.87f, 1.6f, 6f), new Vector3(0.06f, 1.2f, 5f), s.blackboard, f);
        // The ledge's top is at y 0.98 + 0.02 = 1.0, exactly the lower edge of the blackboard,
        // which is centred at 1.6 and 1.2 m tall.
        Prefabs.Decor("ChalkLedge", new Vector3(19.82f, 0.98f, 6f), new Vector3(0.16f, 0.04f, 5f), s.wood, f);
        Prefabs.Counter("WindowCupboards", new Vector3(10f, 0f, 0.45f), 0f, new Vector3(14f, 0.8f, 0.6f), s.wood, s.darkWood, f);
        Prefabs.Shelf("Cubbies", new Vector3(10f, 0f, 11.65f), 180f, new Vector3(2.4f, 1.2f, 0.45f), 3, s.wood, f, s.books);
        Prefabs.Wardrobe("Cupboard", new Vector3(0.45f, 0f, 10.6f), 90f, s.darkWood, f);

        // Shares its position and yaw with the Cupboard prop. The point stands 1.35 m in front of
        // it, on open floor.
        a.Add("Locker_CLASSROOM1_Cupboard", AnchorKind.Wardrobe, place, new Vector3(0.45f, 0f, 10.6f), 90f, new Vector3(1.2f, 2.1f, 0.7f), "cupboard by the west windows").point = new Vector3(1.8f, 0f, 10.6f);
        // x 19.84 is the front face of the Blackboard prop: its centre at 19.87 less half its 0.06
        // m thickness. A thicker board would cover this anchor unless both are adjusted.
        a.Add("Blackboard_CLASSROOM1", AnchorKind.SetPiece, place, new Vector3(19.84f, 1.6f, 6f), 270f, new Vector3(5f, 1.2f, 0.05f), "CarboardController: the nuns' names", "BOARD");
        // Belongs to Desk11, which the loop puts at x 9, z 6. Changing the desk grid leaves this
        // slot behind unless it is moved too.
        a.Slot(AnchorKind.Drawer, place, "LOCKER_CODE", "PupilDesk", new Vector3(9f, 0.6f, 6f), 90f);
        a.Slot(AnchorKind.Container, place, "GUMS_BOTTLE", "UnderTeacherDesk", new Vector3(17.5f, 0.15f, 6f), 270f);
        // The cupboards below are 0.8 m high, so y 0.85 keeps the item just above their top; the
        // egg anchor uses the same height.
        a.Slot(AnchorKind.Container, place, "SCISSORS", "CraftBox", new Vector3(6f, 0.85f, 0.45f));
        a.Slot(AnchorKind.Shelf, place, "DOLL", "Cubby", new Vector3(10f, 0.45f, 11.6f), 180f);
        a.Slot(AnchorKind.Container, place, "CRANK", "BoardLedgeBox", new Vector3(19.72f, 1.02f, 8.8f), 270f);
        a.Add("EasterEgg_CLASSROOM1", AnchorKind.SetPiece, place, new Vector3(13f, 0.85f, 0.45f), note: "egg prop on the window cupboards");
        // The main position (10.5, 7.5) is midway between the desk columns at x 9 and 12 and the
        // rows at z 6 and 9, which keeps it clear of the furniture.
        a.Place(place, PlaceKind.Room, new(0f, 0f, 20f, 12f), 0f, new Vector3(10.5f, 0f, 7.5f),
            [new(2.5f, 0f, 6f), new(17f, 0f, 2f), new(16.5f, 0f, 10.8f), new(1.8f, 0f, 9.4f)]);
        area.Bulb("Lamp_CLASSROOM1", new Vector3(6f, 3.05f, 6f), 8f);
        area.Bulb("Lamp_CLASSROOM1_East", new Vector3(15f, 3.05f, 6f), 7f, 1f);
        // z -1.2 is outside the room, whose bounds start at z 0, so the light comes from beyond
        // the south side.
        area.Moon("Moon_CLASSROOM1", new Vector3(10f, 2.2f, -1.2f));
    }

    private static void Secretary(SchoolArea area)
    {
        const string place = "SECRETARY";
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        var hole = GroundFloor.RoofHole;
        Prefabs.Table("SecretaryDesk", new Vector3(25.5f, 0f, 5.5f), 0f, new Vector3(1.6f, 0.76f, 0.8f), s.darkWood, f);
        Prefabs.Block("FilingCabinets", new Vector3(20.45f, 0f, 3f), new Vector3(0.5f, 1.3f, 1.6f), s.metal, f);
        Prefabs.Shelf("Binders", new Vector3(20.325f, 0f, 8.5f), 90f, new Vector3(2f, 2f, 0.45f), 5, s.wood, f, s.books);
        // Four solids frame the hatch inside the 1.8 m gap between office and vestibule. Sill and
        // head leave an opening from y 0.9 to 1.9, and the two piers fill the rest of z 0.1 to
        // 2.9. Their z edges come from GroundFloor.Hatch, so the frame follows that value.
        Prefabs.SolidBetween("HatchSill", new Vector3(30.1f, 0f, GroundFloor.Hatch.z0), new Vector3(31.9f, 0.9f, GroundFloor.Hatch.z1), s.concrete, area.geometry);
        Prefabs.SolidBetween("HatchHead", new Vector3(30.1f, 1.9f, GroundFloor.Hatch.z0), new Vector3(31.9f, 3.2f, GroundFloor.Hatch.z1), s.concrete, area.geometry);
        Prefabs.SolidBetween("PierSouth", new Vector3(30.1f, 0f, 0.1f), new Vector3(31.9f, 3.2f, GroundFloor.Hatch.z0), s.concrete, area.geometry);
        Prefabs.SolidBetween("PierNorth", new Vector3(30.1f, 0f, GroundFloor.Hatch.z1), new Vector3(31.9f, 3.2f, 2.9f), s.concrete, area.geometry);

        // Position and size are taken from GroundFloor.RoofHole, with only the height of 2.7 m
        // given here.
        a.Add("RoofHole", AnchorKind.SetPiece, place, hole.Centre(2.7f), 0f, new Vector3(hole.Width, 0.1f, hole.Depth), "RoofHoleBehaviour: hole in the suspended ceiling over the desk", "HOLE");
        // At y 2.85 the box rests above the 2.7 m hole level, and x 26.1 is over the east end of
        // the desk, which spans x 24.7 to 26.3. Moving the desk or the hole affects this position.
        a.Add("CookiesBox", AnchorKind.FixedItem, place, new Vector3(26.1f, 2.85f, 5.5f), 0f, new Vector3(0.3f, 0.1f, 0.2f), "CookiesBoxBehaviour (997) in the ceiling void; holds the master key 50", "BOX");
        // The anchor repeats the hatch's centre z 1.5 and its 1.4 m width as literals, unlike the
        // frame above, so a change to GroundFloor.Hatch must be carried over by hand. The point is
        // on the vestibule side, past the frame's end at x 31.9.
        a.Add("OfficeHatch", AnchorKind.Jump, place, new Vector3(30f, 0.9f, 1.5f), 90f, new Vector3(2f, 1f, 1.4f), "JumpAction both ways: office ↔ vestibule, interactable after the shutter", "JUMP").point = new Vector3(33f, 0f, 1.5f);
        // The office has two ways in, so the same event has a trigger inside the hatch and another
        // inside the corridor door.
        a.Add("EnterSecretary_Hatch", AnchorKind.Trigger, place, new Vector3(29.3f, 1f, 1.5f), 0f, new Vector3(1.2f, 2f, 1.4f), "AnalyticsTrigger ENTER_SECRETARY");
        a.Add("EnterSecretary_Door", AnchorKind.Trigger, place, new Vector3(25f, 1f, 11.2f), 0f, new Vector3(1.2f, 2f, 1f), "AnalyticsTrigger ENTER_SECRETARY");
        a.Place(place, PlaceKind.Room, new(20f, 0f, 30f, 12f), 0f, new Vector3(23.5f, 0f, 8f),
            [new(27.5f, 0f, 9.5f), new(22.5f, 0f, 3f), new(28.5f, 0f, 2.5f)], onlyIfFollowingPlayer: true);
    }

    private static void Entrance(SchoolArea area)
    {
        const string place = "MAIN_ENTRANCE_ROOM";
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        Prefabs.Bench("HallBench", new Vector3(30.35f, 0f, 8f), 90f, 2f, s.darkWood, f);
        Prefabs.Shelf("TrophyCase", new Vector3(39.675f, 0f, 7f), 270f, new Vector3(1.6f, 1.8f, 0.45f), 4, s.darkWood, f);
        Prefabs.Block("LostAndFound", new Vector3(39.6f, 0f, 10f), new Vector3(0.5f, 0.5f, 0.6f), s.wood, f);
        Prefabs.Decor("MainDoorSign", new Vector3(35f, 2.75f, 3.12f), new Vector3(1.4f, 0.5f, 0.03f), s.white, f);

        // The shutter stands on z 3, where the place's bounds begin. The padlock and exit camera
        // lie south of it, outside those bounds, and belong to the room by their place id alone.
        a.Add("EntranceShutter", AnchorKind.SetPiece, place, new Vector3(35f, 0f, 3f), 0f, new Vector3(6f, 3.2f, 0.2f), "PersianaEntranceBehaviour: steel shutter to the vestibule ceiling; open cut zero", "SHUTTER");
        a.Add("EntranceShutterButton", AnchorKind.SetPiece, place, new Vector3(39f, 1.1f, 3.12f), 0f, new Vector3(0.15f, 0.15f, 0.05f), "button on the east pier; needs lightState", "BTN");
        a.Add("MainDoorPadlock", AnchorKind.SetPiece, place, new Vector3(35f, 1.1f, 0.15f), 0f, new Vector3(0.2f, 0.3f, 0.1f), "TouchExitBehaviour: opens with the master key 50", "LOCK");
        // The sign board's face is at z 3.12 + 0.015 = 3.135; placing the text at 3.14 keeps it 5
        // mm in front, so the two surfaces do not coincide.
        a.Add("MainDoorSignText", AnchorKind.SetPiece, place, new Vector3(35f, 2.75f, 3.14f), 0f, new Vector3(1.4f, 0.5f, 0.03f), "the main door's readable sign, hall side of the shutter");
        // Centred on x 34.75, z 11 with 1.5 m sides, so it covers x 34 to 35.5 and z 10.25 to
        // 11.75.
        a.Add("BoxDropLanding", AnchorKind.Trigger, place, new Vector3(34.75f, 0f, 11f), 0f, new Vector3(1.5f, 0.5f, 1.5f), "where the cookies box lands from the balcony gap: 4.7 m onto the Floor-tagged hall", "DROP");
        // z 2.4 is between the shutter at z 3 and the door near z 0, so the shutter cannot come
        // between the camera and the door it faces.
        a.Add("ExitSchoolCamera", AnchorKind.CameraMark, place, new Vector3(35f, 1.5f, 2.4f), 180f, note: "exitSchoolCameraPosition, facing the main door");
        a.Slot(AnchorKind.Container, place, "COIN", "LostAndFound", new Vector3(39.6f, 0.55f, 10f), 270f);
        a.Slot(AnchorKind.Shelf, place, "CUP", "TrophyCase", new Vector3(39.6f, 1.3f, 7f), 270f);
        a.Add("Tape_HallBench", AnchorKind.FixedItem, place, new Vector3(30.35f, 0.5f, 8.4f), note: "video tape");
        a.Place(place, PlaceKind.Common, new(30f, 3f, 40f, 12f), 0f, new Vector3(35f, 0f, 7f),
            [new(32f, 0f, 10.5f), new(37.5f, 0f, 5f), new(32f, 0f, 4.5f)], canStartNun: true);
        area.Bulb("Lamp_Hall", new Vector3(35f, 4.6f, 7.5f), 10f, 1.4f);
        area.Moon("Moon_Hall", new Vector3(35f, 5.2f, 1f), 10f, 1f);
    }

    private static void Library(SchoolArea area)
    {
        // The place id is CLASSROOM2 although the props are a library's. Lookups depend on the id,
        // so use it for anything added to this room.
        const string place = "CLASSROOM2";
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        var recess = GroundFloor.BookcaseRecess;
        // The first two shelves face each other across an aisle of about 3.1 m, and the third
        // faces east to close its west end.
        Prefabs.Shelf("LibraryShelf1", new Vector3(44f, 0f, 4f), 0f, new Vector3(3f, 2f, 0.4f), 5, s.darkWood, f, s.books);
        Prefabs.Shelf("LibraryShelf2", new Vector3(44f, 0f, 7.5f), 180f, new Vector3(3f, 2f, 0.4f), 5, s.darkWood, f, s.books);
        Prefabs.Shelf("LibraryShelf3", new Vector3(40.3f, 0f, 6f), 90f, new Vector3(3f, 2f, 0.4f), 5, s.darkWood, f, s.books);
        Prefabs.Table("LibrarianDesk", new Vector3(42f, 0f, 1.6f), 0f, new Vector3(1.4f, 0.76f, 0.7f), s.darkWood, f);
        Prefabs.Table("ReadingTable", new Vector3(46.5f, 0f, 10f), 0f, new Vector3(1.6f, 0.76f, 0.8f), s.wood, f);
        Prefabs.Counter("ConfiscationCupboard", new Vector3(40.35f, 0f, 10.5f), 90f, new Vector3(1f, 0.8f, 0.5f), s.wood, s.darkWood, f);
        Prefabs.Bench("NookBench", new Vector3(48.7f, 0f, 0.4f), 0f, 2f, s.wood, f);
        Prefabs.Decor("NookCurtain", new Vector3(48.65f, 1.15f, 2.2f), new Vector3(2.5f, 2.3f, 0.03f), s.curtain, f);
        // The solid's top at y -0.4 is the floor of the recess. The bookcase is 0.4 m high, so
        // once it has sunk by 0.4 m its top is level with the room's floor at y 0 and the crawl
        // mouth is open.
        Prefabs.SolidBetween("BookcaseRecessBottom", new Vector3(recess.x0, -0.9f, recess.z0), new Vector3(recess.x1, -0.4f, recess.z1), s.concrete, area.geometry);
        // Runs along z 6 from x 50.1 to 51.9. The entrance anchors stand 0.5 m outside either end,
        // at x 49.6 here and x 52.4 in HeadsRoom, both facing inwards.
        Prefabs.CrawlPassage("LibraryCrawlWay", new Vector3(50.1f, 0f, 6f), new Vector3(51.9f, 0f, 6f), 0.8f, s.concrete, area.geometry, false);

        a.Add("MagicLibrary", AnchorKind.SetPiece, place, new Vector3(recess.Centre(0f).X, 0f, 6f), 270f, new Vector3(2f, 0.4f, 0.45f),
            "MagicLibraryBehaviour: low bookcase over the crawl mouth; sinks 0.4 m into its recess once the Bible is set", "LIB");
        a.Add("LibraryBlocker", AnchorKind.SetPiece, place, new Vector3(49.75f, 0.25f, 6f), 270f, new Vector3(0.8f, 0.5f, 0.1f), "blocker panel over the crawl mouth, with its nav cut");
        // Repeats the positions of LibraryShelf1 to LibraryShelf3 in the same order, so that
        // anchor number i + 1 matches its shelf. Moving or reordering a shelf above requires the
        // same change here.
        Vector3[] shelves = [new(44f, 0f, 4f), new(44f, 0f, 7.5f), new(40.3f, 0f, 6f)];
        for (int i = 0; i < shelves.Length; i++)
            a.Add($"LibrarySpawnerShelf{i + 1}", AnchorKind.SetPiece, place, shelves[i], note: "LibrarySpawnerManager shelf (template book id 601)");
        a.Add("CrawlEntrance_Library", AnchorKind.CrawlEntrance, place, new Vector3(49.6f, 0.6f, 6f), 90f, new Vector3(0.3f, 1.2f, 0.8f), "crawlEntranceBiblio", "CRAWL");
        // The hiding volume is 2 m deep around z 1.2 and so ends at the curtain on z 2.2. The
        // point at z 3.3 is on the room side.
        a.Add("FastHide_LibraryNook", AnchorKind.FastHide, place, new Vector3(48.6f, 0.6f, 1.2f), 0f, new Vector3(2.4f, 2f, 2f), "reading-nook curtain", "HIDE").point = new Vector3(48.6f, 0f, 3.3f);
        // The desk carries two slots: this one at drawer height, under the 0.76 m top, and another
        // near the floor beneath it.
        a.Slot(AnchorKind.Drawer, place, "PHONE_CODE", "LibrarianDesk", new Vector3(42.3f, 0.65f, 1.6f));
        a.Slot(AnchorKind.Container, place, "GUMS_BOTTLE", "UnderLibrarianDesk", new Vector3(41.6f, 0.15f, 1.6f));
        a.Slot(AnchorKind.Drawer, place, "GUN", "ConfiscationDrawer", new Vector3(40.4f, 0.65f, 10.5f), 90f);
        a.Slot(AnchorKind.Drawer, place, "LOCKER_CODE", "ReadingTable", new Vector3(46.5f, 0.65f, 10f));
        a.Place(place, PlaceKind.Room, new(40f, 0f, 50f, 12f), 0f, new Vector3(47.5f, 0f, 5.75f),
            [new(41.5f, 0f, 8.8f), new(45.5f, 0f, 11f), new(48f, 0f, 3.4f)]);
        area.Bulb("Lamp_Library", new Vector3(45f, 3.05f, 6f), 8.5f, 1.15f);
    }

    private static void HeadsRoom(SchoolArea area)
    {
        const string place = "HEADS_ROOM";
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        Prefabs.Table("HeadsDesk", new Vector3(55f, 0f, 4.5f), 0f, new Vector3(1.8f, 0.78f, 0.9f), s.darkWood, f);
        Prefabs.Shelf("HeadsBooks", new Vector3(57.7f, 0f, 8f), 270f, new Vector3(2.4f, 2.2f, 0.4f), 5, s.darkWood, f, s.books);
        Prefabs.Decor("DeskLampShade", new Vector3(55.7f, 0.95f, 4.7f), new Vector3(0.25f, 0.15f, 0.25f), s.warmGlow, f);

        // z 4.05 is the desk's front edge, its centre at 4.5 less half the 0.9 m depth. Yaw 180
        // makes the drawer face south.
        a.Add("GreekDrawer", AnchorKind.SetPiece, place, new Vector3(55f, 0.62f, 4.05f), 180f, new Vector3(0.6f, 0.15f, 0.6f), "CodeDrawerBehaviour (99): three Greek-letter dials at 0.9 m", "DIALS");
        a.Add("MoonStone", AnchorKind.FixedItem, place, new Vector3(55f, 0.6f, 4.4f), note: "MOON stone 4103, loose in the Greek drawer");
        // y 0.78 equals the height of HeadsDesk, so the telephone stands on its top.
        a.Add("Telephone", AnchorKind.SetPiece, place, new Vector3(54.3f, 0.78f, 4.6f), 180f, new Vector3(0.25f, 0.12f, 0.2f), "TelephoneBehaviour: card 8885 calls the laundry car", "TEL");
        a.Add("CrawlEntrance_HeadsRoom", AnchorKind.CrawlEntrance, place, new Vector3(52.4f, 0.6f, 6f), 270f, new Vector3(0.3f, 1.2f, 0.8f), label: "CRAWL");
        // Like the office, this room sets onlyIfFollowingPlayer; the other three rooms leave it at
        // its default.
        a.Place(place, PlaceKind.Room, new(52f, 0f, 58f, 12f), 0f, new Vector3(54f, 0f, 8f),
            [new(56.5f, 0f, 10.5f), new(53f, 0f, 2f)], onlyIfFollowingPlayer: true);
        // The room's only light is added straight to area.lights instead of through area.Bulb. It
        // shares x and z with DeskLampShade, so lamp and shade must move as a pair.
        Prefabs.PointLight("DeskLamp", new Vector3(55.7f, 1.1f, 4.7f), Surfaces.Bulb, 0.8f, 5f, area.lights);
    }
}
