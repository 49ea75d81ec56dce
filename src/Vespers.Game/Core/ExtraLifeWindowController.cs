/*
 * Handles the two answers to the offer that GameUIController.OnResetGame opens. Watching a video
 * marks it as used and closes the window; continuing goes on to ShowNewDayPanel, which on the last
 * day ends the game.
 */
using Vespers.Engine.Audio;
using Vespers.Engine.Storage;
using Vespers.Game.Services;

namespace Vespers.Game.Core;

/// <summary>The offer, on the last day, to watch a video and play that day again.</summary>
public sealed class ExtraLifeWindowController : Behaviour
{
    public GameObject optionsButtons = null!;

    protected override void OnEnable() => optionsButtons.SetActive(true);

    public void ClickWatchVideo()
    {
        SoundManager.PlaySound("button");
        var ads = AdsManager.instance;
        // With no video ready, the window stays open so the player can still continue.
        if (ads == null || !ads.isRewardedAdReady(AdsManager.ExtraLifePlacement))
            return;
        PlayerPrefs.SetInt("adAmount", PlayerPrefs.GetInt("adAmount") + 1);
        ads.ShowRewardedAd(AdsManager.ExtraLifePlacement);
        // This flag stops OnResetGame from making the offer again.
        if (GameUIController.instance != null)
            GameUIController.instance.watchedVideoToContinue = true;
        CloseWindow();
    }

    public void ClickContinue()
    {
        SoundManager.PlaySound("button");
        GameUIController.instance?.ShowNewDayPanel();
        CloseWindow();
    }

    public void CloseWindow()
    {
        gameObject.SetActive(false);
        optionsButtons.SetActive(false);
    }
}
