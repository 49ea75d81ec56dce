/*
 * Builds the pause screen in code and wires its widgets to live handlers. BuildPauseWindow makes a
 * dark cover with the window on it, fills the rows from top to bottom through SliderRow and
 * CheckRow, and then has BuildQuestion lay the quit question over the same cover. The
 * PauseController is created early because the rows and buttons take its methods as callbacks, and
 * its fields are filled in as the widgets appear. The cover is switched off at the end, so the
 * finished screen starts hidden.
 */
using Vespers.Engine.UI;
using Vespers.Game.Core;
using Vespers.Game.Core.InputBindings;
using Vespers.Game.Player;

namespace Vespers.Game.Scenes.School;

/// <summary>The pause window: the morning's tip, the volume, look and control settings, resume and the way back to the menu.</summary>
public static partial class SchoolHud
{
    private static readonly Color WindowFace = new(0.06f, 0.05f, 0.05f, 0.97f);
    private static readonly Color Track = new(0.25f, 0.21f, 0.19f, 1f);

    private static PauseController BuildPauseWindow(Transform canvas, GameUIController hud, HudInput input)
    {
        var panel = Ui.Panel("PausePanel", canvas, new Color(0f, 0f, 0f, 0.7f), catchesPointer: true);
        // The controller sits on the canvas object and not on the panel, so switching the panel
        // off does not switch off the object that carries the controller.
        var pause = canvas.gameObject.AddComponent<PauseController>();
        pause.panel = panel.gameObject;
        var window = Ui.Panel("PauseWindow", panel.transform, WindowFace, catchesPointer: true);
        window.cornerRadius = 28f;
        window.Placed(new Vector2(0.5f, 0.5f), new Vector2(1180f, 880f));
        var w = window.transform;
        var title = Ui.Label("PauseTitle", w, "pause_title", 72f, Ui.Ink);
        title.Placed(new Vector2(0.5f, 0.075f), new Vector2(900f, 100f));
        title.serif = true;

        // The tip has its own parent box, so text and box can be shown or hidden apart from the
        // rest of the window.
        pause.tipParent = Ui.Box("TipParent", w).gameObject;
        pause.tipText = Ui.Label("PauseTipText", pause.tipParent.transform, "", 32f, Ui.Dim);
        pause.tipText.Placed(new Vector2(0.5f, 0.17f), new Vector2(1000f, 80f));

        // Rows are placed by fractions of the window's height. Each "row += Step" moves down
        // before the value is passed, so the sliders sit at 0.25, 0.325, 0.4, 0.475 and 0.55.
        float row = 0.25f;
        const float Step = 0.075f;
        pause.musicSlider = SliderRow(w, "MusicSlider", "pause_music", row, 0f, 1f, pause.OnMusicVolumeChanged);
        pause.soundSlider = SliderRow(w, "SoundSlider", "pause_sound", row += Step, 0f, 1f, pause.OnSoundVolumeChanged);
        // Sensitivity and opacity are stored on the hud, which also handles their changes. The
        // joystick slider below is split: the pause controller holds it, but the hud handles it.
        hud.slider = SliderRow(w, "SensitivitySlider", "pause_sensitivity", row += Step, 1f, 30f, hud.OnSensivityChanged);
        // The lower end is the hud's own MinOpacity, so this slider cannot ask for less than that
        // limit.
        hud.opacitySlider = SliderRow(w, "OpacitySlider", "pause_opacity", row += Step, GameUIController.MinOpacity, 1f, hud.OnUIOpacityChanged);
        pause.joystickSlider = SliderRow(w, "JoystickSlider", "pause_joystick", row += Step, 0.6f, 1.6f, hud.OnJoystickSizeChanged);

        // A slightly larger step, 0.09, sets the check boxes apart from the sliders and puts their
        // shared row at 0.64.
        row += Step * 1.2f;
        // The look and camera instances are fetched when a delegate runs, not while the window is
        // built. With no instance a change does nothing, and the readers fall back: "null == true"
        // gives an unticked invert box, "null != false" a ticked head-bob box.
        CheckRow(pause, w, "InvertYToggle", "pause_invert_y", new Vector2(0.2f, row), () => SimpleSmoothMouseLook.instance?.invertY == true, on => SimpleSmoothMouseLook.instance?.SetInvertY(on));
        CheckRow(pause, w, "HeadBobToggle", "pause_head_bob", new Vector2(0.5f, row), () => CameraMoveAnimation.instance?.bobEnabled != false, on => CameraMoveAnimation.instance?.SetBobEnabled(on));
        CheckRow(pause, w, "TouchToggle", "pause_touch", new Vector2(0.8f, row), () => input.touchControls, input.SetTouchControls);

        Ui.Button("ResumeButton", w, "pause_resume", pause.OnContinue, new Vector2(0.3f, 0.86f), new Vector2(400f, 96f));
        Ui.Button("MenuButton", w, "pause_menu", pause.BackToMenu, new Vector2(0.7f, 0.86f), new Vector2(400f, 96f));

        // The question hangs from the cover and not from the window, so hiding the cover hides it
        // too, and its position is a fraction of the cover.
        pause.closeQuestionWindow = BuildQuestion(panel.transform, pause);
        panel.gameObject.SetActive(false);
        return pause;
    }

    /// <summary>
    /// Builds the quit question, which is switched off by itself as well, so activating the pause
    /// panel does not bring it up. Something must activate the returned object.
    /// </summary>
    private static GameObject BuildQuestion(Transform panel, PauseController pause)
    {
        var question = Ui.Panel("CloseQuestionWindow", panel, new Color(0.08f, 0.03f, 0.03f, 0.99f), catchesPointer: true);
        question.cornerRadius = 24f;
        question.Placed(new Vector2(0.5f, 0.5f), new Vector2(900f, 380f));
        Ui.Label("QuestionText", question.transform, "pause_quit_question", 40f, Ui.Ink).Placed(new Vector2(0.5f, 0.33f), new Vector2(800f, 160f));
        Ui.Button("AcceptButton", question.transform, "pause_quit_yes", pause.AcceptBackToMenu, new Vector2(0.28f, 0.78f), new Vector2(340f, 90f));
        Ui.Button("DeclineButton", question.transform, "pause_quit_no", pause.DeclineBackToMenu, new Vector2(0.72f, 0.78f), new Vector2(340f, 90f));
        question.gameObject.SetActive(false);
        return question.gameObject;
    }

    /// <summary>
    /// Builds a label and a track on one height and returns the slider on the track. No starting
    /// value is set here, so the caller's side has to supply the current setting.
    /// </summary>
    private static Slider SliderRow(Transform window, string name, string term, float y, float min, float max, Action<float> onChange)
    {
        Ui.Label(name + "Label", window, term, 34f, Ui.Ink, TextAnchor.MiddleLeft).Placed(new Vector2(0.27f, y), new Vector2(460f, 60f));
        var track = Ui.Panel(name, window, Track, catchesPointer: true);
        track.Placed(new Vector2(0.68f, y), new Vector2(560f, 18f));
        track.cornerRadius = 9f;
        var fill = Ui.Panel("Fill", track.transform, Ui.Blood);
        fill.type = ImageType.Filled;
        fill.cornerRadius = 9f;
        var handle = Ui.Panel("Handle", track.transform, Ui.Ink);
        handle.sprite = "ui/knob";
        // Anchored at the middle of the track's left end with a central pivot, so the knob is
        // centred on the end of the track, not beside it.
        handle.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(40f, 40f), boxPivot: new Vector2(0.5f, 0.5f));
        var slider = track.gameObject.AddComponent<Slider>();
        slider.minValue = min;
        slider.maxValue = max;
        slider.fillImage = fill;
        slider.handleRect = handle.rectTransform;
        // The listener is added after the range is set, so a value adjusted by the new limits
        // cannot reach the setting's handler.
        slider.onValueChanged.AddListener(onChange);
        return slider;
    }

    /// <summary>
    /// Lays out one check box around a point: for "at" x 0.2 the box goes to 0.1 and its label to
    /// 0.24. The two delegates read and write the setting, so the row keeps no copy of it.
    /// </summary>
    private static void CheckRow(PauseController pause, Transform window, string name, string term, Vector2 at, Func<bool> current, Action<bool> onChange)
    {
        var box = Ui.Panel(name, window, Track, catchesPointer: true);
        box.Placed(at + new Vector2(-0.1f, 0f), new Vector2(52f, 52f));
        box.cornerRadius = 10f;
        var check = Ui.Panel("Check", box.transform, Ui.Ink);
        check.sprite = "ui/check";
        var toggle = box.gameObject.AddComponent<Toggle>();
        toggle.graphic = check;
        toggle.onValueChanged.AddListener(onChange);
        // Passes the reader itself and not its present result, so the controller can ask for the
        // setting again later.
        pause.ShowSetting(toggle, current);
        Ui.Label(name + "Label", window, term, 32f, Ui.Ink, TextAnchor.MiddleLeft).Placed(at + new Vector2(0.04f, 0f), new Vector2(260f, 60f));
    }
}
