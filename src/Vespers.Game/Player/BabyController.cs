using Vespers.Engine.Audio;
using Vespers.Game.Interaction;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Game.Player;

/// <summary>
/// The remote-controlled doll the hidden child sends out: it waddles forward by itself while the player steers it
/// with the view, until it is blown up, breaks in a fall or its countdown runs out.
/// </summary>
public sealed partial class BabyController : MyController
{
    public const string CountDownMusic = "doll_music_countdown";

    /// <summary>The doll's constant fall, in metres per second.</summary>
    public const float FallSpeed = 8f;

    /// <summary>A drop of more than this between two grounded contacts breaks the doll.</summary>
    public const float BreakingFall = 2f;

    /// <summary>The view's pitch when the doll sets off.</summary>
    public const float StartPitch = 20f;

    /// <summary>Current forward speed, in m/s.</summary>
    public float dollSpeed = 1f;

    /// <summary>Speed at the start of a run; the speed curve scales it.</summary>
    public float maxDollSpeed = 1f;

    /// <summary>The carried doll item this body stands for.</summary>
    public TakeableObject? doll;

    public GameObject? rope;

    /// <summary>Dropped when the doll breaks.</summary>
    public GameObject? dynamite;

    /// <summary>The piñata table, which the doll's parts pass through for a moment after a dismount.</summary>
    public Collider? tablePinatas;

    /// <summary>Height at the last grounded contact.</summary>
    public float lastHeight;

    /// <summary>Where the doll sets off: the nun's point of the hiding place the child is in.</summary>
    public Vector3 playerStartPosition;

    /// <summary>The heading the doll sets off along, in degrees.</summary>
    public float startYaw;

    /// <summary>The doll model's clips ("walk").</summary>
    public AnimationPlayer? dollAnimation;

    public override void StartControlling()
    {
        CameraMoveAnimation.instance?.StopAllAnimations();
        gameObject.SetActive(true);
        transform.SetPositionAndRotation(playerStartPosition, Quat.Euler(0f, startYaw, 0f));
        lastHeight = transform.position.Y;
        var look = SimpleSmoothMouseLook.instance;
        if (look != null)
        {
            look.desiredX = startYaw;
            look.desiredY = StartPitch;
            look.StartCamera();
        }
        if (controller != null)
            controller.enabled = true;
        isHidden = false;
        dollSpeed = maxDollSpeed;
        blocked = false;
        StartCountDown();
        SoundManager.PlaySound(CountDownMusic);
    }

    protected override void Update()
    {
        if (blocked || controller == null || !controller.enabled)
            return;
        TurnTheViewRoot();
        float dt = Time.deltaTime;
        controller.Move(transform.forward * (dollSpeed * dt));
        controller.Move(-Vector3.UnitY * (FallSpeed * dt));
        lastVelocity = dollSpeed;
        if (!controller.isGrounded)
            return;
        float drop = MathF.Abs(transform.position.Y - lastHeight);
        lastHeight = transform.position.Y;
        if (drop > BreakingFall)
            OnFallDoll();
    }

    /// <summary>The follow view turns the doll with the rig's heading; the rig takes the player's view heading.</summary>
    private static void TurnTheViewRoot()
    {
        var look = SimpleSmoothMouseLook.instance;
        var root = PlayersManager.instance?.cameraRoot;
        if (look != null && root != null && root.parent == null)
            root.rotation = Quat.Euler(0f, look.desiredX, 0f);
    }

    public override void StopControlling()
    {
        var look = SimpleSmoothMouseLook.instance;
        if (look != null)
            look.canLook = false;
        SoundManager.StopAllOfSound(CountDownMusic);
        if (controller != null)
            controller.enabled = false;
        BlockPlayer();
        gameObject.SetActive(false);
    }

    public override void BlockPlayer()
    {
        if (controller != null)
            controller.enabled = false;
        blocked = true;
        hasTouchableInFront = false;
    }

    /// <summary>Fire touched the doll: it goes off as the explode button would.</summary>
    public void OnTouchFire()
    {
        if (!blocked)
            PlayersManager.instance?.ExplodeDoll();
    }
}
