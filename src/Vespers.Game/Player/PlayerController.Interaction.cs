using Vespers.Engine.Localization;
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Narrative;

namespace Vespers.Game.Player;

/// <summary>The interaction ray: which touchable is in front of the child, and the name and action the HUD shows for it.</summary>
public sealed partial class PlayerController
{
    /// <summary>Tags of the objects the ray may offer.</summary>
    public static readonly string[] InteractionTags = ["Touchable", "Takeable", "Zeva", "Climb"];

    /// <summary>Casts the ray from the view and offers what it finds. False when the tick should stop here.</summary>
    public bool CheckInteraction()
    {
        var view = ViewTransform;
        if (!Physics.Raycast(view.position, view.forward.Normalized(), out var hit, VariablesGlobales.distanceToInteract, touchableLayer, QueryTriggerInteraction.Ignore)
            || !HasInteractionTag(hit.collider.gameObject))
        {
            HideInteraction();
            return true;
        }
        if (TutorialHoldsInteraction())
            return false;
        var element = OfferedBy(hit.collider);
        if (element == null || !element.interactuable)
        {
            HideInteraction();
            return true;
        }
        Offer(element);
        return true;
    }

    /// <summary>The element a hit collider stands for: its own, or the item an extra collider of an object belongs to.</summary>
    private static TouchableElement? OfferedBy(Collider collider)
    {
        var element = collider.GetComponent<TouchableElement>();
        return element is TakeableColliderBehaviour { item: { } item } ? item : element;
    }

    private void Offer(TouchableElement element)
    {
        current = element;
        hasTouchableInFront = true;
        if (element is TakeableObject { firstSeen: false } takeable)
        {
            TipsManager.instance?.OnSeenItem(takeable.id);
            takeable.firstSeen = true;
        }
        ShowNameOf(element);
        showInteractionMarker = true;
        currentActionTerm = element.actionName;
        currentActionText = Translate(element.actionName);
    }

    private void ShowNameOf(TouchableElement element)
    {
        if (element.specialLocalization)
        {
            currentLabelTerm = element.actionName;
            currentLabelText = Translate(element.actionName).Replace("{0}", DisplayName());
            showLabel = true;
            return;
        }
        currentLabelTerm = element.labelName;
        showLabel = !string.IsNullOrEmpty(element.labelName);
        currentLabelText = showLabel ? Translate(element.labelName) : string.Empty;
    }

    private static string Translate(string term) => string.IsNullOrEmpty(term) ? string.Empty : LocalizationManager.GetTranslation(term);

    private static string DisplayName()
        => (VariablesGlobales.ownName ? VariablesGlobales.playerOwnName : VariablesGlobales.randomName) ?? string.Empty;

    private static bool HasInteractionTag(GameObject go)
    {
        foreach (string tag in InteractionTags)
        {
            if (go.CompareTag(tag))
                return true;
        }
        return false;
    }

    /// <summary>The tutorial's say in the ray: true while it holds interaction back (before its interact lesson).</summary>
    private static bool TutorialHoldsInteraction() => TutorialController.instance?.OnStartInteraction() == false;
}
