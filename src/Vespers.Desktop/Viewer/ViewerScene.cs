/*
 * Turns a model name into a one-scene list whose scene is built only when its definition is run.
 * For checks the name first, so an unknown one fails before anything is created. Build then sets
 * up the lighting, floor, camera, labels and an empty stand and hands them to a ModelViewer, which
 * adds the character and moves the camera from there on.
 */
using Vespers.Engine.Rendering;
using Vespers.Engine.UI;
using Vespers.Game.Content.Characters;
using Vespers.Game.Scenes;

namespace Vespers.Desktop.Viewer;

/// <summary>The model viewer (<c>--viewer NAME [--clip CLIP]</c>): one character on a lit stand with its clip list.</summary>
public static class ViewerScene
{
    public static IReadOnlyList<SceneDefinition> For(string model, string? clip)
    {
        // Ordinal sorting gives a fixed order, which PageUp and PageDown follow; the lookup is
        // case-sensitive, so "Nun" does not find "nun".
        var names = CharacterModels.All.Keys.Order(StringComparer.Ordinal).ToList();
        int index = names.IndexOf(model);
        if (index < 0)
            throw new Startup.UsageException($"unknown model '{model}' (known: {string.Join(", ", names)})");
        // The clip name is not checked here; ModelViewer.Start passes over one the model lacks.
        return [new("viewer", _ => Build(names, index, clip))];
    }

    private static void Build(IReadOnlyList<string> names, int index, string? clip)
    {
        RenderSettings.fog = false;
        RenderSettings.ambientLight = new Color(0.22f, 0.22f, 0.25f);
        // A centre at -0.05 and a height of 0.1 put the floor's top at y = 0, the level
        // ModelViewer measures a model's height from.
        Prefabs.Box("Floor", new Vector3(0f, -0.05f, 0f), new Vector3(8f, 0.1f, 8f), Palette.Tiles());
        Prefabs.Box("Backdrop", new Vector3(0f, 2f, -3f), new Vector3(8f, 4f, 0.1f), Palette.Plaster());
        Prefabs.PointLight("Key", new Vector3(-1.5f, 2.6f, 1.8f), new Color(1f, 0.9f, 0.78f), 1.4f, 9f);
        Prefabs.PointLight("Fill", new Vector3(2f, 1.6f, 1f), new Color(0.55f, 0.62f, 0.9f), 0.7f, 7f);
        Prefabs.PointLight("Rim", new Vector3(0f, 2.4f, -2.2f), new Color(0.9f, 0.85f, 1f), 0.8f, 5f);
        var camera = Prefabs.Camera("ViewerCamera", new Vector3(0f, 1.2f, -3f), Vector3.Zero, new Color(0.05f, 0.05f, 0.06f), 40f);
        var stand = new GameObject("Stand").transform;

        var canvas = Ui.Canvas("ViewerUI", 0).transform;
        var title = Ui.Label("Title", canvas, "", 44f, Ui.Ink, TextAnchor.UpperLeft);
        title.rectTransform.Place(Vector2.Zero, new Vector2(900f, 70f), new Vector2(40f, 30f));
        var list = Ui.Label("Clips", canvas, "", 28f, Ui.Dim, TextAnchor.UpperLeft);
        list.rectTransform.Place(Vector2.Zero, new Vector2(600f, 960f), new Vector2(40f, 110f));
        var help = Ui.Label("Help", canvas, "", 24f, Ui.Dim, TextAnchor.LowerRight);
        help.rectTransform.Place(Vector2.One, new Vector2(1100f, 60f), new Vector2(-40f, -30f));
        help.text = "drag or Left/Right turn · wheel zoom · Up/Down pick a clip · Enter play · PgUp/PgDn character";

        var viewer = new GameObject("ModelViewer").AddComponent<ModelViewer>();
        // These fields have to be filled before ModelViewer.Start runs, since its first ShowModel
        // call already uses the stand, the names and both labels.
        viewer.orbitCamera = camera.transform;
        viewer.stand = stand;
        viewer.titleText = title;
        viewer.listText = list;
        viewer.models = names;
        viewer.modelIndex = index;
        viewer.firstClip = clip;
    }
}
