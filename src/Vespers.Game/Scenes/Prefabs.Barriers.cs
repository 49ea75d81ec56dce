using Vespers.Engine.Rendering;
using Vespers.Game.Core;
using Vespers.Game.Interaction;

namespace Vespers.Game.Scenes;

/// <summary>Smaller things that open: a barring plank, a window latch, a rolling blind.</summary>
public static partial class Prefabs
{
    /// <summary>
    /// A bar that drops across a doorway from a hinge at its left end. It starts lifted (open); lowered (closed) it
    /// lies level along the wall. <paramref name="size"/> gives its length as the larger of x and z and its height as y.
    /// </summary>
    public static T Bar<T>(string name, Vector3 at, float yaw, Vector3 size, Material material, Transform? parent = null)
        where T : OpenCloseBehaviour, new()
    {
        float length = MathF.Max(size.X, size.Z);
        float thickness = MathF.Max(MathF.Min(size.X, size.Z), 0.05f);
        var root = Root(name, at, yaw, parent);
        var hinge = Child("Hinge", new Vector3(-length / 2f, 0f, 0f), root);
        var bar = Leaf<T>(Box("Plank", new Vector3(length / 2f, 0f, 0f), new Vector3(length, size.Y, thickness), material, hinge, isStatic: false), GameLayers.Touchable);
        bar.type = objectType.PALANCA;
        bar.trans = hinge;
        bar.rotationClosed = Vector3.Zero;
        bar.rotationOpened = new Vector3(0f, 0f, 80f);
        bar.startingState = openState.OPENED;
        bar.state = openState.OPENED;
        bar.audioOpen = "dragbigwood";
        bar.audioClose = "fall_wood";
        bar.actionTime = 0.6f;
        bar.closeTime = 0.45f;
        bar.labelName = "plank_name";
        bar.actionName = "door_action";
        return bar;
    }

    /// <summary>The latch of a window of the given size: what the child takes hold of to lean out.</summary>
    public static T Latch<T>(string name, Vector3 at, float yaw, Vector3 size, Material material, Transform? parent = null)
        where T : OpenCloseBehaviour, new()
    {
        var root = Root(name, at, yaw, parent);
        var latch = Leaf<T>(Box("Sash", new Vector3(0f, 0f, -0.12f), new Vector3(size.X - 0.1f, size.Y - 0.1f, 0.03f), material, root, isStatic: false), GameLayers.Touchable);
        latch.GetComponent<MeshRenderer>()!.enabled = false;
        Box("Handle", new Vector3(0f, -size.Y / 2f + 0.12f, -0.15f), new Vector3(0.14f, 0.03f, 0.03f), Knob, root, isStatic: false);
        latch.type = objectType.WINDOW;
        latch.closedHeight = latch.openedHeight = latch.transform.position.Y;
        latch.maxHearDistance = 0f;
        return latch;
    }

    /// <summary>A blind over an opening of the given size whose bottom is at <paramref name="at"/>; it rolls up out of the way.</summary>
    public static T Shutter<T>(string name, Vector3 at, float yaw, Vector3 size, Material material, Transform? parent = null)
        where T : OpenCloseBehaviour, new()
    {
        var root = Root(name, at, yaw, parent);
        var blind = Leaf<T>(Box("Blind", new Vector3(0f, size.Y / 2f, 0f), new Vector3(size.X, size.Y, MathF.Max(size.Z, 0.03f)), material, root, isStatic: false), GameLayers.Touchable);
        blind.type = objectType.PERSIANA;
        blind.trans = blind.transform;
        blind.closedHeight = at.Y + size.Y / 2f;
        blind.openedHeight = at.Y + size.Y * 1.45f;
        blind.audioOpen = "lever_end_movement";
        blind.audioClose = "lever_end_movement";
        blind.actionTime = 1f;
        blind.labelName = "shutter_name";
        blind.actionName = "door_action";
        return blind;
    }
}
