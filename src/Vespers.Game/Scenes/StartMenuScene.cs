/*
 * Assembles the start menu in one call: settings, backdrop, then a canvas with shade, title,
 * subtitle and two buttons. MenuButtons is created before the buttons because their click handlers
 * are methods of that instance.
 */
using Vespers.Game.Menus;

namespace Vespers.Game.Scenes;

/// <summary>Scene 1, "SchoolSceneMenu": a plain start menu over a dim corridor, with Play and Quit.</summary>
public static class StartMenuScene
{
    public static void Build(Scene scene)
    {
        new GameObject("SettingsController").AddComponent<SettingsController>();
        Backdrop.Corridor();

        var buttons = new GameObject("MenuButtons").AddComponent<MenuButtons>();
        var canvas = Ui.Canvas("MenuCanvas", 0).transform;
        var shade = Ui.Panel("Shade", canvas, new Color(0f, 0f, 0f, 0.35f));
        shade.raycastTarget = false;
        // The empty term keeps Label from adding a Localize, so the fixed title set below is not
        // tied to a translation.
        var title = Ui.Label("Title", canvas, "", 150f, Ui.Ink);
        title.Placed(new Vector2(0.5f, 0.26f), new Vector2(1200f, 200f));
        title.text = "VESPERS";
        title.serif = true;
        Ui.Label("Subtitle", canvas, "menu_subtitle", 38f, Ui.Dim).Placed(new Vector2(0.5f, 0.38f), new Vector2(1400f, 70f));
        Ui.Button("PlayButton", canvas, "menu_play", buttons.OnClickPlay, new Vector2(0.5f, 0.6f), new Vector2(420f, 96f));
        // Shares Play's anchor; the 130 offset leaves 34 between two buttons 96 high.
        Ui.Button("QuitButton", canvas, "menu_quit", buttons.OnClickQuit, new Vector2(0.5f, 0.6f), new Vector2(420f, 96f), new Vector2(0f, 130f));
    }
}
