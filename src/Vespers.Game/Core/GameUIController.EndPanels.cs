using System.Collections;
using Vespers.Engine.Audio;
using Vespers.Engine.Localization;
using Vespers.Engine.Storage;
using Vespers.Engine.Tweening;
using Vespers.Game.Audio;
using Vespers.Game.Narrative;
using Vespers.Game.World;

namespace Vespers.Game.Core;

/// <summary>The panels that end a run, and the banner of a new chapter.</summary>
public sealed partial class GameUIController
{
    /// <summary>The game-over cinematic has played.</summary>
    public void ShowGameOver()
    {
        gameOverPanel.gameObject.SetActive(true);
        gameOverPanel.alpha = 0f;
        gameOverPanel.DOFade(1f, 1f);
        MusicManager.instance?.OnPaused();
    }

    /// <summary>The escape cinematic has played.</summary>
    public void ShowGameCompletePanel()
    {
        completed = true;
        gamecompletePanel.gameObject.SetActive(true);
        gamecompletePanel.alpha = 0f;
        gamecompletePanel.DOFade(1f, 1f).OnComplete(ShowFinishText);
    }

    /// <summary>
    /// With a museum light on, the way back to the menu; the first time, the bunker opens before that.
    /// </summary>
    public void ShowFinishText()
    {
        if ((MuseumBehaviour.instance?.turnedOnLights ?? 0) > 0)
        {
            gameComplete_menuButton.SetActive(true);
            exitTxt.SetActive(true);
            Invoke(nameof(ShowRateWindow), 3f);
            return;
        }
        gamecompletePanel.DOFade(0f, 1f).OnComplete(() => CinematicsManager.instance?.StartOpeningBunkerCinematic());
    }

    public void ShowRateWindow()
    {
        if (!PlayerPrefs.HasKey("click_rate"))
            rateWindow.SetActive(true);
    }

    /// <summary>The menu button of the end panels.</summary>
    public void OnClickMenu()
    {
        SoundManager.PlaySound("button");
        MusicManager.instance?.OnContinue();
        if (GameManager.instance != null)
            GameManager.instance.OnLoadScene(1);
        else
            SceneManager.LoadScene(1);
    }

    /// <summary>The banner shown when a chapter begins.</summary>
    public IEnumerator NewChapterRoutine()
    {
        var chapter = TvBehaviour.instance?.currentChapter;
        chapterTxt.text = chapter == null ? string.Empty : LocalizationManager.GetTranslation(chapter.chapterName);
        newChapterPanel.gameObject.SetActive(true);
        SoundManager.PlaySound("day_sound");
        newChapterPanel.alpha = 0f;
        yield return newChapterPanel.DOFade(1f, 0.5f).WaitForCompletion();
        yield return new WaitForSeconds(5f);
        yield return newChapterPanel.DOFade(0f, 0.5f).WaitForCompletion();
        newChapterPanel.gameObject.SetActive(false);
    }
}
