/*
 * Stages the game over in a coroutine, after the player and the nuns have been blocked. The screen
 * fades to black, the set, nun and camera are arranged behind it, and the black then lifts on the
 * running shot. StageTheNun returns the length of the nun's clip, which times the closing of the
 * laundry door and the game-over screen after it. The routine ends with isShowingCinematic still
 * set.
 */
using System.Collections;
using Vespers.Engine.Audio;
using Vespers.Engine.Tweening;
using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Player;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Game.Narrative;

/// <summary>The game over: the screen goes black, and the child's last sight is the nun standing over it.</summary>
public sealed partial class CinematicsManager
{
    public const string NunFinalClip = "final1";

    /// <summary>The nun's model sits this far below her body in the shot.</summary>
    public const float NunModelHeight = -0.86f;

    public static readonly Vector3 CamOnMount = new(-90f, -180f, 0f);

    public void StartGameOverCinematic()
    {
        PlayersManager.instance?.GetCurrentController()?.BlockPlayer();
        NunsManager.instance?.BlockAllNuns();
        StartCoroutine(GameOverRoutine());
    }

    private IEnumerator GameOverRoutine()
    {
        isShowingCinematic = true;
        if (blackScreen != null)
        {
            blackScreen.gameObject.SetActive(true);
            // Starts fully transparent, so the fade in alpha goes from 0 to 1.
            blackScreen.color = new Color(0f, 0f, 0f, 0f);
            blackScreen.DOFade(1f, 1f);
        }
        PlaylistController.StopPlaylist();
        SoundManager.FadeAllOfBusToVolume(AudioBuses.Ambient, 0f, 1f);
        // The fade to black takes 1 s, so after 2 s the changes below happen out of sight.
        yield return new WaitForSeconds(2f);

        var child = PlayersManager.instance?.playerController;
        if (child != null)
            child.dead = false;
        if (cartel != null)
            cartel.localEulerAngles = Vector3.Zero;
        if (laundryDoor != null)
            laundryDoor.localEulerAngles = new Vector3(0f, 300f, 0f);
        FilmWithCam(1f);
        if (cam != null)
            cam.farClipPlane = 30f;
        float final1 = StageTheNun();
        gameOver1AnimationObject?.SetActive(true);
        if (cam != null && gameover1AnimationParent != null)
        {
            // Parented without keeping the world pose, then zeroed on the mount, so the camera
            // follows the mount's motion exactly.
            cam.transform.SetParent(gameover1AnimationParent, false);
            cam.transform.localPosition = Vector3.Zero;
            cam.transform.localEulerAngles = CamOnMount;
        }
        gameOver1Anim?.Play();
        if (blackScreen != null)
            yield return blackScreen.DOFade(0f, 2.5f).WaitForCompletion();

        blackScreen?.gameObject.SetActive(false);
        // The clip has been playing during the 2.5 s fade, so a 6 s clip leaves 3.5 s to wait; a
        // length of 0 gives no wait.
        yield return new WaitForSeconds(MathF.Max(0f, final1 - 2.5f));
        if (laundryDoor != null)
            yield return laundryDoor.DOLocalRotate(Vector3.Zero, 1f).WaitForCompletion();
        else
            yield return new WaitForSeconds(1f);
        GameUIController.instance?.ShowGameOver();
        yield return new WaitForSeconds(1f);
    }

    /// <summary>The nun stands at her mark with her model lowered and plays her last clip; returns its length.</summary>
    private float StageTheNun()
    {
        // The school's own nun is preferred; with no nun or no mark, the length is 0 and the shot
        // goes on without her.
        var nun = NunsManager.instance?.mainNun ?? gameOverNun;
        if (nun == null || nunPositionInGameOver01 == null)
            return 0f;
        nun.SetActive(true);
        nun.transform.SetPositionAndRotation(nunPositionInGameOver01.position, nunPositionInGameOver01.rotation);
        var model = nun.GetComponentInChildren<AnimationPlayer>();
        if (model == null)
            return 0f;
        // If the animation sits on the nun's own object, lowering it would overwrite the position
        // just taken from the mark.
        if (model.transform != nun.transform)
            model.transform.localPosition = new Vector3(0f, NunModelHeight, 0f);
        model.Play(NunFinalClip);
        return model.GetClip(NunFinalClip)?.length ?? 0f;
    }
}
