/*
 * Creates the UI objects that scenes are composed of, each as a new GameObject with a
 * RectTransform and, where needed, a graphic. Elements first fill their parent, except buttons,
 * which are placed at once; Placed then gives an existing graphic a fixed size and anchor. Callers
 * nest elements by passing the transform of a canvas, box or other element as parent.
 */
using Vespers.Engine.UI;

namespace Vespers.Game.Scenes;

/// <summary>Builders of UI elements for the scenes: canvases, panels, texts and buttons with the game's look.</summary>
public static class Ui
{
    public static readonly Color Ink = new(0.86f, 0.82f, 0.74f);
    public static readonly Color Dim = new(0.55f, 0.52f, 0.48f);
    public static readonly Color ButtonFace = new(0.16f, 0.12f, 0.11f, 0.92f);
    public static readonly Color Blood = new(0.45f, 0.04f, 0.04f);

    public static Canvas Canvas(string name, int sortingOrder)
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<RectTransform>().Fill();
        return canvas;
    }

    /// <summary>An empty box, for grouping.</summary>
    public static RectTransform Box(string name, Transform parent)
    {
        var go = new GameObject(name, parent);
        return go.AddComponent<RectTransform>().Fill();
    }

    /// <summary>A full-screen or placed coloured image.</summary>
    public static Image Panel(string name, Transform parent, Color color, bool catchesPointer = false)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>().Fill();
        var image = go.AddComponent<Image>();
        image.color = color;
        // Off unless asked for, so a decorative panel over the whole screen does not take clicks
        // meant for what lies beneath.
        image.raycastTarget = catchesPointer;
        return image;
    }

    /// <summary>A text bound to a localisation term (or a plain text when <paramref name="term"/> is empty).</summary>
    public static Text Label(string name, Transform parent, string term, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>().Fill();
        var text = go.AddComponent<Text>();
        text.fontSize = size;
        text.color = color;
        text.alignment = alignment;
        // With an empty term the caller sets the text itself. The term must not be null, since its
        // length is read here.
        if (term.Length > 0)
            go.AddComponent<Localize>().term = term;
        return text;
    }

    /// <summary>A rounded button with a translated caption.</summary>
    public static Button Button(string name, Transform parent, string term, Action onClick, Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>().Place(anchor, size, position, new Vector2(0.5f, 0.5f));
        var face = go.AddComponent<Image>();
        face.color = ButtonFace;
        // Corner and caption scale with the height: a button 96 high gets a radius of 28.8 and a
        // caption of size 43.2.
        face.cornerRadius = size.Y * 0.3f;
        var button = go.AddComponent<Button>();
        button.targetGraphic = face;
        button.highlightedColor = new Color(1.45f, 1.3f, 1.25f);
        button.onClick.AddListener(onClick);
        // Parented to the button, the caption fills the face and moves with it. An empty term
        // would leave it blank, and only the button is returned.
        Label("Caption", go.transform, term, size.Y * 0.45f, Ink);
        return button;
    }

    /// <summary>
    /// Replaces the full-parent fill that Panel and Label start with, using the same centre pair
    /// (0.5, 0.5) as Button, so equal arguments line up.
    /// </summary>
    public static RectTransform Placed(this Graphic graphic, Vector2 anchor, Vector2 size, Vector2 position = default)
        => graphic.rectTransform.Place(anchor, size, position, new Vector2(0.5f, 0.5f));
}
