/*
 * Carries the game from a death to the next morning, or to game over. OnResetGame either opens the
 * extra-life window or calls ShowNewDayPanel, which advances the day and fades to black;
 * OnStartNewDay then resets the characters, and ShowDayText wakes the child and reveals the scene.
 * The steps are tied together only by delays and tween callbacks, so changing one time means
 * checking the others. StartGameScreen joins at ShowDayText, with the panel already opaque.
 */
using Vespers.Engine.Audio;
using Vespers.Engine.Localization;
using Vespers.Engine.Storage;
using Vespers.Engine.Tweening;
using Vespers.Game.Adversaries;
using Vespers.Game.Narrative;
using Vespers.Game.Player;
using Vespers.Game.Services;

namespace Vespers.Game.Core;

/// <summary>The end of one day and the start of the next.</summary>
public sealed partial class GameUIController
{
    private static readonly Vector3 NunOutOfTheSchool = new(0f, -100f, 0f);

    private void StartGameScreen()
    {
        gameOver = false;
        completed = false;
        newDayPanel.gameObject.SetActive(true);
        newDayPanel.alpha = 1f;
        newDayPanel.raycastTarget = true;
        txt.text = string.Empty;
        Invoke(nameof(ShowDayText), 1f);
        AnalyticsController.instance?.OnStartGame();
    }

    /// <summary>The death's delay has run out.</summary>
    public void OnResetGame()
    {
        PlayersManager.instance?.GetCurrentController()?.LeaveHide();
        var progress = ProgressManager.instance;
        bool videoReady = AdsManager.instance?.isRewardedAdReady(AdsManager.ExtraLifePlacement) ?? false;
        // The offer needs a ready video, the last day and no video watched before; otherwise the
        // day ends at once.
        if (!watchedVideoToContinue && videoReady && progress != null && progress.day == ProgressManager.LastDay)
        {
            extraLifeWindow.SetActive(true);
            return;
        }
        ShowNewDayPanel();
    }

    /// <summary>Ends the current day: the next one starts, or, after the last day, the game is over.</summary>
    public void ShowNewDayPanel()
    {
        var progress = ProgressManager.instance;
        if (progress == null)
            return;
        txt.text = string.Empty;
        // For whole days this means the last day or later. The return comes before the increment,
        // so the counter does not pass the last day here.
        if (progress.day > ProgressManager.LastDay - 1)
        {
            AnalyticsController.instance?.OnGameOver();
            PlayerPrefs.SetInt("gameover", PlayerPrefs.GetInt("gameover") + 1);
            gameOver = true;
            CinematicsManager.instance?.StartGameOverCinematic();
            return;
        }
        progress.day++;
        AnalyticsController.instance?.OnDied();
        newDayPanel.gameObject.SetActive(true);
        newDayPanel.raycastTarget = true;
        // The fade ends at 0.5 s and the text comes at 3 s, so the characters are reset in
        // darkness, before StartChild runs.
        newDayPanel.DOFade(1f, 0.5f).OnComplete(OnStartNewDay);
        Invoke(nameof(ShowDayText), 3f);
    }

    /// <summary>With the screen dark: the nun leaves, the child wakes at the start, the rag-doll is put away.</summary>
    public void OnStartNewDay()
    {
        var mainNun = NunsManager.instance?.mainNun;
        if (mainNun != null)
            mainNun.transform.position = NunOutOfTheSchool;
        var players = PlayersManager.instance;
        if (players == null)
            return;
        // The camera is detached, keeping its place in the world, before the bodies move, so that
        // it is not carried along with a parent.
        players.cameraRoot?.SetParent(null, true);
        players.playerController?.Initialize();
        players.playerRagDoll?.RestoreRagDoll();
        players.playerController?.movement?.ResetRiverForce();
        players.babyController?.movement?.ResetRiverForce();
    }

    public void ShowDayText()
    {
        // Without a progress manager the day counts as 1, so the child still starts.
        int day = ProgressManager.instance?.day ?? 1;
        if (day > 0)
            PlayersManager.instance?.StartChild();

        txt.text = day < ProgressManager.LastDay ? LocalizationManager.Format("day", day) : LocalizationManager.GetTranslation("last_day");
        txt.alpha = 0f;
        txt.DOFade(1f, 0.5f);

        string? tip = TipsManager.instance?.GetTipKey();
        if (!string.IsNullOrEmpty(tip))
        {
            tipText.text = LocalizationManager.GetTranslation(tip);
            tipContent.gameObject.SetActive(true);
            tipContent.alpha = 0f;
            tipContent.DOFade(1f, 0.25f);
            tipContent.DOFade(0f, 0.25f).SetDelay(5.5f);
        }

        SoundManager.PlaySound("day_sound");
        // Clicks pass through from 1 s, while the panel is still opaque. The cinematic starts at
        // 4.8 s, just before the panel clears between 5 and 5.5 s. The text also finishes fading
        // at 5.5 s, and its callback switches the panel off.
        newDayPanel.DOFade(0f, 0.5f).SetDelay(5f);
        Invoke(nameof(DisableRayCast), 1f);
        Invoke(nameof(CanStartDayCinematic), 4.8f);
        txt.DOFade(0f, 1f).SetDelay(4.5f).OnComplete(FinishHidingDayPanel);
    }

    public void DisableRayCast() => newDayPanel.raycastTarget = false;

    public void CanStartDayCinematic() => CinematicsManager.instance?.StartNewDayCinematic();

    public void FinishHidingDayPanel()
    {
        tipContent.gameObject.SetActive(false);
        newDayPanel.gameObject.SetActive(false);
    }
}
