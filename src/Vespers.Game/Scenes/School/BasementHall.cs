/*
 * Places meshes, lamps and named anchors at fixed world coordinates for the hall, its museum wall
 * and the laundry. Furnish runs three independent steps that share nothing but the SchoolArea they
 * are given: meshes go under its furniture or geometry parent, gameplay spots go to its anchors. A
 * prop and its anchor are separate calls that repeat the same numbers, so moving one means moving
 * the other by hand. The secret door panel and the bunker's own props also have to agree on where
 * the opening is.
 */
namespace Vespers.Game.Scenes.School;

/// <summary>The basement hall at the back stairs' foot, the laundry and the museum's side of the secret door.</summary>
public static class BasementHall
{
    private const string Place = "LABYRINTH_DOWNSTAIRS1";
    /// <summary>
    /// Heights below are offsets from the basement floor, so the furnishing follows if that level
    /// changes; the X and Z values do not follow anything.
    /// </summary>
    private const float Y = Basement.Floor;

    public static void Furnish(SchoolArea area)
    {
        Hall(area);
        Museum(area);
        Laundry(area);
    }

    private static void Hall(SchoolArea area)
    {
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        var manhole = Basement.Manhole;
        Prefabs.Locker("HallLocker", new Vector3(44.45f, Y, 24f), 90f, s.lockerGreen, f);
        Prefabs.Counter("Workbench", new Vector3(55f, Y, 27.6f), 180f, new Vector3(2.4f, 0.9f, 0.6f), s.wood, s.darkWood, f);
        Prefabs.Block("Boiler", new Vector3(60.9f, Y, 19f), new Vector3(1.8f, 2.2f, 1.6f), s.rust, f);
        Prefabs.Block("ElevatorPitGuard", new Vector3(65.45f, Y, 12.6f), new Vector3(0.5f, 1f, 0.8f), s.rust, f);
        // The ladder stands on the sewer walkway and its height is the difference between the two
        // floors, so its top stays level with the hall floor if either level moves.
        Prefabs.Ladder("ManholeLadder", new Vector3(manhole.Centre(0f).X, Sewers.Walkway, 26.15f), Basement.Floor - Sewers.Walkway, -Vector3.UnitZ, s.metal, area.geometry);

        a.Add("ManholeBoard", AnchorKind.TrapDoor, Place, manhole.Centre(Y), 0f, new Vector3(1f, 0.1f, 1f), "TrapDoorBlockerBehaviour: the nailed board over the manhole (three nails, crowbar 30)", "BOARD");
        // Nails 1 to 3 sit 0.25, 0.5 and 0.75 m from the manhole's x0 edge, on its centre line in
        // Z and 5 cm above the floor.
        for (int i = 0; i < 3; i++)
            a.Add($"ManholeNail{i + 1}", AnchorKind.SetPiece, Place, new Vector3(manhole.x0 + 0.25f + 0.25f * i, Y + 0.05f, manhole.Centre(0f).Z), note: "ClavoBehaviour on the manhole board");
        // This anchor belongs to the sewer place, not the hall, because it stands at the ladder's
        // foot. The result is kept so that its point can be set next.
        var ladder = a.Add("Ladder_Manhole", AnchorKind.Ladder, "SEWERS_2", new Vector3(manhole.Centre(0f).X, Sewers.Walkway, 26.45f), 180f,
            new Vector3(0.6f, Basement.Floor - Sewers.Walkway, 0.3f), "LadderBehaviour: active once the board falls", "LADDER");
        // The point lies at the other end of the climb: on the hall floor, 0.6 m short of the
        // manhole's z0 edge, so it is not over the hole.
        ladder.point = new Vector3(manhole.Centre(0f).X, Y, manhole.z0 - 0.6f);
        a.Add("ElevatorPit", AnchorKind.SetPiece, Place, new Vector3(68f, Y, 13.5f), 90f, new Vector3(4f, 3.2f, 3f), "the elevator cage's basement stop");
        // Position and yaw repeat those of the HallLocker mesh; the point is 1.35 m out from it in
        // +X, the way the locker faces.
        a.Add("Locker_LABYRINTH_DOWNSTAIRS1", AnchorKind.Locker, Place, new Vector3(44.45f, Y, 24f), 90f, new Vector3(0.7f, 2f, 0.7f), "hall locker").point = new Vector3(45.8f, Y, 24f);
        // The workbench is 0.9 m high, so 0.95 puts the toolbox spot, and the tape below, 5 cm
        // above its top.
        a.Slot(AnchorKind.Container, Place, "CROWBAR", "Toolbox", new Vector3(55f, Y + 0.95f, 27.6f), 180f);
        a.Add("Extinguisher_Basement", AnchorKind.FixedItem, Place, new Vector3(61.85f, Y + 1f, 23f), 270f, note: "extinguisher 675 on its bracket");
        a.Add("Tape_BasementHall", AnchorKind.FixedItem, Place, new Vector3(55.6f, Y + 0.95f, 27.6f), note: "video tape");
        // The rectangle covers the hall proper, but the last two listed points lie beyond its x =
        // 62 edge, towards the elevator and into the laundry. Points need not be inside the
        // rectangle.
        a.Place(Place, PlaceKind.Common, new(44f, 12f, 62f, 28f), Y, new Vector3(52f, Y, 20f),
            [new(46f, Y, 14f), new(58.5f, Y, 26.5f), new(63f, Y, 13.5f), new(66.5f, Y, 6f)], canStartNun: true);
        area.FlickeringBulb("Lamp_BasementHall", new Vector3(52f, Basement.Top - 0.15f, 20f), 11f, 1.2f);
        area.Bulb("Lamp_BasementHall_West", new Vector3(47f, Basement.Top - 0.15f, 24f), 9f, 1f);
        area.Bulb("Lamp_BasementHall_South", new Vector3(57f, Basement.Top - 0.15f, 14f), 9f, 1f);
        area.Bulb("Lamp_Laundry", new Vector3(64f, Basement.Top - 0.15f, 6f), 8f, 0.95f);
    }

    private static void Museum(SchoolArea area)
    {
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        // Depths are staggered to keep faces from coinciding: the panelling's front is at z =
        // 12.12 (12.11 plus half of 0.02), while the frame and the cover are centred there and
        // stand out to 12.14.
        Prefabs.Decor("PanelWall", new Vector3(46.5f, Y + 1.2f, 12.11f), new Vector3(3f, 2.4f, 0.02f), s.darkWood, f);
        Prefabs.Decor("CountdownFrame", new Vector3(48.8f, Y + 1.5f, 12.12f), new Vector3(0.9f, 0.45f, 0.04f), s.screenGlow, f);
        Prefabs.Decor("ButtonCover", new Vector3(49.7f, Y + 1.1f, 12.12f), new Vector3(0.2f, 0.2f, 0.04f), s.metal, f);

        a.Add("CountdownScreen", AnchorKind.SetPiece, Place, new Vector3(48.8f, Y + 1.5f, 12.15f), 0f, new Vector3(0.9f, 0.45f, 0.05f), "MuseumBehaviour countdown screen (element 3000), readable from 3 m", "24H");
        a.Add("BunkerButtonCover", AnchorKind.SetPiece, Place, new Vector3(49.7f, Y + 1.1f, 12.15f), 0f, new Vector3(0.2f, 0.2f, 0.05f), "the cover (tapa): a small hinged door over the button");
        // At z = 12.13 the button lies 2 cm behind its cover's anchor at 12.15, so the cover is in
        // front of it when seen from the hall.
        a.Add("BunkerButton", AnchorKind.SetPiece, Place, new Vector3(49.7f, Y + 1.1f, 12.13f), 0f, note: "MuseumDoorButtonBehaviour", label: "BTN");
        // The x of 46.5 is shared with the wooden bar and the entry triggers on the bunker side;
        // shift them together.
        a.Add("SecretDoorPanel", AnchorKind.SetPiece, Place, new Vector3(46.5f, Y, 12f), 0f, new Vector3(1f, 2.2f, 0.1f), "SecretDoorBehaviour: wall panelling that opens inward to −60°", "SECRET");
        a.Add("BunkerOpeningCamera", AnchorKind.CameraMark, Place, new Vector3(49.5f, Y + 1.6f, 16.5f), 200f, note: "fixed camera of \"bunker_opening\"");
    }

    private static void Laundry(SchoolArea area)
    {
        var s = area.s;
        var f = area.furniture;
        // Machines stand at x = 60, 61.2, 62.4 and 63.6; at 0.9 m wide that leaves 0.3 m between
        // neighbours.
        for (int i = 0; i < 4; i++)
            Prefabs.Block($"WashingMachine{i}", new Vector3(60f + 1.2f * i, Y, 0.5f), new Vector3(0.9f, 1f, 0.8f), s.white, f);
        Prefabs.Table("FoldingTable", new Vector3(63f, Y, 6f), 0f, new Vector3(3f, 0.9f, 1f), s.wood, f);
        Prefabs.Block("LaundryLiftShaft", new Vector3(69.1f, Y, 10.8f), new Vector3(1.6f, 3.2f, 2.2f), s.metal, f);
        // The shaft's near face is at x = 68.3 (69.1 less half of 1.6), so this spot is 10 cm in
        // front of it, facing back into the laundry.
        area.anchors.Add("LaundryLiftBottom", AnchorKind.SetPiece, Place, new Vector3(68.2f, Y, 10.8f), 270f, note: "where the laundry lift from the garage arrives");
    }
}
