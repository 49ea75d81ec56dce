using Vespers.Engine.Audio;
using Vespers.Engine.Rendering;
using Vespers.Engine.Tweening;
using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Player;

namespace Vespers.Game.Narrative;

/// <summary>The escape through the main door: the view glides out into the night and the run is complete.</summary>
public sealed partial class CinematicsManager
{
    public const string EscapeClip = "complete_game_01";

    private bool exitShotStarted;

    /// <summary>The main door opened with the master key.</summary>
    public void PrepareExitSchoolCinematic()
    {
        ReportEscape(EscapeOption.MAINDOOR);
        isShowingCinematic = true;
        var players = PlayersManager.instance;
        var child = players?.playerController;
        if (child != null)
        {
            child.BlockPlayer();
            PutAwayHeldObject(child);
        }
        NunsManager.instance?.BlockAllNuns();

        SoundManager.FadeAllOfBusToVolume(AudioBuses.Ambient, 0f, 1f);
        SoundManager.StopAllOfSound("gameplay_stinger");
        PlaylistController.StopPlaylist();
        SoundManager.PlaySound(exteriorAmbient, 0.4f, delay: 0.5f);
        SoundManager.PlaySound(finalDoor1, 0.7f);
        SoundManager.PlaySound(finishMusic, 0.5f);

        FilmWithCam(-1f);
        var exitRotation = Quat.Euler(exitSchoolCameraRotation.X, exitSchoolCameraRotation.Y, exitSchoolCameraRotation.Z);
        cam?.transform.SetPositionAndRotation(exitSchoolCameraPosition, exitRotation);
        CameraMoveAnimation.instance?.StopAllAnimations();
        if (SimpleSmoothMouseLook.instance != null)
            SimpleSmoothMouseLook.instance.canLook = false;
        RenderSettings.fog = false;
        var rig = players?.cameraRoot;
        if (rig == null)
        {
            StartExitSchoolCinematic();
            return;
        }
        rig.DORotate(exitSchoolCameraRotation, 1f);
        rig.DOMove(exitSchoolCameraPosition, 1f).OnComplete(StartExitSchoolCinematic);
    }

    /// <summary>The staged camera takes over and glides out of the door; the finish comes a second before the shot ends.</summary>
    public void StartExitSchoolCinematic()
    {
        if (exitShotStarted)
            return;
        exitShotStarted = true;
        FilmWithCam(1f);
        if (gameCam != null)
            gameCam.enabled = false;
        camAnimation?.Play(EscapeClip);
        Invoke(nameof(ShowFinish), MathF.Max(0f, ClipLength(EscapeClip) - 1f));
    }

    /// <summary>The end of an escape shot (or of the laundry car's escape): the completion panel.</summary>
    public void ShowFinish() => GameUIController.instance?.ShowGameCompletePanel();

    /// <summary>How the run ended, kept for the menus and the records.</summary>
    private static void ReportEscape(EscapeOption option)
    {
        VariablesGlobales.escapeType = (int)option;
        VariablesGlobales.lastDifficulty = VariablesGlobales.difficultyMode;
    }

    private static void PutAwayHeldObject(MyController body)
    {
        body.objectOnHand?.gameObject.SetActive(false);
        body.objectOnHand = null;
        body.hasObjectOnHand = false;
    }
}
