/*
 * Fits the windows and the one-off fittings that need more than a plain door or drawer. FitWindow
 * is called per window anchor while the anchors are being hung; FitSetPieces runs once afterwards,
 * because its bars look up finished doors by anchor name in the built dictionary. It picks its
 * work by the anchor's exact name, so renaming an anchor silently drops its fitting.
 */
using Vespers.Game.Interaction;
using Vespers.Game.World;

namespace Vespers.Game.Scenes.School.Fittings;

public static partial class SchoolDoors
{
    private static OpenCloseBehaviour FitWindow(Anchor anchor, DoorLooks look)
    {
        var window = Prefabs.Latch<WindowBehaviour>(anchor.name + "Latch", anchor.transform.position, anchor.transform.eulerAngles.Y, anchor.size, look.frame, anchor.transform.parent);
        // The look-out point hangs from the latch's parent, not from the latch itself, so it keeps
        // its place if the latch moves.
        var cam = new GameObject("LookOutPoint", window.transform.parent!).transform;
        cam.localPosition = new Vector3(0f, 0.15f, 0.45f);
        window.camPosition = cam;
        window.labelName = "window_name";
        window.actionName = "window_look_out";
        return window;
    }

    /// <summary>The barring plank, the bunker's bar, the closets and drawers that belong to set pieces.</summary>
    private static void FitSetPieces(Anchor[] anchors, Dictionary<string, OpenCloseBehaviour> built, DoorLooks look)
    {
        // Anchors whose name matches no case are passed over, so the whole anchor list can be
        // given.
        foreach (var anchor in anchors)
        {
            var at = anchor.transform.position;
            float yaw = anchor.transform.eulerAngles.Y;
            var parent = anchor.transform.parent;
            switch (anchor.name)
            {
                case "PinkDoorPlank":
                    var plank = Prefabs.Bar<PinkDoorBehaviour>("PinkDoorPlankBar", at, yaw, anchor.size, look.wood, parent);
                    // The lookup gives null when no door was built under that name, and the plank
                    // is then created without a door.
                    plank.door = built.GetValueOrDefault("PinkDoor");
                    plank.place = anchor.place;
                    break;
                case "SecretDoorLockerWood":
                    var bar = Prefabs.Bar<SecretDoorLockerWoodBehaviour>("SecretDoorBar", at, yaw, anchor.size, look.wood, parent);
                    bar.door = built.GetValueOrDefault("SecretDoor");
                    // The link goes both ways: the bar knows its door, and the door knows the bar,
                    // but only if it really is a SecretDoorBehaviour.
                    if (bar.door is SecretDoorBehaviour secret)
                        secret.woodLocker = bar;
                    break;
                case "PaintPotCloset":
                    FitPaintPotCloset(anchor, look);
                    break;
                case "CodeLocker":
                    var locker = Prefabs.LockerDoor(anchor.name + "Door", at, yaw, anchor.size, look.locker, parent);
                    locker.place = anchor.place;
                    // Both the starting and the current state are set, so the locker is locked at
                    // once and the two agree. It asks for the code item, and a nun can't open it
                    // while it is locked.
                    locker.startingState = locker.state = openState.CLOSED_BY_KEY;
                    locker.needObjectToOpen = true;
                    locker.neededObjectID = OpenCloseBehaviour.LockerCodeItem;
                    locker.nunCanOpenIfClosed = false;
                    break;
                case "PlayerDrawer":
                    FitPlayerDrawer(anchor, look);
                    break;
                case "ElevatorShutter":
                    var shutter = Prefabs.Shutter<PersianaElevatorBehaviour>("ElevatorShutterBlind", at, yaw, anchor.size, look.metal, parent);
                    shutter.place = anchor.place;
                    break;
            }
        }
    }

    private static void FitPaintPotCloset(Anchor anchor, DoorLooks look)
    {
        var closet = Prefabs.LockerDoor<PaintPotClosetBehaviour>(anchor.name + "Door", anchor.transform.position, anchor.transform.eulerAngles.Y, anchor.size, look.metal, anchor.transform.parent);
        // Sets the type to DOOR although the closet is built from a locker door.
        closet.type = objectType.DOOR;
        closet.place = anchor.place;
        closet.startingState = closet.state = openState.CLOSED_BY_KEY;
        closet.nunCanOpenIfClosed = false;
        closet.labelName = "closet_name";
        // The padlock is a child of the moving leaf, 0.1 in from the far edge: on a closet 0.5
        // wide it sits at x = 0.4.
        var padlock = Prefabs.Box("Padlock", new Vector3(anchor.size.X - 0.1f, 1.1f, 0.05f), new Vector3(0.06f, 0.08f, 0.03f), look.metal, closet.trans, isStatic: false);
        padlock.AddComponent<BoxCollider>();
        // Kinematic, so the padlock stays on the leaf instead of falling until something releases
        // the body.
        padlock.AddComponent<Rigidbody>().isKinematic = true;
        closet.candado = padlock.transform;
    }

    private static void FitPlayerDrawer(Anchor anchor, DoorLooks look)
    {
        var drawer = Prefabs.Drawer<PlayerDrawerBehaviour>(anchor.name + "Box", anchor.transform.position, anchor.transform.eulerAngles.Y, anchor.size, look.wood, anchor.transform.parent);
        drawer.place = anchor.place;
        // Three places 0.12 apart along the drawer's Z. They are parented to the moving part, so
        // whatever is put there slides with the drawer.
        drawer.bootsPosition = Slot("BootsPosition", new Vector3(-0.1f, -0.04f, -0.12f), drawer.trans!);
        drawer.gunPosition = Slot("GunPosition", new Vector3(-0.1f, -0.04f, 0f), drawer.trans!);
        drawer.dollPosition = Slot("DollPosition", new Vector3(-0.1f, -0.04f, 0.12f), drawer.trans!);
    }

    /// <summary>
    /// Makes an empty marker whose position is relative to the parent, with no turn of its own.
    /// </summary>
    private static Transform Slot(string name, Vector3 localPosition, Transform parent)
    {
        var t = new GameObject(name, parent).transform;
        t.localPosition = localPosition;
        return t;
    }
}
