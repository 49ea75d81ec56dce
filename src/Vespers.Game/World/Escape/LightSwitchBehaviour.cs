using System.Collections;
using Vespers.Engine.Audio;
using Vespers.Engine.Tweening;
using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Narrative;
using Vespers.Game.Player;
using Vespers.Game.Services;

namespace Vespers.Game.World.Escape;

/// <summary>
/// The generator lever in the electrical room. It moves like a door, up and down; raised while the child holds
/// the cable, the cable is fitted and the school's power comes back. Any other object makes it fall back.
/// </summary>
public sealed class LightSwitchBehaviour : OpenCloseBehaviour
{
    /// <summary>Item reported to the tip selector when the cable is fitted.</summary>
    public const int CableUsedEvent = 1;

    /// <summary>How long the lever stays up with a wrong object before it falls back.</summary>
    public const float WrongItemDelay = 1f;

    public const float MessageTime = 5f;

    /// <summary>The object held when the lever was last raised.</summary>
    public TakeableObject? currentItem;

    /// <summary>The cable is fitted: the power is on for good.</summary>
    public bool hasItem;

    /// <summary>Where the fitted cable sits.</summary>
    public Transform? itemParent;

    /// <summary>Ids accepted as the cable.</summary>
    public List<int> validIds = [CableUsedEvent];

    /// <summary>The fitted cable, hidden until the cable is fitted.</summary>
    public GameObject? cable;

    public override void Initialize()
    {
        type = objectType.PALANCA;
        base.Initialize();
        cable?.SetActive(false);
    }

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        if (hasItem)
            return;
        base.Touched(byPlayer, trapPlayer, zb);
    }

    /// <summary>The end of every lever movement: try the held object, or explain the lever, or let it drop.</summary>
    public override void OnFinishAction()
    {
        base.OnFinishAction();
        if (hasItem)
            return;
        var body = Body;
        bool holding = body is { hasObjectOnHand: true, objectOnHand: not null };
        bool up = state == openState.OPENED;
        if (holding && up)
            StartCoroutine(TrySetItem());
        else if (!holding && !up)
            ShowMessage("lever_description");
        else if (!holding)
            Touched(true, false, null);
    }

    /// <summary>Fits the held object if it is a cable; otherwise the lever falls back after a second.</summary>
    public IEnumerator TrySetItem()
    {
        var body = Body;
        currentItem = body?.objectOnHand;
        if (body == null || !body.hasObjectOnHand || currentItem == null)
            yield break;
        if (!validIds.Contains(currentItem.id))
        {
            yield return new WaitForSeconds(WrongItemDelay);
            state = openState.CLOSING;
            (trans ?? transform).DOLocalRotate(rotationClosed, actionTime).SetEase(Ease.Linear).OnComplete(OnClosedAutomatically);
            yield break;
        }
        FitCable(currentItem);
    }

    /// <summary>The lever has fallen back down by itself.</summary>
    public void OnClosedAutomatically()
    {
        state = openState.CLOSED;
        SetColliders(true);
        ShowMessage("lever_try");
    }

    public void PlayPuzzleComplete() => SoundManager.PlaySound("puzle_complete");

    private void FitCable(TakeableObject item)
    {
        hasItem = true;
        item.OnDestroyItem();
        currentItem = null;
        ProgressManager.instance?.SwitchLightOn();
        ShowMessage("lever_success");
        cable?.SetActive(true);
        interactuable = false;
        TipsManager.instance?.OnUsedItem(CableUsedEvent);
        SoundManager.PlaySound3DAtVector("generator_on", NoisePoint);
        AnalyticsController.instance?.OnSolvePuzzle("generator-on", 0);
        Invoke(nameof(PlayPuzzleComplete), 0.5f);
        if (enableLogs)
            Debug.Log($"{name}: cable {item.id} fitted, the power is on");
    }

    private static MyController? Body => PlayersManager.instance?.GetCurrentController();
}
