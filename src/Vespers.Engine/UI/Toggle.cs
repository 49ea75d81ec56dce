namespace Vespers.Engine.UI;

/// <summary>An on/off switch flipped by a click; its checkmark graphic shows while it is on, and listeners hear every change.</summary>
public sealed class Toggle : Behaviour, IPointerClickHandler
{
    private bool on;

    public readonly UIEvent<bool> onValueChanged = new();

    public bool interactable = true;

    /// <summary>The checkmark, enabled while the toggle is on.</summary>
    public Graphic? graphic;

    public bool isOn
    {
        get => on;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public bool IsInteractable() => interactable && CanvasGroups.AllowInteraction(transform);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable() && isActiveAndEnabled)
            isOn = !isOn;
    }

    protected internal override void Start() => ShowState();

    private void Set(bool value, bool notify)
    {
        bool changed = value != on;
        on = value;
        ShowState();
        if (changed && notify)
            onValueChanged.Invoke(on);
    }

    private void ShowState()
    {
        if (graphic != null)
            graphic.enabled = on;
    }
}
