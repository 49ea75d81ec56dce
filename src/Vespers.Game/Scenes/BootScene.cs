/*
 * Fills the first scene with a camera, one object for each manager and a hidden transition canvas.
 * The canvas is built in code and handed to its TransitionManager through that component's fields,
 * and GameManager is created after everything else.
 */
using Vespers.Engine.UI;
using Vespers.Game.Audio;
using Vespers.Game.Core;
using Vespers.Game.Services;

namespace Vespers.Game.Scenes;

/// <summary>Scene 0: the objects that live for the whole program, and the transition canvas. It moves on to the start menu at once.</summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        Prefabs.Camera("BootCamera", Vector3.Zero, Vector3.Zero, Color.black);
        new GameObject("AnalyticsController").AddComponent<AnalyticsController>();
        new GameObject("AdsManager").AddComponent<AdsManager>();
        new GameObject("MusicManager").AddComponent<MusicManager>();
        BuildTransition();
        // Created last, so whatever it does once added finds the other managers and the transition
        // canvas already in place.
        new GameObject("GameManager").AddComponent<GameManager>();
    }

    private static void BuildTransition()
    {
        var canvas = Ui.Canvas("TransitionCanvas", 1000);
        // Only the canvas component is switched off; its object stays active, so the
        // TransitionManager added to it can still run.
        canvas.enabled = false;
        var root = canvas.transform;
        var transition = canvas.gameObject.AddComponent<TransitionManager>();
        transition.mCanvas = canvas;

        var fade = Ui.Panel("FadeBackground", root, Color.black.WithAlpha(0f));
        transition.fadeBackground = fade;

        var content = Ui.Box("Content", root).gameObject.AddComponent<CanvasGroup>();
        content.alpha = 0f;
        content.blocksRaycasts = false;
        transition.content = content;
        Ui.Label("Loading", content.transform, "loading", 30f, Ui.Dim, TextAnchor.LowerRight).rectTransform.Place(Vector2.One, new Vector2(520f, 80f), new Vector2(-40f, -30f));

        var information = Ui.Box("InformationTexts", content.transform).gameObject;
        Ui.Label("InformationTitle", information.transform, "information_title", 54f, Ui.Ink).rectTransform.Place(new Vector2(0.5f, 0.35f), new Vector2(1400f, 90f));
        Ui.Label("InformationBody", information.transform, "information_body", 34f, Ui.Dim).rectTransform.Place(new Vector2(0.5f, 0.55f), new Vector2(1300f, 260f));
        // Hidden by its own flag as well as by the group's zero alpha, so fading the content in
        // shows just the loading label until this object is activated.
        information.SetActive(false);
        transition.informationTexts = information;
    }
}
