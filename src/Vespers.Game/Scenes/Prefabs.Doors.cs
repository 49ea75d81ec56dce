using Vespers.Engine.Navigation;
using Vespers.Engine.Rendering;
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Scenes.School;

namespace Vespers.Game.Scenes;

/// <summary>
/// Things that open: a door in a wall, a locker's door, a drawer, a floor hatch. Each stands at <c>at</c>, turned
/// by <c>yaw</c>; a door's leaf line is at <c>at</c> and its forward points from the side it opens into to the other.
/// </summary>
public static partial class Prefabs
{
    private const float LeafThickness = 0.05f;
    private const float FrameWidth = 0.07f;

    /// <summary>
    /// A hinged door filling an opening <paramref name="width"/> wide and 2.2 m high: a frame proud of the wall, a
    /// leaf on a hinge at its left edge that swings 90° into the side behind it (in front with
    /// <paramref name="opensForward"/>), knobs on both faces, a navigation cut over the open leaf (never over the
    /// doorway) and the nun's two standing points.
    /// </summary>
    public static T Door<T>(string name, Vector3 at, float yaw, float width, Material leaf, Material frame, Transform? parent = null, bool opensForward = false)
        where T : OpenCloseBehaviour, new()
    {
        const float height = 2.2f;
        var root = Root(name, at, yaw, parent);
        float hw = width / 2f;
        Decor("FrameLeft", new Vector3(-hw - FrameWidth / 2f, height / 2f, 0f), new Vector3(FrameWidth, height + FrameWidth, 0.26f), frame, root);
        Decor("FrameRight", new Vector3(hw + FrameWidth / 2f, height / 2f, 0f), new Vector3(FrameWidth, height + FrameWidth, 0.26f), frame, root);
        Decor("FrameHead", new Vector3(0f, height + FrameWidth / 2f, 0f), new Vector3(width + 2f * FrameWidth, FrameWidth, 0.26f), frame, root);

        var hinge = Child("Hinge", new Vector3(-hw, 0f, 0f), root);
        float leafWidth = width - 0.03f;
        var door = Leaf<T>(Box("Leaf", new Vector3(width / 2f, (height - 0.02f) / 2f + 0.01f, 0f), new Vector3(leafWidth, height - 0.02f, LeafThickness), leaf, hinge, isStatic: false), GameLayers.Doors);
        foreach (float side in new[] { -1f, 1f })
            Box("Knob", new Vector3(width - 0.12f, 1.0f, side * (LeafThickness / 2f + 0.03f)), new Vector3(0.06f, 0.06f, 0.06f), Knob, hinge, isStatic: false);

        door.type = objectType.DOOR;
        door.labelName = "door_name";
        door.actionName = "door_action";
        door.trans = hinge;
        door.rotationClosed = Vector3.Zero;
        door.rotationOpened = new Vector3(0f, opensForward ? -90f : 90f, 0f);
        door.audioOpen = "door_wood_open";
        door.audioClose = "door_wood_close";
        door.actionTime = 0.6f;
        door.closeTime = 0.5f;
        door.navCut = OpenLeafCut(hinge, width);
        door.openPositionForEnemie.Add(Child("EnterBehind", new Vector3(0f, 0f, -Anchor.DoorSideDistance), root));
        door.openPositionForEnemie.Add(Child("EnterFront", new Vector3(0f, 0f, Anchor.DoorSideDistance), root));
        return door;
    }

    /// <summary>The door of a locker or wardrobe of the given outer size, hinged at its front left edge, swinging outwards.</summary>
    public static T LockerDoor<T>(string name, Vector3 at, float yaw, Vector3 size, Material material, Transform? parent = null)
        where T : OpenCloseBehaviour, new()
    {
        var root = Root(name, at, yaw, parent);
        var hinge = Child("Hinge", new Vector3(-size.X / 2f, 0f, size.Z / 2f + 0.015f), root);
        var door = Leaf<T>(Box("Leaf", new Vector3(size.X / 2f, size.Y / 2f, 0f), new Vector3(size.X - 0.02f, size.Y - 0.04f, 0.03f), material, hinge, isStatic: false), GameLayers.Doors);
        Box("Handle", new Vector3(size.X - 0.08f, size.Y * 0.5f, 0.035f), new Vector3(0.03f, 0.16f, 0.03f), Knob, hinge, isStatic: false);
        door.type = objectType.LOCKER;
        door.labelName = "locker_name";
        door.actionName = "door_action";
        door.trans = hinge;
        door.rotationOpened = new Vector3(0f, -100f, 0f);
        door.audioOpen = "door_old";
        door.audioClose = "LockerLocked";
        door.closeSoundOnStart = true;
        door.actionTime = 0.5f;
        door.closeTime = 0.4f;
        var front = Child("EnterFront", new Vector3(0f, 0f, size.Z / 2f + 0.7f), root);
        door.openPositionForEnemie.Add(front);
        door.noisePosition = front;
        return door;
    }

    /// <summary>
    /// A drawer of the given size centred at <paramref name="at"/>, its front facing forward; it slides out by three
    /// quarters of its depth. What should travel with it goes under <see cref="OpenCloseBehaviour.trans"/>.
    /// </summary>
    public static T Drawer<T>(string name, Vector3 at, float yaw, Vector3 size, Material material, Transform? parent = null)
        where T : OpenCloseBehaviour, new()
    {
        var root = Root(name, at, yaw, parent);
        var rail = new GameObject("Rail", root).transform;
        rail.localRotation = Quat.Euler(0f, -90f, 0f);
        var box = new GameObject("Box", rail).transform;
        const float t = 0.015f;
        float hx = size.X / 2f, hy = size.Y / 2f, hz = size.Z / 2f;
        Box("Bottom", new Vector3(0f, -hy + t / 2f, 0f), new Vector3(size.Z, t, size.X), material, box, isStatic: false);
        Box("Back", new Vector3(-hz + t / 2f, 0f, 0f), new Vector3(t, size.Y, size.X), material, box, isStatic: false);
        Box("Left", new Vector3(0f, 0f, -hx + t / 2f), new Vector3(size.Z, size.Y, t), material, box, isStatic: false);
        Box("Right", new Vector3(0f, 0f, hx - t / 2f), new Vector3(size.Z, size.Y, t), material, box, isStatic: false);
        var front = Leaf<T>(Box("Front", new Vector3(hz - t, 0f, 0f), new Vector3(0.02f, size.Y + 0.02f, size.X + 0.02f), material, box, isStatic: false), GameLayers.Touchable);
        Box("Pull", new Vector3(hz + 0.01f, 0f, 0f), new Vector3(0.02f, 0.025f, 0.1f), Knob, box, isStatic: false);
        front.type = objectType.DRAWER;
        front.labelName = "drawer_name";
        front.actionName = "door_action";
        front.trans = box;
        front.closedHeight = 0f;
        front.openedHeight = size.Z * 0.75f;
        front.audioOpen = "open_drawer_01";
        front.audioClose = "close_drawer_01";
        front.actionTime = 0.4f;
        front.maxHearDistance = 5f;
        return front;
    }

    /// <summary>A floor hatch of the given opening, flush with the floor at <paramref name="at"/>, hinged along its back edge.</summary>
    public static T Hatch<T>(string name, Vector3 at, float yaw, Vector3 size, Material material, Transform? parent = null)
        where T : OpenCloseBehaviour, new()
    {
        var root = Root(name, at, yaw, parent);
        var hinge = Child("Hinge", new Vector3(0f, 0f, -size.Z / 2f), root);
        var door = Leaf<T>(Box("Leaf", new Vector3(0f, -0.03f, size.Z / 2f), new Vector3(size.X, 0.06f, size.Z), material, hinge, isStatic: false), GameLayers.Doors);
        Box("Ring", new Vector3(0f, 0.01f, size.Z - 0.12f), new Vector3(0.12f, 0.02f, 0.04f), Knob, hinge, isStatic: false);
        door.type = objectType.TRAP_DOOR;
        door.labelName = "hatch_name";
        door.actionName = "door_action";
        door.trans = hinge;
        door.rotationOpened = new Vector3(-100f, 0f, 0f);
        door.audioOpen = "wood_trapdoor";
        door.actionTime = 0.7f;
        door.openPositionForEnemie.Add(Child("EnterFront", new Vector3(0f, 0f, -0.7f), root));
        return door;
    }

    public static OpenCloseBehaviour Door(string name, Vector3 at, float yaw, float width, Material leaf, Material frame, Transform? parent = null, bool opensForward = false)
        => Door<OpenCloseBehaviour>(name, at, yaw, width, leaf, frame, parent, opensForward);

    public static OpenCloseBehaviour LockerDoor(string name, Vector3 at, float yaw, Vector3 size, Material material, Transform? parent = null)
        => LockerDoor<OpenCloseBehaviour>(name, at, yaw, size, material, parent);

    public static OpenCloseBehaviour Drawer(string name, Vector3 at, float yaw, Vector3 size, Material material, Transform? parent = null)
        => Drawer<OpenCloseBehaviour>(name, at, yaw, size, material, parent);

    public static OpenCloseBehaviour Hatch(string name, Vector3 at, float yaw, Vector3 size, Material material, Transform? parent = null)
        => Hatch<OpenCloseBehaviour>(name, at, yaw, size, material, parent);

    private static readonly Material Knob = Palette.PaintedMetal(new Color(0.55f, 0.48f, 0.3f));

    private static T Leaf<T>(GameObject go, int layer) where T : OpenCloseBehaviour, new()
    {
        go.AddComponent<BoxCollider>();
        go.layer = layer;
        go.tag = "Touchable";
        return go.AddComponent<T>();
    }

    /// <summary>A cut over the far part of the open leaf, so the doorway beside the hinge stays free.</summary>
    private static NavCut OpenLeafCut(Transform hinge, float width)
    {
        var cut = hinge.gameObject.AddComponent<NavCut>();
        cut.center = new Vector3(width * 0.675f, 1f, 0f);
        cut.size = new Vector2(width * 0.65f, 0.1f);
        cut.height = 2f;
        return cut;
    }

    private static Transform Root(string name, Vector3 at, float yaw, Transform? parent)
    {
        var root = (parent == null ? new GameObject(name) : new GameObject(name, parent)).transform;
        root.position = at;
        root.rotation = Quat.Euler(0f, yaw, 0f);
        return root;
    }

    private static Transform Child(string name, Vector3 localPosition, Transform parent)
    {
        var t = new GameObject(name, parent).transform;
        t.localPosition = localPosition;
        return t;
    }
}
