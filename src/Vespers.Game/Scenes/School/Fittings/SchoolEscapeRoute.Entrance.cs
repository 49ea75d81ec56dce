/*
 * Builds the shutter across the vestibule with its push button and sign, and the padlock that ends
 * the escape at the main door. EntranceShutter makes a blind that moves as one piece, then puts
 * the behaviour on the button and hands it the blind, the panel's collider, the window jump, the
 * secretary door and the sign. Padlock hangs a touchable lock on the door leaf and, when that leaf
 * exists, has UnlockAnimation record the opening clip there. Doors are looked up by object name,
 * so they must be in the scene before these methods run.
 */
using Vespers.Engine.Animation;
using Vespers.Engine.Tweening;
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Player;
using Vespers.Game.World.Escape;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Game.Scenes.School.Fittings;

public static partial class SchoolEscapeRoute
{
    /// <summary>How far the open shutter has rolled up into the hall's void.</summary>
    public const float ShutterLift = 2.9f;

    /// <summary>The clip of the padlock falling off and the main door swinging open.</summary>
    public const string UnlockClip = "unlock";

    /// <summary>The steel shutter across the vestibule, its push button on the east pier and the sign above it.</summary>
    internal static PersianaEntranceBehaviour EntranceShutter(Anchor anchor, Anchor buttonAnchor, Anchor? signAnchor, JumpAction? jump, EscapeLooks looks)
    {
        var root = Root("EntranceShutter", anchor);
        // Panel, slats and bottom bar hang under this transform, because it is what the shutter
        // behaviour receives as its moving part.
        var blind = new GameObject("Blind", root).transform;
        blind.localPosition = Vector3.Zero;
        var size = anchor.size;
        var panel = Part("Panel", new Vector3(0f, size.Y * 0.5f, 0f), new Vector3(size.X, size.Y, 0.06f), looks.steel, blind);
        panel.AddComponent<BoxCollider>();
        panel.layer = GameLayers.Doors;
        // Slats sit every 0.2 up to, but not at, the top: a height of 2.5 gives twelve, from 0.2
        // to 2.4, and a height of 0.2 or less gives none.
        for (float y = 0.2f; y < size.Y; y += 0.2f)
            Part("Slat", new Vector3(0f, y, 0.035f), new Vector3(size.X - 0.02f, 0.025f, 0.012f), looks.darkSteel, blind);
        Part("BottomBar", new Vector3(0f, 0.04f, 0f), new Vector3(size.X, 0.08f, 0.09f), looks.darkSteel, blind);

        var plateRoot = Root("EntranceShutterButtonPlate", buttonAnchor);
        Prefabs.Decor("Plate", new Vector3(0f, 0f, 0.015f), new Vector3(0.16f, 0.24f, 0.03f), looks.darkSteel, plateRoot);
        var button = Touchable("Button", plateRoot, new Vector3(0f, 0.03f, 0.045f), new Vector3(0.07f, 0.07f, 0.04f), looks.redPaint);
        var shutter = button.AddComponent<PersianaEntranceBehaviour>();
        shutter.button = button.transform;
        shutter.trans = blind;
        // Both heights are world values, so they are read after the blind is parented and zeroed.
        // With the anchor at Y 0 they become 0 and 2.9.
        shutter.closedHeight = blind.position.Y;
        shutter.openedHeight = blind.position.Y + ShutterLift;
        shutter.actionTime = 0.5f;
        shutter.closeTime = 0.5f;
        shutter.maxHearDistance = 10f;
        shutter.nunCanOpenIfClosed = true;
        shutter.audioOpen = "garage_door";
        shutter.labelName = "label_button";
        shutter.actionName = "action_press";
        shutter.place = anchor.place;
        shutter.colliders.Add(panel.GetComponent<BoxCollider>()!);
        shutter.windowJump = jump;
        shutter.secretaryDoor = Door("SecretaryDoor");
        // Despite its name, mainDoor receives the readable sign, not a door; without a sign anchor
        // it is left unset.
        if (signAnchor != null)
            shutter.mainDoor = Sign(signAnchor);
        return shutter;
    }

    /// <summary>The sign over the shutter, which tells what the button needs.</summary>
    private static TouchableMessage Sign(Anchor anchor)
    {
        // A null material makes a bare collider of the anchor's size, with no box of its own to
        // see.
        var go = Touchable("MainDoorSignReading", anchor.transform, Vector3.Zero, anchor.size, null);
        var sign = go.AddComponent<TouchableMessage>();
        sign.key = "main_door_sign_message";
        sign.labelName = "label_sign";
        sign.actionName = "action_read";
        return sign;
    }

    /// <summary>The padlock on the inside of the main door; the master key opens it, and the door with it.</summary>
    internal static TouchExitBehaviour Padlock(Anchor anchor, EscapeLooks looks)
    {
        // The lock becomes a child of the door leaf so that the clip can address it by path;
        // without a leaf it hangs on its anchor and gets no animation.
        var doorRoot = GameObject.Find("MainDoorLeaf")?.transform;
        var parent = doorRoot ?? anchor.transform;
        var go = Touchable("Padlock", parent, Vector3.Zero, anchor.size, null);
        // Touchable placed the lock at the parent's origin, so it is moved to the anchor in world
        // space here, before UnlockAnimation reads its local position.
        go.transform.position = anchor.transform.position;
        Part("Body", new Vector3(0f, -0.04f, 0f), new Vector3(0.1f, 0.1f, 0.04f), looks.brass, go.transform);
        var shackle = Part("Shackle", new Vector3(0f, 0.04f, 0f), new Vector3(0.07f, 0.08f, 0.015f), looks.steel, go.transform);
        // The hasp belongs to the parent rather than to the padlock, so it stays behind when the
        // lock drops. Its world position is therefore converted into the parent's local space.
        Part("Hasp", parent.InverseTransformPoint(anchor.transform.position + new Vector3(0f, 0.05f, -0.08f)), new Vector3(0.3f, 0.04f, 0.02f), looks.darkSteel, parent);
        var exit = go.AddComponent<TouchExitBehaviour>();
        exit.labelName = "label_padlock";
        exit.actionName = "action_unlock";
        if (doorRoot != null)
            exit.anim = UnlockAnimation(doorRoot, go.transform, shackle.transform);
        return exit;
    }

    /// <summary>The shackle springs, the padlock drops to the floor and the door swings open into the night.</summary>
    private static AnimationPlayer UnlockAnimation(Transform doorRoot, Transform padlock, Transform shackle)
    {
        // The player sits on the door root because the clip's paths, "Padlock", "Padlock/Shackle"
        // and "Hinge", start from there. Renaming one of those objects breaks its track.
        var player = doorRoot.gameObject.AddComponent<AnimationPlayer>();
        player.playAutomatically = false;
        var lockAt = padlock.localPosition;
        var shackleAt = shackle.localPosition;
        // The swing ends at the door's own opened rotation when one is found under the hinge,
        // otherwise at 90 degrees about Y.
        var door = doorRoot.Find("Hinge")?.GetComponentInChildren<OpenCloseBehaviour>();
        var opened = door?.rotationOpened ?? new Vector3(0f, 90f, 0f);
        var floor = lockAt with { Y = 0.05f };
        // The shackle rises 0.03 by 0.3 s, the lock falls and tips 80 degrees between 0.4 and 0.9
        // s, and the hinge turns from 1.2 to 2.8 s, so the lock lies still before the door moves.
        // Positions are absolute local values, hence the starting points captured above.
        var clip = Clip.Create(UnlockClip, 3f)
            .Move("Padlock/Shackle", (0f, shackleAt), (0.3f, shackleAt + new Vector3(0f, 0.03f, 0f), Ease.OutCubic))
            .Move("Padlock", (0f, lockAt), (0.4f, lockAt), (0.9f, floor, Ease.InQuad))
            .Rotate("Padlock", (0f, Vector3.Zero), (0.4f, Vector3.Zero), (0.9f, new Vector3(0f, 0f, 80f)))
            .Rotate("Hinge", (0f, Vector3.Zero), (1.2f, Vector3.Zero), (2.8f, opened, Ease.InOutSine));
        player.AddClip(clip);
        return player;
    }

    /// <summary>
    /// Appends "Leaf" to the name and searches that object's children; a missing leaf or behaviour
    /// gives null.
    /// </summary>
    private static OpenCloseBehaviour? Door(string anchorName)
        => GameObject.Find(anchorName + "Leaf")?.GetComponentInChildren<OpenCloseBehaviour>();
}
