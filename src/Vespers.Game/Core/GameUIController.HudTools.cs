using Vespers.Engine.Storage;
using Vespers.Engine.UI;
using Vespers.Game.Interaction;
using Vespers.Game.Player;
using Vespers.Game.Services;

namespace Vespers.Game.Core;

/// <summary>The tool buttons of the carried gum gun, doll, boots and extinguisher, and the video offers.</summary>
public sealed partial class GameUIController
{
    public const string AdAmountKey = "adAmount";

    /// <summary>What a tool does when its button is used, by item id (the doll's id also explodes it); set by the tools.</summary>
    public Action<int>? useTool;

    public void OnClickShoot()
    {
        if (SimpleSmoothMouseLook.instance?.minigameMode == true)
            return;
        if (CarriedId() == GumGunId)
            useTool?.Invoke(GumGunId);
    }

    public void OnClickUseExtintor()
    {
        if (CarriedId() == ExtinguisherId)
            useTool?.Invoke(ExtinguisherId);
    }

    /// <summary>The doll runs only from a hiding place: it leaves the hand and starts on its own.</summary>
    public void OnClickUseDoll()
    {
        var body = PlayersManager.instance?.GetCurrentController();
        if (body == null || CarriedId() != DollId)
            return;
        if (!body.isHidden)
        {
            Tell("must_be_hidden");
            return;
        }
        PutAway(body);
        Show(startDollButton, false);
        useTool?.Invoke(DollId);
    }

    public void OnClickExplodeButton()
    {
        StopCountDown();
        useTool?.Invoke(DollId);
    }

    /// <summary>The doll's countdown ends early: its explode button goes.</summary>
    public void StopCountDown() => Show(explodeButton, false);

    /// <summary>The boots go on: they leave the hand, their countdown shows and the child runs faster.</summary>
    public void OnClickUseBootsOfHaste()
    {
        var body = PlayersManager.instance?.GetCurrentController();
        if (body is not PlayerController child || CarriedId() != BootsId)
            return;
        boots_countdown.SetActive(true);
        PutAway(child);
        Show(startBootsButton, false);
        Show(releaseButton, false);
        child.OnUseBoots();
    }

    public void OnClickWatchVideoForSkipTime()
    {
        if (PlayersManager.instance?.GetCurrentController()?.current?.id == CountdownScreenId)
            Watch(rewardedVideoButton, "skiptime");
    }

    public void OnClickWatchVideoChapterTip() => Watch(adForTipButton, "maskpuzzletip");

    public void OnClickWatchVideoGetDynamite() => Watch(adForDynamiteButton, "getdynamite");

    public void OnClickWatchVideoForChargeMinigame() => Watch(rechargeFoodButton, "rechargeminigame");

    /// <summary>The recharge video of whatever tool is carried; nothing when the hand is empty.</summary>
    public void OnClickWatchVideoForChargeWeapon()
    {
        string? placement = RechargePlacement(CarriedId());
        if (placement != null)
            Watch(rechargeGunButton, placement);
    }

    public void OnClickWatchVideoForChargeGun() => Watch(rechargeGunButton, "rechargegun");

    public void OnClickWatchVideoForChargeDoll() => Watch(rechargeGunButton, "rechargedoll");

    public void OnClickWatchVideoForChargeBoots() => Watch(rechargeGunButton, "rechargesneakers");

    private static void Watch(Button offer, string placement)
    {
        Show(offer, false);
        PlayerPrefs.SetInt(AdAmountKey, PlayerPrefs.GetInt(AdAmountKey) + 1);
        AdsManager.instance?.ShowRewardedAd(placement);
    }

    private static int CarriedId()
    {
        var body = PlayersManager.instance?.GetCurrentController();
        return body != null && body.hasObjectOnHand && body.objectOnHand != null ? body.objectOnHand.id : 0;
    }

    /// <summary>Takes the carried object out of the hand and out of sight.</summary>
    private static void PutAway(MyController body)
    {
        TakeableObject? item = body.objectOnHand;
        body.objectOnHand = null;
        body.hasObjectOnHand = false;
        if (item == null)
            return;
        item.transform.SetParent(null, true);
        item.gameObject.SetActive(false);
    }
}
