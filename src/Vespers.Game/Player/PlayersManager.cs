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
        playerController?.BackToControlling();
    }

    public void WaitAndBackToChild() => Invoke(nameof(BackToChild), BackToChildDelay);
}
