/*
 * Creates the school's on-screen words and connects them to the scene. Build finds or makes the
 * canvas, adds the message line, gives the tips manager its puzzles, turns trigger anchors into
 * volumes and assembles the tutorial. It then ties the tutorial to the HUD's action button and
 * reorders the canvas, two steps that need the earlier ones done. The panels start hidden and are
 * handed to their managers, which live on separate objects outside the canvas.
 */
using Vespers.Engine.UI;
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Narrative;

namespace Vespers.Game.Scenes.School;

/// <summary>
/// The words of the school: the message line under the HUD, the tip selector's puzzles, the one-shot message
/// volumes and the tutorial with the pieces it makes pulse.
/// </summary>
public static class SchoolGuidance
{
    private static readonly Color LineBackground = new(0.03f, 0.02f, 0.02f, 0.78f);
    private static readonly Color Hint = new(0.86f, 0.82f, 0.74f, 0.9f);

    /// <summary>Runs after the level and the HUD are built.</summary>
    public static void Build()
    {
        var canvas = GameObject.Find("GameUI")?.transform ?? Ui.Canvas("GameUI", 10).transform;
        BuildMessageLine(canvas);
        // An existing tips manager is reused and its puzzles replaced; a new one is made only when
        // none is found.
        var tips = GameObject.Find("TipsManager")?.GetComponent<TipsManager>() ?? new GameObject("TipsManager").AddComponent<TipsManager>();
        tips.puzzles = SchoolPuzzles.All();
        BuildTriggers();
        var tutorial = BuildTutorial(canvas);
        // Must follow BuildTutorial, which first assigns its own hint button. With a HUD present,
        // the tutorial refers to the real action button instead; without one, the hint button
        // remains.
        if (Object.FindObjectOfType<GameUIController>() is { } hud)
            tutorial.actionButton = hud.actionButton.GetComponent<Image>();
        // Comes last because both panels are looked up by name and must already be children of the
        // canvas.
        KeepUnderDayPanel(canvas, "MessageContent", "TutorialOverlay");
    }

    /// <summary>The message line and the tutorial play over the game, never over the day, end and pause panels.</summary>
    private static void KeepUnderDayPanel(Transform canvas, params string[] names)
    {
        // Without a day panel there is nothing to stay under, so the order is left alone.
        if (canvas.Find("NewDayPanel") is not { } dayPanel)
            return;
        // Later siblings draw on top, and the new panels were added after the day panel. The index
        // is read again for each name because every move pushes the day panel up: from 3, the
        // message goes to 3, the tutorial to 4, and the day panel ends at 5.
        foreach (var name in names)
            canvas.Find(name)?.SetSiblingIndex(dayPanel.GetSiblingIndex());
    }

    /// <summary>The message panel under the HUD and its manager.</summary>
    public static MessagesManager BuildMessageLine(Transform canvas)
    {
        // The manager has its own object, so hiding the panel does not switch the manager off with
        // it.
        var messages = new GameObject("MessagesManager").AddComponent<MessagesManager>();
        var panel = Ui.Panel("MessageContent", canvas, LineBackground);
        panel.cornerRadius = 28f;
        panel.Placed(new Vector2(0.5f, 0.84f), new Vector2(1400f, 120f));
        messages.label = Ui.Label("MessageText", panel.transform, "", 40f, Ui.Ink);
        messages.label.serif = true;
        // Leaves a margin of 40 at each side and 5 above and below within the 1400 by 120 panel.
        messages.label.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(1320f, 110f));
        messages.messageLocalize = messages.label.gameObject.AddComponent<Localize>();
        messages.msgContent = panel.gameObject;
        panel.gameObject.SetActive(false);
        return messages;
    }

    private static void BuildTriggers()
    {
        Volume<DevsMessageTrigger>("DevsMessage_RoofStair");
        Volume<WindowMessageTrigger>("WindowMessageTrigger");
        // This volume alone needs a reference to the scene; lockDoor becomes null if the wooden
        // locker has no such behaviour.
        var bunker = Volume<RememberBunkerMessage>("RememberBunkerMessage");
        if (bunker != null)
            bunker.lockDoor = GameObject.Find("SecretDoorLockerWood")?.GetComponent<OpenCloseBehaviour>();
    }

    /// <summary>Turns the trigger anchor of this name into a volume carrying the behaviour.</summary>
    private static T? Volume<T>(string anchorName) where T : Behaviour, new()
    {
        // A missing object, or one without an Anchor, yields null, so a level lacking this anchor
        // simply gets no volume.
        var anchor = GameObject.Find(anchorName)?.GetComponent<Anchor>();
        if (anchor == null)
            return null;
        // The collider goes on the anchor's own object, next to the behaviour, so that its trigger
        // events reach that behaviour.
        var box = anchor.gameObject.AddComponent<BoxCollider>();
        box.size = anchor.size;
        box.isTrigger = true;
        return anchor.gameObject.AddComponent<T>();
    }

    /// <summary>The tutorial and the pieces it makes pulse: the look area, the joystick, the crouch and action buttons.</summary>
    public static TutorialController BuildTutorial(Transform canvas)
    {
        var tutorial = new GameObject("TutorialController").AddComponent<TutorialController>();
        // Build later finds this overlay by its name to reorder it, so the two strings must match.
        var overlay = Ui.Box("TutorialOverlay", canvas).transform;

        var look = Ui.Panel("TutorialLookArea", overlay, Hint);
        look.cornerRadius = 60f;
        look.outline = 6f;
        look.Placed(new Vector2(0.7f, 0.5f), new Vector2(820f, 480f));
        Ui.Label("TutorialLookHint", look.transform, "tutorial_look_hint", 44f, Ui.Ink);
        look.gameObject.SetActive(false);
        tutorial.cameraInteractionPanel = look;

        var joystickPanel = Ui.Box("TutorialJoystickPanel", overlay).gameObject;
        var joystick = Ui.Panel("TutorialJoystick", joystickPanel.transform, Hint);
        // Half of the 300 side, which rounds the square into a circle.
        joystick.cornerRadius = 150f;
        joystick.outline = 6f;
        joystick.Placed(new Vector2(0.14f, 0.74f), new Vector2(300f, 300f));
        Ui.Label("TutorialMoveHint", joystick.transform, "tutorial_move_hint", 40f, Ui.Ink);
        // The wrapper is hidden while the joystick image inside stays active itself, so switching
        // on the wrapper is enough to show both. The tutorial receives the two separately, one to
        // show and one to pulse.
        joystickPanel.SetActive(false);
        tutorial.joystickPanel = joystickPanel;
        tutorial.joystickInteractionImage = joystick;

        tutorial.crouchButton = HintButton("TutorialCrouchButton", overlay, "tutorial_crouch_hint", new Vector2(0.88f, 0.78f));
        tutorial.actionButton = HintButton("TutorialActionButton", overlay, "tutorial_action_hint", new Vector2(0.76f, 0.66f));

        var handsPanel = Ui.Panel("TutorialHands", overlay, LineBackground);
        handsPanel.cornerRadius = 28f;
        handsPanel.Placed(new Vector2(0.5f, 0.1f), new Vector2(900f, 150f));
        Ui.Label("TutorialHandsText", handsPanel.transform, "tutorial_hands", 52f, Ui.Ink);
        // The hands text is hidden twice, by zero alpha and by an inactive object, so both must
        // change before it can be seen. Raycasts pass through it, so it does not catch touches
        // meant for the game.
        var hands = handsPanel.gameObject.AddComponent<CanvasGroup>();
        hands.alpha = 0f;
        hands.blocksRaycasts = false;
        handsPanel.gameObject.SetActive(false);
        tutorial.hands_panel = hands;
        return tutorial;
    }

    /// <summary>
    /// Returns the button face already hidden; the caller stores it on the tutorial, and the anchor
    /// is a fraction of the parent's area.
    /// </summary>
    private static Image HintButton(string name, Transform parent, string term, Vector2 anchor)
    {
        var face = Ui.Panel(name, parent, Ui.ButtonFace);
        face.cornerRadius = 40f;
        face.outline = 4f;
        face.Placed(anchor, new Vector2(260f, 120f));
        Ui.Label("Caption", face.transform, term, 40f, Ui.Ink);
        face.gameObject.SetActive(false);
        return face;
    }
}
