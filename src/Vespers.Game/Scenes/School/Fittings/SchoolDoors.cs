/*
 * Turns the scene's anchors into working doors, drawers, hatches and windows. Build reads all
 * anchors, makes one element for a kind it knows, copies the anchor's place onto it and stores it
 * by anchor name; doors also go into the DoorsManager's list. FitSetPieces then uses those stored
 * elements to attach bars and special closets, so it has to run after the loop. The anchors must
 * exist before Build is called.
 */
using Vespers.Engine.Navigation;
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.World;

namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>
/// Hangs the school's doors, locker doors, drawers and hatches on their anchors, sets their starting states and locks,
/// and lists the doors for the nuns. Drawer slots are moved into their drawers, so run this before the items are placed.
/// </summary>
public static partial class SchoolDoors
{
    public static void Build()
    {
        var anchors = Object.FindObjectsOfType<Anchor>();
        var look = new DoorLooks();
        // Maps a place to its kind, taken from the first centre anchor found for it; OpensForward
        // uses this to choose the swing.
        var kinds = anchors.Where(a => a.kind == AnchorKind.PlaceCentre).GroupBy(a => a.place).ToDictionary(g => g.Key, g => g.First().placeKind);
        var nav = NavService.current.settings;
        // Takes the door layer out of both navigation masks, so a leaf counts neither as ground
        // nor as an obstacle and a closed door doesn't cut the path through its doorway.
        nav.walkableMask &= ~GameLayers.Mask(GameLayers.Doors);
        nav.obstacleMask &= ~GameLayers.Mask(GameLayers.Doors);

        var manager = new GameObject("DoorsManager").AddComponent<DoorsManager>();
        var built = new Dictionary<string, OpenCloseBehaviour>();
        foreach (var anchor in anchors)
        {
            var element = anchor.kind switch
            {
                AnchorKind.Door => HangDoor(anchor, look, OpensForward(anchor, kinds)),
                AnchorKind.Drawer => FitDrawer(anchor, look),
                AnchorKind.TrapDoor => FitHatch(anchor, look),
                AnchorKind.Window => FitWindow(anchor, look),
                _ => null,
            };
            // Null means nothing was hung: a kind not listed above, or an anchor that HangDoor or
            // FitHatch leaves out by name.
            if (element == null)
                continue;
            element.place = anchor.place;
            // Keyed by anchor name, so if two anchors share a name the later one replaces the
            // earlier.
            built[anchor.name] = element;
            if (anchor.kind == AnchorKind.Door)
                manager.doors.Add(element);
        }
        FitSetPieces(anchors, built, look);
    }

    /// <summary>A door between a corridor and a room swings into the room, so an open leaf never narrows the corridor.</summary>
    private static bool OpensForward(Anchor door, Dictionary<string, PlaceKind> kinds)
        => kinds.GetValueOrDefault(door.place) == PlaceKind.Common && kinds.GetValueOrDefault(door.otherPlace) != PlaceKind.Common;

    private static OpenCloseBehaviour? HangDoor(Anchor anchor, DoorLooks look, bool opensForward)
    {
        // Gets no leaf here, so it is also missing from the manager's list and from the
        // dictionary.
        if (anchor.name == "MausoleumDoor")
            return null;
        var lockSpec = DoorLock.For(anchor.name);
        var leaf = lockSpec.leaf switch
        {
            DoorLeaf.Pink => look.pink,
            DoorLeaf.Black => look.black,
            DoorLeaf.Metal => look.metal,
            _ => look.wood,
        };
        var parent = anchor.transform.parent;
        var at = anchor.transform.position;
        float yaw = anchor.transform.eulerAngles.Y;
        // An anchor with no width gets a leaf 1 m wide.
        float width = anchor.size.X > 0f ? anchor.size.X : 1f;
        // Two doors need their own behaviour class. The secret door also uses panelling for both
        // leaf and frame, so the leaf chosen above has no effect on it.
        OpenCloseBehaviour door = anchor.name switch
        {
            "ClockDoor" => Prefabs.Door<ClockDoorBehaviour>(anchor.name + "Leaf", at, yaw, width, leaf, look.frame, parent, opensForward),
            "SecretDoor" => Prefabs.Door<SecretDoorBehaviour>(anchor.name + "Leaf", at, yaw, width, look.panelling, look.panelling, parent, opensForward),
            _ => Prefabs.Door(anchor.name + "Leaf", at, yaw, width, leaf, look.frame, parent, opensForward),
        };
        lockSpec.Apply(door);
        // A nun passes a door that is merely closed, or one locked by key that she may open. A key
        // door with nunCanOpenIfClosed false gets no trigger.
        bool nunPasses = lockSpec.state == openState.CLOSED || (lockSpec.state == openState.CLOSED_BY_KEY && lockSpec.nunCanOpenIfClosed);
        if (nunPasses)
            AddDoorTrigger(door, width);
        return door;
    }

    /// <summary>A volume around the doorway: a wandering nun leaving it may shut the door behind her.</summary>
    private static void AddDoorTrigger(OpenCloseBehaviour door, float width)
    {
        // Climbs two levels from the door, so the trigger stays fixed at the doorway instead of
        // swinging with the leaf. This relies on the prefab keeping that depth.
        var root = door.transform.parent!.parent!;
        var go = new GameObject("DoorTrigger", root);
        go.transform.localPosition = new Vector3(0f, 1f, 0f);
        go.transform.localRotation = Quaternion.Identity;
        go.layer = GameLayers.Trigger;
        var box = go.AddComponent<BoxCollider>();
        // For a door 1 m wide the box is 1.6 by 2 by 3; centred 1 m up, it reaches from the floor
        // to 2 m and 1.5 m out on either side.
        box.size = new Vector3(width + 0.6f, 2f, 3f);
        box.isTrigger = true;
        go.AddComponent<DoorTrigger>();
    }

    /// <summary>A drawer around a drawer slot; the slot rides in the drawer.</summary>
    private static OpenCloseBehaviour FitDrawer(Anchor anchor, DoorLooks look)
    {
        // The slot's height may be larger than a drawer should be, so it is capped at 0.16.
        var size = new Vector3(anchor.size.X, MathF.Min(anchor.size.Y, 0.16f), anchor.size.Z);
        // Puts the drawer's bottom 2 cm below the slot: at a height of 0.16 the centre is raised
        // by 0.06.
        var centre = anchor.transform.position + new Vector3(0f, size.Y / 2f - 0.02f, 0f);
        var drawer = Prefabs.Drawer(anchor.name + "Drawer", centre, anchor.transform.eulerAngles.Y, size, look.wood, anchor.transform.parent);
        // Keeps the slot's world position while moving it under the sliding part. It must come
        // after the drawer is made, since that call still reads the slot's old parent.
        anchor.transform.SetParent(drawer.trans, true);
        return drawer;
    }

    private static OpenCloseBehaviour? FitHatch(Anchor anchor, DoorLooks look)
    {
        if (anchor.name == "ManholeBoard")
            return null;
        // The name's prefix, matched with exact case, decides the material; hatches without it are
        // metal and get a metal opening sound.
        bool wooden = anchor.name.StartsWith("Wooden", StringComparison.Ordinal);
        var hatch = Prefabs.Hatch(anchor.name + "Hatch", anchor.transform.position, anchor.transform.eulerAngles.Y, anchor.size, wooden ? look.wood : look.metal, anchor.transform.parent);
        if (!wooden)
            hatch.audioOpen = "fall_metal_trapdoor_touch";
        return hatch;
    }
}
