namespace Vespers.Engine.UI;

/// <summary>A clickable element: tints its graphic as the pointer hovers and presses, and calls its listeners on click.</summary>
public sealed class Button : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public readonly UIEvent onClick = new();

    public bool interactable = true;

    /// <summary>The graphic tinted by the button's state; the image beside it unless set.</summary>
    public Graphic? targetGraphic;

    public Color normalColor = Color.white;
    public Color highlightedColor = new(0.85f, 0.85f, 0.85f);
    public Color pressedColor = new(0.65f, 0.65f, 0.65f);
    public Color disabledColor = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>Whether the pointer is over it and whether it is held down.</summary>
    public bool isHovered { get; private set; }

    public bool isPressed { get; private set; }

    /// <summary>The tint the renderer multiplies into the target graphic's colour.</summary>
    public Color CurrentTint => !IsInteractable() ? disabledColor : isPressed ? pressedColor : isHovered ? highlightedColor : normalColor;

    /// <summary>Interactable itself and in every canvas group above it.</summary>
    public bool IsInteractable()
    {
        if (!interactable)
            return false;
        for (var t = transform; t != null; t = t.parent)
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

    public void OnPointerEnter(PointerEventData eventData) => isHovered = true;

    public void OnPointerExit(PointerEventData eventData) => isHovered = false;

    public void OnPointerDown(PointerEventData eventData) => isPressed = IsInteractable();

    public void OnPointerUp(PointerEventData eventData) => isPressed = false;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable() && isActiveAndEnabled)
            onClick.Invoke();
    }

    protected internal override void Awake() => targetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnDisable()
    {
        isHovered = false;
        isPressed = false;
    }
}
