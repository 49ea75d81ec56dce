using Vespers.Engine.Tweening;
using Vespers.Game.Interaction;
using Vespers.Game.Player;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Game.World.Escape;

/// <summary>The child's side of the broom scene: hands, body and view held still while the broom works.</summary>
public sealed partial class RoofHoleBehaviour
{
    /// <summary>Stops (or gives back) walking, actions and looking around; the drop button follows the blocked body.</summary>
    private static void Freeze(PlayerController body, bool frozen)
    {
        body.blocked = frozen;
        body.canCheckAction = !frozen;
        if (frozen)
            body.hasTouchableInFront = false;
        if (body.movement != null)
            body.movement.enabled = !frozen;
        if (SimpleSmoothMouseLook.instance != null)
            SimpleSmoothMouseLook.instance.canLook = !frozen;
    }

    /// <summary>The broom leaves the hand and goes up to the hole to poke it.</summary>
    private void TakeBroomOut(PlayerController body, TakeableObject held)
    {
        body.ClearHand();
        held.transform.SetParent(transform.parent, false);
        held.transform.localScale = held.scale;
        if (held.col != null)
            held.col.enabled = false;
        held.GetComponent<AnimationPlayer>()?.Play(BroomClip);
    }

    private void TurnViewToHole()
    {
        var pivot = SimpleSmoothMouseLook.instance?.camTransform;
        if (pivot == null)
            return;
        var towards = transform.position - pivot.position;
        if (towards.LengthSquared() > 1e-6f)
            pivot.DORotateQuaternion(Quat.LookRotation(towards), CameraTurnTime);
    }

    /// <summary>The look picks up from where the scene left the view.</summary>
    private static void KeepViewAngles()
    {
        var look = SimpleSmoothMouseLook.instance;
        var pivot = look?.camTransform;
        if (look == null || pivot == null)
            return;
        var angles = pivot.eulerAngles;
        look.desiredX = angles.Y;
        look.desiredY = angles.X > 180f ? angles.X - 360f : angles.X;
    }
}
