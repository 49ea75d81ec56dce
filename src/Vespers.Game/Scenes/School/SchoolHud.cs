/*
 * Assembles the in-game screen on one canvas and returns the GameUIController that drives it.
 * Build creates the controls first, then the day, chapter and end panels, and finally the separate
 * windows, storing each in a field of the controller. The pause window comes last because it needs
 * both the hud and the input bindings, and the bindings in turn receive its controller. Except for
 * the day panel, the panels and windows built here start switched off and wait to be activated.
 */
using Vespers.Engine.UI;
using Vespers.Game.Core;

namespace Vespers.Game.Scenes.School;

/// <summary>The game scene's screen: the controls, day panel, end panels, chapter banner, the extra-life and pause windows.</summary>
public static partial class SchoolHud
{
    public static GameUIController Build()
    {
        var canvas = Ui.Canvas("GameUI", 10).transform;
        var hud = canvas.gameObject.AddComponent<GameUIController>();
        // The returned bindings are needed twice at the end of the method: the pause window reads
        // the touch setting from them, and they are given the finished pause controller.
        var bindings = BuildControls(canvas, hud);

        // This panel is left active, so the scene starts behind opaque black. It has no day text
        // yet, and its tip group is switched off below.
        hud.newDayPanel = Ui.Panel("NewDayPanel", canvas, Color.black, catchesPointer: true);
        hud.txt = Ui.Label("DayText", hud.newDayPanel.transform, "", 96f, Ui.Ink);
        hud.txt.serif = true;
        hud.txt.Placed(new Vector2(0.5f, 0.45f), new Vector2(1400f, 160f));
        hud.tipContent = Ui.Box("TipContent", hud.newDayPanel.transform).gameObject.AddComponent<CanvasGroup>();
        // The tip group lets pointer hits pass, and the black panel behind it still catches them.
        hud.tipContent.blocksRaycasts = false;
        hud.tipText = Ui.Label("TipText", hud.tipContent.transform, "", 36f, Ui.Dim);
        hud.tipText.Placed(new Vector2(0.5f, 0.75f), new Vector2(1500f, 160f));
        hud.tipContent.gameObject.SetActive(false);

        // The banner is a strip 180 high and, unlike the end panels, does not ask to catch the
        // pointer.
        hud.newChapterPanel = Ui.Panel("NewChapterPanel", canvas, new Color(0f, 0f, 0f, 0.8f));
        hud.newChapterPanel.Placed(new Vector2(0.5f, 0.2f), new Vector2(1920f, 180f));
        hud.chapterTxt = Ui.Label("ChapterText", hud.newChapterPanel.transform, "", 64f, Ui.Ink);
        hud.newChapterPanel.gameObject.SetActive(false);

        hud.gameOverPanel = Ui.Panel("GameOverPanel", canvas, new Color(0.06f, 0f, 0f), catchesPointer: true);
        Ui.Label("GameOverText", hud.gameOverPanel.transform, "game_over", 110f, Ui.Blood).Placed(new Vector2(0.5f, 0.4f), new Vector2(1600f, 180f));
        Ui.Button("GameOverMenuButton", hud.gameOverPanel.transform, "menu_button", hud.OnClickMenu, new Vector2(0.5f, 0.7f), new Vector2(420f, 96f));
        hud.gameOverPanel.gameObject.SetActive(false);

        hud.gamecompletePanel = Ui.Panel("GameCompletePanel", canvas, Color.black, catchesPointer: true);
        Ui.Label("GameCompleteText", hud.gamecompletePanel.transform, "game_complete", 100f, Ui.Ink).Placed(new Vector2(0.5f, 0.35f), new Vector2(1600f, 160f));
        // Placed returns the label, which lets the chain end in its gameObject. The exit text and
        // the menu button below are switched off one by one, so activating the complete panel
        // shows only its title until each is activated too.
        hud.exitTxt = Ui.Label("ExitText", hud.gamecompletePanel.transform, "exit_text", 38f, Ui.Dim).Placed(new Vector2(0.5f, 0.5f), new Vector2(1400f, 120f)).gameObject;
        hud.exitTxt.SetActive(false);
        hud.gameComplete_menuButton = Ui.Button("GameCompleteMenuButton", hud.gamecompletePanel.transform, "menu_button", hud.OnClickMenu, new Vector2(0.5f, 0.72f), new Vector2(420f, 96f)).gameObject;
        hud.gameComplete_menuButton.SetActive(false);
        hud.gamecompletePanel.gameObject.SetActive(false);

        // These windows are created after the panels above, as later children of the same canvas.
        hud.rateWindow = BuildRateWindow(canvas);
        hud.extraLifeWindow = BuildExtraLifeWindow(canvas);
        // The link runs both ways: the window takes the bindings for its touch box, and the
        // bindings keep the controller that comes back.
        bindings.pause = BuildPauseWindow(canvas, hud, bindings);
        return hud;
    }

    /// <summary>
    /// Needs no controller: the close button's lambda captures the window and switches it off, and
    /// the same object can be activated again later.
    /// </summary>
    private static GameObject BuildRateWindow(Transform canvas)
    {
        var window = Ui.Panel("RateWindow", canvas, new Color(0.05f, 0.04f, 0.04f, 0.96f), catchesPointer: true);
        window.cornerRadius = 24f;
        window.Placed(new Vector2(0.5f, 0.5f), new Vector2(900f, 420f));
        Ui.Label("RateText", window.transform, "rate_text", 40f, Ui.Ink).Placed(new Vector2(0.5f, 0.35f), new Vector2(800f, 200f));
        Ui.Button("RateCloseButton", window.transform, "rate_later", () => window.gameObject.SetActive(false), new Vector2(0.5f, 0.78f), new Vector2(360f, 90f));
        window.gameObject.SetActive(false);
        return window.gameObject;
    }

    private static GameObject BuildExtraLifeWindow(Transform canvas)
    {
        var window = Ui.Panel("ExtraLifeWindow", canvas, new Color(0.05f, 0.03f, 0.03f, 0.97f), catchesPointer: true);
        window.cornerRadius = 24f;
        window.Placed(new Vector2(0.5f, 0.5f), new Vector2(1000f, 520f));
        // Added before the buttons, since their click handlers are methods of this very instance.
        var controller = window.gameObject.AddComponent<ExtraLifeWindowController>();
        Ui.Label("ExtraLifeText", window.transform, "extralife_text", 42f, Ui.Ink).Placed(new Vector2(0.5f, 0.3f), new Vector2(900f, 200f));
        var options = Ui.Box("OptionsButtons", window.transform).gameObject;
        Ui.Button("WatchButton", options.transform, "extralife_watch", controller.ClickWatchVideo, new Vector2(0.3f, 0.75f), new Vector2(380f, 96f));
        Ui.Button("ContinueButton", options.transform, "extralife_continue", controller.ClickContinue, new Vector2(0.7f, 0.75f), new Vector2(380f, 96f));
        controller.optionsButtons = options;
        // The two choices start off inside a window that is itself off, so activating the window
        // shows only the text. The options need their own activation through the controller's
        // optionsButtons.
        options.SetActive(false);
        window.gameObject.SetActive(false);
        return window.gameObject;
    }
}
