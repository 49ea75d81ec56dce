/*
 * Builds the playing controls in code and hands each widget to the GameUIController, whose fields
 * and click methods drive them afterwards. BuildControls makes the blood overlay, the group that
 * holds the controls, the HudInput on the canvas, the joystick and then the buttons, and returns
 * the HudInput. Buttons tied to a HudAction go through HudButton, which adds a key badge and
 * registers them with HudInput; the rest come straight from PlainButton. Both kinds start
 * inactive, so none shows until other code activates it.
 */
using Vespers.Engine.UI;
using Vespers.Game.Core;
using Vespers.Game.Core.InputBindings;
using Vespers.Game.Player;

namespace Vespers.Game.Scenes.School;

/// <summary>The on-screen controls: look area, joystick, centre point and marker, and every button with its key prompt.</summary>
public static partial class SchoolHud
{
    private static readonly Color Faint = new(1f, 1f, 1f, 0.12f);
    private static readonly Color PromptFace = new(0.05f, 0.04f, 0.04f, 0.9f);

    private static HudInput BuildControls(Transform canvas, GameUIController hud)
    {
        // The blood hangs on the canvas, not under Controls, so fading the controls' group leaves
        // it alone.
        hud.bloodDecals = BuildBlood(canvas);
        var controls = Ui.Box("Controls", canvas).gameObject;
        hud.UIgroup = controls.AddComponent<CanvasGroup>();
        var root = controls.transform;
        // The input must exist and know its hud before the first HudButton call, since each of
        // those binds itself to it.
        var input = canvas.gameObject.AddComponent<HudInput>();
        input.hud = hud;

        // The panel is fully transparent but still catches the pointer, which lets LookDragZone
        // receive drags over an area that shows nothing.
        var look = Ui.Panel("LookArea", root, Color.clear, catchesPointer: true);
        look.gameObject.AddComponent<LookDragZone>();
        hud.lookArea = look.gameObject;
        BuildJoystick(root, hud);

        hud.centerPoint = Ui.Panel("CenterPoint", root, new Color(0.9f, 0.86f, 0.8f, 0.7f));
        // A corner radius of half the side turns a square panel into a disc: 8 and 4 here, 46 and
        // 23 for the marker, which its outline setting makes a ring.
        hud.centerPoint.Placed(new Vector2(0.5f, 0.5f), new Vector2(8f, 8f));
        hud.centerPoint.cornerRadius = 4f;
        hud.interactionEnabledSprite = Ui.Panel("InteractionMarker", root, new Color(0.95f, 0.9f, 0.8f, 0.85f));
        hud.interactionEnabledSprite.Placed(new Vector2(0.5f, 0.5f), new Vector2(46f, 46f));
        hud.interactionEnabledSprite.cornerRadius = 23f;
        hud.interactionEnabledSprite.outline = 3f;
        hud.labelText = Ui.Label("LabelText", root, "", 40f, Ui.Ink);
        hud.labelText.Placed(new Vector2(0.5f, 0.56f), new Vector2(900f, 60f));

        hud.actionButton = HudButton(root, input, HudAction.Action, "ActionButton", "", hud.OnClickAction, new Vector2(0.86f, 0.56f), new Vector2(320f, 120f));
        // The caption is found by child name, so Ui.Button must go on calling that child
        // "Caption"; the lookups for the stand-up and hide buttons rest on the same name.
        hud.actionText = hud.actionButton.transform.Find("Caption")!.gameObject.GetComponent<Text>()!;
        hud.releaseButton = HudButton(root, input, HudAction.Release, "ReleaseButton", "hud_release", hud.OnClickRelease, new Vector2(0.86f, 0.7f), new Vector2(260f, 96f));
        hud.standupButton = HudButton(root, input, HudAction.StandUp, "StandUpButton", "hud_crouch", hud.OnClickStandUp, new Vector2(0.93f, 0.86f), new Vector2(220f, 96f));
        hud.standupImage = hud.standupButton.gameObject.GetComponent<Image>()!;
        hud.standupCaption = hud.standupButton.transform.Find("Caption")!.gameObject.GetComponent<Localize>()!;
        hud.fastHideButton = HudButton(root, input, HudAction.Hide, "HideButton", "hide", hud.OnClickHideButton, new Vector2(0.79f, 0.86f), new Vector2(220f, 96f));
        hud.fastHideText = hud.fastHideButton.transform.Find("Caption")!.gameObject.GetComponent<Text>()!;
        hud.fastHideHandler = hud.OnClickFastHidding;
        // The controller is looked up at each call, not captured now, because the current one can
        // change or be missing; with no manager or no controller the call does nothing.
        hud.releaseHandler = () => PlayersManager.instance?.GetCurrentController()?.OnReleaseItem();
        hud.trampolineButton = HudButton(root, input, HudAction.Trampoline, "TrampolineButton", "hud_jump", hud.OnClickTrampoline, new Vector2(0.5f, 0.86f), new Vector2(260f, 96f));
        // A click on pause goes through HudInput.Do with the same action the button is bound to,
        // instead of calling a hud method directly.
        hud.pauseButton = HudButton(root, input, HudAction.Pause, "PauseButton", "hud_pause", () => input.Do(HudAction.Pause), new Vector2(0.94f, 0.07f), new Vector2(200f, 80f));

        // Five tool buttons share this one spot and size, so they cover each other if more than
        // one is active; whatever activates one has to hide the others. Recharge sits apart at
        // 0.72 and can show beside them.
        var tools = new Vector2(0.65f, 0.86f);
        var toolSize = new Vector2(240f, 96f);
        hud.shootButton = HudButton(root, input, HudAction.Shoot, "ShootButton", "hud_shoot", hud.OnClickShoot, tools, toolSize);
        hud.startDollButton = HudButton(root, input, HudAction.Doll, "DollButton", "hud_doll", hud.OnClickUseDoll, tools, toolSize);
        // The doll and explode buttons are both bound to HudAction.Doll, so one key serves the two
        // steps.
        hud.explodeButton = HudButton(root, input, HudAction.Doll, "ExplodeButton", "hud_explode", hud.OnClickExplodeButton, tools, toolSize);
        hud.startBootsButton = HudButton(root, input, HudAction.Boots, "BootsButton", "hud_boots", hud.OnClickUseBootsOfHaste, tools, toolSize);
        hud.useExtintorButton = HudButton(root, input, HudAction.Extinguisher, "ExtinguisherButton", "hud_extinguish", hud.OnClickUseExtintor, tools, toolSize);
        hud.rechargeGunButton = HudButton(root, input, HudAction.Recharge, "RechargeButton", "hud_recharge", hud.OnClickWatchVideoForChargeWeapon, new Vector2(0.65f, 0.72f), toolSize);

        // The four offers also share one spot, so only one of them can be readable at a time.
        var offers = new Vector2(0.86f, 0.42f);
        var offerSize = new Vector2(320f, 90f);
        hud.rewardedVideoButton = PlainButton(root, "SkipTimeOffer", "hud_offer_skiptime", hud.OnClickWatchVideoForSkipTime, offers, offerSize);
        hud.adForTipButton = PlainButton(root, "TipOffer", "hud_offer_tip", hud.OnClickWatchVideoChapterTip, offers, offerSize);
        hud.adForDynamiteButton = PlainButton(root, "DynamiteOffer", "hud_offer_dynamite", hud.OnClickWatchVideoGetDynamite, offers, offerSize);
        hud.rechargeFoodButton = PlainButton(root, "FoodOffer", "hud_offer_food", hud.OnClickWatchVideoForChargeMinigame, offers, offerSize);
        hud.leaveLookingHoleButton = PlainButton(root, "LeaveHoleButton", "hud_leave_hole", () => { }, new Vector2(0.5f, 0.86f), toolSize);

        // Placed returns the label itself, which allows the chain; the hud keeps the GameObject
        // because this field is switched on and off as a whole.
        hud.boots_countdown = Ui.Label("BootsCountdown", root, "", 48f, Ui.Ink).Placed(new Vector2(0.5f, 0.1f), new Vector2(300f, 70f)).gameObject;
        hud.boots_countdown.SetActive(false);
        hud.trampolineGame = Ui.Box("TrampolineGame", root).gameObject;
        hud.trampolineGame.SetActive(false);
        hud.secretButton = PlainButton(root, "SecretButton", "", hud.OnClickSecretButton, new Vector2(0.05f, 0.05f), new Vector2(160f, 64f));
        // The button is built with an empty term and its text is written directly. Child 0 must be
        // the caption, which holds as long as Ui.Button creates it first.
        hud.secretButton.transform.GetChild(0).gameObject.GetComponent<Text>()!.text = "NORMAL";
        hud.fpsText = Ui.Label("FpsText", root, "", 28f, Ui.Dim);
        hud.fpsText.Placed(new Vector2(0.05f, 0.11f), new Vector2(200f, 40f));
        hud.fpsText.gameObject.SetActive(false);
        // Parented to the canvas, not to the controls, so it keeps full strength when their group
        // is faded.
        hud.blackScreen = Ui.Panel("BlackScreen", canvas, Color.black);
        hud.blackScreen.gameObject.SetActive(false);
        return input;
    }

    private static void BuildJoystick(Transform root, GameUIController hud)
    {
        var holder = Ui.Box("JoystickHolder", root);
        // Only the holder is placed; the pad and ring take the panel's default layout inside it.
        // Their radius of 160 is half the holder's 320, which makes both round, so a resized
        // holder needs new radii.
        holder.Place(new Vector2(0.13f, 0.74f), new Vector2(320f, 320f), boxPivot: new Vector2(0.5f, 0.5f));
        var pad = Ui.Panel("Joystick", holder.transform, Faint, catchesPointer: true);
        pad.cornerRadius = 160f;
        var stick = pad.gameObject.AddComponent<Joystick>();
        // The knob's radius is 65, so at full travel its edge reaches 65 + 70 = 135 from the
        // centre, inside the pad's 160.
        stick.movementRange = 70f;
        var ring = Ui.Panel("Ring", pad.transform, new Color(1f, 1f, 1f, 0.35f));
        ring.cornerRadius = 160f;
        ring.outline = 3f;
        var knob = Ui.Panel("Knob", pad.transform, new Color(0.9f, 0.86f, 0.8f, 0.6f));
        knob.Placed(new Vector2(0.5f, 0.5f), new Vector2(130f, 130f));
        knob.cornerRadius = 65f;
        stick.knob = knob.rectTransform;
        hud.j = stick;
        // The hud gets the holder as well as the stick, so hiding the holder takes the pad, ring
        // and knob with it.
        hud.joystickUI = holder;
    }

    private static CanvasGroup BuildBlood(Transform canvas)
    {
        var group = Ui.Box("BloodDecals", canvas).gameObject.AddComponent<CanvasGroup>();
        // The overlay is only for show and must let presses through to the controls.
        group.blocksRaycasts = false;
        (Vector2 at, float size)[] drops =
        [
            (new Vector2(0.04f, 0.1f), 420f), (new Vector2(0.97f, 0.05f), 300f), (new Vector2(0.1f, 0.95f), 360f),
            (new Vector2(0.9f, 0.92f), 460f), (new Vector2(0.5f, -0.02f), 260f), (new Vector2(0.22f, 0.04f), 180f),
        ];
        foreach (var (at, size) in drops)
        {
            var drop = Ui.Panel("Blood", group.transform, new Color(0.35f, 0.01f, 0.01f, 0.55f));
            // Each drop is 0.8 as high as it is wide, and its radius is half that height, which
            // rounds the ends fully: size 420 gives 420 × 336 with radius 168.
            drop.Placed(at, new Vector2(size, size * 0.8f));
            drop.cornerRadius = size * 0.4f;
        }
        group.gameObject.SetActive(false);
        return group;
    }

    /// <summary>
    /// A HUD button under an action, with a badge that shows the action's key or gamepad button; the badge keeps
    /// full strength whatever the controls' opacity, so the prompt stays readable.
    /// </summary>
    private static Button HudButton(Transform root, HudInput input, HudAction action, string name, string term, Action onClick, Vector2 anchor, Vector2 size)
    {
        var button = PlainButton(root, name, term, onClick, anchor, size);
        var badge = Ui.Panel("PromptBadge", button.transform, PromptFace);
        // The badge hangs on the button's corner, shifted by 14 on both axes so that it juts out
        // past the edge.
        badge.rectTransform.Place(new Vector2(0f, 0f), new Vector2(92f, 46f), new Vector2(-14f, -14f), new Vector2(0f, 0f));
        badge.cornerRadius = 10f;
        var readable = badge.gameObject.AddComponent<CanvasGroup>();
        // This group of its own is what frees the badge from the opacity of the Controls group
        // above it.
        readable.ignoreParentGroups = true;
        // Without this the badge would take presses meant for the part of the button beneath it.
        readable.blocksRaycasts = false;
        var prompt = Ui.Label("Prompt", badge.transform, "", 28f, new Color(1f, 0.93f, 0.75f));
        prompt.bold = true;
        // The label starts empty because HudInput supplies the key text; binding comes last, when
        // both the button and its prompt exist.
        input.Bind(action, button, prompt);
        return button;
    }

    private static Button PlainButton(Transform root, string name, string term, Action onClick, Vector2 anchor, Vector2 size)
    {
        var button = Ui.Button(name, root, term, onClick, anchor, size);
        // Starting inactive matters most for the buttons that share a spot, which would otherwise
        // appear stacked.
        button.gameObject.SetActive(false);
        return button;
    }
}
