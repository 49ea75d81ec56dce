/*
 * Builds a dark rounded panel under the given UI root and puts two controls in it: a slider from 0
 * to 10 whose caption follows its value, and a tick box that starts on. Build makes the panel
 * first, because both builders hang their elements on its transform. Every element is made by
 * Element, which supplies the RectTransform that the later Place and Fill calls fetch. The caption
 * is kept in step by a listener on the slider, not by a field here.
 */
using Vespers.Desktop.Rendering.UI;
using Vespers.Engine.UI;

namespace Vespers.Desktop.Sandbox;

/// <summary>A volume slider and a subtitles toggle for the room's UI, to check that they drag, click and draw sharply.</summary>
public static class SandboxControls
{
    private static readonly Color Bone = new(0.92f, 0.88f, 0.8f);

    public static void Build(Transform root)
    {
        var panel = Element(root, "Controls");
        panel.GetComponent<RectTransform>()!.Place(new Vector2(1f, 0f), new Vector2(460f, 200f), new Vector2(-60f, 300f));
        var frame = panel.AddComponent<Image>();
        frame.color = new Color(0f, 0f, 0f, 0.45f);
        frame.cornerRadius = 16f;
        BuildSlider(panel.transform);
        BuildToggle(panel.transform);
    }

    private static void BuildSlider(Transform panel)
    {
        var track = Element(panel, "Volume");
        track.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(380f, 16f), new Vector2(0f, 60f), new Vector2(0.5f, 0.5f));
        var trackImage = track.AddComponent<Image>();
        trackImage.color = new Color(0.2f, 0.18f, 0.17f);
        // Half the track's height of 16, so its ends come out fully round.
        trackImage.cornerRadius = 8f;

        var fill = Element(track.transform, "Fill");
        fill.GetComponent<RectTransform>()!.Fill();
        var fillImage = fill.AddComponent<Image>();
        fillImage.type = ImageType.Filled;
        fillImage.color = new Color(0.7f, 0.18f, 0.13f);
        // Leaves the pointer to the track beneath, which is the object that carries the Slider.
        fillImage.raycastTarget = false;

        var handle = Element(track.transform, "Handle");
        // At 34 units the knob stands (34 - 16) / 2 = 9 units clear of the track on either side.
        handle.GetComponent<RectTransform>()!.Place(new Vector2(0f, 0.5f), new Vector2(34f, 34f), Vector2.Zero, new Vector2(0.5f, 0.5f));
        var knob = handle.AddComponent<Image>();
        knob.sprite = VectorSprites.Knob;
        knob.color = Bone;

        var slider = track.AddComponent<Slider>();
        slider.fillImage = fillImage;
        slider.handleRect = handle.GetComponent<RectTransform>();
        slider.minValue = 0f;
        slider.maxValue = 10f;
        slider.wholeNumbers = true;
        slider.value = 6f;
        // The 6 must match the starting value set above, because the listener is attached only
        // afterwards and does not see that assignment. A later move to 7 rewrites the text as
        // "Volumen 7".
        var caption = Label(panel, "Volume Caption", "Volumen 6", new Vector2(40f, 8f));
        slider.onValueChanged.AddListener(v => caption.text = $"Volumen {v:0}");
    }

    private static void BuildToggle(Transform panel)
    {
        var box = Element(panel, "Subtitles");
        box.GetComponent<RectTransform>()!.Place(new Vector2(0f, 0f), new Vector2(44f, 44f), new Vector2(40f, 120f), Vector2.Zero);
        var outline = box.AddComponent<Image>();
        outline.color = Bone;
        outline.outline = 3f;
        outline.cornerRadius = 8f;

        var check = Element(box.transform, "Check");
        check.GetComponent<RectTransform>()!.Fill();
        var tick = check.AddComponent<Image>();
        tick.sprite = VectorSprites.Check;
        tick.color = new Color(0.85f, 0.3f, 0.2f);
        tick.raycastTarget = false;

        var toggle = box.AddComponent<Toggle>();
        toggle.graphic = tick;
        toggle.isOn = true;
        // The box ends at x = 40 + 44 = 84, so text from 100 leaves a gap of 16 and its 340 width
        // ends at 440, inside the panel's 460.
        Label(panel, "Subtitles Caption", "Subtítulos · Субтитры", new Vector2(100f, 124f));
    }

    /// <summary>
    /// Adds the RectTransform at once, which is why callers fetch it without a null check.
    /// </summary>
    private static GameObject Element(Transform parent, string name)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>();
        return go;
    }

    private static Text Label(Transform parent, string name, string content, Vector2 at)
    {
        var go = Element(parent, name);
        go.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(340f, 40f), at, Vector2.Zero);
        var text = go.AddComponent<Text>();
        text.text = content;
        text.fontSize = 28f;
        text.alignment = TextAnchor.MiddleLeft;
        text.color = Bone;
        return text;
    }
}
