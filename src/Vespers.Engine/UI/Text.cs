namespace Vespers.Engine.UI;

/// <summary>A text in a box, wrapped to its width.</summary>
public sealed class Text : Graphic
{
    public string text = string.Empty;

    /// <summary>Size in canvas units.</summary>
    public float fontSize = 36f;

    public TextAnchor alignment = TextAnchor.MiddleCenter;

    public bool bold;

    /// <summary>Serif face for titles and notes; sans for everything else.</summary>
    public bool serif;

    public Text() => raycastTarget = false;
}
