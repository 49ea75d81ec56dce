using Vespers.Engine.Storage;
using Vespers.Game.Narrative;

namespace Vespers.Game.Player;

/// <summary>
/// The first-person look rig: a drag (or the mouse and the right stick on the desktop) turns the body around
/// the vertical axis and the camera pivot up and down, smoothly.
/// </summary>
public sealed partial class SimpleSmoothMouseLook : Behaviour
{
    public const string SensitivityKey = "sensivityFactor";
    public const float DefaultSensitivity = 10f;
    public const float ChildPitchLimit = 90f;
    public const float DollMinPitch = 0f;
    public const float DollMaxPitch = 30f;

    private const float Blend = 20f;

    public static SimpleSmoothMouseLook? instance;

    public float sensivityValue = DefaultSensitivity;

    /// <summary>Target yaw, in degrees.</summary>
    public float desiredX;

    /// <summary>Target pitch, in degrees; positive looks down.</summary>
    public float desiredY;

    /// <summary>The rig obeys input and smoothing.</summary>
    public bool canLook = true;

    public bool invertY;

    /// <summary>A drag that may turn the view is in progress.</summary>
    public bool draging;

    /// <summary>The pivot that takes the pitch.</summary>
    public Transform? camTransform;

    public Transform? player;

    /// <summary>Hand anchor that carried objects follow.</summary>
    public Transform? itemPosition;

    /// <summary>The shooting minigame aims its gun instead of the rig.</summary>
    public bool minigameMode;

    protected override void Awake()
    {
        instance = this;
        sensivityValue = PlayerPrefs.GetFloat(SensitivityKey, DefaultSensitivity);
        invertY = PlayerPrefs.GetInt(InvertYKey, 0) != 0;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Start()
    {
        canLook = true;
        var body = player ?? PlayersManager.instance?.playerController?.transform;
        if (body != null)
            desiredX = Wrap360(body.eulerAngles.Y);
        Application.targetFrameRate = 60;
    }

    private static bool UsingDoll => PlayersManager.instance?.isBaby == true;

    /// <summary>A touch begins: the left third of the screen belongs to the joystick, except while the doll is used.</summary>
    public void OnStartOrbit(Vector2 pointer)
    {
        if (pointer.X <= Screen.width / 3f && !minigameMode && !UsingDoll)
            return;
        draging = true;
        TutorialController.instance?.OnCameraControlFinished();
    }

    public void OnFinishOrbit(Vector2 delta) => draging = false;

    /// <summary>Turns the view by a drag delta scaled by the sensitivity and the frame time.</summary>
    public void DoOrbit(Vector2 delta, bool pc)
    {
        if (!(pc || draging) || !canLook)
            return;
        Turn(delta * sensivityValue * Time.deltaTime);
    }

    /// <summary>Turns the target angles by a delta in degrees (x right, y up) and applies the pitch limits.</summary>
    public void Turn(Vector2 degrees)
    {
        desiredX += degrees.X;
        desiredY += invertY ? degrees.Y : -degrees.Y;
        desiredY = UsingDoll ? Math.Clamp(desiredY, DollMinPitch, DollMaxPitch) : Math.Clamp(desiredY, -ChildPitchLimit, ChildPitchLimit);
    }

    public void ChangeCameraSensivity(float v)
    {
        sensivityValue = v;
        PlayerPrefs.SetFloat(SensitivityKey, v);
    }

    public void StartCamera() => canLook = true;

    /// <summary>Sets the view level along a heading, as at the start of a day.</summary>
    public void LookAlong(float yaw)
    {
        desiredX = Wrap360(yaw);
        desiredY = 0f;
    }

    public void OnFallInHole()
    {
        canLook = false;
        CameraMoveAnimation.instance?.StopAllAnimations();
    }

    protected override void LateUpdate()
    {
        if (!canLook || CinematicsManager.instance?.isShowingCinematic == true)
            return;
        if (minigameMode)
        {
            AimGun();
            return;
        }
        float t = Math.Clamp(Blend * Time.deltaTime, 0f, 1f);
        if (camTransform != null)
            camTransform.rotation = Quaternion.Normalize(Quaternion.Lerp(camTransform.rotation, Quat.Euler(desiredY, desiredX, 0f), t));
        var body = PlayersManager.instance?.GetCurrentController()?.transform ?? player;
        if (body != null)
            body.rotation = Quat.Euler(0f, desiredX, 0f);
        if (UsingDoll)
            FollowDoll();
    }

    private static float Wrap360(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
