namespace Vespers.Game.Player;

/// <summary>The bodies the player can control and the camera rig that rides them.</summary>
public sealed class PlayersManager : Behaviour
{
    public static PlayersManager? instance;

    public PlayerController? playerController;
    public BabyController? babyController;
    public PlayerRagDollBehaviour? playerRagDoll;

    /// <summary>The rig that carries the player's camera; after a death it hangs in the rag-doll's eyes.</summary>
    public Transform? cameraRoot;

    /// <summary>The doll is the body in use.</summary>
    public bool isBaby;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private const float BackToChildDelay = 1.5f;

    public PlayerController? GetChild() => playerController;

    public BabyController? GetBaby() => babyController;

    public MyController? GetCurrentController() => isBaby && babyController != null ? babyController : playerController;

    /// <summary>The body in use carries the object whose item id is <paramref name="id"/>.</summary>
    public bool HasObject(int id) => GetCurrentController() is { hasObjectOnHand: true, objectOnHand: { } held } && held.id == id;

    /// <summary>Gives control to the child, at its start, standing and out of any hiding place.</summary>
    public void StartChild()
    {
        isBaby = false;
        if (babyController != null)
        {
            babyController.gameObject.SetActive(false);
            babyController.StopControlling();
        }
        playerController?.StartControlling();
    }

    /// <summary>Hands control back from the doll to the child.</summary>
    public void BackToChild()
    {
        isBaby = false;
        PutCameraInChildEyes();
        playerController?.BackToControlling();
    }

    public void WaitAndBackToChild() => Invoke(nameof(BackToChild), BackToChildDelay);

    /// <summary>Sends the doll out from <paramref name="from"/>, heading <paramref name="yaw"/> degrees, and gives it control.</summary>
    public void StartBaby(Vector3 from, float yaw)
    {
        if (babyController == null || playerController == null)
            return;
        playerController.BlockPlayer();
        babyController.playerStartPosition = from;
        babyController.startYaw = yaw;
        isBaby = true;
        cameraRoot?.SetParent(null, true);
        babyController.StartControlling();
    }

    /// <summary>The explode button: the doll in use goes off.</summary>
    public void ExplodeDoll()
    {
        if (!isBaby || babyController == null || !babyController.gameObject.activeSelf)
            return;
        babyController.Explode();
    }

    /// <summary>The camera rig back in the child's eyes, from the doll's follow view.</summary>
    private void PutCameraInChildEyes()
    {
        var eyes = playerController?.eyesTrans;
        if (cameraRoot == null || eyes == null)
            return;
        cameraRoot.SetParent(eyes, false);
        cameraRoot.localPosition = Vector3.Zero;
        cameraRoot.localRotation = Quaternion.Identity;
    }
}
