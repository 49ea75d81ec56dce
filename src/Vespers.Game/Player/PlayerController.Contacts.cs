using Vespers.Game.Core;

namespace Vespers.Game.Player;

/// <summary>What the child's capsule does to what it touches: pushing bodies, and burning in fire.</summary>
public sealed partial class PlayerController
{
    /// <summary>Above this capsule speed the child also shoves takeable objects.</summary>
    public const float TakeablePushSpeed = 3f;

    /// <summary>Fire hits between two ticks beyond which the child burns.</summary>
    public const int FireDeathHits = 14;

    private const float SlowBody = 0.3f;
    private const float SlowNun = 0.1f;
    private const float PushableForce = 15f;
    private const float NunForce = 800f;
    private const float BodyForce = 30f;

    /// <summary>Height of the last grounded contact.</summary>
    public float lastHeight;

    protected override void OnControllerColliderHit(ControllerColliderHit hit)
    {
        if (controller != null && controller.isGrounded)
            lastHeight = transform.position.Y;
        if ((hit.collider.CompareTag("Takeable") && lastVelocity <= TakeablePushSpeed) || hit.collider.CompareTag("Touchable"))
            return;
        var body = hit.rigidbody;
        if (body == null || body.isKinematic)
            return;
        float speed = body.velocity.Length();
        var forward = controller != null ? controller.transform.forward : transform.forward;
        if (hit.collider.CompareTag("Pushable") && speed < SlowBody)
            body.AddForceAtPosition(forward * PushableForce, hit.point);
        if (hit.collider.CompareTag("Nun"))
        {
            if (speed < SlowNun)
                body.AddForceAtPosition(forward * NunForce, hit.point);
        }
        else if (speed < SlowBody)
            body.AddForceAtPosition(forward * BodyForce, hit.point);
    }

    /// <summary>One fire particle hit the child.</summary>
    public void OnTouchFire()
    {
        fireCOllisionAmount += 2;
        if (fireCOllisionAmount > FireDeathHits)
            DieByFireDelayed();
    }

    public void DieByFireDelayed()
    {
        if (blocked)
            return;
        CameraMoveAnimation.instance?.StopAllAnimations();
        if (SimpleSmoothMouseLook.instance != null)
            SimpleSmoothMouseLook.instance.canLook = false;
        BlockPlayer();
        PlayersManager.instance?.playerRagDoll?.OnDie(DieType.FIRE);
    }
}
