using Vespers.Engine.Audio;
using Vespers.Engine.Storage;
using Vespers.Game.Core;
using Vespers.Game.Interaction;

namespace Vespers.Game.Player;

/// <summary>The child: wakes at its start each day, walks, crouches and gets control at the end of the wake-up.</summary>
public sealed partial class PlayerController : MyController
{
    /// <summary>Capsule speed, in m/s, from which the child counts as walking.</summary>
    public const float WalkingSpeed = 1f;

    /// <summary>Fire hits not yet worn off: +2 a hit, −1 a tick, capped at 10 by each tick.</summary>
    public int fireCOllisionAmount;

    /// <summary>Settings key of the crouch control's mode: 0 toggles, 1 crouches only while held.</summary>
    public const string CrouchHoldKey = "crouchHold";

    /// <summary>Crouch only while the crouch control is held; the child stands again as soon as there is head room.</summary>
    public bool crouchHold;

    /// <summary>The child reads the crouch keys itself; off where the HUD's bindings press its stand-up button instead.</summary>
    public bool readsCrouchKeys = true;

    protected override void Awake() => crouchHold = PlayerPrefs.GetInt(CrouchHoldKey, 0) != 0;

    protected override void Update()
    {
        if (blocked || !readsCrouchKeys)
            return;
        if (crouchHold ? CrouchHeld() == standup : CrouchPressed())
            ToggleStandUp();
    }

    private static bool CrouchPressed()
        => Input.GetKeyDown(KeyCode.C) || Input.GetKeyDown(KeyCode.LeftControl) || Input.GetButtonDown(GamepadButton.West);

    private static bool CrouchHeld()
        => Input.GetKey(KeyCode.C) || Input.GetKey(KeyCode.LeftControl) || Input.GetButton(GamepadButton.West);

    public override void StartControlling()
    {
        base.StartControlling();
        StopFootSteps();
        dead = false;
        isHidden = false;
        if (currentHide != null)
            currentHide.isHiddenHere = false;
        currentHide = null;
        GameUIController.instance?.HideFastHiddingUI();
        CloseStartRoomDoor();
        if (startPoint != null)
        {
            transform.SetPositionAndRotation(startPoint.position, startPoint.rotation);
            SimpleSmoothMouseLook.instance?.LookAlong(startPoint.eulerAngles.Y);
        }
        gameObject.SetActive(true);
        UpdateStandUp(true);
        if (controller != null)
            controller.stepOffset = StandingStepOffset;
    }

    private void CloseStartRoomDoor()
    {
        if (startRoomDoor == null)
            return;
        if (startRoomDoor.initialized)
            startRoomDoor.Reset();
        startRoomDoor.startingState = openState.CLOSED;
    }

    /// <summary>The wake-up cinematic has ended: the child moves again.</summary>
    public void OnFinishStartCinematic()
    {
        CameraMoveAnimation.instance?.StopAllAnimations();
        CameraMoveAnimation.instance?.ResetAnimation();
        if (controller != null)
            controller.enabled = true;
        if (movement != null)
            movement.enabled = true;
        SimpleSmoothMouseLook.instance?.StartCamera();
        blocked = false;
        StartFootSteps();
        StartCheckHands();
    }

    public override void BackToControlling()
    {
        CameraMoveAnimation.instance?.StopAllAnimations();
        if (controller != null)
            controller.enabled = true;
        if (movement != null)
            movement.enabled = true;
        SimpleSmoothMouseLook.instance?.StartCamera();
        blocked = false;
    }

    public override void BlockPlayer()
    {
        base.BlockPlayer();
        fireCOllisionAmount = 0;
    }

    public override void StopRoutines()
    {
        StopFootSteps();
        StopCheckHands();
    }

    public void OnUseBoots()
    {
        SoundManager.PlaySound("grab");
        if (movement != null)
            movement.usingBoots = true;
    }

    public void OnBootsFinished()
    {
        if (movement != null)
            movement.usingBoots = false;
    }

    public override void DoUpdate()
    {
        if (blocked)
        {
            fireCOllisionAmount = 0;
            HideInteraction();
            return;
        }
        fireCOllisionAmount = Math.Clamp(fireCOllisionAmount - 1, 0, 10);
        CheckHiddenLogo();
        if (!CheckInteraction())
            return;
        if (!isHidden)
            UpdateWalking();
        CheckTrampoline();
    }

    private void UpdateWalking()
    {
        float speed = controller == null ? 0f : controller.velocity.Length();
        if (speed >= WalkingSpeed && (lastVelocity == 0f || lastVelocity >= WalkingSpeed))
            CameraMoveAnimation.instance?.CameraStepAnimation();
        if (lastVelocity >= WalkingSpeed && speed < WalkingSpeed)
            CameraMoveAnimation.instance?.CameraIdleAnimation();
        lastVelocity = speed;
    }
}
