/*
 * Sets out furniture, anchors, place bounds and lamps for the rooms that `GroundFloor` has laid
 * out north of the main corridor. `Furnish` runs one method per group of rooms; none reads what
 * another placed, and all add to the same `SchoolArea`. Within a method the furniture comes first
 * and the anchors and slots follow, matched to it by coordinates and not by reference. Positions
 * are absolute, while openings in the building are taken from `GroundFloor`'s rectangles in some
 * places and repeated as numbers in others.
 */
namespace Vespers.Game.Scenes.School;

/// <summary>The ground floor's north part: toilets, canteen, bath house, scullery and the electrical room.</summary>
public static class GroundNorth
{
    /// <summary>
    /// Room rectangles given to `a.Place` below repeat those in `GroundFloor`, and lamp heights of
    /// 3.05 assume its ceiling at 3.2; neither follows a change there.
    /// </summary>
    public static void Furnish(SchoolArea area)
    {
        Toilets(area);
        Canteen(area);
        Baths(area);
        Scullery(area);
        SwitchZone(area);
    }

    /// <summary>A stall partition standing on the floor between two z values at x.</summary>
    private static void PartitionZ(SchoolArea area, float x, float z0, float z1)
        => Prefabs.SolidBetween("Partition", new Vector3(x - 0.025f, 0f, z0), new Vector3(x + 0.025f, 2f, z1), area.s.white, area.furniture);

    private static void Toilets(SchoolArea area)
    {
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        // The partitions start at z 15.1, the inner face of the wall centred on z = 15, and end at
        // 16.6, so each stall is 1.5 deep and open to the north.
        foreach (float x in new[] { 24.5f, 26f, 27.5f })
            PartitionZ(area, x, 15.1f, 16.6f);
        Prefabs.Counter("Bath1Sinks", new Vector3(25.5f, 0f, 21.65f), 180f, new Vector3(3f, 0.85f, 0.5f), s.white, s.white, f);
        // The stall between the partitions at 24.5 and 26: its middle is 25.25, and 1.5 less the
        // 0.05 partition thickness gives the width of 1.45. The point stands 1 beyond the
        // partitions' open end, at 16.6 + 1 = 17.6.
        a.Add("Locker_BATH1_Stall", AnchorKind.Locker, "BATH1", new Vector3(25.25f, 0f, 15.85f), 0f, new Vector3(1.45f, 2f, 1.5f), "toilet stall").point = new Vector3(25.25f, 0f, 17.6f);
        // Centred on z 20 to meet the crawl gaps that `GroundFloor` cuts from 19.6 to 20.4 in both
        // faces of the vent wall.
        a.Add("CrawlEntrance_Bath1", AnchorKind.CrawlEntrance, "BATH1", new Vector3(28.6f, 0.6f, 20f), 90f, new Vector3(0.3f, 1.2f, 0.8f), "vent to the under-stair cupboard", "CRAWL");
        a.Slot(AnchorKind.Shelf, "BATH1", "COIN", "SinkShelf", new Vector3(25.5f, 0.9f, 21.7f), 180f);
        a.Place("BATH1", PlaceKind.Room, new(23f, 15f, 29f, 22f), 0f, new Vector3(26f, 0f, 18.5f), [new(28f, 0f, 20.8f), new(24.5f, 0f, 17.4f)]);
        area.Bulb("Lamp_BATH1", new Vector3(26f, 3.05f, 18.5f), 6f, 0.8f);

        // These stalls back onto the north wall instead, with 21.9 as its inner face, and open to
        // the south. The Cistern slot at x 43 lies midway between the first two partitions.
        foreach (float x in new[] { 42f, 44f, 46f })
            PartitionZ(area, x, 20.4f, 21.9f);
        Prefabs.Counter("Bath2Sinks", new Vector3(46.65f, 0f, 17.5f), 270f, new Vector3(2.5f, 0.85f, 0.5f), s.white, s.white, f);
        a.Slot(AnchorKind.Container, "BATH2", "GUN", "Cistern", new Vector3(43f, 1.2f, 21.75f), 180f);
        a.Place("BATH2", PlaceKind.Room, new(40f, 15f, 47f, 22f), 0f, new Vector3(43f, 0f, 18f), [new(41f, 0f, 16.5f), new(45f, 0f, 19.5f)]);
    }

    private static void Canteen(SchoolArea area)
    {
        const string place = "KITCHEN_BIG";
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        // Two identical sets, one on each side of the cloth table at z 30. The z value goes into
        // the names to keep them distinct. Benches sit 0.85 from the table's centre, which is 0.35
        // past the edge of its 1 deep top.
        foreach (float z in new[] { 26.5f, 33.5f })
        {
            Prefabs.Table($"CanteenTable{z}", new Vector3(30f, 0f, z), 0f, new Vector3(3f, 0.76f, 1f), s.wood, f);
            Prefabs.Bench($"CanteenBenchS{z}", new Vector3(30f, 0f, z - 0.85f), 0f, 3f, s.wood, f);
            Prefabs.Bench($"CanteenBenchN{z}", new Vector3(30f, 0f, z + 0.85f), 0f, 3f, s.wood, f);
        }
        Prefabs.ClothTable("ClothTable", new Vector3(30f, 0f, 30f), 0f, new Vector3(3f, 0.76f, 1.2f), s.tablecloth, f);
        Prefabs.Block("DrinksMachine", new Vector3(27f, 0f, 22.5f), new Vector3(1f, 1.9f, 0.8f), s.rust, f);
        // The machine is 0.8 deep around z 22.5, so its front face is at 22.9. This panel is 0.02
        // thick and centred at 22.91, which puts it just on that face instead of inside the block;
        // the CanFlap anchor at 22.92 lies on the panel's outer side.
        Prefabs.Decor("DrinksMachineFront", new Vector3(27f, 1.3f, 22.91f), new Vector3(0.8f, 0.9f, 0.02f), s.warmGlow, f);
        // Turned by 270 degrees, the 10 long counter runs along z from 26 to 36 and divides the
        // eating side from the kitchen. Both ends stay clear of the walls at z 22 and 38, which is
        // what leaves a way round it.
        Prefabs.Counter("ServingCounter", new Vector3(38f, 0f, 31f), 270f, new Vector3(10f, 0.95f, 0.6f), s.metal, s.metal, f);
        Prefabs.Block("Stoves", new Vector3(44f, 0f, 30f), new Vector3(2f, 0.9f, 1.2f), s.metal, f);
        // The block spans z 35.8 to 37.8, and its GOAT_HEAD slot at z 35.7 is 0.1 in front of the
        // south face, not within the solid.
        Prefabs.Block("ColdStore", new Vector3(45.8f, 0f, 36.8f), new Vector3(2.2f, 2.2f, 2f), s.white, f);
        Prefabs.Locker("Larder", new Vector3(46.55f, 0f, 33f), 270f, s.wood, f);
        Prefabs.Shelf("CanteenStore", new Vector3(46.675f, 0f, 24.5f), 270f, new Vector3(2f, 1.8f, 0.45f), 4, s.wood, f, s.straw);
        Prefabs.Shelf("BroomRack", new Vector3(44.5f, 0f, 22.3f), 0f, new Vector3(1.5f, 2f, 0.4f), 3, s.wood, f);
        Prefabs.Decor("HookBox", new Vector3(43.5f, 1.5f, 37.85f), new Vector3(0.4f, 0.4f, 0.1f), s.wood, f);
        Prefabs.Shelf("Dresser", new Vector3(23.325f, 0f, 33.5f), 90f, new Vector3(2f, 2f, 0.45f), 4, s.darkWood, f);
        Prefabs.Counter("Sideboard", new Vector3(23.35f, 0f, 30f), 90f, new Vector3(1.6f, 0.9f, 0.5f), s.darkWood, s.darkWood, f);

        a.Add("DrinksMachine", AnchorKind.SetPiece, place, new Vector3(27f, 0f, 22.9f), 0f, new Vector3(1f, 1.9f, 0.8f), "CokeMachineBehaviour: coin 450 or 50 hits; can flap at 0.5 m", "COKE");
        a.Add("CanFlap", AnchorKind.SetPiece, place, new Vector3(27f, 0.5f, 22.92f), 0f, new Vector3(0.3f, 0.15f, 0.05f), "where the fizzy can 502 drops out");
        // The trigger takes its centre from the hole in the ceiling and is 1.5 across against the
        // hole's 1, so it reaches 0.25 past each edge.
        a.Add("CanteenHatchLanding", AnchorKind.Trigger, place, GroundFloor.CanteenHatch.Centre(0f), 0f, new Vector3(1.5f, 0.5f, 1.5f), "landing under the HOLE_ROOM hatch");
        a.Add("Locker_KITCHEN_BIG_Larder", AnchorKind.Locker, place, new Vector3(46.55f, 0f, 33f), 270f, new Vector3(0.7f, 2f, 0.7f), "larder").point = new Vector3(45f, 0f, 33f);
        // The hiding box has the cloth table's own footprint, 3 by 1.2, and the table's centre.
        // Its point is 1 north of the cloth's edge: 30 + 0.6 + 1 = 31.6.
        a.Add("FastHide_Tablecloth", AnchorKind.FastHide, place, new Vector3(30f, 0.3f, 30f), 0f, new Vector3(3f, 0.7f, 1.2f), "canteen tablecloth", "HIDE").point = new Vector3(30f, 0f, 31.6f);
        a.Slot(AnchorKind.Container, place, "COIN", "Till", new Vector3(38f, 1f, 27f), 270f);
        a.Slot(AnchorKind.Container, place, "GOAT_HEAD", "ColdStore", new Vector3(45.8f, 1f, 35.7f), 180f);
        a.Slot(AnchorKind.Shelf, place, "CORN_SACK", "Store", new Vector3(46.6f, 0.5f, 24.5f), 270f);
        a.Slot(AnchorKind.Shelf, place, "BROOM", "Rack", new Vector3(44.5f, 0.2f, 22.45f));
        // HookBox is 0.1 deep around z 37.85, so its front is at 37.8 and the key hangs 0.02
        // before it.
        a.Slot(AnchorKind.Container, place, "YELLOW_KEY", "HookBox", new Vector3(43.5f, 1.5f, 37.78f), 180f);
        a.Slot(AnchorKind.Shelf, place, "CUP", "Dresser", new Vector3(23.4f, 1.45f, 33.5f), 90f);
        a.Slot(AnchorKind.Drawer, place, "PHONE_CODE", "Sideboard", new Vector3(23.45f, 0.8f, 30f), 90f);
        a.Add("Tape_Canteen", AnchorKind.FixedItem, place, new Vector3(30f, 0.8f, 26.5f), note: "video tape");
        a.Add("EasterEgg_Bowl", AnchorKind.SetPiece, place, new Vector3(30f, 0.8f, 33.5f), note: "the bowl easter egg");
        a.Add("Pans", AnchorKind.SetPiece, place, new Vector3(44f, 0.9f, 30f), note: "NoiseBehaviour: pans on the stove");
        a.Place(place, PlaceKind.Room, new(23f, 22f, 47f, 38f), 0f, new Vector3(34.5f, 0f, 30f),
            [new(26f, 0f, 36.5f), new(41f, 0f, 24f), new(45f, 0f, 33f), new(41f, 0f, 36f)]);
        // One lamp for each side of the serving counter at x 38.
        area.Bulb("Lamp_Canteen", new Vector3(30f, 3.05f, 28f), 8f);
        area.Bulb("Lamp_Kitchen", new Vector3(42f, 3.05f, 31f), 7f, 0.9f);
    }

    private static void Baths(SchoolArea area)
    {
        const string place = "BATHS";
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        // Three partitions make two shower stalls, each 2 wide from centre to centre. The curtains
        // are 1.95 wide, 2 less one partition's thickness, and hang at z 48.38, just before the
        // partitions' ends at 48.4.
        foreach (float x in new[] { 25.5f, 27.5f, 29.5f })
            PartitionZ(area, x, 48.4f, 49.9f);
        Prefabs.Decor("ShowerCurtain1", new Vector3(26.5f, 1.1f, 48.38f), new Vector3(1.95f, 1.9f, 0.03f), s.sheets, f);
        Prefabs.Decor("ShowerCurtain2", new Vector3(28.5f, 1.1f, 48.38f), new Vector3(1.95f, 1.9f, 0.03f), s.sheets, f);
        // `Piece` gives a parent at the tub's position, and the five solids below use coordinates
        // local to it, so the tub can be moved by this line. The Skull anchor is absolute and has
        // to be moved with it.
        var tub = Prefabs.Piece("Tub", new Vector3(31.5f, 0f, 44f), 0f, f);
        // Positions here are box centres, unlike the floor-standing blocks: the bottom fills y 0
        // to 0.1 and the sides go on from 0.1 to 0.6.
        Prefabs.Solid("Bottom", new Vector3(0f, 0.05f, 0f), new Vector3(2f, 0.1f, 1f), s.white, tub);
        Prefabs.Solid("SideS", new Vector3(0f, 0.35f, -0.46f), new Vector3(2f, 0.5f, 0.08f), s.white, tub);
        Prefabs.Solid("SideN", new Vector3(0f, 0.35f, 0.46f), new Vector3(2f, 0.5f, 0.08f), s.white, tub);
        // The end walls are 0.84 long, 1 less the two 0.08 thick sides, so they fit between the
        // sides without overlapping them.
        Prefabs.Solid("SideW", new Vector3(-0.96f, 0.35f, 0f), new Vector3(0.08f, 0.5f, 0.84f), s.white, tub);
        Prefabs.Solid("SideE", new Vector3(0.96f, 0.35f, 0f), new Vector3(0.08f, 0.5f, 0.84f), s.white, tub);
        Prefabs.Decor("WashingLine", new Vector3(29f, 2f, 40.5f), new Vector3(10f, 0.02f, 0.02f), s.metal, f);
        Prefabs.Shelf("LinenShelf", new Vector3(34.675f, 0f, 46f), 270f, new Vector3(1.6f, 1.8f, 0.45f), 4, s.wood, f, s.sheets);
        Prefabs.Cabinet("BathCloset", new Vector3(34.6f, 0f, 39.5f), 270f, new Vector3(0.9f, 2f, 0.6f), s.wood, f);
        Prefabs.Shelf("BootRack", new Vector3(23.275f, 0f, 40.5f), 90f, new Vector3(1.2f, 0.6f, 0.35f), 2, s.wood, f);

        // The box lies inside the stall behind the first curtain, while the point is at z 47.3,
        // outside the curtain at 48.38. The second shower is the same, shifted by 2 along x.
        a.Add("FastHide_Shower1", AnchorKind.FastHide, place, new Vector3(26.5f, 0.6f, 49.2f), 180f, new Vector3(1.9f, 2f, 1.4f), "shower curtain; FireBehaviourHide", "HIDE").point = new Vector3(26.5f, 0f, 47.3f);
        a.Add("FastHide_Shower2", AnchorKind.FastHide, place, new Vector3(28.5f, 0.6f, 49.2f), 180f, new Vector3(1.9f, 2f, 1.4f), "shower curtain; FireBehaviourHide", "HIDE").point = new Vector3(28.5f, 0f, 47.3f);
        a.Add("Skull", AnchorKind.FixedItem, place, new Vector3(31.5f, 0.15f, 44f), note: "skull 12 in the drained tub", label: "SKULL");
        // Shares the washing line's x and z and sits 0.3 below its height of 2, so it has to move
        // with the line.
        a.Add("UnderWear", AnchorKind.SetPiece, place, new Vector3(29f, 1.7f, 40.5f), note: "UnderWearBehaviour on the washing line: the second coin 450");
        a.Add("BathsHatchLanding", AnchorKind.Trigger, place, GroundFloor.BathsHatch.Centre(0f), 0f, new Vector3(1.5f, 0.5f, 1.5f), "landing under the PINK_ROOM hatch");
        a.Slot(AnchorKind.Shelf, place, "MANTA", "LinenShelf", new Vector3(34.6f, 1.2f, 46f), 270f);
        a.Slot(AnchorKind.Container, place, "BROOM", "Closet", new Vector3(34.6f, 0.2f, 39.5f), 270f);
        a.Slot(AnchorKind.Shelf, place, "BOOTS", "BootRack", new Vector3(23.3f, 0.35f, 40.5f), 90f);
        a.Place(place, PlaceKind.Room, new(23f, 38f, 35f, 50f), 0f, new Vector3(27f, 0f, 44.5f),
            [new(27.5f, 0f, 47.2f), new(32f, 0f, 40.2f), new(33f, 0f, 48f)]);
        area.Bulb("Lamp_BATHS", new Vector3(28.5f, 3.05f, 44f), 7f, 0.8f);
    }

    private static void Scullery(SchoolArea area)
    {
        const string place = "KITCHEN_SMALL";
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        Prefabs.Shelf("Pantry1", new Vector3(46.675f, 0f, 40.5f), 270f, new Vector3(3f, 2f, 0.45f), 5, s.wood, f, s.straw);
        Prefabs.Shelf("Pantry2", new Vector3(46.675f, 0f, 47.5f), 270f, new Vector3(3f, 2f, 0.45f), 5, s.wood, f, s.straw);
        Prefabs.Shelf("OilShelf", new Vector3(36.2f, 0f, 49.7f), 180f, new Vector3(2f, 1.6f, 0.4f), 4, s.wood, f);
        // The crate is 0.7 high, and its slot below at 0.75 puts the item just over its top.
        Prefabs.Block("SculleryCrate", new Vector3(38f, 0f, 41f), new Vector3(0.8f, 0.7f, 0.8f), s.wood, f);
        Prefabs.Counter("SculleryCounter", new Vector3(41f, 0f, 49.6f), 180f, new Vector3(4f, 0.9f, 0.6f), s.white, s.metal, f);

        // Position and size repeat the wall gap in `GroundFloor`, x 40.3 to 41.7 on z = 38 with
        // its foot at 0.9. The point lies on the scullery side, at z 39.2.
        a.Add("ServingHatch", AnchorKind.Jump, place, new Vector3(41f, 0.9f, 38f), 0f, new Vector3(1.4f, 1f, 0.2f), "JumpAction both ways over the serving counter: canteen ↔ scullery", "JUMP").point = new Vector3(41f, 0f, 39.2f);
        a.Slot(AnchorKind.Shelf, place, "CORN_SACK", "Pantry1", new Vector3(46.6f, 0.45f, 40.5f), 270f);
        a.Slot(AnchorKind.Shelf, place, "CORN_SACK", "Pantry2", new Vector3(46.6f, 0.45f, 47.5f), 270f);
        a.Slot(AnchorKind.Shelf, place, "OIL_BOTTLE", "Shelf", new Vector3(36.2f, 1f, 49.65f), 180f);
        a.Slot(AnchorKind.Container, place, "GOAT_HEAD", "Crate", new Vector3(38f, 0.75f, 41f));
        a.Place(place, PlaceKind.Room, new(35f, 38f, 47f, 50f), 0f, new Vector3(41f, 0f, 44f), [new(37f, 0f, 46f), new(44.5f, 0f, 40f), new(42f, 0f, 47.5f)]);
        area.Bulb("Lamp_KITCHEN_SMALL", new Vector3(41f, 3.05f, 44f), 6f, 0.8f);
    }

    private static void SwitchZone(SchoolArea area)
    {
        const string place = "SWITCH_ZONE";
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        var hatch = GroundFloor.WoodenHatch;
        Prefabs.Block("Generator", new Vector3(61.4f, 0f, 23f), new Vector3(1f, 1.4f, 1.8f), s.rust, f);
        Prefabs.Locker("ToolLocker", new Vector3(50.45f, 0f, 24.5f), 90f, s.lockerGreen, f);
        Prefabs.Shelf("ToolRack", new Vector3(53f, 0f, 25.7f), 180f, new Vector3(1.8f, 2f, 0.4f), 4, s.wood, f);
        Prefabs.Shelf("SwitchShelf", new Vector3(59f, 0f, 25.7f), 180f, new Vector3(1.6f, 1.8f, 0.4f), 4, s.wood, f);
        Prefabs.Decor("FuseBoxes", new Vector3(61.87f, 1.6f, 18f), new Vector3(0.06f, 0.8f, 2f), s.metal, f);
        // Foot at -3.6 and height 3.6 bring the top level with the floor at 0. It hangs 0.05
        // inside the hatch's south edge, at z 22.55, and goes under the area's geometry where the
        // other pieces here go under its furniture.
        Prefabs.Ladder("SwitchLadder", new Vector3(hatch.Centre(0f).X, -3.6f, hatch.z0 + 0.05f), 3.6f, -Vector3.UnitZ, s.metal, area.geometry);

        a.Add("GeneratorLever", AnchorKind.SetPiece, place, new Vector3(61.88f, 1.2f, 20.5f), 270f, new Vector3(0.1f, 0.4f, 0.1f), "LightSwitchBehaviour: raise it holding the cable 1", "LEVER");
        a.Add("CableHolder", AnchorKind.SetPiece, place, new Vector3(61.88f, 1f, 21.2f), 270f, note: "where the fitted cable shows");
        a.Add("WoodenTrapDoor", AnchorKind.TrapDoor, place, hatch.Centre(0f), 0f, new Vector3(1f, 0.1f, 1f), "WoodTrapDoorBehaviour: opens onto the basement ladder", "HATCH");
        // The anchor belongs to the basement place because it stands at the ladder's foot, y -3.6.
        // Its point is the upper end: on this floor, 0.5 past the hatch's north edge, at z 24.
        var ladder = a.Add("Ladder_SwitchZone", AnchorKind.Ladder, "LABYRINTH_DOWNSTAIRS1", new Vector3(hatch.Centre(0f).X, -3.6f, hatch.z0 + 0.35f), 180f, new Vector3(0.6f, 3.6f, 0.3f), "LadderBehaviour: link active once the hatch is open", "LADDER");
        ladder.point = new Vector3(hatch.Centre(0f).X, 0f, hatch.z1 + 0.5f);
        a.Add("Locker_SWITCH_ZONE", AnchorKind.Locker, place, new Vector3(50.45f, 0f, 24.5f), 90f, new Vector3(0.7f, 2f, 0.7f), "tool locker").point = new Vector3(51.8f, 0f, 24.5f);
        a.Slot(AnchorKind.Shelf, place, "CROWBAR", "ToolRack", new Vector3(53f, 1f, 25.65f), 180f);
        a.Slot(AnchorKind.Shelf, place, "OIL_BOTTLE", "Shelf", new Vector3(59f, 0.8f, 25.65f), 180f);
        // The centre and the three further spots all keep off the hatch, which covers x 56.5 to
        // 57.5 and z 22.5 to 23.5; check them again if the hatch is moved.
        a.Place(place, PlaceKind.Room, new(50f, 15f, 62f, 26f), 0f, new Vector3(56f, 0f, 19f),
            [new(51.8f, 0f, 23f), new(60f, 0f, 17f), new(58.5f, 0f, 24.3f)]);
        area.Bulb("Lamp_SWITCH_ZONE", new Vector3(56f, 3.05f, 20.5f), 7f, 0.8f);
    }
}
