using Vespers.Game.Adversaries;
using Vespers.Game.Core;

namespace Vespers.Game.Player;

/// <summary>
/// A doorless hiding place, under a bed or behind a curtain: standing in its volume offers the hide button,
/// which tucks the child's body away at the discover point and fixes the view at the camera point.
/// </summary>
public sealed class FastHide : HiddenElement
{
    /// <summary>Where the view is, and which way it looks, while the child is hidden here.</summary>
    public Transform? camPosition;

    /// <summary>Where the child's body is while hidden and on leaving, and where a nun stands to find it.</summary>
    public Transform? nunPositionDiscover;

    /// <summary>The volume that offers the place; switched off while the place burns.</summary>
    public Collider? volume;

    protected override void Awake() => volume ??= GetComponent<Collider>();

    protected override void OnTriggerStay(Collider other)
    {
        if (other.CompareTag("Player"))
        {
            if (ChildInUse is not { } body)
                return;
            body.currentHide = this;
            GameUIController.instance?.ShowFastHiddingUI();
        }
        else if (other.CompareTag("Nun") && other.GetComponentInParent<ZombieBehaviour>() is { sawPlayerHiding: true } nun && isHiddenHere)
            nun.OnEnterHiddenZone();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Player") || isHiddenHere || ChildInUse is not { } body)
            return;
        if (body.currentHide == this)
            body.currentHide = null;
        GameUIController.instance?.HideFastHiddingUI();
    }

    /// <summary>The child crawls in: hidden, out of reach of the mover, the view fixed at the camera point.</summary>
    public void OnHide()
    {
        var child = PlayersManager.instance?.playerController;
        if (child == null)
            return;
        child.IsHidden();
        child.currentHide = this;
        isHiddenHere = true;
        NunsManager.instance?.UpdateNunsSawPlayerHiding();
        child.objectOnHand?.OnEnterHide();
        if (child.movement != null)
            child.movement.enabled = false;
        if (child.controller != null)
            child.controller.enabled = false;
        SimpleSmoothMouseLook.instance?.HideIn(this);
    }

    /// <summary>The child comes out and stands at the discover point, looking the way the camera looked.</summary>
    public void OnExitHide()
    {
        var child = PlayersManager.instance?.playerController;
        isHiddenHere = false;
        if (child == null)
            return;
        child.LeaveHide();
        child.isHidden = false;
        NunsManager.instance?.SetSawPlayerHidingToFalse();
        GameUIController.instance?.HideFastHiddingUI();
        SimpleSmoothMouseLook.instance?.HideOut(this);
        if (child.controller != null)
            child.controller.enabled = true;
        if (child.movement != null)
            child.movement.enabled = true;
    }

    /// <summary>The place caught fire: it stops offering itself; a child hidden here keeps the way out.</summary>
    public void OnStartFire()
    {
        if (volume != null)
            volume.enabled = false;
        if (!isHiddenHere && ChildInUse?.currentHide == this)
            GameUIController.instance?.HideFastHiddingUI();
    }

    public void OnRestoreFromFire() => SwitchVolumeOn();

    public void OnStopFire() => SwitchVolumeOn();

    private void SwitchVolumeOn()
    {
        if (volume != null)
            volume.enabled = true;
    }
}
