using Vespers.Engine.UI;

namespace Vespers.Game.Player;

/// <summary>The full-screen touch area that turns the view: it hands its drags to the look rig, with y up.</summary>
public sealed class LookDragZone : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public void OnBeginDrag(PointerEventData eventData) => SimpleSmoothMouseLook.instance?.OnStartOrbit(eventData.pressPosition);

    public void OnDrag(PointerEventData eventData) => SimpleSmoothMouseLook.instance?.DoOrbit(UpIsPositive(eventData.delta), false);

    public void OnEndDrag(PointerEventData eventData) => SimpleSmoothMouseLook.instance?.OnFinishOrbit(UpIsPositive(eventData.delta));

    private static Vector2 UpIsPositive(Vector2 windowDelta) => new(windowDelta.X, -windowDelta.Y);
}
