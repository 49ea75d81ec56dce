using Vespers.Engine.Audio;
using Vespers.Engine.Localization;
using Vespers.Game.Adversaries;
using Vespers.Game.Player;

namespace Vespers.Game.Core;

/// <summary>The hide button of doorless hiding places.</summary>
public sealed partial class GameUIController
{
    public const string HideTerm = "hide";
    public const string UnhideTerm = "unhide";
    public const string HideSound = "hide";
    public const string UnhideSound = "unhide";

    private static bool NunAttacks => NunsManager.instance?.IsAnyNunInState(NunState.ATTACK) == true;

    /// <summary>The hide button was pressed: in or out of the doorless place the child is at.</summary>
    public void OnClickFastHidding()
    {
        var body = PlayersManager.instance?.GetCurrentController();
        if (body == null || body.blocked)
            return;
        if (NunAttacks || body.currentHide is not FastHide hide)
        {
            HideFastHiddingUI();
            return;
        }
        if (body.isHidden)
        {
            hide.OnExitHide();
            SetFastHideText(HideTerm);
            SoundManager.PlaySound(UnhideSound);
        }
        else
        {
            HiddenElement.MainNun?.FinishPersecutionMusic();
            hide.OnHide();
            SoundManager.PlaySound(HideSound);
            SetFastHideText(UnhideTerm);
        }
    }

    /// <summary>Offers the hide button, worded for the way the child would go; never while blocked or while a nun attacks.</summary>
    public void ShowFastHiddingUI()
    {
        var body = PlayersManager.instance?.GetCurrentController();
        if (fastHideButton == null || body == null || body.blocked || NunAttacks)
            return;
        fastHideButton.gameObject.SetActive(true);
        SetFastHideText(body.isHidden ? UnhideTerm : HideTerm);
    }

    public void HideFastHiddingUI()
    {
        if (fastHideButton != null)
            fastHideButton.gameObject.SetActive(false);
    }

    private void SetFastHideText(string term)
    {
        if (fastHideText != null)
            fastHideText.text = LocalizationManager.GetTranslation(term);
    }
}
