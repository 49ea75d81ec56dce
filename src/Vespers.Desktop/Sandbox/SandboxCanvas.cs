/*
 * Builds a test screen in code on one canvas object. Element makes a child with a RectTransform,
 * Label puts a Text on such a child, and the callers then place the result by anchor, size and
 * offset. Build lays out the title, paragraph and button, leaves the meter to BuildMeter and
 * further controls to SandboxControls, and finally connects an InputEcho to its text.
 */
using Vespers.Engine.UI;

namespace Vespers.Desktop.Sandbox;

/// <summary>The room's UI: a title with accents and Cyrillic, a wrapped paragraph, a rounded button, a framed meter, a slider, a toggle and an input read-out.</summary>
public static class SandboxCanvas
{
    private static readonly Color Bone = new(0.92f, 0.88f, 0.8f);

    public static void Build()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var root = canvas.transform;

        var title = Label(root, "Title", "Vespers — ÁÉÑ ¿¡ Жд", 76f, TextAnchor.UpperCenter, Bone, bold: true, serif: true);
        // Offsets point inward from the anchored edge: positive here at y anchor 0, negative for
        // the button at y anchor 1. The title's offset and height, 40 + 110, come to 150, just
        // short of the paragraph's offset of 160.
        title.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(1600f, 110f), new Vector2(0f, 40f));

        var paragraph = Label(root, "Paragraph",
            "Sphinx of black quartz, judge my vow. ¿Dónde está el niño? Съешь же ещё этих мягких французских булок, да выпей чаю. “Quotes” ‘single’ … € – —",
            30f, TextAnchor.UpperCenter, Bone.WithAlpha(0.8f));
        paragraph.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(1000f, 200f), new Vector2(0f, 160f));

        var button = Element(root, "Button");
        // Element has just added the RectTransform, so the lookup cannot come back null.
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1f), new Vector2(440f, 100f), new Vector2(0f, -90f));
        var face = button.AddComponent<Image>();
        face.color = new Color(0.42f, 0.07f, 0.07f, 0.92f);
        face.cornerRadius = 26f;
        button.AddComponent<Button>().onClick.AddListener(() => Debug.Log("Sandbox button clicked"));
        Label(button.transform, "Label", "Empezar · Начать", 40f, TextAnchor.MiddleCenter, Color.white, bold: true).rectTransform.Fill();

        BuildMeter(root);
        SandboxControls.Build(root);

        var echo = Label(root, "Input Echo", "", 22f, TextAnchor.LowerRight, Bone.WithAlpha(0.75f));
        echo.rectTransform.Place(new Vector2(1f, 1f), new Vector2(640f, 120f), new Vector2(-40f, -40f));
        // The text starts empty, and InputEcho writes to it from its Update once the target is
        // set.
        canvas.AddComponent<InputEcho>().target = echo;
    }

    private static void BuildMeter(Transform root)
    {
        var frame = Element(root, "Meter Frame");
        frame.GetComponent<RectTransform>()!.Place(new Vector2(0f, 1f), new Vector2(420f, 150f), new Vector2(60f, -60f));
        var outline = frame.AddComponent<Image>();
        outline.color = Bone.WithAlpha(0.7f);
        outline.outline = 3f;
        outline.cornerRadius = 18f;

        var swatch = Element(frame.transform, "Swatch");
        // The swatch, bar and caption are children of the frame and anchored to its left edge at
        // mid height, so they move with it. The bar starts at 140 and is 260 wide, ending at 400
        // inside the frame's 420.
        swatch.GetComponent<RectTransform>()!.Place(new Vector2(0f, 0.5f), new Vector2(90f, 90f), new Vector2(28f, 0f));
        var wood = swatch.AddComponent<Image>();
        wood.sprite = "wood";
        wood.color = new Color(0.7f, 0.5f, 0.32f);

        var bar = Element(frame.transform, "Bar");
        bar.GetComponent<RectTransform>()!.Place(new Vector2(0f, 0.5f), new Vector2(260f, 26f), new Vector2(140f, 24f));
        var fill = bar.AddComponent<Image>();
        fill.type = ImageType.Filled;
        // The fill covers 0.62 of the bar's 260, about 161 units. The caption's 62 % is plain
        // text, so the two must be changed together.
        fill.fillAmount = 0.62f;
        fill.color = new Color(0.75f, 0.2f, 0.15f);

        Label(frame.transform, "Caption", "Ruido 62 % · Шум", 28f, TextAnchor.MiddleLeft, Bone)
            .rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(260f, 40f), new Vector2(140f, -22f));
    }

    /// <summary>
    /// The RectTransform goes on first, so callers can fetch and place it before or after adding a
    /// graphic.
    /// </summary>
    private static GameObject Element(Transform parent, string name)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>();
        return go;
    }

    /// <summary>
    /// Sets only the look of the text; the caller must place the returned Text through its
    /// rectTransform.
    /// </summary>
    private static Text Label(Transform parent, string name, string content, float size, TextAnchor anchor, Color color, bool bold = false, bool serif = false)
    {
        var text = Element(parent, name).AddComponent<Text>();
        text.text = content;
        text.fontSize = size;
        text.alignment = anchor;
        text.color = color;
        text.bold = bold;
        text.serif = serif;
        return text;
    }
}
