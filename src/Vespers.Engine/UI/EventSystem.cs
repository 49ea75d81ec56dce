namespace Vespers.Engine.UI;

/// <summary>
/// Turns the pointer and the left mouse button into UI events at the start of every frame: enter and exit as
/// the hovered object changes, down, up, click and drags. Each event goes to the first running handler up the
/// parent chain of the topmost hittable graphic under the pointer.
/// </summary>
public sealed class EventSystem : IFrameSystem
{
    /// <summary>How far a press must move before it becomes a drag, in pixels of a 1080-pixel-high window.</summary>
    private const float DragThreshold = 10f;

    private readonly GameHost owner;
    private readonly List<UIDrawItem> items = [];
    private readonly PointerEventData eventData = new();
    private GameObject? clickTarget;
    private bool pressing;
    private Vector2 lastPosition;
    private Vector2 lastDragPosition;

    private EventSystem(GameHost owner)
    {
        this.owner = owner;
        lastPosition = owner.CurrentInput.mousePosition;
    }

    public FramePhase Phase => FramePhase.Input;

    /// <summary>The object that took the pointer's enter: the first enter or exit handler above the graphic under the pointer.</summary>
    public GameObject? hovered { get; private set; }

    /// <summary>The pointer is over a graphic that catches it, so a click there should not also act in the world.</summary>
    public bool IsPointerOverUI { get; private set; }

    /// <summary>The host's event system, created and added to its frame on first use.</summary>
    public static EventSystem Of(GameHost host) => host.Service(static h => new EventSystem(h));

    /// <summary>The object of the topmost hittable graphic at a point in window pixels, for the current window size.</summary>
    public GameObject? RaycastAt(Vector2 pixel) => Hit(owner, pixel);

    public void Run(GameHost host)
    {
        var input = host.InputState;
        var position = input.current.mousePosition;
        var frameDelta = position - lastPosition;
        lastPosition = position;

        var hit = Hit(host, position);
        IsPointerOverUI = hit != null;
        eventData.position = position;
        eventData.delta = frameDelta;

        UpdateHover(hit);

        bool wasDown = input.previous.mouseButtons[0];
        bool isDown = input.current.mouseButtons[0];
        if (isDown && !wasDown)
            Press(hit, position);
        if (!pressing)
            return;
        Drag(host, position);
        if (!isDown)
        {
            eventData.delta = frameDelta;
            Release(hit);
        }
    }

    private GameObject? Hit(GameHost host, Vector2 pixel)
    {
        UILayout.Collect(host, host.Screen.width, host.Screen.height, items);
        var graphic = UIRaycast.Topmost(items, pixel);
        return graphic?.gameObject;
    }

    private void UpdateHover(GameObject? hit)
    {
        var target = PointerDispatch.HandlerUp(hit, static c => c is IPointerEnterHandler or IPointerExitHandler);
        if (ReferenceEquals(target, hovered))
            return;
        var left = hovered;
        hovered = target;
        PointerDispatch.Send<IPointerExitHandler>(left, eventData, static (h, e) => h.OnPointerExit(e));
        PointerDispatch.Send<IPointerEnterHandler>(target, eventData, static (h, e) => h.OnPointerEnter(e));
    }

    private void Press(GameObject? hit, Vector2 position)
    {
        pressing = true;
        lastDragPosition = position;
        var down = PointerDispatch.HandlerUp<IPointerDownHandler>(hit);
        clickTarget = PointerDispatch.HandlerUp<IPointerClickHandler>(hit);
        eventData.button = 0;
        eventData.pressPosition = position;
        eventData.pointerPress = down ?? clickTarget;
        eventData.pointerDrag = PointerDispatch.HandlerUp<IDragHandler>(hit);
        eventData.dragging = false;
        PointerDispatch.Send<IPointerDownHandler>(down, eventData, static (h, e) => h.OnPointerDown(e));
    }

    /// <summary>Starts the drag once the press has moved far enough, then reports each movement since the last drag event.</summary>
    private void Drag(GameHost host, Vector2 position)
    {
        var target = eventData.pointerDrag;
        if (target is null)
            return;
        if (!eventData.dragging)
        {
            float threshold = DragThreshold * host.Screen.height / 1080f;
            if (Vector2.DistanceSquared(position, eventData.pressPosition) <= threshold * threshold)
                return;
            eventData.dragging = true;
            eventData.delta = position - lastDragPosition;
            if (!ReferenceEquals(eventData.pointerPress, target))
                CancelPress();
            PointerDispatch.Send<IBeginDragHandler>(target, eventData, static (h, e) => h.OnBeginDrag(e));
        }
        if (position == lastDragPosition)
            return;
        eventData.delta = position - lastDragPosition;
        lastDragPosition = position;
        PointerDispatch.Send<IDragHandler>(target, eventData, static (h, e) => h.OnDrag(e));
    }

    /// <summary>A drag taken by something else than the pressed object ends that press without a click.</summary>
    private void CancelPress()
    {
        PointerDispatch.Send<IPointerUpHandler>(eventData.pointerPress, eventData, static (h, e) => h.OnPointerUp(e));
        eventData.pointerPress = null;
        clickTarget = null;
    }

    private void Release(GameObject? hit)
    {
        PointerDispatch.Send<IPointerUpHandler>(eventData.pointerPress, eventData, static (h, e) => h.OnPointerUp(e));
        if (clickTarget is not null && ReferenceEquals(PointerDispatch.HandlerUp<IPointerClickHandler>(hit), clickTarget))
            PointerDispatch.Send<IPointerClickHandler>(clickTarget, eventData, static (h, e) => h.OnPointerClick(e));
        if (eventData.dragging)
            PointerDispatch.Send<IEndDragHandler>(eventData.pointerDrag, eventData, static (h, e) => h.OnEndDrag(e));

        pressing = false;
        clickTarget = null;
        eventData.pointerPress = null;
        eventData.pointerDrag = null;
        eventData.dragging = false;
    }
}
