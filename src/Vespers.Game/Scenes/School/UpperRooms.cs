/*
 * Furnishes four rooms in the middle and north of the upper floor, with one private method for
 * each, called in turn by Furnish on a shared SchoolArea. Prefabs give the visible pieces, and
 * anchors at matching coordinates mark where the game's behaviours, hiding places and items
 * belong. The two are tied together by hand-written numbers alone, so they have to be edited as
 * pairs. The shooting gallery is the most tightly fitted: its counter, board, targets and ball
 * trigger are lined up from west to east.
 */
namespace Vespers.Game.Scenes.School;

/// <summary>The chapel with the skeleton, the upper toilets, the shooting gallery and the ritual room.</summary>
public static class UpperRooms
{
    private const float Y = UpperFloor.Floor;

    public static void Furnish(SchoolArea area)
    {
        Chapel(area);
        Bath3(area);
        PinkRoom(area);
        RitualRoom(area);
    }

    private static void Chapel(SchoolArea area)
    {
        const string place = "SKELETON_ZONE";
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        // A Block stands on the given point, so the top is at Y + 0.8, the height used for the
        // SkeletonBier anchor. The near end is at z = 24.5 - 1.05 = 23.45, and PrayPosition is
        // measured 1.2 m south of that, at 22.25.
        Prefabs.Block("Bier", new Vector3(43.5f, Y, 24.5f), new Vector3(0.9f, 0.8f, 2.1f), s.darkWood, f);
        Prefabs.Decor("BierCandles", new Vector3(43.5f, Y + 0.9f, 25.7f), new Vector3(0.8f, 0.2f, 0.1f), s.warmGlow, f);
        Prefabs.Block("Lectern", new Vector3(41f, Y, 21f), new Vector3(0.5f, 1.1f, 0.4f), s.darkWood, f);
        // Pews 2.2 m wide around x 41.5 and 45.5 leave an aisle from 42.6 to 44.4. It is centred
        // on x = 43.5, in line with the bier and the praying position.
        foreach (float z in new[] { 17f, 18.6f })
        {
            Prefabs.Bench($"PewW{z}", new Vector3(41.5f, Y, z), 0f, 2.2f, s.darkWood, f);
            Prefabs.Bench($"PewE{z}", new Vector3(45.5f, Y, z), 0f, 2.2f, s.darkWood, f);
        }
        a.Add("SkeletonBier", AnchorKind.SetPiece, place, new Vector3(43.5f, Y + 0.8f, 24.5f), 180f, new Vector3(0.9f, 0.4f, 2.1f), "SkeletonBehaviour: slots for the femur 10, the arm bones 11 and the skull 12 or goat head 120", "SKELETON");
        a.Add("PrayPosition", AnchorKind.SetPiece, place, new Vector3(43.5f, Y, 22.25f), 0f, note: "prayPosition, 1.2 m before the bier");
        // The lectern is 1.1 m high, so the note's height of Y + 1.12 lays it just above the top.
        a.Add("DevilNote", AnchorKind.SetPiece, place, new Vector3(41f, Y + 1.12f, 21f), 90f, new Vector3(0.3f, 0.02f, 0.2f), "the devil note on the lectern, legible from 1.5 m: the keypad code after her prayer", "NOTE");
        a.Slot(AnchorKind.Shelf, place, "BIBLE", "PewShelf", new Vector3(41.5f, Y + 0.2f, 17f));
        a.Place(place, PlaceKind.Room, new(40f, 15f, 47f, 28f), Y, new Vector3(43.5f, Y, 21.2f), [new(46f, Y, 26.8f), new(41f, Y, 26.8f), new(45.8f, Y, 22f)]);
        Prefabs.PointLight("Candles_Chapel", new Vector3(43.5f, Y + 1.3f, 25.4f), Surfaces.Bulb, 0.7f, 6f, area.lights);
    }

    private static void Bath3(SchoolArea area)
    {
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        // Three partitions, 0.05 m thick and centred on these z values, form two bays 1.5 m wide.
        foreach (float z in new[] { 30f, 31.5f, 33f })
            Prefabs.SolidBetween("Partition", new Vector3(40.1f, Y, z - 0.025f), new Vector3(41.6f, Y + 2f, z + 0.025f), s.white, f);
        Prefabs.Counter("Bath3Sinks", new Vector3(43.5f, Y, 37.65f), 180f, new Vector3(3f, 0.85f, 0.5f), s.white, s.white, f);
        // This is the bay between the partitions at z 30 and 31.5: the centre is 30.75, and the
        // clear width is 1.5 - 0.05 = 1.45. The point is 1 m outside the bay's open end at x =
        // 41.6.
        a.Add("Locker_BATH3_Stall", AnchorKind.Locker, "BATH3", new Vector3(40.85f, Y, 30.75f), 90f, new Vector3(1.5f, 2f, 1.45f), "toilet stall").point = new Vector3(42.6f, Y, 30.75f);
        a.Place("BATH3", PlaceKind.Room, new(40f, 28f, 47f, 38f), Y, new Vector3(44f, Y, 32f), [new(42.6f, Y, 29.2f), new(45f, Y, 36.5f)]);
    }

    private static void PinkRoom(SchoolArea area)
    {
        const string place = "PINK_ROOM";
        var s = area.s;
        var f = area.furniture;
        var g = area.geometry;
        var a = area.anchors;
        // Yaw 90 lays the 5 m side along z, from 41 to 46, which puts the counter between the gun
        // stand at x = 24.6 and the targets.
        Prefabs.Counter("GalleryCounter", new Vector3(25.6f, Y, 43.5f), 90f, new Vector3(5f, 1f, 0.5f), s.pink, s.darkWood, f);
        // The board goes to geometry, unlike the rest of the room's prefabs. Its top at Y + 2.2
        // sets the height of what is mounted over it: the lights, the start target and the two
        // texts.
        Prefabs.SolidBetween("FairgroundBoard", new Vector3(31.9f, Y, 39f), new Vector3(32f, Y + 2.2f, 47f), s.pink, g);
        Prefabs.Decor("BoardLights", new Vector3(31.93f, Y + 2.25f, 43f), new Vector3(0.06f, 0.1f, 8f), s.warmGlow, f);
        Prefabs.Block("ChickenMachine", new Vector3(25.6f, Y, 47.2f), new Vector3(0.8f, 1.2f, 0.8f), s.rust, f);
        Prefabs.Decor("Scoreboard", new Vector3(29f, Y + 1.8f, 47.88f), new Vector3(2f, 1.2f, 0.04f), s.blackboard, f);
        Prefabs.Shelf("MaskShelf", new Vector3(27.5f, Y, 47.7f), 180f, new Vector3(1.2f, 1.4f, 0.4f), 3, s.darkWood, f);

        // The point is at eye height here, not on the floor as it is for the toilet stall. At Y +
        // 1.3 it looks over the 1 m counter.
        a.Add("GalleryGun", AnchorKind.SetPiece, place, new Vector3(24.6f, Y, 43f), 90f, note: "MiniGameGunBehaviour: gun stand by the door end; camPosition 1.3 m", label: "GUN").point = new Vector3(24.6f, Y + 1.3f, 43f);
        a.Add("GalleryStartTarget", AnchorKind.SetPiece, place, new Vector3(31.8f, Y + 2.4f, 43f), 270f, note: "start target over the board");
        // The targets stand 1.5 m apart at z 40, 41.5, 43, 44.5 and 46, just behind the board,
        // which ends at x = 32. The last index gets the bonus note.
        for (int i = 0; i < 5; i++)
            a.Add($"GalleryTarget{i}", AnchorKind.SetPiece, place, new Vector3(32.6f, Y, 40f + 1.5f * i), 270f, new Vector3(0.5f, 0.5f, 0.05f), i == 4 ? "bonus Time target" : "Game target: rises 2 m behind the board");
        // The points zigzag: i % 2 alternates the height between Y + 1 and Y + 1.6, while z runs
        // 40, 42.3, 44.6 and 46.9.
        for (int i = 0; i < 4; i++)
            a.Add($"GalleryMovement{i}", AnchorKind.SetPiece, place, new Vector3(33.2f, Y + 1f + 0.6f * (i % 2), 40f + 2.3f * i), 270f, note: "a target movement path point");
        // The volume spans z 38.2 to 47.8, nearly the whole 10 m of the room, and starts at x =
        // 34, behind both the targets and their path points.
        a.Add("DestroyBalls", AnchorKind.Trigger, place, new Vector3(34.4f, Y + 1.5f, 43f), 0f, new Vector3(0.8f, 3f, 9.6f), "DestroyBalls behind the targets");
        a.Add("GalleryScoreText", AnchorKind.SetPiece, place, new Vector3(32f, Y + 2.7f, 41f), 270f, note: "score text");
        a.Add("GalleryTimerText", AnchorKind.SetPiece, place, new Vector3(32f, Y + 2.7f, 45f), 270f, note: "timer text");
        a.Add("GalleryScoreboard", AnchorKind.SetPiece, place, new Vector3(29f, Y + 1.8f, 47.86f), 180f, new Vector3(2f, 1.2f, 0.05f), "scoreboard with five rows");
        a.Add("GalleryMaskPiece", AnchorKind.SetPiece, place, new Vector3(27.5f, Y + 0.7f, 47.7f), 180f, note: "MiniGameLogicBehaviour.maskPiece on its shelf");
        // The anchor is at z = 46.8, the front face of the machine: its centre at 47.2 less half
        // of its 0.8 m depth.
        a.Add("ChickenMachine", AnchorKind.SetPiece, place, new Vector3(25.6f, Y, 46.8f), 180f, new Vector3(0.8f, 1.2f, 0.8f), "TouchableChickenMachine: chicken 710 + corn 711 start the gallery's motor", "CHICKEN");
        a.Add("ChickenPosition", AnchorKind.SetPiece, place, new Vector3(27.5f, Y, 46f), 270f, note: "chickenPosition, in view of the gun stand");
        a.Add("MetalTrapDoor_PinkRoom", AnchorKind.TrapDoor, place, GroundFloor.BathsHatch.Centre(Y), 0f, new Vector3(1f, 0.1f, 1f), "TrapDoorBehaviour: one-way drop into the bath house", "HATCH");
        // The flag onlyIfFollowingPlayer is set for this place and the ritual room; the chapel and
        // the toilets leave it at its default.
        a.Place(place, PlaceKind.Room, new(23f, 38f, 35f, 48f), Y, new Vector3(28.5f, Y, 43f), [new(24.5f, Y, 39.2f), new(30.5f, Y, 46.5f), new(30.5f, Y, 39.5f)], onlyIfFollowingPlayer: true);
        Prefabs.PointLight("FairgroundLight", new Vector3(30f, Y + 2.8f, 43f), new Color(1f, 0.6f, 0.7f), 0.9f, 8f, area.lights);
    }

    private static void RitualRoom(SchoolArea area)
    {
        var s = area.s;
        var a = area.anchors;
        Prefabs.Block("Altar", new Vector3(38f, Y, 43f), new Vector3(1f, 1f, 2f), s.stone, area.furniture);
        Prefabs.Decor("AltarCandles", new Vector3(38f, Y + 1.1f, 43f), new Vector3(0.2f, 0.2f, 1.6f), s.warmGlow, area.furniture);
        Prefabs.Decor("Chains", new Vector3(41f, Y + 2.2f, 47.85f), new Vector3(3f, 1.2f, 0.05f), s.metal, area.furniture);
        // The altar is 1 m high, so the piece sits 0.05 m above its top. Naming note and label
        // skips the size argument that comes before them.
        a.Add("MaskPiece_Chapter1", AnchorKind.FixedItem, "RITUAL_ROOM", new Vector3(38f, Y + 1.05f, 43f), note: "maskPieceToCollect of chapter 1, on the altar", label: "MASK");
        a.Add("RitualChains", AnchorKind.SetPiece, "RITUAL_ROOM", new Vector3(41f, Y + 2.2f, 47.8f), note: "ChainBehaviour decor and candles");
        a.Place("RITUAL_ROOM", PlaceKind.Room, new(35f, 38f, 47f, 48f), Y, new Vector3(42f, Y, 43f), [new(36.5f, Y, 46.5f), new(44.5f, Y, 39.5f)], onlyIfFollowingPlayer: true);
        Prefabs.PointLight("Candles_Ritual", new Vector3(38f, Y + 1.4f, 43f), Surfaces.Bulb, 0.6f, 5f, area.lights);
    }
}
