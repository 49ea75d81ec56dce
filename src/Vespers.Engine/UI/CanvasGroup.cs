namespace Vespers.Engine.UI;

/// <summary>Fades a UI subtree as one and decides whether it catches the pointer.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float alpha = 1f;

    /// <summary>When false, nothing in the subtree is hit; the pointer passes to what lies below.</summary>
    public bool blocksRaycasts = true;

    /// <summary>When false, buttons in the subtree do not react.</summary>
    public bool interactable = true;

    /// <summary>Stops the groups above from affecting this subtree.</summary>
    public bool ignoreParentGroups;
}
