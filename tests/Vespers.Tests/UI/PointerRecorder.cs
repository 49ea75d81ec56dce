/*
 * Keeps a log of pointer events as short strings in the order they arrive, so that a test can
 * compare whole sequences.
 */
using Vespers.Engine.UI;

namespace Vespers.Tests.UI;

/// <summary>Writes down every pointer event it receives, and the delta of each drag.</summary>
public sealed class PointerRecorder : Behaviour,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Tests compare these strings exactly and Presses filters on two of them, so a changed entry
    /// must be changed there too.
    /// </summary>
    public readonly List<string> calls = [];
    public readonly List<Vector2> dragDeltas = [];

    /// <summary>The calls other than hover enter and exit.</summary>
    public IEnumerable<string> Presses => calls.Where(c => c is not ("enter" or "exit"));

    public void OnPointerEnter(PointerEventData eventData) => calls.Add("enter");

    public void OnPointerExit(PointerEventData eventData) => calls.Add("exit");

    public void OnPointerDown(PointerEventData eventData) => calls.Add("down");

    public void OnPointerUp(PointerEventData eventData) => calls.Add("up");

    public void OnPointerClick(PointerEventData eventData) => calls.Add("click");

    public void OnBeginDrag(PointerEventData eventData) => calls.Add("beginDrag");

    /// <summary>
    /// Both lists grow together here, so the nth delta belongs to the nth "drag" entry.
    /// </summary>
    public void OnDrag(PointerEventData eventData)
    {
        calls.Add("drag");
        dragDeltas.Add(eventData.delta);
    }

    public void OnEndDrag(PointerEventData eventData) => calls.Add("endDrag");
}
