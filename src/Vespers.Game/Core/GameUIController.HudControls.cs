using Vespers.Engine.Localization;
using Vespers.Engine.UI;
using Vespers.Game.Narrative;
using Vespers.Game.Player;

namespace Vespers.Game.Core;

/// <summary>Which controls show: chosen again every tick from the body, the ray and the hand.</summary>
public sealed partial class GameUIController
{
    public const int GumGunId = 333;
    public const int DollId = 1000;
    public const int BootsId = 4011;
    public const int ExtinguisherId = 675;

    private Button[]? allButtons;

    /// <summary>Hides every control at once, as blocking the player does; the next tick with a free body brings the basic ones back.</summary>
    public void HideAllControls()
    {
        foreach (var button in AllButtons())
            Show(button, false);
        Show(fastHideButton, false);
        Show(trampolineButton, false);
        ShowMarker(null);
        SetActive(centerPoint.gameObject, false);
        ShowTouchControls(false);
        j?.Reset();
    }

    /// <summary>The tick: the basic controls while the body is free, the action and its offers, and the tools of the carried item.</summary>
    public void UpdateControls()
    {
        var body = PlayersManager.instance?.GetCurrentController();
        if (body == null || body.blocked || CinematicsManager.instance?.isShowingCinematic == true || PauseController.instance?.paused == true)
        {
            HideAllControls();
            return;
        }
        Show(pauseButton, true);
        SetActive(centerPoint.gameObject, true);
        bool tucked = body.isHidden && body.currentHide is FastHide;
        Show(standupButton, body is PlayerController && !tucked);
        UpdateStandupSprite();
        ShowTouchControls(touchLayout && !tucked);
        Show(releaseButton, body.hasObjectOnHand && !body.isHidden);

        int held = body.hasObjectOnHand && body.objectOnHand != null ? body.objectOnHand.id : 0;
        Show(shootButton, held == GumGunId);
        Show(startDollButton, held == DollId);
        Show(startBootsButton, held == BootsId);
        Show(useExtintorButton, held == ExtinguisherId);
        string? recharge = RechargePlacement(held);
        Show(rechargeGunButton, recharge != null && Ready(rechargeGunButton, recharge));

        var offered = body.hasTouchableInFront ? body.current : null;
        ShowMarker(offered);
        ApplyOffer(ChooseOffer(Situation(body, offered)));
    }

    /// <summary>The stand-up button shows the pose it leads to: standing shows crawling, crouching shows standing.</summary>
    public void UpdateStandupSprite()
    {
        var body = PlayersManager.instance?.GetCurrentController();
        if (body == null)
            return;
        standupImage.sprite = body.standup ? crawlSprite : standupSprite;
        string caption = body.standup ? "hud_crouch" : "hud_stand";
        if (standupCaption.term != caption)
            standupCaption.term = caption;
    }

    /// <summary>The placement of the recharge video of a carried tool, or null when it has none.</summary>
    public static string? RechargePlacement(int itemId) => itemId switch
    {
        BootsId => "rechargesneakers",
        DollId => "rechargedoll",
        GumGunId => "rechargegun",
        _ => null,
    };

    private void ShowTouchControls(bool on)
    {
        if (lookArea != null)
            SetActive(lookArea, on);
        if (joystickUI != null)
            SetActive(joystickUI.gameObject, on);
    }

    private static void SetActive(GameObject target, bool on)
    {
        if (target.activeSelf != on)
            target.SetActive(on);
    }

    private void ShowMarker(Interaction.TouchableElement? offered)
    {
        bool on = offered != null;
        interactionEnabledSprite.gameObject.SetActive(on);
        labelText.text = on && offered!.labelName.Length > 0 ? LocalizationManager.GetTranslation(offered.labelName) : string.Empty;
        actionText.text = LocalizationManager.GetTranslation(on && offered!.actionName.Length > 0 ? offered.actionName : "hud_use");
    }

    /// <summary>Whether the video service has a video for the placement; asked only while the offer is hidden.</summary>
    private bool Ready(Button offer, string placement)
    {
        if (!offer.gameObject.activeSelf)
            videoAvailable = Services.AdsManager.instance?.isRewardedAdReady(placement) ?? false;
        return videoAvailable;
    }

    private Button[] AllButtons() => allButtons ??=
    [
        actionButton, releaseButton, standupButton, pauseButton, rewardedVideoButton, adForTipButton, adForDynamiteButton,
        rechargeFoodButton, rechargeGunButton, startDollButton, explodeButton, shootButton, useExtintorButton,
        startBootsButton, leaveLookingHoleButton,
    ];

    private static void Show(Button button, bool on) => SetActive(button.gameObject, on);
}
