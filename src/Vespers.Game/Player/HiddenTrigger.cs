using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Interaction;

namespace Vespers.Game.Player;

/// <summary>
/// The volume inside a locker or wardrobe: the child who pulls the door shut is hidden from the moment it
/// starts to close until it starts to open, and a nun standing inside keeps the door from the player.
/// </summary>
public sealed class HiddenTrigger : HiddenElement
{
    /// <summary>The door's closing was already handled for this stay.</summary>
    public bool updatedOnClose;

    private readonly HashSet<Collider> nunsInside = [];
    private bool doorTakenByNun;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.CompareTag("Player"))
            PlayerStays();
        else if (other.CompareTag("Nun"))
            NunStays(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Player"))
        {
            if (isHiddenHere && ChildInUse is { } body)
            {
                ComeOut(body);
                NunsManager.instance?.SetSawPlayerHidingToFalse();
            }
        }
        else if (nunsInside.Remove(other) && nunsInside.Count == 0)
            GiveDoorBack();
    }

    protected override void OnDisable()
    {
        nunsInside.Clear();
        GiveDoorBack();
    }

    private void PlayerStays()
    {
        var body = ChildInUse;
        if (body == null || door == null)
            return;
        var state = door.state;
        if (!isHiddenHere && state == openState.CLOSING)
        {
            body.IsHidden();
            body.currentHide = this;
            isHiddenHere = true;
        }
        else if (isHiddenHere && state is openState.OPENED or openState.OPENING)
        {
            ComeOut(body);
            if (MainNun is { } nun)
                nun.sawPlayerHiding = false;
        }
        else if (isHiddenHere && state == openState.CLOSED && !updatedOnClose)
        {
            updatedOnClose = true;
            body.objectOnHand?.OnEnterHide();
            if (MainNun is { } nun)
            {
                if (door.GetComponent<BoxCollider>() is { } box && nun.CanSeeCollider(box))
                    nun.CheckInsideLocker(door);
                else
                    nun.sawPlayerHiding = false;
            }
        }
    }

    /// <summary>The door is held shut against the player while a nun stands in the volume (she passes through ghosts).</summary>
    private void NunStays(Collider nun)
    {
        if (door == null || VariablesGlobales.difficultyMode == (int)Difficulty.GHOST)
            return;
        nunsInside.Add(nun);
        if (door.interactuable)
        {
            door.interactuable = false;
            doorTakenByNun = true;
        }
    }

    /// <summary>Offers the door again, unless something other than a nun had taken it away.</summary>
    private void GiveDoorBack()
    {
        if (!doorTakenByNun || door == null)
            return;
        doorTakenByNun = false;
        door.interactuable = true;
    }

    private void ComeOut(MyController body)
    {
        isHiddenHere = false;
        updatedOnClose = false;
        body.isHidden = false;
        body.LeaveHide();
    }
}
