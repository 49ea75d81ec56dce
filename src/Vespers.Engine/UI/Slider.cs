namespace Vespers.Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> set by pressing or dragging across the
/// element's box, left to right. It fills <see cref="fillImage"/> up to the value and slides
/// <see cref="handleRect"/> to it; listeners hear every change of value.
/// </summary>
public sealed class Slider : Behaviour, IPointerDownHandler, IDragHandler
{
    private float current;

    public readonly UIEvent<float> onValueChanged = new();

    public bool interactable = true;

    public float minValue;
    public float maxValue = 1f;

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool wholeNumbers;

    /// <summary>A filled image whose fill amount follows the value.</summary>
    public Image? fillImage;

    /// <summary>A box whose horizontal anchors are set to the value, so it stands at that point of the slider.</summary>
    public RectTransform? handleRect;

    public float value
    {
        get => current;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a share of the range, 0..1.</summary>
    public float normalizedValue
    {
        get => maxValue == minValue ? 0f : (current - minValue) / (maxValue - minValue);
        set => this.value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public bool IsInteractable() => interactable && CanvasGroups.AllowInteraction(transform);

    public void OnPointerDown(PointerEventData eventData) => FollowPointer(eventData.position);

    public void OnDrag(PointerEventData eventData) => FollowPointer(eventData.position);

    protected internal override void Start() => Set(current, notify: false);

    private void FollowPointer(Vector2 pixel)
    {
        var box = GetComponent<RectTransform>();
        if (!IsInteractable() || box == null || !UILayout.TryGetPixelRect(GameHost.Require(), box, out var pixels) || pixels.width <= 0f)
            return;
        normalizedValue = (pixel.X - pixels.x) / pixels.width;
    }

    private void Set(float newValue, bool notify)
    {
        float low = MathF.Min(minValue, maxValue), high = MathF.Max(minValue, maxValue);
        newValue = Math.Clamp(float.IsNaN(newValue) ? low : newValue, low, high);
        if (wholeNumbers)
            newValue = MathF.Round(newValue);
        bool changed = newValue != current;
        current = newValue;
        ShowValue();
        if (changed && notify)
            onValueChanged.Invoke(current);
    }

    private void ShowValue()
    {
        float share = normalizedValue;
        if (fillImage != null)
            fillImage.fillAmount = share;
        if (handleRect != null)
        {
            handleRect.anchorMin = handleRect.anchorMin with { X = share };
            handleRect.anchorMax = handleRect.anchorMax with { X = share };
        }
    }
}
