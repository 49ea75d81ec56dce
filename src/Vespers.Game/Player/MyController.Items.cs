using Vespers.Engine.Audio;
using Vespers.Game.Interaction;
using Vespers.Game.Narrative;

namespace Vespers.Game.Player;

/// <summary>The hand: taking an object, holding it in view every frame, dropping it where there is room.</summary>
public abstract partial class MyController
{
    /// <summary>The HUD shows the release button: something is carried, and the body is neither blocked nor hidden.</summary>
    public bool showReleaseButton => hasObjectOnHand && !blocked && !isHidden;

    /// <summary>Where the view is: the camera's transform, or the body when it has none.</summary>
    public Transform ViewTransform => movement?.view ?? cam ?? transform;

    /// <summary>How fast the body moves now, in m/s: the throw of a release grows with it.</summary>
    public float CarrierSpeed() => controller == null ? 0f : controller.velocity.Length();

    /// <summary>The body side of a pick-up: drops what it holds, then holds <paramref name="obj"/> in the hand.</summary>
    public void TakeItem(TakeableObject obj)
    {
        if (hasObjectOnHand && objectOnHand != null && objectOnHand != obj)
            objectOnHand.OnReleaseItem();
        objectOnHand = obj;
        hasObjectOnHand = true;
        obj.OnTaken(this);
        var t = obj.transform;
        if (objectPosition != null)
            t.SetParent(objectPosition, false);
        t.localScale = new Vector3(TakeableObject.TakenScale);
        HoldInView(obj);
        SoundManager.PlaySound("grab");
    }

    /// <summary>
    /// The release button: drops the carried object unless the body is blocked, the doll is in use, or a wall
    /// or ceiling leaves no room ahead ("drop_item_no_space_message"). True when the object was dropped.
    /// </summary>
    public bool OnReleaseItem()
    {
        if (blocked || !hasObjectOnHand || objectOnHand == null || DollInUse())
            return false;
        var view = ViewTransform;
        float size = objectOnHand.size;
        if (Physics.CheckSphere(view.position + view.forward.Normalized() * size, size, techo, QueryTriggerInteraction.Ignore))
        {
            MessagesManager.instance?.ShowMessage("drop_item_no_space_message", 5f);
            return false;
        }
        objectOnHand.OnReleaseItem();
        return true;
    }

    /// <summary>Empties the hand without touching the object (it was dropped, used up or handed over).</summary>
    public void ClearHand()
    {
        objectOnHand = null;
        hasObjectOnHand = false;
    }

    protected override void LateUpdate()
    {
        if (hasObjectOnHand && objectOnHand != null)
            HoldInView(objectOnHand);
    }

    /// <summary>Holds the object at the hand anchor, its forward axis along the view, raised by its height offset.</summary>
    private void HoldInView(TakeableObject obj)
    {
        var t = obj.transform;
        if (objectPosition == null || t.parent != objectPosition)
            return;
        t.localRotation = obj.addRotation ? obj.rotationOffset : AlongView(obj.forwardAxis);
        var lift = objectPosition.InverseTransformDirection(Vector3.UnitY) * obj.takenHeightOffset;
        t.localPosition = obj.addPosition ? lift + obj.positionOffset : lift;
    }

    /// <summary>The turn that lays an object's local axis along the hand's forward, which looks where the view looks.</summary>
    private static Quaternion AlongView(Vector3 axis)
        => axis.LengthSquared() < 1e-8f ? Quaternion.Identity : Quat.FromToRotation(Vector3.Normalize(axis), Vector3.UnitZ);

    private bool DollInUse() => this is PlayerController && PlayersManager.instance is { isBaby: true };
}
