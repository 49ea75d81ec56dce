using Vespers.Game.Narrative;

namespace Vespers.Game.Player;

/// <summary>Moves its body's capsule from the move controls, with gravity, the river's push and ladders.</summary>
public sealed class PlayerMovement : Behaviour
{
    public const float DollSpeed = 1.6f;
    public const float WalkSpeed = 3.2f;
    public const float CrouchSpeed = 1.6f;
    public const float BootsSpeed = 5f;
    public const float ClimbSpeed = 2f;

    public static PlayerMovement? instance;

    /// <summary>The on-screen joystick knob; its local offset is the input when <see cref="pc"/> is off.</summary>
    public Transform? joystick;

    /// <summary>The camera holder, put on <see cref="eyesPosition"/> after each move.</summary>
    public Transform? m_Camera;

    public Transform? eyesPosition;

    /// <summary>Where the player looks; forward input on a ladder climbs along it, so looking up climbs.</summary>
    public Transform? view;

    /// <summary>The last move input: x sideways, y forward.</summary>
    public Vector2 m_Input;

    /// <summary>The push of the sewer river while the body stands in it, in m/s along the world x axis.</summary>
    public Vector3 riverForce;

    public bool onLadder;

    public bool usingBoots;

    /// <summary>Read the keyboard and gamepad instead of the on-screen joystick.</summary>
    public bool pc = true;

    /// <summary>Fly mode of the secret button: moves like a ladder.</summary>
    public bool boosted;

    public float movementSpeed = 2.8f;

    /// <summary>The constant falling speed, in m/s.</summary>
    public float gravity_factor = 4f;

    public bool applyGravity = true;

    /// <summary>Extra displacement per move, added by the trampoline.</summary>
    public Vector3 trampolineVector;

    public CharacterController? charController;

    private MyController? body;

    protected override void Awake()
    {
        instance = this;
        body = GetComponent<MyController>();
        charController ??= GetComponent<CharacterController>();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void ResetRiverForce() => riverForce = Vector3.Zero;

    protected override void Update()
    {
        if (charController == null || !MayMove())
            return;
        movementSpeed = Speed();
        m_Input = ReadInput();
        if (m_Input != Vector2.Zero)
            TutorialController.instance?.OnMoveControlFinished();
        if (onLadder || boosted)
            Climb();
        else
            Walk();
        if (m_Camera != null && eyesPosition != null)
            m_Camera.position = eyesPosition.position;
    }

    private bool MayMove()
    {
        if (body == null || body.blocked)
            return false;
        if (CinematicsManager.instance?.isShowingCinematic == true)
            return false;
        if (SimpleSmoothMouseLook.instance?.minigameMode == true)
            return false;
        return body is BabyController || PlayersManager.instance?.isBaby != true;
    }

    private float Speed()
    {
        if (body is BabyController)
            return DollSpeed;
        if (!body!.standup)
            return CrouchSpeed;
        return usingBoots ? BootsSpeed : WalkSpeed;
    }

    private Vector2 ReadInput()
    {
        if (pc)
            return MoveInput.Desktop();
        return joystick == null ? Vector2.Zero : MoveInput.Joystick(new Vector2(joystick.localPosition.X, joystick.localPosition.Y));
    }

    private void Climb()
    {
        var forward = (view ?? m_Camera ?? transform).forward;
        var direction = transform.right * m_Input.X + forward * m_Input.Y;
        if (direction.LengthSquared() > 1f)
            direction = Vector3.Normalize(direction);
        charController!.Move(direction * ClimbSpeed * Time.deltaTime);
    }

    private void Walk()
    {
        var push = riverForce.X != 0f ? new Vector3(riverForce.X, 0f, 0f) : Vector3.Zero;
        var direction = transform.forward * m_Input.Y + transform.right * m_Input.X;
        if (direction.LengthSquared() > 1f)
            direction = Vector3.Normalize(direction);
        var velocity = direction * movementSpeed;
        if (applyGravity && !body!.jumpActionEnabled)
            velocity.Y = -gravity_factor;
        charController!.Move((push + velocity) * Time.deltaTime + trampolineVector);
    }
}
