/*
 * Cross-fades the player's camera between a step clip and an idle clip, and plays fall and impact
 * sounds at the camera's position. Steps need both canAnimate and the stored bobEnabled setting,
 * while idle needs only canAnimate. StopAllAnimations closes the canAnimate gate, as when the doll
 * takes control, and ResetAnimation opens it again.
 */
using Vespers.Engine.Animation;
using Vespers.Engine.Audio;
using Vespers.Engine.Storage;

namespace Vespers.Game.Player;

/// <summary>The head bob of walking, played on the player's camera.</summary>
public sealed class CameraMoveAnimation : Behaviour
{
    public const string IdleClip = "Camera_Idle";
    public const string StepClip = "Step";
    public const string BootsStepClip = "Boots_Step";

    /// <summary>Settings key of the head-bob switch (1 on, 0 off).</summary>
    public const string HeadBobKey = "headBob";

    private const float Fade = 0.25f;

    public static CameraMoveAnimation? instance;

    public Animation? anim;

    /// <summary>Cleared at set-up; the end of the wake-up allows the bob.</summary>
    public bool canAnimate;

    /// <summary>The player's wish: with it off the camera never bobs.</summary>
    public bool bobEnabled = true;

    public PlayerMovement? movement;
    public PlayerController? pController;
    public PlayerRagDollBehaviour? playerRagDoll;

    public string fallBody1 = string.Empty;
    public string fallBody2 = string.Empty;
    public string fallBody3 = string.Empty;

    /// <summary>
    /// The boots clip needs both boots on and a standing child; crouching, or a missing movement or
    /// controller reference, gives the plain step.
    /// </summary>
    public string stepAnimationName => movement != null && movement.usingBoots && pController != null && pController.standup ? BootsStepClip : StepClip;

    protected override void Awake()
    {
        instance = this;
        anim ??= GetComponent<Animation>();
        bobEnabled = PlayerPrefs.GetInt(HeadBobKey, 1) != 0;
        canAnimate = false;
    }

    protected override void OnEnable()
    {
        // Fills only references that are still null, so assigned ones are kept and a missing
        // player is looked up again at the next enable.
        var child = PlayersManager.instance?.playerController;
        pController ??= child;
        movement ??= child?.movement;
    }

    protected override void OnDestroy()
    {
        // A newer instance may have taken the static over, and must not be cleared here.
        if (instance == this)
            instance = null;
    }

    public void SetBobEnabled(bool on)
    {
        bobEnabled = on;
        PlayerPrefs.SetInt(HeadBobKey, on ? 1 : 0);
        if (!on)
            CameraIdleAnimation();
    }

    public void CameraStepAnimation()
    {
        if (!canAnimate || !bobEnabled || anim == null)
            return;
        string step = stepAnimationName;
        // Leaves a settled step clip running. Idle still playing means a fade is under way, so
        // walking on fades back to the step; changed footwear changes the name and also starts a
        // fade.
        if (anim.IsPlaying(IdleClip) || !anim.IsPlaying(step))
            anim.CrossFade(step, Fade);
    }

    /// <summary>
    /// Ignores bobEnabled, so that switching the bob off can still fade out a running step.
    /// </summary>
    public void CameraIdleAnimation()
    {
        transform.localEulerAngles = Vector3.Zero;
        if (canAnimate && anim != null)
            anim.CrossFade(IdleClip, Fade);
    }

    public void StopAllAnimations()
    {
        transform.localEulerAngles = Vector3.Zero;
        anim?.Stop();
        canAnimate = false;
    }

    public void ResetAnimation()
    {
        // Must come first, or the idle clip would not start.
        canAnimate = true;
        CameraIdleAnimation();
    }

    public void PlayFallBody1() => SoundManager.PlaySound3DAtVector(fallBody1, transform.position);

    public void PlayFallBody2() => SoundManager.PlaySound3DAtVector(fallBody2, transform.position);

    public void PlayFallBody3() => SoundManager.PlaySound3DAtVector(fallBody3, transform.position);

    public void HitTubeSound() => SoundManager.PlaySound3DAtVector("hit_tube", transform.position);
}
