/*
 * Builds the generator's lever panel and the socket for its cable, and wires both to one light
 * switch behaviour. The behaviour sits on the touchable handle but turns the pivot above it, so
 * handle and grip swing together. The socket may stand apart from the panel, at the cable holder's
 * anchor, and the lever is given both the socket and the fitted cable.
 */
using Vespers.Game.Interaction;
using Vespers.Game.World.Escape;

namespace Vespers.Game.Scenes.School.Fittings;

public static partial class SchoolEscapeRoute
{
    /// <summary>Local angles of the lever's pivot: handle down, and handle up.</summary>
    public static readonly Vector3 LeverDown = new(-30f, 0f, 0f);
    /// <summary>
    /// The handle hangs along the pivot's negative Y, so a grip 0.27 away ends about 0.23 below the
    /// pivot at -30 degrees and about 0.23 above it at -150.
    /// </summary>
    public static readonly Vector3 LeverUp = new(-150f, 0f, 0f);

    /// <summary>The generator's lever on the electrical room's wall, and beside it the socket the cable plugs into.</summary>
    internal static LightSwitchBehaviour GeneratorLever(Anchor anchor, Anchor? holder, EscapeLooks looks)
    {
        var root = Root("GeneratorPanel", anchor);
        Prefabs.Decor("Plate", new Vector3(0f, 0f, 0.01f), new Vector3(0.3f, 0.5f, 0.02f), looks.darkSteel, root);
        Prefabs.Decor("Warning", new Vector3(0f, 0.3f, 0.012f), new Vector3(0.26f, 0.08f, 0.01f), looks.yellowPaint, root);
        var pivot = new GameObject("Pivot", root).transform;
        pivot.localPosition = new Vector3(0f, 0f, 0.05f);
        Prefabs.Decor("Boss", new Vector3(0f, 0f, 0.04f), new Vector3(0.08f, 0.08f, 0.06f), looks.steel, root);

        // The centre lies half the handle's 0.26 length below the pivot, so its upper end meets
        // the turning point.
        var handle = Touchable("Handle", pivot, new Vector3(0f, -0.13f, 0f), new Vector3(0.035f, 0.26f, 0.035f), looks.steel);
        Part("Grip", new Vector3(0f, -0.27f, 0f), new Vector3(0.06f, 0.06f, 0.06f), looks.redPaint, pivot);
        var lever = handle.AddComponent<LightSwitchBehaviour>();
        lever.trans = pivot;
        // Closed means handle down and opened means handle up.
        lever.rotationClosed = LeverDown;
        lever.rotationOpened = LeverUp;
        lever.actionTime = 0.5f;
        lever.closeTime = 0.5f;
        lever.maxHearDistance = 5f;
        lever.nunCanOpenIfClosed = false;
        lever.audioOpen = "lever_end_movement";
        lever.audioClose = "lever_end_movement";
        lever.labelName = "label_lever";
        lever.actionName = "action_pull";
        lever.place = anchor.place;
        lever.validIds = [(int)itemName.CABLE];

        // Without a holder anchor the socket falls back to the panel's own position.
        var socketAnchor = holder?.transform ?? root;
        var socket = Spawn("CableSocket", socketAnchor.parent).transform;
        // Position comes from the holder but rotation from the panel, so the socket faces the same
        // way as the lever wherever it stands.
        socket.SetPositionAndRotation(socketAnchor.position, root.rotation);
        Prefabs.Decor("Socket", new Vector3(0f, 0f, 0.02f), new Vector3(0.14f, 0.14f, 0.04f), looks.darkSteel, socket);
        Prefabs.Decor("SocketHole", new Vector3(0f, 0f, 0.041f), new Vector3(0.05f, 0.05f, 0.005f), looks.rubber, socket);
        // Plug, lead and lamp share this parent, so the lever can handle the fitted cable as one
        // object.
        var cable = new GameObject("FittedCable", socket).transform;
        cable.localPosition = Vector3.Zero;
        Part("Plug", new Vector3(0f, 0f, 0.07f), new Vector3(0.06f, 0.06f, 0.06f), looks.brass, cable);
        // One unit long and centred at -0.5, so it hangs from the socket's middle downwards.
        Part("Lead", new Vector3(0f, -0.5f, 0.09f), new Vector3(0.025f, 1f, 0.025f), looks.rubber, cable);
        Part("Lamp", new Vector3(0.1f, 0.1f, 0.03f), new Vector3(0.03f, 0.03f, 0.02f), looks.sign, cable);
        lever.itemParent = socket;
        lever.cable = cable.gameObject;
        return lever;
    }
}
