namespace Vespers.Engine.UI;

/// <summary>What the canvas groups above an element allow.</summary>
internal static class CanvasGroups
{
    /// <summary>False when an enabled group above (up to one that ignores its parents) is not interactable.</summary>
    public static bool AllowInteraction(Transform from)
    {
        for (var t = from; t != null; t = t.parent)
        {
            var group = t.gameObject.GetComponent<CanvasGroup>();
            if (group != null && group.enabled)
            {
                if (!group.interactable)
                    return false;
                if (group.ignoreParentGroups)
                    break;
            }
        }
        return true;
    }
}
