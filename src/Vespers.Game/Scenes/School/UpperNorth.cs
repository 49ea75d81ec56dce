/*
 * Furnishes the upper floor's north side with furniture, interaction anchors, item slots, place
 * rectangles and lamps, one private method per room or corridor. Furnish runs these in turn on one
 * shared SchoolArea, and none of them reads what another has added. They agree through coordinates
 * written out by hand, so a prefab and the anchor laid over it have to be moved together. North is
 * +z and east is +x; yaw 0 faces north, 90 east, 180 south and 270 west.
 */
namespace Vespers.Game.Scenes.School;

/// <summary>The dormitory the child wakes in, its corridor, classroom 3, the hatch store and the nuns' corridor.</summary>
public static class UpperNorth
{
    /// <summary>
    /// Being a const, this needs UpperFloor.Floor to be a compile-time constant as well. Heights
    /// written as Y plus an offset follow the floor level if it changes, while the lamps hang from
    /// UpperFloor.Top.
    /// </summary>
    private const float Y = UpperFloor.Floor;

    /// <summary>Where the child wakes: before the middle bed of the dormitory, facing its door.</summary>
    public static readonly Vector3 PlayerStart = new(26.5f, Y, 22.5f);

    /// <summary>The start point's heading, towards the dormitory door.</summary>
    public const float PlayerStartYaw = 170f;

    /// <summary>Where the wake-up shot starts: high in the dormitory, looking south.</summary>
    public static readonly Vector3 WakeUpCamera = new(26.5f, UpperFloor.Top - 0.5f, 26f);

    /// <summary>
    /// The area's materials, furniture, geometry and anchors have to be ready beforehand, because
    /// the room methods use them without a check. A second call on the same area would repeat each
    /// addition under the same names.
    /// </summary>
    public static void Furnish(SchoolArea area)
    {
        StartRoom(area);
        Classroom3(area);
        HoleRoom(area);
        StartCorridor(area);
        NunsCorridor(area);
    }

    /// <summary>
    /// The furnishings fall into two parts: the dormitory proper, x 23 to 30, and the walk-in
    /// cupboard east of it with the locker and the broken panel. Anchors in both carry START_ROOM,
    /// but the rectangle given to Place covers just the first part.
    /// </summary>
    private static void StartRoom(SchoolArea area)
    {
        const string place = "START_ROOM";
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        // The bed at x = 26 is the child's own. The name plate and the hiding place under the bed
        // repeat that number, so a change to this list has to be carried over to them.
        foreach (float x in new[] { 24.2f, 26f, 27.8f })
            Prefabs.Bed($"DormBed{x}", new Vector3(x, Y, 25.89f), 180f, s.metal, s.sheets, f);
        Prefabs.Block("PlayerBedside", new Vector3(25.1f, Y, 26.65f), new Vector3(0.5f, 0.55f, 0.45f), s.wood, f);
        Prefabs.Wardrobe("DormWardrobe", new Vector3(23.45f, Y, 19f), 90f, s.darkWood, f);
        Prefabs.Locker("CupboardLocker", new Vector3(32.55f, Y, 24.75f), 270f, s.lockerGreen, f);
        Prefabs.Decor("ZevaEmblem", new Vector3(29.88f, Y + 2.65f, 18f), new Vector3(0.04f, 0.3f, 0.3f), s.warmGlow, f);
        // The passage runs along z from 26.1 to 26.9. Its two entrance anchors stand 0.5 m beyond
        // the ends, at z 25.6 here and 27.4 in Classroom3, and both face into it.
        Prefabs.CrawlPassage("BrokenPanel", new Vector3(31.5f, Y, 26.1f), new Vector3(31.5f, Y, 26.9f), 0.8f, s.wood, area.geometry, false);

        a.Add("PlayerDrawer", AnchorKind.SetPiece, place, new Vector3(25.1f, Y + 0.5f, 26.4f), 180f, new Vector3(0.45f, 0.15f, 0.4f), "PlayerDrawerBehaviour: the bedside drawer", "DRAWER");
        a.Add("NamePlate", AnchorKind.SetPiece, place, new Vector3(26f, Y + 0.75f, 24.84f), 180f, note: "SetPlayerNameBehaviour: name plate on the child's bed");
        a.Add("ZevaLogo", AnchorKind.SetPiece, place, new Vector3(29.86f, Y + 2.65f, 18f), 270f, note: "the small \"Zeva\" emblem over the window");
        a.Add("WakeUpCamera", AnchorKind.CameraMark, place, WakeUpCamera, 180f, note: "camRootStartPosition");
        a.Add("StartPrayPosition", AnchorKind.CameraMark, place, new Vector3(23.7f, Y, 15.7f), 270f, note: "startPrayPosition: the nun's day-1 prayer in the south-west corner, facing west");
        // The volume spans z 14.0 to 14.8, wholly south of the room's edge at z = 15, so it is
        // reached once the child is through the door and not while still inside.
        a.Add("ExitRoom", AnchorKind.Trigger, place, new Vector3(27f, Y + 1f, 14.4f), 0f, new Vector3(1.2f, 2f, 0.8f), "AnalyticsTrigger EXIT_ROOM");
        // Add returns the new anchor, which lets its point be set in the same statement. The
        // volume is the 0.3 m of space above the floor under the bed; the point is on open floor
        // to the south-east.
        a.Add("FastHide_StartBed", AnchorKind.FastHide, place, new Vector3(26f, Y + 0.15f, 25.9f), 180f, new Vector3(0.9f, 0.3f, 1.9f), "under the child's bed", "HIDE").point = new Vector3(26.9f, Y, 23.9f);
        // Position and yaw repeat those of DormWardrobe. The point lies 1.35 m out in the
        // direction the wardrobe faces: yaw 90 is east, so 23.45 + 1.35 = 24.8. The cupboard
        // locker faces west and subtracts, 32.55 - 1.35 = 31.2.
        a.Add("Locker_START_ROOM_Wardrobe", AnchorKind.Wardrobe, place, new Vector3(23.45f, Y, 19f), 90f, new Vector3(1.2f, 2.1f, 0.7f), "dormitory wardrobe").point = new Vector3(24.8f, Y, 19f);
        a.Add("Locker_START_ROOM_Cupboard", AnchorKind.Locker, place, new Vector3(32.55f, Y, 24.75f), 270f, new Vector3(0.7f, 2f, 0.7f), "locker in the walk-in cupboard").point = new Vector3(31.2f, Y, 24.75f);
        a.Add("CrawlEntrance_StartCupboard", AnchorKind.CrawlEntrance, place, new Vector3(31.5f, Y + 0.6f, 25.6f), 0f, new Vector3(0.8f, 1.2f, 0.3f), "broken panel to classroom 3", "CRAWL");
        a.Add("EasterEgg_StartRoom", AnchorKind.SetPiece, place, new Vector3(28.8f, Y + 0.6f, 26.5f), note: "egg prop by the beds");
        // The rectangle reads minimum x, minimum z, maximum x, maximum z.
        a.Place(place, PlaceKind.Room, new(23f, 15f, 30f, 27f), Y, new Vector3(26.5f, Y, 20f),
            [new(24.8f, Y, 21f), new(28.8f, Y, 24f), new(29f, Y, 16.2f)]);
        area.Bulb("Lamp_START_ROOM", new Vector3(26.5f, UpperFloor.Top - 0.15f, 20f), 7f, 0.8f);
    }

    /// <summary>
    /// The class faces east: the pupils' desks have yaw 90, towards the teacher's desk and the
    /// blackboard on the wall at x = 33. Item positions are fitted to this furniture by hand, and
    /// nothing recalculates them.
    /// </summary>
    private static void Classroom3(SchoolArea area)
    {
        const string place = "CLASSROOM3";
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        foreach (float x in new[] { 26.5f, 29.5f })
        {
            // Two columns of three desks. The LOCKER_CODE drawer belongs to the desk at x 29.5, z
            // 32.5 and the video tape lies on the one at x 26.5, z 35.5, so changing either list
            // would leave them in mid-air.
            foreach (float z in new[] { 29.5f, 32.5f, 35.5f })
                Prefabs.Desk($"Desk3_{x}_{z}", new Vector3(x, Y, z), 90f, s.wood, s.metal, f);
        }
        Prefabs.Table("Teacher3Desk", new Vector3(31.6f, Y, 32.5f), 90f, new Vector3(1.6f, 0.76f, 0.8f), s.darkWood, f);
        Prefabs.Decor("Blackboard3", new Vector3(32.87f, Y + 1.6f, 32.5f), new Vector3(0.06f, 1.2f, 4f), s.blackboard, f);
        Prefabs.Shelf("Bookshelf3", new Vector3(25.5f, Y, 27.3f), 0f, new Vector3(2f, 2f, 0.4f), 5, s.wood, f, s.books);
        Prefabs.Shelf("Shelf3", new Vector3(28.5f, Y, 27.3f), 0f, new Vector3(1.6f, 1.8f, 0.4f), 4, s.wood, f);
        Prefabs.Counter("CraftCupboard3", new Vector3(28f, Y, 37.65f), 180f, new Vector3(3f, 0.8f, 0.5f), s.wood, s.darkWood, f);
        Prefabs.Wardrobe("Cupboard3", new Vector3(23.45f, Y, 36.5f), 90f, s.darkWood, f);

        // The height equals the 0.76 m top of Teacher3Desk. Yaw 90 lays the desk's 1.6 m side
        // along z, from 31.7 to 33.3, so the radio at z = 33.1 stands near its north end.
        a.Add("Radio", AnchorKind.SetPiece, place, new Vector3(31.6f, Y + 0.76f, 33.1f), 270f, new Vector3(0.35f, 0.2f, 0.15f), "RadioBehaviour: a lure (noise 20) far from the ground-floor goals", "RADIO");
        a.Add("Locker_CLASSROOM3_Cupboard", AnchorKind.Wardrobe, place, new Vector3(23.45f, Y, 36.5f), 90f, new Vector3(1.2f, 2.1f, 0.7f), "classroom cupboard").point = new Vector3(24.8f, Y, 36.5f);
        a.Add("CrawlEntrance_Classroom3", AnchorKind.CrawlEntrance, place, new Vector3(31.5f, Y + 0.6f, 27.4f), 180f, new Vector3(0.8f, 1.2f, 0.3f), "broken panel to the dormitory cupboard", "CRAWL");
        // The item id comes before the slot's own name. An id can occur in several places, as
        // CABLE does here, in HoleRoom and in StartCorridor, so it does not identify a slot by
        // itself.
        a.Slot(AnchorKind.Drawer, place, "CABLE", "TeacherDrawer", new Vector3(31.6f, Y + 0.65f, 32f), 270f);
        a.Slot(AnchorKind.Container, place, "GUMS_BOTTLE", "UnderTeacherDesk", new Vector3(31.6f, Y + 0.15f, 32.5f), 270f);
        a.Slot(AnchorKind.Drawer, place, "LOCKER_CODE", "PupilDesk", new Vector3(29.5f, Y + 0.6f, 32.5f), 90f);
        // CraftCupboard3 is 0.8 m high and spans x 26.5 to 29.5, so the slot is 0.05 m above its
        // top, towards the west end.
        a.Slot(AnchorKind.Container, place, "SCISSORS", "CraftBox", new Vector3(27f, Y + 0.85f, 37.65f), 180f);
        a.Slot(AnchorKind.Shelf, place, "BIBLE", "Bookshelf", new Vector3(25.5f, Y + 1f, 27.35f));
        a.Slot(AnchorKind.Shelf, place, "CUP", "Shelf", new Vector3(28.5f, Y + 1.4f, 27.35f));
        a.Add("Tape_Classroom3", AnchorKind.FixedItem, place, new Vector3(26.5f, Y + 0.8f, 35.5f), note: "video tape");
        a.Place(place, PlaceKind.Room, new(23f, 27f, 33f, 38f), Y, new Vector3(28f, Y, 34f), [new(24.8f, Y, 35.2f), new(31f, Y, 28.5f), new(31.8f, Y, 36.5f)]);
        area.Bulb("Lamp_CLASSROOM3", new Vector3(28f, UpperFloor.Top - 0.15f, 32.5f), 7f, 0.9f);
    }

    private static void HoleRoom(SchoolArea area)
    {
        const string place = "HOLE_ROOM";
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        Prefabs.Block("HoleCrate", new Vector3(34f, Y, 26f), new Vector3(0.8f, 0.7f, 0.8f), s.wood, f);
        // The depth of 0.45 m puts the back at 39.675 + 0.225 = 39.9, which is 0.1 m short of the
        // room's edge at x = 40. Other wall pieces keep the same 0.1 m, for example Blackboard3
        // with its back at 32.9.
        Prefabs.Shelf("HoleShelves", new Vector3(39.675f, Y, 31f), 270f, new Vector3(3f, 2.2f, 0.45f), 5, s.wood, f, s.straw);
        Prefabs.Decor("SheetLine", new Vector3(36.5f, Y + 2f, 35.5f), new Vector3(6.6f, 0.02f, 0.02f), s.metal, f);
        // Decor is placed by its centre, so 1.9 m of sheet around Y + 1.05 hangs from the line at
        // Y + 2 down to 0.1 m above the floor.
        Prefabs.Decor("HangingSheets", new Vector3(37.5f, Y + 1.05f, 35.5f), new Vector3(3f, 1.9f, 0.03f), s.sheets, f);
        // The centre comes from GroundFloor.CanteenHatch, so the door follows the hatch if that
        // definition moves. The room's furniture has fixed coordinates and would stay behind.
        a.Add("MetalTrapDoor_HoleRoom", AnchorKind.TrapDoor, place, GroundFloor.CanteenHatch.Centre(Y), 0f, new Vector3(1f, 0.1f, 1f),
            "TrapDoorBehaviour: the nun's initialTrapDoor, reset daily; a one-way drop of 3.6 m into the canteen", "HATCH");
        // The volume covers z 35.85 to 37.35, north of the sheets at z = 35.5, and shares their x
        // span of 36 to 39. The point is on the open side, at z = 34.2.
        a.Add("FastHide_HangingSheets", AnchorKind.FastHide, place, new Vector3(37.5f, Y + 0.6f, 36.6f), 180f, new Vector3(3f, 1.9f, 1.5f), "behind the hanging sheets; FireBehaviourHide", "HIDE").point = new Vector3(37.5f, Y, 34.2f);
        a.Slot(AnchorKind.Container, place, "CABLE", "Crate", new Vector3(34f, Y + 0.75f, 26f));
        a.Place(place, PlaceKind.Room, new(33f, 23.5f, 40f, 38f), Y, new Vector3(36.5f, Y, 33f), [new(34.5f, Y, 28f), new(38.5f, Y, 25f), new(36f, Y, 34.3f)]);
        area.Bulb("Lamp_HOLE_ROOM", new Vector3(36.5f, UpperFloor.Top - 0.15f, 27f), 5f, 0.6f);
    }

    private static void StartCorridor(SchoolArea area)
    {
        const string place = "START_ROOM_PASILLO";
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        // The pillars stand in mid-corridor: 3 m of width less 0.5 m leaves 1.25 m to pass on
        // either side. Their height is worked out from the floor and the ceiling, so it adapts if
        // either changes.
        foreach (float z in new[] { 26f, 40f })
            Prefabs.Block($"Pillar_StartPass_{z}", new Vector3(21.5f, Y, z), new Vector3(0.5f, UpperFloor.Top - Y, 0.5f), s.corridorWalls, f);
        // The lockers are centred 0.7 m apart, and a single anchor at their midpoint, z = 30,
        // serves the pair. They therefore count as one hiding place.
        Prefabs.Locker("DoubleLockerA", new Vector3(20.45f, Y, 29.65f), 90f, s.lockerGreen, f);
        Prefabs.Locker("DoubleLockerB", new Vector3(20.45f, Y, 30.35f), 90f, s.lockerGreen, f);
        Prefabs.Block("ToyBox", new Vector3(22.65f, Y, 46.5f), new Vector3(0.5f, 0.5f, 0.8f), s.pink, f);
        Prefabs.Shelf("StoreShelf", new Vector3(20.3f, Y, 23.5f), 90f, new Vector3(1.6f, 1.8f, 0.4f), 4, s.wood, f);
        Prefabs.Decor("NoticeBoard", new Vector3(22.88f, Y + 1.5f, 21f), new Vector3(0.04f, 0.8f, 1.2f), s.wood, f);
        Prefabs.Decor("ClockFace", new Vector3(26.5f, Y + 1.6f, 12.12f), new Vector3(0.7f, 0.7f, 0.04f), s.white, f);
        Prefabs.Decor("ClockTimeWritten", new Vector3(28.2f, Y + 1.6f, 12.11f), new Vector3(0.9f, 0.5f, 0.02f), s.blackboard, f);

        // The clock face is 0.04 m thick around z = 12.12, so its front is at 12.14, where this
        // anchor sits.
        a.Add("Clock", AnchorKind.SetPiece, place, new Vector3(26.5f, Y + 1.6f, 12.14f), 0f, new Vector3(0.7f, 0.7f, 0.05f), "ClockBehaviour: hands set by two knobs at 1.2 m", "CLOCK");
        a.Add("ClockButton", AnchorKind.SetPiece, place, new Vector3(27.2f, Y + 1.2f, 12.14f), 0f, note: "the clock's button (chapter 6)");
        a.Add("ClockWrittenTime", AnchorKind.SetPiece, place, new Vector3(28.2f, Y + 1.6f, 12.13f), 0f, note: "hour and minute columns painted beside the clock");
        a.Add("Locker_START_ROOM_PASILLO_Double", AnchorKind.Locker, place, new Vector3(20.45f, Y, 30f), 90f, new Vector3(0.7f, 2f, 1.4f), "double locker").point = new Vector3(21.8f, Y, 30f);
        // Filed under PINK_ROOM and not under this corridor, as the plank is at x = 23.3, on the
        // room's side of the boundary at x = 23.
        a.Add("PinkDoorPlank", AnchorKind.SetPiece, "PINK_ROOM", new Vector3(23.3f, Y + 1f, 43f), 90f, new Vector3(0.1f, 0.2f, 1.4f), "PinkDoorBehaviour: the barring plank inside the pink door");
        a.Slot(AnchorKind.Container, place, "DOLL", "ToyBox", new Vector3(22.65f, Y + 0.55f, 46.5f), 270f);
        a.Slot(AnchorKind.Shelf, place, "CABLE", "StoreShelf", new Vector3(20.35f, Y + 0.8f, 23.5f), 90f);
        a.Slot(AnchorKind.Container, place, "PHONE_CODE", "NoticeBoardBox", new Vector3(22.84f, Y + 1.3f, 21f), 270f);
        // The rectangle is the west leg alone. The points at (25, 13.5) and (28, 49) lie outside
        // it, in the south and north legs, so code must not assume that a listed point is inside
        // its place's rectangle.
        a.Place(place, PlaceKind.Common, new(20f, 15f, 23f, 48f), Y, new Vector3(21.5f, Y, 33f),
            [new(25f, Y, 13.5f), new(21.5f, Y, 16f), new(28f, Y, 49f), new(21.5f, Y, 45f)]);
        area.Bulb("Lamp_StartPass_South", new Vector3(25f, UpperFloor.Top - 0.15f, 13.5f));
        area.Bulb("Lamp_StartPass_West", new Vector3(21.5f, UpperFloor.Top - 0.15f, 33f));
        area.Bulb("Lamp_StartPass_WestSouth", new Vector3(21.5f, UpperFloor.Top - 0.15f, 21f), 8f, 1.1f);
        area.FlickeringBulb("Lamp_StartPass_WestNorth", new Vector3(21.5f, UpperFloor.Top - 0.15f, 44f), 8f, 1.1f);
        area.Bulb("Lamp_NorthGallery", new Vector3(35f, UpperFloor.Top - 0.15f, 49f), 8f, 0.8f);
        area.Moon("Moon_NorthGallery", new Vector3(30f, Y + 1.6f, 51.5f));
    }

    private static void NunsCorridor(SchoolArea area)
    {
        const string place = "NUNS_ROOMS_PASILLO";
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        // Two pillars stand on the centre line of the south leg, z = 13.5, and two on that of the
        // east leg, x = 48.5. They share one name, so a search by name cannot tell them apart.
        foreach (var at in new[] { new Vector3(53.5f, Y, 13.5f), new Vector3(59.5f, Y, 13.5f), new Vector3(48.5f, Y, 30f), new Vector3(48.5f, Y, 38f) })
            Prefabs.Block("Pillar_NunsPass", at, new Vector3(0.5f, UpperFloor.Top - Y, 0.5f), s.corridorWalls, f);
        Prefabs.Decor("KeyCabinet", new Vector3(49.86f, Y + 1.4f, 27f), new Vector3(0.08f, 0.5f, 0.4f), s.darkWood, f);
        Prefabs.Decor("KeypadPanel", new Vector3(47.12f, Y + 1.1f, 41.8f), new Vector3(0.04f, 0.25f, 0.2f), s.metal, f);

        // The 3 m width fills the leg from x 47 to 50, so nobody can walk along it without
        // crossing the volume.
        a.Add("PrayZone", AnchorKind.Trigger, place, new Vector3(48.5f, Y + 1f, 23f), 0f, new Vector3(3f, 2f, 6f), "the PrayZone volume across the east leg, z 20–26, on her patrol", "PRAY");
        a.Add("Keypad", AnchorKind.SetPiece, place, new Vector3(47.14f, Y + 1.1f, 41.8f), 90f, new Vector3(0.05f, 0.25f, 0.2f), "RoomCodeBehaviour and its 12 keys; wrong codes call her (noise 80)", "KEYPAD");
        a.Add("Extinguisher_NUNS", AnchorKind.FixedItem, place, new Vector3(56f, Y + 1f, 12.15f), note: "extinguisher 675 on its bracket");
        // The slot is on the cabinet's west face, 49.86 - 0.04 = 49.82. At the cabinet's own
        // centre it would be buried in the wood.
        a.Slot(AnchorKind.Container, place, "YELLOW_KEY", "KeyCabinet", new Vector3(49.82f, Y + 1.4f, 27f), 270f);
        // Within this class, canStartNun is set for this place alone. The rectangle covers the
        // south leg, while the listed points lead on up the east leg to z = 44 and to (42, 49) in
        // the north.
        a.Place(place, PlaceKind.Common, new(40f, 12f, 66f, 15f), Y, new Vector3(56f, Y, 13.5f),
            [new(41.5f, Y, 13.5f), new(48.5f, Y, 17f), new(48.5f, Y, 44f), new(42f, Y, 49f), new(64f, Y, 16f)], canStartNun: true);
        area.Bulb("Lamp_NunsPass_West", new Vector3(45f, UpperFloor.Top - 0.15f, 13.5f));
        area.Bulb("Lamp_NunsPass_East", new Vector3(62f, UpperFloor.Top - 0.15f, 13.5f), 6f, 0.8f);
        area.Bulb("Lamp_NunsPass_Leg", new Vector3(48.5f, UpperFloor.Top - 0.15f, 34f));
        area.Moon("Moon_EastLeg", new Vector3(51.5f, Y + 1.6f, 31f));
    }
}
