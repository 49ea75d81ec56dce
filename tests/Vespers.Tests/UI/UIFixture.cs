using Vespers.Engine.UI;

namespace Vespers.Tests.UI;

/// <summary>Builds small UI scenes in canvas units; boxes are placed by their centre from the canvas's top-left.</summary>
internal static class UIFixture
{
    /// <summary>A canvas whose sorting order is set before it enables, when the registry places it.</summary>
    public static Canvas Canvas(string name = "canvas", int sortingOrder = 0)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        go.SetActive(true);
        return canvas;
    }

    public static Image Box(Transform parent, string name, Vector2 centre, Vector2 size)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>().Place(Vector2.Zero, size, centre, new Vector2(0.5f, 0.5f));
        return go.AddComponent<Image>();
    }

    public static Image FullScreen(Transform parent, string name)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>().Fill();
        return go.AddComponent<Image>();
    }

    public static Button Button(Transform parent, string name, Vector2 centre, Vector2? size = null)
        => Box(parent, name, centre, size ?? new Vector2(200f, 80f)).gameObject.AddComponent<Button>();

    /// <summary>Counts the listener calls of a button's onClick.</summary>
    public static Func<int> CountClicks(Button button)
    {
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        return () => clicks;
    }
}
