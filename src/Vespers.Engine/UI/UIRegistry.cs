namespace Vespers.Engine.UI;

/// <summary>The enabled canvases of a host, in the order they draw.</summary>
public sealed class UIRegistry
{
    private readonly List<Canvas> canvases = [];

    public static UIRegistry Of(GameHost host) => host.Service(static _ => new UIRegistry());

    /// <summary>Canvases from the bottom up: by sorting order, then by when they were enabled.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    internal void Add(Canvas canvas)
    {
        canvases.Remove(canvas);
        int index = canvases.FindLastIndex(c => c.sortingOrder <= canvas.sortingOrder) + 1;
        canvases.Insert(index, canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Keeps the order right after a sorting order changed.</summary>
    public void Resort()
    {
        var sorted = canvases.OrderBy(c => c.sortingOrder).ToList();
        canvases.Clear();
        canvases.AddRange(sorted);
    }
}
