/*
 * Runs the bunker opening as one coroutine, with isShowingCinematic set from its first step to its
 * last. The staged camera takes over from the game camera while the fast countdown starts. The
 * completion panel then fades in, and the finish text follows a second later.
 */
using System.Collections;
using Vespers.Engine.Audio;
using Vespers.Engine.Tweening;
using Vespers.Game.Core;
using Vespers.Game.World;

namespace Vespers.Game.Narrative;

/// <summary>The first escape of a device: a look down into the basement as the bunker opens for the first time.</summary>
public sealed partial class CinematicsManager
{
    public const string BunkerClip = "bunker_opening";

    public void StartOpeningBunkerCinematic() => StartCoroutine(BunkerRoutine());

    private IEnumerator BunkerRoutine()
    {
        isShowingCinematic = true;
        FilmWithCam(1f);
        SoundManager.SetGroupVolume(finishMusic, 0.2f);
        if (gameCam != null)
            gameCam.enabled = false;
        camAnimation?.Play(BunkerClip);
        MuseumBehaviour.instance?.StartFastCountdown();
        // A 6 s clip waits 5 s, so the fade starts in its last second; a missing clip counts as 0
        // and waits 0.
        yield return new WaitForSeconds(MathF.Max(0f, ClipLength(BunkerClip) - 1f));
        var panel = GameUIController.instance?.gamecompletePanel;
        if (panel != null)
            yield return panel.DOFade(1f, 2f).WaitForCompletion();
        yield return new WaitForSeconds(1f);
        GameUIController.instance?.ShowFinishText();
        isShowingCinematic = false;
    }
}
