using Vespers.Engine.Tweening;

namespace Vespers.Game.Player;

/// <summary>Temporary views: looking out of a window, driving the doll, the shooting gallery and the nun's attack.</summary>
public sealed partial class SimpleSmoothMouseLook
{
    private const float GunBlend = 20f;

    /// <summary>The minigame gun aimed instead of the rig, within <see cref="minX"/>..<see cref="maxX"/> and <see cref="minY"/>..<see cref="maxY"/>.</summary>
    public Transform? minigameGun;

    public float minX = -60f;
    public float maxX = 60f;
    public float minY = -30f;
    public float maxY = 30f;

    /// <summary>Body position saved when a temporary view starts.</summary>
    public Vector3 lastPos;

    /// <summary>Rig forward saved when a temporary view starts.</summary>
    public Vector3 lastDirection;

    /// <summary>Body Euler angles saved when a temporary view starts.</summary>
    public Vector3 playerLastDir;

    public float lastXEuler;
    public float lastYEuler;

    private static MyController? Child => PlayersManager.instance?.playerController;

    private static MyController? Current => PlayersManager.instance?.GetCurrentController();

    public void OnOpenWindow(Vector3 pos)
    {
        SavePose(Child);
        transform.position = pos;
        SaveAngles();
        canLook = true;
    }

    public void OnHideWindow()
    {
        RestorePose(Child, Child);
        canLook = true;
        RestoreAngles();
    }

    public void OnUsedDoll() => SavePose(Current);

    public void OnFinishUsingDoll()
    {
        RestorePose(Child, Current);
        canLook = true;
    }

    public void OnStartShotMinigame(Transform gun, Transform cameraPoint)
    {
        minigameMode = true;
        minigameGun = gun;
        SavePose(Child);
        SaveAngles();
        transform.SetParent(gun, true);
        transform.position = cameraPoint.position;
        desiredX = 0f;
        desiredY = 0f;
        transform.localEulerAngles = new Vector3(5f, -90f, 0f);
    }

    public void OnFinishShotMinigame()
    {
        transform.SetParent(null, true);
        RestorePose(Child, Child);
        canLook = true;
        minigameMode = false;
        minigameGun = null;
        RestoreAngles();
    }

    /// <summary>The nun has caught the child: the view turns to her head.</summary>
    public void StartLookingNun(Vector3 headPoint)
    {
        canLook = false;
        CameraMoveAnimation.instance?.StopAllAnimations();
        var towards = headPoint - transform.position;
        if (towards.LengthSquared() > 1e-6f)
            transform.DORotateQuaternion(Quat.LookRotation(towards), 0.2f);
    }

    /// <summary>In the shooting gallery the drag aims the gun, inside its limits.</summary>
    private void AimGun()
    {
        desiredX = Math.Clamp(desiredX, minX, maxX);
        desiredY = Math.Clamp(desiredY, minY, maxY);
        if (minigameGun == null)
            return;
        float t = Math.Clamp(GunBlend * Time.deltaTime, 0f, 1f);
        minigameGun.rotation = Quaternion.Normalize(Quaternion.Lerp(minigameGun.rotation, Quat.Euler(0f, desiredX, desiredY), t));
    }

    private void SavePose(MyController? body)
    {
        if (body != null)
        {
            playerLastDir = body.transform.eulerAngles;
            lastPos = body.transform.position;
        }
        lastDirection = transform.forward;
    }

    /// <summary>Puts <paramref name="positioned"/> back where it was, <paramref name="turned"/> back as it faced, and the rig on its eyes.</summary>
    private void RestorePose(MyController? positioned, MyController? turned)
    {
        if (positioned != null)
            positioned.transform.position = lastPos;
        if (turned != null)
        {
            turned.transform.eulerAngles = playerLastDir;
            if (turned.eyesTrans != null)
                transform.position = turned.eyesTrans.position;
        }
        transform.forward = lastDirection;
    }

    private void SaveAngles()
    {
        lastXEuler = desiredX;
        lastYEuler = desiredY;
    }

    private void RestoreAngles()
    {
        desiredX = lastXEuler;
        desiredY = lastYEuler;
    }
}
