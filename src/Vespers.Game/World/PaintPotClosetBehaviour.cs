/*
 * Sorts each touch on the closet by its lock state. While it is CLOSED_BY_KEY, only the player
 * gets a response: the yellow key in hand unlocks it, anything else rattles the door. In other
 * states the touch goes to the base door, so unlocking and opening take two touches.
 */
using Vespers.Engine.Audio;
using Vespers.Game.Adversaries;
using Vespers.Game.Interaction;
using Vespers.Game.Player;

namespace Vespers.Game.World;

/// <summary>The garage's paint-pot closet, shut with a padlock that the yellow key opens; the padlock drops to the floor.</summary>
public sealed class PaintPotClosetBehaviour : OpenCloseBehaviour
{
    public const int YellowKeyItem = 8881;

    /// <summary>The padlock; it falls free once unlocked.</summary>
    public Transform? candado;

    private bool openedBefore;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        if (state != openState.CLOSED_BY_KEY)
        {
            // Read before the base call, which can change the state; only a move from CLOSED to
            // OPENING counts, so a touch that opens nothing leaves the sound for a later one.
            bool firstOpening = !openedBefore && state == openState.CLOSED;
            base.Touched(byPlayer, trapPlayer, zb);
            if (firstOpening && state == openState.OPENING)
            {
                openedBefore = true;
                SoundManager.PlaySound("puzle_complete");
            }
            return;
        }
        if (!byPlayer)
            return;
        var body = PlayersManager.instance?.GetCurrentController();
        if (body?.objectOnHand != null && body.objectOnHand.id == YellowKeyItem)
            Unlock(body);
        else
            Rattle();
    }

    private void Unlock(MyController body)
    {
        SoundManager.PlaySound3DAtVector("SafeBoxUseKey", NoisePoint);
        ConsumeItem(body);
        state = openState.CLOSED;
        // The closet is already unlocked here, so a missing padlock only skips the drop.
        if (candado == null)
            return;
        candado.position += new Vector3(0.1f, 0f, 0f);
        // Detached with its world pose kept, so it falls from where it hung.
        candado.SetParent(null, true);
        var body3D = candado.GetComponent<Rigidbody>() ?? candado.gameObject.AddComponent<Rigidbody>();
        body3D.isKinematic = false;
        body3D.useGravity = true;
    }

    private void Rattle()
    {
        SoundManager.PlaySound3DAtVector("flick_door", NoisePoint);
        Shake(1.5f);
        ShowMessage("key_closed");
    }
}
