using Vespers.Game.Menus;

namespace Vespers.Game.Scenes;

/// <summary>Scene 3: the page whose loading shows the information texts; it leads on to the school.</summary>
public static class InformationScene
{
    public static void Build(Scene scene)
    {
        Prefabs.Camera("InformationCamera", Vector3.Zero, Vector3.Zero, Color.black);
        var buttons = new GameObject("MenuButtons").AddComponent<MenuButtons>();
        var canvas = Ui.Canvas("InformationCanvas", 0).transform;
        Ui.Label("Title", canvas, "information_title", 54f, Ui.Ink).Placed(new Vector2(0.5f, 0.35f), new Vector2(1400f, 90f));
        Ui.Button("ContinueButton", canvas, "menu_play", buttons.OnClickPlay, new Vector2(0.5f, 0.7f), new Vector2(420f, 96f));
    }
}
