/*
 * Lays out the match menu over a corridor backdrop: Play goes through MenuButtons, Back through
 * the GameManager.
 */
using Vespers.Game.Core;
using Vespers.Game.Menus;

namespace Vespers.Game.Scenes;

/// <summary>Scene 2: the match menu. For now a plain page with Play and Back.</summary>
public static class MatchMenuScene
{
    public static void Build(Scene scene)
    {
        Backdrop.Corridor();
        new GameObject("SceneExit").AddComponent<SceneExit>();
        var buttons = new GameObject("MenuButtons").AddComponent<MenuButtons>();
        var canvas = Ui.Canvas("MatchCanvas", 0).transform;
        Ui.Label("Title", canvas, "match_title", 70f, Ui.Ink).Placed(new Vector2(0.5f, 0.3f), new Vector2(1400f, 120f));
        Ui.Button("PlayButton", canvas, "menu_play", buttons.OnClickPlay, new Vector2(0.5f, 0.6f), new Vector2(420f, 96f));
        // Scene 1 is the start menu. Back shares Play's anchor and is moved by 130, which leaves
        // 34 between buttons 96 high; without a GameManager the click does nothing.
        Ui.Button("BackButton", canvas, "menu_back", () => GameManager.instance?.OnLoadScene(1), new Vector2(0.5f, 0.6f), new Vector2(420f, 96f), new Vector2(0f, 130f));
    }
}
