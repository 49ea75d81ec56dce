using Vespers.Engine.Rendering;
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Player;

namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>
/// Fits the school's hiding places on their anchors: a door and an inner volume on every locker, wardrobe and
/// toilet stall, and an offer volume with its view point and discover point on every doorless place.
/// </summary>
public static partial class SchoolHides
{
    /// <summary>How much of a cabinet's depth at the front the inner volume leaves out: only a child wholly behind the door line counts as inside.</summary>
    public const float FrontClearance = 0.4f;

    /// <summary>How far around a doorless place, and around its discover point, the hide button is offered.</summary>
    public const float OfferReach = 0.15f;
    public const float DiscoverReach = 0.4f;

    /// <summary>The outer sizes of the school's metal locker and wooden wardrobe shells.</summary>
    private static readonly Vector3 LockerSize = new(0.7f, 2f, 0.7f);
    private static readonly Vector3 WardrobeSize = new(1.2f, 2.1f, 0.7f);

    private enum Leaves { Locker, Wardrobe, Stall }

    private readonly record struct Shell(float width, float height, float depth, Leaves leaves, Material material)
    {
        public static Shell Of(Vector3 size, Leaves leaves, Material material) => new(size.X, size.Y, size.Z, leaves, material);
    }

    public static void Build(Transform school)
    {
        var root = new GameObject("Hides", school).transform;
        var looks = new Looks();
        foreach (var anchor in school.GetComponentsInChildren<Anchor>())
        {
            if (anchor.kind == AnchorKind.FastHide)
                OpenPlace(anchor, root);
            else if (anchor.kind is AnchorKind.Locker or AnchorKind.Wardrobe)
                ClosedPlaces(anchor, root, looks);
        }
        ExtraPlaces(root, looks);
    }

    private static void ClosedPlaces(Anchor anchor, Transform root, Looks looks)
    {
        var a = anchor.transform;
        if (anchor.note.Contains("double", StringComparison.Ordinal))
        {
            var half = Vector3.Transform(Vector3.UnitX, a.rotation) * (LockerSize.X / 2f);
            InPlace(ClosedPlace($"{anchor.name}A_Hide", a.position - half, a.rotation, anchor.point, Shell.Of(LockerSize, Leaves.Locker, looks.locker), root), anchor);
            InPlace(ClosedPlace($"{anchor.name}B_Hide", a.position + half, a.rotation, anchor.point, Shell.Of(LockerSize, Leaves.Locker, looks.locker), root), anchor);
        }
        else
            InPlace(ClosedPlace($"{anchor.name}_Hide", a.position, a.rotation, anchor.point, ShellOf(anchor, looks), root), anchor);
    }

    /// <summary>Files the hiding place's leaves under the nun place of the room it stands in.</summary>
    private static void InPlace(HiddenTrigger trigger, Anchor anchor)
    {
        var door = trigger.door!;
        door.place = anchor.place;
        foreach (var leaf in door.multipleDoors)
            leaf.place = anchor.place;
    }

    /// <summary>The door and inner volume of a metal locker standing at <paramref name="at"/> facing <paramref name="yaw"/>; the shell is the locker prefab's.</summary>
    public static HiddenTrigger Locker(Transform parent, string name, Vector3 at, float yaw, Vector3 nunSpot)
        => ClosedPlace(name, at, Quat.Euler(0f, yaw, 0f), nunSpot, Shell.Of(LockerSize, Leaves.Locker, new Looks().locker), parent);

    private static Shell ShellOf(Anchor anchor, Looks looks)
    {
        if (anchor.kind == AnchorKind.Wardrobe)
            return Shell.Of(WardrobeSize, Leaves.Wardrobe, looks.wardrobe);
        if (anchor.note.Contains("stall", StringComparison.Ordinal))
            return new(1.45f, 2f, 1.5f, Leaves.Stall, looks.stall);
        var material = anchor.note.Contains("larder", StringComparison.Ordinal) ? looks.larder : looks.locker;
        return Shell.Of(LockerSize, Leaves.Locker, material);
    }

    private static HiddenTrigger ClosedPlace(string name, Vector3 at, Quaternion rotation, Vector3 nunSpot, Shell shell, Transform root)
    {
        var place = new GameObject(name, root).transform;
        place.SetPositionAndRotation(at, rotation);
        float hx = shell.width / 2f, hz = shell.depth / 2f;
        OpenCloseBehaviour door;
        if (shell.leaves == Leaves.Wardrobe)
        {
            const float crack = 0.0075f;
            door = Leaf("DoorLeft", place, new Vector3(-hx, 0f, hz), hx, shell.height, 0f, 1f, shell, crack);
            var right = Leaf("DoorRight", place, new Vector3(hx, 0f, hz), hx, shell.height, 0f, -1f, shell, crack);
            door.multipleDoors.Add(right);
            right.multipleDoors.Add(door);
        }
        else if (shell.leaves == Leaves.Stall)
            door = Leaf("Door", place, new Vector3(-hx, 0f, hz), shell.width, 1.75f, 0.15f, 1f, shell);
        else
            door = Leaf("Door", place, new Vector3(-hx, 0f, hz), shell.width, shell.height, 0f, 1f, shell);

        var enter = Marker("OpenPositionForEnemie", place, nunSpot, rotation);
        var noise = Marker("NoisePosition", place, place.TransformPoint(new Vector3(0f, 1f, hz + 0.3f)), rotation);

        var volume = new GameObject("HiddenTrigger", place) { layer = GameLayers.Trigger };
        float inner = shell.depth - 0.05f - FrontClearance;
        volume.transform.localPosition = new Vector3(0f, 1f, -hz + 0.05f + inner / 2f);
        var box = volume.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(shell.width - 0.12f, 1.8f, inner);
        var trigger = volume.AddComponent<HiddenTrigger>();
        trigger.door = door;
        foreach (var leaf in door.multipleDoors.Prepend(door))
        {
            leaf.openPositionForEnemie.Add(enter);
            leaf.noisePosition = noise;
            leaf.hiddenTrigger = trigger;
            if (shell.leaves == Leaves.Wardrobe)
                leaf.labelName = "wardrobe_name";
        }
        return trigger;
    }

    /// <summary>
    /// A door leaf hung on its hinge at <paramref name="hinge"/>, reaching <paramref name="width"/> towards
    /// <paramref name="side"/> (+1 right, −1 left); its boards stop <paramref name="crack"/> short of the free
    /// edge, while its collider reaches as far past it, so that two leaves overlap and nothing sees through the crack.
    /// </summary>
    private static OpenCloseBehaviour Leaf(string name, Transform place, Vector3 hinge, float width, float height, float bottom, float side, Shell shell, float crack = 0f)
    {
        var go = new GameObject(name, place) { layer = GameLayers.Doors, tag = "Touchable" };
        go.transform.localPosition = hinge;
        go.transform.localRotation = Quaternion.Identity;
        var box = go.AddComponent<BoxCollider>();
        float reach = width + crack;
        box.center = new Vector3(side * reach / 2f, bottom + height / 2f, LeafLook.Thickness / 2f);
        box.size = new Vector3(reach, height, LeafLook.Thickness);
        var look = new LeafLook(go.transform, side, width - crack, shell.material);
        if (shell.leaves == Leaves.Stall)
            look.Panel(bottom, bottom + height);
        else
            look.Slatted(bottom, bottom + height, shell.leaves == Leaves.Wardrobe ? 0.12f : 0.1f);
        look.Handle(bottom + Math.Min(1.05f, height * 0.55f), shell.leaves == Leaves.Wardrobe ? 0.06f : 0.1f);
        var door = go.AddComponent<OpenCloseBehaviour>();
        door.type = objectType.LOCKER;
        door.state = openState.CLOSED;
        door.labelName = "locker_name";
        door.actionName = "door_action";
        door.trans = go.transform;
        door.rotationOpened = new Vector3(0f, -side * 100f, 0f);
        door.audioOpen = "door_old";
        door.audioClose = "LockerLocked";
        door.closeSoundOnStart = true;
        door.closeTime = 0.4f;
        return door;
    }

    private static void OpenPlace(Anchor anchor, Transform root)
        => Nook(root, $"{anchor.name}_Hide", anchor.transform.position, anchor.transform.rotation, anchor.size, anchor.point);

    /// <summary>
    /// A doorless hiding place: the view from <paramref name="camera"/> along <paramref name="view"/>, the nook's
    /// box of <paramref name="size"/> around the camera, and the discover point on the floor. The hide button is
    /// offered a little around the nook and around the discover point, from the floor to two metres up.
    /// </summary>
    public static FastHide Nook(Transform parent, string name, Vector3 camera, Quaternion view, Vector3 size, Vector3 discover)
    {
        var reach = new Vector3(OfferReach, 0f, OfferReach);
        var around = new Vector3(DiscoverReach, 0f, DiscoverReach);
        var min = Vector3.Min(camera - size / 2f - reach, discover - around);
        var max = Vector3.Max(camera + size / 2f + reach, discover + around);
        min.Y = discover.Y;
        max.Y = Math.Max(max.Y, discover.Y + 2f);

        var go = new GameObject(name, parent) { layer = GameLayers.Trigger };
        go.transform.position = (min + max) / 2f;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = max - min;
        var hide = go.AddComponent<FastHide>();
        hide.volume = box;
        hide.camPosition = Marker("CamPosition", go.transform, camera, view);
        hide.nunPositionDiscover = Marker("NunPositionDiscover", go.transform, discover, view);
        return hide;
    }

    private static Transform Marker(string name, Transform parent, Vector3 at, Quaternion rotation)
    {
        var marker = new GameObject(name, parent).transform;
        marker.SetPositionAndRotation(at, rotation);
        return marker;
    }

    /// <summary>The materials of the leaves, matched to the shells they close.</summary>
    private sealed class Looks
    {
        public readonly Material locker = Palette.PaintedMetal(new Color(0.26f, 0.36f, 0.3f));
        public readonly Material wardrobe = Palette.Floorboards(new Color(0.25f, 0.16f, 0.11f));
        public readonly Material larder = Palette.Wood();
        public readonly Material stall = Palette.PaintedMetal(new Color(0.7f, 0.7f, 0.68f));
        public readonly Material rust = Palette.PaintedMetal(new Color(0.4f, 0.24f, 0.15f));
        public readonly Material tarp = Palette.Fabric(new Color(0.35f, 0.12f, 0.12f));
        public readonly Material rod = Palette.Metal();
    }
}
