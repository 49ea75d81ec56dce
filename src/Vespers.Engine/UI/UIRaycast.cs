namespace Vespers.Engine.UI;

/// <summary>Finds the graphic the pointer hits in a laid-out frame: the topmost hittable box that contains it.</summary>
internal static class UIRaycast
{
    /// <summary>The last hittable item of the bottom-up list whose pixel box holds <paramref name="pixel"/>.</summary>
    public static Graphic? Topmost(List<UIDrawItem> items, Vector2 pixel)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.hittable && item.pixels.Contains(pixel))
                return item.graphic;
        }
        return null;
    }
}
