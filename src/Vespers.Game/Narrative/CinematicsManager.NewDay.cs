using System.Collections;
using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Player;

namespace Vespers.Game.Narrative;

/// <summary>The wake-up: each day the camera drops from above the bed into the child's eyes, further nose-down on each later day.</summary>
public sealed partial class CinematicsManager
{
    public const float WakeUpSeconds = 3f;

    /// <summary>Degrees more nose-down the wake-up starts on each day after the first.</summary>
    public const float PitchPerDay = 10f;

    /// <summary>The heading the child wakes facing.</summary>
    public const float WakeUpYaw = 170f;

    public void StartNewDayCinematic() => StartCoroutine(NewDayRoutine());

    /// <summary>The wake-up's first view on a day: pitch, yaw and roll in degrees.</summary>
    public static Vector3 WakeUpStartAngles(int day) => new(PitchPerDay * (day - 1), 180f, 0f);

    private IEnumerator NewDayRoutine()
    {
        isShowingCinematic = true;
        var look = SimpleSmoothMouseLook.instance;
        if (look != null)
            look.canLook = false;
        int day = ProgressManager.instance?.day ?? 1;
        var rig = PlayersManager.instance?.cameraRoot;
        if (rig != null && eyes != null)
        {
            rig.SetParent(null, true);
            rig.position = camRootStartPosition;
            rig.eulerAngles = WakeUpStartAngles(day);
            yield return FlyInto(rig, eyes);
            rig.SetParent(eyes, false);
            rig.localPosition = Vector3.Zero;
            rig.localRotation = Quaternion.Identity;
        }
        else
        {
            yield return new WaitForSeconds(WakeUpSeconds);
        }
        FaceWakeUpHeading(look);
        PlayersManager.instance?.playerController?.OnFinishStartCinematic();
        isShowingCinematic = false;
        TutorialController.instance?.CanStartTutorial();
        NunsManager.instance?.ResetNuns();
    }

    /// <summary>Turns the rig level to the wake-up heading while it moves into the eyes, eased by <see cref="backToEyesCurve"/>.</summary>
    private IEnumerator FlyInto(Transform rig, Transform target)
    {
        var fromPosition = rig.position;
        var fromRotation = rig.rotation;
        var toRotation = Quat.Euler(0f, WakeUpYaw, 0f);
        float elapsed = 0f;
        while (elapsed < WakeUpSeconds)
        {
            elapsed = MathF.Min(WakeUpSeconds, elapsed + Time.deltaTime);
            float k = backToEyesCurve.Evaluate(elapsed / WakeUpSeconds);
            rig.position = Vector3.Lerp(fromPosition, target.position, k);
            rig.rotation = Quaternion.Slerp(fromRotation, toRotation, k);
            if (elapsed < WakeUpSeconds)
                yield return null;
        }
    }

    /// <summary>Camera motions reset and the view level along the wake-up heading, body and all.</summary>
    private static void FaceWakeUpHeading(SimpleSmoothMouseLook? look)
    {
        CameraMoveAnimation.instance?.StopAllAnimations();
        CameraMoveAnimation.instance?.ResetAnimation();
        var child = PlayersManager.instance?.playerController;
        if (child != null)
            child.transform.rotation = Quat.Euler(0f, WakeUpYaw, 0f);
        if (look == null)
            return;
        look.LookAlong(WakeUpYaw);
        if (look.camTransform != null)
            look.camTransform.rotation = Quat.Euler(0f, WakeUpYaw, 0f);
        look.StartCamera();
    }
}
