/*
 * Places the garage's furniture, then the anchors for its set pieces, locker, items and slots,
 * then its bounds and lamp, all through the `SchoolArea` passed in. The room itself comes from
 * `GroundFloor`, which adds the rectangle to its plan and cuts the motor door's hole from the
 * public constants here. Furniture and anchors are tied by equal coordinates alone, so a piece and
 * the anchors on it have to be moved together.
 */
namespace Vespers.Game.Scenes.School;

/// <summary>The garage between the east corridor and the parking: the motor door, the driver's chair and the laundry lift.</summary>
public static class Garage
{
    private const string Place = "GARAGE";
    /// <summary>
    /// Heights below are offsets from this, apart from the lamp's, so raising `GroundFloor.Floor`
    /// lifts the garage's contents with it; x and z are absolute.
    /// </summary>
    private const float Y = GroundFloor.Floor;

    /// <summary>
    /// West and east ends are x values on the line z = 0; the hole in the wall and the door anchor
    /// both take their width from them: 65.5 - 60.5 = 5.
    /// </summary>
    public const float MotorDoorWest = 60.5f;
    public const float MotorDoorEast = 65.5f;
    public const float MotorDoorHeight = 3f;

    public static void Furnish(SchoolArea area)
    {
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        // The 90 degree yaw turns the 0.6 depth along x, so the closet's back lands on 58.4 - 0.3
        // = 58.1, the inner face of the 0.2 thick wall centred on x = 58. Pieces on the east wall
        // use the same sum: GarageShelf stands at 70 - 0.1 - 0.225 = 69.675.
        Prefabs.Cabinet("PaintPotClosetBody", new Vector3(58.4f, Y, 6f), 90f, new Vector3(1.2f, 2f, 0.6f), s.rust, f);
        Prefabs.Counter("GarageSink", new Vector3(58.35f, Y, 9.5f), 90f, new Vector3(1.2f, 0.9f, 0.5f), s.white, s.metal, f);
        Prefabs.Counter("GarageBench", new Vector3(58.4f, Y, 2.6f), 90f, new Vector3(2f, 0.9f, 0.6f), s.wood, s.darkWood, f);
        Prefabs.Block("FreezerChest", new Vector3(59.6f, Y, 11.45f), new Vector3(1.2f, 0.9f, 0.7f), s.white, f);
        Prefabs.Shelf("GarageShelf", new Vector3(69.675f, Y, 5f), 270f, new Vector3(2.4f, 2f, 0.45f), 5, s.wood, f, s.straw);
        Prefabs.Shelf("GarageRack", new Vector3(69.75f, Y, 8f), 270f, new Vector3(1.2f, 2f, 0.3f), 3, s.metal, f);
        Prefabs.Locker("OverallsLocker", new Vector3(66.5f, Y, 11.55f), 180f, s.lockerGreen, f);
        Prefabs.Block("DriversChair", new Vector3(64f, Y, 10.2f), new Vector3(0.6f, 0.9f, 0.6f), s.curtain, f);
        Prefabs.Block("LaundryLiftCabinet", new Vector3(69.2f, Y, 10.8f), new Vector3(1.4f, 1.6f, 1.6f), s.metal, f);

        // The centre is written out, not computed: 63 is midway between 60.5 and 65.5, so it must
        // be changed along with either end.
        a.Add("GarageDoor", AnchorKind.SetPiece, Place, new Vector3(63f, Y, 0f), 0f, new Vector3(MotorDoorEast - MotorDoorWest, MotorDoorHeight, 0.1f), "the motor door: its collider on the Doors layer carries GarageTouchable", "MOTOR");
        a.Add("GarageButtonInside", AnchorKind.SetPiece, Place, new Vector3(66.3f, Y + 1.1f, 0.13f), 0f, note: "GarageDoorButtonBehaviour, inside (z +0.3 of the door plane)", label: "BTN");
        a.Add("GarageButtonOutside", AnchorKind.SetPiece, "PARKING", new Vector3(66.3f, Y + 1.1f, -0.13f), 180f, note: "GarageDoorButtonBehaviour, outside", label: "BTN");
        a.Add("GarageAlarm", AnchorKind.SetPiece, Place, new Vector3(65f, Y + 2.2f, 11.88f), 180f, note: "GarageElevatorAlarmBehaviour by the chair");
        a.Add("SleepPosition", AnchorKind.SetPiece, Place, new Vector3(64f, Y, 10.2f), 180f, note: "sleepPosition: the driver nun's chair");
        a.Add("LaundryPosition", AnchorKind.SetPiece, Place, new Vector3(67.8f, Y, 10.8f), 90f, note: "laundryPosition, before the laundry lift");
        a.Add("LaundryLiftDoor", AnchorKind.SetPiece, Place, new Vector3(68.48f, Y + 0.8f, 10.8f), 270f, new Vector3(1.2f, 1f, 0.05f), "the laundry lift's door", "LIFT");
        a.Add("PaintPotCloset", AnchorKind.SetPiece, Place, new Vector3(58.4f, Y, 6f), 90f, new Vector3(1.2f, 2f, 0.6f), "PaintPotClosetBehaviour: CLOSED_BY_KEY, yellow key 8881, the nun cannot open it", "PAINT");
        a.Add("PaintPot", AnchorKind.FixedItem, Place, new Vector3(58.4f, Y + 0.9f, 6f), note: "paint pot 8888 in its closet");
        a.Add("Tap", AnchorKind.SetPiece, Place, new Vector3(58.2f, Y + 1.1f, 9.5f), 90f, note: "ManivelaFaucetBehaviour over the sink");
        a.Add("PaintPotPosition", AnchorKind.SetPiece, Place, new Vector3(58.45f, Y + 0.9f, 9.5f), note: "paintPotPosition, under the tap");
        // The bench top is 0.9 high and runs from z 1.6 to 3.6, so this box at 2.2 and the tape at
        // 3.2 both rest on it.
        a.Add("DynamiteBox", AnchorKind.SetPiece, Place, new Vector3(58.4f, Y + 0.9f, 2.2f), 90f, new Vector3(0.5f, 0.3f, 0.4f), "DynamiteBoxBehaviour (element 9870), on the bench away from the chair", "TNT");
        // `Add` returns the anchor, so its point can be set at once: open floor 1.35 in front of
        // the locker.
        a.Add("Locker_GARAGE_Overalls", AnchorKind.Locker, Place, new Vector3(66.5f, Y, 11.55f), 180f, new Vector3(0.7f, 2f, 0.7f), "overalls locker").point = new Vector3(66.5f, Y, 10.2f);
        a.Add("PushCrate_Garage", AnchorKind.SetPiece, Place, new Vector3(61f, Y, 4f), 0f, new Vector3(1f, 1f, 1f), "PushBehaviour crate");
        a.Add("Tape_Garage", AnchorKind.FixedItem, Place, new Vector3(58.4f, Y + 0.9f, 3.2f), note: "video tape");
        a.Slot(AnchorKind.Drawer, Place, "CROWBAR", "BenchDrawer", new Vector3(58.5f, Y + 0.75f, 3f), 90f);
        a.Slot(AnchorKind.Container, Place, "GOAT_HEAD", "FreezerChest", new Vector3(59.6f, Y + 0.95f, 11.45f), 180f);
        a.Slot(AnchorKind.Shelf, Place, "OIL_BOTTLE", "Shelf", new Vector3(69.6f, Y + 0.5f, 4.2f), 270f);
        a.Slot(AnchorKind.Shelf, Place, "CRANK", "Shelf", new Vector3(69.6f, Y + 1f, 5f), 270f);
        a.Slot(AnchorKind.Shelf, Place, "CORN_SACK", "Shelf", new Vector3(69.6f, Y + 0.05f, 5.8f), 270f);
        a.Slot(AnchorKind.Shelf, Place, "SHOVEL", "Rack", new Vector3(69.7f, Y + 0.1f, 8f), 270f);
        // The bounds repeat the Garage rectangle in `GroundFloor`; nothing links the two, so
        // resize them together.
        a.Place(Place, PlaceKind.Room, new(58f, 0f, 70f, 12f), Y, new Vector3(63f, Y, 6f), [new(60.2f, Y, 8.5f), new(66.5f, Y, 9.8f), new(67f, Y, 2.5f)]);
        area.Bulb("Lamp_GARAGE", new Vector3(63f, GroundFloor.Top - 0.15f, 6f), 7f, 0.8f);
    }
}
