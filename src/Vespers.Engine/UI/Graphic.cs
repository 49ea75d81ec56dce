namespace Vespers.Engine.UI;

/// <summary>A visible UI element: a colour, and whether the pointer can hit it.</summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.white;

    /// <summary>Whether the element catches pointer events (and hides what lies below from them).</summary>
    public bool raycastTarget = true;

    /// <summary>The element's box; one that fills the parent is added when the element has none, which is how it was laid out.</summary>
    public RectTransform rectTransform => GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>().Fill();

    /// <summary>Sets the alpha of <see cref="color"/>, as fades do.</summary>
    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }
}
